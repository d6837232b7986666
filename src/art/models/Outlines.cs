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
