namespace Nubbo.CardBattle;

/// <summary>The card battle's ad requests, which all go without a placement and with a fixed level.</summary>
public static class BattleAds
{
    private const int InterstitialLevel = 10;
    private const int RewardedLevel = 0;

    public static bool IsAnyReady => AdsManager.Instance.IsRewardedAdReady() || AdsManager.Instance.IsInterstitialAdReady();

    public static void ShowInterstitial() => AdAssignment.Instance.ShowInterstitial("", InterstitialLevel);

    /// <summary>With no ad ready, neither action is called.</summary>
    public static void ShowRewarded(Action onReward, Action? onFail = null) =>
        AdAssignment.Instance.ShowRewardedVideo(onReward, onFail, "", RewardedLevel);
}
