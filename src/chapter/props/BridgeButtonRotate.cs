namespace Nubbo.Chapter;

/// <summary>Turns a bridge once for each hit of a bare hand.</summary>
public sealed class BridgeButtonRotate : Component
{
    public float Angle = 90;
    public RotationDirection RotationDirectionType;
    public BridgeRotateTransform BridgeRotateTransform;
    public Animator Animator;

    /// <summary>The seconds that a turn takes.</summary>
    public float time = 1;

    private bool isClosed = true;

    public enum RotationDirection
    {
        Plus,
        Minus,
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!isClosed || !other.IsBareHand)
            return;

        isClosed = false;
        Animator.SetTrigger("Push");
        BridgeRotateTransform.SetRotation(RotationDirectionType == RotationDirection.Plus ? Angle : -Angle, time);
    }

    protected override void TriggerExited(Collider other) => isClosed |= other.IsBareHand;
}
