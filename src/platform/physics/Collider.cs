namespace Nubbo.Platform;

/// <summary>
/// A volume that follows its transform, scale included. It belongs to the nearest <see cref="Platform.Body"/> at or above its
/// object; without one it is scenery, which may still be moved by its transform.
/// </summary>
public abstract class Collider : Component
{
    private protected const float SmallestSize = 0.002f;

    /// <summary>A trigger stops nothing and reports what enters and leaves it. One of the two must have a body.</summary>
    public bool IsTrigger;

    /// <summary>A contact takes the geometric mean of the two, so zero on either side is ice.</summary>
    public float Friction = 0.6f;

    [NotCloned]
    private int? _seenVersion;

    public Vector3 Center { get; set => Reshape(ref field, value); }

    public Body? Body
    {
        get
        {
            for (var above = Transform; above is not null; above = above.Parent)
            {
                if (above.SceneObject.Find<Body>() is { Enabled: true } body)
                    return body;
            }

            return null;
        }
    }

    public Bounds Bounds => Measure().Bounds;

    /// <summary>New each time the collider is switched on, so that its earlier contacts count as ended; zero while it is off.</summary>
    [field: NotCloned]
    internal int Id { get; private set; }

    // The rest is as of the last Refresh.
    [field: NotCloned]
    internal Solid Solid { get; private set; }

    [field: NotCloned]
    internal Bounds Extent { get; private set; }

    [field: NotCloned]
    internal Body? Owner { get; private set; }

    /// <summary>Changes whenever <see cref="Solid"/> does.</summary>
    [field: NotCloned]
    internal int Revision { get; private set; }

    internal bool IsDynamic => Owner is { IsKinematic: false };

    internal void Invalidate() => _seenVersion = null;

    internal void Refresh()
    {
        if (_seenVersion == Transform.Version)
            return;

        _seenVersion = Transform.Version;
        SetOwner(Body);
        var solid = Measure();
        if (solid == Solid)
            return;

        (Solid, Extent) = (solid, solid.Bounds);
        Revision++;
    }

    protected override void WhenEnabled()
    {
        Invalidate();
        Id = Engine.Current.Physics.Add(this);
    }

    protected override void WhenDisabled()
    {
        Engine.Current.Physics.Remove(this);
        SetOwner(null);
        Id = 0;
    }

    private protected abstract (Vector3 HalfSize, float Radius) Dimensions(Vector3 scale);

    private protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        Invalidate();
    }

    private Solid Measure()
    {
        var (halfSize, radius) = Dimensions(Vector3.Abs(Transform.Scale));
        return new(Transform.ToWorldPoint(Center), Transform.Rotation, halfSize, radius);
    }

    private void SetOwner(Body? body)
    {
        if (body == Owner)
            return;

        Owner?.Colliders.Remove(this);
        Owner = body;
        body?.Colliders.Add(this);
    }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override (Vector3, float) Dimensions(Vector3 scale) =>
        (Vector3.Max(Vector3.Abs(Size) * scale / 2, new(SmallestSize)), 0);
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override (Vector3, float) Dimensions(Vector3 scale) =>
        (Vector3.Zero, MathF.Max(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), SmallestSize));
}

/// <summary>Stands along its transform's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    private protected override (Vector3, float) Dimensions(Vector3 scale)
    {
        var radius = MathF.Max(Radius * MathF.Max(scale.X, scale.Z), SmallestSize);
        return (new(0, MathF.Max(Height * scale.Y / 2 - radius, 0), 0), radius);
    }
}
