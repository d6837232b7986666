/*
 * Lets the player change sound and vibration from the menu. Show reads the current volume into
 * isSound, and ChangeSoundStatus flips that flag, stores it as a volume and has the sound
 * management apply it.
 */
namespace Nubbo.CardBattle;

public sealed class ZapSettingScene : MenuPopup
{
    public ZapMenuScene MenuScene;

    /// <summary>Carries a <see cref="CardBattle.SoundButton"/>.</summary>
    public Button SoundButton;

    /// <summary>Its <see cref="VibrateButton"/> keeps the setting; this screen only flips <see cref="VibrationOff"/>.</summary>
    public Button VibrationButton;

    /// <summary>Bound by the scene.</summary>
    public Button PrivacyButton;

    public SceneObject VibrationOff;

    public bool isSound { get; private set; }

    public override void Show()
    {
        base.Show();
        // Only full volume counts as on; 0.5 would show as off.
        ShowSound(BattleSounds.Volume == 1);
    }

    public override void SetUpButtons()
    {
        base.SetUpButtons();
        SoundButton.Clicked.Replace(ChangeSoundStatus);
        VibrationButton.Clicked.Replace(VibrationStatus);
    }

    public void ChangeSoundStatus()
    {
        ShowSound(!isSound);
        // Written before SetVolume, which takes no argument and so isn't handed the new value
        // here.
        Preferences.SetFloat(ZorSoundManagement.VolumeKey, isSound ? 1 : 0);
        ZorSoundManagement.instance.SetVolume();
    }

    public void VibrationStatus() => VibrationOff.SetActive(!VibrationOff.IsActiveInHierarchy);

    public void SetAudio()
    {
        BattleSounds.Play(BattleSounds.Button);
        MenuScene.SetAudio();
    }

    /// <summary>
    /// Changes the flag and the button's look, not the volume itself.
    /// </summary>
    private void ShowSound(bool isOn)
    {
        isSound = isOn;
        SoundButton.SceneObject.Get<SoundButton>().ShowStatus(isOn);
    }
}
