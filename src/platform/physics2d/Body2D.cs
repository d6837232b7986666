namespace Nubbo.Platform;

/// <summary>Moves its object in the xy plane, with the 2D colliders at and below it. Setting the transform moves the body.</summary>
public sealed class Body2D : Component
{
    /// <summary>Of the whole body, however large its colliders are.</summary>
    public float Mass = 1;

    public float GravityScale = 1;

    /// <summary>Contacts never turn the body; its transform still may.</summary>
    public bool FreezesRotation;

    /// <summary>Keeps a fast body from passing through other dynamic bodies. None ever passes through scenery.</summary>
    public bool IsContinuous;

    /// <summary>A local point that is pinned where it stands, for the body to turn about: a see-saw's axle.</summary>
    public Vector2? Pivot;

    public Vector2 Velocity;

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity;

    /// <summary>Gravity and contacts don't move a kinematic body, and it stops when it becomes one.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field)
                (Velocity, AngularVelocity) = (Vector2.Zero, 0);
            field = value;
        }
    }

    [field: NotCloned]
    internal Vector2 PendingForce { get; set; }

    /// <summary>Pushes during the next step, even if the velocity is set before then.</summary>
    public void AddForce(Vector2 force) => PendingForce += force;

    protected override void WhenEnabled() => Engine.Current.Physics2D.Add(this);

    protected override void WhenDisabled() => Engine.Current.Physics2D.Remove(this);
}
