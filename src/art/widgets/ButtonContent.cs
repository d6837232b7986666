namespace Nubbo.Art;

/// <summary>Keeps a button's icon and text together in the middle of its face, whatever the text's length.</summary>
internal sealed class ButtonContent : Layout
{
    private const float Padding = 16;
    private const float Gap = 8;
    private const float TwoSmallLines = 40;
    private const float OneLineHeight = 1.3f;
    private const float OneLineShrink = 0.8f;

    public ThemedButton Button;

    protected override void Arrange()
    {
        var (face, label, icon) = (RectTransform.Size, Button.Label, Button.Icon.RectTransform);
        var hasText = label.Text.Length > 0;
        var iconWidth = icon.SceneObject.IsActive ? icon.Size.X + (hasText ? Gap : 0) : 0;
        var textHeight = MathF.Max(face.Y - Padding, MathF.Min(face.Y - Gap, TwoSmallLines));
        var textWidth = MathF.Max(face.X - 2 * Padding - iconWidth, 0);

        // A caption reads best on one line, a little smaller if need be, and takes two only when one would be far smaller.
        Resize(label.RectTransform, new(textWidth, MathF.Min(textHeight, label.FontSize * OneLineHeight)));
        if (label.IsClipped || label.ShownFontSize < label.FontSize * OneLineShrink)
            Resize(label.RectTransform, new(textWidth, textHeight));
        Put(label.RectTransform, new(Padding + iconWidth, (face.Y - label.RectTransform.Size.Y) / 2));
        if (iconWidth > 0)
            Put(icon, new Vector2(face.X - iconWidth - (hasText ? label.ShownSize.X : 0), face.Y - icon.Size.Y) / 2);
    }
}
