namespace Nubbo.Platform;

/// <summary>Something that a <see cref="Canvas"/> draws in its object's rectangle. An object holds at most one.</summary>
public abstract class Graphic : Component
{
    public Color Color = Color.White;

    /// <summary>Whether pointers stop at it, even while it is transparent.</summary>
    public bool TakesRays = true;

    public RectTransform RectTransform => (RectTransform)Transform;

    protected internal virtual bool Covers(Vector2 screenPoint) => RectTransform.ContainsScreenPoint(screenPoint);

    protected internal abstract void Draw(CanvasMesh mesh);
}

/// <summary>Takes pointer rays and draws nothing.</summary>
public sealed class HitArea : Graphic
{
    protected internal override void Draw(CanvasMesh mesh)
    {
    }
}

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
