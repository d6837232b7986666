/*
 * Runs the SDK host inside a simulated game and checks how its bootstrap, its stop and continue
 * hooks, its timed actions and its background threads behave. A test launches a game, schedules
 * work or raises engine events, advances frames from its own thread and then compares what was
 * recorded. Parts for the bootstrap are handed over as types through LaunchWith, so the Listener
 * parts report back through a static list.
 */
using System.Collections;

namespace Nubbo.GameServices.Tests;

public class HostTests
{
    /// <summary>
    /// Static because the tests pass on only the type of a Listener and hold no instance to read
    /// from. xUnit constructs the class anew for each test case, so the constructor empties what
    /// the previous case left.
    /// </summary>
    private static readonly List<string> Calls = [];

    public HostTests() => Calls.Clear();

    [Theory]
    [InlineData(null, ExecState.Succeed)]
    [InlineData(typeof(BrokenEssential), ExecState.Failed)]
    [InlineData(typeof(BrokenInit), ExecState.Failed)]
    public void TheBootstrapEndsOnceAndTellsHow(Type? extraPart, ExecState expected)
    {
        using var game = LaunchWith(extraPart is null ? [] : [extraPart]);
        var completions = 0;
        QalderMain.OnInitComplete += (_, _) => completions++;
        var hasRun = false;
        // Scheduled before the first frame, so it has to wait for the bootstrap; hasRun stays
        // false when that ends in Failed.
        new WaitInit(() => { hasRun = true; }).Schedule();

        game.RunInStep(3);

        Assert.Equal((expected, 1, expected == ExecState.Succeed), (QalderMain.InitState, completions, hasRun));
        Assert.Equal(ExecState.Succeed, QalderConfig.UpdateFromNet);
        if (extraPart is not null)
            game.ExpectError("broken part");
    }

    [Fact]
    public void AnInterruptionCallsEachHookOnceWhateverTheListenersThrow()
    {
        using var game = LaunchWith(typeof(Listener));
        game.RunFrames(5);
        QalderMain.Instance.OnGameStop += (_, _) => throw new InvalidOperationException();
        QalderMain.Instance.OnGameContinue += (_, _) => Calls.Add("continued");

        // Losing focus stops the game, and the pause that follows belongs to the same
        // interruption, so it adds no second stop. The two events that end it likewise give one
        // continue. Dispose finds the game already stopped and adds nothing.
        game.Engine.NotifyFocus(false);
        game.Engine.NotifyPause(true);
        game.Engine.NotifyPause(false);
        game.Engine.NotifyFocus(true);
        game.Engine.NotifyFocus(false);
        game.Engine.Dispose();

        Assert.Equal(["stop", "continue", "continued", "stop"], Calls);
    }

    [Fact]
    public void TheLoopFollowsGameTimeAndHandsWorkBackToTheMainThread()
    {
        using var game = ServicesGame.Launch();
        var threads = new List<int>();
        new MainThreadAction(() => threads.Add(Environment.CurrentManagedThreadId)).Schedule();

        // With game time frozen, 180 frames pass without the action being run; it stays queued and
        // runs once when time moves again.
        Time.Scale = 0;
        game.RunInStep(3);
        Assert.Empty(threads);

        Time.Scale = 1;
        game.RunInStep(3);
        Assert.Equal([Environment.CurrentManagedThreadId], threads);
    }

    [Fact]
    public void TimedActionsRunWhenDueAndCancelledOnesNever()
    {
        using var game = ServicesGame.Launch();
        var (delayed, repeated, cancelled) = (0, 0, 0);
        new DelayAction(() => delayed++, TimeSpan.FromSeconds(2.5)).Schedule();
        var repeat = new RepeatAction(() => repeated++, TimeSpan.FromSeconds(1.5));
        repeat.Schedule();
        var chain = new ChainAction(() => cancelled++);
        chain.Schedule();
        chain.Cancel();

        game.RunInStep(2.5);
        // At 2.5 s only the repeat due at 1.5 s has run. By 3.5 s the delayed action and the
        // repeat due at 3 s have followed, and the cancel keeps the count at 2.
        Assert.Equal((0, 1), (delayed, repeated));
        game.RunInStep(1);
        repeat.Cancel();
        game.RunInStep(5);

        Assert.Equal((1, 2, 0), (delayed, repeated, cancelled));
    }

    [Fact]
    public void AnExceptionThatEscapesAPoolItemIsLogged()
    {
        using var game = ServicesGame.Launch();
        var action = new UnitAction<int>(() => throw new InvalidOperationException("escaped"));
        action.Schedule();

        game.RunInStep(1.1);

        game.ExpectError("escaped");
        Assert.False(action.Done);
    }

    [Fact]
    public void APoolThreadThatWaitsForTheMainThreadIsReleasedByTheQuit()
    {
        using var game = ServicesGame.Launch();
        using var released = new ManualResetEventSlim();
        // Starts as true so that only a write from the pool thread can satisfy the last assertion.
        // That write precedes Set, so it is visible once Wait returns.
        var wasInvoked = true;
        Threads.RunInBackground(() =>
        {
            wasInvoked = new MainThreadAction<int>(() => 1).TryInvoke(out _);
            released.Set();
        });

        game.Restart();

        Assert.True(released.Wait(ServicesGame.Patience));
        Assert.False(wasInvoked);
    }

    [Fact]
    public void APoolThreadThatWaitsForTheBootstrapIsReleasedByItsFailure()
    {
        using var game = LaunchWith(typeof(BrokenEssential));
        var result = -1;
        // The function would give 1, so the 0 expected below is the default value returned on
        // failure, while -1 would mean that the call never came back.
        Threads.RunInBackground(() => result = new WaitInit<int>(() => 1).InvokeAndGet());

        game.RunUntil(() => QalderMain.InitState == ExecState.Failed);

        Assert.True(Threads.WaitForBackground(ServicesGame.Patience));
        Assert.Equal(0, result);
        game.ExpectError("broken part");
    }

    private static TestGame LaunchWith(params Type[] parts) =>
        ServicesGame.Launch(configure: build => build.AtStartup(StartupPhase.BeforeSplash, () => SdkParts.Types.AddRange(parts)));

    private class Listener : IQEssential
    {
        public void OnPreContinue() => Calls.Add("continue");

        public void OnPostStop() => Calls.Add("stop");
    }

    private sealed class BrokenEssential : Listener
    {
        public BrokenEssential() => throw new InvalidOperationException("broken part");
    }

    private sealed class BrokenInit : IQInit
    {
        /// <summary>
        /// Throws on its second step, so the failure comes out of a routine already under way, not
        /// out of a constructor as with BrokenEssential.
        /// </summary>
        public IEnumerator Init()
        {
            yield return null;
            throw new InvalidOperationException("broken part");
        }
    }
}
