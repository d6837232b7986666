namespace Nubbo.Chapter;

/// <summary>An item that the player's body picks up, and that is gone from then on.</summary>
public abstract class WalkInPickup : ItemsMission
{
    /// <summary>It has been picked up.</summary>
    public bool isReadyCompleted { get; protected set; }

    public override void OnProcess()
    {
        base.OnProcess();
        if (!isReadyCompleted)
            SceneObject.SetActive(true);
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
