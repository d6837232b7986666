/*
 * Dresses the grass arena and builds its windmill. Diorama lays the ground and banners, then calls
 * Dress, and places the merged still scenery once Dress returns; moving things go through Animate
 * or Landmark and get objects of their own. BuildLandmark also serves the islet views, so it works
 * only from the site it is given. Patches must be laid before Strew, which keeps clear of those
 * already recorded.
 */
using static Nubbo.CardBattle.Paints;

namespace Nubbo.CardBattle;

internal sealed class Meadow : Arena
{
    private static readonly Color Grass = Color.Hex(0x79C24B);
    private static readonly Color RoofTile = Color.Hex(0xE2654A);

    public override Atmosphere Air => Daylight(sky: 0x4FB0F2, haze: 0xC9EEFF, sun: 0xE4D9C2, shade: 0xBEC8DC);
    public override Finish Ground => Patterns.Grass(Grass);
    public override Color Bedrock => Color.Hex(0xA8794E);
    public override Model Plant { get; } = Tree(Color.Hex(0x35983F), Lime);

    public override void BuildLandmark(SceneObject site)
    {
        Prop(mill =>
        {
            mill.Cone(2, 4, Linen, topRadius: 1.35f).At(0, 2, 0);
            mill.Cone(2.1f, 0.7f, Slate, topRadius: 1.98f).At(0, 0.35f, 0);
            mill.Lathe(RoofTile, new(0, 3.9f), new(1.75f, 3.9f), new(1.2f, 5), new(0, 5.8f));
            mill.Extrude(0.5f, Walnut, Outlines.Arch(1.1f, 1.7f)).At(0, 0, -1.9f);
            mill.Rod(new(0, 4, 0), new(0, 4, -2.1f), 0.2f, Walnut);
            mill.Shadow(2.8f, 0.4f);
        }).AddTo(site);
        // The sails are an object of their own at the end of the axle, because Spin turns them
        // while the mill stands still. An arm reaches 3 from a hub at height 4, so its tip passes
        // 1 above the ground.
        Prop(sails =>
        {
            sails.Box(0.18f, 3, 0.14f, Walnut, bevel: 0).At(0, 1.5f, 0).Ringed(4, Vector3.Forward);
            // Three panels 0.66 high, set 0.74 apart, leave slits of 0.08 and end at 2.96, just
            // within the arm's 3. Ringed comes last, so it copies the whole row to each arm.
            sails.Box(0.95f, 0.66f, 0.06f, Snow, bevel: 0).At(0.55f, 1.15f, 0).Repeated(3, 0, 0.74f, 0).Ringed(4, Vector3.Forward);
            sails.Sphere(0.34f, RoofTile);
        }).Place(site, "Sails", new(0, 4, -2.1f)).Add(new Spin { Axis = Vector3.Forward, Seconds = 9 });
    }

    public override void Dress(Diorama scene)
    {
        scene.FarIslets();
        scene.Landmark(-8, 17, scale: 0.85f);
        scene.Put(Props.House(Linen, RoofTile, Walnut), 9, 17.5f, yaw: 15);
        scene.Put(Props.House(Straw, Jade, Walnut), 13.5f, 19, scale: 0.8f, yaw: -20);
        scene.Put(Props.Fence(Linen, posts: 6), -3.5f, 13);
        scene.Put(Props.Fence(Linen, posts: 8), 19.5f, 9, yaw: 90);
        scene.Put(Props.Mound(Grass.Darker(0.05f), Lime), 1, 19.5f, scale: 0.9f);
        scene.Patch(Straw.Lighter(0.2f), 8.5f, 14, 2.6f, 1.7f);
        // Shows round the water as a bank, 0.6 wide at the sides and 0.5 at front and back. Patch
        // takes its wavy edge from x, so both blots must share x for the bank to stay even.
        scene.Patch(Straw.Lighter(0.2f), -19.5f, 14.2f, 4.6f, 2.7f);
        scene.Patch(Patterns.Water(Color.Hex(0x45B4E8)), -19.5f, 14.2f, 4, 2.2f, layer: 2);

        // Plant, Animate and Strew draw on one seeded chance, so a call added here shifts the
        // turns and spots of those after it.
        scene.Plant(Plant, (-27, 14, 1.1f), (-23, 19, 1), (-14, 20, 0.95f), (5, 21, 0.75f), (18.5f, 18.5f, 1), (26, 15, 1.15f),
            (23, 6, 0.9f),
            (-31, 9, 1), (22, -3, 0.8f));
        scene.Plant(Tree(Rose, Snow), (-18.5f, 20, 0.85f), (22.5f, 14, 0.9f));
        scene.Plant(Bush(), (-11.5f, 14.5f, 1), (-4.5f, 21, 1.1f), (12.5f, 14.5f, 0.9f), (18, 13.5f, 1.1f), (-25, 11.5f, 1),
            (27, 10, 1.2f));
        scene.Plant(Props.Rock(Slate.Lighter(0.25f)), (-15.5f, 16.5f, 0.8f), (21, 1.5f, 0.7f));
        scene.Plant(Haystack(), (-3.5f, 16.5f, 1), (5, 15.5f, 0.8f));

        // One model serves both sheep; their different periods and chance phases keep them from
        // nodding in step.
        var sheep = Sheep();
        scene.Animate(sheep, new Sway { Axis = Vector3.Right, Degrees = 6, Seconds = 2.3f }, -0.8f, 14.8f, yaw: 50);
        scene.Animate(sheep, new Sway { Axis = Vector3.Right, Degrees = 6, Seconds = 3 }, 2.4f, 15.4f, scale: 0.75f, yaw: -40);

        // A refused spot is drawn again, so the full count is reached: 36 tufts, then 10 flowers
        // of each colour.
        scene.Strew(Props.Tuft(Leaf), 36);
        foreach (var petals in (Color[])[Snow, Sun, Rose])
            scene.Strew(Flower(petals), 10);
        scene.Weather(Linen, rate: 5, wind: new(1.2f, 0.2f, 0), height: 4);
    }

    private static Model Tree(Color shade, Color light) => Prop(tree =>
    {
        tree.Cone(0.5f, 2.2f, Walnut, topRadius: 0.3f).At(0, 1.1f, 0);
        tree.Sphere(1.5f, Color.Blend(shade, light, 0.2f)).FadingTo(Color.Blend(shade, light, 0.75f)).At(0, 3.6f, 0);
        // Three lower balls, 120 degrees apart, reach down to 1.5 and so hide the top of the
        // trunk, which ends at 2.2.
        tree.Sphere(1.1f, shade).FadingTo(Color.Blend(shade, light, 0.45f)).At(1.05f, 2.6f, 0).Ringed(3);
        tree.Shadow(2.2f, 0.35f);
    });

    private static Model Bush() => Prop(bush =>
    {
        bush.Dome(0.9f, Leaf.Darker(0.2f)).FadingTo(Leaf.Lighter(0.1f)).Scaled(1, 1.3f, 1).At(0.55f, 0, 0).Ringed(3);
        bush.Shadow(1.6f, 0.3f);
    });

    private static Model Haystack() => Prop(hay =>
    {
        hay.Lathe(Straw.Darker(0.1f), new(1.1f, 0), new(1.1f, 0.7f), new(0.7f, 1.5f), new(0, 1.9f)).FadingTo(Straw);
        hay.Cylinder(0.07f, 0.7f, Walnut).At(0, 2.1f, 0);
        hay.Shadow(1.4f, 0.3f);
    });

    private static Model Sheep() => Prop(sheep =>
    {
        sheep.Sphere(0.55f, Snow).At(0.22f, 0.9f, 0.32f).Mirrored().MirroredInZ();
        sheep.Ellipsoid(0.32f, 0.36f, 0.42f, Coal).At(0, 1.05f, -0.95f);
        sheep.Ellipsoid(0.24f, 0.09f, 0.12f, Coal).At(0.4f, 1.2f, -0.85f).Mirrored();
        sheep.Sphere(0.08f, Snow).At(0.16f, 1.2f, -1.24f).Mirrored();
        sheep.Cylinder(0.11f, 0.5f, Coal, sides: 4).At(0.3f, 0.25f, 0.4f).Mirrored().MirroredInZ();
    });

    private static Model Flower(Color petals) => Prop(flower =>
    {
        // Ten degrees short of lying flat. Strew turns each flower by chance, so they tilt in
        // different directions.
        flower.Extrude(0.06f, petals, Outlines.Star(0.36f, waist: 0.62f)).Turned(80, 0, 0).At(0, 0.25f, 0);
        flower.Cone(0.12f, 0.12f, Fox, sides: 5).At(0, 0.34f, 0);
    });
}
