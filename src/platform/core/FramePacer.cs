namespace Nubbo.Platform;

/// <summary>Tells a host with a display how many frames to run before each picture, so that the game keeps to wall time.</summary>
public sealed class FramePacer
{
    /// <summary>Beyond this a slow machine slows the game, so that catching up can't feed on itself.</summary>
    public const int MostFramesPerPicture = 6;

    /// <summary>A frame may run this fraction early, so that a 60 Hz display gets one to each picture despite timing noise.</summary>
    private const double Slack = 0.25;

    private long _framesPassed = -1;

    /// <param name="seconds">Wall time since the first call.</param>
    /// <returns>0 while it is too early for another picture.</returns>
    public int TakeDueFrames(double seconds)
    {
        var due = (long)(seconds / Time.StepSeconds + Slack) - _framesPassed;
        _framesPassed += due;
        return (int)Math.Min(due, MostFramesPerPicture);
    }
}
