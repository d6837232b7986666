namespace Nubbo.Chapter;

/// <summary>An item that the player's body picks up, and that is gone from then on.</summary>
public abstract class WalkInPickup : ItemsMission
{
    /// <summary>It has been picked up since it was last locked.</summary>
    public bool isReadyCompleted { get; private set; }

    public override void OnProcess()
    {
        base.OnProcess();
        if (!isReadyCompleted)
            SceneObject.SetActive(true);
    }

    public override void LockItemMission()
    {
        isReadyCompleted = false;
        base.LockItemMission();
    }

    public override void Oncompleted()
    {
        isReadyCompleted = true;
        SceneObject.SetActive(false);
        base.Oncompleted();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsPlayer && IsInProcess)
            Oncompleted();
    }
}
