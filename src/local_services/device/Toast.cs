namespace Nubbo.LocalServices;

/// <summary>Fades its group in, and out again when its time is up, on real time.</summary>
internal sealed class Toast : Component
{
    private const float FadeSeconds = 0.18f;

    public CanvasGroup Group;
    public float SecondsLeft;

    protected override void EveryFrame()
    {
        SecondsLeft -= Time.RealDelta;
        Group.Alpha = Scalar.MoveTowards(Group.Alpha, SecondsLeft > 0 ? 1 : 0, Time.RealDelta / FadeSeconds);
    }
}
