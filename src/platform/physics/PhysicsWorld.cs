/*
 * Holds the registered colliders and bodies and runs the physics step: the solver moves the
 * dynamic bodies, then the contacts are compared. RefreshColliders, which raycasts use too,
 * returns a span over the list's own storage, so no collider may be added or removed while it is
 * being read.
 */
using System.Runtime.InteropServices;

namespace Nubbo.Platform;

/// <summary>The 3D colliders and bodies of a run. The solver exists only from a scene's first dynamic body on.</summary>
internal sealed class PhysicsWorld
{
    private readonly List<Collider> _colliders = [];
    private readonly List<Body> _bodies = [];
    private readonly ContactTracker _contacts = new();
    private Solver? _solver;
    private bool _haveBodiesChanged;
    private int _lastId;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <returns>The collider's id.</returns>
    public int Add(Collider collider)
    {
        _colliders.Add(collider);
        // Starts at 1, as 0 marks a collider that is off.
        return ++_lastId;
    }

    public void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        _solver?.Remove(collider);
    }

    public void Add(Body body)
    {
        _bodies.Add(body);
        _haveBodiesChanged = true;
    }

    public void Remove(Body body)
    {
        _bodies.Remove(body);
        _haveBodiesChanged = true;
        _solver?.Remove(body);
        if (_bodies.Count == 0)
        {
            _solver?.Dispose();
            _solver = null;
        }
    }

    /// <summary>The active colliders, brought up to date with their transforms.</summary>
    public ReadOnlySpan<Collider> RefreshColliders()
    {
        var colliders = CollectionsMarshal.AsSpan(_colliders);
        foreach (var collider in colliders)
        {
            // A collider can gain or lose its body while its own transform stays put, and Refresh
            // would then keep the old owner.
            if (_haveBodiesChanged)
                collider.Invalidate();
            collider.Refresh();
        }

        _haveBodiesChanged = false;
        return colliders;
    }

    public void Step()
    {
        if (_solver is null && _bodies.Exists(static body => !body.IsKinematic))
            _solver = new();
        _solver?.Step(RefreshColliders(), _bodies, Gravity);
        // Refreshed again because the solver has moved transforms. Without bodies, the empty span
        // ends the contacts that remain.
        _contacts.Update(_bodies.Count > 0 ? RefreshColliders() : []);
    }
}
