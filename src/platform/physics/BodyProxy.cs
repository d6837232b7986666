/*
 * Carries a body's state into the solver and back around each physics step. BeforeStep rebuilds
 * the shapes if mass, uprightness or colliders have changed, then pushes only what the game has
 * set since the last step. AfterStep writes the solver's result to the transform and body and
 * remembers it, which is what the next BeforeStep compares against. Positions are shifted by
 * _centerOfMass on the way in and back on the way out.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Nubbo.Platform;

/// <summary>The solver's copy of a dynamic <see cref="Body"/>. Its origin is the centre of mass, wherever the transform's is.</summary>
internal sealed class BodyProxy(RigidBody rigid, Body body)
{
    /// <summary>From this speed on a loose body looks ahead for contacts. A walker always does, so as not to dip into walls.</summary>
    private const float TunnellingSpeed = 6;

    /// <summary>The rate, per second, at which a spin fades.</summary>
    private const float AngularDamping = 0.3f;

    /// <summary>
    /// The non-trigger colliders in the order of body.Colliders, each with its solid relative to
    /// the body at the last rebuild. HasSameParts compares by index, so the order matters.
    /// </summary>
    private readonly List<(Collider Collider, Solid Local, RigidBodyShape Shape)> _parts = [];
    /// <summary>
    /// Null until the first Rebuild, which makes the first BeforeStep build the shapes.
    /// </summary>
    private (float Mass, bool StaysUpright)? _builtFor;
    private Vector3 _centerOfMass;

    // What the last step left, to tell what the game has set since.
    private Vector3 _position;
    private Quaternion _rotation;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    public RigidBody Rigid => rigid;

    /// <summary>
    /// The shape must belong to the latest Rebuild; for any other the search runs off the end of
    /// the list and throws.
    /// </summary>
    public Collider ColliderOf(RigidBodyShape shape)
    {
        var index = 0;
        while (_parts[index].Shape != shape)
            index++;
        return _parts[index].Collider;
    }

    public void BeforeStep()
    {
        var (position, rotation) = (body.Transform.Position, body.Transform.Rotation);
        var isStale = _builtFor != (body.Mass, body.StaysUpright) || !HasSameParts(position, rotation);
        if (isStale)
            Rebuild(position, rotation);

        // A body carried by a tween would otherwise gather the speed of a free fall all the way.
        if (position != _position && body.Velocity.Y < 0 && body.Velocity.Y == _velocity.Y)
            body.Velocity.Y = 0;

        // A rebuild can shift the centre of mass, so the rigid body is placed again even if the
        // transform stood still. An unturned body at height 5 with its centre 1 above puts the
        // rigid body at 6.
        if (isStale || position != _position || rotation != _rotation)
            (rigid.Position, rigid.Orientation) = (position + rotation * _centerOfMass, rotation);

        // Writing only on a change lets a resting body sleep, since the write also wakes it.
        if (body.Velocity != _velocity || body.AngularVelocity != _angularVelocity)
        {
            rigid.Velocity = body.Velocity;
            rigid.AngularVelocity = body.StaysUpright ? Vector3.Zero : body.AngularVelocity * Scalar.DegreesToRadians;
            rigid.SetActivationState(true);
        }

        rigid.EnableCcd = body.StaysUpright || body.Velocity.Length() > TunnellingSpeed;
    }

    public void AfterStep()
    {
        var transform = body.Transform;
        if (rigid.IsActive)
        {
            if (!body.StaysUpright)
                transform.Rotation = rigid.Orientation;
            // Undoes the offset from BeforeStep: 6 - 1 gives 5 again. The rotation has to be set
            // first, because it turns the offset.
            transform.Position = (Vector3)rigid.Position - transform.Rotation * _centerOfMass;
        }

        (_position, _rotation) = (transform.Position, transform.Rotation);
        // A sleeping body reports zero and remembers zero, so the next BeforeStep sees no change
        // and does not wake it.
        body.Velocity = _velocity = rigid.IsActive ? rigid.Velocity : Vector3.Zero;
        body.AngularVelocity = _angularVelocity = rigid.IsActive ? (Vector3)rigid.AngularVelocity * Scalar.RadiansToDegrees : Vector3.Zero;
    }

    private bool HasSameParts(Vector3 position, Quaternion rotation)
    {
        var count = 0;
        foreach (var collider in body.Colliders)
        {
            if (collider.IsTrigger)
                continue;
            // Catches an added, replaced or reordered collider; the count check at the end catches
            // a removed one.
            if (count == _parts.Count || _parts[count].Collider != collider)
                return false;

            // Measured relative to the body, so moving the whole body costs no rebuild, while
            // moving or resizing one collider against it does.
            var (local, built) = (collider.Solid.RelativeTo(position, rotation), _parts[count++].Local);
            if (!local.HasSizeOf(built) || !local.HasPlaceOf(built))
                return false;
        }

        return count == _parts.Count;
    }

    private void Rebuild(Vector3 position, Quaternion rotation)
    {
        var solids = body.Colliders.FindAll(collider => !collider.IsTrigger);
        var (moment, volume) = (Vector3.Zero, 0f);
        foreach (var collider in solids)
        {
            var size = collider.Solid.HalfSize + new Vector3(collider.Solid.Radius);
            // Weights each centre by the product of its half extents. Being an eighth of the box
            // volume throughout, the factor cancels: weights 1 at x = 0 and 3 at x = 4 give 12 / 4
            // = 3.
            moment += collider.Solid.RelativeTo(position, rotation).Center * (size.X * size.Y * size.Z);
            volume += size.X * size.Y * size.Z;
        }

        // Without solids the centre falls back to the transform's origin instead of dividing by
        // zero.
        _centerOfMass = volume > 0 ? moment / volume : Vector3.Zero;
        _builtFor = (body.Mass, body.StaysUpright);
        _parts.Clear();
        rigid.Tag = this;
        // Turns the rate per second into a share per step: a step of 0.02 s would give 0.006.
        rigid.Damping = (0, AngularDamping * Time.Step);
        rigid.ClearShapes(MassInertiaUpdateMode.Preserve);
        foreach (var collider in solids)
        {
            var local = collider.Solid.RelativeTo(position, rotation);
            var turn = JMatrix.CreateFromQuaternion(local.Rotation);
            // Shapes are placed around the centre of mass, the rigid body's origin.
            var shape = new TransformedShape(Solver.ShapeOf(local), local.Center - _centerOfMass, turn);
            rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
            _parts.Add((collider, local, shape));
        }

        // Both arguments are inverses here: zero inverse inertia means no contact can turn the
        // body, and a mass of 2 is passed as 0.5. The other branch derives inertia from the
        // shapes, so it must follow their adding.
        if (body.StaysUpright)
            rigid.SetMassInertia(JSymmetricMatrix.Zero, 1 / body.Mass, setAsInverse: true);
        else
            rigid.SetMassInertia(body.Mass);
    }
}
