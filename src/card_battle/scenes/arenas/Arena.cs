namespace Nubbo.CardBattle;

/// <summary>One arena's look. Its props are built facing -z, which <see cref="Diorama"/> turns to the camera.</summary>
internal abstract class Arena
{
    /// <summary>From behind the camera's left shoulder.</summary>
    private static readonly Vector3 SunDirection = new(-0.55f, -0.75f, 0.4f);

    public abstract Atmosphere Air { get; }
    public abstract Finish Ground { get; }

    /// <summary>The rock under the ground.</summary>
    public abstract Color Bedrock { get; }

    /// <summary>What grows here.</summary>
    public abstract Model Plant { get; }

    public virtual Color Clouds => Paints.Snow;

    /// <summary>
    /// Builds what the arena is known by, about 7 tall and at most 10 across. It stands in the arena and in its
    /// pictures.
    /// </summary>
    public abstract void BuildLandmark(SceneObject site);

    public abstract void Dress(Diorama scene);

    /// <summary>The cameras look down, so they see only the sky below the horizon: pale at the top, deeper further down.</summary>
    protected static Atmosphere Daylight(int sky, int haze, int sun, int shade) => new()
    {
        Sky = new(Color.Hex(sky), Color.Hex(haze), Color.Hex(sky)),
        Sun = Color.Hex(sun),
        SunDirection = SunDirection,
        AmbientAbove = Color.Hex(shade),
        AmbientBelow = Color.Hex(0x9C918C),
    };

    protected static Model Prop(Action<Model> build)
    {
        var prop = new Model { Tolerance = Diorama.Tolerance };
        build(prop);
        return prop;
    }
}
