namespace Nubbo.GameServices;

/// <summary>An action that does the work itself, and records a failure in place of throwing it.</summary>
public abstract class StartAction : QAction, IStartAction
{
    private volatile Exception? _exception;
    private volatile bool _isDone;

    public override Exception? Exception => _exception;

    public override bool Done => _isDone;

    public override bool CanInvoke() => true;

    protected void MarkDone() => _isDone = true;

    protected void MarkFailed(Exception exception) => _exception = exception;

    protected void Attempt(Action work)
    {
        try
        {
            work();
            MarkDone();
        }
        catch (Exception exception)
        {
            MarkFailed(exception);
        }
    }
}

public class UnitAction : StartAction
{
    private readonly Action _action;

    public UnitAction(Action action) => _action = action;

    public override void Invoke() => Attempt(_action);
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
        catch (Exception exception)
        {
            // Another thread may be waiting to learn how this action ended.
            MarkFailed(exception);
            throw;
        }
    }

    public T? InvokeAndGet()
    {
        Invoke();
        return Result;
    }
}
