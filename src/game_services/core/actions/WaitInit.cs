namespace Nubbo.GameServices;

/// <summary>May run only after a successful bootstrap.</summary>
public class WaitInit(IContinuableAction baseAction) : ChainAction(baseAction)
{
    public WaitInit(Action action) : this(new UnitAction(action))
    {
    }

    public override bool CanInvoke() => QalderMain.InitComplete && base.CanInvoke();
}

public sealed class WaitInit<T>(IContinuableAction<T> baseAction) : WaitInit(baseAction), IChainAction<T>
{
    public WaitInit(Func<T> function) : this(new UnitAction<T>(function))
    {
    }

    public T? Result => ResultOfBase<T>();

    public bool TryInvoke(out T? result) => InvokeIfAble(out result);

    /// <summary>Blocks until the action may run, so it is for pool threads.</summary>
    /// <returns>The default if the bootstrap fails or the game quits first.</returns>
    public T? InvokeAndGet()
    {
        T? result;
        while (!TryInvoke(out result) && QalderMain.InitState != ExecState.Failed && !Application.Quitting.IsCancellationRequested)
            Thread.Yield();
        return result;
    }
}
