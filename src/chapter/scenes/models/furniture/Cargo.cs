/*
 * Models crates, barrels, sacks and ship's gear from simple shapes, built once through Piece and
 * then shared. Larger arrangements add finished models: CrateStack and BarrelCluster reuse Crate
 * and Barrel, and Luggage takes Trunk and two cases made by Suitcase. Static members are set in
 * the order they stand, so Rope and the single models have to come before whatever uses them. A
 * part that brings its own shadow gets no second one from the arrangement it joins.
 */
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>Goods and ship's gear left standing about.</summary>
public static class Cargo
{
    private static readonly Finish Rope = Patterns.Diagonals(Hemp, Hemp.Darker(0.25f), 0.035f);

    public static Model Crate { get; } = Piece(crate =>
    {
        crate.Slat(0.82f, 0.86f, 0.82f, Patterns.Planks(Pine)).At(0, 0.45f, 0);
        // One corner post is ringed to four. Its centre at 0.395 plus half of 0.11 gives an outer
        // edge at 0.45, half the width that the shadow is given.
        crate.Box(0.11f, 0.9f, 0.11f, Oak).At(0.395f, 0.45f, 0.395f).Ringed(4);
        crate.Slat(0.7f, 0.11f, 0.08f, Oak).At(0, 0.055f, 0.4f).Repeated(2, 0, 0.785f, 0).Ringed(4);
        crate.Slat(0.1f, 1, 0.04f, Oak.Lighter(0.08f)).Turned(0, 0, 45).At(0, 0.45f, 0.415f).Ringed(4);
        crate.BoxShadow(0.9f, 0.9f);
    });

    public static Model Barrel { get; } = Piece(barrel =>
    {
        barrel.Lathe(Patterns.Boards(Oak.Lighter(0.1f)),
            new(0.32f, 0), new(0.39f, 0.25f), new(0.41f, 0.5f), new(0.39f, 0.75f), new(0.32f, 1));
        // Turns the rim inwards and drops to a lid 3 cm below it, closing the top that the staves
        // leave open.
        barrel.Lathe(Pine, new(0.32f, 1), new(0.29f, 1), new(0.29f, 0.97f), new(0, 0.97f));
        // The copy 0.44 higher sits at 0.72, so the two lie evenly about the belly at 0.5, as the
        // next pair does at 0.07 and 0.93.
        barrel.Hoop(0.408f, 0.06f, Iron).At(0, 0.28f, 0).Repeated(2, 0, 0.44f, 0);
        barrel.Hoop(0.355f, 0.05f, Iron).At(0, 0.07f, 0).Repeated(2, 0, 0.86f, 0);
        barrel.Shadow(0.6f);
    });

    public static Model CrateStack { get; } = Piece(stack =>
    {
        stack.Add(Crate).Turned(0, 4, 0).At(-0.5f, 0, 0);
        stack.Add(Crate).Turned(0, -7, 0).At(0.5f, 0, 0.03f);
        // Stands at 0.9, the height of the full-sized crates under it.
        stack.Add(Crate).Scaled(0.85f).Turned(0, 16, 0).At(-0.2f, 0.9f, 0);
    });

    public static Model BarrelCluster { get; } = Piece(cluster =>
    {
        cluster.Add(Barrel).At(0.43f, 0, -0.25f).Mirrored();
        cluster.Add(Barrel).Scaled(0.72f).At(0.04f, 0, 0.36f);
    });

    public static Model Sacks { get; } = Piece(sacks =>
    {
        var sack = Piece(sack =>
        {
            // The profile rises to a lip at 0.74 and then dips to the axis at 0.7, which closes
            // the mouth of the sack.
            sack.Lathe(Hemp.Darker(0.25f),
                new(0.22f, 0), new(0.3f, 0.14f), new(0.27f, 0.42f), new(0.06f, 0.62f), new(0.13f, 0.74f), new(0, 0.7f))
                .FadingTo(Hemp);
            sack.Hoop(0.085f, 0.04f, Walnut).At(0, 0.62f, 0);
        });
        sacks.Add(sack).Turned(0, 0, -5).At(-0.27f, 0, -0.08f);
        sacks.Add(sack).Scaled(0.82f).Turned(-6, 0, 12).At(0.27f, 0, 0.05f);
        sacks.BoxShadow(1, 0.5f);
    });

    public static Model RopeCoil { get; } = Piece(coil =>
    {
        // Layers rise by 0.062, a little less than the rope's thickness of 0.068, so they press
        // into each other and leave no gap.
        coil.Torus(0.3f, 0.034f, Rope).At(0, 0.035f, 0).Repeated(3, 0.012f, 0.062f, -0.008f);
        coil.Tube(0.033f, Rope, new(0.3f, 0.18f, 0), new(0.3f, 0.16f, 0.26f), new(0.1f, 0.04f, 0.48f), new(-0.25f, 0.035f, 0.5f));
        coil.Shadow(0.5f);
    });

    public static Model Bollard { get; } = Piece(bollard =>
    {
        bollard.Lathe(Iron,
            new(0.28f, 0), new(0.27f, 0.07f), new(0.17f, 0.12f), new(0.15f, 0.48f), new(0.24f, 0.56f), new(0.2f, 0.66f), new(0, 0.69f));
        bollard.Torus(0.185f, 0.034f, Rope).At(0, 0.2f, 0).Repeated(2, 0, 0.066f, 0);
        bollard.Shadow(0.45f);
    });

    public static Model Anchor { get; } = Piece(anchor =>
    {
        anchor.Box(1.1f, 0.14f, 0.5f, Walnut).At(0, 0.07f, 0);
        anchor.Box(0.12f, 1.4f, 0.11f, Iron).At(0, 0.88f, 0);
        anchor.Tube(0.065f, Iron, new(-0.56f, 0.62f, 0), new(-0.36f, 0.3f, 0), new(0, 0.2f, 0), new(0.36f, 0.3f, 0), new(0.56f, 0.62f, 0));
        anchor.Extrude(0.09f, Iron, Outlines.Polygon(3, 0.19f)).Turned(0, 0, -22).At(0.57f, 0.65f, 0).Mirrored();
        anchor.Box(0.85f, 0.11f, 0.14f, Oak).At(0, 1.4f, 0);
        anchor.Ring(0.12f, 0.03f, OldBrass).At(0, 1.68f, 0);
        anchor.Coil(0.095f, 0.85f, 2.5f, 0.026f, Rope).At(0, 0.9f, 0);
        anchor.BoxShadow(1.1f, 0.5f);
    });

    public static Model Trunk { get; } = Piece(trunk =>
    {
        trunk.Box(1.05f, 0.55f, 0.58f, Navy, bevel: 0.04f).At(0, 0.275f, 0);
        trunk.Slat(1.06f, 0.03f, 0.59f, OldBrass).At(0, 0.4f, 0);
        trunk.Box(0.08f, 0.565f, 0.6f, Oak).At(0.3f, 0.283f, 0).Mirrored();
        // One cap becomes four, by a copy 0.46 higher and a mirroring in x. They sit on the front,
        // towards +z, like the lock plate below.
        trunk.Box(0.1f, 0.1f, 0.1f, Brass).At(0.485f, 0.05f, 0.25f).Repeated(2, 0, 0.46f, 0).Mirrored();
        trunk.Slat(0.1f, 0.13f, 0.03f, Brass).At(0, 0.37f, 0.295f);
        trunk.BoxShadow(1.05f, 0.58f);
    });

    public static Model Luggage { get; } = Piece(luggage =>
    {
        luggage.Add(Trunk);
        // Turned onto its side, the case is 0.2 thick about y 0.66 and fills 0.56 to 0.76, from
        // just above the trunk's 0.55 to the underside of the round box. A change to one height
        // has to be carried through the others.
        luggage.Add(Suitcase(Rust)).Turned(-90, 12, 0).At(-0.08f, 0.66f, 0.24f);
        luggage.Add(Suitcase(Bottle)).Turned(0, 70, 0).At(0.78f, 0, 0.02f);
        luggage.Cylinder(0.19f, 0.2f, Pink.Darker(0.2f)).At(-0.12f, 0.86f, 0);
        luggage.Cylinder(0.2f, 0.05f, Ivory).At(-0.12f, 0.96f, 0);
        luggage.Shadow(0.42f).At(0.78f, 0, 0);
    });

    public static Model LobsterPots { get; } = Piece(pots =>
    {
        var pot = Piece(pot =>
        {
            pot.Slat(0.8f, 0.05f, 0.56f, Oak).At(0, 0.025f, 0);
            pot.Tube(0.02f, Walnut,
                new(0, 0.05f, -0.26f), new(0, 0.32f, -0.18f), new(0, 0.42f, 0), new(0, 0.32f, 0.18f), new(0, 0.05f, 0.26f))
                .At(0.36f, 0, 0).Mirrored();
            for (var degrees = -80; degrees <= 80; degrees += 20)
            {
                // The laths follow an ellipse. At 0 degrees the height is 0.06 + 0.38 = 0.44,
                // which is also where the second pot stands; at 80 degrees it is about 0.126, with
                // the lath 0.276 off the middle.
                var way = Vector2.UnitY.Rotated(degrees);
                pot.Slat(0.8f, 0.014f, 0.045f, Pine).Turned(-degrees, 0, 0).At(0, 0.06f + way.Y * 0.38f, way.X * 0.28f);
            }
        });
        pots.Add(pot);
        pots.Add(pot).Turned(0, 14, 0).At(0.03f, 0.44f, 0);
        pots.Sphere(0.13f, Coral).At(0.52f, 0.13f, 0.2f);
        pots.BoxShadow(0.9f, 0.56f);
    });

    private static Model Suitcase(Finish hide) => Piece(suitcase =>
    {
        suitcase.Box(0.68f, 0.46f, 0.2f, hide).At(0, 0.23f, 0);
        suitcase.Slat(0.05f, 0.47f, 0.21f, Walnut).At(0.2f, 0.235f, 0).Mirrored();
        suitcase.Tube(0.016f, Walnut, new(-0.08f, 0.45f, 0), new(0, 0.53f, 0), new(0.08f, 0.45f, 0));
        suitcase.Slat(0.14f, 0.1f, 0.206f, Paper).Turned(0, 0, 15).At(0.03f, 0.22f, 0);
    });
}
