/*
 * Holds the clips that move the figure, built once and grouped into two graphs: Chase for idling,
 * running and roaring, and Scare for the lunge at the camera. A clip is a chain of calls that name
 * a bone by its path and add a steady turn, a swing or timed keys. Several calls may address one
 * bone, so a steady turn sets the pose round which a swing moves. The colours pass between Calm
 * and Rage on the lens, the halo and, in the lunge, the lamp.
 */
using static Nubbo.Chapter.JumpScare;

namespace Nubbo.Chapter;

/// <summary>How <see cref="NubboFigure"/> moves.</summary>
public static class NubboMotion
{
    public const string Roar = "Roar";

    /// <summary>
    /// Both colours have to stand above the graphs: static members are set in written order, and
    /// the clips read the colours while the graphs are being built.
    /// </summary>
    internal static readonly Color Calm = Color.Hex(0x8CFFC4);

    private static readonly Color Rage = Color.Hex(0xFF4A24);

    internal static AnimationGraph Chase { get; } = Gait.Graph(Breathing(), Lumbering(), Roaring());

    internal static AnimationGraph Scare { get; } = new(Lunging());

    /// <summary>
    /// Timed keys end on the pose they start from, and the key makes one full turn, so the loop
    /// closes without a jump. The pupil moves before the head does: it is across by 0.8, and the
    /// head follows from 0.9 to 1.3.
    /// </summary>
    private static AnimationClip Breathing() => AnimationClip.Loop(Gait.Idle, 4.8f)
        .TurnX("Chest", 9).Swing("Chest", x: 2.5f, times: 2).Bob("Chest", y: 0.02f, phase: 0.5f, times: 2)
        .Turn("Head", (0, -4, 0, 0),
            (0.9f, -4, 0, 0), (1.3f, -4, 24, 10), (2.4f, -4, 26, 12), (2.8f, 0, -20, -6), (4.1f, 0, -22, -8), (4.8f, -4, 0, 0))
        .MoveX("Pupil", (0, 0), (0.7f, 0), (0.8f, 0.07f), (2.2f, 0.06f), (2.35f, -0.07f), (4, -0.06f), (4.2f, 0), (4.8f, 0))
        .TurnX("ArmL", -10).TurnX("ArmR", -10).Swing("ArmL", x: 3, times: 2).Swing("ArmR", x: 3, phase: 0.2f, times: 2)
        .TurnX("ArmL/Forearm", -24).TurnX("ArmR/Forearm", -30)
        .Swing("ArmR/Forearm/Claw", y: 35).Swing("Beard", z: 4, times: 2).Swing("Weeds", x: 3, times: 2)
        .TurnZ("Key", (0, 0), (4.8f, 360, Ease.Linear))
        .Tint("Lens", Calm, Calm.Darker(0.25f), Calm, Calm.Darker(0.15f), Calm);

    /// <summary>He throws his weight from boot to boot, one claw out in front and the other swinging.</summary>
    private static AnimationClip Lumbering()
    {
        // Closes the hip and key tracks at the end of the loop. The hip keys between are plain
        // numbers, with the two drops half a cycle apart at 0.34 and 0.84, so a new length needs
        // them moved as well.
        const float Stride = 1;
        // Left and right legs run half a cycle apart, as do the shins at -0.2 and 0.3. The steady
        // 30 degrees in each shin match its swing of 30, so the knee does not bend past straight.
        // The head's -18 takes back most of the chest's 22, which keeps the stare ahead.
        return AnimationClip.Loop(Gait.Run, Stride)
            .Swing("LegL", x: 36).Swing("LegR", x: 36, phase: 0.5f).TurnX("LegL", -14).TurnX("LegR", -14)
            .TurnX("LegL/Shin", 30).Swing("LegL/Shin", x: 30, phase: -0.2f).TurnX("LegR/Shin", 30).Swing("LegR/Shin", x: 30, phase: 0.3f)
            .TurnX("LegL/Shin/Foot", -10).TurnX("LegR/Shin/Foot", -10)
            .MoveY("Hips",
                (0, 0), (0.14f, 0.06f), (0.34f, -0.1f, Ease.InQuad), (0.5f, 0), (0.64f, 0.06f), (0.84f, -0.1f, Ease.InQuad), (Stride, 0))
            .Bob("Hips", x: 0.07f, phase: 0.75f).Swing("Hips", y: 8, z: 4)
            .TurnX("Chest", 22).Swing("Chest", y: -20).Swing("Chest", z: 7, phase: 0.2f).Swing("Chest", x: 4, phase: 0.45f, times: 2)
            .TurnX("Head", -18).Swing("Head", y: 11).Swing("Head", x: 4, phase: 0.3f, times: 2)
            .TurnX("ArmL", -22).Swing("ArmL", x: 36, phase: 0.45f).TurnX("ArmL/Forearm", -34).Swing("ArmL/Forearm", x: 18, phase: 0.35f)
            .TurnX("ArmR", -66).Swing("ArmR", x: 16).TurnX("ArmR/Forearm", -38).Swing("ArmR/Forearm", x: 12, phase: -0.1f)
            .Swing("ArmR/Forearm/Claw", y: 40, times: 2)
            .Swing("Beard", x: 12, times: 2).Swing("Beard", z: 12).TurnX("Weeds", -12).Swing("Weeds", x: 14, times: 2)
            .TurnZ("Key", (0, 0), (Stride, 360, Ease.Linear));
    }

    /// <summary>
    /// Chest, arms and forearms begin and end at Breathing's steady angles, such as 9 for the chest
    /// and -24 and -30 for the forearms, so the roar joins the idle pose smoothly. Change them
    /// together.
    /// </summary>
    private static AnimationClip Roaring() => AnimationClip.Once(Roar, 2)
        .TurnX("Chest", (0, 9), (0.35f, 26), (0.7f, -14, Ease.OutBack), (1.6f, -10), (2, 9))
        .Swing("Head", z: 6, times: 10)
        .Turn("ArmL", (0, -10, 0, 0), (0.35f, -20, 0, 8), (0.7f, -40, 0, -80), (1.6f, -40, 0, -72), (2, -10, 0, 0))
        .Turn("ArmR", (0, -10, 0, 0), (0.35f, -20, 0, -8), (0.7f, -40, 0, 80), (1.6f, -40, 0, 72), (2, -10, 0, 0))
        .TurnX("ArmL/Forearm", -24, -60, -60, -24).TurnX("ArmR/Forearm", -30, -60, -60, -30)
        .Tint("Lens", Calm, Rage, Rage, Calm)
        .Tint("Head/Halo", Glow(Calm), Glow(Rage), Glow(Rage), Glow(Calm));

    /// <summary>
    /// Most keys use JumpScare's own times, so the limbs keep step with the leap that Lunge
    /// supplies. The head's 1.1 and 1.5 are fixed and must stay between ArrivalTime and Seconds.
    /// The right arm repeats the left with Y and Z negated.
    /// </summary>
    private static AnimationClip Lunging() => Lunge(stoop: 0.4f)
        .TurnX("Chest", (0, 30), (LeapTime, -8, Ease.OutCubic), (ArrivalTime, 26), (Seconds, 28))
        .Turn("Head",
            (0, 15, 0, 0), (LeapTime, 12, 0, 0), (ArrivalTime, -24, 0, 0), (1.1f, -24, 0, 14), (1.5f, -26, 0, -12), (Seconds, -26, 0, 4))
        .Turn("ArmL", (0, -20, 0, 0), (LeapTime, -130, 0, -35), (ArrivalTime, -112, -68, 0), (Seconds, -114, -64, 0))
        .Turn("ArmR", (0, -20, 0, 0), (LeapTime, -130, 0, 35), (ArrivalTime, -112, 68, 0), (Seconds, -114, 64, 0))
        .Turn("ArmL/Forearm", (0, -20, 0, 0), (LeapTime, -20, 0, 0), (ArrivalTime, 0, 0, 84), (Seconds, 0, 0, 86))
        .Turn("ArmR/Forearm", (0, -20, 0, 0), (LeapTime, -20, 0, 0), (ArrivalTime, 0, 0, -84), (Seconds, 0, 0, -86))
        .Scale("Pupil", (0, 1), (LeapTime, 1.3f), (ArrivalTime, 0.6f), (Seconds, 0.75f))
        .Swing("Beard", x: 10, z: 10, times: 7)
        .Tint("Lens", (0, Calm), (LeapTime, Rage))
        .Tint("Head/Halo", (0, Glow(Calm)), (LeapTime, Glow(Rage)))
        .Color<Light>("Head/Lamp", (light, color) => light.Color = color, (0, Calm), (LeapTime, Rage));

    /// <summary>
    /// Replaces only the alpha, with the same 0.4 that AddFigure gives the halo as its strength.
    /// </summary>
    private static Color Glow(Color color) => color with { A = 0.4f };
}
