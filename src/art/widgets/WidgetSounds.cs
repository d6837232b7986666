namespace Nubbo.Art;

/// <summary>The click of the theme's controls.</summary>
public static class WidgetSounds
{
    /// <summary>The sound switch of the game in play. Each game has its own, and points this at it when its scenes are built.</summary>
    public static Func<bool> AreOn
    {
        get => PerRun.Get<State>().IsOn;
        set => PerRun.Get<State>().IsOn = value;
    }

    public static void Click()
    {
        var state = PerRun.Get<State>();
        if (!state.IsOn())
            return;

        // A button often hides itself or leaves the scene, so the sound comes from an object that stays.
        if (!state.Speaker.IsAlive())
        {
            state.Speaker = new SceneObject("Widget sounds").Add(new AudioSource { IgnoresPause = true });
            state.Speaker.SceneObject.KeepAcrossScenes();
        }

        state.Speaker.PlayOneShot(Sounds.Click);
    }

    private sealed class State
    {
        public Func<bool> IsOn = static () => true;
        public AudioSource? Speaker;
    }
}
