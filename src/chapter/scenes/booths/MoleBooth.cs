/*
 * Sets up a booth of seven pipes from which figures pop up to be hit. MoleGame creates the game,
 * its shutter and its start pad, then AddPipe builds the pipes and lists them with the game. Each
 * pipe carries a HodeGamePipe and an animator, and the graph from BuildMoves drives the rest: it
 * moves the figure, switches its target on and off and calls back into HodeGamePipe. Clips find
 * their parts by name, so "Figure", "Body" and "Lens" have to stay as AddPipe and AddBody name
 * them.
 */
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

internal static class MoleBooth
{
    private const float PipeRadius = 0.38f;
    private const float PipeSpacing = 1.56f;
    private const int LowerPipes = 4;
    private const int UpperPipes = 3;
    private const float LowerMouth = 0.42f;
    private const float UpperMouth = 2.2f;
    /// <summary>
    /// The way from rest to risen: 0.35 - 0.8 puts a resting figure 0.45 below the mouth. Its top
    /// is 0.42 above its own middle, so it ends 0.03 under the mouth; a shorter way would let it
    /// stick out.
    /// </summary>
    private const float Rise = 0.8f;
    private const float MoveSeconds = 0.35f;

    /// <summary>The middle of a risen figure, above its pipe's mouth.</summary>
    private const float Risen = 0.35f;

    private static readonly Model Nubble = Piece(BuildNubble);
    private static readonly Model Lens = Piece(lens => lens.Disc(0.16f, 0.02f, Finish.Unlit(Color.White)));
    private static readonly AnimationGraph Moves = BuildMoves();

    /// <summary>Adds the booth with its help, and the shutter that a win raises.</summary>
    public static void MoleGame(this WackAZibbleMission mission, Spot foot, Doorway exit, CameraRaw deathCamera)
    {
        var booth = new Booth(mission, foot, "Whack-a-Nubble", Color.Hex(0x2F9A68));
        booth.OnBack(0, 3.55f).Sign("Hit each diver before it ducks!", width: 4.4f, height: 0.5f);
        var game = mission.Add(new NubboHoleGameItemMission { wackAZibbleMission = mission, cameraRaw = deathCamera }, foot, "Mole game");
        game.doorItemMission = mission.Shutter(exit);
        var start = game.StartPad(booth);

        for (var i = 0; i < LowerPipes; i++)
            AddPipe(game, booth.OnCounter(Across(i, LowerPipes)).Raised(LowerMouth), LowerMouth, Festive(i));
        // The upper mouths are measured from the floor and the lower ones from the counter, so the
        // counter's height is taken off to make these pipes end at the counter.
        for (var i = 0; i < UpperPipes; i++)
            AddPipe(game, booth.OnBack(Across(i, UpperPipes), UpperMouth).Ahead(0.5f), UpperMouth - Booth.CounterHeight, Festive(i + 5));

        mission.Help("Step on the pad to start.", start, Gesture.WalkTo);
        mission.Help("Hit six divers. If one ducks away, Nubbo wakes!", Gesture.RightHand, stage =>
        {
            Pipe(length: 0.5f, Coral).AddTo(stage);
            AddBody(stage.AddChild("Figure", Vector3.Up * Risen));
        });

        // Centres a row of any length. Four pipes stand at -2.34, -0.78, 0.78 and 2.34, and three
        // at -1.56, 0 and 1.56, which is over the gaps between the lower ones.
        static float Across(int pipe, int pipes) => PipeSpacing * (pipe - (pipes - 1) / 2f);
    }

    private static void AddPipe(NubboHoleGameItemMission game, Spot mouth, float length, Finish paint)
    {
        var pipe = mouth.Dress(Pipe(length, paint)).Object("Pipe", game.SceneObject);
        var figure = pipe.AddChild("Figure", Vector3.Up * (Risen - Rise));
        figure.Add<NubbleInHole>();
        // The target starts disabled, so that a figure cannot be hit inside its pipe; the "Rise"
        // clip enables it.
        figure.AddTarget(new(1, 1, 0.6f), center: Vector3.Up * 0.08f).Enabled = false;
        AddBody(figure).SetActive(false);
        pipe.Add(new Animator { Graph = Moves });
        // This goes on the animator's own object, where the clips' calls to HodeGamePipe are
        // aimed.
        game.ListHodeGamePipeDefault.Add(pipe.Add(new HodeGamePipe { nubboHoleGameItemMission = game }));
    }

    /// <summary>
    /// Used for the pipes and for the help's stage. Lens and halo are children of the body, so
    /// hiding the body hides them too.
    /// </summary>
    private static SceneObject AddBody(SceneObject figure)
    {
        var body = Nubble.Place(figure, "Body");
        Lens.AddTo(body.AddChild("Lens", new(0, 0.05f, 0.315f))).Tint = NubboMotion.Calm;
        body.AddHalo(Vector3.Back * 0.3f, Beacon.Gold, radius: 0.9f, strength: 0.45f);
        return body;
    }

    /// <summary>Its origin is the middle of its mouth.</summary>
    private static Model Pipe(float length, Finish paint) => Piece(pipe =>
    {
        pipe.Cylinder(PipeRadius, length, paint).At(0, -length / 2 - 0.02f, 0);
        pipe.Cylinder(PipeRadius + 0.07f, 0.14f, Brass).At(0, -0.07f, 0);
        pipe.Cylinder(PipeRadius - 0.02f, 0.01f, Finish.Glowing(Color.Black));
        // The star shrinks with a short pipe: at a length of 0.42 its radius is about 0.12, and
        // from about 0.71 on it stays at 0.2.
        pipe.Extrude(0.04f, Ivory, Outlines.Star(MathF.Min(0.2f, length * 0.28f))).At(0, -0.04f - length / 2, PipeRadius - 0.01f);
        pipe.Rivet(0.025f, Iron).At(0, -0.07f, PipeRadius + 0.075f).Ringed(10);
        pipe.Hoop(PipeRadius + 0.03f, 0.06f, OldBrass).At(0, 0.03f - length, 0);
    });

    /// <summary>While it is up the figure taunts, and its porthole reddens and ticks faster as the time runs out.</summary>
    private static AnimationGraph BuildMoves()
    {
        // The graph runs Down, Rise, Up, Sink and back to Down. Setting Appear starts a rise, and
        // clearing it sinks the figure from Rise or Up. Up has no exit at its end, so a figure
        // stays there until Appear is cleared.
        const string Appear = HodeGamePipe.AppearParameter;
        var down = AnimationClip.Still("Down").Switch<Collider, bool>("Figure", SetHittable, false);
        var rising = Shown("Rise", MoveSeconds)
            .Switch<Collider, bool>("Figure", SetHittable, true)
            .MoveY("Figure", (0, 0), (MoveSeconds, Rise, Ease.OutBack))
            .CallAtEnd<HodeGamePipe>(pipe => pipe.AutoGoIn());
        var up = Shown("Up", HodeGamePipe.SecondsUp)
            .MoveY("Figure", Rise).Swing("Body", z: 10, times: 7).Bob("Body", y: 0.025f, times: 14)
            .Tint("Lens", NubboMotion.Calm, NubboMotion.Calm, Theme.Brass, Color.Red);
        var sinking = Shown("Sink", MoveSeconds)
            .MoveY("Figure", (0, Rise), (MoveSeconds, 0, Ease.InBack))
            .Stretch("Body", (0, 1, 1, 1), (0.1f, 1.15f, 0.7f, 1.15f), (MoveSeconds, 0.9f, 1, 0.9f))
            .CallAtEnd<HodeGamePipe>(pipe => pipe.GameLose());

        return new AnimationGraph(down, rising, up, sinking)
            .OnBool(Appear, true, to: "Rise", from: "Down").AtEnd("Rise", to: "Up")
            .OnBool(Appear, false, to: "Sink", from: "Rise").OnBool(Appear, false, to: "Sink", from: "Up").AtEnd("Sink", to: "Down");

        // The body is inactive by default and shown only by clips made here, so a new state in
        // which the figure can be seen has to use this as well.
        static AnimationClip Shown(string name, float seconds) => AnimationClip.Once(name, seconds).Active("Body", true);

        static void SetHittable(Collider volume, bool isHittable) => volume.Enabled = isHittable;
    }

    /// <summary>A little Nubbo: all helmet, with its claws on the rim.</summary>
    private static void BuildNubble(Model nubble)
    {
        nubble.Sphere(0.3f, Finish.Glossy(Color.Hex(0xD98A4E)) with { Glow = 0.25f }).At(0, 0.05f, 0);
        nubble.Cone(0.3f, 0.45f, Color.Hex(0x6B7A72), topRadius: 0.22f).At(0, -0.42f, 0);
        nubble.Torus(0.23f, 0.05f, Brass).At(0, -0.19f, 0);
        nubble.Cylinder(0.06f, 0.1f, Brass, sides: 6).At(0, 0.37f, 0);
        nubble.Disc(0.2f, 0.12f, OldBrass).At(0, 0.05f, 0.255f);
        nubble.Ring(0.185f, 0.032f, Brass).At(0, 0.05f, 0.32f);
        nubble.Ellipsoid(0.028f, 0.09f, 0.012f, Jet).At(0, 0.04f, 0.33f);
        nubble.Extrude(0.06f, Soot, Outlines.Symmetric(new(0, 0.09f), new(0.2f, 0.16f), new(0.12f, 0.22f), new(0, 0.23f)))
            .At(0, 0.05f, 0.33f);
        nubble.Axle(0.09f, 0.64f, Brass).At(0, 0.05f, 0);
        // The claws end 0.32 below the figure's middle. Risen by 0.35, they hover 0.03 above the
        // mouth, about 0.38 from its axis, which is the pipe's radius; changing Risen or
        // PipeRadius would lift them off the rim.
        nubble.Horn(0.04f, 0.008f, Steel, new(0.15f, -0.22f, 0.16f), new(0.16f, -0.2f, 0.28f), new(0.16f, -0.32f, 0.34f))
            .Repeated(2, 0.08f, 0, -0.05f).Mirrored();
    }
}
