namespace Nubbo.Chapter;

/// <summary>Sets the monster hand in motion when the player walks in, even before its mission has started.</summary>
public sealed class TriggerDollItem : ItemsMission
{
    /// <summary>A solid that bars the way until the entry.</summary>
    public BoxCollider? backCollider;

    public HandMonsterItemMission handMonsterItemMission;

    public bool isClosed { get; private set; } = true;

    public override void LockItemMission()
    {
        SetArmed(true);
        handMonsterItemMission.Rewind();
        base.LockItemMission();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!other.IsPlayer || !isClosed)
            return;

        SetArmed(false);
        handMonsterItemMission.PlayAnim();
        Oncompleted();
    }

    private void SetArmed(bool isArmed)
    {
        isClosed = isArmed;
        Collider?.Enabled = isArmed;
        backCollider?.Enabled = isArmed;
    }
}
