/*
 * Stores items in a circular array: Add writes at _end, Pop reads at _begin, and both wrap round
 * to slot 0. Add calls _Grow when the array is full, so no waiting item is overwritten. An _end of
 * 0 means empty, while an _end equal to a _begin above 0 means full.
 */
namespace Nubbo.Framework;

/// <summary>A first-in, first-out buffer that doubles when it is full. Index 0 is the oldest item.</summary>
public sealed class GrowingRingBuffer<T>(int capacity)
{
    private const int _initialCapacity = 4;

    private static readonly T[] _emptyArray = [];

    private T[] _buffer = capacity > 0 ? new T[capacity] : _emptyArray;
    private int _begin;

    /// <summary>One past the newest item's slot, so 0 only when empty: that tells an empty buffer from a full one.</summary>
    private int _end;

    public int Capacity => _buffer.Length;
    public bool IsEmpty => _end == 0;
    /// <summary>
    /// With a capacity of 4, a _begin of 3 and an _end of 2, slots 3, 0 and 1 are in use: 2 + 4 - 3
    /// = 3.
    /// </summary>
    public int Count => IsEmpty ? 0 : _begin < _end ? _end - _begin : _end + Capacity - _begin;

    public T this[int index]
    {
        get => _buffer[SlotOf(index)];
        set => _buffer[SlotOf(index)] = value;
    }

    public static GrowingRingBuffer<T> Repeat(int count, T item)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        var ring = new GrowingRingBuffer<T>(count) { _end = count };
        Array.Fill(ring._buffer, item);
        return ring;
    }

    public void Add(T item)
    {
        if (Count == Capacity)
            _Grow();

        var slot = _end % Capacity;
        _end = slot + 1;
        _buffer[slot] = item;
    }

    /// <summary>Removes the oldest item.</summary>
    public T Pop()
    {
        if (IsEmpty)
            throw new ArgumentOutOfRangeException(paramName: null, "The RingBuffer is empty.");

        var item = _buffer[_begin];
        // The last item is leaving: both go to 0, as only that reads as empty.
        if (_begin + 1 == _end)
            _begin = _end = 0;
        else
            _begin = (_begin + 1) % Capacity;
        return item;
    }

    public void Clear()
    {
        Array.Clear(_buffer);
        _begin = _end = 0;
    }

    /// <summary>
    /// The cast turns a negative index into a huge one, so one comparison rejects both ends.
    /// </summary>
    private int SlotOf(int index) => (uint)index < Count
        ? (index + _begin) % Capacity
        : throw new ArgumentOutOfRangeException(nameof(index), "Out of bounds of the RingBuffer");

    private void _Grow()
    {
        var grown = new T[IsEmpty ? _initialCapacity : 2 * Capacity];
        _buffer.AsSpan(_begin).CopyTo(grown);
        _buffer.AsSpan(0, _begin).CopyTo(grown.AsSpan(Capacity - _begin));
        (_begin, _end) = (0, Capacity);
        // Swapped in last, because Capacity reads the old length until then.
        _buffer = grown;
    }
}
