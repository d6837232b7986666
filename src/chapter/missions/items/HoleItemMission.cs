/*
 * ItemSetUp turns the component off, OnProcess turns it on and Oncompleted turns it off again.
 * Between them, isClosed lets a single entry by the player count, until LockItemMission sets it
 * again.
 */
namespace Nubbo.Chapter;

/// <summary>A hole to drop into: the player's body completes it by entering.</summary>
public sealed class HoleItemMission : ItemsMission
{
    private bool isClosed = true;

    public override void ItemSetUp()
    {
        base.ItemSetUp();
        Enabled = false;
    }

    public override void OnProcess()
    {
        Enabled = true;
        base.OnProcess();
    }

    public override void LockItemMission()
    {
        isClosed = true;
        base.LockItemMission();
    }

    public override void Oncompleted()
    {
        base.Oncompleted();
        Enabled = false;
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!IsInProcess || !isClosed || !other.IsPlayer)
            return;

        // Cleared before completing, so another entry stops at the check above.
        isClosed = false;
        Oncompleted();
    }
}
