namespace Nubbo.CardBattle;

internal static class ScreenMotions
{
    public const string Top = "Top bar";
    public const string Bottom = "Bottom bar";

    private const float Travel = 190;
    private const float InSeconds = 0.4f;
    private const float OutSeconds = 0.25f;

    /// <summary>Slides the children <see cref="Top"/> and <see cref="Bottom"/> in from their edges.</summary>
    public static AnimationClip SlideIn(string name) => AnimationClip.Once(name, InSeconds)
        .Fade("", (0, 0), (InSeconds / 2, 1))
        .MoveY(Top, (0, Travel), (InSeconds, 0, Ease.OutBack))
        .MoveY(Bottom, (0, -Travel), (InSeconds, 0, Ease.OutBack))
        .Interactable(true);

    /// <summary>Slides them out, with their buttons dead, and hides the screen.</summary>
    public static AnimationClip SlideOut(string name) => AnimationClip.Once(name, OutSeconds)
        .Fade("", (0, 1), (OutSeconds, 0, Ease.InQuad))
        .MoveY(Top, (0, 0), (OutSeconds, Travel, Ease.InCubic))
        .MoveY(Bottom, (0, 0), (OutSeconds, -Travel, Ease.InCubic))
        .Interactable(false)
        .CallAtEnd<ZorView>(view => view.Hide());

    /// <summary>For a screen that holds a themed popup, and is hidden when that has closed.</summary>
    public static Animator AnimateView(
        this RectTransform screen, string open = BoardPopup.ShowState, string close = BoardPopup.HideState) =>
        screen.SceneObject.AnimatePopup<ZorView>(view => view.Hide(), open, close);

    public static Animator Animate(this RectTransform screen, params AnimationClip[] clips) => screen.Animate(new AnimationGraph(clips));

    public static Animator Animate(this RectTransform screen, AnimationGraph graph) => screen.SceneObject.AnimateScreen(graph);
}
