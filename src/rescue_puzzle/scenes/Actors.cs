/*
 * Builds the moving parts of a stage: templates for bees and lines, and methods that add the
 * drawing area, the frog and the tutorial hand to a given stage. The clips find their targets by
 * child name, so the names given to children here and the paths in the clips must agree. The bee,
 * the line and the frog all sit on the Unseen layer, which the bee's own layer mask leaves out.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>The frog, the bee and the line. Their weights are tuned against each other, and every stage's solution against them.</summary>
internal static class Actors
{
    public const string BeePath = "RescuePuzzle/Bee";
    public const string LinePath = "RescuePuzzle/Line";

    /// <summary>What stops a pencil but not a bee's rays: bees steer round the scenery, and fly straight into the line.</summary>
    public static readonly Layer Unseen = Layer.Named("Unseen by bees");

    private const float LineWidth = 0.15f;
    /// <summary>
    /// Added to the full width, so the line behind is 0.2 wide and shows 0.025 on each side of the
    /// 0.15 stroke.
    /// </summary>
    private const float LineOutline = 0.05f;

    // Five bees can slide, tip and swing a line, but can't quite lift it off their hive's shaft.
    private const float LineMass = 240;
    private const float FrogMass = 40;
    private const float BeeMass = 3;

    /// <summary>
    /// Swaps two wing pictures on the child named Picture.
    /// </summary>
    private static readonly AnimationGraph Flight =
        new(AnimationClip.Loop("Fly", 0.1f).Frames("Picture", PropPictures.Bee[0], PropPictures.Bee[1]));

    /// <summary>
    /// One set per skin, in the order of FrogSkin.All, so a skin's index in that list is also its
    /// index here. The sets fit the graph below because ClipsOf gives every skin the same four clip
    /// names.
    /// </summary>
    private static readonly AnimationOverrides[] SkinClips = [.. FrogSkin.All.Select(skin => new AnimationOverrides(ClipsOf(skin)))];

    /// <summary>
    /// Folds the default skin's clips into a graph with one state per clip, named after it. Raising
    /// the fear flag takes Idle to Fear, and lowering it takes Fear to Cheer; the dead trigger
    /// names no starting state.
    /// </summary>
    private static readonly AnimationGraph Feelings = ClipsOf(FrogSkin.Default)
        .Aggregate(new AnimationGraph(), (graph, clip) => graph.State(clip.Name, clip, speedParameter: PlayerAnimation.SpeedParameter))
        .OnTrigger(PlayerAnimation.DeadTrigger, to: "Dead")
        .OnBool(PlayerAnimation.FearFlag, true, to: "Fear", from: "Idle")
        .OnBool(PlayerAnimation.FearFlag, false, to: "Cheer", from: "Fear");

    public static SceneObject BeeTemplate() => SceneObject.Template("Bee", bee =>
    {
        (bee.Tag, bee.Layer) = (PuzzleTags.Bee, Unseen);
        // The collider and the physics body stay on the root, while the picture is two levels
        // down, so the weaving moves only what is seen.
        var body = bee.AddChild("Body");
        var picture = body.AddChild("Picture");
        picture.Add(new SpriteRenderer { Sprite = PropPictures.Bee[0], Size = new(0.76f), SortingOrder = Depth.Bee });
        bee.Add(new Body2D { Mass = BeeMass, GravityScale = 0, FreezesRotation = true, IsContinuous = true });
        // A diameter of 0.38, half the picture's 0.76, so wings and edges overlap things without
        // touching them.
        bee.Add(new CircleCollider2D { Radius = 0.19f, Friction = 0 });
        bee.Add(new Animator { Graph = Flight });
        bee.Add(new BeeWeave { Weave = picture.Add(new Bob { Reach = new(0, 0.06f, 0), Seconds = 0.4f }) });
        // The mask holds only the default layer, so the rays pass over lines, frogs and other
        // bees.
        bee.Add(new Bee
        {
            beeSpawnPos = bee.AddChild("Facing", Vector3.Left).Transform,
            beeBody = body.Transform,
            beeAmount = 11,
            arcAngle = 18,
            distance = 0.9f,
            layerMask = Layer.Default,
        });
    });

    public static SceneObject LineTemplate() => SceneObject.Template("Line", line =>
    {
        (line.Tag, line.Layer) = (PuzzleTags.Line, Unseen);
        // The stroke is made first because the outline below takes its points; it sorts one step
        // higher so that the wider outline stays behind it.
        var stroke = line.Add(new LineRenderer { SortingOrder = Depth.Line + 1 });
        line.Add(new LineRenderer
        {
            Points = stroke.Points,
            Width = LineWidth + LineOutline,
            Gradient = Pen.Ink,
            Alignment = LineAlignment.Local,
            SortingOrder = Depth.Line,
        });
        // The body starts kinematic, so gravity doesn't pull on the line until that is changed.
        line.Add(new Line
        {
            thisLineRenderer = stroke,
            thisEdgeCollider = line.Add(new EdgeCollider2D { Friction = 0.7f }),
            thisRigidbody = line.Add(new Body2D { IsKinematic = true, Mass = LineMass }),
        });
    });

    /// <summary>
    /// The line template must be available under LinePath by the time a stage is built. The width
    /// is the one the outline is worked out from, and the gradients keep the order of InkColor.All,
    /// so an ink's index there is its index here.
    /// </summary>
    public static void AddDrawingArea(SceneObject stage) => stage.AddChild("Drawing area").Add(new LineController
    {
        linePrefabs = Resources.Require<SceneObject>(LinePath),
        linePointMinDistance = 0.12f,
        lineWidth = LineWidth,
        lineCollors = [.. InkColor.All.Select(ink => ink.Gradient)],
    });

    public static void AddFrog(SceneObject stage, Vector2 at)
    {
        var frog = stage.AddTagged(PuzzleTags.Player, at);
        frog.Layer = Unseen;
        // The name Picture is what the clips of ClipsOf look for; under another name the frog's
        // face would not change.
        var picture = frog.AddChild("Picture").Add(new SpriteRenderer
        {
            Sprite = FrogSkin.Default[FrogFace.Calm],
            Pivot = FrogSkin.Pivot,
            SortingOrder = Depth.Frog,
        });
        var splash = Effects.Splash(Color.Hex(0xE4F8FF));
        (splash.Burst, splash.Size, splash.SortingOrder) = (22, new(0.14f, 0.3f), Depth.Bee);

        frog.Add(new Body2D { IsKinematic = true, Mass = FrogMass, FreezesRotation = true });
        // The radius is shared with StageTemplate, so the frog's collider and the stage's idea of
        // a frog change together.
        frog.Add(new CircleCollider2D { Radius = StageTemplate.FrogRadius, Friction = 0.3f });
        frog.Add(new Animator { Graph = Feelings });
        frog.Add(new PlayerAnimation { animationSpeed = 10, skinAnimators = SkinClips });
        frog.AddChild("Splash", Vector3.Down * 0.3f).Add(splash);
        frog.Add(new PlayerEffect { thisSpriteRenderer = picture, playerEffect = splash });
        frog.Add<Player>();
    }

    /// <summary>A hand that traces a stroke again and again.</summary>
    public static void AddTutorialHand(SceneObject stage, Vector2[] stroke)
    {
        const float SecondsPerPoint = 0.13f;
        const float Pause = 0.5f;
        var guide = stage.AddChild("Guide");
        var hand = guide.AddChild("Hand");
        hand.Transform.LocalEulerAngles = new(0, 0, 160);
        hand.Add(new SpriteRenderer { Sprite = Icons.Hand, Size = new(0.9f), Pivot = new(0.4f, 0.92f), SortingOrder = Depth.Hint });
        // The loop lasts 0.13 seconds per point plus a pause at each end. Ten points give 2.3
        // seconds: the hand waits 0.5, reaches the last point at 1.67 and rests there until the
        // loop restarts.
        var trace = AnimationClip.Loop("Trace", stroke.Length * SecondsPerPoint + 2 * Pause)
            .Position("Hand", [.. stroke.Select((point, i) => new VectorKey(Pause + i * SecondsPerPoint, point.WithZ()))]);
        guide.Add(new Animator { Graph = new(trace) });
        stage.Add(new TutorialHand { GuildHand = guide });
    }

    /// <summary>
    /// Serves both the graph and the skin overrides, so a renamed clip must be renamed in the
    /// transitions too. Idle starts and ends on the calm face at normal scale, which lets it loop
    /// without a jump; its blink lasts 0.12 seconds, from 1.3 to 1.42.
    /// </summary>
    private static AnimationClip[] ClipsOf(FrogSkin skin) =>
    [
        AnimationClip.Loop("Idle", 3.2f)
            .Frames("Picture", (0, skin[FrogFace.Calm]), (1.3f, skin[FrogFace.Blink]), (1.42f, skin[FrogFace.Calm]),
                (2.6f, skin[FrogFace.Croak]), (2.95f, skin[FrogFace.Calm]))
            .Stretch("Picture", (0, 1, 1, 1), (0.8f, 1.03f, 0.98f, 1), (1.6f, 1, 1, 1), (2.7f, 1.04f, 1.02f, 1), (3.2f, 1, 1, 1)),
        AnimationClip.Loop("Fear", 0.28f).Frames("Picture", skin[FrogFace.Fear], skin[FrogFace.Panic]).Bob("Picture", x: 0.018f, times: 3),
        AnimationClip.Loop("Dead", 0.36f).Frames("Picture", skin[FrogFace.Tears], skin[FrogFace.Wail]).Swing("Picture", z: 5),
        AnimationClip.Loop("Cheer", 0.6f).Frames("Picture", skin[FrogFace.Croak], skin[FrogFace.Blink]).Swing("Picture", z: 6),
    ];
}
