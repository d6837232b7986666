/*
 * Describes bows, staffs and other ranged arms, in two ways. The properties return a new Weapon
 * whose shape is only built once a figure wields it, with Bow and Staff supplying the common
 * frame. The extension methods instead put their parts straight on a figure's hands, so they get
 * no lean and leave WeaponTip alone.
 */
using static Nubbo.CardBattle.Paints;

namespace Nubbo.CardBattle;

/// <summary>What archers hold.</summary>
internal static class Launchers
{
    public static Weapon Slingshot => new(1, sling =>
    {
        sling.Shaft(0.4f, Oak);
        sling.Tube(0.08f, Oak, new(0, 0.35f, 0), new(0.24f, 0.55f, 0), new(0.3f, 0.95f, 0)).Mirrored();
        // The band is tied just below the fork's tips, 0.88 against 0.95, and sags back to z -0.1
        // in the middle.
        sling.Tube(0.035f, Coal, new(-0.3f, 0.88f, 0), new(0, 0.72f, -0.1f), new(0.3f, 0.88f, 0));
    });

    public static Weapon Longbow => Bow(Oak, reach: 0.88f, thickness: 0.09f, bow => bow.Sphere(0.1f, Leaf));

    public static Weapon FireBow => Bow(Gold, reach: 0.95f, thickness: 0.13f, bow =>
        bow.Feather(Finish.Glowing(Ember, 0.4f), 0.6f).FadingTo(Sun).Turned(0, 0, -80));

    public static Weapon Crook => Staff(Walnut, head =>
    {
        head.Horn(0.09f, 0.05f, Walnut, Vector3.Zero, new(-0.1f, 0.4f, 0), new(0.25f, 0.62f, 0), new(0.5f, 0.35f, 0));
        head.Sphere(0.21f, Finish.Glowing(Lime)).At(0.48f, 0.12f, 0);
    });

    public static Weapon StarStaff => Staff(Oak, head =>
    {
        head.Extrude(0.14f, Gold, Emblems.Crescent(0.45f)).At(0, 0.2f, 0);
        head.Sphere(0.27f, Finish.Glowing(Orchid, 0.45f)).At(0, 0.48f, 0);
    });

    public static Weapon FrostStaff => Staff(Silver, head =>
    {
        head.Extrude(0.12f, Finish.Glowing(Ice, 0.3f), Outlines.Star(0.6f, points: 6, waist: 0.3f)).At(0, 0.45f, 0);
        head.Sphere(0.17f, Snow).At(0, 0.45f, 0);
    });

    public static Weapon Thunderbolt => new(1.9f, bolt =>
        bolt.Extrude(0.18f, Finish.Glowing(Sun, 0.4f), Emblems.Lightning(1.1f)).At(0.1f, 0.75f, 0));

    public static Figure Crossbow(this Figure figure) => figure.On(figure.RightHand, hand =>
    {
        hand.Box(0.2f, 0.2f, 1.3f, Walnut).At(0, 0.18f, 0.4f);
        hand.Horn(0.1f, 0.05f, Silver, new(0, 0.2f, 0.92f), new(0.42f, 0.2f, 0.85f), new(0.7f, 0.2f, 0.55f)).Mirrored();
        // The string starts at the last point of the silver limb, so move both together. The
        // mirrored halves meet at x 0, drawn back to z 0.15.
        hand.Rod(new(0.7f, 0.2f, 0.55f), new(0, 0.3f, 0.15f), 0.025f, Linen).Mirrored();
        hand.Cone(0.13f, 0.35f, Gold, sides: 4).Along(Vector3.Forward).At(0, 0.3f, 1.15f);
    });

    public static Figure HandCannon(this Figure figure) => figure.On(figure.RightHand, hand =>
    {
        var cannon = new Model();
        cannon.Lathe(Finish.Iron, new(0, -0.55f), new(0.26f, -0.45f), new(0.36f, -0.2f), new(0.3f, 0.8f));
        cannon.Lathe(Gold, new(0.28f, 0.7f), new(0.46f, 1.05f), new(0.34f, 1.08f));
        // Running from the rim back down to the axis at 0.9 makes a dark hollow, so the muzzle
        // looks open.
        cannon.Lathe(Ink, new(0.35f, 1.08f), new(0, 0.9f));
        cannon.Band(Side, 0.2f, 0.37f).At(0, 0.1f, 0);
        cannon.Horn(0.04f, 0.04f, Linen, new(0, -0.3f, -0.3f), new(0, -0.4f, -0.55f));
        cannon.Gem(Sun, 0.1f).At(0, -0.42f, -0.6f);
        // The cannon is modelled upright, then tipped 75 degrees, which leaves the barrel pointing
        // forwards and 15 degrees above level.
        hand.Add(cannon).Turned(75, 0, 0).At(0.15f, 0.22f, 0.1f);
    });

    public static Figure BoxingGloves(this Figure figure, Finish leather) => figure.OnHands(hand =>
    {
        hand.Ellipsoid(0.36f, 0.34f, 0.42f, leather).At(0.08f, -0.04f, 0.16f);
        hand.Sphere(0.16f, leather).At(-0.16f, 0.16f, 0.24f);
        // The cuff follows the direction from shoulder to hand, the same one the sleeve is drawn
        // along.
        hand.Cylinder(0.25f, 0.14f, Snow).Along(Physique.Person.Hand).At(-0.1f, 0.12f, -0.08f);
    });

    /// <param name="tip">Builds the ornament at each end.</param>
    private static Weapon Bow(Finish wood, float reach, float thickness, Func<Model, Part> tip) => new(reach, bow =>
    {
        var limb = new Model();
        limb.Horn(thickness, 0.05f, wood, new(0.1f, 0, 0), new(0.16f, reach * 0.4f, 0), new(-0.05f, reach * 0.8f, 0),
            new(-0.25f, reach, 0));
        tip(limb).At(-0.22f, reach, 0);
        // A half turn about x flips y but keeps x, so one modelled limb gives both. Their ends
        // fall at x -0.25 and plus or minus reach, exactly where the string is tied.
        bow.Add(limb).Ringed(2, Vector3.Right);
        bow.Rod(new(-0.25f, -reach, 0), new(-0.25f, reach, 0), 0.025f, Linen);
    });

    private static Weapon Staff(Finish wood, Action<Model> build) => new(2.2f, staff =>
    {
        var head = new Model();
        build(head);
        staff.Shaft(1.55f, wood, below: 0.8f);
        // Ornaments are built round their own origin and lifted here, just under the shaft's top
        // at 1.55, so that they overlap the wood. A star at 0.45 in its builder ends up at 1.95.
        staff.Add(head).At(0, 1.5f, 0);
    });
}
