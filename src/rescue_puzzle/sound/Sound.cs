namespace Beeline;

/// <summary>An entry of the <see cref="AudioManager"/>'s list.</summary>
public sealed class Sound
{
    public string name = "";
    public AudioClip? clip;
    public AudioSource? source;
    public float volume = 1;
    public bool loop;
    public bool playOnAwake;

    public Sound()
    {
    }

    /// <summary>Copies all but the source.</summary>
    public Sound(Sound origin) =>
        (name, clip, volume, loop, playOnAwake) = (origin.name, origin.clip, origin.volume, origin.loop, origin.playOnAwake);
}
