/*
 * Loads the scene named in LoadingSceneValue in the background and keeps it from activating while
 * the bar fills, so that object must exist before this component starts.
 */
namespace Nubbo.Chapter;

/// <summary>Holds the next scene back until the bar is full or an ad is ready to be shown there.</summary>
public sealed class SceneLoader : Component
{
    public Slider SliderLoading;
    public Label LoadingText;
    public float timeWait = 5;

    private static bool IsAdReady => AdsManager.Instance.IsRewardedAdReady() || AdsManager.Instance.IsInterstitialAdReady();

    protected override void WhenStarted()
    {
        SetUpSlider();
        StartRoutine(WaitingToLoadScene());
    }

    private void SetUpSlider()
    {
        // The bar counts in seconds: at 1.25 of the default 5 the label reads 25%, with fractions
        // cut off.
        SliderLoading.Max = timeWait;
        SliderLoading.Value = 0;
    }

    private IEnumerator<Wait> WaitingToLoadScene()
    {
        yield return Wait.EndOfFrame;
        if (Scenes.LoadInBackground(LoadingSceneValue.Instance.SceneValue) is not { } load)
            yield break;

        load.AllowActivation = false;
        // Whichever comes first ends the wait: a finished load, a full bar or a ready ad. The bar
        // may then stop short of 100%.
        while (!load.IsDone && SliderLoading.Value < SliderLoading.Max && !IsAdReady)
        {
            SliderLoading.Value += Time.Delta;
            LoadingText.Text = $"{(int)(SliderLoading.Value * 100 / SliderLoading.Max)}%";
            yield return Wait.EndOfFrame;
        }

        load.AllowActivation = true;
    }
}
