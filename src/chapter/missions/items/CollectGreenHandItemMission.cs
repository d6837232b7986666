namespace Nubbo.Chapter;

/// <summary>A hand part: the player is without the right hand, or the mace, from its mission's start until they walk into it.</summary>
public sealed class CollectGreenHandItemMission : ItemsMission
{
    /// <summary>Only a label: which of the two switches is set decides what the part does.</summary>
    public Type CollectType;

    public TurnOfRightHand? turnOfRightHand;
    public TurnMaceHand? turnMaceHand;

    public enum Type
    {
        GreenHand,
        Mace,
    }

    public bool isReadyCompleted { get; private set; }

    public override void ItemSetUp()
    {
        base.ItemSetUp();
        SceneObject.SetActive(true);
    }

    public override void OnProcess()
    {
        base.OnProcess();
        if (isReadyCompleted)
            return;

        if (turnOfRightHand.IsAlive())
            turnOfRightHand.SetTurnOff();
        else
            turnMaceHand?.SetTurnOff();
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
        if (turnOfRightHand.IsAlive())
            turnOfRightHand.SetTurnOn();
        else
            turnMaceHand?.SetTurnOn();
        base.Oncompleted();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsPlayer && State == ItemState.InProcess)
            Oncompleted();
    }
}
