namespace Nubbo.Chapter;

/// <summary>
/// Draws a <see cref="MachineHand"/> flying out over its travel time, and back. At rest the model is small and close to the
/// eye, inside the player's own capsule, so that it never cuts into a wall; it grows as it leaves.
/// </summary>
internal sealed class FlyingHand : Component
{
    public const float ScaleAtRest = 0.33f;
    public const string RecoilTrigger = "Recoil";

    private const float ScaleWhenOut = 1.9f;
    private const float GrownAfterMetres = 3.5f;

    /// <summary>How far the wrist stops short of the target, at a scale of 1.</summary>
    private const float StandOff = 0.11f;

    /// <summary>It rears up to land with its palm, which also shows the player more of it than its wrist.</summary>
    private const float RearDegrees = 62;

    public MachineHand Hand;

    /// <summary>Where the wrist rests.</summary>
    public Transform Muzzle;

    public Animator Launcher;
    public Animator Fingers;
    public CoiledCable Cable;

    /// <summary>From the muzzle.</summary>
    private Vector3 _reach;

    private Vector3? _flyingTo;

    protected override void WhenEnabled() => (_reach, _flyingTo) = (Vector3.Zero, null);

    protected override void EveryLateFrame()
    {
        var isFlying = !Hand.isPullHand && Hand.isHandMoving;
        var landing = isFlying ? null : Landing();
        if (isFlying && _flyingTo is null)
            Launcher.SetTrigger(RecoilTrigger);
        if (landing is { } target)
            Land(target);
        _flyingTo = isFlying ? Hand.saveHandPos : null;

        if (!Hand.isPullHand)
            _reach = (Hand.saveHandPos - Muzzle.Position) * (isFlying ? Hand.Progress : 1);
        else if (landing is null)
            _reach = Vector3.MoveTowards(_reach, Vector3.Zero, Hand.handReturnSpeed * Time.Delta);

        Fingers.Play(_reach == Vector3.Zero ? Grabbers.Relaxed : Hand.isPullHand ? Grabbers.Closed : Grabbers.Open);
        Place();
    }

    /// <summary>Where a flight that has just ended has landed. None if the hand was called back on the way.</summary>
    private Vector3? Landing() =>
        _flyingTo is { } target && (!Hand.isPullHand || Vector3.Distance(Hand.Hand.Position, target) < StandOff) ? target : null;

    private void Land(Vector3 target)
    {
        _reach = target - Muzzle.Position;
        Effects.DustPuff().PlayAt(target - _reach.Normalized * 0.15f, scale: 0.45f);
    }

    private void Place()
    {
        var (distance, way) = (_reach.Length(), _reach.Normalized);
        var scale = Scalar.Blend(ScaleAtRest, ScaleWhenOut, distance / GrownAfterMetres);
        var turned = Scalar.Clamp01(distance);
        var length = distance - StandOff * scale * turned;
        Transform.Position = Muzzle.Position + way * length;
        Transform.Rotation = Quaternion.Slerp(Muzzle.Rotation, Quaternion.Look(way) * Quaternion.Euler(-RearDegrees, 0, 0), turned);
        Transform.LocalScale = new(scale);
        (Cable.From, Cable.To) = (Muzzle.Position, Transform.Position);
    }
}
