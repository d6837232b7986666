/*
 * Turns sizes, profiles and paths into triangle meshes. Each builder reserves room, adds vertices
 * in a fixed order, corner by corner or ring by ring, and works out from that order which indices
 * make a face, so a change to the order must be made in both places. AddFace then picks the
 * winding from the normals, which lets mirrored corners use the same code. Where a lathed edge is
 * to look sharp its vertices are doubled with different normals; where it is to look round they
 * are shared.
 */
namespace Nubbo.Art;

/// <summary>The meshes behind a <see cref="Model"/>'s shapes. Their texture coordinates are in metres.</summary>
internal static class Solids
{
    /// <summary>A profile or outline that turns by more than this has a sharp edge there.</summary>
    public const float CreaseDegrees = 52;

    /// <summary>
    /// A given count up to this makes flat sides with sharp edges. SidesFor starts at 8, so the
    /// counts it picks are shaded as round.
    /// </summary>
    private const int MostFlatSides = 6;

    /// <summary>Small things get few sides: triangles are what a software renderer pays for.</summary>
    public static int SidesFor(float radius) => radius switch
    {
        < 0.035f => 8,
        < 0.13f => 12,
        < 0.3f => 16,
        < 0.9f => 20,
        _ => 28,
    };

    public static Mesh Box(Vector3 size, float? bevel)
    {
        var mesh = new Mesh();
        var shortest = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        // A bevel of 0 gives a sharp box; at half the shortest side, the limit, opposite bevels
        // meet.
        var cut = MathF.Min(bevel ?? MathF.Min(shortest * 0.15f, 0.03f), shortest / 2);

        // Six faces, and with a bevel twelve edges and eight corners.
        mesh.Reserve(24, cut > 0 ? (6 + 12) * 6 + 8 * 3 : 6 * 6);

        // Three vertices to a corner, one on each face. The bevels between them only blend the faces' normals.
        for (var corner = 0; corner < 8; corner++)
        {
            // Bits 0, 1 and 2 of the corner choose the positive side in x, y and z: corner 5 is
            // (1, -1, 1).
            var signs = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero.WithElement(axis, signs[axis]);
                mesh.Add(new(signs * (size / 2 - new Vector3(cut)) + normal * cut, normal));
            }
        }

        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                var (next, last) = ((axis + 1) % 3, (axis + 2) % 3);
                // The corner bits of the other two axes. A corner with both clear starts a face;
                // one with v clear starts the bevel that runs along last, between the faces of
                // axis and next. For corner 0 and axis 0 the face is 0, 6, 18, 12 and the bevel 0,
                // 12, 13, 1.
                var (u, v) = (1 << next, 1 << last);
                if ((corner & (u | v)) == 0)
                    mesh.AddFace(At(corner, axis), At(corner | u, axis), At(corner | u | v, axis), At(corner | v, axis));
                if (cut > 0 && (corner & v) == 0)
                    mesh.AddFace(At(corner, axis), At(corner | v, axis), At(corner | v, next), At(corner, next));
            }

            if (cut > 0)
                mesh.AddFace(At(corner, 0), At(corner, 1), At(corner, 2));
        }

        return mesh;

        static int At(int corner, int axis) => corner * 3 + axis;
    }

    /// <summary>A sphere cut into eighths, which are moved apart.</summary>
    public static Mesh RoundedBox(Vector3 size, float radius)
    {
        const int Steps = 3;
        const int Columns = 4 * (Steps + 1);
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(radius);
        var mesh = new Mesh();
        mesh.Reserve(2 * (Steps + 1) * Columns, (2 * (Steps + 1) * Columns + 2) * 6);
        for (var row = 0; row < 2 * (Steps + 1); row++)
        {
            var isTop = row > Steps;
            // Climbs from -90 to 90 degrees in steps of 30, with 0 twice: row 3 has it on the
            // lower half and row 4 on the upper, and the upright sides span the two.
            var rise = Vector2.UnitX.Rotated(90f * (isTop ? row - 1 : row) / Steps - 90);
            for (var column = 0; column < Columns; column++)
            {
                var quarter = column / (Steps + 1);
                var flat = Vector2.UnitX.Rotated(90f * (column - quarter) / Steps) * rise.X;
                var normal = new Vector3(flat.X, rise.Y, flat.Y);
                var position = core * new Vector3(quarter is 0 or 3 ? 1 : -1, isTop ? 1 : -1, quarter < 2 ? 1 : -1) + normal * radius;
                var here = mesh.Add(new(position, normal, new(position.X + position.Z, -position.Y)));
                if (row > 0 && column > 0)
                    mesh.AddFace(here, here - 1, here - 1 - Columns, here - Columns);
            }

            var start = row * Columns;
            if (row > 0)
                mesh.AddFace(start, start + Columns - 1, start - 1, start - Columns);
        }

        // The first and last rings have shrunk to the four corners of a flat cap, so one point
        // from each quarter is enough.
        foreach (var pole in (ReadOnlySpan<int>)[0, mesh.Vertices.Length - Columns])
            mesh.AddFace(pole, pole + Columns / 4, pole + Columns / 2, pole + Columns * 3 / 4);
        return mesh;
    }

    /// <param name="fewerSides">Takes the place of the sides of a round shape, which is still shaded as round.</param>
    public static Mesh Lathe(ReadOnlySpan<Vector2> profile, int? sides, int fewerSides = int.MaxValue)
    {
        var widest = 0f;
        foreach (var point in profile)
            widest = MathF.Max(widest, point.X);

        var count = sides ?? SidesFor(widest);
        var isFaceted = count <= MostFlatSides;
        count = isFaceted ? count : Math.Min(count, fewerSides);
        // Flat sides need two vertices each, so that neighbours can differ in normal. A round
        // shape needs one column more than it has sides, because the seam has two texture
        // coordinates.
        var columns = isFaceted ? 2 * count : count + 1;
        var mesh = new Mesh();
        var edges = Math.Max(profile.Length - 1, 0);
        mesh.Reserve(2 * edges * columns, edges * columns * 6);
        var travelled = 0f;
        for (var i = 1; i < profile.Length; i++)
        {
            var (before, after) = (EdgeNormal(profile, i - 1), EdgeNormal(profile, i + 1));
            var own = EdgeNormal(profile, i);
            // A crease gets a second ring in the same place with the new edge's normal. On a
            // smooth bend the ring that ended the last edge serves this one too. Either way the
            // newest two rings bound the edge, which the faces below count on.
            if (i == 1 || IsCrease(before, own))
                AddRing(profile[i - 1], AtPole(profile[i - 1], own));

            travelled += own.Length();
            AddRing(profile[i], IsCrease(own, after) ? AtPole(profile[i], own) : own + after);
            var top = mesh.Vertices.Length - columns;
            for (var column = 0; column < columns - 1; column += isFaceted ? 2 : 1)
                mesh.AddFace(top - columns + column, top + column, top + column + 1, top - columns + column + 1);
        }

        return mesh;

        void AddRing(Vector2 point, Vector2 normal)
        {
            for (var column = 0; column < columns; column++)
            {
                // Corners sit half a step round. With 4 sides, columns 0 and 1 lie at 45 and 135
                // degrees and both face 90, the middle of their side.
                var turn = ((isFaceted ? (column + 1) / 2 : column) + 0.5f) / count;
                var way = Vector2.UnitX.Rotated(360 * turn);
                var facing = isFaceted ? Vector2.UnitX.Rotated(360f * (column / 2 + 1) / count) : way;
                mesh.Add(new(
                    new(way.X * point.X, point.Y, way.Y * point.X),
                    Vector3.Normalize(new(facing.X * normal.X, normal.Y, facing.Y * normal.X)),
                    new(turn * MathF.Tau * widest, -travelled)));
            }
        }

        // A blunt end on the axis is the pole of something round; a sharp one is the tip of a cone.
        Vector2 AtPole(Vector2 point, Vector2 normal) =>
            !isFaceted && point.X < 1e-4f && MathF.Abs(normal.X) < MathF.Abs(normal.Y) / 2 ? normal with { X = 0 } : normal;
    }

    public static Mesh Tube(ReadOnlySpan<Vector3> path, float radius, float endRadius, int? sideCount = null)
    {
        var mesh = new Mesh();
        var sides = sideCount ?? Math.Max(SidesFor(MathF.Max(radius, endRadius)) * 2 / 3, 6);
        mesh.Reserve(path.Length * (sides + 1) + 2, (path.Length + 1) * sides * 6);
        var frame = Quaternion.Identity;
        // Kept as an index, not worked out from i, because the tip of the first cap lies between
        // the first two rings.
        var ring = 0;
        var travelled = 0f;
        for (var i = 0; i < path.Length; i++)
        {
            var (before, after) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Length - 1)]);
            // Carries the last frame on to the new direction instead of starting afresh, which
            // keeps the rings from twisting against each other. The direction runs from the point
            // before to the point after, so the ring at a bend leans between both spans.
            frame = Quaternion.FromTo(frame * Vector3.Forward, after - before) * frame;
            travelled += Vector3.Distance(before, path[i]);
            // Divides by the number of spans, so a path needs two points or more.
            var width = float.Lerp(radius, endRadius, i / (path.Length - 1f));
            (var previousRing, ring) = (ring, mesh.Vertices.Length);
            for (var side = 0; side <= sides; side++)
            {
                var normal = frame * Vector2.UnitX.Rotated(360f * side / sides).WithZ();
                var here = mesh.Add(new(path[i] + normal * width, normal, new(MathF.Tau * radius * side / sides, travelled)));
                if (i > 0 && side > 0)
                    mesh.AddFace(here, here - 1, previousRing + side - 1, previousRing + side);
            }

            if (i > 0 && i < path.Length - 1)
                continue;

            var outward = frame * (i == 0 ? Vector3.Back : Vector3.Forward);
            // The cap is a low cone, half the end's radius high, on the vertices of the ring
            // itself.
            var tip = mesh.Add(new(path[i] + outward * width / 2, outward));
            for (var side = 0; side < sides; side++)
                mesh.AddFace(tip, ring + side, ring + side + 1);
        }

        return mesh;
    }

    /// <summary>Adds a convex face, wound so that its front is where its normals point, and leaves out triangles with no area.</summary>
    public static void AddFace(this Mesh mesh, params ReadOnlySpan<int> corners)
    {
        // Fans out from the first corner: four corners give 0, 1, 2 and 0, 2, 3. Each triangle is
        // turned to agree with the sum of its normals, so the vertices must already be in the
        // mesh. Corners that coincide give a cross product of zero, which passes neither test.
        for (var i = 2; i < corners.Length; i++)
        {
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[i - 1]], mesh.Vertices[corners[i]]);
            var facing = Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal + b.Normal + c.Normal);
            if (facing > 1e-8f)
                mesh.AddTriangle(corners[0], corners[i - 1], corners[i]);
            else if (facing < -1e-8f)
                mesh.AddTriangle(corners[0], corners[i], corners[i - 1]);
        }
    }

    /// <summary>
    /// The cosine of 52 degrees is about 0.62. Even 8 sides to the circle turn by only 45 degrees a
    /// step, so the coarsest arc still counts as smooth.
    /// </summary>
    public static bool IsCrease(Vector2 normal, Vector2 next) =>
        Vector2.Dot(normal.Normalized, next.Normalized) < MathF.Cos(CreaseDegrees * Scalar.DegreesToRadians);

    /// <summary>Of the edge that ends at a point, and as long as it: summed, these keep a long edge flat beside a short bevel.</summary>
    private static Vector2 EdgeNormal(ReadOnlySpan<Vector2> profile, int end) =>
        end < 1 || end >= profile.Length ? Vector2.Zero : (profile[end] - profile[end - 1]).Rotated(-90);
}
