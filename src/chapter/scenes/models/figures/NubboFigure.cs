/*
 * Builds the monster from simple solids hung on a tree of named bones, and puts it into a scene
 * either as a hunter or as a jump scare. The static fields make one rig and one lens, and both
 * ways in go through AddFigure, which places them and adds the halo and the spotlight. AddTo then
 * gives the figure an animator and a gait, while AddScare hands it to JumpScare. Build works
 * outwards from the hips through the other Add methods, whose positions count from the bone they
 * are given. The clips in NubboMotion find bones by name, so a renamed bone needs its clips
 * changed too.
 */
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>Nubbo: a clockwork diving suit, 2.6 m tall and 2 m across the arms, with nobody inside.</summary>
public static class NubboFigure
{
    private const float HelmetRadius = 0.43f;
    private const float PortholeRadius = 0.25f;
    /// <summary>
    /// Goes to Gait as the natural speed of the run clip, whose cycle is NubboMotion's Stride. If
    /// the length or timing of that stride changes, this has to be matched again or the boots may
    /// seem to slide.
    /// </summary>
    private const float StrideSpeed = 3.2f;

    private static readonly Vector3 Porthole = new(0, 0.2f, 0.42f);
    private static readonly Color Canvas = Color.Hex(0x434D4B);
    private static readonly Color Verdigris = Color.Hex(0x2F6B60);
    private static readonly Finish Bronze = Finish.Metallic(Color.Hex(0x75502F));
    private static readonly Finish Tarnish = Finish.Metallic(Color.Hex(0x8C7040));
    private static readonly Finish Lead = Iron.Darker(0.15f);
    private static readonly Finish Rubber = new(Color.Hex(0x2A2A30)) { Gloss = 0.4f };

    /// <summary>
    /// Static fields are set in the order they are written, and Build reads the colours and
    /// finishes above, so this has to stay below them.
    /// </summary>
    private static readonly Rig Rig = Build();
    private static readonly Model Lens = Fittings.Piece(BuildLens);

    /// <summary>Makes the figure as a child. It runs by itself whenever a navigation agent above it moves.</summary>
    /// <returns>Also plays <see cref="NubboMotion.Roar"/>.</returns>
    public static Animator AddTo(SceneObject parent)
    {
        var figure = AddFigure(parent);
        var animator = figure.Add(new Animator { Graph = NubboMotion.Chase });
        figure.Add(new Gait { Animator = animator, NaturalSpeed = StrideSpeed });
        return animator;
    }

    /// <summary>Makes his meshes now, on any thread.</summary>
    public static void Prepare()
    {
        // Using the field first runs the static initializers, so Build has finished before the
        // meshes are made.
        Rig.Prepare();
        Lens.Prepare();
    }

    /// <summary>For an object at the death camera, facing as it does, that has a <see cref="MonsterCameraDie"/>.</summary>
    public static void AddScare(SceneObject monster) =>
        JumpScare.Stage(monster, AddFigure(monster), new(0, -2, 2.15f), NubboMotion.Scare);

    private static SceneObject AddFigure(SceneObject parent)
    {
        var figure = parent.AddChild("Nubbo");
        Rig.AddTo(figure);
        // The path spells out the bone names given in Build. The lookup has no fallback, so
        // renaming or moving one of those bones makes this line throw.
        var head = figure.Transform.FindChild("Hips/Chest/Head")!.SceneObject;
        // The lens is a model of its own rather than part of the rig, so a tint colours it alone.
        // It starts at Calm, the colour with which the clips begin.
        Lens.AddTo(head.AddChild("Lens", Porthole)).Tint = NubboMotion.Calm;
        head.AddHalo(Porthole + Vector3.Forward * 0.1f, NubboMotion.Calm, radius: 0.62f, strength: 0.4f);

        // His stare falls on the walls ahead of a player who runs from him, and leaves his own bulk dark.
        var stare = head.AddLamp(Porthole + Vector3.Forward * 0.15f, NubboMotion.Calm, range: 9, intensity: 1.5f, halo: 0);
        (stare.Kind, stare.SpotAngle) = (LightKind.Spot, 110);
        return figure;
    }

    private static Rig Build()
    {
        var rig = new Rig { GroundShade = 1.2f };
        rig.Shadow(1.05f, 0.65f);
        // The heights add up to put the soles on the ground: 1.02 here, less 0.06, 0.4 and 0.3
        // down to the foot bone, leaves 0.26, and the sole box reaches 0.205 + 0.055 = 0.26 below
        // that. Change one and another must make up for it.
        var hips = rig.AddBone("Hips", 0, 1.02f, 0);
        AddBelt(hips);
        hips.AddPair("Leg", 0.29f, -0.06f, 0, AddLeg);

        var chest = hips.AddBone("Chest", 0, 0.12f, 0);
        AddTorso(chest);
        AddTanks(chest);
        AddKey(chest.AddBone("Key", 0, 0.62f, -0.62f));
        chest.AddPair("Arm", 0.7f, 0.78f, 0.04f, AddArm);
        AddHelmet(chest.AddBone("Head", 0, 0.84f, 0.24f));
        return rig;
    }

    private static void AddBelt(Bone hips)
    {
        hips.Ellipsoid(0.47f, 0.3f, 0.38f, Canvas.Darker(0.15f));
        hips.Hoop(0.5f, 0.15f, Walnut.Darker(0.3f)).Scaled(1, 1, 0.85f).At(0, 0.1f, 0);
        // The weights are ringed first and the whole ring is squashed afterwards, so the circle of
        // radius 0.5 becomes an oval that reaches 0.43 in front and follows the hoop.
        hips.Group(belt => belt.Box(0.17f, 0.23f, 0.1f, Lead).At(0, 0, 0.5f).Ringed(9)).Scaled(1, 1, 0.86f).At(0, 0.08f, 0);
        // A bone of its own, because the clips swing the weeds apart from the hips.
        var weeds = hips.AddBone("Weeds", 0, 0.02f, 0.42f);
        weeds.Kelp(0.55f, 0.1f).At(-0.17f, 0, 0);
        weeds.Kelp(0.36f).At(-0.04f, 0, 0.02f);
        weeds.Chain(0.5f).At(0.17f, 0, 0.02f);
    }

    private static void AddLeg(Bone leg)
    {
        leg.Limb(Vector3.Zero, new(0.05f, -0.36f, 0.05f), 0.23f, Canvas);
        var shin = leg.AddBone("Shin", 0.05f, -0.4f, 0.05f);
        AddFolds(shin, 0.21f, top: 0.02f, count: 3);
        shin.Dome(0.16f, Bronze).Scaled(1, 0.7f, 1).Turned(85, 0, 0).At(0, 0.03f, 0.19f);

        var foot = shin.AddBone("Foot", 0.02f, -0.3f, -0.03f);
        foot.Cone(0.25f, 0.2f, Verdigris, topRadius: 0.22f).FadingTo(Bronze.Color).At(0, -0.02f, 0);
        foot.Rivet(0.025f, Tarnish).At(0, 0.03f, 0.235f).Ringed(9);
        foot.Box(0.5f, 0.11f, 0.74f, Lead).At(0, -0.205f, 0.12f);
        foot.Dome(0.24f, Bronze).Scaled(1, 0.85f, 1.2f).At(0, -0.16f, 0.2f);
        foot.Barnacles(0.23f, new(1, 0.6f, 0.5f), leg.IsLeft ? 7 : 4, 0.05f).At(0, -0.17f, 0.2f);
    }

    /// <summary>The concertina of a joint in the suit.</summary>
    private static void AddFolds(Model bone, float radius, float top, int count)
    {
        // One fold is exactly a pitch high, from -0.05 to 0.05, and the copies step down by the
        // same pitch, so their narrow ends meet without a gap. At the shin, three folds from 0.02
        // run from 0.07 down to -0.23, just inside the boot's cuff, whose top is at -0.22.
        const float Pitch = 0.1f;
        bone.Lathe(Rubber, new(radius * 0.75f, -Pitch / 2), new(radius, -Pitch / 6), new(radius, Pitch / 6), new(radius * 0.75f, Pitch / 2))
            .At(0, top, 0).Repeated(count, 0, -Pitch, 0);
    }

    private static void AddTorso(Bone chest)
    {
        chest.Ellipsoid(0.58f, 0.56f, 0.47f, Canvas.Darker(0.25f)).FadingTo(Canvas.Lighter(0.1f)).At(0, 0.42f, 0.02f);
        chest.Group(corselet =>
        {
            corselet.Dome(0.64f, Bronze with { Color = Verdigris }).FadingTo(Bronze.Color).Scaled(1, 0.8f, 1);
            corselet.Torus(0.64f, 0.04f, Tarnish);
            corselet.Rivet(0.035f, Tarnish).Turned(-12, 0, 0).At(0, 0.1f, 0.635f).Ringed(18);
        }).Scaled(1.04f, 1, 0.84f).Turned(10, 0, 0).At(0, 0.6f, 0.02f);

        // A tear in the suit shows the works, lit from within.
        chest.Group(wound =>
        {
            // The glowing disc is 0.11 thick against the star's 0.1, so it stands just proud of
            // the soot, and its radius of 0.15 is less than the star's waist of 0.25 * 0.72 =
            // 0.18, which leaves a dark rim. Its colour is part of the mesh and does not follow
            // the clips' tints.
            wound.Extrude(0.1f, Soot, Outlines.Star(0.25f, 7, 0.72f));
            wound.Disc(0.15f, 0.11f, Finish.Glowing(NubboMotion.Calm.Darker(0.35f)));
            wound.Cog(0.12f, 8, Tarnish).At(0.05f, 0.03f, 0.07f);
            wound.Cog(0.08f, 7, Rust).At(-0.09f, -0.07f, 0.08f);
        }).Turned(14, 22, 0).At(0.2f, 0.27f, 0.39f);
        chest.Gauge(0.09f, needleDegrees: 100).Turned(10, -28, 0).At(-0.27f, 0.33f, 0.44f);
    }

    private static void AddTanks(Bone chest)
    {
        chest.Group(tank =>
        {
            tank.Capsule(0.2f, 1.15f, Rust.Darker(0.6f)).FadingTo(Rust.Darker(0.2f));
            tank.Hoop(0.215f, 0.07f, Lead).At(0, -0.25f, 0).Repeated(2, 0, 0.5f, 0);
            tank.Cylinder(0.07f, 0.12f, Tarnish).At(0, 0.6f, 0);
        }).Turned(8, 0, -8).At(0.29f, 0.68f, -0.54f).Mirrored();
        var hose = Patterns.Diagonals(Rubber.Color, Rubber.Color.Lighter(0.14f), 0.03f);
        // Starts at the valve on top of the leaning tank and ends about 0.27 from the middle of
        // the helmet, well within its radius of 0.43. The hose belongs to the chest, so the buried
        // end stays out of sight when the head turns. If the tank moves, the first point must move
        // with it.
        chest.Tube(0.058f, hose, new(0.37f, 1.3f, -0.46f), new(0.5f, 1.46f, -0.25f), new(0.5f, 1.33f, 0.02f), new(0.25f, 1.1f, 0.15f))
            .Mirrored();
        chest.Tube(0.05f, hose, new(-0.2f, 0.8f, 0.45f),
            new(-0.42f, 0.5f, 0.58f), new(-0.56f, 0.1f, 0.3f), new(-0.5f, 0.05f, -0.25f), new(-0.25f, 0.2f, -0.6f));
    }

    private static void AddKey(Bone key)
    {
        // The shaft lies along the bone's own Z axis, about which the clips turn the key, so it
        // spins in place.
        key.Rod(Vector3.Zero, new(0, 0, -0.48f), 0.05f, Tarnish);
        key.Torus(0.15f, 0.05f, Tarnish).At(0.19f, 0, -0.48f).Mirrored();
    }

    private static void AddArm(Bone arm)
    {
        const float Pauldron = 0.33f;
        arm.Group(plate =>
        {
            plate.Dome(Pauldron, Bronze);
            plate.Torus(Pauldron, 0.03f, Tarnish);
            plate.Rivet(0.026f, Tarnish).At(0, 0.08f, Pauldron - 0.005f).Ringed(10);
        }).Turned(0, 0, -28);
        // The ball has the pauldron's radius, so the crust sits on the dome. On the left arm the
        // last of the 20 lies sqrt(19) * 0.078 / 0.33 = 1.03 radians, about 59 degrees, from the
        // thickest point.
        arm.Barnacles(Pauldron, new(0.45f, 1, 0.5f), arm.IsLeft ? 20 : 6, arm.IsLeft ? 0.078f : 0.05f);
        arm.Limb(new(0.03f, -0.05f, 0), new(0.12f, -0.42f, 0), 0.2f, Canvas);
        arm.Kelp(arm.IsLeft ? 0.7f : 0.4f, 0.09f).Turned(0, 25, 0).At(0.17f, -0.06f, 0.29f);
        arm.Kelp(0.55f).Turned(0, 70, 0).At(0.3f, -0.14f, 0.12f);

        var forearm = arm.AddBone("Forearm", 0.14f, -0.52f, 0);
        AddFolds(forearm, 0.19f, top: 0.04f, count: 2);
        forearm.Cone(0.26f, 0.42f, Bronze with { Color = Verdigris }, topRadius: 0.19f).FadingTo(Bronze.Color).At(0, -0.31f, 0);
        forearm.Hoop(0.275f, 0.08f, Tarnish).At(0, -0.5f, 0);
        forearm.Rivet(0.025f, Lead).At(0, -0.5f, 0.28f).Ringed(10);
        forearm.Barnacles(0.22f, new(0.7f, 0, 1), arm.IsLeft ? 3 : 8, 0.05f).At(0, -0.3f, 0);
        AddClaw(forearm.AddBone("Claw", 0, -0.55f, 0));
    }

    private static void AddClaw(Bone claw)
    {
        claw.Sphere(0.2f, Lead, sides: 10).At(0, -0.02f, 0);
        claw.Group(talon =>
        {
            talon.Limb(new(0, -0.05f, 0.12f), new(0, -0.2f, 0.25f), 0.062f, Lead);
            talon.Axle(0.062f, 0.15f, Tarnish).At(0, -0.21f, 0.25f);
            talon.Horn(0.062f, 0.008f, Steel.Darker(0.3f), new(0, -0.21f, 0.25f), new(0, -0.38f, 0.24f), new(0, -0.52f, 0.1f));
        }).Turned(0, 30, 0).Ringed(3);
    }

    private static void AddHelmet(Bone head)
    {
        var middle = new Vector3(0, 0.2f, 0);
        head.Sphere(HelmetRadius, Copper with { Color = Verdigris.Darker(0.3f) }).FadingTo(Color.Hex(0x8A5638)).At(middle);
        head.Torus(0.36f, 0.06f, Tarnish).At(0, -0.07f, 0);
        head.Ring(HelmetRadius, 0.022f, Tarnish).At(middle);
        head.Cylinder(0.07f, 0.1f, Tarnish, sides: 6).At(0, 0.64f, 0);
        head.Barnacles(HelmetRadius, new(-0.8f, 1, 0.55f), 13, 0.058f).At(middle);
        head.Starfish(0.14f).Turned(-42, 48, 0).At(0.25f, 0.49f, 0.22f);
        head.Group(blank =>
        {
            blank.Disc(0.14f, 0.12f, Tarnish);
            blank.RivetRing(6, 0.09f, 0.022f, Lead).At(0, 0, 0.065f);
        }).Turned(0, 90, 0).At(0.4f, 0.17f, 0.02f).Mirrored();
        head.Group(AddPortholeFrame).At(Porthole);

        var beard = head.AddBone("Beard", 0, -0.09f, 0.42f);
        ReadOnlySpan<float> lengths = [0.34f, 0.56f, 0.42f, 0.3f, 0.45f];
        // The 2 is the middle index of five lengths and must change with their number. Strand 0
        // gets a yaw of -36 degrees, x = -0.17 and y = 0.06, while strand 2 hangs straight at the
        // lowest point, so the roots follow the curve of the rim. The odd strands stand 0.01
        // forward, so neighbours do not share a plane.
        for (var i = 0; i < lengths.Length; i++)
            beard.Kelp(lengths[i]).Turned(-8, 18 * (i - 2), 0).At(0.085f * (i - 2), 0.015f * (i - 2) * (i - 2), 0.01f * (i % 2));

        // The lens bulges 0.25 * 0.16 = 0.04 beyond the porthole, so 0.045 keeps the pupil just in
        // front of it, even when a clip slides it sideways by 0.07.
        head.AddBone("Pupil", 0, Porthole.Y, Porthole.Z + 0.045f).Ellipsoid(0.032f, 0.115f, 0.012f, Finish.Glowing(Color.Black));
    }

    private static void AddPortholeFrame(Model frame)
    {
        frame.Disc(PortholeRadius + 0.06f, 0.16f, Bronze).At(0, 0, -0.075f);
        frame.Ring(PortholeRadius + 0.035f, 0.05f, Tarnish).At(0, 0, 0.03f);
        frame.RivetRing(10, PortholeRadius + 0.04f, 0.026f, Lead).At(0, 0, 0.085f);

        // The broken glass left in the rim makes teeth, and a dented visor makes a scowl.
        frame.Extrude(0.01f, Soot, new(-0.04f, PortholeRadius), new(0.012f, PortholeRadius - 0.105f), new(0.04f, PortholeRadius))
            .At(0, 0, 0.045f).Ringed(13, Vector3.Forward);
        // The lower edge climbs from 0.13 in the middle to 0.24 at the sides, which makes the
        // frown and still clears the pupil at rest, whose top is at 0.115.
        frame.Extrude(0.14f, Bronze.Darker(0.2f), Outlines.Symmetric(new(0, 0.13f), new(0.33f, 0.24f), new(0.22f, 0.34f), new(0, 0.36f)))
            .At(0, 0, 0.06f);
        frame.Rivet(0.022f, Tarnish).At(0.07f, 0.23f, 0.135f).Repeated(2, 0.13f, 0.035f, 0).Mirrored();
    }

    /// <summary>White, so that the clips can tint it.</summary>
    private static void BuildLens(Model lens) =>
        lens.Dome(PortholeRadius, Finish.Unlit(Color.White * 0.45f)).FadingTo(Color.White).Scaled(1, 0.16f, 1).Turned(90, 0, 0);
}
