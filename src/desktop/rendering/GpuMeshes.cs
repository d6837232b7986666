using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = Nubbo.Platform.Mesh;

namespace Nubbo.Desktop;

/// <summary>The graphics card's copies of meshes: made at first use, renewed on a change, freed when long unused.</summary>
internal sealed unsafe class GpuMeshes : IDisposable
{
    private const int FramesKept = 300;

    /// <summary>In the order of the vertex shader's locations.</summary>
    private static readonly (string Field, int Count, uint Type, bool IsShare)[] Attributes =
    [
        (nameof(Vertex.Position), 3, Gl.Float, false),
        (nameof(Vertex.Normal), 3, Gl.Float, false),
        (nameof(Vertex.Uv), 2, Gl.Float, false),
        (nameof(Vertex.Rgba), 4, Gl.UnsignedByte, true),
        (nameof(Vertex.Glow), 4, Gl.UnsignedByte, true),
    ];

    private readonly Dictionary<Mesh, Copy> _copies = [];
    private long _frame;

    /// <summary>Draws that part of a mesh's indices, which must have been bound.</summary>
    public static void Draw(int first, int count) => Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, (void*)(first * sizeof(int)));

    /// <param name="posed">Stands in for the mesh's own vertices in this draw.</param>
    /// <param name="chosen">Stands in for its indices, and may be fewer.</param>
    public void Bind(Mesh mesh, ReadOnlySpan<Vertex> posed, ReadOnlySpan<int> chosen)
    {
        if (!_copies.TryGetValue(mesh, out var copy))
            _copies[mesh] = copy = Create();

        Rlgl.EnableVertexArray(copy.Layout);
        Fill(ref copy.Vertices, Gl.ArrayBuffer, mesh.Version, mesh.Vertices, posed);
        Fill(ref copy.Indices, Gl.IndexBuffer, mesh.Version, mesh.Indices, chosen);
        copy.LastUsed = _frame;
    }

    /// <summary>Counts the mesh's copy as used this frame, if there is one.</summary>
    public void Keep(Mesh mesh)
    {
        if (_copies.TryGetValue(mesh, out var copy))
            copy.LastUsed = _frame;
    }

    public void EndFrame() => FreeUnusedSince(++_frame - FramesKept);

    public void FreeAll() => FreeUnusedSince(long.MaxValue);

    public void Dispose() => FreeAll();

    private static Copy Create()
    {
        var buffers = stackalloc uint[2];
        Gl.GenBuffers(2, buffers);
        var copy = new Copy { Layout = Rlgl.LoadVertexArray(), Vertices = new(buffers[0]), Indices = new(buffers[1]) };
        Rlgl.EnableVertexArray(copy.Layout);
        Rlgl.EnableVertexBuffer(copy.Vertices.Name);
        Rlgl.EnableVertexBufferElement(copy.Indices.Name);
        for (var location = 0u; location < Attributes.Length; location++)
        {
            var (field, count, type, isShare) = Attributes[location];
            Rlgl.SetVertexAttribute(location, count, (int)type, isShare, sizeof(Vertex), (int)Marshal.OffsetOf<Vertex>(field));
            Rlgl.EnableVertexAttribute(location);
        }

        return copy;
    }

    private static void Fill<T>(ref Buffer buffer, uint kind, int version, ReadOnlySpan<T> own, ReadOnlySpan<T> standIn) where T : unmanaged
    {
        if (standIn.IsEmpty && buffer.Version == version)
            return;

        Gl.BindBuffer(kind, buffer.Name);
        if (buffer.Capacity < own.Length)
        {
            var usage = buffer.Capacity == 0 && standIn.IsEmpty ? Gl.StaticDraw : Gl.DynamicDraw;
            Gl.BufferData(kind, (buffer.Capacity = own.Length) * sizeof(T), null, usage);
        }

        var contents = standIn.IsEmpty ? own : standIn;
        fixed (T* data = contents)
            Gl.BufferSubData(kind, 0, contents.Length * sizeof(T), data);
        buffer.Version = standIn.IsEmpty ? version : null;
    }

    private void FreeUnusedSince(long frame)
    {
        foreach (var (mesh, copy) in _copies)
        {
            if (copy.LastUsed >= frame)
                continue;

            Rlgl.UnloadVertexArray(copy.Layout);
            Rlgl.UnloadVertexBuffer(copy.Vertices.Name);
            Rlgl.UnloadVertexBuffer(copy.Indices.Name);
            _copies.Remove(mesh);
        }
    }

    /// <param name="Version">That of the mesh whose own data it holds.</param>
    private record struct Buffer(uint Name, int Capacity = 0, int? Version = null);

    private sealed class Copy
    {
        public uint Layout;
        public Buffer Vertices, Indices;
        public long LastUsed;
    }
}
