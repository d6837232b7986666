/*
 * Turns analytics calls into named events with text parameters and hands them to the IAnalytics
 * service. Standard events go straight to Send under a fixed name. The custom ones go through
 * SendCustom, which adds the game's prefix and the app version and then calls Send as well. The
 * small helpers at the end build the level and difficulty pairs and turn values into text, so that
 * a value is spelled the same in an event's name and in its parameters. The class holds no state.
 */
using System.Globalization;

namespace Nubbo.GameServices;

/// <summary>Gives each event the name and the parameters that the attribution service knows it by.</summary>
public sealed class AppsFlyerLogAnalytic : ILogAnalytic
{
    public void SendLoginEvent() => Send("af_login");

    public void SendCompleteSignUpEvent(string methodSignUp) =>
        Send("sign_up_complete", ("af_registration_method", methodSignUp));

    /// <summary>
    /// The flag is sent as "True" or "False", which is how bool.ToString spells it in any culture.
    /// </summary>
    public void SendCompleteTutorialEvent(int tutorialID, bool success) =>
        Send("af_tutorial_completion", ("af_tutorial_id", Text(tutorialID)), ("af_success", success.ToString()));

    public void SendInterstitialAdCallEvent() => Send("af_inters_ad_eligible");

    public void SendInterstitialAdApiCalledEvent() => Send("af_inters_api_called");

    public void SendInterstitialAdDisplayedEvent() => Send("af_inters_displayed");

    public void SendRewardedAdCallEvent() => Send("af_rewarded_ad_eligible");

    public void SendRewardedAdApiCalledEvent() => Send("af_rewarded_api_called");

    public void SendRewardedAdDisplayedEvent() => Send("af_rewarded_displayed");

    public void SendRewardedAdCompleteEvent() => Send("af_rewarded_ad_completed");

    public void SendLevelAchievedEvent(int level, int score) =>
        Send("af_level_achieved", Level(level), ("af_score", Text(score)));

    public void SendAchievementUnlockedEvent(int contentID, int level) =>
        Send("af_achievement_unlocked", ("content_id", Text(contentID)), Level(level));

    public void SendBonusClaimedEvent(string bonusType) => Send("bonus_claimed", ("bonus_type", bonusType));

    /// <summary>
    /// The placement is part of the name here, so each pair of ad type and placement is an event of
    /// its own: "interstitial" and "main_menu" give "qalder_game_ad_show_interstitial_main_menu".
    /// </summary>
    public void SendAdShowMinorCustomEvent(string adType, string where) =>
        SendCustom($"ad_show_{adType}_{where}", ("af_type", adType), ("af_where", where));

    public void SendAdShowCustomEvent(string adType, int level, LevelDifficulty difficulty, string where) =>
        SendCustom("ad_show", ("af_type", adType), Level(level), Difficulty(difficulty), ("af_where", where));

    public void SendAdOpenCustomEvent(string adType) => SendCustom($"ad_opened_{adType}", ("af_type", adType));

    public void SendAdCompleteCustomEvent(string adType) => SendCustom($"ad_complete_{adType}", ("af_type", adType));

    /// <summary>
    /// Level 12 gives a name that starts with "qalder_game_level_pass_12_" and ends with the
    /// difficulty in lower case. The same two values also travel as parameters.
    /// </summary>
    public void SendLevelPassCustomEvent(int level, LevelDifficulty difficulty) =>
        SendCustom($"level_pass_{Text(level)}_{Text(difficulty)}", Level(level), Difficulty(difficulty));

    public void SendLevelFailCustomEvent(int level, LevelDifficulty difficulty) =>
        SendCustom($"level_fail_{Text(level)}_{Text(difficulty)}", Level(level), Difficulty(difficulty));

    /// <summary>
    /// An event without parameters passes null, not an empty dictionary. ToDictionary throws on a
    /// repeated key, so the keys of one event must differ.
    /// </summary>
    private static void Send(string name, params (string Key, string Value)[] parameters) =>
        Application.Service<IAnalytics>().Send(name, parameters.Length == 0 ? null : parameters.ToDictionary());

    /// <summary>
    /// The version is appended after the caller's pairs, so a caller must not pass an "app_version"
    /// of its own.
    /// </summary>
    private static void SendCustom(string name, params (string Key, string Value)[] parameters) =>
        Send(QSDKServices.EVENT_PREFIX + name, [.. parameters, ("app_version", Application.Version)]);

    private static (string, string) Level(int level) => ("af_level", Text(level));

    private static (string, string) Difficulty(LevelDifficulty difficulty) => ("af_difficulty", Text(difficulty));

    /// <summary>
    /// The invariant culture keeps the player's regional settings out of event names and values.
    /// </summary>
    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static string Text(LevelDifficulty difficulty) => difficulty.ToString().ToLowerInvariant();
}
