using SkiaSharp;

namespace Nubbo.RescuePuzzle;

/// <summary>The view of a stage, and the way from its world units to the points in which it is drawn. Both start in its middle.</summary>
internal static class Page
{
    public const float Width = 16;
    public const float PointsPerUnit = Screen.LongSide / Width;

    public static readonly Rect View = new(-Width / 2, -4.5f, Width, 9);

    public static Vector2 PointOf(Vector2 world) => new Vector2(world.X, -world.Y) * PointsPerUnit;

    public static string Outline(Rect area) =>
        Pen.Outline(new[] { area.Min, new(area.Min.X, area.Max.Y), area.Max, new(area.Max.X, area.Min.Y) }.Select(PointOf));

    /// <summary>A picture of a part of the page.</summary>
    public static Sprite Picture(Rect area, Action<Pen> draw)
    {
        var (corner, size) = (PointOf(new(area.Min.X, area.Max.Y)), area.Size * PointsPerUnit);
        return Pen.Picture(SKRect.Create(corner.X, corner.Y, size.X, size.Y), draw);
    }

    /// <summary>Scattered details have chance of their own, so that a picture is always the same and never changes a seeded game.</summary>
    public static float Between(this Random chance, float min, float max) => float.Lerp(min, max, chance.NextSingle());

    public static Vector2 PointIn(this Random chance, Rect area) =>
        PointOf(area.Min + area.Size * new Vector2(chance.NextSingle(), chance.NextSingle()));
}
