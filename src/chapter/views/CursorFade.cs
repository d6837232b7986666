namespace Nubbo.Chapter;

/// <summary>Fades the <see cref="CanvasGroup"/> on its object in only while the player has freed the cursor to use it.</summary>
public sealed class CursorFade : Component
{
    private const float AlphaPerSecond = 5;

    protected override void EveryFrame()
    {
        var group = SceneObject.Get<CanvasGroup>();
        var isWanted = !Input.IsCursorCaptured && !CursorCapture.IsViewOpen;
        var step = AlphaPerSecond * Time.RealDelta;
        group.Alpha = Scalar.Clamp01(group.Alpha + (isWanted ? step : -step));
    }
}
