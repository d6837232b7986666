namespace Nubbo.Framework;

/// <summary>Mutes its object's source by <see cref="Lumo.Audio"/>'s music switch, from its start on.</summary>
public sealed class MusicState : Component
{
    private AudioSource? src;

    protected override void WhenEnabled() => Lumo.Audio.onMusicStateChanged += Audio_OnSoundStateChanged;

    protected override void WhenStarted()
    {
        src = SceneObject.Find<AudioSource>();
        Lumo.Audio.instance?.LoadMusicState();
    }

    protected override void WhenDisabled() => Lumo.Audio.onMusicStateChanged -= Audio_OnSoundStateChanged;

    private void Audio_OnSoundStateChanged(bool enabled) => src.IfAlive()?.Mute = !enabled;
}
