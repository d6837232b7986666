/*
 * Works out outlines for a lathe to turn round the y axis; Capsule is built from Arc, and like
 * Cone it runs from the bottom up, the order that makes the lathe's normals point outwards.
 */
namespace Nubbo.Art;

/// <summary>Runs of (radius, y) points, for <see cref="Model.Lathe"/>.</summary>
public static class Profiles
{
    /// <summary>Angles count from the x axis, counter-clockwise.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees)
    {
        // A quarter turn at radius 0.2 takes a quarter of its 16 sides: 4 steps, so 5 points.
        var steps = (int)MathF.Ceiling(MathF.Abs(toDegrees - fromDegrees) / 360 * Solids.SidesFor(radius));
        var angles = Enumerable.Range(0, steps + 1).Select(i => float.Lerp(fromDegrees, toDegrees, (float)i / steps));
        return [.. angles.Select(angle => center + Vector2.UnitX.Rotated(angle) * radius)];
    }

    internal static Vector2[] Capsule(float radius, float height)
    {
        var reach = height / 2 - radius;
        // With no straight part left, a single half circle avoids the point that both arcs would
        // share.
        return reach < 1e-4f
            ? Arc(Vector2.Zero, radius, -90, 90)
            : [.. Arc(new(0, -reach), radius, -90, 0), .. Arc(new(0, reach), radius, 0, 90)];
    }

    internal static Vector2[] Cone(float radius, float topRadius, float height)
    {
        const float SmallestBevel = 0.008f;
        var (bottom, top) = (new Vector2(radius, -height / 2), new Vector2(topRadius, height / 2));
        var bevel = MathF.Min(0.025f, MathF.Min(MathF.Min(radius, topRadius), height) * 0.15f);
        var (inward, along) = (new Vector2(-bevel, 0), (top - bottom).Normalized * bevel);
        Vector2[] side = bevel < SmallestBevel ? [bottom, top] : [bottom + inward, bottom + along, top - along, top + inward];
        // The points on the axis close the ends. Where a radius is 0 the rim already lies there,
        // and Distinct drops the copy, which would make an edge of no length.
        return [.. side.Prepend(bottom with { X = 0 }).Append(top with { X = 0 }).Distinct()];
    }
}
