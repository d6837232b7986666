namespace Nubbo.Chapter;

/// <summary>A hand part: the player is without the right hand, or the mace, from its mission's start until they walk into it.</summary>
public sealed class CollectGreenHandItemMission : WalkInPickup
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
    }

    public override void Oncompleted()
    {
        if (turnOfRightHand.IsAlive())
            turnOfRightHand.SetTurnOn();
        else
            turnMaceHand?.SetTurnOn();
        base.Oncompleted();
    }
}
