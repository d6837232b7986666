namespace Nubbo.Chapter;

/// <summary>
/// Draws a <see cref="MachineHand"/> flying out over its travel time and back. At rest the model is small and close to the
/// eye, inside the player's own capsule, so that it never cuts into a wall; it grows to its true size as it leaves.
/// </summary>
internal sealed class FlyingHand : Component
{
    public const float ScaleAtRest = 0.42f;

    private const float ScaleWhenOut = 1.7f;
    private const float GrownAfterMetres = 2.2f;

    /// <summary>From the wrist to the fingertips, which are what lands on the target.</summary>
    private const float Length = 0.22f;

    public MachineHand Hand;

    /// <summary>Where the wrist rests.</summary>
    public Transform Muzzle;

    /// <summary>Kicks back at a shot.</summary>
    public Animator Launcher;

    public AudioSource Impact;

    private Vector3 _offset;
    private float _timeToImpact;
    private bool _wasHome = true;

    /// <summary>The scale that suits something on the way, so far from the muzzle.</summary>
    public static float ScaleAt(float metres) => Scalar.Blend(ScaleAtRest, ScaleWhenOut, metres / GrownAfterMetres);

    protected override void WhenEnabled() => (_offset, _wasHome) = (Vector3.Zero, true);

    protected override void EveryLateFrame()
    {
        var isFlying = !Hand.isPullHand && Hand.isHandMoving;
        if (_wasHome && !Hand.isPullHand)
            Launcher.SetTrigger(PlayerRig.RecoilTrigger);
        _wasHome = Hand.isPullHand;

        var toVolume = Hand.Hand.Position - Muzzle.Position;
        var isAway = Vector3.Distance(Hand.Hand.Position, Hand.RestPoint) > Length;
        if (!Hand.isPullHand)
            _offset = (Hand.saveHandPos - Muzzle.Position) * (isFlying ? Hand.Progress : 1);
        else if (isAway)
            _offset = toVolume;
        else
            _offset = Vector3.MoveTowards(_offset, Vector3.Zero, Hand.handReturnSpeed * Time.Delta);

        Place();
    }
}
