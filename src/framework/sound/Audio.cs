namespace Lumo;

/// <summary>
/// An audio service with one source for effects and one for music, each muted by a stored switch. It starts no music itself.
/// An operation that needs the sources sets the service up if no <see cref="AudioInitiator"/> has yet.
/// </summary>
public sealed class Audio : ScriptableSingleton<Audio>
{
    public List<AudioInfo> audioList = [];
    public AudioSetting soundSetting = new();
    public AudioSetting musicSetting = new();

    /// <summary>Raised with the switch whenever it is applied, changed or not.</summary>
    public static event Action<bool>? onSoundStateChanged;

    /// <inheritdoc cref="onSoundStateChanged"/>
    public static event Action<bool>? onMusicStateChanged;

    public static AudioSource? soundEffect { get => field.IfAlive(); private set; }
    public static AudioSource? backgroundMusic { get => field.IfAlive(); private set; }

    /// <summary>A key that no entry bears plays nothing.</summary>
    public static void Play(AudioList key, float volume = 1)
    {
        Init();
        var name = key.ToString();
        soundEffect?.PlayOneShot(instance?.audioList.Find(entry => entry.key == name)?.clip, volume);
    }

    /// <summary>A name as an identifier: "Boss's Roar!" is "BossRoar", and "3 Coins" is "_3Coins".</summary>
    public static string GetKey(string input) => SettingsEntry.KeyOf(input);

    public override void OnInitialized()
    {
        base.OnInitialized();
        soundEffect = MakeSource("SOUND EFFECT", soundSetting);
        backgroundMusic = MakeSource("BACKGROUND MUSIC", musicSetting);
    }

    public void LoadSoundState()
    {
        Init();
        soundEffect?.Mute = !Data.instance.enableSound;
        onSoundStateChanged?.Invoke(Data.instance.enableSound);
    }

    public void LoadMusicState()
    {
        Init();
        backgroundMusic?.Mute = !Data.instance.enableMusic;
        onMusicStateChanged?.Invoke(Data.instance.enableMusic);
    }

    public void ChangeSound(bool enabled)
    {
        Data.instance.enableSound = enabled;
        LoadSoundState();
    }

    public void ChangeMusic(bool enabled)
    {
        Data.instance.enableMusic = enabled;
        LoadMusicState();
    }

    public void ToggleSound() => ChangeSound(!Data.instance.enableSound);

    public void ToggleMusic() => ChangeMusic(!Data.instance.enableMusic);

    private static AudioSource MakeSource(string name, AudioSetting setting)
    {
        // The source is set up only once it is enabled, so that "play on awake" does not start its clip.
        var source = new SceneObject(name).Add<AudioSource>();
        LoadSetting(source, setting);
        source.SceneObject.KeepAcrossScenes();
        return source;
    }

    private static void LoadSetting(AudioSource source, AudioSetting setting)
    {
        source.Clip = setting.audioClip;
        source.Output = setting.output;
        source.Mute = setting.mute;
        source.BypassEffects = setting.bypassEffects;
        source.BypassListenerEffects = setting.bypassListenerEffects;
        source.BypassReverbZones = setting.bypassReverbZones;
        source.PlayOnEnable = setting.playOnAwake;
        source.Loop = setting.loop;
        source.Priority = setting.priority;
        source.Volume = setting.volume;
        source.Pitch = setting.pitch;
        source.StereoPan = setting.stereoPan;
        source.SpatialBlend = setting.spatialBlend;
        source.ReverbZoneMix = setting.preverbZoneMix;
    }

    public sealed class Data : Serializable<Data>
    {
        public bool enableMusic = true;
        public bool enableSound = true;
    }
}

public sealed class AudioInitiator : ManagerSingletonLumo<AudioInitiator>
{
    protected override void WhenCreated()
    {
        base.WhenCreated();
        Audio.Init();
    }
}
