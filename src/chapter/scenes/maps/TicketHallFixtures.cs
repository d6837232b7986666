/*
 * Builds the models that only need simple solids: gates, floor inlay, key board, tea counter,
 * aquarium, dais and kiosk. The fixed ones are static properties, built once when the class is
 * first set up and then shared by whoever places them, while Kiosk is a method because its colour
 * varies. Each is described to Piece as a list of shapes, with Repeated, Mirrored and Ringed
 * making the copies. TicketHall.Furnish sets them in the rooms, and some spots there are measured
 * to fit the sizes given here.
 */
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>What was made for the Ticket Hall. Each stands on its origin and faces along z.</summary>
internal static class TicketHallFixtures
{
    /// <summary>The way that the player came in, for a wall.</summary>
    public static Model BarredGates { get; } = Piece(gates =>
    {
        // The layers step forward in z: backing, glowing pane, bars and rails, then the planks at
        // 0.22. The pane's face is only 0.01 before the backing, so a thicker backing would
        // swallow it.
        gates.Box(3.5f, 3.2f, 0.16f, Ivory.Darker(0.1f)).At(0, 1.6f, 0.04f);
        gates.Slat(3, 2.95f, 0.04f, Finish.Glowing(Color.Hex(0x1D3A5C), 0.6f)).At(0, 1.475f, 0.11f);
        // Thirteen bars at steps of 0.24 run from -1.44 to 1.44, evenly about the middle.
        gates.Slat(0.05f, 2.95f, 0.05f, Soot).At(-1.44f, 1.475f, 0.16f).Repeated(13, 0.24f, 0, 0);
        gates.Slat(3, 0.09f, 0.07f, Bottle).At(0, 0.3f, 0.16f).Repeated(3, 0, 1.15f, 0);
        // The mirrored copy leans the other way, so the two planks cross.
        gates.Box(3.3f, 0.26f, 0.06f, Patterns.Planks(Pine)).Turned(0, 0, 22).At(0, 1.5f, 0.22f).Mirrored();
    });

    /// <summary>Inlaid in a floor.</summary>
    public static Model CompassRose { get; } = Piece(rose =>
    {
        // Each layer is 0.01 thicker than the one before it, from 0.02 to 0.06, so it shows above
        // the last and their faces do not flicker against each other.
        rose.Cylinder(2.7f, 0.02f, Brass, sides: 40);
        rose.Cylinder(2.58f, 0.03f, Navy, sides: 40);
        rose.Extrude(0.04f, Coral, Outlines.Star(1.8f, 4, 0.3f)).Turned(90, 45, 0);
        rose.Extrude(0.05f, Ivory, Outlines.Star(2.5f, 4, 0.22f)).Turned(90, 0, 0);
        rose.Cylinder(0.3f, 0.06f, Brass);
    });

    /// <summary>For a wall, centred on its origin.</summary>
    public static Model KeyBoard { get; } = Piece(board =>
    {
        board.Box(1.9f, 1.2f, 0.06f, Walnut).At(0, 0, 0.06f);
        // Six columns from -0.75 to 0.75 and three rows at 0.42, 0.06 and -0.3 make 18 hooks. The
        // paper tags repeat by the same steps, 0.12 lower, so both lines must change together.
        board.Sphere(0.025f, Brass, sides: 6).At(-0.75f, 0.42f, 0.1f).Repeated(6, 0.3f, 0, 0).Repeated(3, 0, -0.36f, 0);
        board.Slat(0.09f, 0.15f, 0.01f, Paper).At(-0.75f, 0.3f, 0.1f).Repeated(6, 0.3f, 0, 0).Repeated(3, 0, -0.36f, 0);
    });

    public static Model TeaCounter { get; } = Piece(counter =>
    {
        counter.Box(4, 1, 0.7f, Patterns.Boards(Teal.Color)).At(0, 0.5f, 0);
        // The top face lies at 1.04 + 0.04 = 1.08, which is the height where the urn and the cakes
        // are set. The cups are centred at 1.12, half their height above it.
        counter.Box(4.2f, 0.08f, 0.9f, Ivory).At(0, 1.04f, 0);
        counter.Axle(0.03f, 4, Brass).At(0, 0.2f, 0.42f);
        counter.Group(urn =>
        {
            urn.Lathe(Copper, new(0.2f, 0), new(0.1f, 0.08f), new(0.24f, 0.2f), new(0.26f, 0.55f), new(0.1f, 0.7f), new(0, 0.72f));
            urn.Sphere(0.05f, Brass).At(0, 0.75f, 0);
            urn.Tube(0.022f, Brass, new(0, 0.25f, 0.2f), new(0, 0.26f, 0.34f), new(0, 0.16f, 0.37f));
        }).At(-1.5f, 1.08f, 0);
        counter.Cone(0.04f, 0.08f, Ivory, topRadius: 0.06f, sides: 8).At(-0.95f, 1.12f, 0.2f).Repeated(4, 0.2f, 0, 0);
        foreach (var (x, icing) in (ReadOnlySpan<(float, Finish)>)[(0.5f, Pink), (1.4f, Yellow)])
        {
            counter.Group(cake =>
            {
                cake.Lathe(Steel, new(0.14f, 0), new(0.03f, 0.04f), new(0.03f, 0.14f), new(0.3f, 0.17f), new(0, 0.17f));
                cake.Cylinder(0.23f, 0.16f, icing).At(0, 0.25f, 0);
                cake.Sphere(0.035f, Scarlet, sides: 6).At(0, 0.35f, 0.15f).Ringed(6);
            }).At(x, 1.08f, 0);
        }

        counter.BoxShadow(4, 0.8f);
    });

    /// <summary>Lit from within, and shallow: its fish and weeds are cut-outs before the water.</summary>
    public static Model Aquarium { get; } = Piece(tank =>
    {
        // The plane of the fish. The water's face is at 0.05 and the weeds at 0.15, so the fish
        // swim before both, yet within the corner posts, which reach 0.43.
        const float Front = 0.3f;
        tank.Box(3, 0.9f, 0.9f, Patterns.Plates(Bottle.Color)).At(0, 0.45f, 0);
        tank.Box(3, 0.24f, 0.9f, OldBrass).At(0, 2.9f, 0);
        tank.Box(0.16f, 1.9f, 0.86f, OldBrass).At(1.4f, 1.85f, 0).Mirrored();
        tank.Rivet(0.035f, Brass).At(1.4f, 1.1f, 0.43f).Repeated(5, 0, 0.38f, 0).Mirrored();
        tank.Slat(2.7f, 1.9f, 0.1f, Finish.Glowing(Color.Hex(0x0B4660), 0.8f)).FadingTo(Color.Hex(0x35B5C4)).At(0, 1.85f, 0);
        tank.Ellipsoid(1.3f, 0.2f, 0.36f, Finish.Glowing(Hemp.Darker(0.3f), 0.3f)).At(0, 0.9f, 0.05f);
        foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(-1.1f, 1.2f), (-0.9f, 0.8f), (0.3f, 0.6f), (0.95f, 1), (1.15f, 1.4f)])
            tank.Horn(0.06f, 0.015f, Finish.Glowing(Weed, 0.4f), new(x, 0.9f, 0.15f), new(x + 0.1f, 0.9f + height / 2, 0.15f),
                new(x - 0.05f, 0.9f + height, 0.15f));

        // A span cannot be captured by a lambda, so the place and yaw are applied outside the
        // group and only the finish is passed into it.
        ReadOnlySpan<(float X, float Y, float Yaw)> school =
            [(-0.6f, 2.3f, 0), (0.1f, 1.9f, 180), (0.7f, 2.4f, 180), (-0.4f, 1.5f, 0), (0.75f, 1.5f, 0)];
        for (var i = 0; i < school.Length; i++)
        {
            var scales = Festive(i % 2) with { Glow = 0.5f };
            tank.Group(fish =>
            {
                fish.Ellipsoid(0.18f, 0.1f, 0.04f, scales);
                // The tail lies towards negative x, so a fish with yaw 0 swims to positive x and
                // one with 180 the other way. Its eyes are mirrored in z, so one shows in either
                // case.
                fish.Extrude(0.02f, scales, new(-0.12f, 0), new(-0.3f, 0.11f), new(-0.3f, -0.11f));
                fish.Sphere(0.018f, Soot, sides: 6).At(0.1f, 0.02f, 0.03f).MirroredInZ();
            }).Turned(0, school[i].Yaw, 0).At(school[i].X, school[i].Y, Front);
        }

        tank.BoxShadow(3, 0.9f);
    });

    /// <summary>Flat enough to be walked over.</summary>
    public static Model Dais { get; } = Piece(dais =>
    {
        dais.Cylinder(1.8f, 0.012f, Brass, sides: 32);
        dais.Cylinder(1.68f, 0.02f, Velvet, sides: 32);
    });

    /// <summary>Shuttered for the winter.</summary>
    public static Model Kiosk(Color paint) => Piece(kiosk =>
    {
        kiosk.Box(3, 3.1f, 0.9f, Patterns.Boards(paint.Darker(0.2f))).At(0, 1.55f, 0);
        // Nine slats, each 0.14 high and 0.14 apart, meet edge to edge from 1.13 to 2.39, just
        // above the shelf.
        kiosk.Box(2.5f, 0.14f, 0.06f, Steel.Darker(0.3f), bevel: 0.025f).At(0, 1.2f, 0.46f).Repeated(9, 0, 0.14f, 0);
        kiosk.Box(2.9f, 0.08f, 0.4f, Oak).At(0, 1.08f, 0.55f);
        kiosk.Extrude(0.03f, Ivory, Outlines.Star(0.2f)).At(-0.9f, 0.55f, 0.46f).Repeated(3, 0.9f, 0, 0);
        kiosk.Group(awning =>
        {
            for (var stripe = 0; stripe < 9; stripe++)
            {
                // Counting from -4 to 4 puts the stripes at -1.44 to 1.44. Even ones take the
                // paint, so both ends of the awning match.
                var (x, cloth) = (0.36f * (stripe - 4), stripe % 2 == 0 ? paint : Theme.Cream);
                awning.Slat(0.36f, 0.03f, 0.8f, cloth).Turned(38, 0, 0).At(x, 0, 0);
                // Half the slat's length is 0.4, which at 38 degrees falls about 0.25 and reaches
                // 0.32 forward. The disc at (-0.28, 0.31) therefore hangs as a scallop from the
                // lower edge.
                awning.Disc(0.18f, 0.02f, cloth).At(x, -0.28f, 0.31f);
            }
        }).At(0, 2.86f, 0.7f);
        kiosk.BoxShadow(3, 0.9f);
    });
}
