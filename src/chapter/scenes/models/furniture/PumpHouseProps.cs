/*
 * Builds the pipes, tanks and machines of the Pump House. Pipe is the common piece: it is used
 * directly by the pipe bank and the small pump, and PipeRun strings it through a list of corners.
 * Valve is a finished model that the pipe bank and the tank add to themselves. Static initialisers
 * run in textual order, so the finishes and Valve must stay above the models that use them. Pipe,
 * PipeRun and Railing depend on their arguments and build a new model on each call.
 */
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>The plumbing of the Pump House.</summary>
public static class PumpHouseProps
{
    private static readonly Finish PipeBlue = Finish.Glossy(Color.Hex(0x3F7596));
    private static readonly Finish Flange = Iron.Lighter(0.15f);
    private static readonly Finish Brine = Finish.Glowing(Color.Hex(0x4FD8E0), 0.7f);

    /// <summary>For a wall, centred on its origin.</summary>
    public static Model Valve { get; } = Piece(valve =>
    {
        valve.Disc(0.2f, 0.06f, Flange).At(0, 0, 0.03f);
        valve.Disc(0.11f, 0.2f, PipeBlue).At(0, 0, 0.12f);
        valve.Wheel(0.28f, 5, Scarlet).At(0, 0, 0.26f);
    });

    /// <summary>For a wall, centred on its origin.</summary>
    public static Model GaugePanel { get; } = Piece(panel =>
    {
        panel.Box(1.5f, 0.9f, 0.1f, Navy).At(0, 0, 0.05f);
        panel.Rivet(0.03f, Brass).At(0.68f, -0.38f, 0.11f).Repeated(2, 0, 0.76f, 0).Mirrored();
        // The middle gauge is the larger one, and the needles point to -50, 20 and 90 degrees.
        // Adding 1 for the lamp keeps the colour index from going below zero.
        for (var i = -1; i <= 1; i++)
        {
            panel.Gauge(i == 0 ? 0.24f : 0.16f, needleDegrees: 70 * i + 20).At(0.46f * i, 0.11f, 0.13f);
            panel.Rivet(0.045f, Finish.Glowing(Festive(i + 1).Color)).At(0.46f * i, -0.28f, 0.11f);
            // Hangs from the panel's lower edge at -0.45 to -0.95, where the cross pipe joins the
            // three.
            panel.Cylinder(0.025f, 0.5f, Copper).At(0.46f * i, -0.7f, 0.04f);
        }

        panel.Axle(0.04f, 1.1f, Copper).At(0, -0.95f, 0.04f);
    });

    /// <summary>Three risers that go from the floor to 6 m up a wall.</summary>
    public static Model PipeBank { get; } = Piece(bank =>
    {
        const float Height = 6;
        bank.Add(Pipe(0.2f, new(0, 0, 0.26f), new(0, Height, 0.26f)));
        bank.Add(Pipe(0.11f, new(0.55f, 0, 0.18f), new(0.55f, Height, 0.18f), Copper));
        bank.Add(Pipe(0.14f, new(-0.55f, 0, 0.2f), new(-0.55f, Height, 0.2f), Finish.Glossy(Rust)));
        bank.Slat(1.6f, 0.1f, 0.08f, Iron).At(0, 0.8f, 0.04f).Repeated(3, 0, 1.7f, 0);
        // Set 0.1 forward of the pipe's axis, so the valve's flange is sunk in the pipe and its
        // neck and wheel stand out.
        bank.Add(Valve).At(0, 1.2f, 0.36f);
        bank.Gauge(0.15f).At(0.55f, 1.65f, 0.32f);
        bank.BoxShadow(1.4f, 0.45f).At(0, 0, 0.22f);
    });

    public static Model Tank { get; } = Piece(tank =>
    {
        tank.Lathe(Patterns.Plates(Color.Hex(0x4E8C94)),
            new(0, 0.3f), new(0.7f, 0.38f), new(1, 0.65f), new(1, 2.6f), new(0.7f, 2.92f), new(0, 3.05f));
        tank.Hoop(1.03f, 0.12f, Flange).At(0, 0.7f, 0).Repeated(2, 0, 1.85f, 0);
        tank.Slat(0.16f, 0.7f, 0.16f, Iron).At(0.66f, 0.35f, 0.66f).Ringed(4);
        tank.Cylinder(0.28f, 0.18f, OldBrass).At(0, 3.08f, 0);
        tank.Box(0.22f, 1.4f, 0.1f, OldBrass).At(0, 1.65f, 1);
        tank.Slat(0.12f, 1.28f, 0.02f, Soot).At(0, 1.65f, 1.045f);
        // Frame, slot and liquid each stand 0.005 in front of the last. The slot and the liquid
        // both begin at 1.01; for another level, set the height and put the middle at 1.01 plus
        // half of it.
        tank.Slat(0.12f, 0.85f, 0.02f, Brine).At(0, 1.435f, 1.05f);
        tank.Gauge(0.17f).Turned(0, -28, 0).At(-0.48f, 1.9f, 0.9f);
        tank.Add(Valve).Scaled(0.75f).Turned(0, 30, 0).At(0.48f, 1.2f, 0.84f);
        tank.Shadow(1.4f);
    });

    /// <summary>Lies along x on two cradles.</summary>
    public static Model Cistern { get; } = Piece(cistern =>
    {
        cistern.Capsule(0.65f, 3, Patterns.Plates(Rust)).Turned(0, 0, 90).At(0, 0.95f, 0);
        cistern.Hoop(0.68f, 0.12f, Iron).Turned(0, 0, 90).At(0.8f, 0.95f, 0).Mirrored();
        cistern.Box(0.25f, 0.55f, 1.15f, Patterns.Bricks(Color.Hex(0x6B7780))).At(0.8f, 0.275f, 0).Mirrored();
        cistern.Cylinder(0.24f, 0.2f, Flange).At(0, 1.65f, 0);
        cistern.Wheel(0.24f, 5, Scarlet).Turned(90, 0, 0).At(0, 1.82f, 0);
        cistern.Disc(0.27f, 0.1f, OldBrass).At(0, 1, 0.63f);
        // Slightly deeper than the brass ring round it, so that the lit glass shows in front and
        // is not covered by it.
        cistern.Disc(0.2f, 0.11f, Brine).At(0, 1, 0.63f);
        cistern.BoxShadow(2.6f, 1.15f);
    });

    public static Model SmallPump { get; } = Piece(pump =>
    {
        pump.Box(1.4f, 0.14f, 0.7f, Iron).At(0, 0.07f, 0);
        pump.Axle(0.26f, 0.7f, Bottle).At(-0.28f, 0.42f, 0);
        // The hoops are turned to circle the motor, which lies along x, and are repeated along it
        // from -0.52 to -0.1.
        pump.Hoop(0.285f, 0.04f, Bottle.Darker(0.3f)).Turned(0, 0, 90).At(-0.52f, 0.42f, 0).Repeated(4, 0.14f, 0, 0);
        pump.Axle(0.36f, 0.3f, PipeBlue).At(0.3f, 0.5f, 0);
        pump.Add(Pipe(0.11f, new(0.3f, 0.8f, 0), new(0.3f, 1.3f, 0)));
        pump.Wheel(0.2f, 4, Scarlet).Turned(90, 0, 0).At(0.3f, 1.37f, 0);
        pump.Tube(0.11f, PipeBlue, new(0.42f, 0.5f, 0), new(0.66f, 0.42f, 0), new(0.7f, 0.05f, 0));
        pump.Gauge(0.11f).At(0.3f, 1.05f, 0.13f);
        pump.BoxShadow(1.4f, 0.7f);
    });

    public static Model ControlDesk { get; } = Piece(desk =>
    {
        desk.Box(1.8f, 0.9f, 0.7f, PipeBlue.Darker(0.2f)).At(0, 0.45f, 0.35f);
        desk.Slat(0.5f, 0.025f, 0.02f, Soot).At(0.45f, 0.3f, 0.7f).Repeated(5, 0, 0.07f, 0).Mirrored();
        desk.Box(1.8f, 0.75f, 0.22f, PipeBlue.Darker(0.2f)).At(0, 1.27f, 0.11f);
        desk.Box(1.86f, 0.07f, 0.62f, Iron).Turned(16, 0, 0).At(0, 0.98f, 0.48f);
        for (var i = -1; i <= 1; i++)
            desk.Gauge(0.17f, needleDegrees: -60 * i).At(0.55f * i, 1.38f, 0.23f);
        // The top slopes by 16 degrees. A lamp faces z when unturned, so it needs 90 - 16 = 74
        // degrees to stand square on that slope.
        for (var i = 0; i < 7; i++)
            desk.Rivet(0.04f, Finish.Glowing(Festive(i % 3).Color, 0.5f)).Turned(-74, 0, 0).At(0.22f * (i - 3), 1, 0.6f);
        desk.BoxShadow(1.8f, 0.7f).At(0, 0, 0.35f);
    });

    /// <summary>Dressing only: it lies flat on the floor, with water gleaming under it.</summary>
    public static Model Grate { get; } = Piece(grate =>
    {
        // Raised a little, so that it doesn't share a plane with the floor. The bars reach higher,
        // to about 0.025, and the edging to 0.03, which keeps the water beneath them.
        grate.Floor(1.2f, 1.2f, Finish.Glowing(Color.Hex(0x12505E), 0.7f)).At(0, 0.006f, 0);
        grate.Slat(1.3f, 0.03f, 0.1f, Flange).At(0, 0.015f, 0.6f).Ringed(4);
        grate.Slat(0.055f, 0.02f, 1.15f, Iron).At(-0.48f, 0.014f, 0).Repeated(9, 0.12f, 0, 0);
        grate.Slat(1.15f, 0.022f, 0.05f, Iron).At(0, 0.014f, 0.2f).MirroredInZ();
    });

    /// <summary>For a wall, centred on its origin.</summary>
    public static Model Outfall { get; } = Piece(outfall =>
    {
        outfall.Lathe(Rust, new(0.75f, 0), new(0.75f, 0.22f), new(0.58f, 0.22f), new(0.58f, 0.02f)).Turned(90, 0, 0);
        outfall.Disc(0.6f, 0.04f, Finish.Glowing(Color.Hex(0x07222B))).At(0, 0, 0.02f);
        outfall.RivetRing(12, 0.665f, 0.04f, Flange).At(0, 0, 0.235f);
        outfall.Slat(0.04f, 1.12f, 0.04f, Flange).At(-0.36f, 0, 0.14f).Repeated(5, 0.18f, 0, 0);
        for (var i = -1; i <= 1; i++)
            outfall.Kelp(0.55f + 0.15f * i * i + 0.1f * i, 0.1f).At(0.18f * i, -0.56f, 0.26f);
    });

    /// <summary>Dressing only.</summary>
    public static Model Puddle { get; } = Piece(puddle => puddle
        .Extrude(0.004f, Finish.Glass(Color.Hex(0x2C6A88), 0.5f),
            [.. Outlines.Polygon(28, 0.8f).Select((edge, i) => edge * Wobble(i / 28f))])
        .Turned(90, 0, 0).At(0, 0.005f, 0));

    /// <summary>A straight run with a flange every couple of metres.</summary>
    public static Model Pipe(float radius, Vector3 from, Vector3 to, Finish? paint = null) => Piece(pipe =>
    {
        const float Section = 2;
        var length = Vector3.Distance(from, to);
        // Rounded up so that flanges are at most 2 apart. The two ends must differ: with no length
        // there would be no joints to divide by below.
        var joints = (int)MathF.Ceiling(length / Section);
        pipe.Group(run =>
        {
            run.Lathe(paint ?? PipeBlue, new(radius, 0), new(radius, length));
            // The last flange has to end with the pipe, so its own 0.1 is taken off before
            // dividing. A pipe of 5 gets 3 joints and 4 flanges, 1.63 apart, the last from 4.9 to
            // 5. The profile starts and ends on the axis, so the end flanges also close the tube.
            run.Lathe(Flange, new(0, 0), new(radius * 1.3f, 0), new(radius * 1.3f, 0.1f), new(0, 0.1f))
                .Repeated(joints + 1, 0, (length - 0.1f) / joints, 0);
        }).Along(to - from).At(from);
    });

    /// <summary>Straight runs through the corners, with a ball joint at each bend.</summary>
    public static Model PipeRun(float radius, Finish? paint, params Vector3[] corners) => Piece(run =>
    {
        for (var i = 1; i < corners.Length; i++)
        {
            run.Add(Pipe(radius, corners[i - 1], corners[i], paint));
            // The first and last corners are open ends and get no ball: four corners make three
            // pipes and two balls. Fewer than two corners leave the model empty.
            if (i < corners.Length - 1)
                run.Sphere(radius * 1.45f, Flange, sides: 12).At(corners[i]);
        }
    });

    /// <summary>Runs along x, centred on its origin.</summary>
    public static Model Railing(float length) => Piece(railing =>
    {
        // Bays are fitted to the length, near 1.3 each: a railing of 4 gets 3 bays of 1.33 and so
        // 4 posts. The minimum of 1 keeps a post at both ends of a short one and avoids dividing
        // by zero.
        var bays = Math.Max((int)MathF.Round(length / 1.3f), 1);
        var paint = Yellow.Darker(0.15f);
        railing.Axle(0.032f, length, paint).At(0, 0.55f, 0).Repeated(2, 0, 0.48f, 0);
        railing.Group(post =>
        {
            post.Cylinder(0.034f, 1.03f, Iron).At(0, 0.515f, 0);
            post.Sphere(0.06f, Iron, sides: 7).At(0, 1.03f, 0);
            post.Slat(0.16f, 0.03f, 0.16f, Iron).At(0, 0.015f, 0);
        }).At(-length / 2, 0, 0).Repeated(bays + 1, length / bays, 0, 0);
    });

    /// <summary>
    /// Factor for the puddle's radius at a fraction of a full turn. Both waves go round a whole
    /// number of times, 2 and 5, so the outline meets itself at the end. The factor stays between
    /// 0.68 and 1.32, so the edge can't reach the centre or fold over.
    /// </summary>
    private static float Wobble(float turn) => 1 + 0.2f * MathF.Sin(2 * MathF.Tau * turn) + 0.12f * MathF.Cos(5 * MathF.Tau * turn);
}
