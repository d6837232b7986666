/*
 * Each button handler writes what it is about to do into the label and then calls AdsManager. For
 * full-screen ads the callbacks later replace that text with the outcome, while the banner
 * handlers report only the request.
 */
namespace Nubbo.GameServices;

/// <summary>Drives the ad facade from the buttons of the test scene.</summary>
public sealed class AdTesting : Component
{
    public Label text;

    public void ShowBanner()
    {
        text.Text = "Show Banner";
        AdsManager.Instance.ShowBanner();
    }

    public void HideBanner()
    {
        text.Text = "Hide Banner";
        AdsManager.Instance.HideBanner();
    }

    public void ShowInter()
    {
        text.Text = "Begin Inter";
        // The label is set before this call, so a callback that runs at once is not overwritten.
        AdsManager.Instance.ShowInterstitialAd(
            () => text.Text = "Success Inter", () => text.Text = "Failed Inter",
            level: 1, LevelDifficulty.Normal, AdsServices.AdWhereHome);
    }

    public void ShowReward()
    {
        text.Text = "Begin Reward";
        AdsManager.Instance.ShowRewardedAd(
            () => text.Text = "Success Reward", () => text.Text = "Failed Reward",
            level: 10, LevelDifficulty.Hard, AdsServices.AdWhereHome);
    }
}
