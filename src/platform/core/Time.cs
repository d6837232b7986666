namespace Nubbo.Platform;

/// <summary>Game time follows <see cref="Scale"/>; real time does not. Both count frames, so a run is repeatable.</summary>
public static class Time
{
    public const float Step = (float)StepSeconds;

    internal const double StepSeconds = 1.0 / 60;

    /// <summary>Game seconds since the last frame; <see cref="Step"/> inside a fixed step.</summary>
    public static float Delta => (float)Clock.Delta;

    public static float RealDelta => (float)Clock.RealDelta;

    /// <summary>Game seconds since launch.</summary>
    public static float Now => (float)Clock.Now;

    public static float RealNow => (float)Clock.RealNow;

    public static long Frame => Clock.Frame;

    /// <summary>How fast game time runs, from the next frame on.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(value, 0);
    }

    /// <summary>The calendar and the time of day. Use it in place of <see cref="DateTime.Now"/>.</summary>
    public static TimeProvider WallClock => Engine.Current.Options.WallClock;

    private static FrameClock Clock => Engine.Current.Clock;
}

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
        if (_owedToSteps < Time.StepSeconds - Tolerance)
            return false;

        _owedToSteps -= Time.StepSeconds;
        Delta = Time.StepSeconds;
        StepCount++;
        return true;
    }

    public void EndSteps() => Delta = _frameDelta;
}
