/*
 * Exercises small utilities: a ring buffer, a spline, a calendar, a member copier, schedulers, a
 * loop instruction and the native bridges. Tests that depend on time spawn a component, advance
 * the game by seconds or frames and then compare what their callbacks recorded. The Android bridge
 * is watched through RecordingInterop, which Configure registers as the IAndroidInterop service,
 * so the calls it receives end up in one ordered list.
 */
using Lumo.YieldInstruction;

namespace Nubbo.Framework.Tests;

public class UtilityTests : FrameworkTest
{
    private readonly RecordingInterop _android = new();

    [Fact]
    public void TheRingBufferBehavesAsAQueueThroughWrapsAndGrowth()
    {
        var (ring, queue) = (new GrowingRingBuffer<int>(0), new Queue<int>());
        for (var step = 0; step < 500; step++)
        {
            // Pops are tried in 45% of the steps and adds fill the rest, so the length drifts
            // upwards by about 0.1 a step, to some 50 items. That moves the head often and still
            // forces growth. An empty queue takes an add, because Dequeue would throw.
            if (queue.Count > 0 && Rng.Value < 0.45f)
            {
                Assert.Equal(queue.Dequeue(), ring.Pop());
            }
            else
            {
                ring.Add(step);
                queue.Enqueue(step);
            }

            // Comparing the whole content by index after each step catches a misplaced item at
            // once, not only when it is popped.
            Assert.Equal(queue, Enumerable.Range(0, ring.Count).Select(index => ring[index]));
        }

        ring.Clear();
        Assert.Throws<ArgumentOutOfRangeException>(() => ring.Pop());
        Assert.Throws<ArgumentOutOfRangeException>(() => ring[0]);
    }

    /// <summary>
    /// At t = 0 and t = 1 the curve meets the second and third points. At 0.5 the four points weigh
    /// -1/16, 9/16, 9/16 and -1/16, so x = (9 + 18 - 3) / 16 = 1.5 and y = 18 / 16 = 1.125.
    /// </summary>
    [Fact]
    public void TheSplineRunsThroughItsPointsAndBendsBetween() => Assert.Equal(
        [new(1, 1, 0), new(1.5f, 1.125f, 0), new(2, 1, 0)],
        new[] { 0, 0.5f, 1 }.Select(t => CatmullRom.Sample(new(0, 0, 0), new(1, 1, 0), new(2, 1, 0), new(3, 0, 0), t)));

    [Fact]
    public void CalendarDatesSubtractWithoutOverflow()
    {
        Lumo.DateTime later = new DateTime(2027, 3, 6, 8, 9, 10);
        // A year counts as 365 days and a month as 30; 8:09:10 is 28,800 + 540 + 10 = 29,350
        // seconds. The sum is far beyond an int, hence the 2027L.
        Assert.Equal(2027L * 31_536_000 + 3 * 2_592_000 + 6 * 86_400 + 29_350, later.TotalSeconds);
        // The parts print as day/month/year/hour:minute:second. A hundred years are about 3.15
        // billion seconds, more than an int can hold.
        Assert.Equal("1/0/100/1:1:1", (later - new Lumo.DateTime(1927, 3, 5, 7, 8, 9)).ToString());
        // At midnight a full 24 hours remain, not zero.
        Assert.Equal(new(0, 0, 0, 24, 0, 0), default(Lumo.DateTime).TimeUntilNextDay());
    }

    /// <summary>
    /// The clock stands at noon on 15 March 2027. Midnight of that day lies behind it but has not
    /// passed, so the time of day must not count. The last three cases need the year compared
    /// before the month and the month before the day.
    /// </summary>
    [Theory]
    [InlineData(2027, 3, 15, false)]
    [InlineData(2027, 3, 14, true)]
    [InlineData(2027, 4, 1, false)]
    [InlineData(2028, 1, 1, false)]
    [InlineData(2026, 12, 31, true)]
    public void OnlyAnEarlierDateHasPassed(int year, int month, int day, bool hasPassed)
    {
        Game.Clock.SetUtcNow(new(2027, 3, 15, 12, 0, 0, TimeSpan.Zero));
        Assert.Equal(hasPassed, new Lumo.DateTime(year, month, day, 0, 0, 0).IsTheDayPassed());
    }

    /// <summary>
    /// Extra has no counterpart and Misfit has another type; each is logged without stopping the
    /// copy. Old is obsolete in the source and stays 0 with no message.
    /// </summary>
    [Fact]
    public void TheCopierSkipsWhatTheTargetCannotTake()
    {
        var target = new Target();
        Lumo.Copier.Copy<Source, Target>(new(), target);
        Assert.Equal((1, 2, 0), (target.Shared, target.Field, target.Old));
        Assert.Equal(["property writing error: Extra", "field writting error: Misfit", "Copy sucessful!"], Game.LogLines);
    }

    [Fact]
    public void RealTimeSchedulesRunOnWhileGameTimeStandsStill()
    {
        var (host, calls, isBusy) = (Spawn(new ZorMono()), new List<string>(), true);
        var doomed = Spawn(new Lumo.Scheduler { scheduler = new(1, Lumo.Scheduler.Event.Destroy) });
        Time.Scale = 0;
        Lumo.Delegate.Schedule(host, 1, () => calls.Add("real"));
        // The last two arguments are independent of the delay: the queued action waits for isBusy
        // to turn false and so runs before the delayed one, which needs half a second of game
        // time.
        Lumo.Delegate.QueueSchedule(host, 0.5f, () => calls.Add("game"), () => calls.Add("queued"), () => isBusy);
        Game.RunSeconds(2);
        isBusy = false;
        Game.RunSeconds(2);
        Assert.Equal(["real", "queued"], calls);
        Assert.False(doomed.IsAlive());

        Time.Scale = 1;
        // With the scale back at 1, 0.6 seconds exceed the 0.5 second delay.
        Game.RunSeconds(0.6);
        Assert.Equal("game", calls[^1]);
    }

    /// <summary>
    /// Four frames of 0.25 seconds fill the loop's one second. The progress is reported at 0, 0.25,
    /// 0.5 and 0.75, and the routine ends without reporting 1.
    /// </summary>
    [Fact]
    public void AWhileLoopReportsProgressBelowOne()
    {
        var seen = new List<float>();
        Game.Engine.FrameSeconds = 0.25;
        var routine = Spawn(new ZorMono()).StartRoutine(Steps());
        Game.RunFrames(4);
        Assert.Equal([0, 0.25f, 0.5f, 0.75f], seen);
        Assert.False(routine.IsRunning);

        IEnumerator<Wait> Steps()
        {
            yield return new WhileLoop(1, seen.Add);
        }
    }

    [Fact]
    public void TheNativeBridgeMakesItsCallsInOrder()
    {
        Lumo.Native.instance.Share("hi", "subject");
        Lumo.Native.instance.Vibrate(40);
        // A handle such as #7 is the position of the call that returned it: the seventh call
        // fetched the activity, and the ninth starts the chooser #8 on it.
        Assert.Equal(
            [
                "new", "ACTION_SEND", "#1.setAction(#2)", "#1.setType(text/plain)", "EXTRA_TEXT", "#1.putExtra(#5, hi)", "activity",
                "android.content.Intent.createChooser(#1, subject)", "#7.startActivity(#8)",
                "activity", "#10.getSystemService(vibrator)", "#11.vibrate(40)",
            ],
            _android.Calls);
    }

    /// <summary>
    /// The line break inside the shared text must come out as a visible \n, while the message keeps
    /// its own break. Otherwise shared text could pass for a separate log line.
    /// </summary>
    [Fact]
    public void ThePlaceholderBridgesLogTheirTwoLineMessageAsTwoLines()
    {
        Lumo.EditorNative.instance.Share("hi\nforged", "subj");
        Lumo.iOSNative.instance.Share("hi", "subj");
        Assert.Equal(["Dummy share called.\n\t Text: hi\\nforged, Subject: subj", "IOS SHARE"], Game.LogLines.TakeLast(2));
    }

    protected override void Configure(GameBuild build) => build.AddService<IAndroidInterop>(() => _android);

    public sealed class Source
    {
        public int Field = 2;
        public string Misfit = "text";

        public int Shared { get; set; } = 1;
        public int Extra { get; set; }

        [Obsolete("Marked for the copier to skip.")]
        public int Old { get; set; } = 3;
    }

    public sealed class Target
    {
        public int Field;
        public int Misfit;

        public int Shared { get; set; }
        public int Old { get; set; }
    }

    /// <summary>A call's handle is its number.</summary>
    private sealed class RecordingInterop : IAndroidInterop
    {
        public List<string> Calls { get; } = [];

        public object GetCurrentActivity() => Note("activity");

        public object Construct(string className) => Note("new");

        public object GetStatic(string className, string field) => Note(field);

        public object CallStatic(string className, string method, params object[] arguments) => Call(className, method, arguments);

        public object Call(object target, string method, params object[] arguments) =>
            Note($"{target}.{method}({string.Join(", ", arguments)})");

        /// <summary>
        /// The count is read after the add, so handles start at #1.
        /// </summary>
        private string Note(string call)
        {
            Calls.Add(call);
            return $"#{Calls.Count}";
        }
    }
}
