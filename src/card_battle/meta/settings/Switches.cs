/*
 * Holds the on and off displays of the sound and vibration buttons. The sound one only shows what
 * it is told, while the vibration one also stores its setting and passes it on to the game
 * controller.
 */
namespace Nubbo.CardBattle;

public sealed class SoundButton : Component
{
    public SceneObject Off;

    /// <summary>
    /// The marked object means "off", so it shows exactly when the setting is not active.
    /// </summary>
    public void ShowStatus(bool isActive) => Off.SetActive(!isActive);
}

/// <summary>Shows and keeps the vibration setting.</summary>
public sealed class VibrateButton : Component
{
    public SceneObject Off;

    private static bool IsOn => Preferences.GetInt(ZapGameController.VibrateKey) != 0;

    public void SetUp()
    {
        Off.SetActive(!IsOn);
        if (!IsOn)
            Store(ZapGameController.Instance.isVibrate);
    }

    public void OnClick()
    {
        // IsOn reads the preference anew each time, so the lines below already see the flipped
        // value: a stored 1 becomes 0, the off mark appears and isVibrate turns false.
        Store(!IsOn);
        Off.SetActive(!IsOn);
        ZapGameController.Instance.isVibrate = IsOn;
    }

    protected override void WhenStarted() => SetUp();

    private static void Store(bool isOn) => Preferences.SetInt(ZapGameController.VibrateKey, isOn ? 1 : 0);
}
