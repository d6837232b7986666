namespace Nubbo.Chapter;

/// <summary>A landing zone: entering it shows one grab point and hides another, whether the component is on or off.</summary>
public sealed class EnableGrabSwitch : Component
{
    public GrabSwitchItemMission GrabSwitchEnable;
    public GrabSwitchItemMission GrabSwitchDisable;

    protected override void TriggerEntered(Collider other)
    {
        if (!other.IsPlayer)
            return;

        GrabSwitchEnable.SceneObject.SetActive(true);
        GrabSwitchDisable.SceneObject.SetActive(false);
    }
}
