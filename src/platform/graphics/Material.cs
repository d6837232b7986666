namespace Nubbo.Platform;

public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a surface looks. Objects share it: to change one object, use <see cref="Copy"/> or <see cref="Drawable.Tint"/>.</summary>
public sealed class Material : Asset
{
    /// <summary>Lit and white, so that a mesh shows its vertex colours. Never change it.</summary>
    public static Material Default { get; } = new() { Name = "Default" };

    /// <summary>Unlit, see-through and double-sided, as sprites, lines and particles are. Never change it.</summary>
    public static Material Flat { get; } = new() { Name = "Flat", IsUnlit = true, Blending = Blending.Alpha, IsDoubleSided = true };

    /// <summary>Multiplies the vertex colours and the texture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies only the vertices marked with <see cref="Vertex.Accent"/>: one figure in either side's colour.</summary>
    public Color Accent { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>Multiplies the texture coordinates.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>Texture repeats per game second by which the picture drifts, for water and conveyors.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>Light added to the whole surface.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>From matt (0) to a small, bright highlight (1).</summary>
    public float Gloss { get; set; }

    /// <summary>How much the surface mirrors its surroundings in its own colour, 0..1.</summary>
    public float Metal { get; set; }

    /// <summary>Fades an unlit, see-through surface where it turns away from the eye, so that it looks like a volume.</summary>
    public bool HasSoftEdges { get; set; }

    public bool IsUnlit { get; set; }
    public bool IsDoubleSided { get; set; }
    public bool IgnoresFog { get; set; }
    public Blending Blending { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
