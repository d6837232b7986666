namespace Nubbo.Chapter;

/// <summary>Shows a part of the HUD fully only while the player has freed the cursor to use it.</summary>
public sealed class CursorFade : Component
{
    private const float AlphaPerSecond = 5;

    public CanvasGroup Group;

    /// <summary>While the mouse looks around, or a view is open.</summary>
    public float RestingAlpha;

    protected override void EveryFrame()
    {
        var isWanted = !Input.IsCursorCaptured && !CursorCapture.IsViewOpen;
        var step = AlphaPerSecond * Time.RealDelta;
        Group.Alpha = Math.Clamp(Group.Alpha + (isWanted ? step : -step), RestingAlpha, 1);
    }
}
