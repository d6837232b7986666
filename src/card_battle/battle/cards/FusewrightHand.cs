/*
 * Moves a hand along a line over a time fixed at launch. FireHand and PullHand both go through
 * SetupHandPath, and EveryFrame advances the hand and calls the finish action on arrival. With
 * isReturn set, that action starts the way back, whose end follows the rest point.
 */
namespace Fusewright;

/// <summary>An extending hand that travels in a straight line, aimed as if from the other hand's side of the body.</summary>
public sealed class MachineHand : Component
{
    /// <summary>
    /// Stretches each trip by a tenth: 10 units at speed 5 take 2.2 seconds.
    /// </summary>
    private const float TravelTimeFactor = 1.1f;

    public Transform hand;
    public float handSpeed;
    public float handReturnSpeed;
    public Transform MainBody;
    public Transform OtherHand;

    // Scene data that no rule reads.
    public Transform? arm;
    public bool isPullHand = true;

    private Vector3 handOriginalPos;
    private Vector3 handStartPos;
    private Vector3 handEndPos;
    private float currentMoveTime;
    private float totalMoveTime;

    /// <summary>While set, the path's end follows the rest point.</summary>
    private bool handReturn;

    [NotCloned]
    private Action? onHandFinishMoving;

    public Transform Hand => hand;

    public bool isHandMoving { get; private set; }

    public void FireHand(Vector3 destination, bool isReturn, Action? onFinishFire, Action? onFinishPull)
    {
        SetupHandPath(destination, handSpeed, isReturn ? HitAndReturn : onFinishFire);

        void HitAndReturn()
        {
            isHandMoving = true;
            onFinishFire?.Invoke();
            PullHand(onFinishPull);
            // Must come after PullHand, because SetupHandPath clears the flag.
            handReturn = true;
        }
    }

    public void PullHand(Action? onFinish) => SetupHandPath(handEndPos, handReturnSpeed, onFinish);

    public void SetupHandPath(Vector3 destination, float speed, Action? onFinish)
    {
        handStartPos = hand.Position;
        // Shifts the destination by the offset from the other hand to the body: with the body at x
        // = 0 and the other hand at x = -1, a destination of x = 5 becomes 6.
        handEndPos = MainBody.Position + destination - OtherHand.Position;
        isHandMoving = true;
        handReturn = false;
        currentMoveTime = 0;
        onHandFinishMoving = onFinish;
        totalMoveTime = Vector3.Distance(handStartPos, handEndPos) * TravelTimeFactor / speed;
    }

    protected override void WhenCreated() => handOriginalPos = hand.LocalPosition;

    protected override void EveryFrame()
    {
        if (handReturn)
            handEndPos = Transform.ToWorldPoint(handOriginalPos);
        if (!isHandMoving)
            return;

        currentMoveTime += Time.Delta;
        if (currentMoveTime >= totalMoveTime)
        {
            // Cleared before the action runs, since the action may start a new path and set it
            // again. The lines below then use the new path at time 0, which leaves the hand in
            // place.
            isHandMoving = false;
            currentMoveTime = totalMoveTime;
            onHandFinishMoving?.Invoke();
        }

        // A path of no length counts as finished, which avoids dividing zero by zero.
        var progress = totalMoveTime > 0 ? Scalar.Clamp01(currentMoveTime / totalMoveTime) : 1;
        hand.Position = Vector3.Lerp(handStartPos, handEndPos, progress);
    }
}
