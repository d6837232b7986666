/*
 * Adds clothing, things carried on the back and wings to a figure's bones. Each method hands the
 * figure back, so an outfit is one chain of calls. Parts are shaped round their own origin, then
 * scaled, turned and moved in the order written, so swapping two steps changes the result. Where
 * several parts must tilt or stretch as one, they are first gathered in a separate Model. Side is
 * the paint that shows whose card it is.
 */
using static Nubbo.CardBattle.Paints;

namespace Nubbo.CardBattle;

/// <summary>What a <see cref="Person"/> wears below the chin. It always leaves some of the side's colour showing.</summary>
internal static class Clothes
{
    public static Figure Belt(this Figure figure, Finish strap) => figure.OnBody(body =>
    {
        body.Band(strap, 0.17f, 0.59f).At(0, 0.12f, 0);
        // Band builds upwards from its base, so the strap spans 0.12 to 0.29 and the buckle sits
        // at its middle. Its depth of 0.59 is the strap's radius, which puts it on the front.
        body.Box(0.26f, 0.24f, 0.08f, Gold, bevel: 0).At(0, 0.2f, 0.59f);
    });

    public static Figure Scarf(this Figure figure, Finish cloth) => figure.OnBody(body => body.Torus(0.42f, 0.16f, cloth).At(0, 0.84f, 0));

    public static Figure Apron(this Figure figure) => figure.OnBody(body =>
        body.Ellipsoid(0.38f, 0.42f, 0.2f, Linen).At(0, 0.25f, 0.43f));

    public static Figure Ruff(this Figure figure) => figure.OnBody(body =>
        body.Extrude(0.14f, Snow, Outlines.Star(0.85f, points: 9, waist: 0.7f)).Turned(100, 0, 0).At(0, 0.82f, 0));

    public static Figure Breastplate(this Figure figure, Finish metal) => figure.OnBody(body =>
    {
        // Each point is a radius and a height, from the waist up to the neck. The emblem below is
        // placed by hand against the radius of about 0.6 at its height, so a fatter plate would
        // swallow it.
        body.Lathe(metal, new(0.55f, 0.25f), new(0.61f, 0.52f), new(0.48f, 0.86f), new(0.2f, 1));
        body.Extrude(0.1f, Side, Emblems.Kite(0.24f)).At(0, 0.54f, 0.58f);
    });

    public static Figure Pauldrons(this Figure figure, Finish metal, Finish? spike = null) => figure.OnArms(arm =>
    {
        arm.Dome(0.34f, metal).Turned(0, 0, -35).At(0.1f, -0.04f, 0);
        // Without a spike finish the shoulder stays a plain dome.
        if (spike is { } finish)
            arm.Cone(0.13f, 0.45f, finish).Turned(0, 0, -58).At(0.48f, 0.24f, 0);
    });

    /// <summary>A skirt down to the boots.</summary>
    public static Figure Robe(this Figure figure, Finish hem) => figure.OnBody(body =>
    {
        body.Lathe(Side, new(0.76f, -0.34f), new(0.56f, 0.22f));
        // Starts at radius 0 to close the skirt from below, then turns up outside it. At height
        // -0.22 the skirt is about 0.717 wide, just inside the hem's 0.72.
        body.Lathe(hem, new(0, -0.4f), new(0.8f, -0.44f), new(0.72f, -0.22f));
    });

    public static Figure Cloak(this Figure figure, Finish hem, float length = 1.2f) => figure.On(figure.Cape, cape =>
    {
        var cloth = new Model();
        // Heights grow with the length but radii don't, so a longer cloak falls steeper. At 1.2
        // the cloth ends at -1.03 and the hem reaches up to -1.01, an overlap that leaves no gap.
        cloth.Lathe(Side, new(0.92f, -length * 0.86f), new(0.78f, -length * 0.4f), new(0.5f, 0), new(0, 0.1f));
        cloth.Lathe(hem, new(0, -length * 0.9f), new(1, -length), new(0.91f, -length * 0.84f));
        cape.Add(cloth).Scaled(1, 1, 0.42f).Turned(20, 0, 0);
    });

    /// <summary>
    /// Feather makes its depth 0.4 of its length; three times that is 1.2, close to the width
    /// factor of 1.3, which turns a flat feather into a round tail.
    /// </summary>
    public static Figure BushyTail(this Figure figure) => figure.On(figure.Cape, tail =>
        tail.Feather(Fox, 1.4f).FadingTo(Linen).Scaled(1.3f, 1, 3).Turned(-55, 0, -20).At(0, -0.75f, -0.1f));

    public static Figure Quiver(this Figure figure) => figure.OnBody(body =>
    {
        body.Cylinder(0.2f, 0.9f, Walnut).Turned(-10, 0, -35).At(0.25f, 0.55f, -0.62f);
        body.Feather(Snow, 0.55f).Turned(-10, 0, -42).At(0.48f, 0.9f, -0.62f).Repeated(2, 0.06f, -0.08f, -0.12f);
    });

    public static Figure ThrowingStar(this Figure figure) => figure.OnBody(body =>
    {
        // The star is first turned in its own plane, to set its points on the diagonals, and only
        // then leaned back.
        body.Extrude(0.1f, KeenSteel, Outlines.Star(1.6f, points: 4, waist: 0.32f)).Turned(0, 0, 45).Turned(-12, 0, 0).At(0, 1.35f, -1.12f);
        // 78 is 90 less the star's 12 degrees, so the hub's axis stands square to the blade.
        body.Cylinder(0.32f, 0.6f, Side).Turned(78, 0, 0).At(0, 1.32f, -1);
    });

    public static Figure PowderKeg(this Figure figure) => figure.OnBody(body =>
    {
        var keg = new Model();
        keg.Lathe(Oak, new(0, -0.7f), new(0.45f, -0.7f), new(0.56f, -0.25f), new(0.56f, 0.25f), new(0.45f, 0.7f), new(0, 0.7f));
        // The count includes the first hoop: one spans -0.45 to -0.29, and its copy, 0.74 higher,
        // spans 0.29 to 0.45, evenly about the middle.
        keg.Band(Side, 0.16f, 0.57f).At(0, -0.45f, 0).Repeated(2, 0, 0.74f, 0);

        var rocket = new Model();
        rocket.Shaft(1.4f, Linen);
        rocket.Cylinder(0.22f, 0.75f, Side).At(0, 1.6f, 0);
        rocket.Cone(0.3f, 0.45f, Gold).At(0, 2.18f, 0);
        // Mirrored makes the second rocket. Both belong to the keg from here on, so they lean with
        // it when it goes on the back.
        keg.Add(rocket).Turned(0, 0, -20).At(0.1f, 0.3f, 0).Mirrored();
        body.Add(keg).Turned(-10, 0, 0).At(0, 0.6f, -1);
    });

    public static Figure Banner(this Figure figure) => figure.OnBody(body =>
    {
        body.Rod(new(0, 0.3f, -0.6f), new(0.25f, 3, -1.25f), 0.05f, Walnut);
        // The cloth leans by 13 and 5 degrees to follow the pole, which runs 0.65 back and 0.25
        // aside over a rise of 2.7. The disc's 77 is 90 less 13, to lie flat on the cloth.
        body.Box(0.75f, 1.1f, 0.06f, Side, bevel: 0).Turned(-13, 0, -5).At(0.6f, 2.4f, -1.11f);
        body.Cylinder(0.22f, 0.1f, Snow).Turned(77, 0, 0).At(0.6f, 2.5f, -1.13f);
    });

    public static Figure FeatheredWings(this Figure figure, Finish root, Color tip) => figure.OnWings(wing =>
    {
        // Each feather is 0.27 shorter and 23 degrees lower than the one before: lengths 1.9,
        // 1.63, 1.36 and 1.09 at -38, -61, -84 and -107. The second turn then sweeps the whole
        // fan.
        for (var feather = 0; feather < 4; feather++)
            wing.Feather(root, 1.9f - feather * 0.27f).FadingTo(tip).Turned(0, 0, -38 - feather * 23).Turned(0, 25, 0).At(0.1f, 0, -0.15f);
    });

    public static Figure BatWings(this Figure figure, Finish bones, float size = 1) => figure.OnWings(wing =>
    {
        var spread = new Model();
        // The bones below meet at this outline's corner (0.8, 1.15) and run to its points near
        // (1.6, 0.75) and (1.4, -0.1), so move them together.
        spread.Extrude(0.06f, Side,
            new(0, -0.3f), new(0.4f, -0.1f), new(0.75f, -0.45f), new(0.95f, 0.05f), new(1.4f, -0.1f), new(1.3f, 0.45f), new(1.6f, 0.75f),
            new(0.8f, 1.15f), new(0, 0.1f));
        spread.Rod(Vector3.Zero, new(0.8f, 1.15f, 0), 0.08f, bones);
        spread.Horn(0.09f, 0.02f, bones, new(0.8f, 1.15f, 0), new(1.65f, 0.75f, 0));
        spread.Horn(0.06f, 0.02f, bones, new(0.8f, 1.15f, 0), new(1.4f, -0.1f, 0));
        wing.Add(spread).Scaled(size).Turned(0, 25, 0).At(0, 0, -0.15f);
    });

    /// <summary>Three of a thing that circle the figure.</summary>
    public static Figure Satellites(this Figure figure, Func<Model, Part> build) =>
        figure.On(figure.Orbit, orbit => build(orbit).At(1.35f, 0.1f, 0).Ringed(3));
}
