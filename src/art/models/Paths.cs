namespace Nubbo.Art;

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
