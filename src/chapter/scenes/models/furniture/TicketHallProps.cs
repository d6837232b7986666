/*
 * Builds the hall's props in static initialisers, so reads of a property share one Model. A
 * property gives Piece a lambda that adds primitive parts, and chained calls such as At, Turned
 * and Repeated place them. Floor pieces stand on y = 0, while pieces that go against a wall have
 * their back at z = 0 and grow towards +z. Larger details come from the private helpers at the
 * end: Wicket returns a finished Model for Add, while Ticket, Clipper and Seer fill the Model that
 * Group hands them.
 */
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>The furniture of the Ticket Hall.</summary>
public static class TicketHallProps
{
    /// <summary>
    /// Stays above the models because static initialisers run from top to bottom, and TicketBooth
    /// already needs this finish through Wicket.
    /// </summary>
    private static readonly Finish LitGlass = Finish.Glowing(Color.Hex(0xE89A48), 0.75f);

    public static Model TicketBooth { get; } = Piece(booth =>
    {
        booth.Box(1.9f, 1.05f, 1.4f, Bottle).At(0, 0.525f, 0);
        booth.Slat(1.96f, 0.14f, 1.46f, Walnut).At(0, 0.07f, 0);
        booth.Box(0.48f, 0.6f, 0.05f, Ivory.Darker(0.12f)).At(-0.58f, 0.58f, 0.7f).Repeated(3, 0.58f, 0, 0);
        booth.Extrude(0.02f, Brass, Outlines.Star(0.13f, 4, 0.35f)).At(-0.58f, 0.58f, 0.73f).Repeated(3, 0.58f, 0, 0);
        booth.Box(2.06f, 0.07f, 1.66f, Oak).At(0, 1.08f, 0.06f);
        // The upper walls end at z = 0.61 and x = 0.88, which is where the wickets below are
        // placed. A change of size here has to move them too.
        booth.Slat(1.76f, 1.3f, 1.22f, Ivory.Darker(0.12f)).At(0, 1.75f, 0);
        booth.Box(0.14f, 1.3f, 0.14f, Bottle).At(0.87f, 1.75f, 0.61f).Mirrored().MirroredInZ();
        booth.Add(Wicket()).At(0, 1.12f, 0.61f);
        // The side wicket is turned to face along x and narrowed to 1.16 * 0.7 = 0.81 m, so that
        // it fits the 1.22 m depth of the wall. Mirroring gives the opposite side its own.
        booth.Add(Wicket()).Scaled(0.7f, 0.9f, 1).Turned(0, 90, 0).At(0.88f, 1.2f, 0).Mirrored();
        booth.Box(2.1f, 0.28f, 1.6f, Bottle).At(0, 2.52f, 0);
        // Seven bulbs at a step of 0.3 run from x = -0.9 to 0.9, with their centres just proud of
        // the fascia, whose front is at z = 0.8.
        booth.Sphere(0.045f, Bulb, sides: 7).At(-0.9f, 2.52f, 0.81f).Repeated(7, 0.3f, 0, 0);
        // Four sides make the cone a hipped roof. The z scale of 0.76 follows the fascia's 1.6 /
        // 2.1, and the base at 2.93 - 0.275 = 2.655 sinks slightly into the fascia's top at 2.66.
        booth.Cone(1.5f, 0.55f, Velvet, topRadius: 0.3f, sides: 4).Scaled(1, 1, 0.76f).At(0, 2.93f, 0);
        booth.Group(Ticket).Turned(0, 0, 8).At(0, 2.92f, 0.78f);
        booth.Dome(0.06f, Brass).At(0.66f, 1.115f, 0.78f);
        booth.BoxShadow(1.95f, 1.45f);
    });

    public static Model Turnstile { get; } = Piece(turnstile =>
    {
        turnstile.Box(0.3f, 0.92f, 0.9f, Bottle, bevel: 0.05f).At(-0.35f, 0.46f, 0);
        turnstile.Box(0.36f, 0.08f, 0.98f, Brass).At(-0.35f, 0.95f, 0);
        turnstile.Slat(0.34f, 0.1f, 0.94f, Iron).At(-0.35f, 0.05f, 0);
        turnstile.Gauge(0.1f).At(-0.35f, 0.72f, 0.46f);
        // The arms are built round the hub at the group's origin, so the later turn tilts them
        // about the hub and not about the middle of the turnstile.
        turnstile.Group(arms =>
        {
            arms.Sphere(0.09f, Brass);
            // Each arm leans 45 degrees from the x axis, and the ring spreads three of them round
            // that axis. The group's turn of -45 then brings the first one level, reaching from x
            // = -0.16 to about 0.43, just short of the brass post at 0.55.
            arms.Limb(default, new(0.42f, 0.42f, 0), 0.026f, Steel).Ringed(3, Vector3.Right);
        }).Turned(0, 0, -45).At(-0.16f, 0.8f, 0);
        turnstile.Lathe(Brass, new(0.11f, 0), new(0.035f, 0.08f), new(0.03f, 0.95f), new(0.06f, 1), new(0, 1.07f)).At(0.55f, 0, 0);
        turnstile.BoxShadow(0.34f, 0.92f).At(-0.35f, 0, 0);
    });

    /// <summary>Two posts 1.6 m apart with a rope between them.</summary>
    public static Model QueuePosts { get; } = Piece(posts =>
    {
        posts.Lathe(Brass, new(0.17f, 0), new(0.15f, 0.04f), new(0.03f, 0.1f), new(0.028f, 0.92f)).At(0.8f, 0, 0).Mirrored();
        posts.Sphere(0.06f, Brass).At(0.8f, 0.96f, 0).Mirrored();
        // The rope's ends lie at 0.78, inside the posts' 0.03 m radius round 0.8, so no gap shows
        // where they meet.
        posts.Tube(0.03f, Velvet, Paths.Sagging(new(-0.78f, 0.86f, 0), new(0.78f, 0.86f, 0), 0.28f));
        posts.Shadow(0.28f).At(0.8f, 0, 0).Mirrored();
    });

    /// <summary>For a wall, centred on its origin.</summary>
    public static Model Clock { get; } = Piece(clock =>
    {
        // From here the layers step forward in z, with the face at 0.12, the marks at 0.125, the
        // hands at 0.14 and 0.155 and the cap at 0.17. Equal depths would make surfaces flicker or
        // cut into each other.
        clock.Extrude(0.05f, OldBrass, Outlines.Star(1.1f, 16, 0.76f)).At(0, 0, 0.025f);
        clock.Disc(0.78f, 0.12f, Finish.Glowing(Paper, 0.55f)).At(0, 0, 0.06f);
        clock.Ring(0.79f, 0.06f, Brass).At(0, 0, 0.12f);
        clock.Slat(0.035f, 0.11f, 0.01f, Soot).At(0, 0.64f, 0.125f).Ringed(12, Vector3.Forward);
        // These four fall on every third of the twelve marks. They are wider, longer and 2 mm
        // further forward, so they cover the small ones.
        clock.Slat(0.07f, 0.18f, 0.014f, Soot).At(0, 0.6f, 0.125f).Ringed(4, Vector3.Forward);
        // One outline serves both hands. The second use widens it by 1.4 and shortens it to 0.62 *
        // 0.7 = 0.43 m. The tail below y = 0 passes behind the cap.
        var hand = Outlines.Symmetric(new(0.02f, -0.14f), new(0.018f, 0.4f), new(0.05f, 0.45f), new(0, 0.62f));
        clock.Extrude(0.012f, Soot, hand).Turned(0, 0, 42).At(0, 0, 0.14f);
        clock.Extrude(0.012f, Soot, hand).Scaled(1.4f, 0.7f, 1).Turned(0, 0, -55).At(0, 0, 0.155f);
        clock.Rivet(0.06f, Brass).At(0, 0, 0.17f);
    });

    /// <summary>For a wall, centred on its origin.</summary>
    public static Model Timetable { get; } = Piece(board =>
    {
        const int Sailings = 5;
        board.Box(2.4f, 1.5f, 0.08f, Oak).At(0, 0, 0.04f);
        board.Slat(2.2f, 1.3f, 0.02f, Soot).At(0, 0, 0.08f);
        board.Extrude(0.08f, Bottle, Outlines.Symmetric(new(0.7f, 0.75f), new(0.4f, 1.02f), new(0, 1.1f))).At(0, 0, 0.04f);
        board.Extrude(0.02f, Brass, Outlines.Star(0.13f)).At(0, 0.9f, 0.09f);
        for (var row = 0; row < Sailings; row++)
        {
            // Rows step down from 0.48 to -0.48, centred on the dark panel. Another sailing would
            // sit at -0.72, below the panel's edge at -0.65.
            var y = 0.48f - 0.24f * row;
            board.Extrude(0.012f, Festive(row), new(0.07f, -0.08f), new(0.07f, 0.08f), new(-0.1f, 0)).At(0.93f, y, 0.095f);
            // Letters run from x = 0.68 towards -x. The multiplication and remainder bind before
            // the sum, so the rows get 4, 7, 5, 8 and 6 letters. The longest ends at 0.68 - 7 *
            // 0.125 = -0.195, clear of the lit figures that start at -0.5.
            board.Slat(0.1f, 0.13f, 0.012f, Finish.Glowing(Paper.Darker(0.15f), 0.2f))
                .At(0.68f, y, 0.095f).Repeated(4 + row * 3 % 5, -0.125f, 0, 0);
            board.Slat(0.1f, 0.13f, 0.012f, LitGlass).At(-0.5f, y, 0.095f).Repeated(3, -0.125f, 0, 0);
            board.Rivet(0.045f, Finish.Glowing(row == 1 ? Theme.SeaGreen : Theme.Coral)).At(-0.95f, y, 0.1f);
        }
    });

    public static Model ModelShip { get; } = Piece(display =>
    {
        display.Box(1.9f, 0.8f, 0.7f, Walnut).At(0, 0.4f, 0);
        display.Box(2.04f, 0.07f, 0.82f, Oak).At(0, 0.035f, 0).Repeated(2, 0, 0.8f, 0);
        display.Slat(0.5f, 0.16f, 0.72f, Brass).At(0, 0.55f, 0);
        // The cradle's top is at y = 1, a little above the hull's underside there, so the ship
        // appears to rest in it.
        display.Slat(0.06f, 0.14f, 0.2f, Brass).At(0.35f, 0.93f, 0).Mirrored();
        display.Group(Clipper).At(0, 1.2f, 0);
        display.BoxShadow(2, 0.8f);
    });

    public static Model VendingMachine { get; } = Piece(machine =>
    {
        machine.Extrude(0.6f, Scarlet.Darker(0.12f), Outlines.Arch(0.95f, 2.05f)).At(0, 0, 0.3f);
        machine.Slat(1, 0.12f, 0.64f, Iron).At(0, 0.06f, 0.32f);
        machine.Box(0.78f, 0.84f, 0.04f, Brass).At(0, 1.2f, 0.6f);
        machine.Slat(0.68f, 0.74f, 0.02f, Finish.Glowing(Paper, 0.6f)).At(0, 1.2f, 0.615f);
        // Lays out four columns and three rows by remainder and quotient. Packet 6 is column 2 of
        // row 1, at x = 0.077 and y = 1.195, with colour index 7. The colour index moves on by 5 a
        // row, not 4, so the rows do not simply continue each other's count.
        for (var i = 0; i < 12; i++)
            machine.Slat(0.11f, 0.16f, 0.04f, Festive(i % 4 + i / 4 * 5)).At(0.155f * (i % 4) - 0.233f, 0.96f + 0.235f * (i / 4), 0.63f);
        machine.Rivet(0.035f, Brass).At(-0.233f, 0.68f, 0.615f).Repeated(4, 0.155f, 0, 0);
        machine.Box(0.5f, 0.18f, 0.05f, Soot).At(0, 0.38f, 0.6f);
        machine.Box(0.56f, 0.04f, 0.12f, Steel).At(0, 0.28f, 0.63f);
        machine.Extrude(0.03f, Bulb, Outlines.Star(0.14f)).At(0, 1.82f, 0.61f);
        machine.BoxShadow(1, 0.64f).At(0, 0, 0.32f);
    });

    public static Model FortuneMachine { get; } = Piece(machine =>
    {
        var plum = Violet.Darker(0.5f);
        machine.Box(1, 1, 0.8f, plum).At(0, 0.5f, 0.4f);
        // The two brass plates, at 1.02 and 2.07, bound the open case. The corner posts run from
        // 1.05 to 2.05 and end inside them.
        machine.Box(1.08f, 0.07f, 0.86f, Brass).At(0, 1.02f, 0.43f).Repeated(2, 0, 1.05f, 0);
        machine.Slat(0.96f, 1, 0.05f, Finish.Glowing(Velvet, 0.3f)).At(0, 1.55f, 0.025f);
        machine.Cylinder(0.034f, 1, Brass).At(0.46f, 1.55f, 0.06f).Repeated(2, 0, 0, 0.7f).Mirrored();
        machine.Cone(0.74f, 0.35f, plum, topRadius: 0.1f, sides: 4).Scaled(1, 1, 0.8f).At(0, 2.28f, 0.43f);
        machine.Extrude(0.03f, Bulb, Outlines.Star(0.14f)).At(0, 2.55f, 0.43f);
        // Star, eyeball and pupil share one centre and step forward from the front at z = 0.8, so
        // each shows over the last.
        machine.Extrude(0.02f, Brass, Outlines.Star(0.28f, 12, 0.65f)).At(0, 0.58f, 0.805f);
        machine.Sphere(0.11f, Ivory).Scaled(1.3f, 0.8f, 0.3f).At(0, 0.58f, 0.815f);
        machine.Rivet(0.055f, Jet).At(0, 0.58f, 0.835f);
        machine.Group(Seer).At(0, 1.05f, 0.3f);
        machine.BoxShadow(1, 0.8f).At(0, 0, 0.4f);
    });

    public static Model Lockers { get; } = Piece(lockers =>
    {
        const int Columns = 4;
        lockers.Box(2, 2, 0.5f, Teal.Darker(0.45f)).At(0, 1, 0.25f);
        for (var i = 0; i < 2 * Columns; i++)
        {
            // The door's parts start at x = 0, its hinge edge, so a turn swings it open there.
            // Only door 6, third in the upper row, stands ajar. The lambda reads i, which a for
            // loop shares between passes, so it must run before the loop moves on.
            lockers.Group(door =>
            {
                door.Box(0.44f, 0.86f, 0.03f, Teal.Darker(0.07f * (i % 3))).At(0.22f, 0, 0);
                door.Slat(0.24f, 0.018f, 0.036f, Soot).At(0.22f, 0.22f, 0).Repeated(3, 0, 0.055f, 0);
                door.Slat(0.1f, 0.06f, 0.04f, Paper).At(0.22f, 0.1f, 0);
                door.Slat(0.03f, 0.12f, 0.07f, Brass).At(0.38f, -0.08f, 0.01f);
            }).Turned(0, i == 6 ? -16 : 0, 0).At(0.48f * (i % Columns) - 0.94f, 0.58f + 0.92f * (i / Columns), 0.51f);
        }

        lockers.BoxShadow(2, 0.5f).At(0, 0, 0.25f);
    });

    public static Model LuggageTrolley { get; } = Piece(trolley =>
    {
        trolley.Box(1.7f, 0.08f, 0.8f, Velvet).At(0, 0.28f, 0);
        trolley.Disc(0.12f, 0.06f, Jet).At(0.62f, 0.12f, 0.33f).Mirrored().MirroredInZ();
        // One quarter of the frame. Its last point has x = 0 and z = 0, so the four mirrored tubes
        // meet at the top, where the ball covers the join.
        trolley.Tube(0.026f, Brass, new(0.8f, 0.3f, 0.34f), new(0.8f, 1.2f, 0.34f), new(0.62f, 1.7f, 0.22f), new(0, 1.88f, 0))
            .Mirrored().MirroredInZ();
        trolley.Sphere(0.06f, Brass).At(0, 1.93f, 0);
        trolley.Add(Cargo.Luggage).Scaled(0.92f).At(-0.18f, 0.32f, 0);
        trolley.BoxShadow(1.6f, 0.75f, 0.45f);
    });

    /// <summary>
    /// Stands on y = 0 with its middle at x = 0, so callers can scale and turn it before placing it
    /// on a wall.
    /// </summary>
    private static Model Wicket() => Piece(wicket =>
    {
        wicket.Extrude(0.04f, Walnut, Outlines.Arch(1.16f, 1.2f));
        wicket.Extrude(0.05f, LitGlass, Outlines.Arch(1, 1.1f));
        for (var i = -2; i <= 2; i++)
        {
            // The bars shorten with the square of their distance from the middle: 0.84, 0.807 and
            // 0.708 m. With their feet at 0.26 the tops reach 1.1, 1.067 and 0.968, which closely
            // follows the curve of the glass arch.
            var height = 0.84f - 0.033f * i * i;
            wicket.Slat(0.022f, height, 0.02f, Walnut).At(0.17f * i, 0.26f + height / 2, 0.035f);
        }

        wicket.Slat(1, 0.035f, 0.03f, Walnut).At(0, 0.26f, 0.035f).Repeated(2, 0, 0.4f, 0);
    });

    /// <summary>
    /// Centred on its origin, so the booth can tilt it in place. The outline gives one half, and
    /// the point at x = 0.4 cuts the notch into both ends.
    /// </summary>
    private static void Ticket(Model sign)
    {
        sign.Extrude(0.05f, Finish.Glowing(Paper, 0.45f), Outlines.Symmetric(
            new(0.48f, -0.22f), new(0.48f, -0.08f), new(0.4f, 0), new(0.48f, 0.08f), new(0.48f, 0.22f)));
        sign.Extrude(0.06f, Scarlet, Outlines.Star(0.16f)).At(0.08f, 0, 0);
        sign.Slat(0.02f, 0.05f, 0.06f, Scarlet).At(-0.22f, -0.16f, 0).Repeated(5, 0, 0.08f, 0);
    }

    private static void Clipper(Model ship)
    {
        // The dome is turned over to make a hull, which puts the deck at y = 0 and the masts' feet
        // on it.
        ship.Dome(0.25f, Navy).Scaled(3.3f, 1, 0.8f).Turned(180, 0, 0);
        ship.Cylinder(0.25f, 0.04f, Pine).Scaled(3.35f, 1, 0.83f);
        ship.Box(0.3f, 0.1f, 0.22f, Ivory).At(0.5f, 0.06f, 0);
        ship.Rod(new(-0.7f, 0, 0), new(-1.08f, 0.16f, 0), 0.014f, Oak);
        ship.Extrude(0.01f, Paper, new(-1.02f, 0.17f), new(-0.62f, 0.16f), new(-0.48f, 0.8f));
        foreach (var (x, scale) in (ReadOnlySpan<(float, float)>)[(-0.4f, 0.9f), (0.02f, 1.1f), (0.44f, 0.8f)])
        {
            // A mast is 1 m tall in its own group, so scale is also its height in metres, and
            // sails and pennant shrink along with it.
            ship.Group(mast =>
            {
                mast.Rod(Vector3.Zero, Vector3.Up, 0.014f, Oak);
                for (var i = 0; i < 3; i++)
                {
                    // The sails start at 0.14, 0.4 and 0.66 and are 0.22 tall, which leaves 4 cm
                    // between them. Their lower half-widths fall from 0.2 to 0.12, so the rig
                    // tapers.
                    mast.Extrude(0.035f, Paper, Outlines.Symmetric(new(0.2f - 0.04f * i, 0), new(0.165f - 0.04f * i, 0.22f)))
                        .At(0, 0.14f + 0.26f * i, 0);
                }

                mast.Extrude(0.01f, Scarlet, new(0, 0.92f), new(0.16f, 0.96f), new(0, 1));
            }).Scaled(scale).Turned(0, 25, 0).At(x, 0, 0);
        }
    }

    /// <summary>
    /// Sits on y = 0 and faces +z. The arms end at either side of the glowing ball without touching
    /// it, so moving the ball means moving their last points.
    /// </summary>
    private static void Seer(Model seer)
    {
        seer.Lathe(Teal, new(0.26f, 0), new(0.22f, 0.34f), new(0.06f, 0.46f));
        seer.Sphere(0.14f, Ivory).At(0, 0.57f, 0.02f);
        seer.Ellipsoid(0.18f, 0.13f, 0.17f, Violet).At(0, 0.72f, 0);
        seer.Rivet(0.04f, Brass).At(0, 0.72f, 0.17f);
        seer.Rivet(0.024f, Finish.Glowing(NubboMotion.Calm)).At(0.055f, 0.58f, 0.145f).Mirrored();
        seer.Tube(0.045f, Teal, new(0.2f, 0.33f, 0), new(0.3f, 0.14f, 0.14f), new(0.18f, 0.16f, 0.32f)).Mirrored();
        seer.Sphere(0.12f, Finish.Glowing(Color.Hex(0xB9A2FF))).At(0, 0.15f, 0.36f);
    }
}
