/*
 * Defines the looping attack clips that warriors and bosses share. Clip makes the base that each
 * attack starts from, the chained calls add keys for the joints by name, and Lands adds the sound
 * events and wraps the result in an Attack with its number of hits. The times given to Lands
 * repeat those of the striking keys, so a blow that is moved has to be changed in both places.
 * Since one clip serves many figures, a joint renamed in the skeleton has to be renamed here too.
 */
namespace Nubbo.CardBattle;

/// <summary>The attacks of warriors and bosses. Each winds up slowly, strikes fast and recovers.</summary>
internal static class Blows
{
    /// <summary>
    /// The keys are written out for a lap of 1 and don't scale with this value. The first and last
    /// pose of a clip have to agree or the loop jumps; Whirl ends at -720 degrees, two full turns
    /// from 0, for that reason.
    /// </summary>
    private const float Lap = 1;

    /// <summary>
    /// Keys are a time, the angles and sometimes an ease for the way to that key. The arm, hand and
    /// body reach their striking pose at 0.45, the time of the sound, speeding up with InQuad.
    /// Lunge gets the same time: it leans back by 0.25, is 0.5 forward at the hit and squashes the
    /// figure at 0.49.
    /// </summary>
    public static readonly Attack Chop = Lands([0.45f], Clip("Chop")
        .Turn("ArmR", (0, -20, 0, 0), (0.33f, -140, 25, 0), (0.45f, -55, -20, 0, Ease.InQuad), (0.6f, -35, -25, 0), (1, -20, 0, 0))
        .TurnX("ArmR/Hand", (0, 20), (0.33f, 70), (0.45f, 125, Ease.InQuad), (0.6f, 115), (1, 20))
        .Turn("Body", (0, 0, 0, 0), (0.33f, -14, 28, 0), (0.45f, 18, -24, 0, Ease.InQuad), (0.6f, 15, -28, 0), (1, 0, 0, 0))
        .Turn("Neck", (0, -8, 0, 0), (0.33f, 0, -22, 0), (0.48f, -18, 20, 0), (1, -8, 0, 0))
        .TurnX("ArmL", -10, -45, 25, 0, -10)
        .Lunge(windUp: 0.33f, hit: 0.45f, reach: 0.5f));

    /// <summary>
    /// The arm swings from 45 to -75 degrees in 0.11 of the lap, while the hand turns the other
    /// way, from 25 to 135, to keep the weapon pointing forward.
    /// </summary>
    public static readonly Attack Thrust = Lands([0.45f], Clip("Thrust")
        .TurnX("ArmR", (0, 0), (0.34f, 45), (0.45f, -75, Ease.InQuad), (0.62f, -70), (1, 0))
        .TurnX("ArmR/Hand", (0, 65), (0.34f, 25), (0.45f, 135, Ease.InQuad), (0.62f, 130), (1, 65))
        .Turn("Body", (0, 0, 0, 0), (0.34f, -8, 32, 0), (0.45f, 14, -22, 0, Ease.InQuad), (0.62f, 12, -22, 0), (1, 0, 0, 0))
        .Turn("Neck", (0, -8, 0, 0), (0.34f, -4, -28, 0), (0.48f, -16, 20, 0), (1, -8, 0, 0))
        .TurnX("ArmL", -20, -50, 20, 0, -20)
        .Lunge(windUp: 0.34f, hit: 0.45f, reach: 0.6f));

    /// <summary>Right, then left.</summary>
    public static readonly Attack Flurry = Lands([0.32f, 0.72f], Clip("Flurry")
        .TurnX("ArmR", (0, -40), (0.22f, -145), (0.32f, -50, Ease.InQuad), (0.62f, 20), (1, -40))
        .TurnX("ArmR/Hand", (0, 40), (0.22f, 70), (0.32f, 125, Ease.InQuad), (0.62f, 60), (1, 40))
        .TurnX("ArmL", (0, -10), (0.3f, 15), (0.62f, -145), (0.72f, -50, Ease.InQuad), (1, -10))
        .TurnX("ArmL/Hand", (0, 60), (0.3f, 40), (0.62f, 70), (0.72f, 125, Ease.InQuad), (1, 60))
        .Turn("Body", (0, 4, 15, 0), (0.22f, -8, 30, 0), (0.32f, 16, -30, 0, Ease.InQuad), (0.62f, -8, -34, 0),
            (0.72f, 16, 30, 0, Ease.InQuad),
            (1, 4, 15, 0))
        .TurnX("Neck", -10).TurnY("Neck", (0, -10), (0.22f, -22), (0.36f, 22), (0.62f, 24), (0.76f, -22), (1, -10))
        .MoveZ("Whole", (0, 0), (0.22f, -0.15f), (0.33f, 0.4f), (0.62f, 0), (0.73f, 0.5f), (1, 0))
        .Swing("LegL", x: 22).Swing("LegR", x: -22));

    /// <summary>Two full turns with the weapon held out.</summary>
    public static readonly Attack Whirl = Lands([0.42f, 0.66f], Clip("Whirl")
        .TurnY("Whole", (0, 0), (0.24f, 50), (0.8f, -700, Ease.Linear), (0.92f, -728), (1, -720))
        .MoveY("Whole", (0.24f, 0), (0.5f, 0.4f), (0.8f, 0))
        .Squash(0.22f, 0.86f)
        .TurnZ("ArmR", (0, 0), (0.26f, 45), (0.8f, 45), (1, 0)).TurnZ("ArmR/Hand", (0, 0), (0.26f, -110), (0.8f, -110), (1, 0))
        .TurnZ("ArmL", (0, 0), (0.3f, -40), (0.8f, -40), (1, 0))
        .TurnX("Neck", -8));

    /// <summary>A jump, and both arms brought down.</summary>
    public static readonly Attack Slam = Lands([0.56f], Clip("Slam")
        .MoveY("Whole", (0.16f, 0), (0.4f, 1.1f, Ease.OutQuad), (0.56f, 0, Ease.InQuad))
        .MoveZ("Whole", (0, 0), (0.16f, -0.2f), (0.56f, 0.45f), (0.72f, 0.45f), (1, 0))
        .Squash(0.13f, 0.62f)
        .TurnX("ArmR", (0, -20), (0.14f, 15), (0.44f, -165), (0.56f, -50, Ease.InQuad), (0.74f, -45), (1, -20))
        .TurnX("ArmL", (0, -20), (0.14f, 15), (0.44f, -150), (0.56f, -50, Ease.InQuad), (0.74f, -45), (1, -20))
        .TurnX("ArmR/Hand", (0, 20), (0.44f, 85), (0.56f, 112, Ease.InQuad), (0.74f, 105), (1, 20))
        .Turn("Body", (0, 0, 0, 0), (0.14f, 12, 0, 0), (0.44f, -20, 10, 0), (0.56f, 24, -18, 0, Ease.InQuad), (0.74f, 20, -18, 0),
            (1, 0, 0, 0))
        .TurnX("Neck", (0, -8), (0.44f, 4), (0.6f, -22), (1, -8))
        .TurnX("LegL", (0.16f, 0), (0.4f, 40), (0.56f, 0)).TurnX("LegR", (0.16f, 0), (0.4f, -35), (0.56f, 0)));

    /// <summary>
    /// The grips are held at a fixed angle and the trail stays on for the whole lap, so single
    /// attacks needn't key them.
    /// </summary>
    private static AnimationClip Clip(string name) => AnimationClip.Loop(name, Lap)
        .TurnY("ArmR/Hand/Grip?", -75).TurnY("ArmL/Hand/Grip?", 75).Active("Trail?", true).Flutter(lift: 18, times: 1);

    /// <summary>
    /// Counts the hits from the same array that places the events, so the two can't disagree:
    /// Flurry's 0.32 and 0.72 give two sounds and Hits = 2.
    /// </summary>
    private static Attack Lands(float[] times, AnimationClip clip)
    {
        // The result of Call is dropped, so this relies on Call changing the clip itself.
        foreach (var time in times)
            clip.Call<SoundPlaySword>(time, sword => sword.PlaySound());
        return new(clip, times.Length);
    }

    /// <summary>Leans back, then steps into the blow.</summary>
    private static AnimationClip Lunge(this AnimationClip clip, float windUp, float hit, float reach) => clip
        .MoveZ("Whole", (0, 0), (windUp, -reach / 2), (hit, reach, Ease.InQuad), (hit + 0.15f, reach), (Lap, 0))
        .TurnX("LegR", (0, 0), (windUp, 15), (hit, -35), (Lap, 0))
        .TurnX("LegL", (0, 0), (windUp, -20), (hit, 30), (Lap, 0))
        .Squash(hit + 0.04f);

    /// <summary>
    /// Flattens the figure to 0.86 of its height and widens it to 1.1, which roughly keeps its
    /// volume. Each squash runs from 0.1 before its time to 0.14 after, so times have to be at
    /// least 0.24 apart and stay within the lap: Whirl's 0.86 ends exactly at 1.
    /// </summary>
    private static AnimationClip Squash(this AnimationClip clip, params float[] times)
    {
        foreach (var time in times)
            clip.Stretch("Whole", (time - 0.1f, 1, 1, 1), (time, 1.1f, 0.86f, 1.1f), (time + 0.14f, 1, 1, 1));
        return clip;
    }
}
