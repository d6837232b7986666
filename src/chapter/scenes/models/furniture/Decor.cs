/*
 * Models small things for walls, ceilings and lines overhead. Single pieces are built once and
 * shared, while Bunting and BulbString build a new model on each call: both hand Garland a
 * function that makes one ornament, and Garland turns it and places it along a sagging line. Wall
 * pieces take z = 0 as the wall and grow towards +z. HangingLantern adds Lantern and has to stay
 * below it, because static members are set in the order they stand.
 */
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>Dressing that stops nothing. A wall piece is centred on its origin, and a hanging one starts there.</summary>
public static class Decor
{
    public static Model Lifebuoy { get; } = Piece(buoy =>
    {
        buoy.Ring(0.3f, 0.085f, Ivory).At(0, 0, 0.09f);
        // The points lie on the ring's own radius of 0.3, and a thickness of 0.092 against 0.085
        // lets the band cover the ring. It is ringed about the forward axis, as the buoy faces out
        // from the wall.
        buoy.Tube(0.092f, Scarlet, new(-0.085f, 0.288f, 0), new(0, 0.3f, 0), new(0.085f, 0.288f, 0))
            .Turned(0, 0, 45).At(0, 0, 0.092f).Ringed(4, Vector3.Forward);
        buoy.Ring(0.42f, 0.013f, Hemp).At(0, 0, 0.09f);
    });

    public static Model Oars { get; } = Piece(oars =>
    {
        oars.Group(oar =>
        {
            oar.Cylinder(0.028f, 1.6f, Pine).At(0, -0.2f, 0);
            oar.Extrude(0.03f, Ivory, Outlines.Symmetric(new(0.03f, 0.45f), new(0.1f, 0.62f), new(0.11f, 1.05f)));
            oar.Slat(0.225f, 0.12f, 0.036f, Scarlet).At(0, 0.9f, 0);
        }).Turned(0, 0, 52).At(0, 0, 0.03f).Mirrored();
        oars.Extrude(0.08f, Navy, Outlines.Symmetric(new(0, -0.24f), new(0.18f, -0.08f), new(0.18f, 0.18f))).At(0, 0, 0.05f);
        oars.Extrude(0.02f, Brass, Outlines.Star(0.12f)).At(0, 0, 0.095f);
    });

    public static Model Net { get; } = Piece(net =>
    {
        const int Columns = 13;
        const int Rows = 9;
        for (var row = 0; row < Rows; row++)
        {
            // Strands start where row and column are both even or both odd, which gives a mesh of
            // diamonds: from there, two run down to the neighbouring columns in the next row.
            for (var column = row % 2; column < Columns; column += 2)
            {
                foreach (var next in (ReadOnlySpan<int>)[column - 1, column + 1])
                {
                    // At the sides a neighbour would lie outside the net. The clamp turns column
                    // -1 into 0 and 13 into 12, so that strand follows the edge down.
                    var (from, to) = (Knot(column, row), Knot(Math.Clamp(next, 0, Columns - 1), row + 1));
                    net.Slat(0.02f, Vector3.Distance(from, to), 0.02f, Walnut).Along(to - from).At((from + to) / 2);
                }
            }
        }

        net.Tube(0.024f, Hemp, Knot(0, 0), Knot(3, 0), Knot(6, 0), Knot(9, 0), Knot(12, 0));
        for (var i = 0; i < 4; i++)
            net.Sphere(0.085f, Festive(i), sides: 10).At(Knot(1 + 3 * i, 1 + i * 3 % 7) with { Z = 0.09f });
        net.Starfish(0.17f).At(Knot(7, 3) with { Z = 0.07f });

        static Vector3 Knot(int column, int row)
        {
            // Goes from -1 at column 0 to 1 at column 12. The divisor has to be a float, as whole
            // numbers would give 0 for every column but the last.
            var across = column / (Columns - 1f) * 2 - 1;
            // The net narrows and sags more towards the bottom. In the top row the corners are at
            // 0.8 and the middle at 0.55; in the last row the middle comes down to -0.89.
            return new(across * (1.2f - 0.03f * row), 0.8f - 0.14f * row - (1 - across * across) * (0.25f + 0.02f * row), 0.03f);
        }
    });

    public static Model TrophyFish { get; } = Piece(trophy =>
    {
        trophy.Disc(0.5f, 0.04f, Walnut).Scaled(1.4f, 1, 0.65f).At(0, 0, 0.02f);
        trophy.Ellipsoid(0.48f, 0.16f, 0.08f, Steel).FadingTo(Navy.Color).At(0, 0, 0.09f);
        trophy.Cone(0.04f, 0.42f, Navy).Turned(0, 0, 90).At(-0.62f, 0.01f, 0.09f);
        trophy.Extrude(0.03f, Azure, new(0.4f, 0), new(0.7f, -0.26f), new(0.58f, 0), new(0.7f, 0.26f)).At(0, 0, 0.09f);
        trophy.Extrude(0.02f, Azure, new(-0.24f, 0.1f), new(0.3f, 0.08f), new(0.08f, 0.22f), new(-0.14f, 0.36f)).At(0, 0, 0.09f);
        trophy.Sphere(0.028f, Yellow).At(-0.32f, 0.03f, 0.14f);
    });

    /// <summary>Stands on its origin, with its flame 0.2 m up.</summary>
    public static Model Lantern { get; } = Piece(lantern =>
    {
        lantern.Cone(0.12f, 0.07f, Copper, topRadius: 0.1f).At(0, 0.035f, 0);
        lantern.Lathe(Bulb, new(0.07f, 0.07f), new(0.1f, 0.18f), new(0.06f, 0.31f));
        lantern.Slat(0.014f, 0.26f, 0.014f, Iron).At(0.075f, 0.19f, 0.075f).Ringed(4);
        lantern.Cone(0.125f, 0.1f, Copper, topRadius: 0.03f).At(0, 0.36f, 0);
        lantern.Ring(0.033f, 0.009f, Iron).At(0, 0.44f, 0);
    });

    /// <summary>Its flame is 1.1 m below the ceiling.</summary>
    public static Model HangingLantern { get; } = Piece(hanging =>
    {
        hanging.Chain(0.7f, link: 0.12f);
        // Scaled by 1.5, the flame is 0.3 above the lantern's base, and -1.4 + 0.3 gives the
        // promised 1.1 m. The carrying ring comes to -0.74, close under the chain's 0.7.
        hanging.Add(Lantern).Scaled(1.5f).At(0, -1.4f, 0);
    });

    /// <summary>Its bulbs are 1.1 m below the ceiling.</summary>
    public static Model Chandelier { get; } = Piece(chandelier =>
    {
        chandelier.Rod(Vector3.Zero, new(0, -1.2f, 0), 0.022f, OldBrass);
        chandelier.Lathe(Brass, new(0, -1.55f), new(0.12f, -1.36f), new(0.03f, -1.15f));
        chandelier.Group(arm =>
        {
            arm.Tube(0.02f, Brass, new(0, -1.3f, 0.05f), new(0, -1.46f, 0.42f), new(0, -1.24f, 0.7f));
            arm.Cone(0.03f, 0.06f, Brass, topRadius: 0.09f, sides: 8).At(0, -1.22f, 0.7f);
            arm.Sphere(0.11f, Bulb, sides: 10).At(0, -1.1f, 0.7f);
        }).Ringed(6);
    });

    /// <summary>Flags between two points, which are given in the space of the model that takes it.</summary>
    public static Model Bunting(Vector3 from, Vector3 to, float sag = 0.5f) => Garland(from, to, sag, spacing: 0.42f, (flags, i) =>
        flags.Extrude(0.008f, Finish.Glowing(Festive(i).Color.Darker(0.1f), 0.12f), new(-0.15f, 0), new(0, -0.38f), new(0.15f, 0))
            .Turned(i * 37 % 24 - 12, 0, 0));

    /// <summary>Coloured bulbs between two points, as <see cref="Bunting"/> is hung.</summary>
    public static Model BulbString(Vector3 from, Vector3 to, float sag = 0.4f) => Garland(from, to, sag, spacing: 0.55f, (bulbs, i) =>
        bulbs.Group(bulb =>
        {
            bulb.Slat(0.04f, 0.06f, 0.04f, Soot).At(0, -0.03f, 0);
            bulb.Sphere(0.06f, Finish.Glowing(Festive(i).Color.Lighter(0.25f)), sides: 7).At(0, -0.11f, 0);
        }));

    private static Model Garland(Vector3 from, Vector3 to, float sag, float spacing, Func<Model, int, Part> ornament) => Piece(garland =>
    {
        // A line of 6 m with a spacing of 0.42 asks for 14 + 1 points, and as the loop leaves out
        // both ends, 13 ornaments hang on it. The minimum of 2 keeps one ornament on a very short
        // line.
        var points = Paths.Sagging(from, to, sag, Math.Max((int)(Vector3.Distance(from, to) / spacing), 2) + 1);
        // The angle about y that lays an ornament's x axis along the line: 0 towards +x, -90
        // towards +z. It is applied after the ornament's own tilt, so flags swing across the line
        // whichever way that runs.
        var heading = MathF.Atan2(from.Z - to.Z, to.X - from.X) * Scalar.RadiansToDegrees;
        garland.Tube(0.01f, Hemp.Darker(0.3f), points);
        for (var i = 1; i < points.Length - 1; i++)
            ornament(garland, i).Turned(0, heading, 0).At(points[i]);
    });
}
