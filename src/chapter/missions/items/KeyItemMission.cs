namespace Nubbo.Chapter;

/// <summary>Appears when its mission starts, and is picked up by walking into it.</summary>
public sealed class KeyItemMission : ItemsMission
{
    public bool isReadyCompleted { get; private set; }

    public override void ItemSetUp()
    {
        base.ItemSetUp();
        SceneObject.SetActive(false);
    }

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
        if (other.IsPlayer && State == ItemState.InProcess)
            Oncompleted();
    }
}
