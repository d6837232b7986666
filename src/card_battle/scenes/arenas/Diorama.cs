namespace Nubbo.CardBattle;

/// <summary>
/// The floating island that an arena is dressed on, in the camera's terms: x runs to the right of the screen and z away from the
/// viewer, from the point between the boards. The boards cover x -14 to 14 and z -10 to 10, and the bin lies to their left.
/// </summary>
internal sealed class Diorama
{
    public const float Tolerance = 0.07f;

    /// <summary>How much brighter than its paint a level surface is in the arenas' light.</summary>
    private const float Sunlit = 1.06f;

    /// <summary>The patterns are made for rooms, and would repeat too plainly over a whole island.</summary>
    private const float PatternScale = 2;

    private const int ShorePoints = 56;
    private const float IslandHalfWidth = 40;
    private const float FarShore = 23;

    /// <summary>Beyond the bottom of every view.</summary>
    private const float NearShore = 36;

    private static readonly Vector3 Centre = new(0, -0.1f, 4);

    private readonly Model _scenery = new() { Tolerance = Tolerance };

    /// <summary>Seeded, so that an arena always looks the same and never draws on the game's own chance.</summary>
    private readonly Random _chance = new(7);

    private readonly List<(Vector2 Centre, Vector2 Radii)> _patches = [];
    private readonly SceneObject _stage;
    private readonly Arena _arena;

    private Diorama(SceneObject stage, Arena arena) => (_stage, _arena) = (stage, arena);

    public static void Build(SceneObject root, Arena arena)
    {
        root.Add(new ZapMap { SkyboxMaterial = arena.Air });
        var stage = root.AddChild("Stage", Centre);
        stage.Transform.LocalEulerAngles = new(0, -90, 0);

        var scene = new Diorama(stage, arena);
        Slab(Painted(arena.Ground), margin: 0).Place(stage, "Ground");
        scene.AddBanners();
        arena.Dress(scene);
        scene._scenery.Place(stage, "Scenery");
    }

    /// <summary>Merges a prop into the still scenery.</summary>
    public void Put(Model prop, float x, float z, float scale = 1, float yaw = 0) =>
        _scenery.Add(prop).Scaled(scale).Turned(0, yaw, 0).At(x, 0, z);

    /// <summary>Puts a prop at each place, turned by chance.</summary>
    public void Plant(Model prop, params (float X, float Z, float Scale)[] places)
    {
        foreach (var (x, z, scale) in places)
            Put(prop, x, z, scale, Between(0, 360));
    }

    /// <summary>Strews a low prop over the ground that shows round the boards.</summary>
    public void Strew(Model prop, int count)
    {
        while (count > 0)
        {
            var (x, z) = (Between(-32, 24), Between(-15, 14.5f));
            var isOnBoards = MathF.Abs(x) < 15.5f && MathF.Abs(z) < 11.5f;
            var isOutOfView = MathF.Abs(x + 3) > 23 + z * 0.4f;
            var isInBin = x is > -24.5f and < -18.5f && MathF.Abs(z) < 10.5f;
            var isOnPatch = _patches.Exists(patch => ((new Vector2(x, z) - patch.Centre) / patch.Radii).Length() < 1.2f);
            if (isOnBoards || isOutOfView || isInBin || isOnPatch)
                continue;

            Put(prop, x, z, Between(0.7f, 1.2f), Between(0, 360));
            count--;
        }
    }

    /// <summary>A flat, uneven blot on the ground. One of a higher layer lies on one of a lower.</summary>
    public void Patch(Finish finish, float x, float z, float radiusX, float radiusZ, int layer = 1)
    {
        Vector2[] blot = [.. Outlines.Polygon(24, 1).Select((point, i) => point * (1 + 0.08f * MathF.Sin(x + i * MathF.Tau / 8)))];
        _scenery.Extrude(0.02f, finish, blot).Scaled(radiusX, radiusZ, 1).Turned(90, 0, 0).At(x, 0.02f * layer, z);
        _patches.Add((new(x, z), new(radiusX, radiusZ)));
    }

    /// <summary>An object of its own, for something that moves.</summary>
    public SceneObject Site(string name, float x, float z, float y = 0, float scale = 1, float yaw = 0)
    {
        var site = _stage.AddChild(name, new(x, y, z));
        (site.Transform.LocalScale, site.Transform.LocalEulerAngles) = (new(scale), new(0, yaw, 0));
        return site;
    }

    public SceneObject Animate(Model prop, IdleMotion motion, float x, float z, float y = 0, float scale = 1, float yaw = 0)
    {
        var site = Site(motion.GetType().Name, x, z, y, scale, yaw);
        prop.AddTo(site);
        motion.Phase = Between(0, 1);
        site.Add(motion);
        return site;
    }

    public void Landmark(float x, float z, float scale = 1) => _arena.BuildLandmark(Site("Landmark", x, z, scale: scale));

    /// <summary>Small islands and clouds, drifting in the sky behind the arena.</summary>
    public void FarIslets()
    {
        var far = new Model { Tolerance = 2 * Tolerance };
        var islet = Islets.Wooded(_arena);
        far.Add(islet).At(-33, -9, 60);
        far.Add(islet).Scaled(0.7f).Turned(0, 100, 0).At(14, -7.5f, 64);
        far.Add(islet).Scaled(0.9f).Turned(0, 220, 0).At(37, -10, 58);
        Animate(far, new Bob { Reach = new(0, 0.4f, 0), Seconds = 7 }, 0, 0);
        Clouds(height: -9);
    }

    public void Clouds(float height)
    {
        var sky = new Model { Tolerance = 2 * Tolerance };
        var cloud = Props.Cloud(_arena.Clouds);
        foreach (var x in (int[])[-46, -22, -6, 5, 26, 45])
            sky.Add(cloud).Scaled(Between(1.1f, 1.9f)).At(x, height + Between(-1, 2), Between(62, 72));
        Animate(sky, new Bob { Reach = new(5, 0, 0), Seconds = 45 }, 0, 0);
    }

    /// <summary>Surrounds the island with water or lava, which laps at its shore.</summary>
    public void Sea(Finish surface, Finish surf)
    {
        var sea = new Model();
        sea.Floor(130, 32, Painted(surface)).At(0, -0.3f, 22);
        sea.Place(_stage, "Sea");
        Animate(Slab(surf, margin: 0.9f, isBackOnly: true), new Bob { Reach = new(0, 0, 0.5f), Seconds = 4 }, 0, 0, y: -0.2f);
    }

    /// <summary>Specks that drift over the whole field: pollen, snow, embers.</summary>
    public void Weather(Color color, float rate, Vector3 wind, float height)
    {
        var specks = Effects.Motes(new(56, 6, 34), color, rate);
        (specks.Material, specks.Size, specks.Gravity) = (ParticleMaterials.Dot, new(0.14f, 0.28f), 0);
        (specks.Direction, specks.Speed, specks.Spread) = (wind.Normalized, wind.Length(), 25);
        Site("Weather", 0, 4, height).Add(specks);
    }

    /// <summary>Level ground is lit the same all over and fills the screen, so it is drawn without lighting.</summary>
    private static Finish Painted(Finish pattern)
    {
        var material = (pattern.Material ?? Material.Default).Copy();
        (material.IsUnlit, material.Tiling) = (true, material.Tiling / PatternScale);
        return new(pattern.Color * Sunlit) { Material = material };
    }

    /// <summary>The island's shape, with its top at y = 0.</summary>
    /// <param name="isBackOnly">Makes just a strip along the far shore: what the ground would hide still costs time to draw.</param>
    private static Model Slab(Finish finish, float margin, bool isBackOnly = false)
    {
        var shore = Enumerable.Range(0, isBackOnly ? ShorePoints / 2 + 1 : ShorePoints).ToArray();
        var inland = isBackOnly ? Enumerable.Reverse(shore).Select(i => ShorePoint(i, -1)) : [];
        var slab = new Model();
        slab.Extrude(0.4f, finish, [.. shore.Select(i => ShorePoint(i, margin)), .. inland]).Turned(90, 0, 0).At(0, -0.2f, 0);
        return slab;
    }

    /// <summary>On a rounded oblong with a wavy edge.</summary>
    private static Vector2 ShorePoint(int index, float margin)
    {
        var way = Vector2.UnitX.Rotated(360f * index / ShorePoints);
        var squareness = MathF.Cbrt(MathF.Pow(MathF.Abs(way.X), 3) + MathF.Pow(MathF.Abs(way.Y), 3));
        var wave = 0.7f * MathF.Sin(index * 1.1f) + margin;
        return way / squareness * new Vector2(IslandHalfWidth + wave, (way.Y > 0 ? FarShore : NearShore) + wave);
    }

    /// <summary>Each side's colours fly behind its board.</summary>
    private void AddBanners()
    {
        AddBanner(-14.5f, FigureTemplate.BlueSide.Accent, yaw: 0);
        AddBanner(14.5f, FigureTemplate.RedSide.Accent, yaw: 180);

        void AddBanner(float x, Color color, float yaw)
        {
            Put(Props.Flagpole(), x, 12.8f);
            Animate(Props.Pennant(color), new Sway { Axis = Vector3.Up, Degrees = 18, Seconds = 1.8f }, x, 12.8f, y: 3.7f, yaw: yaw);
        }
    }

    private float Between(float min, float max) => float.Lerp(min, max, _chance.NextSingle());
}
