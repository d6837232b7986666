/*
 * Checks which neighbours in a collected DrawList can be joined into one draw, and that the joined
 * mesh shows the same triangles as the separate items. Add puts quads in front of the camera,
 * Collect fills and sorts the list, and only then do RunFrom and Join work on indexes into it.
 * Everything here is see-through, so the list runs from far to near, in the order in which the
 * quads are added.
 */
namespace Nubbo.Platform.Tests;

public sealed class DrawBatchesTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly Camera _camera = new SceneObject("Camera").Add<Camera>();
    private readonly DrawList _list = new();
    private readonly Material _spark = Material.Flat.Copy();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void JoinsOnlyNeighboursThatDifferInPlaceAlone()
    {
        Add(9, Material.Flat);
        Add(8, Material.Flat);
        Add(7, _spark);
        Add(6, Material.Flat).Tint = Color.White with { A = 0.5f };
        Add(5, Material.Flat);
        Add(4, Material.Flat);
        Add(3, Material.Default).Tint = Color.White with { A = 0.5f };
        Collect();

        // Each run's length is the step to the next start. The quads at 9 and 8 join, the copied
        // material at 7 and the tint at 6 stand alone, 5 and 4 join, and 3 has another material.
        var runs = new List<int>();
        for (var i = 0; i < _list.Count; i += runs[^1])
            runs.Add(DrawBatches.RunFrom(_list, i));

        Assert.Equal([2, 1, 1, 2, 1], runs);
    }

    [Fact]
    public void AJoinedRunIsTheSameTrianglesInTheWorldInTheSameOrder()
    {
        // One quad is turned, one is mirrored and stretched, and one is plain, so that positions,
        // normals and winding each have a case that a careless join gets wrong.
        Add(9, Material.Flat).Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0.2f, 0);
        Add(8, Material.Flat).Transform.LocalScale = new(-2, 1, 1);
        Add(7, Material.Flat);
        Collect();
        var prepared = new Unsifted(_list);

        var joined = new DrawBatches().Join(_list, 0, 3, prepared);

        // With an identity placement, the joined vertices must already be in world space.
        Assert.Equal(Matrix4x4.Identity, joined.Placement);
        var triangles = Enumerable.Range(0, _list.Count).SelectMany(item => TrianglesOf(_list[item])).ToList();
        Assert.Equal(triangles.Count, joined.Mesh.Indices.Length / 3);
        foreach (var (expected, actual) in triangles.Zip(TrianglesOf(joined)))
        {
            for (var corner = 0; corner < 3; corner++)
            {
                Assert.True(Vector3.Distance(expected[corner].Position, actual[corner].Position) < 1e-5f);
                Assert.True(Vector3.Distance(expected[corner].Normal, actual[corner].Normal) < 1e-5f);
            }
        }
    }

    /// <summary>Each corner in the world, with its normal as the shader makes it, in the order that the draw keeps them facing.</summary>
    private static IEnumerable<Vertex[]> TrianglesOf(DrawItem item)
    {
        // A negative determinant means that the placement mirrors, which turns the winding round.
        // Swapping two corners restores it; the joined draw has no such placement, so its indices
        // must already be swapped.
        var isMirrored = item.Placement.GetDeterminant() < 0;
        // The inverse transpose keeps normals at right angles to a surface that is scaled
        // unevenly, such as the quad stretched by -2 along X.
        var normals = Matrix4x4.Invert(item.Placement, out var inverse) ? Matrix4x4.Transpose(inverse) : default;
        var indices = item.Mesh.Indices.ToArray();
        for (var i = 0; i < indices.Length; i += 3)
        {
            int[] order = isMirrored ? [0, 2, 1] : [0, 1, 2];
            yield return [.. order.Select(corner => item.Mesh.Vertices[indices[i + corner]]).Select(vertex => vertex with
            {
                Position = Vector3.Transform(vertex.Position, item.Placement),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normals)),
            })];
        }
    }

    private MeshRenderer Add(float z, Material material) =>
        new SceneObject("Thing") { Transform = { Position = new(0, 0, z) } }.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = material });

    private void Collect() => _list.Collect(_camera, Screen.Height);

    /// <summary>
    /// Hands over each item's whole mesh with no triangles left out, so the counts before and after
    /// joining can be compared.
    /// </summary>
    private sealed class Unsifted(DrawList list) : IPreparedDraws
    {
        public ReadOnlySpan<Vertex> VerticesOf(int item) => list[item].Mesh.Vertices;

        public ReadOnlySpan<int> IndicesOf(int item) => list[item].Mesh.Indices;
    }
}
