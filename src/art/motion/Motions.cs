namespace Nubbo.Art;

/// <summary>The clips that every game's screens and machines share.</summary>
public static class Motions
{
    public const float OpenSeconds = 0.3f;
    public const float CloseSeconds = 0.18f;

    private const string Window = nameof(Popup.Window);

    /// <summary>
    /// Makes a popup open by itself whenever it is activated, and close when its animator plays the state
    /// <paramref name="close"/>, which ends in <paramref name="closed"/>. Both run on at time scale 0.
    /// </summary>
    /// <param name="panel">The part that pops, by default the window of a themed <see cref="Popup"/>. The whole object fades.</param>
    public static Animator AnimatePopup<T>(
        this SceneObject popup, Action<T> closed, string open = "Show", string close = "Hide", string panel = Window) where T : class =>
        popup.AnimateScreen(new(Open(open, panel), Close(close, panel).CallAtEnd(closed)));

    /// <summary>Hands a screen's comings and goings, and those of its popup, to an animator that runs on at time scale 0.</summary>
    public static Animator AnimateScreen(this SceneObject screen, AnimationGraph graph)
    {
        screen.FindInChildren<Popup>(includeInactive: true)?.PopsIn = false;
        if (screen.Find<CanvasGroup>() is null)
            screen.Add<CanvasGroup>();
        return screen.Add(new Animator { Graph = graph, UsesRealTime = true });
    }

    /// <summary>For an object with a <see cref="CanvasGroup"/>. Each call makes a new clip, to which more may be added.</summary>
    public static AnimationClip Open(string name, string panel = Window) => AnimationClip.Once(name, OpenSeconds)
        .Fade("", (0, 0), (OpenSeconds / 2, 1, Ease.OutQuad))
        .Scale(panel, (0, 0.8f), (OpenSeconds, 1, Ease.OutBack))
        .Interactable(true);

    /// <summary>The reverse of <see cref="Open"/>. Its buttons are dead meanwhile, so a double click can't claim a reward twice.</summary>
    public static AnimationClip Close(string name, string panel = Window) => AnimationClip.Once(name, CloseSeconds)
        .Fade("", (0, 1), (CloseSeconds, 0, Ease.InQuad))
        .Scale(panel, (0, 1), (CloseSeconds, 0.85f, Ease.InBack))
        .Interactable(false);

    /// <summary>A head-shake for a wrong answer.</summary>
    public static AnimationClip Refuse(string name) => AnimationClip.Once(name, 0.4f).MoveX("", 0, -14, 14, -8.4f, 4.2f, 0);

    /// <summary>A button that goes in by <paramref name="travel"/>, is deepest a quarter of the way through, and springs back.</summary>
    public static AnimationClip Press(string name, string part, Vector3 travel, float seconds = 0.5f) => AnimationClip.Once(name, seconds)
        .Move(part, (0, Vector3.Zero), (seconds / 4, travel, Ease.OutCubic), (seconds / 2, travel), (seconds, Vector3.Zero, Ease.OutBack));

    /// <summary>Rests until the trigger named like the clip is set, plays the clip, and rests again.</summary>
    public static AnimationGraph OnceOnTrigger(AnimationClip clip) =>
        new AnimationGraph(AnimationClip.Still("Idle"), clip) { FadeSeconds = 0 }
            .OnTrigger(clip.Name, to: clip.Name).AtEnd(clip.Name, to: "Idle");

    /// <summary>Makes the controls under the object's <see cref="CanvasGroup"/> live or dead as the clip begins.</summary>
    public static AnimationClip Interactable(this AnimationClip clip, bool isInteractable) =>
        clip.Switch<CanvasGroup, bool>("", static (group, value) => group.Interactable = value, isInteractable);
}
