namespace Nubbo.Chapter;

/// <summary>An item that one hit of a bare hand works. A hand that stays in it counts once.</summary>
public abstract class HandOperatedItem : ItemsMission
{
    /// <summary>Ready for a hit.</summary>
    public bool isTouching { get; private set; } = true;

    protected virtual bool AcceptsHit => IsInProcess;

    public override void ItemSetUp()
    {
        base.ItemSetUp();
        Present(isInPlay: false);
    }

    public override void OnProcess()
    {
        base.OnProcess();
        Present(isInPlay: true);
    }

    protected abstract void WhenHit();

    /// <summary>At set-up, and when the item's mission starts.</summary>
    protected virtual void Present(bool isInPlay) => Enabled = isInPlay;

    protected override void TriggerEntered(Collider other)
    {
        if (!isTouching || !other.IsBareHand || !AcceptsHit)
            return;

        isTouching = false;
        WhenHit();
    }

    protected override void TriggerExited(Collider other) => isTouching |= other.IsBareHand && IsInProcess;
}
