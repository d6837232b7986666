using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Nubbo.Platform;

/// <summary>The solver's copy of a <see cref="Body2D"/> or, with none, the fixed carrier of one scenery collider.</summary>
internal sealed class BodyProxy2D(SolverBody rigid, Transform transform, Body2D? body)
{
    /// <summary>The rate, per second, at which a spin fades.</summary>
    private const float AngularDamping = 0.05f;

    private const float TunnellingSpeed = 4.5f;

    private int? _seenVersion;
    private Pose2D? _pose;
    private RevoluteJoint? _pin;

    public SolverBody Rigid => rigid;

    public bool IsFast => body?.Velocity.Length() > TunnellingSpeed;

    public Matrix3x2 WorldToLocal => Pose2D.Of(transform).WorldToLocal;

    public Pose2D PoseBeforeStep { get; private set; }

    /// <summary>Where a point would be now had it ridden on this body through the last step.</summary>
    public Vector2 Carry(Vector2 point) => Vector2.Transform(point, PoseBeforeStep.WorldToLocal * Pose2D.Of(transform).LocalToWorld);

    public void FollowTransform()
    {
        if (_seenVersion == transform.Version)
            return;

        _seenVersion = transform.Version;
        var pose = Pose2D.Of(transform);
        if (pose == _pose)
            return;

        _pose = pose;
        rigid.SetTransform(pose.Position.ToSolver(), pose.Angle);
        Unpin();
    }

    public void BeforeStep(Vector2 gravity, SolverBody ground)
    {
        if (body is null)
            return;

        PoseBeforeStep = Pose2D.Of(transform);
        rigid.BodyType = body.IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        rigid.FixedRotation = body.FreezesRotation;
        rigid.AngularDamping = AngularDamping;
        if (!body.IsKinematic)
        {
            ScaleMassTo(body.Mass);
            body.Velocity += (gravity * body.GravityScale + body.PendingForce / body.Mass) * Time.Step;
        }

        body.PendingForce = Vector2.Zero;
        rigid.IsBullet = body.IsContinuous && IsFast;
        rigid.LinearVelocity = body.Velocity.ToSolver();
        rigid.AngularVelocity = body.FreezesRotation ? 0 : body.AngularVelocity * Scalar.DegreesToRadians;

        if (body is not { Pivot: { } pivot, IsKinematic: false })
            Unpin();
        else if (_pin is null)
            rigid.World.Add(_pin = new(ground, rigid, transform.ToWorldPoint(pivot.WithZ()).XY.ToSolver(), useWorldCoordinates: true));
    }

    public void AfterStep()
    {
        if (body is null || (body.IsKinematic && body.Velocity == Vector2.Zero && body.AngularVelocity == 0))
            return;

        body.Velocity = rigid.LinearVelocity.FromSolver();
        body.AngularVelocity = rigid.AngularVelocity * Scalar.RadiansToDegrees;
        transform.Position = rigid.Position.FromSolver().WithZ(transform.Position.Z);

        // Turning by the difference keeps a picture that is mirrored by a half turn about y mirrored.
        var turn = rigid.Rotation - Pose2D.Of(transform).Angle;
        if (!body.FreezesRotation)
            transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn) * transform.Rotation;
        _pose = Pose2D.Of(transform);
    }

    /// <summary>The solver derives mass from area whenever the shapes change; this scales it to the body's own total.</summary>
    private void ScaleMassTo(float mass)
    {
        if (rigid.Mass == mass)
            return;

        var inertia = rigid.Inertia * mass / rigid.Mass;
        rigid.Mass = mass;
        rigid.Inertia = inertia;
    }

    private void Unpin()
    {
        if (_pin is not null)
            rigid.World.Remove(_pin);
        _pin = null;
    }
}
