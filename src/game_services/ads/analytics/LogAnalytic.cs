/*
 * Gives the game static methods for logging events and passes each call to one shared
 * ILogAnalytic. Every method first goes through InitAnalyticIfNeeded, which creates the back-end
 * on the first call, so no setup call is needed. Arguments pass through unchanged, except for an
 * ad's placement, which QSDKServices.ValidateEventName cleans first.
 */
namespace Nubbo.GameServices;

/// <summary>Sends analytics events through the back-end. A placement's name is normalised on the way.</summary>
public static class LogAnalytic
{
    /// <summary>
    /// Null until the first event is logged, then kept for all later ones. Reach it through
    /// InitAnalyticIfNeeded and not directly.
    /// </summary>
    private static ILogAnalytic? _analytic;

    public static void LogLoginEvent() => InitAnalyticIfNeeded().SendLoginEvent();

    public static void LogCompleteSignUpEvent(string methodSignUp) => InitAnalyticIfNeeded().SendCompleteSignUpEvent(methodSignUp);

    public static void LogCompleteTutorialEvent(int tutorialID, bool success) =>
        InitAnalyticIfNeeded().SendCompleteTutorialEvent(tutorialID, success);

    public static void LogInterstitialAdCallEvent() => InitAnalyticIfNeeded().SendInterstitialAdCallEvent();

    public static void LogInterstitialAdApiCalledEvent() => InitAnalyticIfNeeded().SendInterstitialAdApiCalledEvent();

    public static void LogInterstitialAdDisplayedEvent() => InitAnalyticIfNeeded().SendInterstitialAdDisplayedEvent();

    public static void LogRewardedAdCallEvent() => InitAnalyticIfNeeded().SendRewardedAdCallEvent();

    public static void LogRewardedAdApiCalledEvent() => InitAnalyticIfNeeded().SendRewardedAdApiCalledEvent();

    public static void LogRewardedAdDisplayedEvent() => InitAnalyticIfNeeded().SendRewardedAdDisplayedEvent();

    public static void LogRewardedAdCompleteEvent() => InitAnalyticIfNeeded().SendRewardedAdCompleteEvent();

    public static void LogLevelAchievedEvent(int level, int score) => InitAnalyticIfNeeded().SendLevelAchievedEvent(level, score);

    public static void LogAchievementUnlockedEvent(int contentID, int level) =>
        InitAnalyticIfNeeded().SendAchievementUnlockedEvent(contentID, level);

    public static void LogBonusClaimedEvent(string bonusType) => InitAnalyticIfNeeded().SendBonusClaimedEvent(bonusType);

    /// <summary>
    /// The placement may be null here but not in the back-end: null or empty becomes
    /// "not_specified", and a name with a forbidden character becomes "invalid_name". The ad type
    /// is not checked, although it also goes into the event's name, so pass one of the AdsManager
    /// constants.
    /// </summary>
    public static void LogAdShowMinorCustomEvent(string adType, string? where) =>
        InitAnalyticIfNeeded().SendAdShowMinorCustomEvent(adType, QSDKServices.ValidateEventName(where));

    /// <summary>
    /// Only a parameter carries the placement in this event, yet it is normalised in the same way,
    /// so that its value matches the one in the minor event's name.
    /// </summary>
    public static void LogAdShowCustomEvent(string adType, int level, LevelDifficulty difficulty, string? where) =>
        InitAnalyticIfNeeded().SendAdShowCustomEvent(adType, level, difficulty, QSDKServices.ValidateEventName(where));

    public static void LogAdOpenCustomEvent(string adType) => InitAnalyticIfNeeded().SendAdOpenCustomEvent(adType);

    public static void LogAdCompleteCustomEvent(string adType) => InitAnalyticIfNeeded().SendAdCompleteCustomEvent(adType);

    public static void LogLevelPassCustomEvent(int level, LevelDifficulty difficulty) =>
        InitAnalyticIfNeeded().SendLevelPassCustomEvent(level, difficulty);

    public static void LogLevelFailCustomEvent(int level, LevelDifficulty difficulty) =>
        InitAnalyticIfNeeded().SendLevelFailCustomEvent(level, difficulty);

    /// <summary>
    /// The one place that decides which back-end receives the events.
    /// </summary>
    private static ILogAnalytic InitAnalyticIfNeeded() => _analytic ??= new AppsFlyerLogAnalytic();
}
