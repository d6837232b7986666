namespace Nubbo.Chapter;

/// <summary>A place to reach. It also completes its mission, which is how a chase ends.</summary>
public sealed class TriggerRunItem : BarringItem
{
    private const float SecondsUntilClear = 0.75f;

    public Mission mission;

    public override void LockItemMission()
    {
        BarAgain();
        base.LockItemMission();
    }

    public override void Oncompleted()
    {
        base.Oncompleted();
        mission.Oncompleted();
        SetColliderFalse();
    }

    public void SetColliderFalse() => StartRoutine(SwitchCollidersAfter(SecondsUntilClear, isOn: false));

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsPlayer && IsInProcess)
            Oncompleted();
    }
}
