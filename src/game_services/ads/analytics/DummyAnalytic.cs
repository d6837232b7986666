/*
 * Writes one information line for each analytics call, with the method's name and the arguments it
 * was given, and hands nothing to the IAnalytics service. It has no state and needs no setup, so
 * an instance can stand wherever an ILogAnalytic is expected. The lines show the arguments as they
 * arrive, not the event names, the prefix or the app version that AppsFlyerLogAnalytic would add.
 */
namespace Nubbo.GameServices;

/// <summary>Sends nothing and logs what it would have sent.</summary>
public sealed class DummyAnalytic : ILogAnalytic
{
    public void SendLoginEvent() => Log.Info("[Dummy] SendLoginEvent");

    public void SendCompleteSignUpEvent(string methodSignUp) =>
        Log.Info($"[Dummy] SendCompleteSignUpEvent - SignUpMethod: {methodSignUp}");

    /// <summary>
    /// The line names the method and not the event, so a search of the log for
    /// "af_tutorial_completion" will not find it.
    /// </summary>
    public void SendCompleteTutorialEvent(int tutorialID, bool success) =>
        Log.Info($"[Dummy] SendCompleteTutorialEvent - TutorialID: {tutorialID}, Success: {success}");

    public void SendInterstitialAdCallEvent() => Log.Info("[Dummy] SendInterstitialAdCallEvent");

    public void SendInterstitialAdApiCalledEvent() => Log.Info("[Dummy] SendInterstitialAdApiCalledEvent");

    public void SendInterstitialAdDisplayedEvent() => Log.Info("[Dummy] SendInterstitialAdDisplayedEvent");

    public void SendRewardedAdCallEvent() => Log.Info("[Dummy] SendRewardedAdCallEvent");

    public void SendRewardedAdApiCalledEvent() => Log.Info("[Dummy] SendRewardedAdApiCalledEvent");

    public void SendRewardedAdDisplayedEvent() => Log.Info("[Dummy] SendRewardedAdDisplayedEvent");

    public void SendRewardedAdCompleteEvent() => Log.Info("[Dummy] SendRewardedAdCompleteEvent");

    public void SendLevelAchievedEvent(int level, int score) =>
        Log.Info($"[Dummy] SendLevelAchievedEvent - Level: {level}, Score: {score}");

    public void SendAchievementUnlockedEvent(int contentID, int level) =>
        Log.Info($"[Dummy] SendAchievementUnlockedEvent - ContentID: {contentID}, Level: {level}");

    public void SendBonusClaimedEvent(string bonusType) => Log.Info($"[Dummy] SendBonusClaimedEvent - BonusType: {bonusType}");

    /// <summary>
    /// The placement is printed as received. When the call comes through LogAnalytic it has already
    /// been normalised, so a null placement shows up here as "not_specified".
    /// </summary>
    public void SendAdShowMinorCustomEvent(string adType, string where) =>
        Log.Info($"[Dummy] SendAdShowMinorCustomEvent - AdType: {adType},  Where: {where}");

    public void SendAdShowCustomEvent(string adType, int level, LevelDifficulty difficulty, string where) =>
        Log.Info($"[Dummy] SendAdShowCustomEvent - AdType: {adType}, Level: {level}, Difficulty: {difficulty}, Where: {where}");

    public void SendAdOpenCustomEvent(string adType) => Log.Info($"[Dummy] SendAdOpenCustomEvent - AdType: {adType}");

    public void SendAdCompleteCustomEvent(string adType) => Log.Info($"[Dummy] SendAdCompleteCustomEvent - AdType: {adType}");

    /// <summary>
    /// The difficulty keeps the spelling of its enum member, while AppsFlyerLogAnalytic sends it in
    /// lower case.
    /// </summary>
    public void SendLevelPassCustomEvent(int level, LevelDifficulty difficulty) =>
        Log.Info($"[Dummy] SendLevelPassCustomEvent - Level {level}, Difficulty: {difficulty}");

    public void SendLevelFailCustomEvent(int level, LevelDifficulty difficulty) =>
        Log.Info($"[Dummy] SendLevelFailCustomEvent - Level {level}, Difficulty: {difficulty}");
}
