/*
 * Lets the player switch music and effects on and off, each with a pair of images of which one is
 * active. A press swaps the images and then tells AudioManager. No setting is kept here: at the
 * start the images are chosen from what AudioManager reports.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>Each operation is named for the image that is pressed, so <see cref="OnMusic"/> switches the music off.</summary>
public sealed class UISettingMusic : Component
{
    public Image onMusic;
    public Image offMusic;

    public void OnMusic()
    {
        offMusic.ShowInPlaceOf(onMusic);
        AudioManager.Instance.Stop(PuzzleSounds.Tune);
    }

    public void OffMusic()
    {
        onMusic.ShowInPlaceOf(offMusic);
        AudioManager.Instance.Play(PuzzleSounds.Tune);
    }

    protected override void WhenStarted() => SwitchImages.Show(AudioManager.Instance.IsMusicOn, onMusic, offMusic);
}

/// <summary>As <see cref="UISettingMusic"/>, for all other sounds.</summary>
public sealed class UISettingSound : Component
{
    public Image onSound;
    public Image offSound;

    public void OnSound()
    {
        offSound.ShowInPlaceOf(onSound);
        // Mutes without stopping, so an effect loop that is under way runs on silently and can be
        // heard again after OffSound.
        AudioManager.Instance.VolumeStop();
    }

    public void OffSound()
    {
        onSound.ShowInPlaceOf(offSound);
        AudioManager.Instance.VolumePlay();
    }

    /// <summary>
    /// One effect with a volume above 0 is enough to show the "on" image.
    /// </summary>
    protected override void WhenStarted() => SwitchImages.Show(AudioManager.Instance.AreEffectsOn, onSound, offSound);
}

file static class SwitchImages
{
    public static void Show(bool isOn, Image on, Image off) => (isOn ? on : off).ShowInPlaceOf(isOn ? off : on);

    /// <summary>
    /// The receiver appears and the argument disappears: offMusic.ShowInPlaceOf(onMusic) leaves
    /// offMusic visible.
    /// </summary>
    public static void ShowInPlaceOf(this Image shown, Image hidden)
    {
        hidden.SceneObject.SetActive(false);
        shown.SceneObject.SetActive(true);
    }
}
