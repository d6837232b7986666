using Lumo.YieldInstruction;

namespace Nubbo.Framework.Samples;

/// <summary>Shows the audio service at work: the key A switches the music, and a picture follows the switch.</summary>
public sealed class ExtTest : Component
{
    public Image testImg;
    public Image musicImg;
    public Sprite enable;
    public Sprite disable;

    /// <summary>Fades <see cref="testImg"/> out in a second.</summary>
    public IEnumerator<Wait> TestYield()
    {
        yield return new WhileLoop(1, progress => testImg.Color = Color.Blend(Color.White, Color.Clear, progress));
    }

    protected override void WhenEnabled() => Lumo.Audio.onMusicStateChanged += LoadMusicState;

    protected override void WhenStarted()
    {
        Lumo.Audio.Required.LoadMusicState();
        Lumo.Audio.Required.LoadSoundState();
    }

    protected override void EveryFrame()
    {
        if (Input.WasPressed(Key.A))
            Lumo.Audio.Required.ToggleMusic();
    }

    protected override void WhenDisabled() => Lumo.Audio.onMusicStateChanged -= LoadMusicState;

    private void LoadMusicState(bool enabled) => musicImg.Sprite = enabled ? enable : disable;
}
