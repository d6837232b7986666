/*
 * Describes a seaside arena: its colours, its lighthouse and the props around the field. The
 * properties and BuildLandmark give the parts that the arena and its pictures have in common,
 * while Dress places everything else in a full scene. The private methods each build one model
 * around its own origin with its front towards -z, and Dress then decides position, scale and yaw.
 * Heights in the models are mostly centres, so a part's y changes along with its height.
 */
using static Nubbo.CardBattle.Paints;

namespace Nubbo.CardBattle;

internal sealed class Beach : Arena
{
    private static readonly Color Sand = Color.Hex(0xF2CF8C);
    private static readonly Color Coral = Color.Hex(0xF0624D);
    private static readonly Color Lagoon = Color.Hex(0x22B8D4);

    public override Atmosphere Air => Daylight(sky: 0x7FD0F7, haze: 0xE6F9FF, sun: 0xE2DAC6, shade: 0xBACBDE);
    public override Finish Ground => Patterns.Sand(Sand);
    public override Color Bedrock => Color.Hex(0xB79B7A);
    /// <summary>
    /// Made once per arena object, so the five palms in Dress share one model.
    /// </summary>
    public override Model Plant { get; } = Props.Palm();

    public override void BuildLandmark(SceneObject site) => Prop(lighthouse =>
    {
        lighthouse.Cone(2.4f, 0.9f, Slate, topRadius: 1.9f, sides: 6).At(0, 0.4f, 0);
        // Each stripe starts at the radius where the one below ended: the first narrows from 1.6
        // to 1.45 and the second from 1.45 to 1.3. They are 1 tall and centred 1 apart, so the
        // tower runs unbroken from 0.8 to 4.8, just where the dark gallery begins.
        for (var stripe = 0; stripe < 4; stripe++)
            lighthouse.Cone(1.6f - stripe * 0.15f, 1, stripe % 2 == 0 ? Coral : Snow, 1.45f - stripe * 0.15f).At(0, 1.3f + stripe, 0);
        lighthouse.Cylinder(1.45f, 0.25f, Coal).At(0, 4.9f, 0);
        lighthouse.Cylinder(0.75f, 1, Finish.Glowing(Sun, 0.7f)).At(0, 5.5f, 0);
        lighthouse.Cone(1.15f, 1, Coral).At(0, 6.5f, 0);
        lighthouse.Extrude(0.4f, Walnut, Outlines.Arch(0.8f, 1.2f)).At(0, 0.8f, -1.45f);
    }).AddTo(site);

    public override void Dress(Diorama scene)
    {
        scene.Sea(Patterns.Water(Lagoon), surf: Snow);
        scene.Clouds(height: -8);
        scene.Landmark(20.5f, 17, scale: 0.9f);
        scene.Patch(Snow, -1, 20, 11.6f, 5.6f);
        // Slightly narrower than the white patch and shifted by 0.6 in z, so a rim of foam stays
        // visible. The higher layer puts the water on top.
        scene.Patch(Patterns.Water(Lagoon), -1, 20.6f, 11.2f, 5.6f, layer: 2);
        scene.Animate(Boat(), new Sway { Degrees = 6, Seconds = 3.2f }, -3, 19.5f, yaw: 15);
        // A smaller boat far out, with another period so that the two don't rock in step.
        scene.Animate(Boat(), new Sway { Degrees = 7, Seconds = 2.6f }, 9, 32, y: -0.3f, scale: 0.6f, yaw: 160);
        scene.Put(Jetty(), 4, 14);

        scene.Put(Props.House(Snow, Jade, Jade), -21.5f, 15, scale: 0.8f, yaw: -10);
        scene.Put(Props.House(Sun.Lighter(0.4f), Coral, Coral), -17.8f, 16, scale: 0.8f, yaw: -5);
        scene.Put(Parasol(Coral), 10.5f, 14, yaw: 20);
        scene.Put(Parasol(Jade), 21, 4, yaw: -30);
        scene.Put(Sandcastle(), -10, 13.6f);
        scene.Put(Sandcastle(), 19.5f, -3, scale: 0.7f, yaw: 30);
        scene.Animate(Ball(), new Bob { Reach = new(0, 0.12f, 0) }, 1, 17.5f, y: 0.3f);

        (float X, float Z, float Yaw)[] palms = [(-26.5f, 13, 0), (-14, 19, 170), (14.5f, 18, 200), (25, 11.5f, 160), (-30, 8, 30)];
        foreach (var (x, z, yaw) in palms)
            scene.Animate(Plant, new Sway { Degrees = 2.5f, Seconds = 4 }, x, z, scale: 1.1f, yaw: yaw);
        scene.Plant(Props.Rock(Slate.Lighter(0.2f)), (-25, 20, 1.3f), (11.5f, 22, 1), (25, 19, 1.2f), (-13, 27, 1.2f), (17.5f, 14, 0.6f));

        scene.Strew(Starfish(Coral), 9);
        scene.Strew(Starfish(Orchid.Lighter(0.3f)), 5);
        scene.Strew(Props.Pebble(Snow), 18);
        scene.Strew(Props.Tuft(Color.Hex(0x8FBF5A)), 14);
    }

    private static Model Boat() => Prop(boat =>
    {
        // The half turn puts the dome's round side down as a hull, and the stretch in x makes it
        // long.
        boat.Dome(1, Coral).Scaled(2.3f, 1, 1).Turned(180, 0, 0).At(0, 0.75f, 0);
        boat.Cylinder(1, 0.14f, Linen).Scaled(2.35f, 1, 1.05f).At(0, 0.78f, 0);
        boat.Cylinder(0.09f, 3.4f, Walnut).At(0, 2.4f, 0);
        // Both sails begin 0.15 from the middle, which clears the mast's radius of 0.09.
        boat.Extrude(0.06f, Snow, new(0.15f, 1.2f), new(2, 1.2f), new(0.15f, 4));
        boat.Extrude(0.06f, Sun, new(-1.7f, 1.2f), new(-0.15f, 1.2f), new(-0.15f, 3.4f));
    });

    private static Model Jetty() => Prop(jetty =>
    {
        // Planks 0.62 deep at steps of 0.72 leave gaps of 0.1. The last lies at z 5.04, over the
        // last pair of posts at z 5.
        jetty.Box(2.2f, 0.15f, 0.62f, Oak, bevel: 0).At(0, 0.45f, 0).Repeated(8, 0, 0, 0.72f);
        jetty.Cylinder(0.17f, 1.1f, Walnut).At(1.1f, 0.5f, 0).Repeated(3, 0, 0, 2.5f).Mirrored();
    });

    private static Model Parasol(Color stripe) => Prop(parasol =>
    {
        parasol.Cylinder(0.07f, 3, Linen).At(0, 1.5f, 0);
        // The canopy's three cones all have six sides, so their edges line up from stripe to
        // stripe.
        parasol.Cone(2, 0.6f, Snow, topRadius: 1.1f, sides: 6).At(0, 2.6f, 0);
        parasol.Cone(1.25f, 0.55f, stripe, sides: 6).At(0, 3.12f, 0);
        parasol.Cone(2.05f, 0.2f, stripe, topRadius: 1.9f, sides: 6).At(0, 2.3f, 0);
        parasol.Box(2.4f, 0.06f, 1.2f, stripe, bevel: 0).At(-0.8f, 0.06f, -1);
        // A little thicker than the towel at the same height, so the stripes stand 0.01 above it.
        parasol.Box(0.25f, 0.08f, 1.2f, Snow, bevel: 0).At(-1.6f, 0.06f, -1).Repeated(2, 1.6f, 0, 0);
        parasol.Shadow(1.9f, 0.22f);
    });

    private static Model Sandcastle() => Prop(castle =>
    {
        var damp = Color.Hex(0xDDB36C);
        castle.Box(2, 0.8f, 1.6f, damp).At(0, 0.4f, 0);
        // Mirroring in both directions turns one tower into four, one on each corner of the 2 by
        // 1.6 base.
        castle.Cone(0.5f, 1.3f, damp, topRadius: 0.38f).At(1, 0.65f, 0.8f).Mirrored().MirroredInZ();
        castle.Cone(0.62f, 1.9f, damp, topRadius: 0.48f).At(0, 0.95f, 0);
        castle.Cone(0.62f, 0.7f, Coral).At(0, 2.25f, 0);
        castle.Extrude(0.1f, Walnut, Outlines.Arch(0.5f, 0.6f)).At(0, 0, -0.8f);
        castle.Shadow(1.9f, 0.25f);
    });

    private static Model Ball() => Prop(ball =>
    {
        ball.Sphere(0.6f, Finish.Glossy(Snow));
        // Its radius is 0.02 larger than the ball's, which keeps the two surfaces from coinciding.
        ball.Dome(0.62f, Finish.Glossy(Rose)).Turned(0, 0, 50);
    });

    /// <summary>
    /// The outline is extruded upright, so it is turned to lie flat and raised by half its
    /// thickness to rest on the ground.
    /// </summary>
    private static Model Starfish(Color color) => Prop(star =>
        star.Extrude(0.14f, color, Outlines.Star(0.5f, waist: 0.42f)).Turned(90, 0, 0).At(0, 0.07f, 0));
}
