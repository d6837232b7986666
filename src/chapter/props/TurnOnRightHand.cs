namespace Nubbo.Chapter;

/// <summary>Gives the right hand back: at a touch of the body or the left hand, or for a while after the workshop's door opens.</summary>
public sealed class TurnOnRightHand : RightHandSwitch
{
    private const float SecondsKeptOn = 5;

    public bool isStart { get; private set; }

    public IEnumerator<Wait> SetTurnOnOnStart()
    {
        isStart = true;
        yield return Wait.Seconds(SecondsKeptOn);
        Enabled = false;
    }

    protected override void EveryFrame()
    {
        if (isStart)
            SetTurnOn();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!other.IsPlayer && !other.HasTag(Tags.BlueHand))
            return;

        SetTurnOn();
        SceneObject.Destroy();
    }
}
