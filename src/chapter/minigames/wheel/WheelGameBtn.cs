namespace Nubbo.Chapter;

/// <summary>The button with which the left hand stops the wheel for a moment. It judges where the wheel stands.</summary>
public sealed class WheelGameBtn : Component
{
    private const float StopSeconds = 0.25f;

    public WheelComputerItemMission wheelComputerItemMission;
    public Transform gameSpin;
    public Animator gameSpinAnimator;

    private float prevSpeed;
    private bool isTouching = true;
    private bool _isStopped;

    /// <summary>The wheel's local z angles that score, bounds included.</summary>
    public static IReadOnlyList<(float From, float To)> HitWindows { get; } = [(321, 331), (280.5f, 287.5f), (40, 65.5f)];

    /// <summary>Raised as the wheel stops, with whether that was a hit.</summary>
    public Signal<bool> Stopped { get; } = new();

    /// <summary>Rounded, so that a wheel turned exactly to a window's bound is found there.</summary>
    private float Angle => MathF.Round(gameSpin.LocalEulerAngles.Z, 3);

    public IEnumerator<Wait> OnTouchButton()
    {
        // A second stop would take 0 for the speed to go back to, and score the same angle again.
        if (_isStopped)
            yield break;

        var (game, angle) = (wheelComputerItemMission, Angle);
        (_isStopped, prevSpeed, gameSpinAnimator.Speed) = (true, gameSpinAnimator.Speed, 0);
        ShowGameSpin();
        var isHit = HitWindows.Any(window => angle >= window.From && angle <= window.To);
        if (isHit)
            game.Score++;
        else
            ChapterSounds.Play(ChapterSounds.Wrong);
        Stopped.Raise(isHit);

        yield return Wait.Seconds(StopSeconds);
        (_isStopped, gameSpinAnimator.Speed) = (false, prevSpeed);
        game.UpdateCubeColor();
        if (game.Score == WheelComputerItemMission.HitsNeeded)
        {
            ChapterSounds.Play(ChapterSounds.WinGame);
            game.Oncompleted();
        }
    }

    public void ShowGameSpin() => Log.Info(FormattableString.Invariant($"{Angle}"));

    protected override void TriggerEntered(Collider other)
    {
        if (!isTouching || !wheelComputerItemMission.IsInProcess || !other.HasTag(Tags.BlueHand))
            return;

        StartRoutine(OnTouchButton());
        isTouching = false;
    }

    protected override void TriggerExited(Collider other) => isTouching |= other.HasTag(Tags.BlueHand);
}
