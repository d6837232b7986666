namespace Nubbo.Chapter;

/// <summary>An item that bars the way until it is done. Locked, it does so again at once, so a revived player can't slip past.</summary>
public abstract class BarringItem : ItemsMission
{
    /// <summary>The solid that is in the way. A trigger that only has to notice the player needs none.</summary>
    public BoxCollider? backCollider;

    public override void LockItemMission()
    {
        StopAllRoutines();
        SwitchColliders(isOn: true);
        base.LockItemMission();
    }

    /// <summary>The solid, and the item's own contact volume with it.</summary>
    protected void SwitchColliders(bool isOn)
    {
        backCollider?.Enabled = isOn;
        Collider?.Enabled = isOn;
    }

    protected IEnumerator<Wait> SwitchCollidersAfter(float seconds, bool isOn)
    {
        yield return Wait.Seconds(seconds);
        SwitchColliders(isOn);
    }
}
