namespace Nubbo.Chapter;

/// <summary>The ways in which the adventure asks for an ad.</summary>
internal static class ChapterAds
{
    private const int Level = 0;
    private const string Placement = "";

    /// <summary>Either outcome finds time and sound running again. Unless told otherwise, a failure opens the ad-error view.</summary>
    public static void ShowRewarded(Action rewarded, Action? failed = null)
    {
        AdsManager.Instance.ShowRewardedAd(
            () => Resume(rewarded), () => Resume(failed ?? ShowError), Level, LevelDifficulty.Hard, Placement);

        static void Resume(Action outcome)
        {
            ResumePlay();
            outcome();
        }
    }

    public static void ShowTimedInterstitial() =>
        AdsManager.Instance.ShowInterstitialAd(null, null, Level, LevelDifficulty.Hard, Placement);

    public static void ShowToyInterstitial() =>
        AdsManager.Instance.ShowInterstitialAd(null, ShowError, Level, LevelDifficulty.Normal, Placement);

    public static void ResumePlay() => Helper.PauseGame(false);

    private static void ShowError() => ZorViewManagement.GetView<AdsErrorView>()?.Show();
}
