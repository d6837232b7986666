/*
 * Builds a jointed marionette of a bird from code and sets it into a scene. Build runs once, for
 * the static Rig, and works outwards from the hips, adding a bone at each joint and leaving
 * helpers to shape the parts around it. AddTo puts that shared rig under a parent, lights the head
 * and couples an Animator playing TrellenaMotion.Chase to a Gait. Bone names hold this together:
 * AddTo and the motion clips look bones up by the names given here, so a rename has to reach them
 * too.
 */
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>Trellena: a heron marionette on stilts, 3 m tall, who drags her own strings and control bar behind her.</summary>
public static class TrellenaFigure
{
    private const float StrideSpeed = 3.4f;
    private const float StringRadius = 0.005f;

    private static readonly Color Plume = Color.Hex(0x4A4470);
    private static readonly Color PalePlume = Color.Hex(0xB4B4D2);
    private static readonly Color Glare = Color.Hex(0xFFD84A);
    private static readonly Finish Porcelain = Finish.Glossy(Color.Hex(0xF2EBE4)) with { Glow = 0.12f };
    private static readonly Finish Beak = Finish.Glossy(Color.Hex(0xD9922E));
    private static readonly Finish Twine = Finish.Glowing(Color.Hex(0xC9C2DC), 0.45f);

    /// <summary>
    /// Static fields are set in the order they stand, and Build reads the colours and finishes
    /// above, so this has to stay below them.
    /// </summary>
    private static readonly Rig Rig = Build();

    /// <summary>Makes the figure as a child. It runs by itself whenever a navigation agent above it moves.</summary>
    public static Animator AddTo(SceneObject parent)
    {
        var figure = parent.AddChild("Trellena");
        Rig.AddTo(figure);
        // The path repeats the nesting in Build. If a bone along it is renamed or moved, nothing
        // is found and the lines below fail, as the exclamation mark only quiets the compiler.
        var head = figure.Transform.FindChild("Hips/Body/Neck/Nape/Head")!.SceneObject;
        // The halos are not part of the rig and so repeat the place of the eyes in AddHead, whose
        // glowing rings come to about x 0.099 and z 0.191 once turned outwards by 30 degrees.
        foreach (var x in (ReadOnlySpan<float>)[-0.1f, 0.1f])
            head.AddHalo(new(x, 0.11f, 0.2f), Glare, radius: 0.11f, strength: 0.5f);
        head.AddLamp(new(0, -0.5f, 0.7f), Theme.Violet.Lighter(0.3f), range: 4.5f, intensity: 0.7f, halo: 0);

        var animator = figure.Add(new Animator { Graph = TrellenaMotion.Chase });
        figure.Add(new Gait { Animator = animator, NaturalSpeed = StrideSpeed });
        return animator;
    }

    private static Rig Build()
    {
        var rig = new Rig { GroundShade = 1 };
        rig.Shadow(0.7f);
        AddControlBar(rig.AddBone("Drag", 0, 1.85f, -0.25f));
        // The height follows from the leg: 1.62 less 0.62 to the knee and 0.95 to the ankle leaves
        // 0.05, just over the foot ball's radius of 0.048. Longer stilts need higher hips, or the
        // feet sink into the floor.
        var hips = rig.AddBone("Hips", 0, 1.62f, 0);
        hips.AddPair("Leg", 0.15f, 0, 0, AddStilt);
        AddSkirt(hips);

        var body = hips.AddBone("Body", 0, 0.08f, 0);
        AddBodice(body);
        body.AddPair("Arm", 0.23f, 0.42f, 0.08f, AddWing);

        var neck = body.AddBone("Neck", 0, 0.52f, 0.12f);
        AddBeads(neck, new(0, 0.3f, -0.13f));
        var nape = neck.AddBone("Nape", 0, 0.3f, -0.13f);
        AddBeads(nape, new(0, 0.24f, 0.2f));
        AddHead(nape.AddBone("Head", 0, 0.24f, 0.2f));
        return rig;
    }

    /// <summary>
    /// Hangs from its root at the origin and is widest at 68 % of its length, so callers turn it
    /// about the root: a negative turn about x swings the tip forward, a positive one back.
    /// </summary>
    private static Part Feather(Model model, float length, Color tip) =>
        model.Extrude(0.014f, tip, Outlines.Symmetric(new(0, -length), new(0.065f, -length * 0.68f), new(0.03f, 0))).FadingTo(Plume);

    private static void AddStilt(Bone leg)
    {
        var knee = new Vector3(0.03f, -0.62f, -0.14f);
        leg.Horn(0.065f, 0.035f, Pine, Vector3.Zero, knee);
        var shin = leg.AddBone("Shin", knee.X, knee.Y, knee.Z);
        shin.Sphere(0.07f, Walnut);
        shin.Axle(0.025f, 0.17f, Brass);
        var ankle = new Vector3(0, -0.95f, 0.14f);
        shin.Horn(0.04f, 0.026f, Patterns.Diagonals(Velvet, Paper, 0.08f), Vector3.Zero, ankle);
        var foot = shin.AddBone("Foot", ankle.X, ankle.Y, ankle.Z);
        foot.Sphere(0.048f, Brass);
        foreach (var degrees in (ReadOnlySpan<float>)[-35, 0, 35, 180])
            foot.Horn(0.028f, 0.005f, Jet, Vector3.Zero, new(0, 0.01f, 0.16f), new(0, -0.045f, 0.32f)).Turned(0, degrees, 0);
    }

    private static void AddSkirt(Bone hips)
    {
        hips.Sphere(0.19f, Plume.Darker(0.4f)).At(0, 0.03f, 0);
        Feather(hips, 0.58f, Soot).Turned(-24, 0, 0).At(0, 0.1f, 0.15f).Ringed(13);
        Feather(hips, 0.36f, PalePlume).Turned(-42, 0, 0).At(0, 0.16f, 0.12f).Ringed(14);
        var tail = hips.AddBone("Tail", 0, 0.12f, -0.15f);
        for (var i = -2; i <= 2; i++)
            Feather(tail, 0.95f - 0.12f * Math.Abs(i), Soot).Turned(55, 14 * i, 0);
    }

    private static void AddBodice(Bone body)
    {
        // Leaning the group and not the bone leaves arms and neck with upright axes. At 13 degrees
        // the profile's top, 0.53 up, comes to about y 0.52 and z 0.12, which is where Build
        // starts the neck.
        body.Group(bodice =>
        {
            bodice.Lathe(Velvet, new(0.11f, 0), new(0.1f, 0.12f), new(0.2f, 0.32f), new(0.2f, 0.42f), new(0.08f, 0.53f));
            bodice.Hoop(0.125f, 0.05f, Brass).At(0, 0.1f, 0);
            bodice.Sphere(0.02f, Brass).At(0, 0.19f, 0.14f).Repeated(3, 0, 0.07f, 0.033f);
            bodice.Extrude(0.035f, Porcelain, Outlines.Star(0.27f, 14, 0.72f)).Turned(90, 0, 0).At(0, 0.51f, 0);
            bodice.Extrude(0.035f, PalePlume, Outlines.Star(0.2f, 11, 0.7f)).Turned(90, 0, 0).At(0, 0.55f, 0);
        }).Turned(13, 0, 0);
    }

    private static void AddWing(Bone arm)
    {
        arm.Sphere(0.075f, Walnut);
        arm.Horn(0.042f, 0.028f, Pine, Vector3.Zero, new(0.3f, -0.36f, -0.05f));
        // The feathers follow the upper arm, 0.06 out for 0.07 down, and grow from 0.4 to 0.64.
        // The small step back in z keeps them out of one another's plane.
        for (var i = 0; i < 5; i++)
        {
            Feather(arm, 0.4f + 0.06f * i, i % 2 == 0 ? PalePlume : Soot)
                .Turned(10, 0, 5 * i).At(0.06f * i + 0.03f, -0.07f * i, -0.04f - 0.012f * i);
        }

        var forearm = arm.AddBone("Forearm", 0.3f, -0.36f, -0.05f);
        forearm.Sphere(0.05f, Walnut);
        var wrist = new Vector3(0.04f, -0.5f, 0.1f);
        forearm.Horn(0.034f, 0.022f, Pine, Vector3.Zero, wrist);
        var hand = forearm.AddBone("Hand", wrist.X, wrist.Y, wrist.Z);
        hand.Ellipsoid(0.058f, 0.07f, 0.03f, Porcelain).At(0, -0.04f, 0);
        foreach (var degrees in (ReadOnlySpan<float>)[-40, -12, 8, 28])
            hand.Horn(0.016f, 0.003f, Porcelain, new(0, -0.07f, 0), new(0, -0.25f, 0.03f), new(0, -0.42f, -0.07f)).Turned(0, 0, degrees);
        hand.Tube(StringRadius, Twine, Vector3.Zero, new(0.08f, -0.1f, -0.25f), new(0.05f, -0.45f, -0.4f), new(0.12f, -0.8f, -0.65f));
    }

    private static void AddBeads(Bone bone, Vector3 end)
    {
        // An even count lets the colours alternate across the joint: the neck ends on Jet and the
        // nape begins on Porcelain. The last bead sits at 3/4 of the way, since the next bone
        // starts at the end and fills that place.
        const int Count = 4;
        for (var i = 0; i < Count; i++)
            bone.Ellipsoid(0.062f, 0.052f, 0.062f, i % 2 == 0 ? Porcelain : Jet).Along(end).At(end * i / Count);
    }

    private static void AddHead(Bone head)
    {
        head.Ellipsoid(0.16f, 0.165f, 0.19f, Porcelain).At(0, 0.07f, 0.03f);
        head.Group(eye =>
        {
            eye.Ellipsoid(0.068f, 0.056f, 0.024f, Finish.Glowing(Color.Black));
            eye.Ring(0.022f, 0.009f, Finish.Glowing(Glare)).At(0, 0, 0.022f);
            eye.Extrude(0.012f, Jet, new(-0.075f, 0.022f), new(0.12f, 0.095f), new(-0.02f, 0.07f)).At(0, 0, 0.012f);
            eye.Extrude(0.01f, Jet, new(-0.016f, -0.04f), new(0.004f, -0.16f), new(0.016f, -0.04f)).Turned(8, 0, 0).At(0, 0, 0.008f);
        }).Turned(-8, 30, 0).At(0.088f, 0.11f, 0.172f).Mirrored();
        head.Ellipsoid(0.012f, 0.036f, 0.036f, Scarlet).Turned(0, -22, 0).At(0.14f, 0.02f, 0.095f).Mirrored();
        for (var i = -1; i <= 1; i++)
            head.Horn(0.04f, 0.004f, Jet, new(0.03f * i, 0.2f, 0.06f), new(0.1f * i, 0.29f, -0.2f), new(0.2f * i, 0.16f, -0.55f));

        AddMandible(head.AddBone("Bill", 0, 0.03f, 0.17f), length: 0.7f, bite: -1);
        AddMandible(head.AddBone("Jaw", 0, -0.025f, 0.15f), length: 0.64f, bite: 1);
        head.Ellipsoid(0.06f, 0.06f, 0.04f, Finish.Glowing(Velvet, 0.7f)).At(0, 0, 0.195f);
        head.Tube(StringRadius, Twine, new(0, 0.22f, 0), new(0.02f, 0.42f, -0.2f), new(-0.04f, 0.3f, -0.7f), new(0.05f, -0.25f, -1.05f));
    }

    /// <param name="bite">1 if its teeth point up, -1 if down.</param>
    private static void AddMandible(Bone mandible, float length, float bite)
    {
        const int Teeth = 6;
        // The cone is centred on its height, so moving it half a length forward brings its base to
        // the hinge. The scale acts before the turn and thus flattens what becomes the vertical.
        mandible.Cone(0.075f, length, Beak).FadingTo(Velvet.Darker(0.4f)).Scaled(1, 1, 0.55f).Turned(90, 0, 0).At(0, 0, length / 2);
        for (var i = 1; i <= Teeth; i++)
        {
            // Runs from 1/8 to 6/8, which leaves the thin tip bare. The float in the divisor
            // matters, as whole numbers would give 0 for every tooth.
            var along = i / (Teeth + 2f);
            mandible.Cone(0.011f, 0.055f, Porcelain, sides: 4)
                .Along(Vector3.Up * bite).At(0.06f * (1 - along), 0.032f * bite, length * along).Mirrored();
        }
    }

    private static void AddControlBar(Bone drag)
    {
        // Measured from a bone 1.85 up, this puts the crossing 0.07 above the floor and the
        // underside of the lower bar at 0.02. The strings end relative to it and move along with
        // it.
        var cross = new Vector3(0, -1.78f, -1.35f);
        drag.Box(0.7f, 0.04f, 0.07f, Oak).At(cross);
        drag.Box(0.07f, 0.04f, 0.7f, Oak).At(cross + new Vector3(0, -0.03f, -0.1f));
        drag.Tube(StringRadius, Twine, new(0.1f, 0.1f, 0.35f), new(0.22f, -0.9f, -0.45f), cross with { X = 0.32f }).Mirrored();
        drag.Tube(StringRadius, Twine, new(0, 0.05f, 0.35f), new(0, -1.1f, -0.45f), cross + Vector3.Forward * 0.22f);
    }
}
