/*
 * Supplies the particle emitters, the spring line and the ribbon material that figures and their
 * bullets carry. Struck and MuzzleFlash are variations on Burst, which waits until something plays
 * it, while Aura and Wake give off particles at a steady rate. Each call makes a new object, so a
 * caller may change what it gets; only the ribbon's picture is shared.
 */
using SkiaSharp;

namespace Nubbo.CardBattle;

/// <summary>Effects at the scale of the board. They are sparing, as thirty figures may play them at once.</summary>
internal static class FigureEffects
{
    private const int RibbonSide = 32;

    /// <summary>Strongest at the weapon's tip, and gone at the tail and towards the hand.</summary>
    private static readonly Texture RibbonPicture = new(RibbonSide, RibbonSide) { Painter = PaintRibbon };

    public static ParticleEmitter Struck() => Burst(ParticleMaterials.Star, Color.Hex(0xFFE27A), count: 4, size: 0.6f);

    public static ParticleEmitter MuzzleFlash()
    {
        var flash = Burst(ParticleMaterials.Star, Color.White, count: 3, size: 0.45f);
        (flash.Direction, flash.Spread, flash.Lifetime) = (Vector3.Forward, 45, 0.18f);
        return flash;
    }

    /// <summary>
    /// Sizes vary from 0.7 to 1.2 times the given one, so 0.6 gives stars from 0.42 to 0.72.
    /// </summary>
    public static ParticleEmitter Burst(Material picture, Color color, int count, float size) => new()
    {
        Material = picture,
        PlaysWhenEnabled = false,
        Burst = count,
        StartColor = color,
        Lifetime = new(0.3f, 0.5f),
        Speed = new(6, 10),
        Size = new(size * 0.7f, size * 1.2f),
        Spin = new(-300, 300),
        Spread = 95,
        Growth = 0.3f,
        Gravity = 6,
        Drag = 4,
        ColorOverLife = Color.White,
    };

    /// <summary>
    /// At 6 a second and at most 1.3 seconds each, only about 8 sparks are alive at once.
    /// </summary>
    public static ParticleEmitter Aura(Color color) => new()
    {
        Material = ParticleMaterials.Star,
        Rate = 6,
        Area = new(2.4f, 1.8f, 2.4f),
        StartColor = color,
        Lifetime = new(0.8f, 1.3f),
        Speed = new(0.8f, 1.4f),
        Size = new(0.2f, 0.36f),
        Spin = new(-120, 120),
        Spread = 10,
        Growth = 0.2f,
        ColorOverLife = Color.White,
    };

    /// <summary>What a bullet leaves behind it.</summary>
    public static ParticleEmitter Wake(Color color) => new()
    {
        Material = ParticleMaterials.Dot,
        Rate = 40,
        StartColor = color,
        Lifetime = 0.2f,
        Speed = 0.6f,
        Size = new(0.25f, 0.4f),
        Growth = 0.1f,
    };

    public static LineRenderer Spring() => new() { IsInWorldSpace = true, Width = 0.1f, Gradient = Color.Hex(0x55606E), Enabled = false };

    public static Material Ribbon(Color color)
    {
        // Copied because Material.Flat is shared: setting the colour on it directly would tint
        // whatever else is drawn with it.
        var material = Material.Flat.Copy();
        (material.Color, material.Texture) = (color, RibbonPicture);
        return material;
    }

    private static void PaintRibbon(SKCanvas canvas)
    {
        SKColor[] fade = [SKColors.White, SKColors.White.WithAlpha(0)];
        // The centre is the picture's bottom left corner. White is solid up to 0.4 * 32 = 12.8
        // pixels, then fades to nothing at 32, and Clamp keeps the far corner clear. White leaves
        // the hue to the material's colour.
        using var shader = SKShader.CreateRadialGradient(new(0, RibbonSide), RibbonSide, fade, [0.4f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }
}
