/*
 * Builds a lamp in which one spinning child carries both the lens and the beams, so that they turn
 * as one. Kindling is a separate graph for whoever wants the lamp to light up. It finds its parts
 * by the names "Lens" and "Beams" given in TurningLamp, so these must change together.
 */
using static Nubbo.Chapter.Fittings;

namespace Nubbo.Chapter;

/// <summary>The lighthouse's lens, at any size, with beams that sweep round the room.</summary>
internal static class TurningLamps
{
    private const float SecondsPerTurn = 9;

    private static readonly Color BeamColor = Color.Hex(0xFFE7B0);
    private static readonly Color Unlit = Color.Hex(0x30284A);

    /// <summary>Sputters, and comes up to its full light.</summary>
    public static AnimationGraph Kindling { get; } = new(AnimationClip.Once("Kindle", 2.2f)
        .Tint("Lens", (0, Unlit), (0.6f, Unlit), (0.8f, Color.White), (1, Unlit.Lighter(0.2f)), (1.4f, Color.White))
        .Scale("Beams", (0, 0.01f), (1.2f, 0.01f), (2.2f, 1, Ease.OutCubic))
        .Active("Beams", (0, false), (1.2f, true)));

    /// <param name="reach">The length of the beams.</param>
    public static SceneObject TurningLamp(this Spot spot, SceneObject parent, float scale, float reach, int beamCount = 1)
    {
        var lamp = spot.Object("Turning lamp", parent);
        var turning = lamp.AddChild("Turning");
        turning.Add(new Spin { Seconds = SecondsPerTurn });
        // Only the lens is scaled as an object. The other parts multiply by scale themselves, so
        // that reach stays the beams' true length at any size of lamp.
        LighthouseProps.GreatLens.Place(turning, "Lens").Transform.LocalScale = new(scale);

        var beams = turning.AddChild("Beams", Vector3.Up * LighthouseProps.FlameHeight * scale);
        beams.AddHalo(Vector3.Zero, BeamColor, radius: 2.2f * scale, strength: 0.45f);
        var shaft = Piece(model =>
            model.Beam(0.36f * scale, reach * 0.17f, reach, BeamColor, strength: 0.4f).Turned(-90, 0, 0).At(0, 0, scale));
        for (var beam = 0; beam < beamCount; beam++)
        {
            // Spaces the beams evenly: three stand at 0, 120 and 240 degrees. A count of 0 leaves
            // just the halo.
            shaft.Place(beams, "Beam", yaw: 360f * beam / beamCount)
                .Add(new Light { Kind = LightKind.Spot, Color = BeamColor, Range = 1.8f * reach, Intensity = 2.6f, SpotAngle = 36 });
        }

        return lamp;
    }
}
