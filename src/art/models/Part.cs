using System.Runtime.CompilerServices;

namespace Nubbo.Art;

/// <summary>One shape of a <see cref="Model"/>. It is scaled, then turned, then moved, in whatever order those are given.</summary>
public sealed class Part
{
    private readonly Func<float, Mesh>? _makeShape;
    private readonly Model? _group;
    private readonly Finish _finish;
    private readonly List<Matrix4x4> _copies = [Matrix4x4.Identity];
    private Vector3 _position;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _scale = Vector3.One;
    private MadeShape? _shape;
    private Color? _topColor;

    internal Part(Mesh shape, Finish finish) : this(_ => shape, finish)
    {
    }

    /// <param name="makeShape">Is given the <see cref="Model.Tolerance"/>.</param>
    internal Part(Func<float, Mesh> makeShape, Finish finish) => (_makeShape, _finish) = (makeShape, finish);

    internal Part(Model group) => _group = group;

    /// <summary>Flat-sided shapes take their pattern from where they stand, so that it runs on across neighbours.</summary>
    internal bool ProjectsPattern { get; init; }

    public Part At(float x, float y, float z) => At(new(x, y, z));

    public Part At(Vector3 position)
    {
        _position = position;
        return this;
    }

    /// <summary>By Euler angles. A second turn follows the first.</summary>
    public Part Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public Part Turned(Quaternion rotation)
    {
        _rotation = rotation * _rotation;
        return this;
    }

    /// <summary>Turns the part's y axis, along which round shapes stand, to a direction.</summary>
    public Part Along(Vector3 direction) => Turned(Quaternion.FromTo(Vector3.Up, direction));

    public Part Scaled(float scale) => Scaled(scale, scale, scale);

    public Part Scaled(float x, float y, float z)
    {
        _scale *= new Vector3(x, y, z);
        return this;
    }

    /// <summary>Adds a mirror image on the other side of the model's x = 0.</summary>
    public Part Mirrored() => Copied(2, i => Matrix4x4.CreateScale(1 - 2 * i, 1, 1));

    /// <summary>Adds a mirror image on the other side of the model's z = 0.</summary>
    public Part MirroredInZ() => Copied(2, i => Matrix4x4.CreateScale(1, 1, 1 - 2 * i));

    /// <summary>Makes a row of that many in all.</summary>
    public Part Repeated(int count, float x, float y, float z) => Copied(count, i => Matrix4x4.CreateTranslation(x * i, y * i, z * i));

    /// <summary>Makes a ring of that many round an axis (y unless given) through <paramref name="center"/>.</summary>
    public Part Ringed(int count, Vector3? axis = null, Vector3 center = default) => Copied(count, i =>
        Matrix4x4.CreateTranslation(-center)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Around(axis ?? Vector3.Up, 360f * i / count))
        * Matrix4x4.CreateTranslation(center));

    /// <summary>Blends from the finish's colour at the bottom of the shape to this one at its top.</summary>
    public Part FadingTo(Color top)
    {
        _topColor = top;
        return this;
    }

    internal void Reserve(Bakery bakery, int times)
    {
        _group?.Reserve(bakery, times * _copies.Count);
        if (ShapeWithin(bakery.Tolerance) is { } shape)
            bakery.Expect(_finish.Material, shape, times * _copies.Count);
    }

    internal void Bake(Bakery bakery, in Matrix4x4 outer, Bone? bone)
    {
        var own = Matrix4x4.CreateScale(_scale) * Matrix4x4.CreateFromQuaternion(_rotation) * Matrix4x4.CreateTranslation(_position);
        var shape = ShapeWithin(bakery.Tolerance);
        foreach (var copy in _copies)
        {
            _group?.Bake(bakery, own * copy * outer, bone);
            if (shape is not null)
                BakeShape(shape, bakery, own * copy * outer, bone);
        }
    }

    /// <summary>The shape is made again if the part is baked again.</summary>
    internal void ForgetShape() => _shape = null;

    private static byte ToByte(float share) => (byte)(Scalar.Clamp01(share) * byte.MaxValue);

    /// <summary>Metres along the face that the normal most nearly belongs to. On an upright face v runs down.</summary>
    private static Vector2 Project(Vector3 position, Vector3 shapeNormal, in Matrix4x4 placement)
    {
        var lean = Vector3.Abs(shapeNormal);
        var (u, v) = lean.Y > MathF.Max(lean.X, lean.Z)
            ? (placement.X, placement.Z)
            : (lean.X > lean.Z ? placement.Z : placement.X, placement.Y);
        return new(Vector3.Dot(position, u.AsVector3().Normalized), -Vector3.Dot(position, v.AsVector3().Normalized));
    }

    private Mesh? ShapeWithin(float tolerance)
    {
        var shape = _shape;
        if (_makeShape is not null && shape?.Tolerance != tolerance)
            _shape = shape = new(tolerance, _makeShape(tolerance));
        return shape?.Mesh;
    }

    private Part Copied(int count, Func<int, Matrix4x4> move)
    {
        var copies = Enumerable.Range(0, count).SelectMany(i => _copies.Select(copy => copy * move(i))).ToList();
        _copies.Clear();
        _copies.AddRange(copies);
        return this;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void BakeShape(Mesh shape, Bakery bakery, in Matrix4x4 placement, Bone? bone)
    {
        var mesh = bakery.MeshFor(_finish.Material);
        var first = mesh.Vertices.Length;
        var bounds = shape.Bounds;
        Matrix4x4.Invert(placement, out var inverse);
        var normals = Matrix4x4.Transpose(inverse);
        foreach (ref readonly var source in shape.Vertices)
        {
            var position = Vector3.Transform(source.Position, placement);
            var color = _topColor is { } top
                ? Color.Blend(_finish.Color, top, Scalar.Progress(bounds.Min.Y, bounds.Max.Y, source.Position.Y))
                : _finish.Color;
            color.A *= (source.Rgba >> 24) / 255f;
            if (_finish is { Glow: 0, Material: not { IsUnlit: true } })
                color *= bakery.LightAt(position.Y);

            var uv = ProjectsPattern ? Project(position, source.Normal, placement) : source.Uv;
            mesh.Add(new(position, Vector3.Normalize(Vector3.TransformNormal(source.Normal, normals)), uv, color)
            {
                Glow = ToByte(_finish.Glow),
                Gloss = ToByte(_finish.Gloss),
                Metal = ToByte(_finish.Metal),
                Accent = ToByte(_finish.TakesAccent ? 1 : 0),
                Bone = bone?.Index ?? 0,
            });
        }

        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        var indices = shape.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            mesh.AddTriangle(first + indices[i], first + indices[i + second], first + indices[i + third]);
    }

    private sealed record MadeShape(float Tolerance, Mesh Mesh);
}

/// <summary>Collects baked parts into one mesh for each material.</summary>
internal sealed class Bakery(float shadeHeight, Matrix4x4[] bindPoses, float tolerance)
{
    private const float LightOnGround = 0.68f;

    private readonly Dictionary<Material, (int Vertices, int Indices)> _expected = [];

    public float Tolerance => tolerance;
    public OrderedDictionary<Material, Mesh> Meshes { get; } = [];

    /// <summary>Told of all shapes before the first is baked, it makes each mesh at its final size.</summary>
    public void Expect(Material? material, Mesh shape, int times)
    {
        var (vertices, indices) = _expected.GetValueOrDefault(material ??= Material.Default);
        _expected[material] = (vertices + times * shape.Vertices.Length, indices + times * shape.Indices.Length);
    }

    public Mesh MeshFor(Material? material)
    {
        material ??= Material.Default;
        if (Meshes.TryGetValue(material, out var mesh))
            return mesh;

        Meshes.Insert(material == Material.Default ? 0 : Meshes.Count, material, mesh = new() { BindPoses = bindPoses });
        mesh.Reserve(_expected[material].Vertices, _expected[material].Indices);
        return mesh;
    }

    public float LightAt(float height) => shadeHeight > 0 ? Scalar.Blend(LightOnGround, 1, height / shadeHeight) : 1;

    /// <returns>The renderer of the plain parts if there are any, else of the first material used.</returns>
    public T AddTo<T>(SceneObject target, Material? plain, Func<T> newRenderer) where T : MeshRenderer
    {
        T? main = null;
        foreach (var (material, mesh) in Meshes)
        {
            var renderer = newRenderer();
            renderer.Mesh = mesh;
            renderer.Material = material == Material.Default ? plain ?? material : material;
            renderer.SortingOrder = material == Materials.Shadow ? Model.ShadowOrder : 0;
            target.Add(renderer);
            main ??= renderer;
        }

        return main ?? throw new InvalidOperationException($"The model for {target} has no parts.");
    }
}
