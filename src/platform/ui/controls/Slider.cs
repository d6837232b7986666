namespace Nubbo.Platform;

/// <summary>A value from 0 to <see cref="Max"/>, shown by a fill, a handle or both. If it takes no rays, it is a gauge.</summary>
public class Slider : Selectable, IDrag
{
    public Image? Fill;

    /// <summary>Travels from one side of its parent's rectangle to the other.</summary>
    public RectTransform? Handle;

    public bool IsVertical;

    /// <summary>When 2 or more, the value rests only on that many evenly spaced stops.</summary>
    public int Steps;

    private float _value;

    public Signal<float> ValueChanged { get; } = new();

    public float Max { get; set { field = value; Value = _value; } } = 1;

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
                ValueChanged.Raise(_value);
        }
    }

    /// <summary>The value as 0..1.</summary>
    public float Progress
    {
        get => Scalar.Progress(0, Max, _value);
        set => Value = Scalar.Blend(0, Max, value);
    }

    private protected Vector2 Axis => IsVertical ? Vector2.UnitY : Vector2.UnitX;

    /// <summary>The share of the track that the handle spans between its anchors.</summary>
    private protected virtual float HandleShare => 0;

    public void SetSilently(float value)
    {
        if (Steps > 1)
            value = Scalar.Blend(0, Max, MathF.Round(Scalar.Progress(0, Max, value) * (Steps - 1)) / (Steps - 1));
        _value = MathF.Max(0, MathF.Min(Max, value));
        Show();
    }

    public override void PointerDown(Pointer pointer)
    {
        base.PointerDown(pointer);
        pointer.DragsAtOnce = true;
        Dragged(pointer);
    }

    public virtual void Dragged(Pointer pointer)
    {
        if (!IsUsable || HandleShare >= 1)
            return;

        var track = Handle?.Parent as RectTransform ?? RectTransform;
        var along = Vector2.Dot(track.ScreenToLocal(pointer.Position) - track.Rect.Min, Axis) / Vector2.Dot(track.Size, Axis);
        Progress = (along - HandleShare / 2) / (1 - HandleShare);
    }

    protected override void WhenEnabled() => Show();

    private protected void Show()
    {
        Fill?.FillAmount = Progress;
        if (Handle is null)
            return;

        var start = Progress * (1 - HandleShare);
        Handle.AnchorMin = Handle.AnchorMin * (Vector2.One - Axis) + Axis * start;
        Handle.AnchorMax = Handle.AnchorMax * (Vector2.One - Axis) + Axis * (start + HandleShare);
    }
}
