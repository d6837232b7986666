namespace Nubbo.RescuePuzzle;

/// <summary>A loose part of a stage, which starts to fall with the countdown.</summary>
public sealed class Wood : Component
{
    private Body2D thisRigidbody;

    public void WoodKinematic() => thisRigidbody.IsKinematic = CooldownTimer.Instance.HoldsBodiesStill;

    protected override void WhenStarted() => thisRigidbody = SceneObject.Get<Body2D>();

    protected override void EveryFrame()
    {
        if (StageID.BeelineGamePlay.IsOpen && CooldownTimer.Instance.isCooldown)
            WoodKinematic();
    }
}
