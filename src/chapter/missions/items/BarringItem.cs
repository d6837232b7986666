namespace Nubbo.Chapter;

/// <summary>An item that bars the way until it is done.</summary>
public abstract class BarringItem : ItemsMission
{
    /// <summary>The solid that is in the way. A trigger that only has to notice the player needs none.</summary>
    public BoxCollider? backCollider;

    /// <summary>
    /// For an item that only the player's entry completes: once done its volume is off, so a revive that starts it again must
    /// switch it back on, or nothing could complete it.
    /// </summary>
    protected void BarAgain()
    {
        StopAllRoutines();
        SwitchColliders(isOn: true);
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
