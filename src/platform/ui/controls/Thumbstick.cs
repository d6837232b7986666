namespace Nubbo.Platform;

/// <summary>An on-screen stick, pushed from the middle of its rectangle.</summary>
public sealed class Thumbstick : Component, IPointerDown, IPointerUp, IDrag
{
    /// <summary>The share of the reach within which a push counts as none.</summary>
    private const float DeadZone = 0.1f;

    /// <summary>A child that rests at anchored position zero.</summary>
    public RectTransform Knob;

    /// <summary>How far the knob travels.</summary>
    public float Reach = 60;

    /// <summary>The push, at most 1 long.</summary>
    [field: NotCloned]
    public Vector2 Direction { get; private set; }

    /// <summary>The finger that holds the stick.</summary>
    [field: NotCloned]
    public int? FingerId { get; private set; }

    public void PointerDown(Pointer pointer)
    {
        FingerId ??= pointer.FingerId;
        pointer.DragsAtOnce = true;
        Dragged(pointer);
    }

    public void Dragged(Pointer pointer)
    {
        var rect = (RectTransform)Transform;
        if (pointer.FingerId == FingerId)
            Push(((rect.ScreenToLocal(pointer.Position) - rect.Rect.Center) / Reach).ClampLength(1));
    }

    public void PointerUp(Pointer pointer)
    {
        if (pointer.FingerId == FingerId)
            LetGo();
    }

    protected override void WhenDisabled() => LetGo();

    private void LetGo()
    {
        FingerId = null;
        Push(Vector2.Zero);
    }

    private void Push(Vector2 push)
    {
        Knob.AnchoredPosition = push * Reach;
        Direction = push.Length() > DeadZone ? push : Vector2.Zero;
    }
}
