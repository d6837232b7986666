namespace Lumo;

/// <summary>One member for each entry of <see cref="Audio.audioList"/>, named by its key.</summary>
public enum AudioList;

public sealed class AudioInfo : SettingsEntry
{
    public AudioClip? clip;

    public bool AutoSetName(AudioClip? clip) => NameAfter(clip?.Name);
}

/// <summary>The values of an audio source, as a settings asset keeps them.</summary>
public sealed class AudioSetting
{
    public AudioClip? audioClip;
    public AudioGroup? output;
    public bool mute;
    public bool bypassEffects;
    public bool bypassListenerEffects;
    public bool bypassReverbZones;
    public bool playOnAwake = true;
    public bool loop;
    public int priority = 128;
    public float volume = 1;
    public float pitch = 1;
    public float stereoPan;
    public float spatialBlend;
    public float preverbZoneMix = 1;
}
