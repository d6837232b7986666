namespace Nubbo.Chapter;

/// <summary>Sounds that belong to a map's looks rather than to its rules, and so are not in the sound table.</summary>
internal static class MapSounds
{
    public static readonly AudioClip Footstep =
        (Synth.Sine(110, 0.09f, to: 60).Decay() + Synth.Noise(0.06f).LowPass(900).Decay() * 1.4f).ToClip(0.14f);

    public static readonly AudioClip Grab = (Synth.Bell(520, 0.16f, ratio: 2.76f, brightness: 3)
        + Synth.Noise(0.07f).LowPass(1400).Decay() * 2
        + Synth.Sine(150, 0.12f, to: 70).Decay()).ToClip(0.35f);

    public static readonly AudioClip Stomp = (Synth.Sine(85, 0.3f, to: 38).Decay() * 2 + Synth.Noise(0.14f).LowPass(500).Decay() * 2
        + Synth.Bell(190, 0.25f, ratio: 2.76f, brightness: 3) * 0.4f).Drive(2).Reverb(0.5f).ToClip(0.6f);


    public static readonly AudioClip Thunder = (Synth.Noise(0.35f).LowPass(3000, to: 400).Decay()
        + Synth.Noise(3.4f).LowPass(240, to: 60).Tremolo(5, 0.4f).Envelope(0.12f, 3) * 5).Drive(2).Reverb(1).ToClip(0.5f);

    /// <summary>Plays the source's clip, unless the player has switched sounds off.</summary>
    public static void PlayIfHeard(this AudioSource source)
    {
        if (ZorSoundManagement.instance.IfAlive() is { isSound: true })
            source.PlayOneShot(source.Clip);
    }
}
