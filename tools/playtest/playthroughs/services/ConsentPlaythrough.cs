/*
 * Plays the consent question through three launches whose order matters. The first declines in the
 * game's own popup, and the second opens by expecting that refusal in preferences before changing
 * it through the chooser's ads button. The third is marked as a fresh install and turns on `CMP`
 * in the service settings, so the platform's form asks instead. The first two check the stored
 * answer together with the ad network's flag, so an answer that is saved but not passed on fails.
 */
using Nubbo.GameServices;
using Nubbo.LocalServices;

namespace Nubbo.Playtest;

/// <summary>The consent question, in the game's own popup and in the consent platform's form, and the chooser behind it.</summary>
internal sealed class ConsentPlaythrough : Playthrough
{
    public override string Name => "consent";

    public override IReadOnlyList<Launch> Launches =>
    [
        new(Decline),
        new(ChangeMindAtTheNextLaunch),
        new(AnswerThePlatform)
        {
            IsFreshInstall = true,
            PrepareFiles = Ads.ServiceSettingsFile("""{ "remoteConfiguration": { "CMP": 1 } }"""),
        },
    ];

    /// <summary>
    /// Gives -1 when nothing is stored, so a missing answer matches neither 1 (declined) nor 0
    /// (accepted).
    /// </summary>
    private static int StoredAnswer => Preferences.GetInt(AdAssignment.ConsentKey, -1);
    private static string DoNotSell => ((HouseAdNetwork)Application.Service<IAdNetwork>()).Metadata["do_not_sell"];

    private static void Decline(Player player)
    {
        player.Shoot("cover");
        player.WaitFor<GDPR>();
        player.Wait(3);
        player.Shoot("own-popup");
        player.Expect(Time.Scale == 0 && !AdsManager.Instance.IsInterstitialAdReady(), "the game and its ads to wait for the answer");

        player.AnswerConsent(accept: false);
        player.ReachChooser();
        player.Shoot("chooser");
        player.ExpectEqual((1, "true"), (StoredAnswer, DoNotSell));
    }

    private static void ChangeMindAtTheNextLaunch(Player player)
    {
        var chooser = player.ReachChooser();
        player.ExpectEqual((1, "true"), (StoredAnswer, DoNotSell));

        player.Click(chooser.AdsSettingButton!);
        player.AnswerConsent(accept: true);
        player.ExpectEqual((0, "false"), (StoredAnswer, DoNotSell));

        player.EnterHub();
        player.Shoot("hub");
        player.GoBackToChooser();
        player.Wait(2);
        // The wait before this gives a late popup time to appear; checked at once, its absence
        // would prove little.
        player.Expect(Scenes.Find<GDPR>() is null, "no question on coming back");
    }

    private static void AnswerThePlatform(Player player)
    {
        player.WaitUntil(() => Scenes.FindByName(LocalConsentPlatform.FormName) is not null);
        player.Wait(0.5);
        player.Shoot("platform-form");
        player.Click("Do not consent button");
        // Here 0 follows a refusal, so it doesn't mean accepted as in the own popup; the choice
        // itself is read from the platform's key.
        player.WaitUntil(() => StoredAnswer == 0 && AdAssignment.Instance.UseCMP);
        var firstAnswer = Preferences.GetInt(LocalConsentPlatform.AnswerKey);

        player.Click(player.ReachChooser().AdsSettingButton!);
        player.Click("Consent button");
        player.WaitUntil(() => Preferences.GetInt(LocalConsentPlatform.AnswerKey) != firstAnswer);
        player.EnterHub();
    }
}
