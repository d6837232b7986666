namespace Nubbo.GameServices;

/// <summary>Sends analytics events through the back-end. A placement's name is normalised on the way.</summary>
public static class LogAnalytic
{
    private static ILogAnalytic? _analytic;

    private static ILogAnalytic Analytic => _analytic ??= new AppsFlyerLogAnalytic();

    public static void LogLoginEvent() => Analytic.SendLoginEvent();

    public static void LogCompleteSignUpEvent(string methodSignUp) => Analytic.SendCompleteSignUpEvent(methodSignUp);

    public static void LogCompleteTutorialEvent(int tutorialID, bool success) =>
        Analytic.SendCompleteTutorialEvent(tutorialID, success);

    public static void LogInterstitialAdCallEvent() => Analytic.SendInterstitialAdCallEvent();

    public static void LogInterstitialAdApiCalledEvent() => Analytic.SendInterstitialAdApiCalledEvent();

    public static void LogInterstitialAdDisplayedEvent() => Analytic.SendInterstitialAdDisplayedEvent();

    public static void LogRewardedAdCallEvent() => Analytic.SendRewardedAdCallEvent();

    public static void LogRewardedAdApiCalledEvent() => Analytic.SendRewardedAdApiCalledEvent();

    public static void LogRewardedAdDisplayedEvent() => Analytic.SendRewardedAdDisplayedEvent();

    public static void LogRewardedAdCompleteEvent() => Analytic.SendRewardedAdCompleteEvent();

    public static void LogLevelAchievedEvent(int level, int score) => Analytic.SendLevelAchievedEvent(level, score);

    public static void LogAchievementUnlockedEvent(int contentID, int level) =>
        Analytic.SendAchievementUnlockedEvent(contentID, level);

    public static void LogBonusClaimedEvent(string bonusType) => Analytic.SendBonusClaimedEvent(bonusType);

    public static void LogAdShowMinorCustomEvent(string adType, string? where) =>
        Analytic.SendAdShowMinorCustomEvent(adType, QSDKServices.ValidateEventName(where));

    public static void LogAdShowCustomEvent(string adType, int level, LevelDifficulty difficulty, string? where) =>
        Analytic.SendAdShowCustomEvent(adType, level, difficulty, QSDKServices.ValidateEventName(where));

    public static void LogAdOpenCustomEvent(string adType) => Analytic.SendAdOpenCustomEvent(adType);

    public static void LogAdCompleteCustomEvent(string adType) => Analytic.SendAdCompleteCustomEvent(adType);

    public static void LogLevelPassCustomEvent(int level, LevelDifficulty difficulty) =>
        Analytic.SendLevelPassCustomEvent(level, difficulty);

    public static void LogLevelFailCustomEvent(int level, LevelDifficulty difficulty) =>
        Analytic.SendLevelFailCustomEvent(level, difficulty);
}
