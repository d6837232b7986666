namespace Nubbo.Chapter;

/// <summary>Sounds that belong to a map's looks rather than to its rules, and so are not in the sound table.</summary>
internal static class MapSounds
{
    public static readonly AudioClip Stomp = (Synth.Sine(85, 0.3f, to: 38).Decay() * 2 + Synth.Noise(0.14f).LowPass(500).Decay() * 2
        + Synth.Bell(190, 0.25f, ratio: 2.76f, brightness: 3) * 0.4f).Drive(2).Reverb(0.5f).ToClip(0.6f);


    /// <summary>Plays the source's clip, unless the player has switched sounds off.</summary>
    public static void PlayIfHeard(this AudioSource source)
    {
        if (ZorSoundManagement.instance.IfAlive() is { isSound: true })
            source.PlayOneShot(source.Clip);
    }
}
