/*
 * Supplies the two looping clips that drive the figure: Dangling for idling and Stalking for
 * running. They name bones as the rig does, with L or R for a pair and a path such as LegL/Shin
 * where both sides share a name. In Stalking the legs run half a loop apart and the hips bob
 * twice, once for each leg's step. The pitches of body, neck, nape and head, 30 + 26 - 22 - 22,
 * leave the head a mere 12 degrees down before it swings.
 */
namespace Nubbo.Chapter;

/// <summary>How <see cref="TrellenaFigure"/> moves: in jerks, as if somebody still pulled her strings.</summary>
public static class TrellenaMotion
{
    internal static AnimationGraph Chase { get; } = Gait.Graph(Dangling(), Stalking());

    /// <summary>
    /// The jerks come from long holds broken by keys 0.1 apart: the head snaps at 1 and at 2.2, and
    /// the jaw opens twice after the second. Head and right arm end in the pose they began with, so
    /// the loop closes without a jump.
    /// </summary>
    private static AnimationClip Dangling() => AnimationClip.Loop(Gait.Idle, 4)
        .Swing("Body", z: 4).TurnX("Body", 6).Swing("Neck", x: 5, phase: 0.2f)
        .Turn("Head", (0, 18, 0, 0), (1, 18, 0, 4), (1.1f, 12, 30, 38), (2.2f, 12, 32, 42), (2.3f, 24, -25, -20), (3.6f, 24, -28, -24),
            (3.75f, 18, 0, 0))
        .TurnX("Jaw", (0, 4), (2.5f, 4), (2.6f, 22), (2.7f, 2), (2.8f, 22), (2.9f, 4), (4, 4))
        .Turn("ArmR", (0, -30, 0, 30), (1.4f, -20, 0, 22), (1.55f, -38, 0, 40), (4, -30, 0, 30)).TurnX("ArmR/Forearm", -70)
        .TurnX("ArmR/Forearm/Hand", 85)
        .Swing("ArmL", x: 6, z: 3).Swing("ArmL/Forearm", x: 9, phase: -0.15f).Swing("Tail", y: 6);

    /// <summary>Long wading steps with the neck stretched out low, which also takes her under the doorways.</summary>
    private static AnimationClip Stalking() => AnimationClip.Loop(Gait.Run, 1.1f)
        .TurnX("LegL", 8).Swing("LegL", x: 32).TurnX("LegL/Shin", -20).Swing("LegL/Shin", x: 22, phase: 0.25f)
        .Swing("LegL/Shin/Foot", x: 22, phase: 0.7f)
        .TurnX("LegR", 8).Swing("LegR", x: 32, phase: 0.5f).TurnX("LegR/Shin", -20).Swing("LegR/Shin", x: 22, phase: 0.75f)
        .Swing("LegR/Shin/Foot", x: 22, phase: 0.2f)
        .MoveY("Hips", -0.08f).Bob("Hips", y: 0.07f, phase: 0.25f, times: 2).Swing("Hips", z: 5)
        .TurnX("Body", 30).Swing("Body", y: 9)
        .TurnX("Neck", 26).Swing("Neck", x: 14, times: 2).TurnX("Nape", -22).Swing("Nape", x: -10, times: 2)
        .TurnX("Head", -22).Swing("Head", z: 16).TurnX("Jaw", 15).Swing("Jaw", x: 13, times: 4)
        .Turn("ArmL", new Vector3(-35, 0, -22)).Swing("ArmL", x: 12, z: 10).TurnX("ArmL/Forearm", -65)
        .Swing("ArmL/Forearm/Hand", x: 30, times: 2)
        .Turn("ArmR", new Vector3(-35, 0, 22)).Swing("ArmR", x: -12, z: 10).TurnX("ArmR/Forearm", -65)
        .Swing("ArmR/Forearm/Hand", x: -30, times: 2)
        .TurnX("Tail", 15).Swing("Tail", y: 14).TurnX("Drag", 4).Swing("Drag", x: 3, times: 2).Swing("Drag", y: 12, phase: 0.3f);
}
