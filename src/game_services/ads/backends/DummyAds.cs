/*
 * Stands in for an ad network by writing a log line for each command and answering at once, with
 * no network service behind it.
 */
namespace Nubbo.GameServices;

/// <summary>A back-end that only logs. It raises no hooks, so requests made through it never run their callbacks.</summary>
public sealed class DummyAds : IAdvertisement
{
    /// <summary>
    /// There are no settings to read, so a caller must allow for null here.
    /// </summary>
    public IConfigureData? ConfigureData => null;

    /// <summary>
    /// True from the start and open to change by the caller, unlike the other back-ends, which take
    /// the value from their settings in Init.
    /// </summary>
    public bool UseBanner { get; set; } = true;

    public void Init() => Log.Info("[Dummy] Init");

    public void InitBanner() => Log.Info("[Dummy] Init Banner");

    public void ShowBanner() => Log.Info("[Dummy] Show Banner");

    public void HideBanner() => Log.Info("[Dummy] Hide Banner");

    public void InitInterstitial() => Log.Info("[Dummy] Init Interstitial");

    /// <summary>
    /// Constant, so a request made through this back-end never takes the path for an ad that is not
    /// ready.
    /// </summary>
    public bool IsInterstitialReady() => true;

    public void LoadInterstitial() => Log.Info("[Dummy] Load Interstitial");

    public void ShowInterstitial() => Log.Info("[Dummy] Show Interstitial");

    public void InitRewardedVideo() => Log.Info("[Dummy] Init Rewarded Video");

    public bool IsRewardedVideoReady() => true;

    public void LoadRewardedVideo() => Log.Info("[Dummy] Load Rewarded Video");

    public void ShowRewardedVideo() => Log.Info("[Dummy] Show Rewarded Video");

    public void OnPause(bool pause) => Log.Info("[Dummy] OnPause");

    public void OnDestroy() => Log.Info("[Dummy] OnDestroy");
}
