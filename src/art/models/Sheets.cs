/*
 * Builds a flat picture and two soft-edged meshes. Blot and Fade both walk the Falloff table,
 * adding a ring or a pair of vertices for each entry and joining it to the one before, so the fade
 * is a few straight ramps. They give each vertex its normal first, because AddFace reads the
 * winding from it.
 */
namespace Nubbo.Art;

/// <summary>Flat meshes. The soft ones fade by vertex alpha, which is cheaper to draw than a texture.</summary>
internal static class Sheets
{
    /// <summary>
    /// Has to run outwards from 0 to 1 with full alpha first, since Blot's first ring is also the
    /// rim of its solid middle.
    /// </summary>
    private static readonly (float Distance, float Alpha)[] Falloff = [(0, 1), (0.3f, 0.55f), (0.62f, 0.17f), (1, 0)];

    public static Mesh Floor(float width, float depth)
    {
        var mesh = new Mesh();
        mesh.AddPicture(Vector3.Zero, Vector3.Right * width / 2, Vector3.Forward * depth / 2, Color.White);
        return mesh;
    }

    /// <summary>Solid over a level rectangle and <paramref name="solid"/> beyond it, then fading over <paramref name="soft"/>.</summary>
    public static Mesh Blot(Vector2 halfSize, float solid, float soft)
    {
        const int Steps = 4;
        const int Columns = 4 * (Steps + 1);
        var mesh = new Mesh();
        foreach (var (distance, alpha) in Falloff)
        {
            for (var column = 0; column < Columns; column++)
            {
                var quarter = column / (Steps + 1);
                var corner = halfSize * new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1);
                // Each corner has five points, and column - quarter repeats an angle where the
                // corner changes: columns 4 and 5 both point to 90 degrees but from different
                // corners, which makes the straight side between them.
                var point = corner + Vector2.UnitX.Rotated(90f * (column - quarter) / Steps) * (solid + soft * distance);
                mesh.Add(new(new(point.X, 0, point.Y), Vector3.Up, color: Color.White with { A = alpha }));
            }
        }

        mesh.AddFace([.. Enumerable.Range(0, Columns)]);
        for (var here = Columns; here < mesh.Vertices.Length; here++)
        {
            // The last column wraps to the start of its own ring: after 39 comes 20.
            var next = here % Columns == Columns - 1 ? here + 1 - Columns : here + 1;
            mesh.AddFace(here, next, next - Columns, here - Columns);
        }

        return mesh;
    }

    public static Mesh Fade(Vector3 from, Vector3 to, Vector3 reach)
    {
        var mesh = new Mesh();
        var normal = Vector3.Cross(to - from, reach).Normalized;
        foreach (var (distance, alpha) in Falloff)
        {
            var start = mesh.Add(new(from + reach * distance, normal, color: Color.White with { A = alpha }));
            mesh.Add(new(to + reach * distance, normal, color: Color.White with { A = alpha }));
            if (start > 0)
                mesh.AddFace(start - 2, start - 1, start + 1, start);
        }

        return mesh;
    }
}
