namespace Nubbo.Art;

/// <summary>The click of the theme's controls.</summary>
public static class WidgetSounds
{
    private static AudioSource? _speaker;

    /// <summary>The sound switch of the game in play. Each game has its own, and points this at it when its scenes are built.</summary>
    public static Func<bool> AreOn
    {
        get => PerRun.Get<Switch>().IsOn;
        set => PerRun.Get<Switch>().IsOn = value;
    }

    public static void Click()
    {
        if (!AreOn())
            return;

        // A button often hides itself or leaves the scene, so the sound comes from an object that stays.
        if (!_speaker.IsAlive())
        {
            _speaker = new SceneObject("Widget sounds").Add(new AudioSource { IgnoresPause = true });
            _speaker.SceneObject.KeepAcrossScenes();
        }

        _speaker.PlayOneShot(Sounds.Click);
    }

    private sealed class Switch
    {
        public Func<bool> IsOn = static () => true;
    }
}
