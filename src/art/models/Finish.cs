namespace Nubbo.Art;

/// <summary>The surface of one part of a model. A bare colour stands for a matt finish.</summary>
public readonly record struct Finish(Color Color)
{
    public float Gloss { get; init; }
    public float Metal { get; init; }
    public float Glow { get; init; }

    /// <summary>Multiplied by <see cref="Material.Accent"/>.</summary>
    public bool TakesAccent { get; init; }

    /// <summary>Parts with the same material are merged into one mesh. None: the model's own.</summary>
    public Material? Material { get; init; }

    public static Finish Brass => Metallic(Color.Hex(0xE8B04A));
    public static Finish Copper => Metallic(Color.Hex(0xD07F52));
    public static Finish Steel => Metallic(Color.Hex(0xC3CDD8));
    public static Finish Iron => new(Color.Hex(0x4A5460)) { Gloss = 0.4f, Metal = 0.4f };

    public static implicit operator Finish(Color color) => new(color);

    /// <summary>Enamel, plastic, eyes.</summary>
    public static Finish Glossy(Color color) => new(color) { Gloss = 0.7f };

    public static Finish Metallic(Color color) => new(color) { Gloss = 0.65f, Metal = 0.8f };

    public static Finish Glowing(Color color, float glow = 1) => new(color) { Glow = glow };

    /// <summary>The side's colour, which the renderer's material gives, at this brightness.</summary>
    public static Finish Accent(float brightness = 1) => new(Color.White * brightness) { TakesAccent = true, Gloss = 0.25f };

    public static Finish Glass(Color color, float opacity = 0.35f) =>
        new(color with { A = opacity }) { Gloss = 1, Material = Materials.Glass };

    /// <summary>A colour that ignores light, as a far backdrop or a painted mark does.</summary>
    public static Finish Unlit(Color color) => new(color) { Material = color.A < 1 ? Material.Flat : Materials.Unlit };

    public Finish Darker(float amount) => this with { Color = Color.Darker(amount) };

    public Finish Lighter(float amount) => this with { Color = Color.Lighter(amount) };
}
