namespace Nubbo.Framework;

/// <summary>Mutes its object's source by <see cref="Lumo.Audio"/>'s sound switch, from the next time that is applied.</summary>
public sealed class AudioState : Component
{
    public AudioSource src => field ??= SceneObject.Get<AudioSource>();

    protected override void WhenEnabled() => Lumo.Audio.onSoundStateChanged += Audio_OnSoundStateChanged;

    protected override void WhenDisabled() => Lumo.Audio.onSoundStateChanged -= Audio_OnSoundStateChanged;

    private void Audio_OnSoundStateChanged(bool enabled) => src.Mute = !enabled;
}
