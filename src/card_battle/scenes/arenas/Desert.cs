/*
 * Describes a desert arena: its colours, its pyramid and the ruins, rocks and oasis around the
 * field. Dress lays out the full scene, while the landmark, the plant and the colours also serve
 * the arena's pictures. Models are built around their own origin with their front towards -z, and
 * those used in several places are made once and placed repeatedly. Neighbouring parts overlap by
 * a few hundredths on purpose, so resizing one means moving those that rest on it.
 */
using static Nubbo.CardBattle.Paints;

namespace Nubbo.CardBattle;

internal sealed class Desert : Arena
{
    private static readonly Color Sand = Color.Hex(0xE5A057);
    private static readonly Color Sandstone = Color.Hex(0xF5D394);
    private static readonly Color Cactus = Color.Hex(0x4FA860);

    public override Atmosphere Air => Daylight(sky: 0x38B4D6, haze: 0xE8F7E0, sun: 0xEDD8B4, shade: 0xC4BCCC);
    public override Finish Ground => Patterns.Sand(Sand);
    public override Color Bedrock => Color.Hex(0xC2623D);
    public override Color Clouds => Linen;

    /// <summary>
    /// The trunk's capsule reaches from -0.5 to 3.7, which buries its round foot and lets the
    /// flower sit on its tip. Both arms start on the trunk's axis, so their joints are hidden
    /// inside it.
    /// </summary>
    public override Model Plant { get; } = Prop(cactus =>
    {
        cactus.Capsule(0.55f, 4.2f, Cactus.Darker(0.12f)).FadingTo(Cactus.Lighter(0.15f)).At(0, 1.6f, 0);
        cactus.Tube(0.34f, Cactus, new(0, 1.5f, 0), new(1.1f, 1.7f, 0), new(1.25f, 2.8f, 0));
        cactus.Tube(0.3f, Cactus, new(0, 1, 0), new(-1, 1.2f, 0), new(-1.15f, 2.1f, 0));
        cactus.Cone(0.1f, 0.3f, Rose, topRadius: 0.34f, sides: 5).At(0, 3.8f, 0);
        cactus.Shadow(1.3f, 0.3f);
    });

    public override void BuildLandmark(SceneObject site) => Pyramid().Place(site, "Pyramid", yaw: 18);

    public override void Dress(Diorama scene)
    {
        scene.FarIslets();
        scene.Landmark(-4, 18.5f, scale: 0.95f);
        // A smaller second pyramid beside the landmark, turned differently so that it doesn't look
        // like a copy.
        scene.Put(Pyramid(), 3.8f, 20, scale: 0.6f, yaw: 30);
        scene.Put(Obelisk(), -9.5f, 14.2f, yaw: 15);
        scene.Put(Obelisk(), 1.2f, 14, yaw: 15);
        scene.Put(Ruin(), -19.5f, 15, yaw: -12);

        var mesa = Mesa();
        scene.Plant(mesa, (-26, 17.5f, 1.2f), (-14, 20.5f, 0.85f), (25, 17, 1.25f), (-32, 10, 0.9f));
        scene.Put(Props.Mound(Sand.Darker(0.04f), Sandstone), 24, 3, scale: 0.8f, yaw: 80);
        scene.Put(Props.Mound(Sand.Darker(0.04f), Sandstone), 11, 20.5f, scale: 0.7f);

        scene.Patch(Leaf.Lighter(0.2f), 9.5f, 15, 4.6f, 2.6f);
        // Smaller than the green patch and one layer above it, which leaves a grassy rim around
        // the pool.
        scene.Patch(Patterns.Water(Color.Hex(0x2FC0CC)), 9.5f, 14.8f, 3.6f, 1.8f, layer: 2);
        var palm = Props.Palm();
        scene.Animate(palm, new Sway { Degrees = 2.5f, Seconds = 4 }, 6.5f, 17, scale: 0.9f, yaw: 10);
        // Shares the model of the palm before it, but sways over 5 seconds instead of 4, so the
        // two drift out of step.
        scene.Animate(palm, new Sway { Degrees = 2.5f, Seconds = 5 }, 13, 17, yaw: 170);
        scene.Put(Tent(), 19, 15.5f, yaw: 20);

        scene.Put(Plant, -24.5f, 12, scale: 0.9f, yaw: 15);
        scene.Put(Plant, -12.5f, 16, scale: 0.7f, yaw: 190);
        scene.Put(Plant, 21, 8.5f, yaw: -20);
        scene.Put(Plant, 19.5f, -4, scale: 0.7f, yaw: 170);
        scene.Plant(Props.Rock(Bedrock), (23.5f, 12, 0.8f), (-16, 17.5f, 0.6f), (19.5f, 1.5f, 0.6f));

        scene.Strew(Props.Pebble(Bedrock.Lighter(0.15f)), 26);
        scene.Strew(Props.Tuft(Color.Hex(0xA8963F)), 18);
        scene.Strew(BarrelCactus(), 8);
        scene.Weather(Sandstone, rate: 9, wind: new(6, 0, 0), height: 3);
    }

    private static Model Pyramid() => Prop(pyramid =>
    {
        const int Steps = 6;
        for (var step = 0; step < Steps; step++)
        {
            // The sides shrink from 7.4 to 1.9 over the six steps, which leaves ledges of 0.55 all
            // round. Each step is 0.72 tall but rises only 0.7, so no gap shows between them. The
            // last one ends at 4.22, just above the foot of the golden tip at 4.2. Odd steps are a
            // shade darker.
            var side = 7.4f - step * 1.1f;
            pyramid.Box(side, 0.72f, side, Sandstone.Darker(step % 2 * 0.07f), bevel: 0.08f).At(0, 0.36f + step * 0.7f, 0);
        }

        pyramid.Cone(1.1f, 1.2f, Gold, sides: 4).At(0, 4.8f, 0);
        pyramid.Box(2, 1.8f, 1.6f, Sandstone.Darker(0.12f), bevel: 0.08f).At(0, 0.9f, -3.1f);
        pyramid.Box(2.3f, 0.3f, 1.8f, Jade).At(0, 1.85f, -3.1f);
        // Centred on the porch's front face at z -3.9, so half of its thickness shows.
        pyramid.Box(1, 1.35f, 0.1f, Walnut.Darker(0.4f)).At(0, 0.68f, -3.9f);
        pyramid.BoxShadow(7.4f, 7.4f, 0.3f);
    });

    private static Model Obelisk() => Prop(obelisk =>
    {
        obelisk.Box(1.2f, 0.45f, 1.2f, Sandstone.Darker(0.12f)).At(0, 0.22f, 0);
        obelisk.Cone(0.62f, 2.8f, Sandstone, topRadius: 0.42f, sides: 4).At(0, 1.8f, 0);
        obelisk.Cone(0.44f, 0.55f, Gold, sides: 4).At(0, 3.47f, 0);
        // Gives three marks, at heights 1, 1.5 and 2.
        obelisk.Box(0.24f, 0.24f, 0.85f, Jade, bevel: 0).At(0, 1, 0).Repeated(3, 0, 0.5f, 0);
        obelisk.Shadow(1.1f, 0.3f);
    });

    private static Model Ruin() => Prop(ruin =>
    {
        ruin.Cylinder(0.5f, 3, Sandstone).At(1.4f, 1.5f, 0).Mirrored();
        // One block becomes four: a base at 0.17 and a capital at 2.92, on both columns.
        ruin.Box(1.3f, 0.35f, 1.3f, Sandstone.Darker(0.12f)).At(1.4f, 0.17f, 0).Repeated(2, 0, 2.75f, 0).Mirrored();
        ruin.Box(4.6f, 0.7f, 1.3f, Sandstone, bevel: 0.1f).At(0, 3.45f, 0);
        // Larger than the beam by 0.02 on each side, so the band shows instead of sharing the
        // beam's faces.
        ruin.Box(4.64f, 0.18f, 1.34f, Jade, bevel: 0).At(0, 3.45f, 0);
        // A fallen column. Its centre lies 0.05 lower than its radius, which sinks it a little
        // into the sand.
        ruin.Cylinder(0.5f, 1.8f, Sandstone).Turned(90, 60, 0).At(3.2f, 0.45f, -0.8f);
        ruin.BoxShadow(4, 1.2f, 0.25f);
    });

    private static Model Tent() => Prop(tent =>
    {
        tent.Cylinder(2, 1.5f, Linen, sides: 6).At(0, 0.75f, 0);
        // Reaches 0.4 beyond the wall as eaves and starts at 1.45, just below the wall's top at
        // 1.5.
        tent.Cone(2.4f, 1.7f, Plum, sides: 6).FadingTo(Orchid).At(0, 2.3f, 0);
        tent.Sphere(0.2f, Gold).At(0, 3.2f, 0);
        tent.Extrude(0.5f, Plum.Darker(0.4f), Outlines.Arch(1, 1.3f)).At(0, 0, -1.8f);
        tent.Shadow(2.7f, 0.3f);
    });

    private static Model BarrelCactus() => Prop(cactus =>
    {
        // Stretching makes the dome 0.52 tall, so the flower, whose foot is at about 0.49, is
        // rooted in it.
        cactus.Dome(0.4f, Cactus).Scaled(1, 1.3f, 1);
        cactus.Cone(0.05f, 0.15f, Rose, topRadius: 0.16f, sides: 5).At(0, 0.56f, 0);
    });

    /// <summary>
    /// Not static, unlike the other builders, because it reads the arena's own Bedrock.
    /// </summary>
    private Model Mesa() => Prop(mesa =>
    {
        mesa.Cone(3.4f, 1.2f, Bedrock.Lighter(0.1f), topRadius: 2.3f, sides: 6).At(0, 0.6f, 0);
        mesa.Cone(2.2f, 2.6f, Bedrock, topRadius: 1.8f, sides: 6).At(0, 2.4f, 0);
        // A pale layer around the body. At height 2.3 the body's radius is about 2.02, so the band
        // stands out by some 0.06. Widening the body would swallow it.
        mesa.Cone(2.1f, 0.35f, Sandstone, topRadius: 2.05f, sides: 6).At(0, 2.3f, 0);
        mesa.Cone(2, 0.5f, Bedrock.Lighter(0.25f), topRadius: 1.85f, sides: 6).At(0, 3.9f, 0);
    });
}
