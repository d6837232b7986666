/*
 * Plays ads through AdsManager and AdAssignment in a launched game and checks what the player, the
 * game's time and the analytics get from them. Most tests start with LaunchWithConsent, because
 * ads wait for the consent answer, then show an ad, run the game and end the ad by a button or
 * key. Reward and Fail write to the shared _outcomes list, so its content and order tell how a
 * showing ended. Recorder takes the place of the analytics service and keeps each event as one
 * line of text.
 */
namespace Nubbo.GameServices.Tests;

public class AdTests
{
    private readonly List<string> _outcomes = [];
    private readonly Recorder _analytics = new();

    /// <summary>
    /// Read from the stage at each use, since one test can meet several ads. It may only be used
    /// while an ad is on stage.
    /// </summary>
    private static HouseAd Ad => AdStage.Instance.Ad!;

    [Fact]
    public void ARewardedVideoPaysInTheFrameAfterItsCloseAndReportsEachStep()
    {
        using var game = LaunchWithConsent();

        AdsManager.Instance.ShowRewardedAd(Reward, Fail, 4, LevelDifficulty.Hard, " Shop Menu ");
        // While the video is showing, an interstitial must not be offered on top of it.
        Assert.False(AdsManager.Instance.IsInterstitialAdReady());
        game.RunSeconds(3.1);
        // Raising the event directly runs no frame, so the empty list below proves that the click
        // itself does not pay; the reward arrives in the frames run afterwards.
        Ad.Finish.Clicked.Raise();
        Assert.Empty(_outcomes);
        game.RunFrames();

        Assert.Equal(["reward"], _outcomes);
        // The placement " Shop Menu " arrives as shop_menu, both inside an event name and as a
        // value. The entries show app_version without a value because Recorder removes it.
        Assert.Equal(
            [
                "af_rewarded_ad_eligible",
                "qalder_game_ad_show_rewarded_video_shop_menu af_type=rewarded_video af_where=shop_menu app_version",
                "qalder_game_ad_show af_type=rewarded_video af_level=4 af_difficulty=hard af_where=shop_menu app_version",
                "af_rewarded_displayed",
                "qalder_game_ad_opened_rewarded_video af_type=rewarded_video app_version",
                "af_rewarded_api_called",
                "af_rewarded_ad_completed",
                "qalder_game_ad_complete_rewarded_video af_type=rewarded_video app_version",
            ],
            _analytics.Events);
    }

    /// <summary>
    /// Skipping the first video gives "fail". The second request is then met by an interstitial,
    /// which must still call the reward callback when it is closed.
    /// </summary>
    [Fact]
    public void AnInterstitialStandsInForAMissingVideoAndPaysItsReward()
    {
        using var game = LaunchWithConsent();
        RequestRewarded();
        game.RunFrames();
        Ad.Skip.Clicked.Raise();
        game.RunFrames();

        RequestRewarded();
        game.RunSeconds(0.5);
        // After 0.5 seconds the click has no effect and the ad stays unwatched; at 1.1 seconds the
        // same click closes it.
        game.Click(Ad.Finish);
        Assert.Equal((AdKind.Interstitial, false), (Ad.Kind, Ad.IsWatched));
        game.RunSeconds(0.6);
        game.Click(Ad.Finish);
        game.RunFrames();

        Assert.Equal(["fail", "reward"], _outcomes);
    }

    [Fact]
    public void TheGlueFreezesTheGameForAnInterstitialAndRestoresItsTimeScale()
    {
        using var game = LaunchWithConsent();
        // A scale other than 1 tells restoring the old value from merely resetting it to 1.
        Time.Scale = 0.5f;

        AdAssignment.Instance.ShowInterstitial("", 10);
        game.RunSeconds(1.1);
        Assert.Equal((0, true), (Time.Scale, Audio.IsPaused));
        game.Click(Ad.Finish);
        game.RunFrames();

        Assert.Equal((0.5f, false), (Time.Scale, Audio.IsPaused));
    }

    /// <summary>
    /// With either supply the interstitial must leave time running. The rewarded request stops time
    /// behind the error popup until its button is clicked. Only "failToShow" leads to the notice
    /// and the fail callback; "neverFill" calls neither.
    /// </summary>
    [Theory]
    [InlineData("neverFill", new string[0])]
    [InlineData("failToShow", new[] { "notice", "fail" })]
    public void WithoutAnAdTheGameIsNeverLeftFrozen(string supply, string[] expected)
    {
        using var game = LaunchWithConsent($$"""{ "ads": "{{supply}}" }""");
        var notice = new SceneObject("notice").Add(new Notice { Shown = () => _outcomes.Add("notice") });
        new SceneObject("switcher").Add(new ZorViewManagement { _views = [notice] });

        AdAssignment.Instance.ShowInterstitial("", 10);
        game.RunSeconds(0.5);
        Assert.Equal((1, false), (Time.Scale, Audio.IsPaused));

        AdAssignment.Instance.ShowRewardedVideo(Reward, Fail, "", 0);
        game.RunSeconds(0.5);
        Assert.Equal((0, true), (Time.Scale, AdsErrorPopup.Instance!.IsShowing()));
        game.Click(AdsErrorPopup.Instance.okButton);

        Assert.Equal((1, false), (Time.Scale, Audio.IsPaused));
        Assert.Equal(expected, _outcomes);
        // With no fill the app open ad fails to load too and logs an error, which is expected
        // here.
        if (supply == "neverFill")
            game.ExpectError("app open ad failed to load");
    }

    /// <summary>
    /// Two seconds without an answer bring neither a rewarded ad nor a banner, while either answer
    /// brings both. Answer 1 sets do_not_sell to "true" unless UseCMP is on.
    /// </summary>
    [Theory]
    [InlineData(0, false, "false")]
    [InlineData(1, false, "true")]
    [InlineData(1, true, "false")]
    public void AdsWaitForTheAnswerAndStartWhateverItIs(int answer, bool useCmp, string doNotSell)
    {
        using var game = ServicesGame.Launch();
        game.RunSeconds(2);
        Assert.False(AdsManager.Instance.IsRewardedAdReady() || Scenes.Find<HouseBanner>() is not null);

        // Must be set before the answer is given, because the answer starts the ads and fixes
        // their metadata.
        AdAssignment.Instance.UseCMP = useCmp;
        game.Consent(answer);

        Assert.True(AdsManager.Instance.IsRewardedAdReady() && Scenes.Find<HouseBanner>() is not null);
        Assert.Equal(doNotSell, ((HouseAdNetwork)Application.Service<IAdNetwork>()).Metadata["do_not_sell"]);
    }

    /// <summary>
    /// One second in, the key is ignored and the ad keeps the stage. At 3.1 seconds the video
    /// counts as watched, and the same key closes it and pays.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void AKeyEndsAnAdOnlyOnceItIsWatched(Key key)
    {
        using var game = LaunchWithConsent();
        AdsManager.Instance.ShowRewardedAd(Reward, Fail, 4, LevelDifficulty.Hard, "");

        game.RunSeconds(1);
        game.Tap(key);
        Assert.True(AdStage.Instance.IsTaken);

        game.RunSeconds(2.1);
        game.Tap(key);
        game.RunFrames();
        Assert.Equal(["reward"], _outcomes);
    }

    /// <summary>
    /// The second return finds no app open ad loaded, so the stage stays free and an error is
    /// logged instead.
    /// </summary>
    [Fact]
    public void TheOneAppOpenAdGreetsOnlyTheFirstReturn()
    {
        using var game = LaunchWithConsent();

        Return();
        Assert.Equal(AdKind.AppOpen, Ad.Kind);
        game.Click(Ad.Finish);
        Return();

        Assert.False(AdStage.Instance.IsTaken);
        game.ExpectError("App open ad is not ready yet.");

        // Pausing and resuming is how the engine reports that the player left and came back. The
        // seconds after it give an ad time to appear and to become closable.
        void Return()
        {
            game.Engine.NotifyPause(true);
            game.Engine.NotifyPause(false);
            game.RunSeconds(1.1);
        }
    }

    /// <summary>
    /// A missing resource and an unreadable one both leave the built-in key in force. A readable
    /// one replaces it, and under the key "own" no banner appears.
    /// </summary>
    [Theory]
    [InlineData(null, "7c0e94b3a", true)]
    [InlineData("""{"AndroidKey":"own"}""", "own", false)]
    [InlineData("{broken", "7c0e94b3a", true)]
    public void TheBackEndsSettingsComeFromTheirResource(string? resource, string key, bool hasBanner)
    {
        using var game = ServicesGame.Launch(configure: build =>
        {
            if (resource is not null)
                build.AddResource(IronSourceConfigureData.Resource, () => resource);
        });

        game.Consent();

        Assert.Equal(key, new IronSourceAds().ConfigureData.GetPropertyValue("AndroidKey"));
        Assert.Equal(hasBanner, Scenes.Find<HouseBanner>() is not null);
    }

    /// <summary>
    /// The two resources are broken in different ways: one is malformed JSON, the other is valid
    /// JSON but an array where settings are expected. Neither may clear the built-in keys.
    /// </summary>
    [Fact]
    public void TheSpareSettingsKeepTheBuildsKeysWhenTheirResourcesAreBroken()
    {
        using var game = ServicesGame.Launch(configure: build =>
            build.AddResource(AppsFlyerConfigureData.Resource, () => "{broken").AddResource(MaxConfigureData.Resource, () => "[1]"));

        Assert.Equal(("Rq7mKdLw2PzNc4TbYe9HjS", "1234567890"), (new AppsFlyerConfigureData().DevKey, new AppsFlyerConfigureData().IOSAppID));
        Assert.Equal("pub-4062538817340067~5210364728", new MaxConfigureData().AndroidAdmobAppID);
        Assert.Equal("7c0e94b3a", ConfigureAds.Create().AndroidAppKey);
    }

    /// <summary>
    /// Outer blanks are trimmed, letters lowered and inner blanks turned into underscores, so " End
    /// Game " gives end_game. A hyphen or a tab makes the name invalid instead of being replaced.
    /// </summary>
    [Theory]
    [InlineData("", "not_specified")]
    [InlineData("  ", "")]
    [InlineData(" End Game ", "end_game")]
    [InlineData("level-1", "invalid_name")]
    [InlineData("a\tb", "invalid_name")]
    public void PlacementNamesAreNormalised(string name, string expected) => Assert.Equal(expected, QSDKServices.ValidateEventName(name));

    /// <summary>
    /// The recorder has to be registered during launch. Events are cleared after the consent, so a
    /// test sees only what it causes itself. The caller owns the game and disposes it.
    /// </summary>
    private TestGame LaunchWithConsent(string? settings = null)
    {
        var game = ServicesGame.Launch(settings, build => build.AddService<IAnalytics>(() => _analytics));
        game.Consent();
        _analytics.Events.Clear();
        return game;
    }

    private void RequestRewarded() => AdsManager.Instance.ShowRewardedAd(Reward, Fail, 0, LevelDifficulty.Hard, "");

    private void Reward() => _outcomes.Add("reward");

    private void Fail() => _outcomes.Add("fail");

    private sealed class Recorder : IAnalytics
    {
        public List<string> Events { get; } = [];

        /// <summary>
        /// Joins the name and its key=value pairs by blanks; without parameters only the name
        /// remains. Cutting out the version keeps the expected lines valid when it changes.
        /// </summary>
        public void Send(string eventName, IReadOnlyDictionary<string, string>? parameters) =>
            Events.Add(string.Join(' ', [eventName, .. parameters?.Select(pair => $"{pair.Key}={pair.Value}") ?? []])
                .Replace($"={Application.Version}", ""));
    }

    private sealed class Notice : ZorView, INoAdsNotice
    {
        /// <summary>
        /// Must be set before the view is shown, because Show calls it without a check.
        /// </summary>
        public Action Shown;

        public override void InitView() { }

        public override void Show() => Shown();
    }
}
