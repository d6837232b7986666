/*
 * Holds the motions that cards of different kinds share, each built once as a static clip that
 * FigureGraphs puts behind a state. A clip is a chain of calls that name a bone and give it a
 * fixed pose, a swing, or keys whose first number is the time in seconds. The looping clips finish
 * with Flutter, which takes its lift and its number of beats from the caller; the two that play
 * once, Land and Death, move the loose parts with keys of their own or not at all.
 */
namespace Nubbo.CardBattle;

/// <summary>What every figure does when it is not attacking.</summary>
internal static class FigureClips
{
    /// <summary>How high a card is carried, in the units of the largest figure, whose shadow must not sink below the board.</summary>
    private const float CarryHeight = 1.22f;

    // The chin is up, so that the face shows to a camera that looks down on the board.
    public static readonly AnimationClip Idle = AnimationClip.Loop("Idle", 3.6f)
        .Bob("Body", y: 0.04f, times: 3).Swing("Body", z: 2.5f)
        .TurnX("Neck", -13).Swing("Neck", x: 2.5f, phase: 0.15f, times: 3)
        .TurnY("Neck", (0, 0), (0.9f, 0), (1.2f, 13), (1.9f, 13), (2.3f, -11), (3, -11), (3.4f, 0))
        .Swing("ArmL", x: 4, z: -5, phase: 0.1f, times: 3).Swing("ArmR", x: 4, z: 5, phase: 0.1f, times: 3)
        .Stretch("Eyes", (2, 1, 1, 1), (2.08f, 1, 0.1f, 1), (2.2f, 1, 1, 1))
        .Flutter(lift: 4, times: 2);

    /// <summary>
    /// One loop is two steps, so the body bobs twice while each leg swings once, half a loop apart.
    /// Each arm swings against the leg on its own side. The right hand's 25 degrees cancel the
    /// arm's -25, which keeps what it holds from tipping with the arm, and the neck turns against
    /// the body so that the face stays forward.
    /// </summary>
    public static readonly AnimationClip Walk = AnimationClip.Loop("Walk", 0.5f)
        .Swing("LegL", x: 48).Swing("LegR", x: 48, phase: 0.5f)
        .MoveY("Whole", 0.1f).Bob("Whole", y: 0.1f, phase: 0.75f, times: 2).Swing("Whole", z: 4)
        .TurnX("Body", 10).Swing("Body", y: 10).TurnX("Neck", -14).Swing("Neck", x: 3, y: -8)
        .Swing("ArmL", x: 35, phase: 0.5f).TurnX("ArmR", -25).Swing("ArmR", x: 22).TurnX("ArmR/Hand", 25)
        .Flutter(lift: 32, times: 1);

    /// <summary>
    /// The ring is scaled to nothing while the card is off the board. Each hand turns back what its
    /// arm turns out, as in -50 + 55 = 5 degrees, so the hands hang almost level.
    /// </summary>
    public static readonly AnimationClip Dangle = AnimationClip.Loop("Dangle", 0.9f)
        .MoveY("Stand", -CarryHeight).Scale("Ring", 0)
        .Swing("Whole", z: 6).Stretch("Whole", new Vector3(0.96f, 1.06f, 0.96f)).TurnX("Neck", -16)
        .Swing("LegL", x: 40, times: 2).Swing("LegR", x: 40, phase: 0.5f, times: 2)
        .TurnZ("ArmL", -50).Swing("ArmL", z: -18, times: 2).TurnZ("ArmR", 50).Swing("ArmR", z: 18, times: 2)
        .TurnZ("ArmL/Hand", 55).TurnZ("ArmR/Hand", -55)
        .Stretch("Eyes", new Vector3(1, 1.2f, 1))
        .Flutter(lift: 20, times: 2);

    /// <summary>
    /// Starts at the height where the card was carried and touches down at 0.18 s, so the squash at
    /// 0.25 s and the ring's return must stay after that key. The neck ends at -13, the angle that
    /// Idle holds, because the graph goes to Idle when this clip ends.
    /// </summary>
    public static readonly AnimationClip Land = AnimationClip.Once("Land", 0.6f)
        .MoveY("Whole", (0, CarryHeight), (0.18f, 0, Ease.InQuad), (0.3f, 0), (0.4f, 0.18f), (0.5f, 0))
        .Stretch("Whole", (0, 0.9f, 1.15f, 0.9f), (0.17f, 0.9f, 1.15f, 0.9f), (0.25f, 1.22f, 0.72f, 1.22f), (0.4f, 0.96f, 1.07f, 0.96f),
            (0.6f, 1, 1, 1))
        .TurnZ("ArmL", (0, -60), (0.18f, -70), (0.3f, 8), (0.6f, 0)).TurnZ("ArmR", (0, 60), (0.18f, 70), (0.3f, -8), (0.6f, 0))
        .TurnZ("ArmL/Hand", (0, 60), (0.18f, 70), (0.3f, 0)).TurnZ("ArmR/Hand", (0, -60), (0.18f, -70), (0.3f, 0))
        .TurnX("Neck", (0, -15), (0.28f, 12), (0.6f, -13))
        .TurnX("Cape?", (0, 70), (0.2f, 80), (0.45f, 0))
        .Scale("Ring", (0.15f, 0), (0.35f, 1.25f), (0.55f, 1));

    /// <summary>
    /// Two jumps, to 0.7 and then to 1.2, with the spin only in the second. A full 360 degrees ends
    /// where it began, and the height and the squash also have equal values at both ends, so the
    /// loop closes without a jerk.
    /// </summary>
    public static readonly AnimationClip Victory = AnimationClip.Loop("Victory", 1.4f)
        .MoveY("Whole", (0.1f, 0), (0.33f, 0.7f, Ease.OutQuad), (0.56f, 0, Ease.InQuad), (0.72f, 0), (1, 1.2f, Ease.OutQuad),
            (1.3f, 0, Ease.InQuad))
        .Stretch("Whole", (0, 1.14f, 0.82f, 1.14f), (0.22f, 0.94f, 1.1f, 0.94f), (0.52f, 1, 1, 1), (0.66f, 1.14f, 0.82f, 1.14f),
            (0.86f, 0.92f, 1.12f, 0.92f), (1.27f, 1, 1, 1), (1.4f, 1.14f, 0.82f, 1.14f))
        .TurnY("Whole", (0.72f, 0), (1.28f, 360))
        .TurnZ("ArmL", -70).Swing("ArmL", z: 22, phase: 0.25f, times: 2).TurnZ("ArmL/Hand", 75)
        .TurnZ("ArmR", 70).Swing("ArmR", z: -22, phase: 0.25f, times: 2).TurnZ("ArmR/Hand", -75)
        .Swing("LegL", x: 20, times: 2).Swing("LegR", x: -20, times: 2)
        .TurnX("Neck", -18).Swing("Neck", z: 8)
        .Flutter(lift: 30, times: 2);

    /// <summary>
    /// The turn and the move share their keys at 0.5, 0.64 and 0.8 s: the figure hits the ground,
    /// bounces and settles, so retime them together. The ring and the circling things are gone by
    /// 0.3 s, before the fall ends. No graph leads out of this state, so the last pose need not
    /// match another clip.
    /// </summary>
    public static readonly AnimationClip Death = AnimationClip.Once("Death", 1.2f)
        .Turn("Whole", (0, 0, 0, 0), (0.12f, 12, 0, 0), (0.5f, -86, 25, 0, Ease.InQuad), (0.64f, -74, 28, 0), (0.8f, -84, 30, 0))
        .Move("Whole", (0, 0, 0, 0), (0.3f, 0, 0.9f, 0.1f), (0.5f, 0.2f, 0.4f, 0.5f, Ease.InQuad), (0.64f, 0.2f, 0.6f, 0.6f),
            (0.8f, 0.3f, 0.35f, 0.7f))
        .Scale("Whole", (0.5f, 1), (1.2f, 0.72f))
        .TurnX("LegL", (0.1f, 0), (0.55f, -70), (0.9f, -8)).TurnX("LegR", (0.1f, 0), (0.62f, -55), (1, -20))
        .TurnZ("ArmL", (0, 0), (0.3f, -75), (0.8f, -40)).TurnZ("ArmR", (0, 0), (0.3f, 75), (0.8f, 40))
        .TurnZ("ArmL/Hand", (0, 0), (0.3f, 85)).TurnZ("ArmR/Hand", (0, 0), (0.3f, -85))
        .TurnY("Neck", (0.5f, 0), (1, 24))
        .Stretch("Eyes", (0, 1, 1.3f, 1), (0.45f, 1, 1.3f, 1), (0.55f, 1, 0.1f, 1))
        .Scale("Ring", (0, 1), (0.3f, 0)).Scale("Orbit?", (0, 1), (0.3f, 0))
        .Active("Aura?", false);

    /// <summary>Keeps capes, plumes, wings and circling things moving through a looping clip.</summary>
    public static AnimationClip Flutter(this AnimationClip clip, float lift, int times) => clip
        .TurnX("Cape?", lift).Swing("Cape?", x: 3 + lift / 4, z: 4, phase: 0.3f, times: times)
        .Swing("Plume?", x: 3, z: 2, phase: 0.4f, times: times)
        .Swing("WingL?", y: -14, z: -6, times: times).Swing("WingR?", y: 14, z: 6, times: times)
        // Three things circle, so a third of a turn brings each to where the next began.
        .TurnY("Orbit?", (0, 0), (clip.Seconds, 120 * times, Ease.Linear));
}
