namespace Nubbo.Art;

/// <summary>
/// Ready-made emitters, to be added to an object (and adjusted first, if need be) or thrown with <see cref="PlayAt"/>. They are
/// sized for a figure about 1.5 m tall and follow their object's scale. Bursts wait for <see cref="ParticleEmitter.Play"/>;
/// streams run while they are enabled.
/// </summary>
public static class Effects
{
    private static readonly Gradient FadeInAndOut =
        new((0f, Color.White with { A = 0 }), (0.2f, Color.White), (1f, Color.White with { A = 0 }));

    /// <summary>Plays an emitter once on an object of its own, which then destroys itself.</summary>
    public static ParticleEmitter PlayAt(this ParticleEmitter emitter, Vector3 position, float scale = 1)
    {
        var effect = new SceneObject("Effect");
        (effect.Transform.Position, effect.Transform.LocalScale) = (position, new(scale));
        (emitter.PlaysWhenEnabled, emitter.DestroysWhenDone) = (true, true);
        emitter.Duration = float.IsFinite(emitter.Duration) ? emitter.Duration : 1;
        return effect.Add(emitter);
    }

    public static ParticleEmitter Sparks(Color? color = null) => new()
    {
        Material = ParticleMaterials.Glow,
        PlaysWhenEnabled = false,
        Burst = 20,
        StartColor = color ?? Theme.Gold,
        Lifetime = new(0.25f, 0.6f),
        Speed = new(2, 6),
        Size = new(0.06f, 0.11f),
        Spread = 110,
        Gravity = 9,
        Streak = 0.05f,
    };

    public static ParticleEmitter DustPuff() => new()
    {
        Material = ParticleMaterials.Puff,
        PlaysWhenEnabled = false,
        Burst = 12,
        StartColor = Color.Hex(0xF2E8D5, 0.85f),
        Area = new(0.4f, 0.05f, 0.4f),
        Lifetime = new(0.35f, 0.65f),
        Speed = new(1.2f, 2.6f),
        Size = new(0.25f, 0.45f),
        Spin = new(-90, 90),
        Spread = 90,
        Growth = 1.7f,
        Drag = 5,
        ColorOverLife = new(Color.White, Color.White with { A = 0 }),
    };

    /// <summary>Drops that fly up and fall: water, lava, a hit.</summary>
    public static ParticleEmitter Splash(Color color) => new()
    {
        Material = ParticleMaterials.Dot,
        PlaysWhenEnabled = false,
        Burst = 14,
        StartColor = color,
        Lifetime = new(0.35f, 0.65f),
        Speed = new(2, 4.5f),
        Size = new(0.08f, 0.18f),
        Spread = 55,
        Growth = 0.4f,
        Gravity = 12,
    };

    public static ParticleEmitter Confetti() => new()
    {
        PlaysWhenEnabled = false,
        UsesRealTime = true,
        Burst = 110,
        Palette = [Theme.Gold, Theme.Coral, Theme.SeaGreen, Color.Hex(0x4DA6F0), Theme.Cream, Color.Hex(0xC77DF0)],
        Lifetime = new(1.8f, 3),
        Speed = new(5, 13),
        Size = new(0.1f, 0.18f),
        Spin = new(150, 420),
        Spread = 42,
        Gravity = 5,
        Drag = 2,
        Flutters = true,
    };

    public static ParticleEmitter StarBurst(Color? color = null) => new()
    {
        Material = ParticleMaterials.Star,
        PlaysWhenEnabled = false,
        Burst = 16,
        StartColor = color ?? Theme.Gold,
        Lifetime = new(0.5f, 0.85f),
        Speed = new(3, 5.5f),
        Size = new(0.22f, 0.42f),
        Spin = new(-260, 260),
        Growth = 0.3f,
        Gravity = 2,
        Drag = 3.5f,
    };

    /// <summary>A stream; in white it is steam.</summary>
    public static ParticleEmitter Smoke(Color? color = null) => new()
    {
        Material = ParticleMaterials.Puff,
        Rate = 6,
        StartColor = color ?? Color.Hex(0x8B93A1, 0.55f),
        Lifetime = new(1.4f, 2.2f),
        Speed = new(0.5f, 0.9f),
        Size = new(0.22f, 0.36f),
        Spin = new(-40, 40),
        Spread = 14,
        Growth = 3,
        ColorOverLife = FadeInAndOut,
    };

    public static ParticleEmitter Flame() => new()
    {
        Material = ParticleMaterials.Glow,
        Rate = 26,
        Area = new(0.15f, 0, 0.15f),
        Lifetime = new(0.4f, 0.7f),
        Speed = new(0.6f, 1.2f),
        Size = new(0.35f, 0.55f),
        Spread = 12,
        Growth = 0.25f,
        ColorOverLife = new(Theme.Gold, Color.Hex(0xFF7A2E), Color.Hex(0xE0301E, 0)),
    };

    /// <summary>A stream of specks that drift in a box: dust in lamplight, fireflies, the twinkle of a prize.</summary>
    public static ParticleEmitter Motes(Vector3 area, Color? color = null, float rate = 8) => new()
    {
        Material = ParticleMaterials.Glow,
        Rate = rate,
        Area = area,
        StartColor = color ?? Theme.Gold,
        Lifetime = new(1.5f, 3.5f),
        Speed = new(0.05f, 0.2f),
        Size = new(0.04f, 0.1f),
        Gravity = -0.05f,
        ColorOverLife = FadeInAndOut,
    };

    public static ParticleEmitter Bubbles(Vector3 area, Color? color = null) => new()
    {
        Material = ParticleMaterials.Bubble,
        Rate = 5,
        Area = area,
        StartColor = color ?? Color.White,
        Lifetime = new(0.8f, 1.6f),
        Speed = new(0.3f, 0.7f),
        Size = new(0.08f, 0.2f),
        Spread = 15,
        Growth = 1.5f,
    };
}
