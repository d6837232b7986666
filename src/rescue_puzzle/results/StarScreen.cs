namespace Nubbo.RescuePuzzle;

/// <summary>What the collect and win screens share: both show the attempt's stars, and both call up the collect panel.</summary>
public abstract class StarScreen<T> : MonoSingleton<T> where T : StarScreen<T>
{
    public Image panelCollect;
    public Image panelWin;
    public Sprite starOn;
    public Sprite starOff;
    public List<Image> stars = [];

    /// <summary>Seconds from the win to the collect panel.</summary>
    public float duration = 1.5f;

    protected void ShowEarnedStars() => stars.ShowStars(UI_StarBar.Instance.currentSetStar, starOn, starOff);

    protected void ShowCollectPanelSoon() => CallAfter(duration, () =>
    {
        // The player may have begun another attempt meanwhile.
        if (CooldownTimer.Instance.HasRunOut)
            panelCollect.SceneObject.SetActive(true);
    });
}
