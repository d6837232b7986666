namespace Nubbo.Framework;

/// <summary>Pulses when it starts, and then after every rest for as long as it lives.</summary>
public sealed class TweenButton : Component
{
    private const float PunchSize = -0.1f;
    private const float PunchSeconds = 0.5f;
    private const int Vibrato = 6;
    private const float Elasticity = 0.5f;
    private const float RestSeconds = 1.5f;

    protected override void WhenStarted()
    {
        Punch();
        new Sequence(this).AppendInterval(RestSeconds).Append(Punch()).Looped();
    }

    private Tween Punch() => Transform.TweenPunchScale(new(PunchSize), PunchSeconds, Vibrato, Elasticity).Eased(Ease.OutQuint);
}
