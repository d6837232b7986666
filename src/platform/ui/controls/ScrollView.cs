namespace Nubbo.Platform;

/// <summary>
/// Moves its content within the content's parent, the viewport, by drags and the wheel. Pulled past an end, the content springs
/// back. It runs on real time.
/// </summary>
public class ScrollView : Component, IDragPrepare, IDragBegin, IDrag, IDragEnd, IWheel
{
    private const float PointsPerNotch = 90;
    private const float SpringRate = 14;
    private const float OverdragShare = 0.35f;
    private const float VelocitySmoothing = 0.3f;
    private const float RestingSpeed = 4;
    private const float RestingDistance = 0.1f;

    /// <summary>The share of its speed that coasting content still has after a second.</summary>
    private const float Deceleration = 0.06f;

    public RectTransform Content;
    public bool Horizontal;
    public bool Vertical = true;

    /// <summary>Follows and drives the scrolling axis, and hides while everything is in view.</summary>
    public ScrollBar? Bar;

    /// <summary>Of the content, in points a second.</summary>
    public Vector2 Velocity;

    private Vector2 _grip;
    private Vector2 _lastPosition;
    private Vector2? _lastTravel;

    /// <summary>Gives the <see cref="NormalizedPosition"/> once in each frame in which the content has moved or changed size.</summary>
    public Signal<Vector2> Moved { get; } = new();

    [field: NotCloned]
    public bool IsDragging { get; private set; }

    public RectTransform Viewport => (RectTransform)Content.Parent!;

    /// <summary>(0, 0) shows the bottom left of the content and (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            Layout.SettleAll();
            return Normalized;
        }
        set
        {
            Layout.SettleAll();
            Content.AnchoredPosition += (Hidden - value * Travel + Shortfall) * Axes;
        }
    }

    /// <summary>1 is the top.</summary>
    public float VerticalPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);
    private Vector2 Travel => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);

    /// <summary>Content that is smaller than the viewport rests where its pivot says.</summary>
    private Vector2 Shortfall => Vector2.Max(Viewport.Size - Content.Size, Vector2.Zero) * Content.Pivot;

    /// <summary>How much of the content lies left of and below the viewport.</summary>
    private Vector2 Hidden => Viewport.Rect.Min - Content.LocalPosition.XY - Content.Rect.Min;

    /// <summary>The move that brings the content back within its ends.</summary>
    private Vector2 Overshoot => (Hidden + Shortfall - Vector2.Clamp(Hidden + Shortfall, Vector2.Zero, Travel)) * Axes;

    private Vector2 Normalized => new(Travel.X > 0 ? Hidden.X / Travel.X : 0, Travel.Y > 0 ? Hidden.Y / Travel.Y : 1);

    public void StopMovement() => Velocity = Vector2.Zero;

    public virtual void DragPrepared(Pointer pointer) => StopMovement();

    public virtual void DragBegan(Pointer pointer)
    {
        IsDragging = true;
        _grip = Content.AnchoredPosition - Viewport.ScreenToLocal(pointer.Position - pointer.Delta);
    }

    public virtual void Dragged(Pointer pointer)
    {
        if (!IsDragging)
            return;

        Content.AnchoredPosition += (_grip + Viewport.ScreenToLocal(pointer.Position) - Content.AnchoredPosition) * Axes;
        Content.AnchoredPosition += Overshoot * (1 - OverdragShare);
    }

    public virtual void DragEnded(Pointer pointer) => IsDragging = false;

    public virtual void WheelTurned(Pointer pointer)
    {
        var notches = Vertical ? new(pointer.Wheel.X, -pointer.Wheel.Y) : new Vector2(pointer.Wheel.X + pointer.Wheel.Y, 0);
        StopMovement();
        Content.AnchoredPosition += notches * PointsPerNotch * Axes;
        Content.AnchoredPosition += Overshoot;
    }

    protected override void WhenEnabled()
    {
        Bar?.ValueChanged.Add(FollowBar);
        _lastTravel = null;
    }

    protected override void WhenDisabled()
    {
        Bar?.ValueChanged.Remove(FollowBar);
        IsDragging = false;
        StopMovement();
    }

    protected override void EveryLateFrame()
    {
        var seconds = Time.RealDelta;
        if (!IsDragging)
            Coast(seconds);
        else
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - _lastPosition) / seconds, VelocitySmoothing);

        if (Content.AnchoredPosition != _lastPosition || Travel != _lastTravel)
        {
            (_lastPosition, _lastTravel) = (Content.AnchoredPosition, Travel);
            ShowBar();
            Moved.Raise(Normalized);
        }
    }

    private void Coast(float seconds)
    {
        var overshoot = Overshoot;
        if (Velocity == default && overshoot.Length() < RestingDistance / 10)
            return;

        var spring = 1 - MathF.Exp(-SpringRate * seconds);
        var isPastEnd = overshoot.Length() >= RestingDistance;
        Velocity *= isPastEnd ? (1 - spring) * (1 - spring) : MathF.Pow(Deceleration, seconds);
        if (Velocity.Length() < RestingSpeed)
            StopMovement();

        Content.AnchoredPosition += Velocity * Axes * seconds;
        Content.AnchoredPosition += isPastEnd ? overshoot * spring : overshoot;
    }

    private void FollowBar(float value)
    {
        StopMovement();
        NormalizedPosition = new(value);
    }

    private void ShowBar()
    {
        if (Bar is null)
            return;

        var axis = Vertical ? Vector2.UnitY : Vector2.UnitX;
        Bar.SceneObject.SetActive(Vector2.Dot(Travel, axis) > 0);
        Bar.HandleSize = Vector2.Dot(Viewport.Size, axis) / MathF.Max(Vector2.Dot(Content.Size, axis), 1);
        Bar.SetSilently(Vector2.Dot(Normalized, axis));
    }
}
