using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Nubbo.GameServices;

/// <summary>Re-entrant spin locks by key, for short critical sections. Only the locks that are held take up room.</summary>
public sealed class LockMap<TKey>(IEqualityComparer<TKey>? comparer = null) where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, LockKey<TKey>> dictionary = new(comparer);
    private bool lockAll;

    public bool TryLock(TKey key, [NotNullWhen(true)] out LockKey<TKey>? lockKey)
    {
        lockKey = null;
        if (MustYieldToLockAll())
            return false;

        var candidate = dictionary.GetOrAdd(key, static (key, map) => new(map, key), this);
        if (!candidate.IsOwnedByThisThread)
            return false;

        // The whole map may have been locked, and found free, between the first look and the new entry.
        Interlocked.MemoryBarrier();
        if (MustYieldToLockAll())
        {
            Unlock(key);
            return false;
        }

        lockKey = candidate.Enter();
        return true;
    }

    public LockKey<TKey> Lock(TKey key)
    {
        LockKey<TKey>? lockKey;
        while (!TryLock(key, out lockKey))
            Thread.Yield();
        return lockKey;
    }

    /// <summary>Waits until no key is held. The calling thread must hold none itself.</summary>
    public LockAllKey<TKey> LockAll()
    {
        while (Interlocked.Exchange(ref lockAll, true))
            Thread.Yield();
        while (!dictionary.IsEmpty)
            Thread.Yield();
        return new(this);
    }

    public void Unlock(TKey key) => dictionary.TryRemove(key, out _);

    public void UnlockAll() => Volatile.Write(ref lockAll, false);

    /// <summary>A thread that holds a key is let on: the lock of the whole map is waiting for it to finish.</summary>
    private bool MustYieldToLockAll() => Volatile.Read(ref lockAll) && !dictionary.Any(static entry => entry.Value.IsHeldByThisThread);
}

/// <summary>Disposing it releases one level of the lock.</summary>
public sealed class LockKey<TKey>(LockMap<TKey> lockMap, TKey key) : IDisposable where TKey : notnull
{
    private readonly int threadId = Environment.CurrentManagedThreadId;
    private int codeDepth;

    internal bool IsOwnedByThisThread => threadId == Environment.CurrentManagedThreadId;

    internal bool IsHeldByThisThread => IsOwnedByThisThread && codeDepth > 0;

    public void Dispose()
    {
        if (--codeDepth == 0)
            lockMap.Unlock(key);
    }

    internal LockKey<TKey> Enter()
    {
        codeDepth++;
        return this;
    }
}

public sealed class LockAllKey<TKey>(LockMap<TKey> lockMap) : IDisposable where TKey : notnull
{
    public void Dispose() => lockMap.UnlockAll();
}
