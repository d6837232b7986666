namespace Nubbo.Chapter;

/// <summary>Sets the monster hand in motion when the player walks in, even before its mission has started.</summary>
public sealed class TriggerDollItem : BarringItem
{
    public HandMonsterItemMission handMonsterItemMission;

    public bool isClosed { get; private set; } = true;

    public override void LockItemMission()
    {
        isClosed = true;
        handMonsterItemMission.Rewind();
        BarAgain();
        base.LockItemMission();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!other.IsPlayer || !isClosed)
            return;

        isClosed = false;
        SwitchColliders(isOn: false);
        handMonsterItemMission.PlayAnim();
        Oncompleted();
    }
}
