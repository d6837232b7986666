/*
 * Builds a floor trap whose whole rhythm is one looping clip, with no code of its own running per
 * frame. SpikeBed hangs the deadly zone and the visible points under one "Spikes" object, so that
 * moving it moves both. Cycle finds that object and the two sets of lamps by name, so the names
 * given in SpikeBed and in Cycle must match. AddLikeness reuses the plate and the points, without
 * zone, lamps or motion.
 */
using static Nubbo.Art.Synth;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

internal static class SpikeBeds
{
    private const float Depth = 2.4f;

    /// <summary>Along the way across, with its hazard rim.</summary>
    public const float PlateDepth = Depth + 0.5f;
    private const float Length = 0.95f;
    private const float Spacing = 0.6f;
    /// <summary>
    /// 1.5 from the middle, just past the plate's edge at 1.45. The posts, the light strips and the
    /// bulbs all stand on this line.
    /// </summary>
    private const float LampLine = Depth / 2 + 0.3f;
    private const float PostHeight = 1.6f;
    private const float PostInset = 0.22f;
    private const float WarningSeconds = 0.7f;
    private const float ThrustSeconds = 0.1f;
    private const float UpSeconds = 0.9f;
    private const float SinkSeconds = 0.25f;

    /// <summary>How far the tips show during the warning, when they are harmless still.</summary>
    private const float Peep = 0.16f;

    /// <summary>The deadly part ends this far short of the tips and of the edges, so that a near miss is a miss.</summary>
    private const float Mercy = 0.4f;

    /// <summary>Spikes that lie hidden under green lamps, peep out under red ones, and then shoot out of the floor.</summary>
    /// <param name="width">Across the way that the spot faces.</param>
    public static void SpikeBed(this Spot spot, float width, float safeSeconds)
    {
        spot.Dress(Plate(width)).Dress(Posts(width));
        var bed = spot.Object("Spike bed");
        // Sunk by its full length, so that the tips are level with the floor. The clip's heights
        // are offsets from here: 0 is hidden, and Length is fully out.
        var spikes = bed.AddChild("Spikes", Vector3.Down * Length);
        // The zone is 0.55 high, against spikes of 0.95. During the warning its top is at -0.95 +
        // 0.16 + 0.55 = -0.24, still under the floor, which is what makes the peep harmless.
        // Raising Peep to 0.4 or more would end that. Mercy trims the depth at both ends, but not
        // the width.
        spikes.AddZone(new(width, Length - Mercy, Depth - 2 * Mercy));
        spikes.Add<DeathSpike>();
        // Hides the points alone. The zone sits on their parent and does not depend on the room's
        // looks.
        Points(width).Place(spikes, "Points").ShownWhile(() => spot.Room.Looks.IsActive);

        AddLamps(bed, "Safe", Theme.SeaGreen, width);
        AddLamps(bed, "Danger", Color.Hex(0xFF4530), width);
        bed.Add(new Animator { Graph = new(Cycle(safeSeconds)) });
    }

    /// <summary>For a help picture.</summary>
    public static void AddLikeness(SceneObject stage)
    {
        Plate(Depth).Place(stage, "Plate");
        Points(Depth).Place(stage, "Points");
    }

    private static Model Plate(float width) => Fittings.Piece(plate =>
    {
        plate.Slat(width, 0.03f, PlateDepth, Hazard);
        // Slightly thicker than the hazard plate, so it lies on top and leaves 0.25 of the stripes
        // showing at either end.
        plate.Slat(width, 0.04f, Depth, Patterns.Plates(Rust.Darker(0.2f)));
        Spread(plate.Cylinder(0.14f, 0.05f, Soot, sides: 7), width, height: 0);
    });

    private static Model Posts(float width) => Fittings.Piece(posts => posts.Group(post =>
    {
        post.Slat(0.18f, PostHeight, 0.18f, Hazard).At(0, PostHeight / 2, 0);
        post.Cylinder(0.17f, 0.1f, Iron, sides: 8).At(0, PostHeight, 0);
        post.Cone(0.2f, 0.14f, Iron, sides: 8).At(0, PostHeight + 0.39f, 0);
    }).At(width / 2 - PostInset, 0, LampLine).MirroredInZ().Mirrored());

    private static Model Points(float width) => Fittings.Piece(points =>
        Spread(points.Cone(0.12f, Length, Steel.Darker(0.4f), sides: 6).FadingTo(Color.White), width, height: Length / 2));

    /// <summary>
    /// Centres a grid on the origin, and serves both the holes and the spikes, so that they line
    /// up. A width of 3 gives 5 columns from -1.2 to 1.2, and the depth gives 4 rows from -0.9 to
    /// 0.9.
    /// </summary>
    private static void Spread(Part part, float width, float height)
    {
        var (columns, rows) = ((int)MathF.Round(width / Spacing), (int)MathF.Round(Depth / Spacing));
        part.At(-(columns - 1) * Spacing / 2, height, -(rows - 1) * Spacing / 2)
            .Repeated(columns, Spacing, 0, 0).Repeated(rows, 0, 0, Spacing);
    }

    /// <summary>
    /// With 2 safe seconds, the tips peep out by 2.2, shoot up from 2.7 to 2.8, stay until 3.7 and
    /// are down at 3.95, where the loop restarts. The red lamps stay on until then. WarningSeconds
    /// must stay above the 0.2 of the peep, or the keys fall out of order.
    /// </summary>
    private static AnimationClip Cycle(float safeSeconds)
    {
        var thrust = safeSeconds + WarningSeconds;
        var sink = thrust + ThrustSeconds + UpSeconds;
        return AnimationClip.Loop("Cycle", sink + SinkSeconds)
            .MoveY("Spikes", (0, 0), (safeSeconds, 0, Ease.Linear), (safeSeconds + 0.2f, Peep, Ease.OutBack), (thrust, Peep, Ease.Linear),
                (thrust + ThrustSeconds, Length, Ease.OutQuad), (sink, Length, Ease.Linear), (sink + SinkSeconds, 0, Ease.InQuad))
            .Active("Safe", (0, true), (safeSeconds, false))
            .Active("Danger", (0, false), (safeSeconds, true));
    }

    private static void AddLamps(SceneObject bed, string name, Color color, float width)
    {
        var lamps = new Model();
        lamps.Slat(width, 0.05f, 0.09f, Finish.Glowing(color)).At(0, 0.01f, LampLine).MirroredInZ();
        var bulb = new Vector3(width / 2 - PostInset, PostHeight + 0.16f, LampLine);
        lamps.Capsule(0.13f, 0.4f, Finish.Glowing(color), sides: 10).At(bulb).MirroredInZ().Mirrored();
        var lit = lamps.Place(bed, name);
        // Four bulbs, but only the two on the negative z side get a halo.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            lit.AddHalo(bulb * new Vector3(side, 1, -1), color, radius: 0.8f);
    }
}
