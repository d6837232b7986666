/*
 * Compares the pairs of colliders that touch after this step with those of the step before. Update
 * swaps the two dictionaries, refills _now through FindPairs and Test, then sends the differences
 * through Report to the colliders' objects and their bodies' objects. Hooks run once the search is
 * over, so they may add or remove colliders without disturbing the span.
 */
using System.Runtime.InteropServices;

namespace Nubbo.Platform;

/// <summary>Finds which colliders touch after a step, and reports what has changed: exits first, in a repeatable order.</summary>
internal sealed class ContactTracker
{
    // Solids part at a wider gap than they meet at, so that resting and sliding contacts don't flicker.
    private const float MeetingGap = 0.015f;
    private const float PartingGap = 0.05f;

    private readonly List<Bounds> _extents = [];
    private Dictionary<PairKey, Pair> _before = [];
    private Dictionary<PairKey, Pair> _now = [];

    public void Update(ReadOnlySpan<Collider> colliders)
    {
        (_before, _now) = (_now, _before);
        _now.Clear();
        FindPairs(colliders);

        foreach (var (key, pair) in _before)
        {
            // Switching a collider off or on changes its id, so its old key is missing here and
            // the contact ends. The stored pair still holds both colliders.
            if (!_now.ContainsKey(key))
                Report(pair, key.IsTrigger, hasBegun: false);
        }

        // An entry whose key no longer matches is dropped unannounced, so that the next step
        // doesn't report an exit without an entry.
        foreach (var (key, pair) in _now)
        {
            if (_before.ContainsKey(key))
                continue;

            // An earlier hook may have switched one of the two off.
            if (key == new PairKey(pair.A, pair.B))
                Report(pair, key.IsTrigger, hasBegun: true);
            else
                _now.Remove(key);
        }
    }

    private static void Report(in Pair pair, bool isTrigger, bool hasBegun)
    {
        Tell(pair.A, new(pair.B, pair.Point, pair.Normal));
        Tell(pair.B, new(pair.A, pair.Point, -pair.Normal));

        void Tell(Collider collider, Collision contact)
        {
            // Looked up before the first Notify, whose hooks may change the hierarchy. Owner would
            // not do, being null once the collider is off.
            var bodyObject = collider.Body?.SceneObject;
            collider.SceneObject.Notify(Deliver, (contact, isTrigger, hasBegun));
            if (bodyObject != collider.SceneObject)
                bodyObject?.Notify(Deliver, (contact, isTrigger, hasBegun));
        }

        static void Deliver(Component component, (Collision Contact, bool IsTrigger, bool HasBegun) news) =>
            component.NotifyContact(news.Contact, news.IsTrigger, news.HasBegun);
    }

    private void FindPairs(ReadOnlySpan<Collider> colliders)
    {
        _extents.Clear();
        foreach (var collider in colliders)
            _extents.Add(collider.Extent);

        var extents = CollectionsMarshal.AsSpan(_extents);
        for (var i = 0; i < colliders.Length; i++)
        {
            if (colliders[i].Owner is null)
                continue;

            var reach = new Bounds(extents[i].Min - new Vector3(PartingGap), extents[i].Max + new Vector3(PartingGap));
            for (var j = 0; j < extents.Length; j++)
            {
                // Two colliders with bodies are tested from the lower index, and scenery from the
                // other's side, so no pair is tested twice.
                if (reach.Overlaps(extents[j]) && (j > i || colliders[j].Owner is null))
                    Test(colliders[i], colliders[j]);
            }
        }
    }

    private void Test(Collider a, Collider b)
    {
        var key = new PairKey(a, b);
        if (a.Owner == b.Owner || !(key.IsTrigger || a.IsDynamic || b.IsDynamic))
            return;

        // With a gap of 0.03, solids that touched in the last step still do, while newcomers do
        // not yet.
        var allowedGap = key.IsTrigger ? 0 : _before.ContainsKey(key) ? PartingGap : MeetingGap;
        if (a.Solid.GapTo(b.Solid, out var point, out var normal) <= allowedGap)
            _now[key] = new(a, b, point, normal);
    }

    private readonly record struct PairKey(int Low, int High, bool IsTrigger)
    {
        public PairKey(Collider a, Collider b) : this(Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id), a.IsTrigger || b.IsTrigger)
        {
        }
    }

    private readonly record struct Pair(Collider A, Collider B, Vector3 Point, Vector3 Normal);
}
