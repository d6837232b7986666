namespace Nubbo.Art;

/// <summary>The colours and measures that every screen shares.</summary>
public static class Theme
{
    /// <summary>The strip along the bottom of the screen that belongs to the banner: no control or text goes there.</summary>
    public const float BannerHeight = 56;

    /// <summary>Between the screen's edge and a control.</summary>
    public const float Margin = 20;

    public const float TitleSize = 64;
    public const float HeadingSize = 40;
    public const float ButtonTextSize = 30;
    public const float BodySize = 24;
    public const float SmallestTextSize = 18;

    public static readonly Color Ink = Color.Hex(0x14202B);
    public static readonly Color Teal = Color.Hex(0x1F5A63);
    public static readonly Color Cream = Color.Hex(0xFFF3DA);
    public static readonly Color Brass = Color.Hex(0xE8B04A);
    public static readonly Color Coral = Color.Hex(0xF0624D);
    public static readonly Color SeaGreen = Color.Hex(0x4CC38A);

    public static readonly Color Sand = Color.Hex(0xEDD9B0);
    public static readonly Color Blue = Color.Hex(0x3F93E6);
    public static readonly Color Violet = Color.Hex(0x8E6BE0);

    /// <summary>For titles, prizes and sparks.</summary>
    public static readonly Color Gold = Color.Hex(0xFFD45E);

    /// <summary>The button for the one obvious action of a screen.</summary>
    public static readonly Color Main = SeaGreen;

    public static readonly Color Secondary = Color.Hex(0x2F9BAB);
    public static readonly Color Danger = Coral;

    /// <summary>The button for "No, thanks" and its like.</summary>
    public static readonly Color Quiet = Color.Hex(0x7C93A3);

    public static readonly Color Dim = Ink with { A = 0.72f };
}
