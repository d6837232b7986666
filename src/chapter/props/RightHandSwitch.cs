namespace Nubbo.Chapter;

/// <summary>What has to be switched for the player to have a right hand.</summary>
public abstract class RightHandSwitch : Component
{
    public MachineHand machineHandRight;
    public HandButtons handButtonsRight;
    public SceneObject rightHandModel;

    public void SetTurnOn()
    {
        machineHandRight.Enabled = true;
        ShowHand(true);
    }

    protected void ShowHand(bool isShown)
    {
        handButtonsRight.HandButtonsSetActive(isShown);
        rightHandModel.SetActive(isShown);
    }
}
