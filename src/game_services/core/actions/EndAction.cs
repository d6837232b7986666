namespace Nubbo.GameServices;

public class EndAction(IContinuableAction baseAction) : FollowAction(baseAction), IEndAction
{
    public EndAction(Action action) : this(new UnitAction(action))
    {
    }
}

/// <summary>Comes round again and again, on the wall clock, until it is cancelled. The first run is due at once.</summary>
public abstract class PeriodicAction(IContinuableAction baseAction, TimeSpan timeSpan) : EndAction(baseAction)
{
    private long invokableTime = QTime.CurrentTimeMillis();
    private volatile bool cancel;

    public TimeSpan TimeSpan { get; } = timeSpan;

    protected bool IsCancelled => cancel;

    public override bool CanInvoke() => QTime.CurrentTimeMillis() >= invokableTime && base.CanInvoke();

    public override void Cancel()
    {
        cancel = true;
        base.Cancel();
    }

    protected void ScheduleNextRun()
    {
        invokableTime = QTime.CurrentTimeMillis() + (long)TimeSpan.TotalMilliseconds;
        Schedule();
    }
}

/// <summary>Keeps a fixed pause between the end of one run and the start of the next.</summary>
public sealed class RepeatAction(IContinuableAction baseAction, TimeSpan timeSpan) : PeriodicAction(baseAction, timeSpan)
{
    public RepeatAction(Action action, TimeSpan timeSpan) : this(new UnitAction(action), timeSpan)
    {
    }

    public override void Invoke()
    {
        if (IsCancelled)
            return;

        BaseAction.Invoke();
        ScheduleNextRun();
    }
}

/// <summary>Starts its runs at a fixed rate, however long each takes.</summary>
public sealed class ScheduleAction(IContinuableAction baseAction, TimeSpan timeSpan) : PeriodicAction(baseAction, timeSpan)
{
    public ScheduleAction(Action action, TimeSpan timeSpan) : this(new UnitAction(action), timeSpan)
    {
    }

    public override void Invoke()
    {
        if (IsCancelled)
            return;

        ScheduleNextRun();
        BaseAction.Invoke();
    }
}
