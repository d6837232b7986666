/*
 * Dresses the snow arena and builds its range of peaks. Diorama calls Dress after laying the
 * ground; Put, Plant, Patch and Strew feed its merged still scenery, while smoke and penguins need
 * objects of their own. The range is also shown on the islet views through BuildLandmark. The snow
 * patches come before Strew, so drifts and pebbles keep off them.
 */
using static Nubbo.CardBattle.Paints;

namespace Nubbo.CardBattle;

internal sealed class SnowyPeak : Arena
{
    private static readonly Color Snowfield = Color.Hex(0xC6D8F0);
    /// <summary>
    /// Flat snow goes without lighting, as the ground under it does, so the two differ by paint
    /// alone.
    /// </summary>
    private static readonly Finish FreshSnow = Finish.Unlit(Color.Hex(0xF4F9FF));
    private static readonly Color Needles = Color.Hex(0x23806B);

    public override Atmosphere Air => Daylight(sky: 0x6C7FDB, haze: 0xF7D6EE, sun: 0xE0D8D0, shade: 0xB8C8E8);
    public override Finish Ground => Snowfield;
    public override Color Bedrock => Color.Hex(0x7686AD);

    /// <summary>
    /// Built once for each arena and reused. An initializer cannot read instance members such as
    /// Bedrock, so it uses static colours.
    /// </summary>
    public override Model Plant { get; } = Prop(pine =>
    {
        pine.Cylinder(0.32f, 1, Walnut).At(0, 0.5f, 0);
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers get narrower and overlap: the first has radius 1.8 and spans 0.8 to 2.7, the
            // second has radius 1.35 and starts at 1.95. The snow cone starts 0.625 above each
            // foot, a little wider than the green there, and ends 0.075 above its tip, so it
            // covers the top and leaves a green hem.
            var (radius, foot) = (1.8f - tier * 0.45f, 0.8f + tier * 1.15f);
            pine.Cone(radius, 1.9f, Needles, sides: 7).At(0, foot + 0.95f, 0);
            pine.Cone(radius * 0.74f, 1.35f, Snow, sides: 7).At(0, foot + 1.3f, 0);
        }

        pine.Shadow(2, 0.25f);
    });

    /// <summary>
    /// One peak at three sizes, with the smaller two nearer the viewer and turned, so that the
    /// copies look different.
    /// </summary>
    public override void BuildLandmark(SceneObject site) => Prop(range =>
    {
        var peak = Peak();
        range.Add(peak).At(0.3f, 0, 0.5f);
        range.Add(peak).Scaled(0.62f).Turned(0, 40, 0).At(-2.5f, 0, -1);
        range.Add(peak).Scaled(0.48f).Turned(0, 15, 0).At(2.7f, 0, -1.6f);
    }).AddTo(site);

    public override void Dress(Diorama scene)
    {
        scene.FarIslets();
        scene.Landmark(2, 19.5f, scale: 0.9f);
        scene.Plant(Peak(), (-17, 20, 0.85f), (23.5f, 18, 1), (-28, 16, 0.9f));

        scene.Put(Props.House(Oak, Snow, Walnut), -8.5f, 16.5f, yaw: -15);
        // The stack runs from 2.4 to 4, and the smoke starts at y = 4 over the same x and z. Move
        // both together with the house.
        scene.Put(Prop(chimney => chimney.Box(0.7f, 1.6f, 0.7f, Slate).At(0, 3.2f, 0)), -7.6f, 17);
        scene.Site("Chimney", -7.6f, 17, y: 4, scale: 1.8f).Add(Effects.Smoke(Snow with { A = 0.8f }));
        scene.Put(Igloo(), 18.5f, 15, yaw: 30);
        scene.Put(Props.Fence(Walnut, posts: 5), -13, 13.4f);
        scene.Put(Snowman(), -3.5f, 13.8f, yaw: -10);
        scene.Put(Snowman(), 20, 2, scale: 0.85f, yaw: 35);

        scene.Patch(FreshSnow, 9.5f, 14.8f, 4.7f, 2.7f);
        // The ice leaves a snowy rim 0.6 wide at the sides. A patch is 0.02 thick and centred at
        // 0.02 per layer, so this one's top is at 0.05, the height at which the first penguin
        // slides.
        scene.Patch(Finish.Glossy(Color.Hex(0x6CC8EE)), 9.5f, 14.8f, 4.1f, 2.2f, layer: 2);
        var penguin = Penguin();
        scene.Animate(penguin, new Bob { Reach = new(2, 0, 0), Seconds = 6 }, 9.5f, 14.3f, y: 0.05f, yaw: 15);
        scene.Animate(penguin, new Sway { Degrees = 9, Seconds = 1 }, 11.5f, 16, scale: 0.75f, yaw: 25);

        scene.Plant(Plant, (-25, 12.5f, 1.1f), (-21.5f, 15.5f, 1), (-18, 14.5f, 0.7f), (-12.5f, 19.5f, 0.9f), (-4, 20.5f, 0.8f),
            (9, 20, 0.85f),
            (13, 19.5f, 1), (16.5f, 20, 0.75f), (23.5f, 11.5f, 1.1f), (22.5f, 6.5f, 0.8f), (20.5f, -4, 0.8f), (-30, 8, 1));
        scene.Plant(Props.Crystals(Finish.Glossy(Ice) with { Glow = 0.2f }), (3.5f, 14, 0.8f), (-22, 12, 0.7f), (18.5f, 9, 0.7f));

        scene.Patch(FreshSnow, -21, -13, 6, 3);
        scene.Patch(FreshSnow, 9, -14.5f, 7, 2.6f);
        scene.Patch(FreshSnow, -28, 3, 3.5f, 5);
        // Prints alternate left and right, 0.8 apart along the trail, over nine strides of 1.6.
        // They lie from 0.03 to 0.05, which puts them on top of a first-layer patch.
        scene.Put(Footprints(), -12, -12.2f, yaw: 97);
        scene.Put(Footprints(), 16.5f, -6, yaw: 5);
        scene.Strew(Prop(drift => drift.Dome(0.7f, Finish.Glowing(Snow, 0.5f)).Scaled(1.4f, 0.45f, 1)), 22);
        scene.Strew(Props.Pebble(Bedrock.Lighter(0.2f)), 14);
        scene.Weather(Snow, rate: 45, wind: new(0.8f, -2.5f, 0), height: 8);
    }

    /// <summary>They lead along z.</summary>
    private static Model Footprints() => Prop(trail =>
        trail.Extrude(0.02f, Snowfield.Darker(0.14f), Outlines.Polygon(7, 0.2f)).Scaled(1, 1.6f, 1).Turned(90, 0, 0).At(0, 0.04f, 0)
            .Repeated(2, 0.5f, 0, 0.8f).Repeated(9, 0, 0, 1.6f));

    private static Model Igloo() => Prop(igloo =>
    {
        igloo.Dome(2.2f, Patterns.Bricks(Snow));
        igloo.Extrude(1.4f, Snow, Outlines.Arch(1.8f, 1.5f)).At(0, 0, -2);
        // A dark plate, not a hole: it stands 0.05 proud of the tunnel's end and looks like an
        // opening.
        igloo.Extrude(0.1f, Color.Hex(0x33487A), Outlines.Arch(1.15f, 1.15f)).At(0, 0, -2.7f);
        igloo.Shadow(2.8f, 0.25f);
    });

    private static Model Snowman() => Prop(snowman =>
    {
        snowman.Sphere(0.95f, Snow).At(0, 0.75f, 0);
        snowman.Sphere(0.66f, Snow).At(0, 2.05f, 0);
        // The scarf covers the seam where head and body overlap, between 1.39 and 1.7.
        snowman.Torus(0.52f, 0.16f, Jade).At(0, 1.58f, 0);
        snowman.Cylinder(0.42f, 0.6f, Coal).Turned(12, 0, 0).At(0, 2.9f, 0.15f);
        snowman.Cylinder(0.62f, 0.08f, Coal).Turned(12, 0, 0).At(0, 2.62f, 0.1f);
        snowman.Cone(0.13f, 0.6f, Fox).Along(Vector3.Back).At(0, 2.05f, -0.9f);
        snowman.Sphere(0.09f, Ink).At(0.24f, 2.27f, -0.56f).Mirrored();
        // The upper button is set back by 0.1 to follow the curve of the body.
        snowman.Sphere(0.09f, Ink).At(0, 0.85f, -0.93f).Repeated(2, 0, 0.35f, 0.1f);
        snowman.Rod(new(0.7f, 1.2f, 0), new(1.7f, 1.9f, 0), 0.06f, Walnut).Mirrored();
        snowman.Shadow(1.3f, 0.25f);
    });

    private static Model Penguin() => Prop(penguin =>
    {
        penguin.Capsule(0.5f, 1.5f, Coal).At(0, 0.75f, 0);
        penguin.Ellipsoid(0.38f, 0.55f, 0.3f, Snow).At(0, 0.68f, -0.28f);
        penguin.Cone(0.13f, 0.3f, Fox).Along(Vector3.Back).At(0, 1.12f, -0.6f);
        penguin.Sphere(0.08f, Snow).At(0.18f, 1.28f, -0.36f).Mirrored();
        penguin.Ellipsoid(0.1f, 0.4f, 0.2f, Coal).Turned(0, 0, 35).At(0.62f, 0.7f, 0).Mirrored();
        penguin.Dome(0.2f, Fox).Scaled(1, 0.5f, 1.5f).At(0.22f, 0, -0.3f).Mirrored();
    });

    private Model Peak() => Prop(peak =>
    {
        peak.Cone(4, 6.2f, Bedrock, sides: 6).At(0, 3.1f, 0);
        peak.Cone(1.85f, 2.7f, Snow, sides: 6).At(0, 4.9f, 0);
        // This lower cap starts at 2.9, where the rock's corners are 2.13 out but its flat faces
        // only 1.84. Turned 30 degrees, its corners at 2.1 break through the middle of the faces
        // as tongues of snow. Changing the rock's size or sides means fitting this again.
        peak.Cone(2.1f, 3.3f, Snow, sides: 6).Turned(0, 30, 0).At(0, 4.55f, 0);
    });
}
