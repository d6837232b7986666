namespace Nubbo.CardBattle;

/// <summary>The prizes that appear on the board, at its scale. Both face along z.</summary>
internal static class Treasure
{
    /// <summary>The chest's bone that a clip turns about x, by <see cref="LidOpenDegrees"/>, to show the gold.</summary>
    public const string Lid = "Lid";

    /// <summary>The bone that carries the whole chest but not its shadow, for hops and squashes.</summary>
    public const string Box = "Box";

    public const float LidOpenDegrees = -110;

    /// <summary>Stands on the origin: 3.4 wide, 2.7 tall and 2.3 deep.</summary>
    public static Rig Chest => field ??= BuildChest();

    /// <summary>Upright and centred on the origin, with a radius of 1.</summary>
    public static Model Coin => field ??= BuildCoin();

    private static Rig BuildChest()
    {
        var chest = new Rig { GroundShade = 0.8f };
        chest.BoxShadow(3.3f, 2.2f);

        var box = chest.AddBone(Box, 0, 0, 0);
        box.Box(3.1f, 0.46f, 2, Paints.Walnut.Lighter(0.08f), bevel: 0.06f).At(0, 0.35f, 0).Repeated(3, 0, 0.45f, 0);
        box.Box(2.9f, 0.04f, 1.8f, Paints.Walnut.Darker(0.4f)).At(0, 1.51f, 0);
        box.Box(3.35f, 0.26f, 2.25f, Paints.Gold, bevel: 0.07f).At(0, 0.13f, 0).Repeated(2, 0, 1.25f, 0);
        box.Box(0.36f, 1.2f, 0.36f, Paints.Gold, bevel: 0.06f).At(1.46f, 0.75f, 0.91f).Mirrored().MirroredInZ();
        box.Torus(0.28f, 0.07f, Paints.Gold).Along(Vector3.Right).At(1.62f, 0.75f, 0).Mirrored();
        box.Extrude(0.2f, Paints.Gold, Emblems.Kite(0.55f)).At(0, 1, 1.12f);
        box.Sphere(0.12f, Paints.Ink).Scaled(1, 1, 0.3f).At(0, 1.08f, 1.22f);
        box.Box(0.1f, 0.28f, 0.05f, Paints.Ink).At(0, 0.92f, 1.22f);
        box.Dome(1, Finish.Glowing(Paints.Sun, 0.25f)).Scaled(1.4f, 0.45f, 0.85f).At(0, 1.5f, 0);
        box.Add(Coin).Scaled(0.3f).Turned(-50, 20, 0).At(0.75f, 1.9f, 0.3f).Mirrored();
        box.Add(Coin).Scaled(0.3f).Turned(-30, -10, 0).At(-0.1f, 2.1f, 0.15f);
        box.Cylinder(0.24f, 0.08f, Paints.Gold.Darker(0.1f)).Turned(25, 0, 0).At(-1, 1.7f, 0.62f).Repeated(5, 0.5f, 0, 0);
        box.Extrude(0.25f, Finish.Glossy(Paints.Jade), Outlines.Polygon(6, 0.24f)).At(0.35f, 2.05f, -0.2f);

        var lid = box.AddBone(Lid, 0, 1.52f, -1.05f);
        Vector2[] vault = Profiles.Arc(Vector2.Zero, 1, 0, 180);
        lid.Extrude(3.1f, Paints.Walnut.Lighter(0.14f), vault).Turned(0, 90, 0).At(0, 0.05f, 1.05f);
        lid.Extrude(0.36f, Paints.Gold, vault).Scaled(1.1f, 1.1f, 1).Turned(0, 90, 0).At(1.46f, 0.05f, 1.05f).Repeated(3, -1.46f, 0, 0);
        lid.Box(3.35f, 0.2f, 2.25f, Paints.Gold, bevel: 0.07f).At(0, 0.1f, 1.05f);
        lid.Box(2.9f, 0.04f, 1.8f, Paints.Plum).At(0, 0, 1.05f);
        lid.Sphere(0.24f, Finish.Glossy(Paints.Jade)).At(0, 0.42f, 2.1f);
        return chest;
    }

    private static Model BuildCoin()
    {
        var gold = Paints.Gold with { Glow = 0.2f };
        var coin = new Model();
        coin.Lathe(gold.Darker(0.1f), new(0.8f, 0.09f), new(0, 0.09f)).Along(Vector3.Forward).MirroredInZ();
        coin.Lathe(gold, new(1, 0), new(1, 0.12f), new(0.95f, 0.17f), new(0.83f, 0.17f), new(0.78f, 0.08f)).Along(Vector3.Forward)
            .MirroredInZ();
        coin.Extrude(0.34f, gold.Lighter(0.3f), Outlines.Star(0.58f));
        return coin;
    }
}
