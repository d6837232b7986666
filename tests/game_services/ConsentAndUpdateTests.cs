/*
 * Covers what happens between launch and battle: the consent popup and the platform's form, the
 * remote configuration fetch, the update popup and the loading bar. Each test launches a game,
 * gives the answers or taps of a player, runs time and then reads stored preferences, callbacks
 * and what is on screen. Offline replaces the remote configuration service where a failed fetch is
 * needed.
 */
namespace Nubbo.GameServices.Tests;

public class ConsentAndUpdateTests
{
    /// <summary>
    /// OnAccept is raised for both answers, so it means "answered"; only the stored number, 0 or 1,
    /// tells them apart. Either way time runs again and the popup closes. The fallback of -1 would
    /// show that nothing was stored.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void EitherAnswerToThePopupIsStoredAndLetsTheGameGoOn(bool accepts, int stored)
    {
        using var game = ServicesGame.Launch();
        var popup = ServiceObjects.AddConsentPopup();
        var answers = 0;
        popup.OnAccept += () => answers++;
        Time.Scale = 0;
        popup.SceneObject.SetActive(true);
        game.RunSeconds(0.5);

        game.Click(accepts ? popup.AcceptButton : popup.CancleButton);

        Assert.Equal((stored, 1, 1, false), (Preferences.GetInt("gdpr", -1), answers, Time.Scale, popup.SceneObject.IsActive));
        Assert.Single(game.LogLines, "Init AdsManager");
    }

    /// <summary>
    /// The refusal in the first run counts as an obtained answer. After the restart nobody clicks,
    /// yet the second report arrives, so the form was not shown again.
    /// </summary>
    [Fact]
    public void ThePlatformAsksOnceAndReportsTrueEvenForARefusal()
    {
        using var game = ServicesGame.Launch();
        var reports = new List<bool>();
        QalderUMP.ShowConsentForm(reports.Add);
        game.RunSeconds(0.5);
        Assert.Empty(reports);
        game.Click(Scenes.FindByName("Do not consent button")!.Transform);

        game.Restart();
        QalderUMP.ShowConsentForm(reports.Add);
        game.RunSeconds(0.5);

        Assert.Equal([true, true], reports);
        Assert.Contains("QalderUMP > OnConsentInfoUpdated === ConsentStatus: Obtained", game.LogLines);
        Assert.True(QalderUMP.RequirePrivacyOptionsForm);
    }

    [Fact]
    public void AFailedFetchTellsItsHandlerAndThenRaisesTheEventInALaterFrame()
    {
        using var game = ServicesGame.Launch(configure: build => build.AddService<IRemoteConfiguration>(() => new Offline()));
        var calls = new List<string>();
        // Subscribed before the fetch but called after the handler, so the order expected below
        // comes from the fetch and not from the subscription.
        FirebaseRemoteConfig.Instance.OnFetchComplete += () => calls.Add("event");

        FirebaseRemoteConfig.Instance.fetch(succeeded => calls.Add($"{succeeded}"));
        Assert.Empty(calls);
        game.RunFrames();

        Assert.Equal(["False", "event"], calls);
    }

    /// <summary>
    /// Parts are compared as numbers, so 1.10 is newer than 1.9.9 because 10 &gt; 9. Only the parts
    /// both versions have count, which makes 1.0 equal to 1.0.3. A part that is not a number gives
    /// -1.
    /// </summary>
    [Theory]
    [InlineData("1.0.5", "1.0.3", 1)]
    [InlineData("1.10", "1.9.9", 1)]
    [InlineData("1.0", "1.0.3", 0)]
    [InlineData("0.9", "1.0.3", -1)]
    [InlineData("1.x", "1.0.3", -1)]
    [InlineData("", "1.0.3", -1)]
    public void VersionsAreComparedPartByPart(string first, string second, int expected) =>
        Assert.Equal(expected, CorePopupForceUpdate.CompareVersion(first, second));

    /// <summary>
    /// Below the minimum the update is forced and only the OK group shows; between minimum and
    /// target the player may cancel. At or above the target no popup exists.
    /// </summary>
    [Theory]
    [InlineData("99", "99", true)]
    [InlineData("0.1", "99", false)]
    [InlineData("0.1", "0.2", null)]
    public void AnOldVersionIsToldToUpdateInThePlayersLanguage(string minimum, string target, bool? isForced)
    {
        var settings = $$"""
            { "remoteConfiguration": {
                "q_core_popupUpdate_minVersion_android": "{{minimum}}", "q_core_popupUpdate_targetVersion_android": "{{target}}" } }
            """;
        using var game = ServicesGame.Launch(settings, language: SystemLanguage.Spanish);

        game.RunInStep(2);

        var popup = Scenes.FindAll<QalderPopupForceUpdate>().SingleOrDefault();
        // Without a popup both sides are null, since negating a null bool? gives null again, so
        // one assertion serves all three cases.
        Assert.Equal((isForced, !isForced), (popup?.groupOk.IsActive, popup?.groupOkCancel.IsActive));
        Assert.Equal(isForced is null ? null : "Actualizar", popup?.textUpdate1.Text);
        Assert.Equal(
            "https://store.example.com/store/apps/details?id=com.example.nubbo",
            QalderConfig.Instance<ForceUpdateConfig>().q_core_popupUpdate_url_store_android);
    }

    [Fact]
    public void TheLoadingBarStopsAtAnErrorStartsAgainAtATapAndLeadsToTheBattleOnce()
    {
        var loads = 0;
        using var game = ServicesGame.Launch(configure: build => build.AddScene("GamePlay", () => loads++));
        Scenes.Load(2);
        game.RunSeconds(1);
        var loader = LoadFirebase.use!;
        loader.ShowError();
        // Far longer than a moment's pause: the bar must stay at the error and load nothing until
        // the tap.
        game.RunSeconds(16);
        Assert.Equal(("Error! Tap to try again", 0), (loader.percent!.Text, loads));

        game.Click(Screen.Center);
        game.RunSeconds(20);
        Assert.Equal((1, 1), (loads, Preferences.GetInt("cauhinhdata")));

        // On the second visit the loading object must be inactive, as the first one has already
        // stored its mark.
        Scenes.Load(2);
        game.RunFrames();
        Assert.False(LoadFirebaseProcessing.use!.SceneObject.IsActive);
    }

    /// <summary>
    /// The dependency check succeeds and only Fetch fails, so the failure arises in the fetch
    /// itself. Its task is already faulted when returned, yet the handler must wait for a later
    /// frame.
    /// </summary>
    private sealed class Offline : IRemoteConfiguration
    {
        public Task CheckDependencies() => Task.CompletedTask;

        public void SetAnalyticsCollection(bool isEnabled) { }

        public Task Fetch(TimeSpan cacheAge) => Task.FromException(new HttpRequestException());

        public void Activate() { }

        public string GetText(string key) => "";

        public double GetNumber(string key) => 0;
    }
}
