namespace Nubbo.Chapter;

/// <summary>
/// A swing carries the body in a straight line. This dips the eye below it and widens the view, so that it is felt as an arc.
/// </summary>
internal sealed class SwingFeel : Component
{
    private const float Dip = 1.15f;
    private const float WidensByDegrees = 9;

    public Camera Eye;

    private float _secondsLeft;
    private float _shown;

    public void Begin()
    {
        _secondsLeft = GrabSwitchItemMission.SwingSeconds;
    }

    protected override void WhenStarted() => GameManagers.Instance.Revived.Add(() => _secondsLeft = 0);

    protected override void EveryFrame()
    {
        _secondsLeft = MathF.Max(_secondsLeft - Time.Delta, 0);

        // The body slows as it goes, so the way that is left is the square of the time that is left.
        var timeLeft = _secondsLeft / GrabSwitchItemMission.SwingSeconds;
        var arc = MathF.Pow(MathF.Sin(MathF.PI * timeLeft * timeLeft), 2);
        Eye.Transform.LocalPosition += Vector3.Down * Dip * (arc - _shown);
        Eye.FieldOfView += WidensByDegrees * (arc - _shown);
        _shown = arc;
    }
}
