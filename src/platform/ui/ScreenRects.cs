namespace Nubbo.Platform;

/// <summary>Rectangles under a canvas that lies over the screen.</summary>
public static class ScreenRects
{
    extension(RectTransform rect)
    {
        /// <summary>Where the rectangle is on the screen, if it is not turned.</summary>
        public Rect ScreenRect => Rect.Between(rect.ToWorldPoint(rect.Rect.Min.WithZ()).XY, rect.ToWorldPoint(rect.Rect.Max.WithZ()).XY);

        public Vector2 ScreenToLocal(Vector2 screenPoint) => Unproject(rect, screenPoint) ?? Vector2.Zero;

        public bool ContainsScreenPoint(Vector2 screenPoint) => Unproject(rect, screenPoint) is { } local && rect.Rect.Contains(local);
    }

    /// <summary>None while the rectangle is scaled to nothing. Its depth, and its scale in depth, make no difference.</summary>
    private static Vector2? Unproject(RectTransform rect, Vector2 screenPoint)
    {
        var world = rect.LocalToWorld;
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        return Matrix3x2.Invert(flat, out var toLocal) ? Vector2.Transform(screenPoint, toLocal) : null;
    }
}
