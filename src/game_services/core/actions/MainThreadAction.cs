using System.Runtime.ExceptionServices;

namespace Nubbo.GameServices;

/// <summary>Runs its action on the main thread: at once if invoked there, else in the next frame.</summary>
public class MainThreadAction(IContinuableAction baseAction) : ChainAction(baseAction)
{
    public MainThreadAction(Action action) : this(new UnitAction(action))
    {
    }

    public override void Invoke()
    {
        if (QalderMain.MainThreadId == Environment.CurrentManagedThreadId)
            BaseAction.Invoke();
        else
            QalderMain.Instance.OnUpdate += EventHandler;
    }

    private void EventHandler(object? sender, EventArgs arguments)
    {
        QalderMain.Instance.OnUpdate -= EventHandler;
        BaseAction.Invoke();
    }
}

public sealed class MainThreadAction<T>(IContinuableAction<T> baseAction) : MainThreadAction(baseAction), IChainAction<T>
{
    public MainThreadAction(Func<T> function) : this(new UnitAction<T>(function))
    {
    }

    public T? Result => ResultOfBase<T>();

    /// <summary>Blocks until the main thread has run the action, and throws its failure.</summary>
    /// <returns>False before the bootstrap has begun, and when the game quits first.</returns>
    public bool TryInvoke(out T? result)
    {
        result = default;
        if (QalderMain.MainThreadId is null)
            return false;

        Invoke();
        while (!Done && Exception is null && !Application.Quitting.IsCancellationRequested)
            Thread.Yield();
        if (Exception is { } failure)
            ExceptionDispatchInfo.Throw(failure);

        result = Result;
        return Done;
    }
}
