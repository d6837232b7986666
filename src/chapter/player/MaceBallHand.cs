namespace Nubbo.Chapter;

/// <summary>Marks a hand as carrying the mace for as long as the mace's model shows.</summary>
public sealed class MaceBallHand : Component
{
    public MachineHand machineHand;

    protected override void WhenEnabled() => machineHand.IsMaceBallHand = true;

    protected override void WhenDisabled() => machineHand.IsMaceBallHand = false;
}
