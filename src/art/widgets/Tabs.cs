namespace Nubbo.Art;

/// <summary>Lights one of its buttons and shows that button's page.</summary>
public sealed class Tabs : Component
{
    public ThemedButton[] Buttons = [];

    /// <summary>One for each button, or none for a game that switches its pages itself.</summary>
    public SceneObject[] Pages = [];

    public int Selected
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    protected override void WhenCreated() => Show();

    private void Show()
    {
        for (var i = 0; i < Buttons.Length; i++)
            Buttons[i].Recolor(i == Selected ? Theme.Brass : Theme.Quiet);
        for (var i = 0; i < Pages.Length; i++)
            Pages[i].SetActive(i == Selected);
    }
}
