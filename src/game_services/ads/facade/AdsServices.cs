namespace Nubbo.GameServices;

/// <summary>The placements' names, and the hooks through which the back-end reaches the initialised facade.</summary>
public static class AdsServices
{
    public const string AdWhereHome = "home";
    public const string AdWhereMenu = "menu";
    public const string AdWhereShop = "shop";
    public const string AdWhereGacha = "gacha";
    public const string AdWhereGift = "gift";
    public const string AdWhereDailyReward = "daily_reward";
    public const string AdWhereLuckyWheel = "lucky_wheel";
    public const string AdWhereInGame = "in_game";
    public const string AdWhereEndGame = "end_game";
    public const string AdWhereRevive = "revive";

    public static Action? OnInterstitialAdOpenEvent { get; set; }
    public static Action? OnInterstitialAdCloseEvent { get; set; }
    public static Action? OnInterstitialAdReadyEvent { get; set; }
    public static Action? OnInterstitialAdShowFailedEvent { get; set; }
    public static Action? OnRewardedAdOpenEvent { get; set; }
    public static Action? OnRewardedAdCloseEvent { get; set; }
    public static Action? OnRewardedAdReadyEvent { get; set; }
    public static Action? OnRewardedAdLoadFailedEvent { get; set; }
    public static Action? OnRewardedAdShowFailedEvent { get; set; }
    public static Action? OnRewardedAdRewardedEvent { get; set; }
    public static Action<bool>? OnRewardedAdAvailabilityChangedEvent { get; set; }
}
