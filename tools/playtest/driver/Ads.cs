using Nubbo.GameServices;
using Nubbo.LocalServices;

namespace Nubbo.Playtest;

/// <summary>What a player does about ads and consent, and how a launch sets the services up.</summary>
public static class Ads
{
    private const double AdPatience = 5;

    /// <summary>From the request until the close.</summary>
    public static bool IsUp => AdStage.Instance.IsTaken;

    /// <summary>For <see cref="Launch.PrepareSave"/>: without an answer no ad ever loads, as in a scene opened directly.</summary>
    public static void StoreConsent() => Preferences.SetInt(AdAssignment.ConsentKey, 0);

    /// <summary>For <see cref="Launch.PrepareFiles"/>: writes this text as the services' settings.</summary>
    public static Action<string> ServiceSettingsFile(string json) =>
        dataFolder => SafeFile.Write(Path.Combine(dataFolder, ServiceSettings.FileName), json);

    /// <inheritdoc cref="ServiceSettingsFile(string)"/>
    public static Action<string> ServiceSettingsFile(AdSupply supply) => ServiceSettingsFile($$"""{ "ads": "{{supply}}" }""");

    extension(Player player)
    {
        /// <summary>Allows the errors that the app-open ad logs by design with such a supply, and no others.</summary>
        public void AllowErrorsOf(AdSupply supply)
        {
            player.AllowError(supply == AdSupply.NeverFill ? "app open ad failed to load an ad" : "App open ad is not ready yet.");
            if (supply == AdSupply.FailToShow)
                player.AllowError("App open ad failed to open full screen content");
        }

        /// <summary>Answers the game's own consent popup.</summary>
        public void AnswerConsent(bool accept = true)
        {
            var popup = player.WaitFor<GDPR>();
            player.Click(accept ? popup.AcceptButton : popup.CancleButton);
        }

        public void WaitUntilAdsAreReady() =>
            player.WaitUntil(() => AdsManager.Instance.IsRewardedAdReady() && AdsManager.Instance.IsInterstitialAdReady(), AdPatience);

        /// <summary>Waits for an ad of any kind, sits it out and closes it. Its callback has run when this returns.</summary>
        public void WatchAd() => player.EndAd(ad => ad.Finish);

        /// <summary>Waits for a rewarded ad and leaves it early. Its failure callback has run when this returns.</summary>
        public void SkipAd() => player.EndAd(ad => ad.Skip);

        public void WatchAdIfAny()
        {
            if (IsUp)
                player.WatchAd();
        }

        /// <summary>From now on closes, by itself, every ad that nobody asked for: all but rewarded videos.</summary>
        public void CloseInterstitialsAsTheyCome() => player.AfterFrame += () =>
        {
            if (AdStage.Instance.Ad is { Kind: not AdKind.Rewarded })
                player.WatchAd();
        };

        /// <summary>Closes the popup that follows a rewarded request through the ad glue that paid nothing.</summary>
        public void DismissNoAdPopup()
        {
            player.WaitUntil(() => AdsErrorPopup.Instance?.IsShowing() == true, AdPatience);
            player.Click(AdsErrorPopup.Instance!.okButton);
        }

        private void EndAd(Func<HouseAd, Button> buttonOf)
        {
            player.WaitUntil(() => IsUp, AdPatience, "an ad");
            player.WaitUntil(() => AdStage.Instance.Ad is not null || !IsUp, AdPatience, "the ad to open");
            if (AdStage.Instance.Ad is { } ad)
                player.Click(buttonOf(ad), AdPatience);
            player.RunFrames(2);
        }
    }
}
