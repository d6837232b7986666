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

/// <summary>The ears: where sources in space are heard from. A scene needs none, but switching its only one off silences it.</summary>
public sealed class AudioListener : Component
{
    protected override void WhenCreated() => Engine.Current.Audio.Listeners.Add(this);

    protected override void WhenDestroyed() => Engine.Current.Audio.Listeners.Remove(this);
}

internal sealed class AudioSystem
{
    public ActiveList<AudioSource> Sources { get; } = new();
    public ActiveList<AudioListener> Listeners { get; } = new();
    public AudioMixer? Mixer { get; set; }
    public bool IsPaused { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>Once a frame, when everything has moved.</summary>
    public void Run()
    {
        Transform? ears = null;
        var hasListener = false;
        foreach (var listener in Listeners)
        {
            hasListener |= listener.SceneObject.IsActiveInHierarchy;
            if (listener.IsActiveAndEnabled)
                ears = listener.Transform;
        }

        var volume = hasListener && ears is null ? 0 : Volume;
        foreach (var source in Sources)
            source.Advance(this, ears, volume);
    }
}
