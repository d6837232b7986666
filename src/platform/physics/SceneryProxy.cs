/*
 * Keeps a rigid body in step with a collider that the solver doesn't move. Solver.Step calls
 * Follow before the world steps: a new Revision makes the body kinematic, with the velocity that
 * brings it to the new pose within the step, and the first call without a change places it exactly
 * and makes it static again.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Nubbo.Platform;

/// <summary>The solver's copy of a solid collider that only its transform moves. It is given a velocity, to push and carry with.</summary>
internal sealed class SceneryProxy
{
    // A longer move in one step is a jump to another place, which must not fling what stands nearby.
    private const float LongestSweep = 0.4f;
    private const float WidestSweepDegrees = 20;

    private readonly Collider _collider;
    private Solid _solid;
    private int _revision;
    private bool _isMoving;

    public SceneryProxy(RigidBody rigid, Collider collider)
    {
        (Rigid, _collider) = (rigid, collider);
        rigid.Tag = collider;
        (_solid, _revision) = (collider.Solid, collider.Revision);
        Rest();
        rigid.AddShape(Solver.ShapeOf(_solid), MassInertiaUpdateMode.Preserve);
    }

    public RigidBody Rigid { get; }

    public void Follow()
    {
        if (_revision == _collider.Revision)
        {
            if (_isMoving)
                Rest();
            return;
        }

        // Measured against the size the shape was built with, so slow growth adds up: at 0.0004 a
        // step, the third step exceeds the tolerance of 0.001.
        var isResized = !_collider.Solid.HasSizeOf(_solid);
        _solid = isResized ? _collider.Solid : _solid with { Center = _collider.Solid.Center, Rotation = _collider.Solid.Rotation };
        _revision = _collider.Revision;
        if (isResized)
        {
            Rigid.ClearShapes(MassInertiaUpdateMode.Preserve);
            Rigid.AddShape(Solver.ShapeOf(_solid), MassInertiaUpdateMode.Preserve);
        }

        Sweep();
    }

    private void Sweep()
    {
        // Placing the body at its target first leaves no distance to cover, so the velocities
        // below come out as zero.
        if (Vector3.Distance(_solid.Center, Rigid.Position) > LongestSweep
            || Quaternion.Angle(_solid.Rotation, Rigid.Orientation) > WidestSweepDegrees)
        {
            Place();
        }

        var turn = _solid.Rotation * Quaternion.Conjugate(Rigid.Orientation);
        _isMoving = true;
        Rigid.MotionType = MotionType.Kinematic;
        Rigid.Velocity = (_solid.Center - (Vector3)Rigid.Position) / Time.Step;
        // Twice the vector part approximates the angle in radians: 0.347 for 0.349 at 20 degrees.
        // The sign of W picks the shorter way round.
        Rigid.AngularVelocity = new JVector(turn.X, turn.Y, turn.Z) * (MathF.CopySign(2, turn.W) / Time.Step);
        Rigid.SetActivationState(true);
    }

    private void Rest()
    {
        _isMoving = false;
        Rigid.MotionType = MotionType.Static;
        Place();
    }

    private void Place() => (Rigid.Position, Rigid.Orientation) = (_solid.Center, _solid.Rotation);
}
