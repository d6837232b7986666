/*
 * Builds two hands, a launcher, a mace and a cable as static models, and places them on request.
 * Apart from the cable they are modelled five times too large, and AddShrunk scales them down and
 * gives them the material of their side. A hand is a rig of four digits, each a chain of knuckle,
 * Joint and Tip. AddHand spreads the digits once, and the clips in Poses then curl them, finding
 * the bones by paths such as "Index/Joint/Tip". Prepare can make the meshes before they are
 * needed.
 */
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;
using Side = Nubbo.Chapter.MachineHand.HandSide;

namespace Nubbo.Chapter;

/// <summary>
/// The player's salvage grabbers: blue on the left, red on the right. Each points along z, back upwards, with its wrist at the
/// origin. A hand is 0.27 m long, and its launcher reaches 0.4 m behind the wrist.
/// </summary>
public static class Grabbers
{
    /// <summary>
    /// These three are the names of the clips in Poses.
    /// </summary>
    public const string Relaxed = "Relaxed";
    public const string Open = "Open";
    public const string Closed = "Closed";

    /// <summary>They are seen from very near, so they are drawn large, where round shapes get more sides, and then shrunk.</summary>
    private const float MetresPerUnit = 0.2f;

    /// <summary>
    /// In model units, of which five make a metre: the knuckles end up 4.5 cm apart.
    /// </summary>
    private const float FingerSpacing = 0.225f;
    private const float SplayDegrees = 9;
    private const float ThumbDegrees = 52;

    /// <summary>
    /// These must match the bone names in BuildHand, since the clips' paths are made from them.
    /// Their order sets the phases in Flexing.
    /// </summary>
    private static readonly string[] Digits = ["Index", "Middle", "Little", "Thumb"];
    /// <summary>
    /// Takes its colour from the Accent of the material, so the same launcher model comes out blue
    /// or red.
    /// </summary>
    private static readonly Finish Enamel = Finish.Accent() with { Gloss = 0.9f, Glow = 0.12f };

    /// <summary>Redder than other brass, with a little glow, so that it doesn't turn olive in the cold rooms.</summary>
    private static readonly Finish Brass = new(Color.Hex(0xE09C48)) { Gloss = 0.85f, Metal = 0.9f, Glow = 0.14f };

    private static readonly Finish Jewel = Finish.Glowing(Color.Hex(0xFFF0C2));
    private static readonly Material Blue = new() { Name = "Blue enamel", Accent = Color.Hex(0x2B82E6) };
    private static readonly Material Red = new() { Name = "Red enamel", Accent = Color.Hex(0xE03A32) };

    /// <summary>
    /// The hands need a rig each, because the thumb changes sides, while one launcher serves both.
    /// The builders read Enamel, Brass and Jewel, so these fields must stay below those.
    /// </summary>
    private static readonly Rig LeftHand = BuildHand(Side.Left);
    private static readonly Rig RightHand = BuildHand(Side.Right);
    private static readonly Model Launcher = Piece(BuildLauncher);
    private static readonly Model Mace = Piece(BuildMace);
    private static readonly Model Cable = Piece(BuildCable);

    private static readonly AnimationGraph Poses =
        new(Flexing(), Pose(Open, knuckle: -30, joint: -6), Pose(Closed, knuckle: 30, joint: 48)) { FadeSeconds = 0.09f };

    /// <summary>Makes their meshes now, on any thread.</summary>
    public static void Prepare()
    {
        // If this is the first use of the class, its static fields are set first, so the models
        // are built here too. Add a new model to this list to have it made ready as well.
        foreach (var model in (ReadOnlySpan<Model>)[LeftHand, RightHand, Launcher, Mace, Cable])
            model.Prepare();
    }

    /// <returns>Plays <see cref="Relaxed"/>, <see cref="Open"/> and <see cref="Closed"/>.</returns>
    public static Animator AddHand(SceneObject parent, Side side)
    {
        // The rig has to be on the object before Splay can find its digits. The middle finger
        // isn't splayed.
        var hand = AddShrunk(parent, "Grabber", side == Side.Left ? LeftHand : RightHand, side);
        Splay("Index", SplayDegrees);
        Splay("Little", -SplayDegrees);
        Splay("Thumb", ThumbDegrees);
        return hand.Add(new Animator { Graph = Poses });

        // Spreads about y, while the clips curl about x. The index turns 9 degrees on the left
        // hand and -9 on the right.
        void Splay(string digit, float degrees) => hand.Transform.FindChild(digit)!.LocalEulerAngles = new(0, Inward(side) * degrees, 0);
    }

    public static SceneObject AddLauncher(SceneObject parent, Side side) => AddShrunk(parent, "Launcher", Launcher, side);

    /// <summary>Takes the right hand's place.</summary>
    public static SceneObject AddMace(SceneObject parent) => AddShrunk(parent, "Mace", Mace, Side.Right);

    /// <summary>One metre long, from the origin along z: stretch its z to the distance of the hand.</summary>
    public static SceneObject AddCable(SceneObject parent) => Cable.Place(parent, "Cable");

    /// <summary>
    /// The sign of x on the thumb's side, for a hand that points along z with its back up.
    /// </summary>
    private static float Inward(Side side) => side == Side.Left ? 1 : -1;

    private static SceneObject AddShrunk(SceneObject parent, string name, Model model, Side side)
    {
        var child = parent.AddChild(name);
        // Scales whatever hangs under the child, bones included. The launcher's 2 units behind the
        // wrist become 0.4 m.
        child.Transform.LocalScale = new(MetresPerUnit);
        model.AddTo(child, side == Side.Left ? Blue : Red);
        return child;
    }

    private static Rig BuildHand(Side side)
    {
        var (hand, inward) = (new Rig(), Inward(side));
        AddWrist(hand);
        AddPalm(hand);
        // Wrist and palm are the same for both hands; the signs of these positions alone make a
        // left or a right one.
        AddDigit(hand.AddBone("Index", inward * FingerSpacing, 0.02f, 0.72f), 0.24f);
        AddDigit(hand.AddBone("Middle", 0, 0.03f, 0.76f), 0.27f);
        AddDigit(hand.AddBone("Little", -inward * FingerSpacing, 0.02f, 0.72f), 0.22f);
        AddDigit(hand.AddBone("Thumb", inward * 0.32f, -0.03f, 0.36f), 0.18f);
        return hand;
    }

    private static void AddWrist(Model hand)
    {
        // Shared with BuildMace, so that the mace sits on the same wrist as the hand it replaces.
        hand.Disc(0.2f, 0.08f, Brass).At(0, 0, 0.03f);
        hand.Sphere(0.15f, Steel.Darker(0.35f)).At(0, 0, 0.14f);
        hand.Disc(0.17f, 0.05f, Copper).At(0, 0, 0.11f);
    }

    private static void AddPalm(Model hand)
    {
        // The palm runs from z = 0.21 to 0.73, so the finger knuckles, at 0.72 and 0.76, sit at
        // its front edge.
        const float Middle = 0.45f;
        hand.RoundedBox(0.64f, 0.17f, 0.52f, 0.08f, OldBrass).At(0, -0.02f, Middle + 0.02f);
        hand.Cylinder(0.2f, 0.06f, Soot).At(0, -0.1f, Middle);
        hand.Group(back =>
        {
            back.Dome(0.31f, Enamel).Scaled(1, 0.5f, 1);
            back.Torus(0.31f, 0.034f, Brass);
            back.Torus(0.105f, 0.028f, Brass).At(0, 0.15f, 0);
            back.Dome(0.09f, Jewel).Scaled(1, 0.6f, 1).At(0, 0.15f, 0);
            back.Slat(0.2f, 0.016f, 0.016f, OldBrass).At(0, 0.2f, 0).Ringed(4);
            // Fitted to the flattened dome, whose surface at z = 0.225 is about 0.107 high and
            // faces 62 degrees up from z. If the dome's size or scale changes, these numbers must
            // follow.
            back.Rivet(0.022f, Brass).Turned(-62, 0, 0).At(0, 0.108f, 0.225f).Ringed(10);
        }).Scaled(1.03f, 1, 0.92f).At(0, 0.06f, Middle);
        hand.Tube(0.024f, Copper, new(0.14f, 0, 0.05f), new(0.27f, 0.02f, 0.12f), new(0.28f, 0, 0.27f)).Mirrored();
    }

    private static void AddDigit(Bone knuckle, float length)
    {
        // Each bone starts where the phalanx before it ends. For the index that is 0.24 from
        // knuckle to Joint and 0.192 on to Tip.
        AddPhalanx(knuckle, length, width: 0.175f);
        var middle = knuckle.AddBone("Joint", 0, 0, length);
        AddPhalanx(middle, length * 0.8f, width: 0.155f);
        var tip = middle.AddBone("Tip", 0, 0, length * 0.8f);
        AddHinge(tip, 0.135f);
        tip.Horn(0.075f, 0.018f, Steel, Vector3.Zero, new(0, 0, 0.1f), new(0, -0.05f, 0.2f));
    }

    private static void AddPhalanx(Model bone, float length, float width)
    {
        AddHinge(bone, width);
        bone.Slat(width * 0.85f, width * 0.7f, length, Iron).At(0, -0.005f, length / 2);
        // Covers the length from 0.19 to 0.87, which leaves the hinges at both ends in view.
        bone.Box(width, width * 0.6f, length * 0.68f, Enamel, bevel: width * 0.22f).At(0, width * 0.3f, length * 0.53f);
        bone.Slat(width * 0.7f, 0.05f, length * 0.5f, Soot).At(0, -width * 0.4f, length / 2);
    }

    private static void AddHinge(Model bone, float width)
    {
        var (radius, half) = (width * 0.5f, width * 0.48f);
        // Turned to lie along x, the axis about which the clips bend the digit.
        bone.Lathe(Brass, new(0, -half), new(radius, -half), new(radius, half), new(0, half)).Turned(0, 0, 90);
        bone.Rivet(width * 0.22f, Steel).Turned(0, 90, 0).At(half, 0, 0).Mirrored();
    }

    private static void BuildLauncher(Model launcher)
    {
        // Drawn upright with the muzzle at y = 0 and the rest below. The final turn sends that
        // length back along -z, behind the wrist.
        launcher.Group(barrel =>
        {
            barrel.Lathe(Brass, new(0.25f, -0.2f), new(0.26f, -0.12f), new(0.31f, -0.05f), new(0.3f, 0), new(0.2f, -0.02f), new(0, -0.02f));
            barrel.Lathe(Enamel, new(0.3f, -0.82f), new(0.305f, -0.5f), new(0.255f, -0.2f));
            barrel.Hoop(0.312f, 0.04f, Ivory).At(0, -0.68f, 0);
            barrel.Hoop(0.335f, 0.06f, Brass).At(0, -0.82f, 0).Repeated(2, 0, -0.46f, 0);
            // The core runs from -0.8 to -1.3 and ends inside the enamel parts, which stop at
            // -0.82 and -1.28. The spring shows in the gap.
            barrel.Cylinder(0.22f, 0.5f, Soot).At(0, -1.05f, 0);
            barrel.Coil(0.25f, 0.4f, 5, 0.032f, Steel.Darker(0.2f)).At(0, -1.05f, 0);
            barrel.Slat(0.05f, 0.46f, 0.03f, Brass).At(0, -1.05f, 0.305f).Ringed(6);
            barrel.Lathe(Enamel, new(0, -2), new(0.34f, -2), new(0.345f, -1.6f), new(0.3f, -1.28f));
            barrel.Rivet(0.024f, Brass).At(0, -0.28f, 0.275f).Ringed(12);
            barrel.Rivet(0.026f, Brass).At(0, -1.4f, 0.322f).Ringed(12);
        }).Turned(90, 0, 0);
        launcher.Cylinder(0.06f, 0.12f, OldBrass).At(0, 0.3f, -0.47f);
        launcher.Gauge(0.135f).Turned(-58, 180, 0).At(0, 0.365f, -0.5f);
        launcher.Tube(0.03f, Copper,
            new(0.2f, 0.12f, -0.32f), new(0.32f, 0.17f, -0.45f), new(0.35f, 0.18f, -1.3f), new(0.28f, 0.14f, -1.55f))
            .Mirrored();
    }

    private static void BuildMace(Model mace)
    {
        const float Radius = 0.42f;
        AddWrist(mace);
        // Points up from the ball's surface with its origin at the ball's centre, so that turning
        // it moves it over the ball.
        var spike = Piece(spike =>
        {
            spike.Cylinder(0.115f, 0.08f, Brass).At(0, Radius - 0.01f, 0);
            spike.Cone(0.085f, 0.24f, Steel, topRadius: 0.008f).At(0, Radius + 0.14f, 0);
        });
        mace.Group(ball =>
        {
            ball.Sphere(Radius, Iron);
            ball.Hoop(Radius + 0.012f, 0.17f, Enamel);
            ball.Torus(Radius, 0.022f, Brass).At(0, -0.09f, 0).Repeated(2, 0, 0.18f, 0);
            ball.Add(spike);
            // One spike at the pole, six at 52 degrees and six at 122, set 30 degrees round to
            // stand between those. The pole ends up facing forwards, and the side at the wrist
            // stays bare.
            ball.Add(spike).Turned(52, 0, 0).Ringed(6);
            ball.Add(spike).Turned(122, 30, 0).Ringed(6);
        }).Turned(90, 0, 0).At(0, 0, 0.62f);
    }

    private static void BuildCable(Model cable)
    {
        // Wound at the length of a usual throw, so that the wire is round when it is stretched that far.
        const float UsualLength = 4;
        // Centred when made, so half a metre forward makes it span z = 0 to 1. The 36 turns spread
        // out as it is stretched: nine to the metre at 4 m.
        cable.Coil(0.03f, UsualLength, 36, 0.01f, Steel).Scaled(1, 1 / UsualLength, 1).Turned(90, 0, 0).At(0, 0, 0.5f);
        cable.Rod(Vector3.Zero, Vector3.Forward, 0.011f, Soot);
    }

    private static AnimationClip Flexing()
    {
        var clip = Curled(AnimationClip.Loop(Relaxed, 3.6f), knuckle: -16, joint: 11);
        // The digits follow one another by 0.14 of a cycle, and a joint is 0.1 off its own
        // knuckle, so the hand ripples and doesn't pump.
        for (var i = 0; i < Digits.Length; i++)
            clip.Swing(Digits[i], x: 4, phase: i * 0.14f).Swing($"{Digits[i]}/Joint", x: 4, phase: i * 0.14f - 0.1f);
        return clip;
    }

    private static AnimationClip Pose(string name, float knuckle, float joint) => Curled(AnimationClip.Still(name), knuckle, joint);

    /// <summary>
    /// Positive degrees curl towards the palm and negative ones lift. The turns add up along the
    /// chain: Closed bends the tip by 30 + 48 + 48 = 126 degrees.
    /// </summary>
    private static AnimationClip Curled(AnimationClip clip, float knuckle, float joint)
    {
        foreach (var digit in Digits)
            clip.TurnX(digit, knuckle).TurnX($"{digit}/Joint", joint).TurnX($"{digit}/Joint/Tip", joint);
        return clip;
    }
}
