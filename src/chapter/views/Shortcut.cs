namespace Nubbo.Chapter;

/// <summary>Lets a key press the button on its object, as long as nothing lies over that button.</summary>
public sealed class Shortcut : Component
{
    public Button Button;
    public Key Key;

    private bool _isDue;

    protected override void EveryFrame() =>
        _isDue = Input.WasPressed(Key) && Button.IsUsable && Pointers.PressTarget(Button.RectTransform.ScreenRect.Center) == SceneObject;

    // Late, so that the same press can't also reach a button that this one uncovers.
    protected override void EveryLateFrame()
    {
        if (_isDue)
            Button.Clicked.Raise();
        _isDue = false;
    }
}
