namespace Nubbo.Chapter;

/// <summary>Hidden until its mission starts.</summary>
public sealed class KeyItemMission : WalkInPickup
{
    public override void ItemSetUp()
    {
        base.ItemSetUp();
        SceneObject.SetActive(false);
    }
}
