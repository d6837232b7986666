namespace Nubbo.Chapter;

/// <summary>
/// A hand that is fired at a point and pulled back. It does not travel on the way out: it waits at its rest point for the
/// travel time and is then at the target, so it touches nothing in between. Whoever draws it shows the flight.
/// </summary>
public sealed class MachineHand : Component
{
    /// <summary>A child of this object. Where it lies at creation is its rest point.</summary>
    public Transform hand;

    public float handSpeed;
    public float handReturnSpeed;
    public HandSide handSide;

    private Vector3 handOriginalPos;
    private Vector3 handStartPos;
    private Vector3 handEndPos;
    private float currentMoveTime;
    private float totalMoveTime;

    /// <summary>While set, the path's end follows the rest point.</summary>
    private bool handReturn;

    private Vector3? _awayAt;

    [NotCloned]
    private Action? onHandFinishMoving;

    public enum HandSide
    {
        Left,
        Right,
    }

    public Transform Hand => hand;

    public bool IsMaceBallHand { get; set; }

    /// <summary>At rest or on its way back.</summary>
    public bool isPullHand { get; private set; } = true;

    public bool isHandMoving { get; private set; }

    /// <summary>The destination of the last path, where the hand is held while it is out.</summary>
    public Vector3 saveHandPos { get; private set; }

    /// <summary>Like <see cref="isHandMoving"/>, but false on a path of no length, which never finishes.</summary>
    public bool IsUnderWay => isHandMoving && totalMoveTime != 0;

    /// <summary>How much of the path's time has passed, 0 to 1.</summary>
    public float Progress => Scalar.Progress(0, totalMoveTime, currentMoveTime);

    public Vector3 RestPoint => Transform.ToWorldPoint(handOriginalPos);

    /// <summary>Fires a hand that is home, and pulls back one that is out.</summary>
    /// <param name="isReturn">Comes back by itself after <paramref name="onFinishFire"/>; without that action it stays out.</param>
    public void FireHand(Vector3 destination, bool isReturn, Action? onFinishFire, Action? onFinishPull)
    {
        if (!isPullHand)
        {
            PullHand(onFinishPull, true);
            return;
        }

        isPullHand = false;
        SetupHandPath(destination, handSpeed, isReturn && onFinishFire is not null ? HitAndReturn : onFinishFire);

        void HitAndReturn()
        {
            onFinishFire();
            PullHand(onFinishPull, true);
        }
    }

    public void PullHand(Action? onFinish, bool handReturn)
    {
        SetupHandPath(RestPoint, handReturnSpeed, onFinish);
        isPullHand = true;
        this.handReturn = handReturn;
    }

    protected override void WhenCreated() => handOriginalPos = hand.LocalPosition;

    protected override void EveryFrame()
    {
        if (handReturn)
            handEndPos = RestPoint;
        if (!isPullHand)
            hand.Position = saveHandPos;
        var isHeld = !isPullHand && !isHandMoving;
        if (isHandMoving)
            Move();
        _awayAt = isHeld || (isPullHand && IsUnderWay) ? hand.Position : null;
    }

    /// <summary>The head turns just before contacts are found, and would swing a hand that is away off what it touches.</summary>
    protected override void EveryStep()
    {
        if (_awayAt is { } place)
            hand.Position = place;
    }

    private void SetupHandPath(Vector3 destination, float speed, Action? onFinish)
    {
        handStartPos = hand.Position;
        handEndPos = saveHandPos = destination;
        isHandMoving = true;
        currentMoveTime = 0;
        totalMoveTime = Vector3.Distance(handStartPos, destination) / speed;
        onHandFinishMoving = onFinish;
        handReturn = true;
    }

    private void Move()
    {
        currentMoveTime += Time.Delta;
        if (totalMoveTime != 0 && currentMoveTime >= totalMoveTime)
        {
            isHandMoving = false;
            currentMoveTime = totalMoveTime;
            onHandFinishMoving?.Invoke();
        }

        if (totalMoveTime != 0)
            hand.Position = Vector3.Lerp(handStartPos, handEndPos, Progress);
    }
}
