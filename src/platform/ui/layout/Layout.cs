namespace Nubbo.Platform;

/// <summary>Keeps rectangles in place. Layouts are applied before every picture and every pointer ray.</summary>
public abstract class Layout : Component
{
    private const float Tolerance = 0.01f;

    private bool _hasChanged;

    protected RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>For code that reads a size or a position in the frame in which it has changed a list.</summary>
    public static void SettleAll() => Engine.Current.Interface.SettleLayout();

    protected override void WhenEnabled() => Engine.Current.Interface.Layouts.Add(this);

    protected override void WhenDisabled() => Engine.Current.Interface.Layouts.Remove(this);

    /// <summary>The child's rectangle, if it takes part in its parent's layout.</summary>
    protected static RectTransform? AsItem(Transform child) => child.SceneObject.IsActive ? child as RectTransform : null;

    protected abstract void Arrange();

    protected void Resize(RectTransform rect, Vector2 size)
    {
        if (Vector2.Distance(rect.Size, size) < Tolerance)
            return;

        rect.Size = size;
        _hasChanged = true;
    }

    /// <summary>Puts a child's top left corner that far right of and below this rectangle's.</summary>
    protected void Put(RectTransform child, Vector2 offset)
    {
        var own = RectTransform.Rect;
        var position = new Vector2(own.Min.X + offset.X - child.Rect.Min.X, own.Max.Y - offset.Y - child.Rect.Max.Y);
        if (Vector2.Distance(child.LocalPosition.XY, position) >= Tolerance)
            child.LocalPosition = position.WithZ();
    }

    /// <returns>Whether a size has changed, which other layouts may have to follow.</returns>
    internal bool Apply()
    {
        _hasChanged = false;
        Arrange();
        return _hasChanged;
    }
}
