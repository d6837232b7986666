using System.Text;

namespace Nubbo.Platform;

/// <summary>Text in a rectangle. It is shown as it stands: nothing in it is read as markup.</summary>
public class Label : Graphic
{
    /// <summary>A change of scale within this many frames of the last picture counts as an animation.</summary>
    private const int AnimationFrames = 6;

    public float FontSize = 24;

    /// <summary>Text that does not fit shrinks as far as this. None: it keeps its size.</summary>
    public float? MinFontSize;

    public bool IsBold;
    public bool Wraps = true;
    public TextAlignment Alignment = TextAlignment.Center;

    /// <summary>From one baseline to the next, as a share of the font size.</summary>
    public float LineSpacing = TextLayout.UsualSpacing;

    public Color OutlineColor = Color.Black;
    public float OutlineWidth;
    public Color ShadowColor = Color.Clear;
    public Vector2 ShadowOffset = new(0, -2);

    private readonly TextLayout _shown = new();

    [NotCloned]
    private (long Frame, float Density) _lastDrawn = (-AnimationFrames, 0);

    public Label() => TakesRays = false;

    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Shown.Size;

    /// <summary>The room that the text takes as it is shown.</summary>
    public Vector2 ShownSize => Shown.Extent;

    /// <summary>The text runs over its rectangle even at its smallest size.</summary>
    public bool IsClipped => Shown.Overflows;

    /// <summary>No font on this machine has one of the text's characters.</summary>
    public bool LacksGlyph => Shown.LacksGlyph;

    /// <summary>Some font on this machine has the character, so that it is drawn as itself and not as a box.</summary>
    public static bool CanDraw(Rune character) => !Lettering.GlyphOf(character.Value).IsMissing;

    internal TextLayout Shown =>
        _shown.Update(new(Text, RectTransform.Size, FontSize, MinFontSize ?? FontSize, IsBold, Wraps, Alignment, LineSpacing));

    protected internal override void Draw(CanvasMesh mesh)
    {
        var isSteady = mesh.PixelsPerUnit == _lastDrawn.Density || Time.Frame - _lastDrawn.Frame >= AnimationFrames;
        _lastDrawn = (Time.Frame, mesh.PixelsPerUnit);

        var (text, origin) = (Shown, RectTransform.Rect.Min);
        var shrink = text.Size / FontSize;
        var fade = Color.White with { A = Color.A };
        if (ShadowColor.A > 0)
            GlyphAtlas.Draw(mesh, text, origin + ShadowOffset * shrink, ShadowColor * fade, OutlineWidth * shrink, isSteady);
        if (OutlineWidth > 0)
            GlyphAtlas.Draw(mesh, text, origin, OutlineColor * fade, OutlineWidth * shrink, isSteady);
        GlyphAtlas.Draw(mesh, text, origin, Color, spread: 0, isSteady);
    }
}
