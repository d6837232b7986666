namespace Nubbo.Desktop;

/// <summary>A kind of draw for which a driver compiles a shader of its own, which in software is slow.</summary>
/// <param name="Resolves">Whether the picture then goes where it would go, for the driver also compiles the way there.</param>
/// <param name="IsWorldText">Drawn as a text or picture that stands in the world, which needs a texture.</param>
internal sealed record Rehearsal(
    Shading Shading,
    Texture? Texture = null,
    int Lamps = 0,
    bool IsBlended = false,
    bool IsPortrait = false,
    bool Resolves = false,
    bool IsWorldText = false)
{
    // A driver samples differently whether a texture repeats, has mipmaps and has sides that are powers of two.
    private static readonly Texture Pattern = new(4, 4) { Repeats = true, HasMipmaps = true };
    private static readonly Texture Backdrop = new(3, 3) { Repeats = true };
    private static readonly Texture Particle = new(4, 4) { HasMipmaps = true };
    private static readonly Texture Picture = new(3, 3);
    private static readonly Texture Icon = new(4, 4);

    /// <summary>Where a rehearsed portrait is resolved to.</summary>
    public static Texture Print { get; } = new(1, 1) { HasMipmaps = true };

    /// <summary>What nearly every 3D scene needs.</summary>
    public static IEnumerable<Rehearsal> Common =>
    [
        .. SurfacePrograms.LampCounts.SelectMany(lamps => new Rehearsal[]
        {
            new(Shading.PerVertex, Lamps: lamps),
            new(Shading.PerPixel, Lamps: lamps),
            new(Shading.PerPixel, Pattern, lamps),
        }),
        new(Shading.Unlit, Resolves: true),
        new(Shading.Unlit, IsBlended: true),
        new(Shading.Unlit, Pattern),
        new(Shading.Unlit, Particle, IsBlended: true),
        new(Shading.Unlit, Picture, IsBlended: true),
        new(Shading.PerPixel, IsPortrait: true, Resolves: true),
        new(Shading.PerPixel, Pattern, IsPortrait: true),
        new(Shading.PerPixel, IsBlended: true, IsPortrait: true),
        new(Shading.Unlit, Backdrop),
        new(Shading.PerPixel, Lamps: 4, IsBlended: true),
        new(Shading.PerVertex, Lamps: 4, IsBlended: true),
        new(Shading.Unlit, Particle, IsBlended: true, IsWorldText: true),
        new(Shading.Unlit, Picture, IsBlended: true, IsWorldText: true),
        new(Shading.Unlit, Icon, IsBlended: true, IsWorldText: true),
    ];
}
