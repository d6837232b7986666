/*
 * Lets the player switch sound and vibration, whose states live in SoundManager and VibrateHandler
 * and not here. A press changes the state there, then ShowSwitches reads it back and shows one
 * button of each pair.
 */
using Utils;

namespace Nubbo.TwoPlayer;

/// <summary>The sound and vibration switches. Each is two buttons, of which the one that names the present state is shown.</summary>
public sealed class SettingsPanel : FramePanel
{
    public SceneObject audioOn;
    public SceneObject audioOff;
    public SceneObject vibrateOn;
    public SceneObject vibrateOff;
    public Button rateUsBtn;
    public Button backBtn;

    public void SetAudio(bool enable)
    {
        if (enable)
            SoundManager.Instance.OnEnableSound();
        else
            SoundManager.Instance.OnDisabledSound();
        ShowSwitches();
        // Comes after the switch, so that turning the sound on is heard and turning it off is
        // silent.
        SoundManager.PlayButton();
    }

    public void SetVibrate(bool enable)
    {
        if (enable)
            VibrateHandler.OpenVibrate();
        else
            VibrateHandler.StopVibrate();
        ShowSwitches();
        VibrateHandler.Vibrate();
    }

    public static void OnClick_RateUs_Btn() => SoundManager.PlayButton();

    public void OnClick_Back_Btn() => HideWithClick();

    protected override void WhenCreated() => Hub.OpenSettings.Add(Show);

    /// <summary>
    /// Reads the states afresh at each showing, since the panel keeps no copy of them.
    /// </summary>
    protected override void WhenEnabled() => ShowSwitches();

    protected override void WhenStarted()
    {
        // The visible button names the present state, so pressing it asks for the opposite: "on"
        // switches off.
        audioOn.Get<Button>().Clicked.Add(() => SetAudio(false));
        audioOff.Get<Button>().Clicked.Add(() => SetAudio(true));
        vibrateOn.Get<Button>().Clicked.Add(() => SetVibrate(false));
        vibrateOff.Get<Button>().Clicked.Add(() => SetVibrate(true));
        rateUsBtn.Clicked.Add(OnClick_RateUs_Btn);
        backBtn.Clicked.Add(OnClick_Back_Btn);
        // Hides itself only here, once the buttons have their handlers.
        Hide();
    }

    private void ShowSwitches()
    {
        audioOn.SetActive(SoundManager.IsSFXAlive());
        audioOff.SetActive(!SoundManager.IsSFXAlive());
        vibrateOn.SetActive(VibrateHandler.IsVibrateAlive());
        vibrateOff.SetActive(!VibrateHandler.IsVibrateAlive());
    }
}
