/*
 * Pairs each ranged attack's clip with the number of hits it deals. Four of them pass through
 * Fires, which adds a shot and a muzzle flash at given times; Pirouette adds its own call, since
 * one call there throws both hands for two hits. Clip and Aiming supply the base pose, and the
 * attacks layer their keys on top. The release times stand apart from the pose keys, so a change
 * to one needs the same change to the other: Barrage shoots at 0.45, 0.65 and 0.85 s, and the body
 * kicks 0.02 s after each.
 */
namespace Nubbo.CardBattle;

/// <summary>The attacks of archers.</summary>
internal static class Volleys
{
    /// <summary>
    /// Seconds in one attack. Tracks that return to their first value do so at this time, which
    /// lets the clip repeat without a jump. Other keys are plain seconds, the latest at 1.05, so a
    /// shorter lap would have to stay above that or have them retimed.
    /// </summary>
    private const float Lap = 1.2f;

    /// <summary>The left hand holds a bow or a sling out, and the right one draws it.</summary>
    public static readonly Attack Draw = Fires([0.62f], Aiming("Draw")
        .Turn("ArmR", (0, -50, -20, 0), (0.2f, -85, -55, 0), (0.56f, -70, 25, 0), (0.62f, -70, 28, 0), (0.7f, -40, 60, 20),
            (Lap, -50, -20, 0))
        .TurnX("Body", (0, 0), (0.2f, 5), (0.6f, -12), (0.68f, 9), (Lap, 0))
        .Stretch("ArmL/Hand/Grip", (0.2f, 1, 1, 1), (0.6f, 1.5f, 0.86f, 1), (0.66f, 0.8f, 1.1f, 1), (0.8f, 1, 1, 1)));

    /// <summary>Three quick arrows, loosed in the air.</summary>
    public static readonly Attack Barrage = Fires([0.45f, 0.65f, 0.85f], Aiming("Barrage")
        .MoveY("Whole", (0, 0), (0.12f, 0), (0.4f, 0.55f), (0.9f, 0.6f), (Lap, 0))
        .TurnX("ArmR", -75).Swing("ArmR", y: 35, times: 6)
        .TurnX("Body", (0, 0), (0.4f, -12), (0.47f, 4), (0.6f, -9), (0.67f, 4), (0.8f, -9), (0.87f, 6), (Lap, 0))
        .TurnX("LegL", 0, 25, 30, 0).TurnX("LegR", 0, -20, -10, 0));

    /// <summary>A crossbow or a cannon, which kicks.</summary>
    public static readonly Attack Recoil = Fires([0.55f], Clip("Recoil")
        .Turn("ArmR", (0, -45, -25, 0), (0.35f, -62, -30, 0), (0.55f, -62, -30, 0), (0.63f, -100, -25, 0), (Lap, -45, -25, 0))
        .Turn("ArmR/Hand", (0, 60, 20, 0), (0.35f, 62, 15, -22))
        .Turn("ArmL", new Vector3(-65, 55, 0))
        .TurnX("Body", (0, 0), (0.5f, 9), (0.55f, 9), (0.63f, -16), (Lap, 0)).TurnX("Neck", -10)
        .Move("Whole", (0.55f, 0, 0, 0), (0.65f, 0, 0.2f, -0.4f), (0.78f, 0, 0, -0.5f), (Lap, 0, 0, 0))
        .TurnX("LegL", (0.55f, 0), (0.66f, -40), (0.9f, 0))
        .Stretch("Eyes", (0.5f, 1, 1, 1), (0.58f, 1, 0.15f, 1), (0.8f, 1, 1, 1)));

    /// <summary>A staff is raised to gather the spell, and swung to let it go.</summary>
    public static readonly Attack Cast = Fires([0.66f], Clip("Cast")
        .TurnX("ArmR", (0, -20), (0.4f, -125), (0.55f, -135), (0.66f, -65, Ease.InQuad), (0.85f, -60), (Lap, -20))
        .TurnX("ArmR/Hand", (0, 20), (0.4f, 90), (0.55f, 85), (0.66f, 105, Ease.InQuad), (0.85f, 100), (Lap, 20))
        .Turn("ArmL", (0, 0, 0, 0), (0.5f, -20, 0, -65), (0.7f, 30, 0, -15), (Lap, 0, 0, 0))
        .Turn("Body", (0, 0, 0, 0), (0.55f, -14, 20, 0), (0.66f, 15, -22, 0, Ease.InQuad), (0.85f, 12, -22, 0), (Lap, 0, 0, 0))
        .Turn("Neck", (0, -10, 0, 0), (0.55f, -8, -14, 0), (0.7f, -18, 18, 0), (Lap, -10, 0, 0))
        .MoveY("Whole", (0.1f, 0), (0.52f, 0.45f), (0.7f, 0)));

    /// <summary>A pirouette that ends with both gloves thrown; each lands a hit.</summary>
    public static readonly Attack Pirouette = new(Clip("Pirouette")
        .TurnY("Whole", (0, 0), (0.1f, -25), (0.48f, 360))
        .MoveY("Whole", (0.1f, 0), (0.3f, 0.55f, Ease.OutQuad), (0.48f, 0, Ease.InQuad))
        .Turn("ArmR", (0, -20, 0, 0), (0.25f, 0, 0, 50), (0.48f, 45, 0, 10), (0.57f, -85, -20, 0), (1.05f, -80, -20, 0), (Lap, -20, 0, 0))
        .Turn("ArmL", (0, -20, 0, 0), (0.25f, 0, 0, -50), (0.48f, 45, 0, -10), (0.57f, -85, 20, 0), (1.05f, -80, 20, 0), (Lap, -20, 0, 0))
        .TurnX("Body", (0.3f, 0), (0.48f, -14), (0.58f, 16), (1, 6), (Lap, 0)).TurnX("Neck", -12)
        .Call<ShotHandButtletEvent>(0.55f, hands => hands.ShowHandBullet()), Hits: 2, ThrowsHands: true);

    /// <summary>
    /// Makes a new clip on every call, which matters because Fires goes on to add events to the one
    /// it gets.
    /// </summary>
    private static AnimationClip Clip(string name) => AnimationClip.Loop(name, Lap).Flutter(lift: 12, times: 1);

    /// <summary>Side-on, with the left arm towards the target and what it holds upright.</summary>
    private static AnimationClip Aiming(string name) => Clip(name)
        .TurnY("Body", 35).Turn("Neck", new Vector3(-8, -32, 0))
        .Turn("ArmL", new Vector3(-70, 0, 0)).Turn("ArmL/Hand", new Vector3(50, 0, 0)).TurnY("ArmL/Hand/Grip", 80);

    /// <summary>
    /// Takes the release times in seconds from the start of the clip, and derives the hits from
    /// them, so that shots and hits can't drift apart. Three times, as in Barrage, give three
    /// arrows, three flashes and three hits.
    /// </summary>
    private static Attack Fires(float[] times, AnimationClip clip)
    {
        // The result of the chain is dropped, so this relies on Call changing the clip itself.
        // Shot and flash share one time in order to appear together.
        foreach (var time in times)
            clip.Call<ShotButtletEvent>(time, bow => bow.ShowBullet()).Call<ParticleEmitter>(time, flash => flash.Play(), "Muzzle");
        return new(clip, times.Length);
    }
}
