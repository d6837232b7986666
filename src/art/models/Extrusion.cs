/*
 * Turns a flat outline in the xy plane into a solid centred on z = 0, with two caps and bevelled
 * walls. The outline is first made counter-clockwise, as the outward normals and the ear test
 * depend on it. Cap vertices must go in first, back ones from 0 and front ones from count, because
 * faces address them by index.
 */
namespace Nubbo.Art;

internal static class Extrusion
{
    private const float LargestBevel = 0.02f;

    public static Mesh Of(ReadOnlySpan<Vector2> outline, float depth, float tolerance)
    {
        var points = CounterClockwise(outline);
        var count = points.Length;
        var normals = points.Select((point, i) => (points[(i + 1) % count] - point).Normalized.Rotated(-90)).ToArray();
        var extent = points.Aggregate(Vector2.Max) - points.Aggregate(Vector2.Min);
        // At most a quarter of the depth, so the two bevels leave half of it as wall. A 1 by 0.25
        // outline, 0.1 deep, gets min(0.02, 0.025, 0.01) = 0.01.
        var bevel = tolerance > LargestBevel ? 0 : MathF.Min(LargestBevel, MathF.Min(depth / 4, MathF.Min(extent.X, extent.Y) / 25));
        var mesh = new Mesh();

        // The back cap's vertices, then the front cap's.
        foreach (var z in (ReadOnlySpan<float>)[-1, 1])
        {
            for (var i = 0; i < count; i++)
            {
                var outward = (normals[i] + normals[(i + count - 1) % count]).Normalized;
                mesh.Add(new((points[i] - outward * bevel).WithZ(z * depth / 2), new(0, 0, z)));
            }
        }

        foreach (var (a, b, c) in Triangulate(points))
        {
            mesh.AddFace(a, b, c);
            mesh.AddFace(count + a, count + b, count + c);
        }

        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            var start = AddEdge(points[i], normals[i], normals[(i + count - 1) % count]);
            var end = AddEdge(points[next], normals[i], normals[next]);
            mesh.AddFace(i, next, end, start);
            mesh.AddFace(start, end, end + 1, start + 1);
            mesh.AddFace(start + 1, end + 1, count + next, count + i);
        }

        return mesh;

        int AddEdge(Vector2 point, Vector2 own, Vector2 neighbour)
        {
            // Each edge has wall vertices of its own, so a crease can keep two normals; elsewhere
            // the average lets shading run smoothly round the corner.
            var normal = (Solids.IsCrease(own, neighbour) ? own : (own + neighbour).Normalized).WithZ();
            mesh.Add(new(point.WithZ(bevel - depth / 2), normal));
            return mesh.Add(new(point.WithZ(depth / 2 - bevel), normal)) - 1;
        }
    }

    private static Vector2[] CounterClockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = outline.ToArray();
        // The sum is twice the signed area, negative when clockwise.
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Clips ears. An outline that crosses itself runs out of them, and loses corners in order instead.</summary>
    private static IEnumerable<(int, int, int)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            // With no ear this gives 0, so a corner still goes each round and n corners always
            // yield n - 2 triangles.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int at) => (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

        bool IsEar(int at)
        {
            var (a, b, c) = Corner(at);
            // Zero counts as inside, so a corner on the triangle's border also rules the ear out.
            return Turn(a, b, c) > 0
                && !left.Exists(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }

        float Turn(int a, int b, int c) => Vector2.Cross(points[b] - points[a], points[c] - points[a]);
    }
}
