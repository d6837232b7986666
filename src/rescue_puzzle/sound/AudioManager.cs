namespace Nubbo.RescuePuzzle;

/// <summary>Plays the puzzle's sounds by name. A name without an entry is silent.</summary>
public sealed class AudioManager : MonoSingleton<AudioManager>
{
    public float masterVolume = 1;
    public SceneObject container;
    public List<Sound> sounds = [];

    public bool IsMusicOn => Find(PuzzleSounds.Tune) is { source.IsPlaying: true };
    public bool AreEffectsOn => Effects.Any(sound => sound.source?.Volume > 0);

    private IEnumerable<Sound> Effects => sounds.Where(sound => sound.name != PuzzleSounds.Tune);

    /// <summary>A loop that is playing plays on; any other sound starts from its beginning.</summary>
    public void Play(string name)
    {
        if (Find(name) is { source: { } source } sound && !(sound.loop && source.IsPlaying))
            source.Play();
    }

    public void Stop(string name)
    {
        if (Find(name) is { source: { IsPlaying: true } source })
            source.Stop();
    }

    /// <summary>Brings every effect to full volume, whatever its entry says.</summary>
    public void VolumePlay()
    {
        foreach (var sound in Effects)
        {
            sound.source?.Volume = 1;
            Log.Info($"{sound.name}{sound.volume}");
        }
    }

    public void VolumeStop()
    {
        foreach (var sound in Effects)
            sound.source?.Volume = 0;
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        if (Instance != this)
            return;

        foreach (var sound in sounds)
        {
            sound.source = container.Add(new AudioSource
            {
                Clip = sound.clip,
                Volume = sound.volume * masterVolume,
                Loop = sound.loop,
                PlayOnEnable = sound.playOnAwake,
            });
        }
    }

    private Sound? Find(string name)
    {
        foreach (var sound in sounds)
        {
            if (sound.name == name)
                return sound;
        }

        return null;
    }
}
