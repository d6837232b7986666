namespace Nubbo.Platform;

/// <summary>Unlit text in the 3D scene, centred on its transform and read by somebody who looks along the forward axis.</summary>
public sealed class WorldText : Component
{
    /// <summary>The text is laid out at this size and then scaled to its <see cref="Height"/>.</summary>
    private const float LayoutSize = 64;

    private const float SmallestLayoutSize = 8;

    public Color Color = Color.White;

    /// <summary>The font size in local units.</summary>
    public float Height = 0.5f;

    /// <summary>The room, in local units, that the text wraps and shrinks to fit. None: it takes what it needs.</summary>
    public Vector2? Box;

    public TextAlignment Alignment = TextAlignment.Center;
    public bool IsBold = true;
    public Color OutlineColor = Color.Black;

    /// <summary>As a share of the font size; 0.08 is a firm outline.</summary>
    public float Outline;

    /// <inheritdoc cref="Canvas.FacesCamera"/>
    public bool FacesCamera;

    /// <summary>Drawn even where something stands in front of it.</summary>
    public bool IgnoresDepth;

    private readonly TextLayout _layout = new();

    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>The text runs over its box even at its smallest size.</summary>
    public bool IsClipped => Box is not null && Shown.Overflows;

    /// <inheritdoc cref="Label.LacksGlyph"/>
    public bool LacksGlyph => Shown.LacksGlyph;

    internal float UnitsPerPoint => Height / LayoutSize;

    private Vector2 Room => Box / UnitsPerPoint ?? Vector2.Zero;

    private TextLayout Shown => _layout.Update(new(
        Text, Room, LayoutSize, Box is null ? LayoutSize : SmallestLayoutSize, IsBold, Wraps: Box is not null, Alignment,
        TextLayout.UsualSpacing));

    protected override void WhenEnabled() => Engine.Current.Interface.WorldTexts.Add(this);

    protected override void WhenDisabled() => Engine.Current.Interface.WorldTexts.Remove(this);

    internal void Draw(CanvasMesh mesh)
    {
        var (text, origin) = (Shown, -Room / 2);
        var outlineColor = OutlineColor with { A = OutlineColor.A * Color.A };
        if (Outline > 0)
            GlyphAtlas.Draw(mesh, text, origin, outlineColor, Outline * text.Size, isSteady: true);
        GlyphAtlas.Draw(mesh, text, origin, Color, spread: 0, isSteady: true);
    }
}
