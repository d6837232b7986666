/*
 * Measures waits in frame numbers. `Through` notes `Time.Frame` when it starts and after each wait
 * it is given, so n waits that all finish leave n + 1 numbers in `_frames`. A missing number means
 * that a wait never ended or that its routine was stopped.
 */
namespace Nubbo.Platform.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestGame _game = new();
    /// <summary>
    /// Field initialisers run in the order they are written, so the game exists before this object
    /// is made.
    /// </summary>
    private readonly RoutineHost _host = new SceneObject("host").Add<RoutineHost>();
    private readonly List<long> _frames = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WaitsLastAsManyFramesAsTheySay()
    {
        _host.StartRoutine(Through(
            Wait.Seconds(1), Wait.Seconds(0), Wait.Seconds(-1), Wait.EndOfFrame, Wait.EndOfFrame, Wait.Until(() => Time.Frame == 70)));

        _game.RunFrames(80);

        // One second is 60 frames. Waits of zero or negative length still take one frame each, to
        // 61 and 62. The first end-of-frame wait ends within frame 62; the second, asked for at
        // that end, lasts until the end of 63.
        Assert.Equal([0, 60, 61, 62, 62, 63, 70], _frames);
    }

    [Fact]
    public void AtTimeScaleZeroOnlyFrameAndRealTimeWaitsGoOn()
    {
        Time.Scale = 0;
        _host.StartRoutine(Through(Wait.NextFrame, Wait.RealSeconds(0.5f), Wait.Seconds(0.1f)));
        _host.CallAfter(0.1f, () => _frames.Add(-1));

        _game.RunFrames(100);

        // Half a real second is 30 frames, from 1 to 31. The scaled wait and the delayed call,
        // which would add -1, never come due.
        Assert.Equal([0, 1, 31], _frames);
    }

    [Fact]
    public void ARoutineGoesOnInTheFrameInWhichTheAwaitedOneEnds()
    {
        _host.StartRoutine(Outer());

        _game.RunFrames(10);

        // The second 1 is the next routine starting in the very frame in which the first one
        // ended.
        Assert.Equal([0, 1, 1, 2, 3], _frames);

        IEnumerator<Wait> Outer()
        {
            yield return _host.StartRoutine(Through(Wait.NextFrame));
            yield return Wait.For(Through(Wait.NextFrame));
            yield return Wait.NextFrame;
            _frames.Add(Time.Frame);
        }
    }

    [Fact]
    public void SwitchingOffSparesRoutinesAndDeactivatingSparesOnlyDelayedCalls()
    {
        var routine = _host.StartRoutine(Through(Wait.NextFrame, Wait.NextFrame));
        _host.CallAfter(1, () => _frames.Add(Time.Frame));
        _host.CallAfter(2, () => _frames.Add(Time.Frame));
        _host.Enabled = false;
        _game.RunFrames();
        _host.SceneObject.SetActive(false);
        _game.RunFrames(70);
        _host.SceneObject.DestroyNow();
        _game.RunFrames(70);

        // The routine passes its first wait with the host switched off, then stops when the object
        // is deactivated. The one-second call still comes at frame 60, but the two-second one is
        // lost, as the object is destroyed after frame 71.
        Assert.Equal([0, 1, 60], _frames);
        Assert.False(routine.IsRunning);
    }

    private IEnumerator<Wait> Through(params Wait[] waits)
    {
        _frames.Add(Time.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(Time.Frame);
        }
    }
}
