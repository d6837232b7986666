/*
 * Runs a timeline's clock while the component is enabled. Advance moves the clock and fires the
 * cues that are due; Show poses the clips at that time and ends the run once the clock reaches the
 * timeline's length.
 */
namespace Nubbo.Platform;

/// <summary>Plays a timeline in game time. Whatever it has moved stays where it is when it stops.</summary>
public sealed class TimelinePlayer : Component, IAnimated
{
    public readonly Signal Finished = new();

    public Timeline Timeline;

    /// <summary>Where parts are looked for, if not under this object.</summary>
    public Transform? Stage;

    private readonly Poser _poser = new();
    private double _time;
    private double _shownTime;
    private int _nextCue;

    [field: NotCloned]
    public bool IsPlaying { get; private set; }

    private Transform Root => Stage ?? Transform;

    /// <summary>From the beginning.</summary>
    public void Play()
    {
        (_time, _shownTime, _nextCue, IsPlaying) = (0, 0, 0, true);
        // Puts back at once what an earlier run had moved, so a new run starts from rest.
        _poser.LeavePose();
        _poser.ReturnUndriven(fade: 1);
    }

    public void Stop() => IsPlaying = false;

    void IAnimated.Advance()
    {
        if (IsPlaying)
            _time = Math.Min(_time + Time.Delta, Timeline.Seconds);
        while (IsPlaying && Timeline.Cues.FireNext(ref _nextCue, _time, Root))
            continue;
    }

    void IAnimated.Show()
    {
        if (!IsPlaying)
            return;

        foreach (var (start, clip) in Timeline.Clips)
        {
            // A clip that ended since the last frame is posed once more: with an end at 1 s and
            // frames at 0.9 and 1.1, it is still posed at 1.1.
            if (_time >= start && _shownTime <= start + clip.Seconds)
                _poser.Pose(Root, clip, (float)(_time - start));
        }

        _shownTime = _time;
        if (_time < Timeline.Seconds - FrameClock.Tolerance)
            return;

        // Stops before raising, so that a handler's call to Play isn't undone.
        Stop();
        Finished.Raise();
    }

    protected override void WhenEnabled() => Engine.Current.Animation.Players.Add(this);

    protected override void WhenDisabled()
    {
        Stop();
        Engine.Current.Animation.Players.Remove(this);
    }
}
