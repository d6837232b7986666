namespace Nubbo.Chapter;

/// <summary>Hidden until its mission starts.</summary>
public sealed class KeyItemMission : WalkInPickup
{
    /// <summary>A key taken before a revive is back in its place: hidden for good, it would leave its mission undone for good.</summary>
    public override void LockItemMission()
    {
        isReadyCompleted = false;
        base.LockItemMission();
    }

    public override void ItemSetUp()
    {
        base.ItemSetUp();
        SceneObject.SetActive(false);
    }
}
