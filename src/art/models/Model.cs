namespace Nubbo.Art;

/// <summary>
/// Shapes put together into one mesh for each material. Sizes are in metres; every shape is centred on its position unless
/// it says otherwise, and round ones stand along y. A model needs no engine, so it can be kept in a static field and shared.
/// </summary>
public class Model
{
    internal const int ShadowOrder = -100;

    /// <summary>Keeps shade from flickering in the surface it lies on.</summary>
    private const float Lift = 0.012f;

    private static readonly Color ShadowColor = Color.Hex(0x0A0F1A);

    private readonly List<Part> _parts = [];
    private Bakery? _baked;

    /// <summary>Darkens what lies between y = 0 and this height, as less light reaches the foot of things.</summary>
    public float GroundShade { get; init; }

    /// <summary>
    /// For a model only seen from afar: its round and extruded shapes lose the triangles that change them by less than
    /// this.
    /// </summary>
    public float Tolerance { get; init; }

    /// <summary>The merged mesh of the plain parts, or of the first material if there are none.</summary>
    public Mesh Mesh => Baked.Meshes.GetAt(0).Value;

    /// <summary>Of what could be touched: without shadows, beams and other light.</summary>
    public Bounds SolidBounds => Baked.Meshes
        .Where(layer => layer.Key is not { IsUnlit: true, Blending: not Blending.Opaque })
        .Select(layer => layer.Value.Bounds)
        .Aggregate((all, next) => all.Include(next));

    /// <summary>Held while the meshes are made, so that a thread that needs them meanwhile waits and they are made once.</summary>
    private protected object Baking => _parts;

    private Bakery Baked
    {
        get
        {
            if (Volatile.Read(ref _baked) is { } known)
                return known;

            lock (Baking)
            {
                if (_baked is { } madeMeanwhile)
                    return madeMeanwhile;

                var bakery = new Bakery(GroundShade, [], Tolerance);
                Reserve(bakery, times: 1);
                Bake(bakery, Matrix4x4.Identity, bone: null);
                ForgetShapes();
                Volatile.Write(ref _baked, bakery);
                return bakery;
            }
        }
    }

    /// <summary>Makes the meshes now, on any thread, so that showing the model later costs nothing.</summary>
    public virtual void Prepare() => _ = Baked;

    /// <summary>Makes the meshes of many models now, on all cores, and not one by one as they are shown.</summary>
    public static void BakeAll(IEnumerable<Model> models) => Parallel.ForEach(models, static model => _ = model.Baked);

    /// <summary>With edges that are slightly softened, unless <paramref name="bevel"/> says by how much.</summary>
    public Part Box(float width, float height, float depth, Finish finish, float? bevel = null) =>
        Add(new Part(Solids.Box(new(width, height, depth), bevel), finish) { ProjectsPattern = true });

    public Part RoundedBox(float width, float height, float depth, float radius, Finish finish) =>
        Add(Solids.RoundedBox(new(width, height, depth), radius), finish);

    public Part Sphere(float radius, Finish finish, int? sides = null) => Capsule(radius, 2 * radius, finish, sides);

    public Part Ellipsoid(float radiusX, float radiusY, float radiusZ, Finish finish)
    {
        var radius = MathF.Max(radiusX, MathF.Max(radiusY, radiusZ));
        return Sphere(radius, finish).Scaled(radiusX / radius, radiusY / radius, radiusZ / radius);
    }

    /// <summary>The upper half of a sphere, standing on its position.</summary>
    public Part Dome(float radius, Finish finish) => Lathe(finish, [Vector2.Zero, .. Profiles.Arc(Vector2.Zero, radius, 0, 90)]);

    /// <summary><paramref name="height"/> includes the round ends.</summary>
    public Part Capsule(float radius, float height, Finish finish, int? sides = null) =>
        Spun(Profiles.Capsule(radius, height), sides, finish);

    public Part Cylinder(float radius, float height, Finish finish, int? sides = null) => Cone(radius, height, finish, radius, sides);

    /// <summary>With four sides it is a pyramid; up to six sides are flat.</summary>
    public Part Cone(float radius, float height, Finish finish, float topRadius = 0, int? sides = null) =>
        Spun(Profiles.Cone(radius, topRadius, height), sides, finish);

    /// <summary>Lies flat. <paramref name="thickness"/> is the radius of the ring's own section.</summary>
    public Part Torus(float radius, float thickness, Finish finish) => Lathe(finish, Profiles.Arc(new(radius, 0), thickness, -180, 180));

    /// <summary>Spins (radius, y) points, listed from the bottom up, round the y axis. Start and end at radius 0 to close it.</summary>
    public Part Lathe(Finish finish, params ReadOnlySpan<Vector2> profile) => Spun([.. profile], sides: null, finish);

    /// <summary>A cylinder between two points.</summary>
    public Part Rod(Vector3 from, Vector3 to, float radius, Finish finish) =>
        Cylinder(radius, Vector3.Distance(from, to), finish).Along(to - from).At((from + to) / 2);

    /// <summary>A capsule whose round ends are centred on two points.</summary>
    public Part Limb(Vector3 from, Vector3 to, float radius, Finish finish) =>
        Capsule(radius, Vector3.Distance(from, to) + 2 * radius, finish).Along(to - from).At((from + to) / 2);

    /// <summary>A pipe or rope that curves smoothly through the points.</summary>
    public Part Tube(float radius, Finish finish, params ReadOnlySpan<Vector3> path) => Horn(radius, radius, finish, path);

    /// <summary>A tube that tapers: a horn, tail or tentacle.</summary>
    public Part Horn(float radius, float endRadius, Finish finish, params ReadOnlySpan<Vector3> path) =>
        Swept(Paths.Smooth(path), radius, endRadius, finish);

    public Part Coil(float radius, float height, float turns, float thickness, Finish finish) =>
        Add(Solids.Tube(Paths.Helix(radius, height, turns), thickness, thickness), finish);

    /// <summary>Gives an outline in the xy plane (see <see cref="Outlines"/>) a depth along z. It may be concave.</summary>
    public Part Extrude(float depth, Finish finish, params ReadOnlySpan<Vector2> outline)
    {
        var points = outline.ToArray();
        return Add(new Part(tolerance => Extrusion.Of(points, depth, tolerance), finish) { ProjectsPattern = true });
    }

    /// <summary>A rectangle that faces up: the cheapest floor. Turn it for a wall or a ceiling.</summary>
    public Part Floor(float width, float depth, Finish finish) =>
        Add(new Part(Sheets.Floor(width, depth), finish) { ProjectsPattern = true });

    /// <summary>An upright rectangle that shows its material's whole texture to a camera looking along z.</summary>
    public Part Quad(float width, float height, Finish finish) => Add(Mesh.Quad, finish).Scaled(width, height, 1);

    /// <summary>A soft round contact shadow on the ground at its position.</summary>
    public Part Shadow(float radius, float strength = 0.5f) => Shade(Sheets.Blot(Vector2.Zero, radius * 0.4f, radius * 0.8f), strength);

    /// <summary>The contact shadow of something with this footprint.</summary>
    public Part BoxShadow(float width, float depth, float strength = 0.55f) =>
        Shade(Sheets.Blot(new Vector2(width, depth) / 2, 0, 0.15f + MathF.Min(width, depth) * 0.2f), strength);

    /// <summary>Darkest along the line and gone at <paramref name="reach"/> from it. Keep it a centimetre off the surface.</summary>
    public Part CornerShade(Vector3 from, Vector3 to, Vector3 reach, float strength = 0.45f) =>
        Shade(Sheets.Fade(from, to, reach), strength, lift: 0);

    /// <summary>A shaft of light that falls from its position and fades out. Large ones are costly to draw.</summary>
    public Part Beam(float topRadius, float bottomRadius, float length, Color color, float strength = 0.16f)
    {
        var cone = Solids.Lathe([new(bottomRadius, -length), new(topRadius, 0)], sides: 20);
        return Add(cone, new(color with { A = 0 }) { Material = Materials.Beam }).FadingTo(color with { A = strength });
    }

    /// <summary>Merges another model in, as one part that can be placed and repeated.</summary>
    public Part Add(Model group) => Add(new Part(group));

    public Part Add(Mesh shape, Finish finish) => Add(new Part(shape, finish));

    /// <summary>Adds a renderer for each material and gives the main one. Objects made from one model share its meshes.</summary>
    /// <param name="material">Draws the parts whose finish names no material.</param>
    public virtual MeshRenderer AddTo(SceneObject target, Material? material = null) =>
        Baked.AddTo(target, material, () => new MeshRenderer());

    /// <summary>Makes a child that shows the model.</summary>
    public SceneObject Place(SceneObject parent, string name, Vector3 at = default, float yaw = 0)
    {
        var child = parent.AddChild(name, at);
        child.Transform.LocalRotation = Quaternion.Euler(0, yaw, 0);
        AddTo(child);
        return child;
    }

    internal void Reserve(Bakery bakery, int times)
    {
        foreach (var part in _parts)
            part.Reserve(bakery, times);
    }

    internal void Bake(Bakery bakery, in Matrix4x4 placement, Bone? bone)
    {
        foreach (var part in _parts)
            part.Bake(bakery, placement, bone);
    }

    /// <summary>
    /// Lets the parts' own shapes go once they are merged. Those of a model merged into others stay, as the next one that
    /// takes it in needs them.
    /// </summary>
    internal void ForgetShapes()
    {
        foreach (var part in _parts)
            part.ForgetShape();
    }

    private Part Spun(Vector2[] profile, int? sides, Finish finish) =>
        Add(new Part(tolerance => tolerance > 0 ? Coarse.Lathe(profile, sides, tolerance) : Solids.Lathe(profile, sides), finish));

    private Part Swept(Vector3[] path, float radius, float endRadius, Finish finish) => Add(new Part(
        tolerance => tolerance > 0 ? Coarse.Tube(path, radius, endRadius, tolerance) : Solids.Tube(path, radius, endRadius), finish));

    private Part Shade(Mesh shape, float strength, float lift = Lift)
    {
        var shade = new Model();
        shade.Add(shape, new(ShadowColor with { A = strength }) { Material = Materials.Shadow }).At(0, lift, 0);
        return Add(shade);
    }

    private Part Add(Part part)
    {
        _parts.Add(part);
        _baked = null;
        return part;
    }
}
