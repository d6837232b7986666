/*
 * Brings up service screens without playing through a game to reach them. Two launches start on a
 * small stage built here: one opens the consent form, a rewarded ad and sharing from its buttons,
 * the other waits for what appears by itself. The third starts in the configuration loading scene
 * to picture its progress bar. Most steps are judged by the pictures taken, with few explicit
 * checks.
 */
using Nubbo.Art;
using Nubbo.GameServices;

namespace Nubbo.Playtest;

/// <summary>Opens each of the services' screens that a game shows only now and then.</summary>
internal sealed class ServiceScreensPlaythrough : Playthrough
{
    private const string Stage = "Service screens";

    public override string Name => "service-screens";

    public override IReadOnlyList<Launch> Launches =>
    [
        OnStage(OpenPopups) with { PrepareSave = Ads.StoreConsent },
        OnStage(SeeReminderAndUpdate) with
        {
            After = TimeSpan.FromDays(2),
            PrepareFiles = Ads.ServiceSettingsFile("""{ "remoteConfiguration": { "q_core_popupUpdate_targetVersion_android": "99" } }"""),
        },
        new(WatchTheBar) { Scene = GameServicesContent.ConfigurationLoadingScene, PrepareFiles = Ads.ServiceSettingsFile("{}") },
    ];

    /// <summary>
    /// Names the same scene twice on purpose: the launch starts in the scene that its fixtures add
    /// to the build.
    /// </summary>
    private static Launch OnStage(Action<Player> play) =>
        new(play) { Scene = Stage, AddFixtures = build => build.AddScene(Stage, BuildStage) };

    /// <summary>
    /// The labels matter to the clicks below: "Share" here is found there as "Share button", so
    /// rename both together.
    /// </summary>
    private static void BuildStage()
    {
        ServiceObjects.AddNotifications();
        var screen = Widgets.Screen("Buttons");
        screen.AddBackdrop();
        var row = screen.AddRow();
        row.AddButton("Share").Calling(ServiceObjects.AddSharing().Share);
        row.AddButton("Form").Calling(() => QalderUMP.ShowConsentForm(null));
        row.AddButton("Reward").Calling(() => AdAssignment.Instance.ShowRewardedVideo(null, null, "", 0));
    }

    /// <summary>
    /// Each screen is closed before the next button is clicked. Skipping the ad is what leads to
    /// the no-reward picture, and that popup is dismissed before sharing.
    /// </summary>
    private static void OpenPopups(Player player)
    {
        player.Click("Form button");
        Settle(player, "consent-form");
        player.Click("Consent button");

        player.WaitUntilAdsAreReady();
        player.Click("Reward button");
        player.SkipAd();
        Settle(player, "no-reward");
        player.DismissNoAdPopup();

        player.Click("Share button");
        Settle(player, "shared");
    }

    /// <summary>
    /// Sets a target version of 99 but no minimum, so the popup is expected to close on cancel.
    /// </summary>
    private static void SeeReminderAndUpdate(Player player)
    {
        var popup = player.WaitFor<QalderPopupForceUpdate>();
        Settle(player, "reminder-and-update");
        player.Click("Cancel button");
        player.Expect(!popup.SceneObject.IsActive);
    }

    private static void WatchTheBar(Player player)
    {
        // Waits for a partly filled bar, since a picture taken at the start could show it empty.
        player.WaitUntil(() => LoadFirebaseProcessing.use!.processImage!.FillAmount > 0.3f);
        player.Shoot("loading");
    }

    private static void Settle(Player player, string name)
    {
        player.Wait(0.5);
        player.Shoot(name);
    }
}
