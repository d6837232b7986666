namespace Nubbo.GameServices;

/// <summary>An action that stands for another and adds a condition, a place to run or a repetition.</summary>
public abstract class FollowAction(IContinuableAction baseAction) : QAction, IFollowAction
{
    public override Exception? Exception => BaseAction.Exception;

    public override bool Done => BaseAction.Done;

    protected IContinuableAction BaseAction { get; } = baseAction;

    public override void Invoke() => BaseAction.Invoke();

    public override bool CanInvoke() => BaseAction.CanInvoke();
}

public class ChainAction(IContinuableAction baseAction) : FollowAction(baseAction), IChainAction
{
    public ChainAction(Action action) : this(new UnitAction(action))
    {
    }

    public override void Cancel()
    {
        base.Cancel();
        BaseAction.Cancel();
    }

    /// <summary>The result of the action that a typed chained action was built from.</summary>
    private protected T? ResultOfBase<T>() => ((IQAction<T>)BaseAction).Result;

    private protected bool InvokeIfAble<T>(out T? result)
    {
        result = default;
        if (!CanInvoke())
            return false;

        Invoke();
        result = ResultOfBase<T>();
        return true;
    }
}
