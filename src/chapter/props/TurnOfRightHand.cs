namespace Nubbo.Chapter;

/// <summary>Takes the player's right hand away, and gives it back.</summary>
public sealed class TurnOfRightHand : RightHandSwitch
{
    private const float LeastSecondsToComeHome = 0.5f;

    public void SetTurnOff() => StartRoutine(TakeHand());

    private IEnumerator<Wait> TakeHand()
    {
        ShowHand(false);
        machineHandRight.PullHand(null, true);
        yield return Wait.Seconds(LeastSecondsToComeHome);
        while (machineHandRight.IsUnderWay && machineHandRight.Enabled)
            yield return Wait.EndOfFrame;

        // Unless it has been given back in the meantime.
        if (!rightHandModel.IsActive)
            machineHandRight.Enabled = false;
    }
}
