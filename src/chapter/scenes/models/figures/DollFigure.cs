/*
 * Builds a jointed doll once, as a static rig, and places it with one of two looping motions.
 * AddTo makes the waving doll, and AddCaught the kicking one that MonsterHandFigure hangs under
 * its claw. Both go through AddFigure, which puts the rig on a new child and gives it an Animator.
 * The clips find bones by name, so the names in Build must agree with theirs; AddPair makes two
 * from one recipe, as "Arm" gives ArmL and ArmR.
 */
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>Lirra: a porcelain doll in a sailor's dress, 1.1 m tall, who waves to be rescued.</summary>
public static class DollFigure
{
    private static readonly Finish Skin = Finish.Glossy(Color.Hex(0xFBE3D0)) with { Glow = 0.12f };
    private static readonly Color Yarn = Color.Hex(0xC4552B);

    /// <summary>
    /// Build reads Skin and Yarn, so this must stay below them: static fields are set in written
    /// order.
    /// </summary>
    private static readonly Rig Rig = Build();

    /// <summary>
    /// Three swings in 2.4 seconds make a wave last 0.8. Head, arms and braids hang from Body and
    /// sway with it, while the legs are separate and stand still.
    /// </summary>
    private static readonly AnimationGraph Waving = new(AnimationClip.Loop("Wave", 2.4f)
        .TurnZ("ArmR", 88).Swing("ArmR", z: 20, times: 3).Swing("ArmL", x: 6)
        .Swing("Body", z: 3).Swing("Head", z: 9, phase: -0.15f).Swing("BraidL", z: 10, phase: -0.3f).Swing("BraidR", z: 10, phase: -0.3f));

    /// <summary>
    /// Half a cycle between the legs makes them kick in turn. The arms mirror each other, so
    /// raising both takes opposite signs.
    /// </summary>
    private static readonly AnimationGraph Struggling = new(AnimationClip.Loop("Struggle", 0.4f)
        .Swing("LegL", x: 40).Swing("LegR", x: 40, phase: 0.5f)
        .TurnZ("ArmL", -100).TurnZ("ArmR", 100).Swing("ArmL", z: 30).Swing("ArmR", z: 30).Swing("Head", y: 25));

    /// <summary>Makes the figure as a child.</summary>
    public static SceneObject AddTo(SceneObject parent)
    {
        // The shadow goes on the doll's object and not in the rig, so the swaying bones don't
        // carry it along.
        var doll = AddFigure(parent, "Doll", Waving);
        Fittings.Piece(ground => ground.Shadow(0.42f)).AddTo(doll);
        return doll;
    }

    /// <summary>Kicking in the air, with no shadow.</summary>
    internal static SceneObject AddCaught(SceneObject parent, string name) => AddFigure(parent, name, Struggling);

    private static SceneObject AddFigure(SceneObject parent, string name, AnimationGraph motion)
    {
        var doll = parent.AddChild(name);
        Rig.AddTo(doll);
        doll.Add(new Animator { Graph = motion });
        return doll;
    }

    private static Rig Build()
    {
        var rig = new Rig();
        // The origin is the hip, 0.36 up. The shoe's sole lies 0.318 + 0.045 below it, which is
        // about the floor.
        rig.AddPair("Leg", 0.075f, 0.36f, 0, leg =>
        {
            leg.Cylinder(0.042f, 0.32f, Ivory).At(0, -0.16f, 0);
            leg.Hoop(0.045f, 0.025f, Scarlet).At(0, -0.14f, 0).Repeated(3, 0, -0.055f, 0);
            leg.Ellipsoid(0.058f, 0.045f, 0.09f, Jet).At(0, -0.318f, 0.03f);
        });

        // Bones are placed relative to their parent: the head, 0.37 up a body at 0.36, pivots at
        // 0.73.
        var body = rig.AddBone("Body", 0, 0.36f, 0);
        AddDress(body);
        body.AddPair("Arm", 0.115f, 0.3f, 0, arm =>
        {
            arm.Sphere(0.058f, Ivory).At(0.015f, 0, 0);
            arm.Limb(Vector3.Zero, new(0.12f, -0.19f, 0.02f), 0.028f, Skin);
            arm.Sphere(0.04f, Skin).At(0.13f, -0.21f, 0.02f);
        });
        AddHead(body.AddBone("Head", 0, 0.37f, 0));
        return rig;
    }

    private static void AddDress(Bone body)
    {
        body.Lathe(Azure.Darker(0.15f),
            new(0, -0.04f), new(0.25f, -0.04f), new(0.2f, 0.08f), new(0.1f, 0.19f), new(0.105f, 0.3f), new(0.04f, 0.37f));
        // Wider than the hem, 0.28 against 0.25, so that its points show as a frill.
        body.Extrude(0.03f, Ivory, Outlines.Star(0.28f, 16, 0.86f)).Turned(90, 0, 0).At(0, -0.05f, 0);
        body.Hoop(0.112f, 0.035f, Ivory).At(0, 0.19f, 0);
        body.Cone(0.135f, 0.06f, Ivory, topRadius: 0.04f).At(0, 0.345f, 0);
        AddBow(body).At(0, 0.29f, 0.115f);
    }

    private static void AddHead(Bone head)
    {
        head.Sphere(0.17f, Skin).At(0, 0.16f, 0);
        // A shell just larger than the head, tipped back to leave the face clear.
        head.Dome(0.188f, Yarn).Turned(-48, 0, 0).At(0, 0.165f, -0.005f);
        head.Ellipsoid(0.1f, 0.048f, 0.05f, Yarn).Turned(0, 25, -28).At(0.072f, 0.262f, 0.112f).Mirrored();
        head.Group(eye =>
        {
            eye.Ellipsoid(0.032f, 0.04f, 0.012f, Jet);
            eye.Sphere(0.01f, Finish.Glowing(Color.White)).At(0, 0.015f, 0.01f);
        }).Turned(0, 22, 0).At(0.065f, 0.165f, 0.153f).Mirrored();
        head.Ellipsoid(0.03f, 0.02f, 0.008f, Pink).Turned(20, 38, 0).At(0.098f, 0.105f, 0.126f).Mirrored();
        head.Ellipsoid(0.02f, 0.014f, 0.01f, Scarlet).At(0, 0.085f, 0.151f);
        head.Group(cap =>
        {
            cap.Cone(0.11f, 0.07f, Ivory, topRadius: 0.145f).At(0, 0.04f, 0);
            cap.Hoop(0.118f, 0.03f, Navy);
            cap.Sphere(0.03f, Scarlet).At(0, 0.09f, 0);
        }).Turned(-12, 0, 10).At(-0.025f, 0.33f, -0.02f);
        head.AddPair("Braid", 0.17f, 0.13f, -0.03f, braid =>
        {
            // Steps of about 0.058 are less than a ball's width of 0.084, so the four run
            // together. The bow sits below the last.
            braid.Sphere(0.042f, Yarn, sides: 8).Repeated(4, 0.016f, -0.056f, 0);
            AddBow(braid).Scaled(0.75f).At(0.055f, -0.2f, 0.025f);
        });
    }

    private static Part AddBow(Model model) =>
        model.Extrude(0.03f, Scarlet, Outlines.Symmetric(new(0, -0.01f), new(0.065f, -0.04f), new(0.065f, 0.04f), new(0, 0.01f)));
}
