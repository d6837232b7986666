/*
 * Turns each frame's real seconds into scaled game time and a debt of fixed steps. A frame calls
 * BeginFrame, then BeginStep until it returns false, then EndSteps.
 */
namespace Nubbo.Platform;

internal sealed class FrameClock
{
    /// <summary>Forgives rounding, so that a wait of one second is exactly 60 frames.</summary>
    public const double Tolerance = 1e-5;

    private double _frameDelta;
    private double _owedToSteps;

    public float Scale { get; set; } = 1;
    public long Frame { get; private set; }
    public long StepCount { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public double Delta { get; private set; }
    public double RealDelta { get; private set; }

    public void BeginFrame(double seconds, bool isHeld)
    {
        Frame++;
        RealDelta = seconds;
        RealNow += seconds;
        Delta = _frameDelta = isHeld ? 0 : seconds * Scale;
        Now += Delta;
        _owedToSteps += Delta;
    }

    public bool BeginStep()
    {
        // What is left carries over: at Scale 0.5, with frames one step long, every second frame
        // runs a step.
        if (_owedToSteps < Time.StepSeconds - Tolerance)
            return false;

        _owedToSteps -= Time.StepSeconds;
        Delta = Time.StepSeconds;
        StepCount++;
        return true;
    }

    /// <summary>
    /// Restores the frame's delta, which BeginStep replaced.
    /// </summary>
    public void EndSteps() => Delta = _frameDelta;
}
