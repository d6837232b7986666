namespace Nubbo.RescuePuzzle;

/// <summary>Shows how to draw, until the player's first press ever.</summary>
public sealed class TutorialHand : Component
{
    private const string SeenKey = "TutorialFirst";

    public SceneObject GuildHand;

    protected override void WhenStarted() => GuildHand.SetActive(!Preferences.Has(SeenKey));

    protected override void EveryFrame()
    {
        if (!Pencil.WentDown || Preferences.Has(SeenKey))
            return;

        Preferences.SetInt(SeenKey, 1);
        GuildHand.SetActive(false);
    }
}
