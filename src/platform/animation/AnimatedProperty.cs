namespace Nubbo.Platform;

/// <summary>Something of a component that a clip can drive, as up to four numbers.</summary>
internal abstract class AnimatedProperty : Asset
{
    public static readonly AnimatedProperty Position = new PositionProperty();
    public static readonly AnimatedProperty Rotation = new RotationProperty();
    public static readonly AnimatedProperty Scale = new ScaleProperty();

    public static readonly AnimatedProperty Active = new ComponentProperty<Transform>(
        static (transform, value) => transform.SceneObject.SetActive(value.X > 0),
        static transform => new(transform.SceneObject.IsActive ? 1 : 0));

    /// <summary>The component of that object which has the property.</summary>
    public virtual Component? OwnerOn(SceneObject obj) => obj.Transform;

    /// <summary>None for a property that can only be set: it has no rest value to go back to.</summary>
    public abstract Vector4? Read(Component owner);

    public abstract void Write(Component owner, Vector4 value);

    /// <summary>The value for what the keys say, taken as an offset from <paramref name="rest"/> if there is one.</summary>
    public virtual Vector4 Resolve(Vector4 keyed, Vector4? rest) => keyed + rest.GetValueOrDefault();

    public virtual Vector4 Blend(Vector4 from, Vector4 to, float amount) => Vector4.Lerp(from, to, amount);

    /// <summary>Of an interface element, the anchored position.</summary>
    private sealed class PositionProperty : AnimatedProperty
    {
        public override Vector4? Read(Component owner) =>
            new(owner is RectTransform rect ? rect.AnchoredPosition.WithZ(rect.LocalPosition.Z) : ((Transform)owner).LocalPosition, 0);

        public override void Write(Component owner, Vector4 value)
        {
            if (owner is RectTransform rect)
                rect.AnchoredPosition = value.AsVector2();
            else
                ((Transform)owner).LocalPosition = value.AsVector3();
        }
    }

    /// <summary>Keyed as Euler angles, so that a key may be many turns away, and blended as a quaternion.</summary>
    private sealed class RotationProperty : AnimatedProperty
    {
        public override Vector4? Read(Component owner) => ((Transform)owner).LocalRotation.AsVector4();

        public override void Write(Component owner, Vector4 value) => ((Transform)owner).LocalRotation = value.AsQuaternion();

        public override Vector4 Resolve(Vector4 keyed, Vector4? rest) =>
            ((rest?.AsQuaternion() ?? Quaternion.Identity) * Quaternion.Euler(keyed.AsVector3())).AsVector4();

        public override Vector4 Blend(Vector4 from, Vector4 to, float amount) =>
            Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), amount).AsVector4();
    }

    /// <summary>An offset is the share by which the rest scale grows.</summary>
    private sealed class ScaleProperty : AnimatedProperty
    {
        public override Vector4? Read(Component owner) => new(((Transform)owner).LocalScale, 0);

        public override void Write(Component owner, Vector4 value) => ((Transform)owner).LocalScale = value.AsVector3();

        public override Vector4 Resolve(Vector4 keyed, Vector4? rest) => rest * (Vector4.One + keyed) ?? keyed;
    }
}

internal sealed class ComponentProperty<T>(Action<T, Vector4> write, Func<T, Vector4>? read = null) : AnimatedProperty where T : Component
{
    public override Component? OwnerOn(SceneObject obj) => obj.Find<T>();

    public override Vector4? Read(Component owner) => read?.Invoke((T)owner);

    public override void Write(Component owner, Vector4 value) => write((T)owner, value);
}
