namespace Nubbo.RescuePuzzle;

/// <summary>Locks the skip button from the line's release on: play goes on under an ad, and could end in a result screen there.</summary>
public sealed class SkipGate : Component
{
    public Button Skip;

    protected override void EveryFrame() => Skip.Interactable = CooldownTimer.Instance is { isCooldown: false, HasRunOut: false };
}
