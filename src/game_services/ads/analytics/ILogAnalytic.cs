/*
 * Lists the events an analytics back-end must accept, which LogAnalytic calls and
 * AppsFlyerLogAnalytic and DummyAnalytic implement.
 */
namespace Nubbo.GameServices;

/// <summary>An analytics back-end.</summary>
public interface ILogAnalytic
{
    void SendLoginEvent();

    void SendCompleteSignUpEvent(string methodSignUp);

    void SendCompleteTutorialEvent(int tutorialID, bool success);

    void SendInterstitialAdCallEvent();

    void SendInterstitialAdApiCalledEvent();

    void SendInterstitialAdDisplayedEvent();

    void SendRewardedAdCallEvent();

    void SendRewardedAdApiCalledEvent();

    void SendRewardedAdDisplayedEvent();

    void SendRewardedAdCompleteEvent();

    void SendLevelAchievedEvent(int level, int score);

    void SendAchievementUnlockedEvent(int contentID, int level);

    void SendBonusClaimedEvent(string bonusType);

    /// <summary>
    /// The placement becomes part of an event's name in AppsFlyerLogAnalytic, so it has to be
    /// normalised before the call, as LogAnalytic does.
    /// </summary>
    void SendAdShowMinorCustomEvent(string adType, string where);

    void SendAdShowCustomEvent(string adType, int level, LevelDifficulty difficulty, string where);

    void SendAdOpenCustomEvent(string adType);

    void SendAdCompleteCustomEvent(string adType);

    /// <summary>
    /// The level and the difficulty also end up in the event's name there, not only in its
    /// parameters.
    /// </summary>
    void SendLevelPassCustomEvent(int level, LevelDifficulty difficulty);

    void SendLevelFailCustomEvent(int level, LevelDifficulty difficulty);
}
