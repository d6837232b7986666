using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Nubbo.Platform;

/// <summary>The renderer reads these as they lie in memory. The bytes stand for 0..1, except for the bone numbers.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal = default, Vector2 uv = default, Color? color = null)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Vector2 Uv = uv;

    /// <summary>As <see cref="Color.ToRgba"/> packs it.</summary>
    public uint Rgba = color?.ToRgba() ?? uint.MaxValue;

    /// <summary>How much the surface shines in its own colour, whatever the light.</summary>
    public byte Glow;

    /// <summary>Added to <see cref="Material.Gloss"/>.</summary>
    public byte Gloss;

    /// <summary>Added to <see cref="Material.Metal"/>.</summary>
    public byte Metal;

    /// <summary>How much of <see cref="Material.Accent"/> the surface takes.</summary>
    public byte Accent;

    public byte Bone;
}

/// <summary>
/// Triangles whose front is the side from which their corners run clockwise. Clearing and refilling a mesh allocates
/// nothing once it has reached its size.
/// </summary>
public sealed class Mesh : Asset
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Bounds _bounds;
    private int _boundsVersion;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    /// <summary>For a skinned mesh: for each bone, the move from the mesh's space to the bone's, in the pose it was made in.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    /// <summary>Lets a renderer tell that its copy is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>A unit square in the xy plane that faces a camera looking along z, with its picture upright.</summary>
    public static Mesh Quad { get; } = MakeQuad();

    public Bounds Bounds
    {
        get
        {
            // Threads that bake models share the meshes of their parts.
            if (Volatile.Read(ref _boundsVersion) != Version)
            {
                _bounds = Measure();
                Volatile.Write(ref _boundsVersion, Version);
            }

            return _bounds;
        }
    }

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        Version++;
    }

    /// <summary>Makes room for that many in all, so that a large mesh is not copied again and again as it grows.</summary>
    public void Reserve(int vertices, int indices)
    {
        _vertices.EnsureCapacity(vertices);
        _indices.EnsureCapacity(indices);
    }

    /// <returns>The index of the vertex.</returns>
    public int Add(in Vertex vertex)
    {
        _vertices.Add(vertex);
        Version++;
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
        Version++;
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(c, d, a);
    }

    /// <summary>Adds a whole picture, given the ways from its centre to its right and top edges.</summary>
    public void AddPicture(Vector3 center, Vector3 right, Vector3 up, Color color)
    {
        var normal = Vector3.Cross(up, right).Normalized;
        AddQuad(
            Add(new(center - right - up, normal, new(0, 1), color)),
            Add(new(center - right + up, normal, new(0, 0), color)),
            Add(new(center + right + up, normal, new(1, 0), color)),
            Add(new(center + right - up, normal, new(1, 1), color)));
    }

    /// <summary>Writes the vertices as the bones have moved them. The normals are no longer of unit length.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Pose(ReadOnlySpan<Matrix4x4> bones, Span<Vertex> posed)
    {
        Vertices.CopyTo(posed);
        foreach (ref var vertex in posed[..Vertices.Length])
        {
            ref readonly var move = ref bones[vertex.Bone];
            vertex.Position = Vector3.Transform(vertex.Position, move);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, move);
        }
    }

    private static Mesh MakeQuad()
    {
        var quad = new Mesh { Name = "Quad" };
        quad.AddPicture(Vector3.Zero, Vector3.Right / 2, Vector3.Up / 2, Color.White);
        return quad;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Bounds Measure()
    {
        var bounds = Vertices is [var first, ..] ? new Bounds(first.Position, first.Position) : default;
        foreach (ref readonly var vertex in Vertices)
            bounds = bounds.Include(vertex.Position);
        return bounds;
    }
}
