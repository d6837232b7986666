namespace Nubbo.Platform;

/// <summary>What holds for all sound.</summary>
public static class Audio
{
    /// <summary>Holds every source where it is, except those that ignore the pause. They still count as playing.</summary>
    public static bool IsPaused
    {
        get => Engine.Current.Audio.IsPaused;
        set => Engine.Current.Audio.IsPaused = value;
    }

    public static float Volume
    {
        get => Engine.Current.Audio.Volume;
        set => Engine.Current.Audio.Volume = Scalar.Clamp01(value);
    }

    /// <summary>For a host with a sound device, which then drains the mixer. Until then no sample is made.</summary>
    public static AudioMixer OpenMixer() => Engine.Current.Audio.Mixer ??= new();
}
