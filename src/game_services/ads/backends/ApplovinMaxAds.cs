/*
 * Loads the second network's settings in Init and keeps the banner's choice, its position and the
 * three ad unit identifiers in fields. The rest of the IAdvertisement contract is met by empty
 * bodies, constant answers and one log line.
 */
namespace Nubbo.GameServices;

/// <summary>The unfinished back-end of a second mediation network: it reads its settings, claims to be ready and shows nothing.</summary>
public sealed class ApplovinMaxAds : IAdvertisement
{
    private BannerPosition _position;
    private string? _bannerAdId;
    private string? _interstitialAdId;
    private string? _rewardedAdId;

    /// <summary>
    /// Created on first use. The constructor of MaxConfigureData reads the resource, so the first
    /// access does the loading and later ones return the same object.
    /// </summary>
    public IConfigureData ConfigureData => field ??= new MaxConfigureData();

    public bool UseBanner { get; private set; }

    public void Init()
    {
        // Settings are looked up by name, so these strings must match the property names in
        // MaxConfigureData; the compiler will not notice a rename.
        UseBanner = (bool)ConfigureData.GetPropertyValue("UseBanner")!;
        _position = (BannerPosition)ConfigureData.GetPropertyValue("BannerPosition")!;
        _bannerAdId = ConfigureData.GetPropertyValue("BannerAdUnitId") as string;
        _interstitialAdId = ConfigureData.GetPropertyValue("InterstitialAdUnitId") as string;
        _rewardedAdId = ConfigureData.GetPropertyValue("RewardedAdUnitId") as string;
    }

    public void InitBanner() { }

    public void ShowBanner() { }

    public void HideBanner() { }

    public void InitInterstitial() { }

    public bool IsInterstitialReady() => true;

    public void LoadInterstitial() { }

    public void ShowInterstitial() { }

    public void InitRewardedVideo() { }

    public bool IsRewardedVideoReady() => true;

    public void LoadRewardedVideo() => Log.Info("[MAX] RewardedAd load");

    public void ShowRewardedVideo() { }

    public void OnPause(bool pause) { }

    public void OnDestroy() { }
}
