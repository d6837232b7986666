/*
 * Checks what the ad test screen reports when ads are watched, skipped or not to be had. The first
 * launch goes through consent, interstitial, rewarded and app-open ads in turn; the other two
 * write a settings file that names a failing supply and expect both kinds of ad to fail.
 */
using Nubbo.GameServices;
using Nubbo.LocalServices;

namespace Nubbo.Playtest;

/// <summary>The ad test screen under each supply of ads.</summary>
internal sealed class AdsPlaythrough : Playthrough
{
    public override string Name => "ads";

    public override IReadOnlyList<Launch> Launches =>
    [
        new(WatchAndSkip) { Scene = GameServicesContent.AdTestScene },
        Failing("failToShow"),
        Failing("neverFill"),
    ];

    /// <summary>
    /// The label keeps its text until the next ad reports, so the order of ads matters: consecutive
    /// checks expect different texts, and an old one cannot pass for a new one.
    /// </summary>
    private static string Outcome => Scenes.Find<AdTesting>()!.text.Text;

    private static void WatchAndSkip(Player player)
    {
        player.Wait(0.5);
        player.Shoot("consent");
        player.AnswerConsent();
        player.WaitUntilAdsAreReady();
        player.Shoot("test-screen");

        player.Click("Interstitial button");
        ShootAd(player, "interstitial", after: 0.4);
        player.WatchAd();
        player.ExpectEqual("Success Inter", Outcome);

        player.Click("Rewarded button");
        ShootAd(player, "rewarded", after: 1.2);
        player.SkipAd();
        player.ExpectEqual("Failed Reward", Outcome);

        player.Click("Rewarded button");
        ShootAd(player, "rewarded-watched", after: 3.4);
        player.WatchAd();
        player.ExpectEqual("Success Reward", Outcome);

        // Coming back to the window brings up the app-open ad.
        player.LeaveWindow();
        ShootAd(player, "app-open", after: 1.4);
        player.WatchAd();

        // From here interstitials are closed without WatchAd, so the label is waited for instead
        // of read at once.
        player.CloseInterstitialsAsTheyCome();
        player.Click("Interstitial button");
        player.WaitUntil(() => Outcome == "Success Inter");
    }

    private static Launch Failing(string supply) => new(player =>
    {
        // Has to come before the wait, during which the app-open ad may already fail and log this
        // error.
        player.AllowError("app open ad failed to load");
        player.Wait(1);
        player.Click("Interstitial button");
        player.WaitUntil(() => Outcome == "Failed Inter", seconds: 1);
        player.Click("Rewarded button");
        player.WaitUntil(() => Outcome == "Failed Reward", seconds: 1);
    })
    {
        Scene = GameServicesContent.AdTestScene,
        PrepareFiles = Ads.ServiceSettingsFile($$"""{ "ads": "{{supply}}" }"""),
    };

    /// <summary>
    /// The delay counts from the moment the ad is up, so each picture shows a set point of its run.
    /// </summary>
    private static void ShootAd(Player player, string name, double after)
    {
        player.WaitFor<HouseAd>();
        player.Wait(after);
        player.Shoot(name);
    }
}
