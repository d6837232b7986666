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
