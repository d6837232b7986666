using System.Collections.Concurrent;

namespace Nubbo.GameServices;

public class QQueue<T> : ConcurrentQueue<T>
{
    public new virtual void Enqueue(T item) => base.Enqueue(item);

    public void EnqueueAll(IEnumerable<T> items)
    {
        foreach (var item in items)
            Enqueue(item);
    }

    /// <summary>Empties the queue and gives what it held, oldest first.</summary>
    public new List<T> Clear()
    {
        var items = new List<T>();
        while (TryDequeue(out var item))
            items.Add(item);
        return items;
    }

    /// <summary>Drops the first equal item. What other threads add meanwhile may end up ahead of the rest.</summary>
    public void Remove(T item)
    {
        if (!this.Contains(item))
            return;

        var items = Clear();
        items.Remove(item);
        EnqueueAll(items);
    }
}

/// <summary>Keeps the newest <paramref name="maxSize"/> items.</summary>
public sealed class QLimitQueue<T>(int maxSize) : QQueue<T>
{
    private readonly Lock _enqueuing = new();

    public override void Enqueue(T item)
    {
        lock (_enqueuing)
        {
            if (Count >= maxSize)
                TryDequeue(out _);
            if (maxSize > 0)
                base.Enqueue(item);
        }
    }
}
