namespace Nubbo.Platform;

/// <summary>
/// An event with two kinds of listeners. Those a scene binds stay for good and are aimed at the copies in a clone; those
/// code adds can be removed and are not cloned. An exception in a listener ends only that listener.
/// </summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    private TListener[] _bound = [];

    [NotCloned]
    private TListener[] _added = [];

    /// <summary>For scene and template builders.</summary>
    public void Bind(TListener listener) => _bound = [.. _bound, listener];

    public void Add(TListener listener) => _added = [.. _added, listener];

    public void Remove(TListener listener) => _added = Array.FindAll(_added, added => !added.Equals(listener));

    /// <summary>Removes what code has added and leaves what the scene has bound.</summary>
    public void RemoveAll() => _added = [];

    /// <summary>Makes <paramref name="listener"/> the only added one.</summary>
    public void Replace(TListener listener) => _added = [listener];

    private protected void Raise<T>(Action<TListener, T> call, T argument)
    {
        var added = _added;
        foreach (var listener in _bound)
            call(listener, argument);
        foreach (var listener in added)
            call(listener, argument);
    }
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Raise(static (listener, _) => Log.Guard(listener), 0);
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Raise(Log.Guard, value);
}

/// <inheritdoc/>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => Raise(Call, (first, second));

    private static void Call(Action<T1, T2> listener, (T1 First, T2 Second) values) =>
        Log.Guard(static call => call.listener(call.values.First, call.values.Second), (listener, values));
}
