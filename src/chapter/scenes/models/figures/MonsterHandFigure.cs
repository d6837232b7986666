/*
 * Builds a giant claw on a hose as a static rig, and plays the clip in which it drops, closes on a
 * doll and carries her up. AddTo places the rig, spreads the fingers round the palm and hangs a
 * caught DollFigure from the arm. The graph waits with the arm switched off until "Play" starts
 * Snatch, which calls the HandMonsterItemMission at the catch and at the end. Movement, fingers,
 * doll and calls share the time constants, so they stay in step when one is changed.
 */
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>A salvage claw as large as a cart, which comes down out of the dark on its hose and takes the doll.</summary>
public static class MonsterHandFigure
{
    private const string Prey = "Prey";
    private const int Fingers = 5;

    /// <summary>Of the palm, when it closes on what stands at the origin.</summary>
    private const float GripHeight = 1.55f;

    /// <summary>How far above the grip it starts and ends: through the ceiling of any room.</summary>
    private const float Retreat = 7;

    /// <summary>
    /// Times within the clip, which must keep rising. The blow itself, from StrikeTime to
    /// CatchTime, takes a quarter of a second.
    /// </summary>
    private const float HoverTime = 1.3f;
    private const float StrikeTime = 2.1f;
    private const float CatchTime = 2.35f;
    private const float LiftTime = 3.3f;
    private const float Seconds = 4.2f;

    private static readonly Color Verdigris = Color.Hex(0x2F6B60);
    private static readonly Finish Bronze = Finish.Metallic(Color.Hex(0x84592F));

    private static readonly Rig Rig = Build();

    /// <summary>
    /// Switching off "Arm" also hides the lamp, halo and doll that hang from it.
    /// </summary>
    private static readonly AnimationGraph Motion =
        new AnimationGraph(AnimationClip.Still("Waiting").Active("Arm", false), Snatching()) { FadeSeconds = 0 }.OnTrigger("Play",
            to: "Snatch");

    /// <summary>For an object where the doll stands, facing as she does, with a <see cref="HandMonsterItemMission"/>.</summary>
    /// <returns>Out of sight until its trigger "Play".</returns>
    public static Animator AddTo(SceneObject parent)
    {
        var figure = parent.AddChild("Monster hand");
        Rig.AddTo(figure);
        var arm = figure.Transform.FindChild("Arm")!.SceneObject;
        // The half step gives 36, 108, 180, 252 and 324 degrees, so no finger stands before the
        // eye, which looks along z.
        for (var i = 0; i < Fingers; i++)
            arm.Transform.FindChild($"Finger{i}")!.LocalEulerAngles = new(0, 360f * (i + 0.5f) / Fingers, 0);
        arm.AddHalo(new(0, 0.42f, 0.6f), NubboMotion.Calm, radius: 0.6f, strength: 0.4f);
        arm.AddLamp(Vector3.Down * 0.3f, NubboMotion.Calm, range: 6, intensity: 0.7f, halo: 0);
        // Hung by the grip's height, so her feet are at the origin when the arm has come right
        // down.
        DollFigure.AddCaught(arm, Prey).Transform.LocalPosition = Vector3.Down * GripHeight;
        return figure.Add(new Animator { Graph = Motion });
    }

    private static Rig Build()
    {
        var rig = new Rig();
        var arm = rig.AddBone("Arm", 0, GripHeight, 0);
        AddPalm(arm);
        // Rises 7.92 above the arm's origin. At the grip its end is 9.47 up, still higher than the
        // 8.55 from which the palm starts.
        arm.Lathe(Soot.Lighter(0.08f), new(0.24f, 0), new(0.33f, 0.1f), new(0.33f, 0.18f), new(0.24f, 0.28f))
            .At(0, 1.2f, 0).Repeated(24, 0, 0.28f, 0);
        arm.Hoop(0.37f, 0.2f, Bronze).At(0, 2.3f, 0).Repeated(4, 0, 1.4f, 0);
        for (var i = 0; i < Fingers; i++)
            AddFinger(arm.AddBone($"Finger{i}", 0, 0.05f, 0));
        return rig;
    }

    private static void AddPalm(Bone arm)
    {
        const float Radius = 0.56f;
        // The barnacles share this centre and Radius with the sphere, so that they sit on its
        // surface.
        var middle = new Vector3(0, 0.35f, 0);
        arm.Sphere(Radius, Bronze with { Color = Verdigris }).FadingTo(Bronze.Color).At(middle);
        arm.Cone(0.36f, 0.5f, Bronze, topRadius: 0.44f).At(0, 1, 0);
        arm.Rivet(0.04f, OldBrass).At(0, 1.14f, 0.43f).Ringed(12);
        arm.Barnacles(Radius, new(1, 0.7f, 0.6f), 16, 0.085f).At(middle);
        arm.Barnacles(Radius, new(-1, 0.3f, 0.5f), 7, 0.07f).At(middle);
        arm.Kelp(0.8f, 0.12f).Turned(0, -50, 0).At(-0.44f, 0.5f, 0.38f).Ringed(3);
        arm.Group(eye =>
        {
            eye.Disc(0.2f, 0.12f, Finish.Unlit(NubboMotion.Calm));
            eye.Ring(0.22f, 0.045f, OldBrass).At(0, 0, 0.05f);
            // The disc's front is at 0.06, so the pupil at 0.062 shows just before it.
            eye.Ellipsoid(0.035f, 0.14f, 0.012f, Finish.Glowing(Color.Black)).At(0, 0, 0.062f);
        }).At(0, 0.42f, Radius - 0.04f);
    }

    /// <summary>Reaches out along z from the middle of the palm, and is turned to its place once it is made.</summary>
    private static void AddFinger(Bone finger)
    {
        // The finger bone stays at the palm's middle, so turning it carries Root round the rim.
        // Root is the hinge that the clip curls.
        var root = finger.AddBone("Root", 0, 0, 0.42f);
        var knuckle = new Vector3(0, -0.4f, 0.36f);
        root.Axle(0.14f, 0.26f, OldBrass);
        root.Limb(Vector3.Zero, knuckle, 0.11f, Iron);
        var talon = root.AddBone("Talon", knuckle.X, knuckle.Y, knuckle.Z);
        talon.Axle(0.13f, 0.25f, OldBrass);
        talon.Horn(0.115f, 0.01f, Steel.Darker(0.3f), Vector3.Zero, new(0, -0.45f, -0.06f), new(0, -0.85f, -0.36f));
    }

    private static AnimationClip Snatching()
    {
        // At CatchTime the arm's height and turn are both 0, so the caught doll appears exactly
        // where the parent stands and facing its way.
        var clip = AnimationClip.Once("Snatch", Seconds)
            .MoveY("Arm", (0, Retreat), (HoverTime, 1.1f, Ease.OutCubic), (StrikeTime, 1.4f), (CatchTime, 0, Ease.InQuad), (LiftTime, 0.8f),
                (Seconds, Retreat, Ease.InQuad))
            .TurnY("Arm", (0, -70), (HoverTime, 12), (StrikeTime, 0), (CatchTime, 0), (LiftTime, -14), (Seconds, 60))
            .Active("Arm", true)
            .Active(Prey, (0, false), (CatchTime, true))
            .Call<HandMonsterItemMission>(CatchTime, hand => hand.OnCatchingLirra())
            .CallAtEnd<HandMonsterItemMission>(hand => hand.HideHand());
        for (var i = 0; i < Fingers; i++)
        {
            // Negative degrees open the claw, widest at StrikeTime. It snaps shut 0.12 seconds
            // after the palm arrives, a little too far at first.
            clip.TurnX($"Finger{i}/Root",
                (0, 10), (HoverTime, -15), (StrikeTime, -42), (CatchTime, -10), (CatchTime + 0.12f, 14, Ease.OutBack), (Seconds, 14));
            // The cast keeps the fraction, which integer division would make 0 for all five, and
            // the talons would then twitch together.
            clip.Swing($"Finger{i}/Root/Talon", x: 7, phase: (float)i / Fingers, times: 5);
        }

        return clip;
    }
}
