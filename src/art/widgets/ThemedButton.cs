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
