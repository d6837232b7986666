namespace Nubbo.Platform;

/// <summary>
/// A transform with a rectangle that is anchored in its parent's. Anchors and pivot are fractions of a rectangle, from
/// (0, 0) at the bottom left to (1, 1).
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin { get; set { field = value; Arrange(); } } = Middle;
    public Vector2 AnchorMax { get; set { field = value; Arrange(); } } = Middle;
    public Vector2 Pivot { get; set { field = value; Arrange(); } } = Middle;

    /// <summary>The pivot's offset from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set { field = value; Arrange(); } }

    /// <summary>The size beyond what the anchors span: the whole size when they are one point.</summary>
    public Vector2 SizeDelta { get; set { field = value; Arrange(); } }

    /// <summary>In local space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The actual size, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public override Vector3 LocalPosition
    {
        set
        {
            base.LocalPosition = value;
            AnchoredPosition = value.XY - AnchorPoint;
        }
    }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;
    private Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);
    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);

    private protected override void OnParentChanged() => Arrange();

    private void Arrange()
    {
        base.LocalPosition = (AnchorPoint + AnchoredPosition).WithZ(LocalPosition.Z);
        var size = AnchorSpan + SizeDelta;
        var rect = new Rect(-size * Pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        foreach (var child in Children)
            (child as RectTransform)?.Arrange();
    }
}
