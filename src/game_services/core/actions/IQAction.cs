namespace Nubbo.GameServices;

/// <summary>A piece of background work with a condition for starting.</summary>
public interface IQAction
{
    /// <summary>The failure of the run. A failed action is not <see cref="Done"/>, so whoever polls must look at both.</summary>
    Exception? Exception { get; }

    bool Done { get; }

    void Schedule();

    void Cancel();

    /// <summary>Runs now, on the calling thread.</summary>
    void Invoke();

    bool CanInvoke();
}

public interface IQAction<out T> : IQAction
{
    T? Result { get; }
}

/// <summary>May be wrapped by a chained or an end action.</summary>
public interface IContinuableAction : IQAction;

/// <summary>Wraps another action.</summary>
public interface IFollowAction : IQAction;

public interface IStartAction : IContinuableAction;

public interface IChainAction : IContinuableAction, IFollowAction;

/// <summary>Can't be wrapped.</summary>
public interface IEndAction : IFollowAction;

public interface IContinuableAction<out T> : IContinuableAction, IQAction<T>;

public interface IFollowAction<out T> : IFollowAction, IQAction<T>;

public interface IStartAction<out T> : IContinuableAction<T>, IStartAction
{
    T? InvokeAndGet();
}

public interface IChainAction<T> : IContinuableAction<T>, IChainAction, IFollowAction<T>
{
    /// <returns>False when the action can't run now.</returns>
    bool TryInvoke(out T? result);
}
