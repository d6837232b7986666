/*
 * Keeps items in slots, with a dictionary from each item to its slot, so that a removal only
 * blanks its slot and the indices that a walk relies on stay put. Gaps are closed as a walk
 * begins, or when an addition finds too many, but not while another walk is open. An enumerator
 * must therefore be disposed exactly once, as foreach does.
 */
namespace Nubbo.Platform;

/// <summary>
/// An ordered set that may change while it is being walked: a walk skips what has been removed and does not reach what
/// has been added. Walking allocates nothing.
/// </summary>
public sealed class ActiveList<T> where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _slotOf.Count;

    public bool Contains(T item) => _slotOf.ContainsKey(item);

    public void Add(T item)
    {
        // Bounds the gaps when items come and go without a walk: 3 items in 7 slots are packed, in
        // 6 they are not.
        if (_slots.Count > 2 * Count)
            CloseGaps();
        // An item already present keeps its place.
        if (_slotOf.TryAdd(item, _slots.Count))
            _slots.Add(item);
    }

    public void Remove(T item)
    {
        if (_slotOf.Remove(item, out var slot))
            _slots[slot] = null;
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        return new(this);
    }

    private void CloseGaps()
    {
        if (_walks > 0 || _slots.Count == Count)
            return;

        _slots.RemoveAll(static item => item is null);
        for (var slot = 0; slot < _slots.Count; slot++)
            _slotOf[_slots[slot]!] = slot;
    }

    public struct Enumerator : IDisposable
    {
        private readonly ActiveList<T> _list;
        private readonly int _end;
        private int _next;

        internal Enumerator(ActiveList<T> list)
        {
            _list = list;
            // Later additions land at or beyond this index.
            _end = list._slots.Count;
            list._walks++;
        }

        public T Current { get; private set; }

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (_list._slots[_next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => _list._walks--;
    }
}
