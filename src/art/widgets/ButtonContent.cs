namespace Nubbo.Art;

/// <summary>Keeps a button's icon and text together in the middle of its face, whatever the text's length.</summary>
internal sealed class ButtonContent : Layout
{
    private const float Padding = 16;
    private const float Gap = 8;
    private const float TwoSmallLines = 40;

    public ThemedButton Button;

    protected override void Arrange()
    {
        var (face, label, icon) = (RectTransform.Size, Button.Label, Button.Icon.RectTransform);
        var hasText = label.Text.Length > 0;
        var iconWidth = icon.SceneObject.IsActive ? icon.Size.X + (hasText ? Gap : 0) : 0;
        var textHeight = MathF.Max(face.Y - Padding, MathF.Min(face.Y - Gap, TwoSmallLines));
        Resize(label.RectTransform, new(MathF.Max(face.X - 2 * Padding - iconWidth, 0), textHeight));
        Put(label.RectTransform, new(Padding + iconWidth, (face.Y - textHeight) / 2));
        if (iconWidth > 0)
            Put(icon, new Vector2(face.X - iconWidth - (hasText ? label.ShownSize.X : 0), face.Y - icon.Size.Y) / 2);
    }
}
