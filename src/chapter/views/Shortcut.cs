namespace Nubbo.Chapter;

/// <summary>Lets a key press the button on its object, as long as nothing lies over that button.</summary>
public sealed class Shortcut : Component
{
    /// <summary>The keys that have pressed a button in this frame.</summary>
    private static readonly HashSet<Key> Used = [];

    private static long _usedInFrame = -1;

    public Button Button;
    public Key Key;

    private bool _isDue;

    /// <summary>Pressed in the frame in which another key opened this button's view, and taken in the next.</summary>
    private bool _isHeldOver;

    // A slow window hands the game several keys in one frame, so P and Enter pressed one after the other can come together.
    // Enter is then meant for the pause view that P opens, not lost. The key that opened the view is not taken again.
    protected override void WhenEnabled() => _isHeldOver = Input.WasPressed(Key) && !WasUsed(Key);

    protected override void EveryFrame()
    {
        _isDue = (Input.WasPressed(Key) || _isHeldOver) && Button.IsUsable
            && Pointers.PressTarget(Button.RectTransform.ScreenRect.Center) == SceneObject;
        _isHeldOver = false;
    }

    // Late, so that the same press can't also reach a button that this one uncovers.
    protected override void EveryLateFrame()
    {
        if (!_isDue)
            return;

        _isDue = false;
        Use(Key);
        Button.Clicked.Raise();
    }

    private static bool WasUsed(Key key) => _usedInFrame == Time.Frame && Used.Contains(key);

    private static void Use(Key key)
    {
        if (_usedInFrame != Time.Frame)
        {
            _usedInFrame = Time.Frame;
            Used.Clear();
        }

        Used.Add(key);
    }
}
