/*
 * Each cast refreshes the world, then lets the solver's callbacks record hits, sorted by distance
 * with one per collider. The start, length and layers are shared fields that the callbacks read,
 * and the returned span views the reused list, so the next cast overwrites it.
 */
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Nubbo.Platform;

/// <summary>Gathers a cast's hits into one reused list.</summary>
internal sealed class Queries2D
{
    private const float ShortestCast = 1e-5f;

    private readonly PhysicsWorld2D _world;
    private readonly List<RayHit2D> _hits = [];
    private readonly RayCastReportFixtureDelegate _onCrossed;
    private readonly QueryReportFixtureDelegate _onNearStart;
    private SolverVector _start;
    private float _length;
    private LayerMask _layers;

    public Queries2D(PhysicsWorld2D world) => (_world, _onCrossed, _onNearStart) = (world, OnCrossed, OnNearStart);

    public ReadOnlySpan<RayHit2D> Cast(Vector2 from, Vector2 to, LayerMask layers, bool includeStart)
    {
        (_start, _length, _layers) = (from.ToSolver(), Vector2.Distance(from, to), layers);
        _hits.Clear();
        _world.Refresh();
        // The solver's ray skips shapes that hold its start, so these are looked up separately and
        // recorded at distance 0.
        if (includeStart)
            _world.Solver.QueryAABB(_onNearStart, new AABB(_start, _start));
        if (_length > ShortestCast)
            _world.Solver.RayCast(_onCrossed, _start, to.ToSolver());
        return CollectionsMarshal.AsSpan(_hits);
    }

    private bool OnNearStart(Fixture fixture)
    {
        // The query compares bounding boxes only, so the shape itself is tested here.
        if (fixture.TestPoint(ref _start))
            Record(new((Collider2D)fixture.Tag, _start.FromSolver(), Vector2.Zero, 0));
        return true;
    }

    private float OnCrossed(Fixture fixture, SolverVector point, SolverVector normal, float fraction)
    {
        const float WholeSegment = 1;
        Record(new((Collider2D)fixture.Tag, point.FromSolver(), normal.FromSolver(), fraction * _length));
        // Returning 1 leaves the ray at full length, so farther fixtures are reported too; they
        // come in no set order.
        return WholeSegment;
    }

    private void Record(RayHit2D hit)
    {
        if (!_layers.Contains(hit.SceneObject.Layer))
            return;

        var place = 0;
        for (; place < _hits.Count && _hits[place].Distance <= hit.Distance; place++)
        {
            // A hit of the same collider that is as near or nearer already stands, so this one is
            // dropped.
            if (_hits[place].Collider == hit.Collider)
                return;
        }

        _hits.Insert(place, hit);
        // Removes a farther hit of the same collider: one recorded at 5 goes when another arrives
        // at 2.
        for (var later = _hits.Count - 1; later > place; later--)
        {
            if (_hits[later].Collider == hit.Collider)
                _hits.RemoveAt(later);
        }
    }
}
