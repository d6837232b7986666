namespace Nubbo.GameServices;

/// <summary>An action that does the work itself, and records a failure in place of throwing it.</summary>
public abstract class StartAction : QAction, IStartAction
{
    private volatile Exception? exception;
    private volatile bool isDone;

    public override Exception? Exception => exception;

    public override bool Done => isDone;

    public override bool CanInvoke() => true;

    protected void MarkDone() => isDone = true;

    protected void MarkFailed(Exception failure) => exception = failure;

    protected void Attempt(Action work)
    {
        try
        {
            work();
            MarkDone();
        }
        catch (Exception failure)
        {
            MarkFailed(failure);
        }
    }
}

public class UnitAction : StartAction
{
    private readonly Action action;

    public UnitAction(Action action) => this.action = action;

    public override void Invoke() => Attempt(action);
}

/// <summary>Unlike other start actions it lets its function's exception through to whoever invoked it.</summary>
public sealed class UnitAction<T>(Func<T> action) : UnitAction(() => action()), IStartAction<T>
{
    public T? Result { get; private set; }

    public override void Invoke()
    {
        try
        {
            Result = action();
            MarkDone();
        }
        catch (Exception failure)
        {
            // Another thread may be waiting to learn how this action ended.
            MarkFailed(failure);
            throw;
        }
    }

    public T? InvokeAndGet()
    {
        Invoke();
        return Result;
    }
}
