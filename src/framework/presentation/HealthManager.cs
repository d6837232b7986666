namespace Lumo;

/// <summary>Makes the scene's health bars, and can hold them all at one world rotation.</summary>
public sealed class HealthManager : SingletonLumo<HealthManager>
{
    public Health Source;

    /// <summary>Added to the offset of every new bar.</summary>
    public Vector3 position;

    public bool lockRotation;

    /// <summary>Euler angles, read when the manager starts.</summary>
    public Vector3 rotationConstraint;

    private Quaternion euler = Quaternion.Identity;

    public List<Health> Healths { get; } = [];

    /// <summary>A full bar under <paramref name="handler"/>, as large in the world as the template whatever the parent's scale.</summary>
    public Health CreateHealth(int health, Vector3 offset, Transform handler)
    {
        var bar = Source.Clone(handler);
        bar.LoadHealth(health);
        bar.Transform.LocalPosition = position + offset;
        bar.Transform.LocalScale = Source.Transform.LocalScale / handler.Scale;
        Healths.Add(bar);
        return bar;
    }

    /// <inheritdoc cref="CreateHealth(int, Vector3, Transform)"/>
    public Health CreateHealth(int health, Vector3 offset, Quaternion rotation, Transform handler)
    {
        var bar = CreateHealth(health, offset, handler);
        bar.Transform.Rotation = rotation;
        return bar;
    }

    public void Remove(Health health) => Healths.Remove(health);

    protected override void WhenStarted() => euler = Quaternion.Euler(rotationConstraint);

    protected override void EveryFrame()
    {
        if (!lockRotation)
            return;

        foreach (var bar in Healths)
            bar.IfAlive()?.Transform.Rotation = euler;
    }
}
