using System.Collections;
using System.Collections.Concurrent;

namespace Nubbo.GameServices;

/// <summary>
/// A map whose reads take no lock and whose writes hold their key's lock, so that a callback sees and replaces a value
/// undisturbed. A callback may use the same key again.
/// </summary>
public sealed class QConcurrentDict<TKey, TValue> : ConcurrentDictionary<TKey, TValue>, IDictionary<TKey, TValue>, IDictionary
    where TKey : notnull
{
    private readonly LockMap<TKey> lockMap;

    public QConcurrentDict(IEqualityComparer<TKey>? comparer = null) : base(comparer) => lockMap = new(comparer);

    public QConcurrentDict(IEnumerable<KeyValuePair<TKey, TValue>> pairs, IEqualityComparer<TKey>? comparer = null)
        : base(pairs, comparer) => lockMap = new(comparer);

    public QConcurrentDict(int concurrencyLevel, IEnumerable<KeyValuePair<TKey, TValue>> pairs, IEqualityComparer<TKey>? comparer)
        : base(concurrencyLevel, pairs, comparer) => lockMap = new(comparer);

    public QConcurrentDict(int concurrencyLevel, int capacity, IEqualityComparer<TKey>? comparer = null)
        : base(concurrencyLevel, capacity, comparer) => lockMap = new(comparer);

    public new TValue this[TKey key]
    {
        get => base[key];
        set
        {
            using var held = lockMap.Lock(key);
            base[key] = value;
        }
    }

    object? IDictionary.this[object key]
    {
        get => this[(TKey)key];
        set => this[(TKey)key] = (TValue)value!;
    }

    /// <summary>Stores what the function makes of the key's value, if it has one; a result of none removes the key.</summary>
    public TValue? Compute(TKey key, Func<bool, TValue?, TValue?> function)
    {
        using var held = lockMap.Lock(key);
        return StoreOrRemove(key, function(TryGetValue(key, out var stored), stored));
    }

    public (bool WasPresent, TValue? Value) ComputeIfPresent(TKey key, Func<TValue, TValue?> function)
    {
        using var held = lockMap.Lock(key);
        return TryGetValue(key, out var stored) ? (true, StoreOrRemove(key, function(stored))) : default;
    }

    public bool ComputeIfPresent(TKey key, Action<TValue> callback)
    {
        using var held = lockMap.Lock(key);
        if (!TryGetValue(key, out var stored))
            return false;

        callback(stored);
        return true;
    }

    public (bool WasAbsent, TValue? Value) ComputeIfAbsent(TKey key, Func<TValue?> function)
    {
        using var held = lockMap.Lock(key);
        if (ContainsKey(key))
            return default;

        var result = function();
        if (result is not null)
            base[key] = result;
        return (true, result);
    }

    public bool ComputeIfAbsent(TKey key, Action callback)
    {
        using var held = lockMap.Lock(key);
        if (ContainsKey(key))
            return false;

        callback();
        return true;
    }

    public TValue GetOrSet(TKey key, TValue value)
    {
        if (TryGetValue(key, out var stored))
            return stored;

        using var held = lockMap.Lock(key);
        return GetOrAdd(key, value);
    }

    public TValue GetOrDefault(TKey key, TValue fallback) => TryGetValue(key, out var stored) ? stored : fallback;

    /// <summary>Stores the value only over an existing one.</summary>
    public bool Replace(TKey key, TValue value) => ContainsKey(key) && ComputeIfPresent(key, _ => { base[key] = value; });

    /// <summary>Waits for every key's lock, so a callback must not call it.</summary>
    public new void Clear()
    {
        using var held = lockMap.LockAll();
        base.Clear();
    }

    public bool Contains(KeyValuePair<TKey, TValue> pair)
    {
        using var held = lockMap.Lock(pair.Key);
        return TryGetValue(pair.Key, out var stored) && EqualityComparer<TValue>.Default.Equals(stored, pair.Value);
    }

    /// <summary>Overwrites an existing key.</summary>
    public void Add(TKey key, TValue value) => this[key] = value;

    public bool Remove(TKey key)
    {
        using var held = lockMap.Lock(key);
        return TryRemove(key, out _);
    }

    private TValue? StoreOrRemove(TKey key, TValue? value)
    {
        if (value is null)
            TryRemove(key, out _);
        else
            base[key] = value;
        return value;
    }
}
