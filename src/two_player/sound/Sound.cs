namespace Nubbo.TwoPlayer;

/// <summary>The frame plays Button, Countdown and EndCountdown. The others are for the mode games.</summary>
public enum SFX
{
    None,
    Button,
    Win,
    Lose,
    Peace,
    Countdown,
    EndCountdown,
    ClickStart,
}

/// <summary>An entry of a sound table, found by its effect or by its name.</summary>
public sealed class Sound
{
    public SFX sfx;
    public string name = "";
    public AudioClip? clip;
    public float volume = 1;
    public float pitch = 1;
    public bool mute;
    public bool bypassEffects;
    public bool bypassListenerEffects;
    public bool bypassReverbZones;

    /// <summary>Starts with its table, and again when the sound is switched on.</summary>
    public bool playOnAwake;

    public bool loop;

    /// <summary>Made when the table is created.</summary>
    public AudioSource audio { get; private set; }

    internal void AddSourceTo(SceneObject holder)
    {
        audio = holder.Add(new AudioSource
        {
            Clip = clip,
            Volume = volume,
            Pitch = pitch,
            Mute = mute,
            BypassEffects = bypassEffects,
            BypassListenerEffects = bypassListenerEffects,
            BypassReverbZones = bypassReverbZones,
            Loop = loop,
        });

        // Set only now, or the source would start by itself whatever the sound switch says.
        audio.PlayOnEnable = playOnAwake;
    }
}
