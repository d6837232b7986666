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

        public Vector2 ScreenToLocal(Vector2 screenPoint) => rect.ToLocalPoint(screenPoint.WithZ(rect.Position.Z)).XY;

        public bool ContainsScreenPoint(Vector2 screenPoint) =>
            Matrix3x2.Invert(new(rect.LocalToWorld.M11, rect.LocalToWorld.M12, rect.LocalToWorld.M21, rect.LocalToWorld.M22,
                rect.LocalToWorld.M41, rect.LocalToWorld.M42), out var toLocal)
            && rect.Rect.Contains(Vector2.Transform(screenPoint, toLocal));
    }
}
