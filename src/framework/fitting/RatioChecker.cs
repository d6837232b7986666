namespace Pellix.Utils;

/// <summary>Has its object's canvas scaler match the width on a tall phone's screen, and the height on any other.</summary>
public sealed class RatioChecker : Component
{
    private const float TallestAspect = 0.42f;
    private const float UsualAspect = 0.5625f;

    public Camera uiCamera;

    private CanvasScaler _scaler;

    protected override void WhenCreated()
    {
        _scaler = SceneObject.Get<CanvasScaler>();
        CheckScalerOnEditor();
    }

    private void CheckScalerOnEditor() => _scaler.MatchHeight = uiCamera.Aspect is >= TallestAspect and < UsualAspect ? 0 : 1;
}
