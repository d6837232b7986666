/*
 * Drives an iterator whose yielded waits say when to go on. Begin registers it with the engine's
 * runner and takes the first step; after that ResumeIfDue tests the present wait in a given phase,
 * and Advance steps until there is something to wait for or nothing left. Finish ends it and wakes
 * its waiters at once, whereas after Stop they notice only when next polled.
 */
namespace Nubbo.Platform;

/// <summary>A method that runs over several frames, started by <see cref="Component.StartRoutine"/>.</summary>
[NotCloned]
public sealed class Routine
{
    private readonly Component _owner;
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _outerSteps;
    private List<Routine>? _waiters;
    private Wait _wait;
    private long _frameOfWait;
    private double _due;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool isDelayedCall)
    {
        _owner = owner;
        _steps = steps;
        IsDelayedCall = isDelayedCall;
    }

    public bool IsRunning { get; private set; } = true;

    internal bool IsDelayedCall { get; }

    /// <summary>The runner's count of passes when the present wait began.</summary>
    internal long PassOfWait { get; private set; }

    /// <summary>Routines that wait for this one go on in the next frame.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        _owner.Forget(this);
        Engine.Current.Routines.Remove(this);
    }

    internal void Begin()
    {
        // Has to precede Advance, which may run the routine to its end and remove it again.
        Engine.Current.Routines.Add(this);
        Advance();
    }

    internal void ResumeIfDue(RoutinePhase phase)
    {
        try
        {
            if (!IsDue(phase))
                return;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Finish();
        }

        // After a failed condition this does nothing, as Finish has cleared IsRunning.
        Advance();
    }

    private bool IsDue(RoutinePhase phase)
    {
        // The order of the cases matters: below the two phase waits, nothing is due in the frame
        // where its wait began, so even a wait of zero seconds lasts until the next frame.
        var clock = Engine.Current.Clock;
        return _wait.Kind switch
        {
            WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
            WaitKind.Step => phase == RoutinePhase.Step,
            _ when phase != RoutinePhase.Frame || clock.Frame == _frameOfWait => false,
            WaitKind.GameTime => clock.Now >= _due,
            WaitKind.RealTime => clock.RealNow >= _due,
            WaitKind.Until => ((Func<bool>)_wait.Subject!)(),
            WaitKind.While => !((Func<bool>)_wait.Subject!)(),
            WaitKind.Routine => !((Routine)_wait.Subject!).IsRunning,
            _ => true,
        };
    }

    private void Advance()
    {
        try
        {
            while (IsRunning)
            {
                if (_steps.MoveNext())
                {
                    if (BeginWait(_steps.Current))
                        return;
                }
                else if (_outerSteps is { Count: > 0 })
                {
                    _steps = _outerSteps.Pop();
                }
                else
                {
                    Finish();
                }
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Finish();
        }
    }

    /// <returns>Whether there is anything to wait for.</returns>
    private bool BeginWait(Wait wait)
    {
        switch (wait.Subject)
        {
            case IEnumerator<Wait> nested:
                (_outerSteps ??= []).Push(_steps);
                // Returning false makes Advance take the nested iterator's first step at once; the
                // outer one resumes, also without a pause, when that runs out.
                _steps = nested;
                return false;
            case Routine { IsRunning: false }:
                return false;
            case Routine other:
                (other._waiters ??= []).Add(this);
                break;
        }

        var engine = Engine.Current;
        _wait = wait;
        _frameOfWait = engine.Clock.Frame;
        // With the clock at 10, a wait of 2 is due at 12 less the tolerance, so a tiny rounding
        // error doesn't cost another frame.
        _due = (wait.Kind == WaitKind.RealTime ? engine.Clock.RealNow : engine.Clock.Now) + wait.Duration - FrameClock.Tolerance;
        PassOfWait = engine.Routines.Pass;
        return true;
    }

    private void Finish()
    {
        // Comes first so that a waiter which yields this routine again goes straight on, instead
        // of adding itself to the list during ForEach, which would throw.
        Stop();
        _waiters?.ForEach(static waiter => waiter.Advance());
        _waiters = null;
    }
}
