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
        (nameof(Vertex.Bone), 3, Gl.UnsignedByte, false),
    ];

    private readonly Dictionary<Mesh, Copy> _copies = [];
    private long _frame;

    public void Draw(Mesh mesh)
    {
        if (!_copies.TryGetValue(mesh, out var copy))
            _copies[mesh] = copy = Create();

        Rlgl.EnableVertexArray(copy.Layout);
        if (copy.Version != mesh.Version)
            Upload(mesh, copy);
        copy.LastUsed = _frame;
        Gl.DrawElements(Gl.Triangles, mesh.Indices.Length, Gl.UnsignedInt, null);
    }

    public void EndFrame() => FreeUnusedSince(++_frame - FramesKept);

    public void Dispose() => FreeUnusedSince(long.MaxValue);

    private static Copy Create()
    {
        var buffers = stackalloc uint[2];
        Gl.GenBuffers(2, buffers);
        var copy = new Copy(Rlgl.LoadVertexArray(), buffers[0], buffers[1]);
        Rlgl.EnableVertexArray(copy.Layout);
        Rlgl.EnableVertexBuffer(copy.Vertices);
        Rlgl.EnableVertexBufferElement(copy.Indices);
        for (var location = 0u; location < Attributes.Length; location++)
        {
            var (field, count, type, isShare) = Attributes[location];
            Rlgl.SetVertexAttribute(location, count, (int)type, isShare, sizeof(Vertex), (int)Marshal.OffsetOf<Vertex>(field));
            Rlgl.EnableVertexAttribute(location);
        }

        return copy;
    }

    private static void Upload(Mesh mesh, Copy copy)
    {
        var usage = copy.Version is null ? Gl.StaticDraw : Gl.DynamicDraw;
        Rlgl.EnableVertexBuffer(copy.Vertices);
        fixed (Vertex* vertices = mesh.Vertices)
            Gl.BufferData(Gl.ArrayBuffer, mesh.Vertices.Length * sizeof(Vertex), vertices, usage);
        fixed (int* indices = mesh.Indices)
            Gl.BufferData(Gl.IndexBuffer, mesh.Indices.Length * sizeof(int), indices, usage);
        copy.Version = mesh.Version;
    }

    private void FreeUnusedSince(long frame)
    {
        foreach (var (mesh, copy) in _copies)
        {
            if (copy.LastUsed >= frame)
                continue;

            Rlgl.UnloadVertexArray(copy.Layout);
            Rlgl.UnloadVertexBuffer(copy.Vertices);
            Rlgl.UnloadVertexBuffer(copy.Indices);
            _copies.Remove(mesh);
        }
    }

    private sealed record Copy(uint Layout, uint Vertices, uint Indices)
    {
        public int? Version;
        public long LastUsed;
    }
}
