namespace Nubbo.Art;

/// <summary>A button that clicks, and the parts of it that a game may change.</summary>
public sealed class ThemedButton : Button
{
    /// <summary>Empty on a button that has only an icon.</summary>
    public Label Label;

    /// <summary>Inactive on a button that has only text.</summary>
    public Image Icon;

    /// <summary>The top of the button: what is added to it sinks with it.</summary>
    public Image Top;

    public Image Base;
    public float Radius;
    public bool IsSilent;

    /// <summary>The mark of a button that plays an ad.</summary>
    public Image? AdBadge;

    /// <summary>For a game that plays a sound of its own.</summary>
    public ThemedButton Silent()
    {
        IsSilent = true;
        return this;
    }

    /// <summary>Binds a listener, as a scene does.</summary>
    public ThemedButton Calling(Action listener)
    {
        Clicked.Bind(listener);
        return this;
    }

    public ThemedButton WithAdBadge()
    {
        AdBadge = Top.AddAdBadge().At(Anchor.TopRight, -24, 2).Tilted(-6);
        return this;
    }

    public void Recolor(Color color)
    {
        Top.Sprite = Skins.ButtonFace(color, Radius);
        Base.Sprite = Skins.ButtonBase(color, Radius);
        Label.OutlineColor = Label.ShadowColor = Skins.Outline(color);
    }

    public override void PointerClicked(Pointer pointer)
    {
        if (IsUsable && !IsSilent)
            WidgetSounds.Click();
        base.PointerClicked(pointer);
    }
}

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
