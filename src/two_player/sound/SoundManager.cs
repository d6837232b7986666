using Utils;

namespace Nubbo.TwoPlayer;

/// <summary>The frame's sound table, and the sound switch that every table obeys.</summary>
public sealed class SoundManager : PersistentSingleton<SoundManager>, ISoundTable
{
    public const string SFX_SETTINGS_KEY = "sfx_settings";

    public Sound[] sounds { get; set; } = [];

    private static State Run => PerRun.Get<State>();

    public static bool IsSFXAlive() => Run._sfxAlive;

    public static void LoadSettings() => Run._sfxAlive = GameSaver.GetBoolean(SFX_SETTINGS_KEY, true);

    public static void SaveSettings() => GameSaver.SetBoolean(SFX_SETTINGS_KEY, Run._sfxAlive);

    /// <summary>
    /// A button of another scene may be pressed before the frame has booted. Asking for the instance then would make an empty
    /// table that displaces the real one, so the theme's click stands in.
    /// </summary>
    public static void PlayButton()
    {
        if (Existing is { } table)
            table.Play(SFX.Button);
        else
            WidgetSounds.Click();
    }

    public void OnEnableSound()
    {
        Run._sfxAlive = true;
        SaveSettings();
        this.StartPlayAll_PlayOnAwake();
    }

    public void OnDisabledSound()
    {
        Run._sfxAlive = false;
        SaveSettings();
        this.StopAll();
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        this.AddSourcesTo(SceneObject);
    }

    protected override void WhenStarted() => this.StartPlayAll_PlayOnAwake();

    private sealed class State
    {
        public bool _sfxAlive = true;
    }
}
