/*
 * Dresses the lava arena and builds its erupting cone. Diorama calls Dress after laying the
 * ground; this arena then asks for a sea of lava and for clouds, in place of the far islets. Still
 * props are merged, while smoke, spray and flames are effects on objects of their own. Helpers
 * that read Bedrock are instance methods, as it is a property of the arena.
 */
using static Nubbo.CardBattle.Paints;

namespace Nubbo.CardBattle;

internal sealed class Volcano : Arena
{
    private static readonly Color Ash = Color.Hex(0x7A6672);
    /// <summary>
    /// The glow counts in the pools. Sea paints its surface afresh from the colour and material
    /// alone, unlit.
    /// </summary>
    private static readonly Finish Lava = Patterns.Water(Ember) with { Glow = 0.75f, Gloss = 0 };
    private static readonly Finish Melt = Finish.Glowing(Ember, 0.8f);

    public override Atmosphere Air => Daylight(sky: 0x4A2460, haze: 0xF0703F, sun: 0xEDD2B8, shade: 0xC4B4CC);
    public override Finish Ground => Patterns.Plaster(Ash);
    public override Color Bedrock => Color.Hex(0x4A3D52);
    public override Color Clouds => Color.Hex(0x8A5A78);
    public override Model Plant { get; } = Props.Crystals(Finish.Glossy(Orchid) with { Glow = 0.35f }, height: 3.6f);

    public override void BuildLandmark(SceneObject site)
    {
        Prop(cone =>
        {
            // The profile climbs the slope, crosses the rim at 4.7 and dips inside to radius 1.1,
            // where it stays open; the glowing dome fills the hole.
            cone.Lathe(Bedrock, new(4.8f, 0), new(3.3f, 1.2f), new(2.2f, 3), new(1.6f, 4.6f), new(1.3f, 4.7f), new(1.1f, 4.3f))
                .FadingTo(Color.Hex(0x8A4A48));
            cone.Dome(1.3f, Finish.Glowing(Sun, 0.7f)).Scaled(1, 0.4f, 1).At(0, 4.45f, 0);
            // The points follow the slope from about 0.1 inside it, so each flow lies half sunk:
            // at height 1.2 it is 3.2 out, and the rock 3.3. A change to the cone's profile must
            // be matched here.
            cone.Horn(0.42f, 0.22f, Melt, new(0, 4.55f, -1.2f), new(0.2f, 3, -2.05f), new(-0.2f, 1.2f, -3.2f), new(0.2f, 0, -4.7f))
                .FadingTo(Fox);
            cone.Horn(0.36f, 0.14f, Melt, new(1, 4.55f, -0.8f), new(1.6f, 3.1f, -1.3f), new(2.3f, 1.8f, -1.6f)).Ringed(3);
        }).AddTo(site);
        site.AddChild("Smoke", new(0, 5, 0)).Add(Effects.Smoke(Coal with { A = 0.7f })).Transform.LocalScale = new(3.5f);
        // With no burst, a steady rate and play on enable, the splash becomes a fountain that
        // nothing has to trigger.
        var spray = Effects.Splash(Sun);
        (spray.Burst, spray.Rate, spray.PlaysWhenEnabled) = (0, 12, true);
        site.AddChild("Spray", new(0, 4.8f, 0)).Add(spray).Transform.LocalScale = new(2.2f);
    }

    public override void Dress(Diorama scene)
    {
        scene.Sea(Lava, surf: Finish.Glowing(Sun, 0.7f));
        // FarIslets would bring clouds with it; as it is not called here, they are asked for
        // directly.
        scene.Clouds(height: -8);
        scene.Landmark(3, 19, scale: 0.95f);
        AddLavaPool(scene, 3, 14, 6.5f, 1.9f);
        AddLavaPool(scene, -20, 14.5f, 3.8f, 2);
        AddLavaPool(scene, 21, 1, 2.4f, 5);

        scene.Plant(Columns(), (-26, 15.5f, 1.3f), (-14.5f, 19.5f, 1.1f), (12, 19.5f, 1), (24, 14.5f, 1.35f), (-31, 9, 1), (-4, 21, 0.7f));
        // The first four places lie beyond the far shore, near z = 23, so those rocks stand in the
        // lava sea.
        scene.Plant(Props.Rock(Bedrock), (-20, 27, 1.8f), (18, 28, 2), (-7, 31, 1.4f), (30, 24, 1.6f), (-16.5f, 16, 0.7f),
            (10.5f, 15, 0.7f));
        scene.Plant(Plant, (-23.5f, 11.5f, 0.6f), (18.5f, 15.5f, 0.9f), (-19.5f, 19, 0.8f), (19, -6.5f, 0.5f), (23, 8.5f, 0.6f));
        scene.Put(Ribs(), -9, 16, yaw: -10);

        var brazier = Brazier();
        foreach (var x in (float[])[-5.5f, 11.5f])
        {
            scene.Put(brazier, x, 12.8f);
            // Starts at 1.9, inside the melt that domes up from 1.65 to 2.15, so no gap shows
            // under the flame.
            scene.Site("Flame", x, 12.8f, y: 1.9f, scale: 2.2f).Add(Effects.Flame());
        }

        // Strewn after the pools, whose patches turn away any spot within 1.2 times their radii.
        scene.Strew(Crack(), 16);
        scene.Strew(Props.Pebble(Bedrock), 26);
        scene.Weather(Fox, rate: 16, wind: new(0.4f, 1.6f, 0), height: 2);
    }

    private static Model Crack() => Prop(crack => crack.Extrude(0.03f, Melt,
        new(-1.5f, 0.1f), new(-0.8f, -0.2f), new(-0.2f, -0.05f), new(0.2f, -0.45f), new(0.3f, -1.1f), new(0.4f, -0.4f), new(0.1f, 0.02f),
        new(0.7f, 0.35f), new(1.5f, 0.3f), new(0.65f, 0.52f), new(-0.15f, 0.2f), new(-0.78f, -0.04f)).Turned(90, 0, 0).At(0, 0.01f, 0));

    /// <summary>What is left of a dragon.</summary>
    private static Model Ribs() => Prop(bones =>
    {
        // Each rib is 1.1 further along and 0.25 lower, so the last starts 0.75 below the ground.
        // Mirroring after the repeat gives four pairs, whose tips end 0.6 apart.
        bones.Horn(0.24f, 0.07f, Linen, new(0, 0, 1.3f), new(0.1f, 1.7f, 1.3f), new(0.3f, 2.7f, 0.3f)).Repeated(4, -1.1f, -0.25f, 0)
            .MirroredInZ();
        bones.Ellipsoid(1, 0.8f, 0.8f, Linen).At(1.9f, 0.6f, -0.2f);
        bones.Ellipsoid(0.9f, 0.4f, 0.5f, Linen).At(2.9f, 0.35f, -0.4f);
        // The eye and the horn are only on the side towards the viewer, so this prop needs a yaw
        // near zero.
        bones.Sphere(0.27f, Coal).At(2.2f, 0.85f, -0.75f);
        bones.Horn(0.2f, 0.03f, Linen, new(1.6f, 1.1f, -0.5f), new(1.3f, 1.7f, -0.7f), new(0.8f, 1.9f, -0.7f));
    });

    private static Model Brazier() => Prop(brazier =>
    {
        brazier.Cone(0.55f, 1.3f, Coal, topRadius: 0.25f, sides: 6).At(0, 0.65f, 0);
        brazier.Cone(0.3f, 0.5f, Finish.Copper, topRadius: 0.75f, sides: 6).At(0, 1.5f, 0);
        brazier.Dome(0.5f, Melt).At(0, 1.65f, 0);
    });

    private void AddLavaPool(Diorama scene, float x, float z, float radiusX, float radiusZ)
    {
        // Layers 2 and 3 keep a pool above the strewn cracks, whose ends can reach under it: a
        // crack at the largest scale, 1.2, is 0.03 high, just where the rim's underside lies. Rim
        // and lava share x, so their wavy edges match.
        scene.Patch(Bedrock.Darker(0.2f), x, z, radiusX + 0.5f, radiusZ + 0.5f, layer: 2);
        scene.Patch(Lava, x, z, radiusX, radiusZ, layer: 3);
    }

    private Model Columns() => Prop(basalt =>
    {
        (float X, float Z, float Height)[] columns =
            [(0, 0, 4.2f), (1.5f, -0.6f, 2.9f), (-1.4f, -0.7f, 2.2f), (0.1f, -1.7f, 1.3f), (0.3f, 1.5f, 2.6f)];
        // Each centre is at half its column's height, so all feet stand at y = 0. The outer
        // columns are less than two radii from the middle one, which closes the cluster.
        foreach (var (x, z, height) in columns)
            basalt.Cylinder(0.95f, height, Bedrock, sides: 6).FadingTo(Ash.Lighter(0.12f)).At(x, height / 2, z);
        basalt.Shadow(2.9f, 0.35f);
    });
}
