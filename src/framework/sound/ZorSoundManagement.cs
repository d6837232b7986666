namespace Nubbo.Framework;

/// <summary>An entry of the sound table.</summary>
public sealed class ZorSound
{
    public string name = "";
    public AudioClip clip;
    public float volume = 1;

    /// <summary>Carried in the table, not applied.</summary>
    public float pitch = 1;

    /// <summary>A looping entry is music.</summary>
    public bool loop;

    /// <inheritdoc cref="pitch"/>
    public bool playAwake;

    /// <summary>Made when the player is created.</summary>
    public AudioSource source { get; internal set; }
}

/// <summary>Plays sounds by name, each through a source of its own. The first player created survives scene loads.</summary>
public class ZorSoundManagement : Component
{
    public const string BackgroundMusic = "backgroundMusic";
    public const string BackgroundMusicFight = "backgroundMusicFight";
    public const string VolumeKey = "SoundVolume";

    private const float BackgroundDivisor = 5;
    private const float FightDivisor = 10;

    public static ZorSoundManagement instance;

    public ZorSound[] sounds = [];
    public bool isSound = true;
    public bool isMusic = true;

    /// <summary>Starts every looping entry, the fight music too, when the player starts.</summary>
    public bool IsPlayBackgroundOnStart = true;

    public AudioSource? backgroundSource { get; private set; }
    public AudioSource? backgroundMusicFightSource { get; private set; }

    /// <summary>0 until somebody stores it.</summary>
    private static float StoredVolume => Preferences.GetFloat(VolumeKey);

    /// <summary>
    /// Never restarts what is playing, and ignores a name that the table lacks. Music follows <see cref="isMusic"/>, and is
    /// stopped here while that is off; other sounds follow <see cref="isSound"/>.
    /// </summary>
    public void Play(string name)
    {
        if (Find(name) is not { } sound)
            return;

        if (sound.loop && !isMusic)
            sound.source.Stop();
        else if ((sound.loop || isSound) && !sound.source.IsPlaying)
            sound.source.Play();
    }

    /// <summary>Does nothing while <see cref="isSound"/> is off, even to music.</summary>
    public void Stop(string name)
    {
        if (isSound)
            Find(name)?.source.Stop();
    }

    /// <summary>Replaces every entry's own volume by the stored one, and puts the two background musics well below it.</summary>
    public void SetVolume()
    {
        var volume = StoredVolume;
        foreach (var sound in sounds)
            sound.source.Volume = volume;
        backgroundMusicFightSource?.Volume = volume / FightDivisor;
        backgroundSource?.Volume = volume / BackgroundDivisor;
    }

    /// <param name="index">1 for the normal music, 2 for the fight's.</param>
    public void ChangeSoundBackground(int index)
    {
        if (index is not (1 or 2))
            return;

        var (old, next) = index == 1 ? (backgroundMusicFightSource, backgroundSource) : (backgroundSource, backgroundMusicFightSource);
        old?.Stop();
        if (isMusic)
            next?.Play();
    }

    public void StopBackground()
    {
        foreach (var sound in sounds.Where(sound => sound.loop))
            sound.source.Stop();
    }

    protected override void WhenCreated()
    {
        if (!SingletonSlot.ClaimForGood(ref instance, this))
            return;

        foreach (var sound in sounds)
        {
            sound.source = SceneObject.Add(new AudioSource { Clip = sound.clip, Volume = sound.volume, Loop = sound.loop });
            if (sound.name == BackgroundMusic)
                backgroundSource = sound.source;
            else if (sound.name == BackgroundMusicFight)
                backgroundMusicFightSource = sound.source;
        }
    }

    protected override void WhenStarted()
    {
        if (!IsPlayBackgroundOnStart)
            return;

        foreach (var sound in sounds.Where(sound => sound.loop))
            sound.source.Play();
        backgroundSource?.Volume = StoredVolume / BackgroundDivisor;
        Play(BackgroundMusic);
    }

    private ZorSound? Find(string name)
    {
        foreach (var sound in sounds)
        {
            if (sound.name == name)
                return sound;
        }

        return null;
    }
}
