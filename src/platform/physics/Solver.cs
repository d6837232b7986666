using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Nubbo.Platform;

/// <summary>Mirrors the solid colliders into the rigid-body library, steps it, and moves the dynamic bodies' transforms.</summary>
internal sealed class Solver : IBroadPhaseFilter, INarrowPhaseFilter, IDisposable
{
    /// <summary>A body sunk no deeper than this into the plane of a box's face is sliding onto that face, not hitting its edge.</summary>
    private const float SeamDepth = 0.04f;

    /// <summary>The least upward part of a normal that a walker's feet grip.</summary>
    private const float FloorNormal = 0.65f;

    private readonly Jitter2.World _world = new() { SolverIterations = (10, 4), CcdVelocityThreshold = 1 };
    private readonly Dictionary<Collider, SceneryProxy> _scenery = [];
    private readonly Dictionary<Body, BodyProxy> _bodies = [];
    private readonly List<(ulong ShapeA, ulong ShapeB, float Friction)> _frictions = [];

    public Solver()
    {
        _world.BroadPhaseFilter = this;
        _world.NarrowPhaseFilter = this;
        _world.PreSubStep += _ => ApplyFrictions();
    }

    /// <summary>
    /// Steps a made-up room of boxes with a few bodies falling into it, on the calling thread and apart from any scene, so
    /// that the first scene with hundreds of colliders does not run the library's code before the runtime has optimised it.
    /// </summary>
    public static void Rehearse()
    {
        const int Side = 16;
        using var world = new Jitter2.World();
        for (var i = 0; i < Side * Side; i++)
        {
            var tile = world.CreateRigidBody();
            tile.AddShape(new BoxShape(new JVector(1, 0.2f + i % 3 * 0.1f, 1)), Jitter2.Dynamics.MassInertiaUpdateMode.Preserve);
            (tile.Position, tile.MotionType) = (new JVector(i % Side, 0, i / Side), Jitter2.Dynamics.MotionType.Static);
        }

        for (var i = 0; i < Side; i++)
        {
            var faller = world.CreateRigidBody();
            RigidBodyShape shape = (i % 3) switch
            {
                0 => new CapsuleShape(0.3f, 1.2f),
                1 => new SphereShape(0.4f),
                _ => new TransformedShape(new BoxShape(0.5f), new JVector(0.1f, 0, 0), JMatrix.Identity),
            };
            faller.AddShape(shape);
            faller.Position = new JVector(i, 0.9f, i * 0.7f);
            faller.Velocity = new JVector(0.5f, -2, 0);
        }

        for (var step = 0; step < 30; step++)
            world.Step(Time.Step, multiThread: false);
    }

    public static RigidBodyShape ShapeOf(in Solid solid) =>
        solid.IsBox ? new BoxShape(solid.HalfSize * 2)
        : solid.HalfSize.Y > 0 ? new CapsuleShape(solid.Radius, solid.HalfSize.Y * 2)
        : new SphereShape(solid.Radius);

    public void Step(ReadOnlySpan<Collider> colliders, List<Body> bodies, Vector3 gravity)
    {
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger || collider.IsDynamic)
                Remove(collider);
            else if (_scenery.TryGetValue(collider, out var proxy))
                proxy.Follow();
            else
                _scenery[collider] = new(_world.CreateRigidBody(), collider);
        }

        foreach (var body in bodies)
        {
            if (body.IsKinematic)
                Remove(body);
            else if (_bodies.TryGetValue(body, out var proxy))
                proxy.BeforeStep();
            else
                (_bodies[body] = new(_world.CreateRigidBody(), body)).BeforeStep();
        }

        _world.Gravity = gravity;
        _world.Step(Time.Step, multiThread: false);
        foreach (var proxy in _bodies.Values)
            proxy.AfterStep();
    }

    public void Remove(Collider collider)
    {
        if (_scenery.Remove(collider, out var proxy))
            _world.Remove(proxy.Rigid);
    }

    public void Remove(Body body)
    {
        if (_bodies.Remove(body, out var proxy))
            _world.Remove(proxy.Rigid);
    }

    public void Dispose() => _world.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        ((RigidBodyShape)a).RigidBody.Tag is BodyProxy || ((RigidBodyShape)b).RigidBody.Tag is BodyProxy;

    bool INarrowPhaseFilter.Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var (a, b) = (ColliderOf(shapeA), ColliderOf(shapeB));
        if (!a.IsDynamic)
            normal = SmoothSeam(a.Solid, b.Solid, ref pointA, pointB, normal);
        else if (!b.IsDynamic)
            normal = -SmoothSeam(b.Solid, a.Solid, ref pointB, pointA, -normal);

        var slips = (IsWalker(a) && -normal.Y < FloorNormal) || (IsWalker(b) && normal.Y < FloorNormal);
        _frictions.Add((shapeA.ShapeId, shapeB.ShapeId, slips ? 0 : MathF.Sqrt(a.Friction * b.Friction)));
        return true;
    }

    private static bool IsWalker(Collider collider) => collider.Owner is { StaysUpright: true, IsKinematic: false };

    private static Collider ColliderOf(RigidBodyShape shape) =>
        shape.RigidBody.Tag is BodyProxy proxy ? proxy.ColliderOf(shape) : (Collider)shape.RigidBody.Tag!;

    /// <summary>Turns a contact with the buried edge between two flush boxes into one with their common face.</summary>
    private static JVector SmoothSeam(in Solid scenery, in Solid mover, ref JVector sceneryPoint, JVector moverPoint, JVector normal)
    {
        if (!scenery.IsBox)
            return normal;

        foreach (var face in (ReadOnlySpan<Vector3>)[scenery.FaceTowards(Vector3.Up), scenery.FaceTowards(normal)])
        {
            var plane = Vector3.Dot(scenery.Center, face) + scenery.Reach(face);
            if (plane - (Vector3.Dot(mover.Center, face) - mover.Reach(face)) < SeamDepth)
            {
                sceneryPoint = (Vector3)moverPoint + face * (plane - Vector3.Dot(moverPoint, face));
                return face;
            }
        }

        return normal;
    }

    /// <summary>The library knows one friction per body; ours depends on the two colliders and on the contact's slope.</summary>
    private void ApplyFrictions()
    {
        foreach (var (a, b, friction) in _frictions)
        {
            if (_world.GetArbiter(a, b, out var arbiter) || _world.GetArbiter(b, a, out arbiter))
                arbiter.Handle.Data.Friction = friction;
        }

        _frictions.Clear();
    }
}
