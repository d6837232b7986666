using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Nubbo.Platform;

/// <summary>The 2D colliders and bodies of a run.</summary>
internal sealed class PhysicsWorld2D
{
    private readonly List<ColliderProxy2D> _colliders = [];
    private readonly OrderedDictionary<Body2D, BodyProxy2D> _bodies = [];
    private readonly SolverBody _ground;
    private Dictionary<(Collider2D A, Collider2D B), Collision2D> _touchedBefore = [];
    private Dictionary<(Collider2D A, Collider2D B), Collision2D> _touching = [];

    public PhysicsWorld2D()
    {
        Queries = new(this);
        _ground = Solver.CreateBody();
    }

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>Has no gravity of its own, as each body takes its own share.</summary>
    public SolverWorld Solver { get; } = new(Vector2.Zero.ToSolver());

    public Queries2D Queries { get; }

    public void Add(Collider2D collider) => _colliders.Add(new(collider, this));

    public void Remove(Collider2D collider)
    {
        var index = _colliders.FindIndex(proxy => proxy.Collider == collider);
        _colliders[index].Release();
        _colliders.RemoveAt(index);
    }

    public void Add(Body2D body)
    {
        DetachCollidersUnder(body);
        _bodies[body] = AddCarrier(body.Transform, body);
    }

    public void Remove(Body2D body)
    {
        DetachCollidersUnder(body);
        if (_bodies.Remove(body, out var proxy))
            Solver.Remove(proxy.Rigid);
    }

    public BodyProxy2D AddCarrier(Transform transform, Body2D? body = null)
    {
        var rigid = Solver.CreateBody();
        rigid.SleepingAllowed = false;
        return new(rigid, transform, body);
    }

    public BodyProxy2D? ProxyOf(Body2D? body) => body is not null && _bodies.TryGetValue(body, out var proxy) ? proxy : null;

    public void Refresh()
    {
        foreach (var (_, body) in _bodies)
            body.FollowTransform();
        foreach (var collider in _colliders)
            collider.Refresh();
    }

    public void Step()
    {
        (_touchedBefore, _touching) = (_touching, _touchedBefore);
        _touching.Clear();
        if (_bodies.Count == 0)
            return;

        Refresh();
        var isAnyFastUnswept = false;
        foreach (var (_, body) in _bodies)
        {
            body.BeforeStep(Gravity, _ground);
            isAnyFastUnswept |= body.IsFast && !body.Rigid.IsBullet;
        }

        // The solver sweeps a bullet against everything unless the bullet opts out, and any dynamic body against a body that
        // doesn't move by contacts unless that one opts out. Sweeps allocate, so they run only for what could tunnel now.
        foreach (var rigid in Solver.BodyList)
            rigid.IgnoreCCD = !rigid.IsBullet && (rigid.BodyType == BodyType.Dynamic || !isAnyFastUnswept);
        Solver.Step(Time.Step);
        foreach (var (_, body) in _bodies)
            body.AfterStep();

        FindContacts();
        foreach (var (body, proxy) in _bodies)
        {
            if (body is { IsContinuous: true, IsKinematic: false })
                UndoTunnelling(body, proxy.PoseBeforeStep.Position);
        }

        ReportNewContacts();
    }

    private static Collider2D ColliderOf(Fixture fixture) => (Collider2D)fixture.Tag;

    private static void Tell(Collider2D collider, Collision2D contact)
    {
        var news = (contact, collider.IsTrigger || contact.Collider.IsTrigger);
        var bodyObject = collider.Body?.SceneObject;
        collider.SceneObject.Notify(Deliver, news);
        if (bodyObject != collider.SceneObject)
            bodyObject?.Notify(Deliver, news);

        static void Deliver(Component component, (Collision2D Contact, bool IsTrigger) news) =>
            component.NotifyContact(news.Contact, news.IsTrigger);
    }

    /// <summary>
    /// The solver's own sweep gives up on a body that is squeezed or struck twice in a step. So a continuous body whose origin
    /// has crossed another body's outline is put back on the side that it came from.
    /// </summary>
    private void UndoTunnelling(Body2D body, Vector2 start)
    {
        foreach (var (other, proxy) in _bodies)
        {
            if (other.IsContinuous)
                continue;

            var (from, position) = (proxy.Carry(start), body.Transform.Position);
            foreach (var hit in Queries.Cast(from, position.XY, LayerMask.Everything, includeStart: false))
            {
                if (hit.Collider.IsTrigger || hit.Collider.Body != other)
                    continue;

                body.Transform.Position = from.WithZ(position.Z);
                body.Velocity = other.Velocity;
                ForgetContactsBeyond(other, body);
                break;
            }
        }
    }

    /// <summary>What a body has met on the far side of a barrier that it should never have crossed.</summary>
    private void ForgetContactsBeyond(Body2D barrier, Body2D body)
    {
        foreach (var (a, b) in _touching.Keys)
        {
            if ((a.Body == body && b.Body != barrier) || (b.Body == body && a.Body != barrier))
                _touching.Remove((a, b));
        }
    }

    private void DetachCollidersUnder(Body2D body)
    {
        foreach (var proxy in _colliders)
        {
            if (proxy.Collider.Transform.IsWithin(body.Transform))
                proxy.Detach();
        }
    }

    private void FindContacts()
    {
        for (var contact = Solver.ContactList.Next; contact != Solver.ContactList; contact = contact.Next)
        {
            var (a, b) = (ColliderOf(contact.FixtureA), ColliderOf(contact.FixtureB));
            if (!contact.IsTouching || _touching.ContainsKey((b, a)))
                continue;

            contact.GetWorldManifold(out var normal, out var points);
            _touching.TryAdd((a, b), new(a, points[0].FromSolver(), normal.FromSolver()));
        }
    }

    private void ReportNewContacts()
    {
        foreach (var ((a, b), withA) in _touching)
        {
            // An earlier hook may have switched one of the two off.
            if (_touchedBefore.ContainsKey((a, b)) || _touchedBefore.ContainsKey((b, a)) || !a.IsActiveAndEnabled || !b.IsActiveAndEnabled)
                continue;

            Tell(a, new(b, withA.Point, -withA.Normal));
            Tell(b, withA);
        }
    }
}
