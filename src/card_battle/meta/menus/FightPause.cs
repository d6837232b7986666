namespace Nubbo.CardBattle;

/// <summary>
/// Takes the pause away once the fight is decided. The result replaces the fight's screen, and with it the button that would
/// let time run again.
/// </summary>
public sealed class FightPause : Component
{
    public ZapGameController Controller;
    public SceneObject PauseButton;
    public SceneObject Popup;

    protected override void EveryLateFrame()
    {
        PauseButton.SetActive(!Controller.isEndOfLevel);
        if (Controller.isEndOfLevel)
            Popup.SetActive(false);
    }
}
