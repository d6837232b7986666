namespace Nubbo.Platform;

public enum LightKind
{
    Point,
    Spot,
    Directional,
}

/// <summary>Spot and directional lights shine along the transform's forward axis. No light casts shadows.</summary>
public sealed class Light : Component
{
    public LightKind Kind;
    public Color Color = Color.White;
    public float Intensity = 1;

    /// <summary>The distance at which the light has died away.</summary>
    public float Range = 8;

    /// <summary>The full width of a spot's cone, in degrees.</summary>
    public float SpotAngle = 60;

    /// <summary>Real seconds that the light takes to come up or die down when the component is switched.</summary>
    public float FadeSeconds = 0.3f;

    [NotCloned]
    private float _switchedAt = float.NegativeInfinity;

    [NotCloned]
    private long _createdInFrame;

    /// <summary>Switched-off lights too, as they may still be fading.</summary>
    internal static ActiveList<Light> All { get; } = new();

    /// <summary>The intensity that shows now.</summary>
    internal float Brightness
    {
        get
        {
            if (!SceneObject.IsActiveInHierarchy)
                return 0;

            var settled = FadeSeconds > 0 ? Scalar.Clamp01((Time.RealNow - _switchedAt) / FadeSeconds) : 1;
            return Intensity * (Enabled ? settled : 1 - settled);
        }
    }

    protected override void WhenCreated()
    {
        _createdInFrame = Time.Frame;
        All.Add(this);
    }

    protected override void WhenEnabled() => BeginFade();

    protected override void WhenDisabled() => BeginFade();

    protected override void WhenDestroyed() => All.Remove(this);

    private void BeginFade()
    {
        // A fade that is cut short turns round at the level it has reached.
        if (Time.Frame != _createdInFrame)
            _switchedAt = Time.RealNow - MathF.Max(FadeSeconds - (Time.RealNow - _switchedAt), 0);
    }
}
