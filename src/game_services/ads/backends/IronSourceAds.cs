/*
 * Connects the IAdNetwork service to the static hooks in AdsServices. Commands go straight to the
 * network; its notices come back through private handlers, which mostly use Forward to log and
 * then call the hook. Init must come first, because it reads the settings and starts the network,
 * and the InitBanner, InitInterstitial and InitRewardedVideo calls then subscribe the handlers.
 * OnDestroy removes them all. AdsManager owns the object and fills the hooks.
 */
using System.Runtime.CompilerServices;

namespace Nubbo.GameServices;

/// <summary>The back-end of the ad-mediation network. It logs each notice and passes it to the hook of the same name.</summary>
public sealed class IronSourceAds : IAdvertisement
{
    private const string LogPrefix = "[IronSource] ";

    /// <summary>
    /// Looked up while the object is being built, so the service must be available before the
    /// constructor runs.
    /// </summary>
    private readonly IAdNetwork _network = Application.Service<IAdNetwork>();
    private BannerPosition _position;

    /// <summary>
    /// Created on first use, which is also when the settings resource is read.
    /// </summary>
    public IConfigureData ConfigureData => field ??= new IronSourceConfigureData();

    public bool UseBanner { get; private set; }

    public void Init()
    {
        // The strings must match property names in IronSourceConfigureData. The casts unbox, so
        // the properties must also keep exactly these types.
        UseBanner = (bool)ConfigureData.GetPropertyValue("UseBanner")!;
        _position = (BannerPosition)ConfigureData.GetPropertyValue("BannerPosition")!;
        _network.Start(ConfigureData.GetPropertyValue("AndroidKey") as string);
        _network.CheckIntegration();
        _network.TrackNetworkState(true);
    }

    public void InitBanner()
    {
        // Uses the position that Init has read, so it must run after Init.
        LoadBanner();
        _network.BannerLoadFailed += BannerOnAdLoadFailedEvent;
    }

    public void ShowBanner() => _network.DisplayBanner();

    public void HideBanner() => _network.HideBanner();

    public void InitInterstitial()
    {
        // The handlers are attached before the first load is requested, so that a quick answer is
        // not missed.
        _network.InterstitialOpened += OnInterstitialAdOpenEvent;
        _network.InterstitialLoadFailed += OnInterstitialAdLoadFailedEvent;
        _network.InterstitialShowFailed += OnInterstitialAdShowFailedEvent;
        _network.InterstitialClosed += OnInterstitialAdCloseEvent;
        _network.InterstitialReady += OnInterstitialAdReadyEvent;
        _network.LoadInterstitial();
    }

    public bool IsInterstitialReady() => _network.IsInterstitialReady;

    public void LoadInterstitial()
    {
        _network.LoadInterstitial();
        Log.Info(LogPrefix + "Interstitial automatically load");
    }

    public void ShowInterstitial() => _network.ShowInterstitial();

    public void InitRewardedVideo()
    {
        // No load is requested here, unlike for interstitials: rewarded videos are left to the
        // network, and LoadRewardedVideo only logs.
        _network.RewardedOpened += OnRewardedAdOpenEvent;
        _network.RewardedClosed += OnRewardedAdCloseEvent;
        _network.RewardedReady += OnRewardedAdReadyEvent;
        _network.RewardedLoadFailed += OnRewardedAdLoadFailedEvent;
        _network.RewardedShowFailed += OnRewardedAdShowFailedEvent;
        _network.Rewarded += OnRewardedAdRewardedEvent;
        _network.RewardedAvailabilityChanged += OnRewardedAdAvailabilityChangedEvent;
    }

    public bool IsRewardedVideoReady() => _network.IsRewardedAvailable;

    public void LoadRewardedVideo() => Log.Info(LogPrefix + "RewardedAd automatically load");

    public void ShowRewardedVideo() => _network.ShowRewarded();

    public void OnPause(bool pause) => _network.SetPaused(pause);

    public void OnDestroy()
    {
        // The network is a service from outside and can outlive this object; a handler left behind
        // would keep the object alive and go on calling the hooks. Removing a handler that was not
        // added does nothing, so this also works when banners are off and InitBanner has not run.
        // Every subscription added above needs its counterpart here.
        _network.BannerLoadFailed -= BannerOnAdLoadFailedEvent;
        _network.InterstitialOpened -= OnInterstitialAdOpenEvent;
        _network.InterstitialLoadFailed -= OnInterstitialAdLoadFailedEvent;
        _network.InterstitialShowFailed -= OnInterstitialAdShowFailedEvent;
        _network.InterstitialClosed -= OnInterstitialAdCloseEvent;
        _network.InterstitialReady -= OnInterstitialAdReadyEvent;
        _network.RewardedOpened -= OnRewardedAdOpenEvent;
        _network.RewardedClosed -= OnRewardedAdCloseEvent;
        _network.RewardedReady -= OnRewardedAdReadyEvent;
        _network.RewardedLoadFailed -= OnRewardedAdLoadFailedEvent;
        _network.RewardedShowFailed -= OnRewardedAdShowFailedEvent;
        _network.Rewarded -= OnRewardedAdRewardedEvent;
        _network.RewardedAvailabilityChanged -= OnRewardedAdAvailabilityChangedEvent;
    }

    /// <summary>Logs the name of the calling handler and then invokes the hook, if there is one.</summary>
    private void Forward(Action? hook, [CallerMemberName] string notice = "")
    {
        // The compiler fills in the name of the calling handler, so the line reads, for example,
        // "[IronSource] OnRewardedAdOpenEvent". Renaming a handler changes the log. The line is
        // written first, so it appears even when there is no hook.
        Log.Info(LogPrefix + notice);
        hook?.Invoke();
    }

    private void LoadBanner()
    {
        // Any other position loads no banner.
        if (_position is BannerPosition.Top or BannerPosition.Bottom)
            _network.LoadBanner(BannerSize.Adaptive, _position == BannerPosition.Top ? BannerEdge.Top : BannerEdge.Bottom);
    }

    /// <summary>
    /// Requests the banner again with the same position. It bypasses Forward, so it leaves no log
    /// line and calls no hook.
    /// </summary>
    private void BannerOnAdLoadFailedEvent(ServiceError error) => LoadBanner();

    /// <summary>
    /// The hook is read when the notice arrives, so one assigned after the subscription still gets
    /// it.
    /// </summary>
    private void OnInterstitialAdOpenEvent() => Forward(AdsServices.OnInterstitialAdOpenEvent);

    /// <summary>
    /// Only logged: no hook runs and no new load starts from here.
    /// </summary>
    private void OnInterstitialAdLoadFailedEvent(ServiceError error) => Forward(hook: null);

    private void OnInterstitialAdShowFailedEvent(ServiceError error) => Forward(AdsServices.OnInterstitialAdShowFailedEvent);

    /// <summary>
    /// Adding delegates makes one that runs both in order, the load first and then the hook. With
    /// no hook the sum is just the load, so the next interstitial is requested either way.
    /// </summary>
    private void OnInterstitialAdCloseEvent() => Forward(LoadInterstitial + AdsServices.OnInterstitialAdCloseEvent);

    private void OnInterstitialAdReadyEvent() => Forward(AdsServices.OnInterstitialAdReadyEvent);

    private void OnRewardedAdOpenEvent() => Forward(AdsServices.OnRewardedAdOpenEvent);

    private void OnRewardedAdCloseEvent() => Forward(AdsServices.OnRewardedAdCloseEvent);

    private void OnRewardedAdReadyEvent() => Forward(AdsServices.OnRewardedAdReadyEvent);

    private void OnRewardedAdLoadFailedEvent(ServiceError error) => Forward(AdsServices.OnRewardedAdLoadFailedEvent);

    private void OnRewardedAdShowFailedEvent(ServiceError error) => Forward(AdsServices.OnRewardedAdShowFailedEvent);

    /// <summary>
    /// The hook takes no arguments, so the placement is dropped.
    /// </summary>
    private void OnRewardedAdRewardedEvent(AdPlacement placement) => Forward(AdsServices.OnRewardedAdRewardedEvent);

    /// <summary>
    /// This hook takes the flag, so a lambda wraps it to fit Forward. The call still stands in this
    /// method's body, so the log shows this handler's name.
    /// </summary>
    private void OnRewardedAdAvailabilityChangedEvent(bool isAvailable) =>
        Forward(() => AdsServices.OnRewardedAdAvailabilityChangedEvent?.Invoke(isAvailable));
}
