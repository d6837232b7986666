/*
 * Models the machinery and markings of one level out of simple shapes. The models in fields and
 * properties are built once and shared by all their placements, while Gutter and Plinth build a
 * new one per call, because their size varies. BeamEngine puts a still bed and separately moving
 * parts together, and the animation finds those parts by name. Static initialisers run from top to
 * bottom, so the finish and the clip must stay above what uses them.
 */
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>The things that only the Pump House has. Each stands on its origin and faces along z.</summary>
internal static class PumpHouseFixtures
{
    /// <summary>
    /// Times both the clip and the flywheel, which keeps them in step.
    /// </summary>
    private const float StrokeSeconds = 4.5f;
    private const float BeamHeight = 4.9f;
    /// <summary>
    /// From the pivot to either end of the beam. Cylinders, rods and the rods' travel all use it,
    /// so they stay lined up when it changes.
    /// </summary>
    private const float BeamReach = 2.2f;
    private const float BeamDegrees = 10;

    private static readonly Finish Masonry = Patterns.Bricks(Color.Hex(0x66798A));

    /// <summary>
    /// The rods move up and down by as much as the beam's ends do: 2.2 * sin(10°), about 0.38.
    /// Their signs are opposite, since one end sinks while the other rises. The track names must
    /// match those given in BeamEngine.
    /// </summary>
    private static readonly AnimationGraph Stroke = new(AnimationClip.Loop("Stroke", StrokeSeconds)
        .Swing("Beam", z: BeamDegrees)
        .Bob("Rising", y: BeamReach * MathF.Sin(BeamDegrees * Scalar.DegreesToRadians))
        .Bob("Falling", y: -BeamReach * MathF.Sin(BeamDegrees * Scalar.DegreesToRadians)));

    private static readonly Model EngineBed = Piece(bed =>
    {
        bed.Box(6.2f, 0.5f, 2.4f, Masonry).At(0, 0.25f, 0);
        // The pairs are radius and height. The column starts on top of the bed at 0.5 and closes
        // at radius 0 at 4.5, below the beam's pivot at 4.9.
        bed.Lathe(Bottle, new(0.6f, 0.5f), new(0.34f, 0.9f), new(0.24f, BeamHeight - 0.7f), new(0.42f, BeamHeight - 0.4f),
            new(0, BeamHeight - 0.4f));
        bed.Hoop(0.38f, 0.12f, Brass).At(0, 1, 0);
        // Two cheeks hold the pivot. Their inner faces are 0.34 apart, enough for the beam's
        // thickness of 0.28.
        bed.Slat(0.5f, 0.7f, 0.1f, Iron).At(0, BeamHeight - 0.2f, 0.22f).MirroredInZ();
        bed.Group(cylinder =>
        {
            cylinder.Cylinder(0.7f, 2, Patterns.Boards(Oak)).At(0, 1.5f, 0);
            cylinder.Hoop(0.74f, 0.12f, Brass).At(0, 0.7f, 0).Repeated(3, 0, 0.85f, 0);
            cylinder.Cone(0.74f, 0.35f, Iron, topRadius: 0.22f).At(0, 2.67f, 0);
            cylinder.Gauge(0.26f).At(0, 1.95f, 0.72f);
        }).At(BeamReach, 0, 0).Mirrored();
        bed.BoxShadow(6.2f, 2.4f);
    });

    /// <summary>
    /// Its origin is the pivot, so the swing turns it about its middle.
    /// </summary>
    private static readonly Model Beam = Piece(beam =>
    {
        beam.Extrude(0.28f, Scarlet.Darker(0.1f), Outlines.Symmetric(new(0, -0.42f), new(BeamReach, -0.14f), new(BeamReach, 0.14f),
            new(0, 0.42f)));
        beam.Disc(0.22f, 0.62f, Brass);
        beam.Disc(0.2f, 0.36f, Brass).At(BeamReach, 0, 0).Mirrored();
    });

    /// <summary>
    /// Hangs from its origin, the beam's end. At the top of the stroke its foot is at 4.9 + 0.38 -
    /// 2.7 = 2.58, still under the cylinder's cap at about 2.85, so it never shows.
    /// </summary>
    private static readonly Model PistonRod = Piece(rod => rod.Cylinder(0.08f, 2.7f, Steel).At(0, -1.35f, 0));

    private static readonly Model Flywheel = Piece(wheel =>
    {
        // The profile returns to its first point and so closes into a rim. It is turned about the
        // upright axis, then laid over so that its axle points along z, the axis on which Spin
        // turns it.
        wheel.Lathe(Bottle, new(1.15f, -0.12f), new(1.38f, -0.12f), new(1.38f, 0.12f), new(1.15f, 0.12f), new(1.15f, -0.12f))
            .Turned(90, 0, 0);
        wheel.Wheel(1.15f, 6, Brass);
    });

    public static Model Dynamo { get; } = Piece(dynamo =>
    {
        dynamo.Box(3, 0.35f, 1.9f, Masonry).At(0, 0.175f, 0);
        // The casing tops out at 1.15 + 0.85 = 2, the height at which FurnishDynamoRoom starts its
        // copper lines.
        dynamo.Axle(0.85f, 1.5f, Navy).At(0, 1.15f, 0);
        // Five hoops at steps of 0.25, from -0.5 to 0.5, so they sit evenly about the middle.
        dynamo.Hoop(0.9f, 0.12f, Copper).Turned(0, 0, 90).At(-0.5f, 1.15f, 0).Repeated(5, 0.25f, 0, 0);
        dynamo.Axle(0.6f, 1.8f, Finish.Glowing(Waterworks.Brine, 0.7f)).At(0, 1.15f, 0);
        dynamo.Axle(0.12f, 2.8f, Steel).At(0, 1.15f, 0);
        dynamo.Box(0.25f, 1.1f, 0.6f, Iron).At(1.25f, 0.85f, 0).Mirrored();
        dynamo.Cone(0.13f, 0.12f, Ivory, topRadius: 0.06f, sides: 8).At(0.38f, 2.08f, 0).Repeated(3, 0, 0.12f, 0).Mirrored();
        dynamo.BoxShadow(3, 1.9f);
    });

    /// <summary>Rusty stakes that stand in the water of a pit, with their tips about where a fall ends.</summary>
    public static Model Stakes { get; } = Piece(stakes =>
    {
        const int Count = 9;
        for (var i = 0; i < Count; i++)
        {
            // The remainder cycles through 0, 1, 2, 3, which gives lengths of 2, 2.3, 2.6 and 2.9.
            // Turning by 137.5 degrees each time, with a distance that grows as the square root of
            // i, spreads the stakes evenly without rows: the first is in the centre, the last
            // about 1.56 out.
            var (length, turn) = (2 + i * 5 % 4 * 0.3f, Quaternion.Euler(0, 137.5f * i, 0));
            // The lean grows to 12 degrees at the last stake. Raising each by half its length puts
            // the foot near the origin's height.
            stakes.Cone(0.2f, length, Finish.Glowing(Rust.Darker(0.3f), 0.2f), sides: 5).FadingTo(Color.Hex(0xE4EEF5))
                .Turned(turn * Quaternion.Euler(1.5f * i, 0, 0))
                .At(turn * Vector3.Forward * 0.55f * MathF.Sqrt(i) + Vector3.Up * length / 2);
        }
    });

    /// <summary>For a wall, centred on its origin: the gears that turn the bridge.</summary>
    public static Model Gears { get; } = Piece(gears =>
    {
        // The centres are about 1.39 apart, less than 0.95 + 0.6, so the teeth reach into each
        // other.
        gears.Cog(0.95f, 14, OldBrass).At(0, 0, 0.14f);
        gears.Cog(0.6f, 9, Copper).At(1.36f, 0.3f, 0.12f).Mirrored();
    });

    /// <summary>Painted on the floor where a swing ends.</summary>
    public static Model LandingMark { get; } = Piece(mark =>
    {
        var paint = Finish.Glowing(Waterworks.Brine, 0.7f);
        mark.Torus(1.3f, 0.06f, paint).Scaled(1, 0.4f, 1).At(0, 0.01f, 0);
        // An outline is extruded upright, so the star is tipped over to lie on the floor.
        mark.Extrude(0.04f, paint, Outlines.Star(0.6f, 4, 0.3f)).Turned(90, 0, 0);
    });

    /// <summary>A shallow run of water along z.</summary>
    public static Model Gutter(float length) => Piece(gutter =>
    {
        // Lifted slightly, so that the water does not coincide with the room's floor and flicker.
        gutter.Floor(2.2f, length, Patterns.Water(Color.Hex(0x1D6C8C)) with { Glow = 0.3f }).At(0, 0.012f, 0);
        gutter.Slat(0.16f, 0.06f, length, Iron).At(1.15f, 0.01f, 0).Mirrored();
    });

    public static Model Plinth(float height) => Piece(plinth =>
    {
        plinth.Slat(2.8f, height, 1.5f, Masonry).At(0, height / 2, 0);
        // The band is a little wider than the block and ends 0.01 above it, so no two faces
        // coincide.
        plinth.Slat(2.84f, 0.2f, 1.54f, Hazard).At(0, height - 0.09f, 0);
        plinth.Add(PumpHouseProps.Valve).At(0, height / 2, 0.6f).Scaled(1.2f);
        plinth.BoxShadow(2.8f, 1.5f);
    });

    /// <summary>A great engine that still nods and sighs, though nobody tends it.</summary>
    public static void BeamEngine(this Spot spot, float speed)
    {
        // Only the bed is put down as a whole. The moving parts go under an object of their own,
        // which carries the animator.
        spot.Put(EngineBed);
        var works = spot.Object("Beam engine", spot.Room.Looks);
        Beam.Place(works, "Beam", Vector3.Up * BeamHeight);
        PistonRod.Place(works, "Rising", new(BeamReach, BeamHeight, 0));
        PistonRod.Place(works, "Falling", new(-BeamReach, BeamHeight, 0));
        // Dividing by the speed matches the animator below: at 0.83 both take about 5.4 seconds.
        // The speed must not be zero.
        Flywheel.Place(works, "Flywheel", new(0, 1.95f, 0.65f)).Add(new Spin { Axis = Vector3.Forward, Seconds = StrokeSeconds / speed });
        works.Add(new Animator { Graph = Stroke, Speed = speed });
        spot.Aside(BeamReach + 0.3f).Raised(2.8f).Steam();
    }
}
