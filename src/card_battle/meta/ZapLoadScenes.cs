namespace Nubbo.CardBattle;

/// <summary>Holds the battle scene back until an ad is ready or the bar is full, so that the battle usually starts with one.</summary>
public sealed class ZapLoadScenes : Component
{
    private const float BarPerSecond = 2;

    /// <summary>The bar's full value.</summary>
    public float LoadingTime = 10;

    public Slider LoadingSlider;
    public SceneObject LoadingText;
    public SceneObject LoadingSuccess;
    public string sceneGamePlay = CardBattleContent.BattleScene;

    public void LoadingToWaitAds()
    {
        SetUpLoaddingSlider();
        StartRoutine(Load());
    }

    public void SetUpLoaddingSlider()
    {
        LoadingSlider.SceneObject.SetActive(true);
        LoadingSlider.Value = 0;
        LoadingSlider.Max = LoadingTime;
    }

    protected override void WhenStarted() => LoadingToWaitAds();

    private IEnumerator<Wait> Load()
    {
        if (Scenes.LoadInBackground(sceneGamePlay) is not { } load)
            yield break;

        load.AllowActivation = false;
        while (!load.IsDone && LoadingSlider.Value < LoadingTime && !BattleAds.IsAnyReady)
        {
            LoadingSlider.Value += BarPerSecond * Time.Delta;
            if (LoadingSlider.Value >= LoadingTime)
            {
                LoadingText.SetActive(false);
                LoadingSuccess.SetActive(true);
            }

            yield return Wait.EndOfFrame;
        }

        // The battle would open frozen under whatever has stopped the clock.
        while (Time.Scale == 0)
            yield return Wait.NextFrame;
        load.AllowActivation = true;
    }
}
