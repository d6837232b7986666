namespace Nubbo.GameServices;

/// <summary>The delay counts on the wall clock from the action's construction, not from its scheduling.</summary>
public class DelayAction(IContinuableAction baseAction, TimeSpan delayTime) : ChainAction(baseAction)
{
    private readonly long createTime = QTime.CurrentTimeMillis();

    public DelayAction(Action action, TimeSpan delayTime) : this(new UnitAction(action), delayTime)
    {
    }

    public override bool CanInvoke() => createTime + delayTime.TotalMilliseconds <= QTime.CurrentTimeMillis() && base.CanInvoke();
}

public sealed class DelayAction<T>(IContinuableAction<T> baseAction, TimeSpan delayTime)
    : DelayAction(baseAction, delayTime), IChainAction<T>
{
    public DelayAction(Func<T> function, TimeSpan delayTime) : this(new UnitAction<T>(function), delayTime)
    {
    }

    public T? Result => ResultOfBase<T>();

    public bool TryInvoke(out T? result) => InvokeIfAble(out result);
}
