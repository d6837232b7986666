namespace Nubbo.RescuePuzzle;

/// <summary>The puzzle's requests to the ad facade.</summary>
internal static class PuzzleAds
{
    /// <summary>The level that the analytics are told for an ad that multiplies a reward or sells a colour; otherwise it is 0.</summary>
    public const int BonusLevel = 10;

    public static void ShowInterstitial() => AdsManager.Instance.ShowInterstitialAd(null, null, level: 0, LevelDifficulty.Hard, where: "");

    /// <summary>Time and sound are running again when either action is called.</summary>
    public static void ShowRewarded(Action onReward, Action? onFail = null, int level = 0) =>
        AdsManager.Instance.ShowRewardedAd(() => Resume(onReward), () => Resume(onFail), level, LevelDifficulty.Hard, where: "");

    private static void Resume(Action? then)
    {
        Helper.PauseGame(false);
        then?.Invoke();
    }
}
