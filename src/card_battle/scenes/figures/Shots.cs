/*
 * Describes the bullets that fighters shoot and registers two scene templates for each. A Shot
 * holds only data and a Shape callback; AddTo walks the list and adds one resource for the bullet
 * and one for its burst of sparks. BuildBullet draws the shape into a fresh Model and finds the
 * burst again through BurstPath, so both resources hang on the same Name. Magic bullets differ by
 * IsMagic, which the Magic helper sets and BuildBullet turns into a spin and a wake.
 */
namespace Nubbo.CardBattle;

/// <summary>A kind of bullet. Its model flies along z.</summary>
internal sealed record Shot(string Name, AudioClip Sound, Color Spark, Action<Model> Shape)
{
    /// <summary>
    /// Name has to be unique, since both resource paths come from it: Pebble gives
    /// "Cards/Shots/Pebble" and "Cards/Shots/Pebble burst".
    /// </summary>
    public string Path => $"Cards/Shots/{Name}";
    public string BurstPath => $"{Path} burst";

    /// <summary>Leaves a wake in the colour of its sparks, and rolls as it flies.</summary>
    public bool IsMagic { get; init; }
}

internal static class Shots
{
    /// <summary>How many hits in ten end in a burst.</summary>
    private const int BurstsInTen = 6;

    /// <summary>A burst is put at the point above its victim's head, and shows this far below it.</summary>
    private const float BurstDrop = 1.6f;

    public static readonly Shot Pebble = new("Pebble", Sounds.Whoosh, Paints.Linen, shot => shot.Sphere(0.24f, Paints.Slate));
    public static readonly Shot Arrow = new("Arrow", FigureSounds.Twang, Paints.Linen, shot => AddArrow(shot, Paints.Oak, Paints.Snow));
    public static readonly Shot Bolt = new("Bolt", FigureSounds.Twang, Paints.Fox, shot => AddArrow(shot, Paints.Walnut, Paints.Fox));
    public static readonly Shot Punch = new("Punch", Sounds.Hit, Paints.Sun, shot => AddStar(shot, Paints.Sun, points: 7));
    public static readonly Shot Cannonball = new("Cannonball", Sounds.Boom, Paints.Ember, shot => shot.Sphere(0.36f, Finish.Iron));

    public static readonly Shot Spore = Magic("Spore", Paints.Lime, shot => shot.Sphere(0.32f, Finish.Glowing(Paints.Lime, 0.6f)));
    public static readonly Shot Star = Magic("Star", Paints.Orchid, shot => AddStar(shot, Paints.Orchid, points: 5));

    public static readonly Shot Icicle = Magic("Icicle", Paints.Ice, shot =>
        shot.Cone(0.28f, 0.8f, Finish.Glowing(Paints.Ice, 0.5f), sides: 5).Along(Vector3.Forward).At(0, 0, 0.4f).MirroredInZ());

    /// <summary>
    /// The turn about x lays the emblem's upright axis along z, the direction of flight.
    /// </summary>
    public static readonly Shot Lightning = Magic("Lightning", Paints.Sun, shot =>
        shot.Extrude(0.16f, Finish.Glowing(Paints.Sun), Emblems.Lightning(0.9f)).Turned(90, 0, 0));

    public static readonly Shot Firebrand = Magic("Firebrand", Paints.Ember, shot =>
        AddArrow(shot, Finish.Glowing(Paints.Sun), Finish.Glowing(Paints.Ember)));

    public static void AddTo(GameBuild build)
    {
        // A shot has to be in this list as well as in a field, or nothing is registered under its
        // Path.
        foreach (var shot in (Shot[])[Pebble, Arrow, Bolt, Punch, Cannonball, Spore, Star, Icicle, Lightning, Firebrand])
        {
            // BuildBullet asks for the burst's path, which only the next statement registers, so
            // this builder has to run later than the call that adds it.
            build.AddResource(shot.Path, () => SceneObject.Template(shot.Name, root => BuildBullet(root, shot)));
            build.AddResource(shot.BurstPath, () => SceneObject.Template($"{shot.Name} burst", root => BuildBurst(root, shot)));
        }
    }

    private static Shot Magic(string name, Color spark, Action<Model> shape) =>
        new(name, FigureSounds.Spell, spark, shape) { IsMagic = true };

    private static void BuildBullet(SceneObject root, Shot shot)
    {
        // The odds lie in the length of the array: the same burst template is entered BurstsInTen
        // times.
        root.Add(new ZapBullet { FxEffects = [.. Enumerable.Repeat(Resources.Require<SceneObject>(shot.BurstPath), BurstsInTen)] });
        root.Add(new SoundPlayItem { audioSource = root.Add<AudioSource>(), audioClip = shot.Sound });

        var model = new Model();
        shot.Shape(model);
        var shape = model.Place(root, "Shape");
        if (shot.IsMagic)
        {
            // Only the child is spun, so the root, which carries the wake and the sound, does not
            // roll with it.
            shape.Add(new Spin { Axis = Vector3.Forward, Seconds = 0.5f });
            root.Add(FigureEffects.Wake(shot.Spark));
        }
    }

    private static void BuildBurst(SceneObject root, Shot shot)
    {
        var burst = FigureEffects.Burst(ParticleMaterials.Dot, shot.Spark, count: 9, size: 0.45f);
        burst.PlaysWhenEnabled = true;
        root.AddChild("Sparks", new(0, -BurstDrop, 0)).Add(burst);
    }

    private static void AddArrow(Model shot, Finish shaft, Finish feathers)
    {
        shot.Cylinder(0.06f, 1.4f, shaft, sides: 4).Along(Vector3.Forward);
        shot.Cone(0.19f, 0.42f, Finish.Steel, sides: 4).Along(Vector3.Forward).At(0, 0, 0.85f);
        shot.Box(0.04f, 0.42f, 0.36f, feathers, bevel: 0).At(0, 0, -0.58f).Ringed(2, Vector3.Forward);
    }

    /// <summary>
    /// The quarter turn about y points the star's flat faces sideways, so it flies edge first.
    /// </summary>
    private static void AddStar(Model shot, Color color, int points) =>
        shot.Extrude(0.2f, Finish.Glowing(color, 0.7f), Outlines.Star(0.5f, points)).Turned(0, 90, 0);
}
