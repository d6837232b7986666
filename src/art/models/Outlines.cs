namespace Nubbo.Art;

/// <summary>Closed shapes round the origin, for <see cref="Model.Extrude"/>.</summary>
public static class Outlines
{
    /// <summary>Regular, with a corner at the top.</summary>
    public static Vector2[] Polygon(int corners, float radius) => Round(corners, _ => radius);

    public static Vector2[] Star(float radius, int points = 5, float waist = 0.5f) =>
        Round(2 * points, i => i % 2 == 0 ? radius : radius * waist);

    public static Vector2[] Gear(float radius, int teeth = 10) => Round(4 * teeth, i => i % 4 < 2 ? radius : radius * 0.8f);

    /// <summary>A doorway or window with a round top, standing on the origin.</summary>
    public static Vector2[] Arch(float width, float height) =>
        [new(-width / 2, 0), new(width / 2, 0), .. Profiles.Arc(new(0, height - width / 2), width / 2, 0, 180)];

    /// <summary>Points up.</summary>
    public static Vector2[] Arrow(float width, float length) =>
        Symmetric(new(width / 5, -length / 2), new(width / 5, 0), new(width / 2, 0), new(0, length / 2));

    /// <summary>Completes the right half of a shape, listed from the bottom up, with its mirror image.</summary>
    public static Vector2[] Symmetric(params Vector2[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => point with { X = -point.X })];

    private static Vector2[] Round(int count, Func<int, float> radius) =>
        [.. Enumerable.Range(0, count).Select(i => Vector2.UnitY.Rotated(360f * i / count) * radius(i))];
}

/// <summary>Runs of (radius, y) points, for <see cref="Model.Lathe"/>.</summary>
public static class Profiles
{
    /// <summary>Angles count from the x axis, counter-clockwise.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees)
    {
        var steps = (int)MathF.Ceiling(MathF.Abs(toDegrees - fromDegrees) / 360 * Solids.SidesFor(radius));
        var angles = Enumerable.Range(0, steps + 1).Select(i => float.Lerp(fromDegrees, toDegrees, (float)i / steps));
        return [.. angles.Select(angle => center + Vector2.UnitX.Rotated(angle) * radius)];
    }

    internal static Vector2[] Capsule(float radius, float height)
    {
        var reach = height / 2 - radius;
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
        return [.. side.Prepend(bottom with { X = 0 }).Append(top with { X = 0 }).Distinct()];
    }
}

/// <summary>Runs of points, for tubes and for hanging things along them.</summary>
public static class Paths
{
    /// <summary>A rope or a string of bunting that hangs between two points.</summary>
    public static Vector3[] Sagging(Vector3 from, Vector3 to, float sag, int count = 5) =>
        Sample(count - 1, t => Vector3.Lerp(from, to, t) + Vector3.Down * (sag * 4 * t * (1 - t)));

    internal static Vector3[] Helix(float radius, float height, float turns) => Sample((int)MathF.Ceiling(turns * 10), t =>
        Quaternion.Euler(0, 360 * turns * t, 0) * new Vector3(radius, height * (t - 0.5f), 0));

    /// <summary>A curve through the points, with more of its own the fewer it is given.</summary>
    internal static Vector3[] Smooth(ReadOnlySpan<Vector3> path)
    {
        var points = path.ToArray();
        var spans = points.Length - 1;
        return spans < 2 ? points : Sample(spans * Math.Clamp(16 / spans, 1, 4), t =>
        {
            var span = Math.Min((int)(t * spans), spans - 1);
            var (from, to, s) = (points[span], points[span + 1], t * spans - span);
            var (leaving, arriving) = ((to - points[Math.Max(span - 1, 0)]) / 2, (points[Math.Min(span + 2, spans)] - from) / 2);
            return Vector3.Lerp(from, to, Scalar.SmoothStep(s)) + s * (1 - s) * (leaving * (1 - s) - arriving * s);
        });
    }

    private static Vector3[] Sample(int steps, Func<float, Vector3> curve) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => curve((float)i / steps))];
}
