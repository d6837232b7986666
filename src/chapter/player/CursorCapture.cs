namespace Nubbo.Chapter;

/// <summary>
/// Holds the cursor for looking while the map is in play. A view frees it for as long as it is open; Esc and losing the
/// focus free it until the scene is clicked or a view has come and gone.
/// </summary>
public sealed class CursorCapture : Component
{
    private bool _isFreedByPlayer;

    /// <summary>Views and ads alike lie over the middle of the screen, where the map's own controls never do.</summary>
    public static bool IsViewOpen => Time.Scale == 0 || Helper.IsPointOverUIObject(Screen.Center);

    protected override void EveryLateFrame()
    {
        var isViewOpen = IsViewOpen;
        if (isViewOpen || (Input.WasPressed(MouseButton.Left) && !Helper.IsPointOverUIObject(Input.MousePosition)))
            _isFreedByPlayer = false;
        else if (Input.WasPressed(Key.Escape))
            _isFreedByPlayer = true;

        Input.IsCursorCaptured = !isViewOpen && !_isFreedByPlayer;
    }

    protected override void WhenFocusChanged(bool hasFocus) => _isFreedByPlayer |= !hasFocus;

    protected override void WhenDisabled() => Input.IsCursorCaptured = false;
}
