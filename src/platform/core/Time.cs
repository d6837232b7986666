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
