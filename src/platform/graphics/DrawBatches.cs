namespace Nubbo.Platform;

/// <summary>The vertices and indices that a draw list's items are drawn with, once posed and sifted.</summary>
public interface IPreparedDraws
{
    ReadOnlySpan<Vertex> VerticesOf(int item);

    ReadOnlySpan<int> IndicesOf(int item);
}

/// <summary>
/// Joins runs of unlit see-through things that differ only in where they stand, such as the shadows under a crowd or the sparks
/// of many emitters, into one mesh in world space. A software renderer spends more on starting a draw than on a small mesh.
/// Drawn where the run stood in the list, the joined triangles blend in the same order as the separate draws would.
/// </summary>
public sealed class DrawBatches
{
    /// <summary>Of one thing: a larger one costs more to move into the world than its draw would.</summary>
    private const int MostVertices = 2048;

    private readonly List<Mesh> _meshes = [];
    private int _used;

    /// <summary>How many items from the first on can be drawn as one; 1 if it stands alone.</summary>
    public static int RunFrom(DrawList list, int first)
    {
        ref readonly var head = ref list[first];
        if (!CanJoin(head))
            return 1;

        var end = first + 1;
        while (end < list.Count && CanJoin(list[end]) && Match(head, list[end]))
            end++;
        return end - first;
    }

    /// <summary>One item for the run, valid until <see cref="EndFrame"/>, whose mesh holds only what the run keeps.</summary>
    public DrawItem Join(DrawList list, int first, int count, IPreparedDraws prepared)
    {
        if (_used == _meshes.Count)
            _meshes.Add(new() { Name = "Batch" });
        var mesh = _meshes[_used++];
        mesh.Clear();

        var (vertices, indices) = (0, 0);
        for (var i = first; i < first + count; i++)
            (vertices, indices) = (vertices + list[i].Mesh.Vertices.Length, indices + prepared.IndicesOf(i).Length);
        mesh.Reserve(vertices, indices);
        for (var i = first; i < first + count; i++)
            Append(mesh, list[i], prepared.VerticesOf(i), prepared.IndicesOf(i));

        ref readonly var head = ref list[first];
        return new DrawItem(mesh, head.Material, Matrix4x4.Identity)
        {
            Texture = head.Texture,
            Tiling = head.Tiling,
            Tint = head.Tint,
            Flash = head.Flash,
            SortingOrder = head.SortingOrder,
        };
    }

    public void EndFrame() => _used = 0;

    private static bool CanJoin(in DrawItem item) =>
        item is { Outline: null, Material.IsUnlit: true } && item.Mesh.Vertices.Length <= MostVertices;

    private static bool Match(in DrawItem head, in DrawItem next) =>
        ReferenceEquals(head.Material, next.Material) && ReferenceEquals(head.Texture, next.Texture) && head.Tiling == next.Tiling
        && head.Tint == next.Tint && head.Flash == next.Flash;

    /// <summary>
    /// Moves the vertices as the surface shader would, and turns a mirrored thing's triangles back to their own winding. A posed
    /// thing's bones have already taken it into the world.
    /// </summary>
    private static void Append(Mesh batch, in DrawItem item, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var place = item.Pose is null ? item.Placement : Matrix4x4.Identity;
        Vector3 x = new(place.M11, place.M12, place.M13), y = new(place.M21, place.M22, place.M23), z = new(place.M31, place.M32, place.M33);
        var side = MathF.Sign(Vector3.Dot(Vector3.Cross(x, y), z));
        var (alongX, alongY, alongZ) = (Vector3.Cross(y, z) * side, Vector3.Cross(z, x) * side, Vector3.Cross(x, y) * side);

        var start = batch.Vertices.Length;
        foreach (var vertex in vertices)
        {
            var moved = vertex;
            moved.Position = Vector3.Transform(vertex.Position, place);
            var facing = vertex.Normal.X * alongX + vertex.Normal.Y * alongY + vertex.Normal.Z * alongZ;
            var length = facing.LengthSquared();
            moved.Normal = length > 1e-30f ? facing / MathF.Sqrt(length) : facing;
            batch.Add(moved);
        }

        // As the renderer decides it for a thing drawn alone.
        var isMirrored = item.Placement.GetDeterminant() < 0;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (start + indices[i], start + indices[i + 1], start + indices[i + 2]);
            if (isMirrored)
                batch.AddTriangle(a, c, b);
            else
                batch.AddTriangle(a, b, c);
        }
    }
}
