namespace Nubbo.Platform;

/// <summary>
/// Moves its object under gravity and contacts, with the colliders at and below it. Setting or tweening the transform moves
/// the body, and breaks its fall.
/// </summary>
public sealed class Body : Component
{
    public float Mass = 1;

    /// <summary>Contacts never turn an upright body, and it slides along walls without friction: a walker.</summary>
    public bool StaysUpright;

    public Vector3 Velocity;

    /// <summary>Degrees per second about its direction, in the sense of <c>Quaternion.Around</c>.</summary>
    public Vector3 AngularVelocity;

    /// <summary>A kinematic body is moved only by its transform. It pushes dynamic bodies and sets off triggers.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value != field)
                Velocity = AngularVelocity = Vector3.Zero;
            field = value;
        }
    }

    [field: NotCloned]
    internal List<Collider> Colliders { get; } = [];

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    protected override void WhenEnabled() => Engine.Current.Physics.Add(this);

    protected override void WhenDisabled() => Engine.Current.Physics.Remove(this);
}
