/*
 * Runs ad requests from the game's call to the player's reward. Creation makes the back-end, and
 * Init then starts it and installs the hooks in AdsServices. A show method stores the two
 * callbacks, clears the watched flag and starts the ad; the back-end's notices come back through
 * the hooks, set the flag and lead to CheckReward, which picks a callback one frame later. The
 * flag and the callbacks exist once, so they describe only the latest request. Analytics events
 * are logged along the way.
 */
namespace Nubbo.GameServices;

/// <summary>
/// The one way to ask for an ad. A request that finds one ready ends in exactly one of its two callbacks, in the frame after
/// the ad has closed or failed. It leaves the time scale and the audio alone.
/// </summary>
public sealed class AdsManager : QSDK.PersistentSingleton<AdsManager>
{
    public const string BannerAdType = "banner";
    public const string RewardedAdType = "rewarded_video";
    public const string InterstitialAdType = "interstitial";

    /// <summary>
    /// Null before WhenCreated and after WhenDestroyed, which is why each use allows for it.
    /// </summary>
    [NotCloned]
    private IAdvertisement? _ads;

    /// <summary>
    /// Cleared when a request starts, set when an interstitial closes or a reward is granted, and
    /// read a frame later by CheckReward.
    /// </summary>
    private bool _isFinishWatchAds;

    /// <summary>
    /// The callbacks of the last request that found an ad ready. They stay until the next such
    /// request replaces them.
    /// </summary>
    public Action? OnReward { get; private set; }
    public Action? OnFail { get; private set; }
    public bool HasInit { get; private set; }

    public void Init()
    {
        // A repeated call does nothing. A call before the back-end exists also does nothing and
        // leaves HasInit false, so Init can be called again later.
        if (HasInit || _ads is null)
            return;

        // Must come first: the back-end reads UseBanner from its settings here, and the next line
        // depends on it.
        _ads.Init();
        if (_ads.UseBanner)
            _ads.InitBanner();
        _ads.InitInterstitial();
        _ads.InitRewardedVideo();
        InitEvents();
        HasInit = true;
        Log.Info("Init AdsManager");
    }

    public bool IsInterstitialAdReady() => _ads?.IsInterstitialReady() ?? false;

    public bool IsRewardedAdReady() => _ads?.IsRewardedVideoReady() ?? false;

    /// <summary>A closed interstitial counts as watched. With none ready, <paramref name="onFail"/> runs inside this call.</summary>
    public void ShowInterstitialAd(Action? onReward, Action? onFail, int level, LevelDifficulty difficulty, string? where)
    {
        LogAnalytic.LogInterstitialAdCallEvent();
        _isFinishWatchAds = false;
        if (!IsInterstitialAdReady())
        {
            // The stored callbacks are left as they were, since this request never starts an ad.
            onFail?.Invoke();
            return;
        }

        (OnReward, OnFail) = (onReward, onFail);
        Log.Warning("ShowInterstitialAd");
        // The callbacks are stored before this call, so a notice that comes back during it already
        // finds them.
        _ads?.ShowInterstitial();
        // Reports the request to show; the actual opening is reported by OnInterstitialOpened.
        ReportShow(InterstitialAdType, level, difficulty, where);
    }

    /// <summary>With no rewarded video ready an interstitial stands in for it, and pays the reward.</summary>
    public void ShowRewardedAd(Action? onReward, Action? onFail, int level, LevelDifficulty difficulty, string? where)
    {
        LogAnalytic.LogRewardedAdCallEvent();
        if (!IsRewardedAdReady())
        {
            Log.Warning("RewardedAd is not ready, show InterstitialAd instead");
            // Before Init the back-end has not been started, so no load is asked of it.
            if (HasInit)
                _ads?.LoadRewardedVideo();
            // This call logs its own interstitial event, so one rewarded request that falls back
            // is counted under both kinds. It also clears the flag and stores the callbacks, so
            // nothing is set here.
            ShowInterstitialAd(onReward, onFail, level, difficulty, where);
            return;
        }

        _isFinishWatchAds = false;
        (OnReward, OnFail) = (onReward, onFail);
        Log.Warning("ShowRewardedAd");
        _ads?.ShowRewardedVideo();
        ReportShow(RewardedAdType, level, difficulty, where);
    }

    public void ShowInterstitialAdCustom(Action? onReward, Action? onFail, int level, LevelDifficulty difficulty, string? where) =>
        ShowInterstitialAd(onReward, onFail, level, difficulty, where);

    public void ShowBanner()
    {
        // Covers a missing back-end and banners switched off. UseBanner is also false until Init
        // has read the settings.
        if (_ads is { UseBanner: true })
            _ads.ShowBanner();
    }

    public void ShowBannerCustom() => ShowBanner();

    /// <summary>The banner stays: every screen is laid out around its strip.</summary>
    public void HideBanner()
    {
    }

    public void Setup()
    {
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        // The constructor looks up the network service, so that service must be available when
        // this object is created. Starting it is left to Init.
        _ads = new IronSourceAds();
    }

    protected override void WhenPauseChanged(bool isPaused) => _ads?.OnPause(isPaused);

    protected override void WhenDestroyed()
    {
        // Unsubscribes from the network first. With the field null, later readiness checks return
        // false and pause notices are ignored.
        _ads?.OnDestroy();
        _ads = null;
    }

    /// <summary>
    /// Each show is reported twice: once with the placement in the event's name, and once under a
    /// common name with the level and difficulty as parameters.
    /// </summary>
    private static void ReportShow(string adType, int level, LevelDifficulty difficulty, string? where)
    {
        LogAnalytic.LogAdShowMinorCustomEvent(adType, where);
        LogAnalytic.LogAdShowCustomEvent(adType, level, difficulty, where);
    }

    private static void OnInterstitialOpened()
    {
        LogAnalytic.LogInterstitialAdDisplayedEvent();
        LogAnalytic.LogAdOpenCustomEvent(InterstitialAdType);
    }

    private static void OnRewardedOpened()
    {
        LogAnalytic.LogRewardedAdDisplayedEvent();
        LogAnalytic.LogAdOpenCustomEvent(RewardedAdType);
    }

    private void InitEvents()
    {
        // Plain assignment replaces an earlier handler, so each hook has one receiver and no event
        // is counted twice.
        AdsServices.OnInterstitialAdOpenEvent = OnInterstitialOpened;
        AdsServices.OnInterstitialAdCloseEvent = OnInterstitialClosed;
        AdsServices.OnInterstitialAdReadyEvent = LogAnalytic.LogInterstitialAdApiCalledEvent;
        AdsServices.OnInterstitialAdShowFailedEvent = OnInterstitialShowFailed;
        AdsServices.OnRewardedAdOpenEvent = OnRewardedOpened;
        // Closing and failing to show share one handler, because the flag alone decides between
        // reward and failure.
        AdsServices.OnRewardedAdCloseEvent = CheckReward;
        AdsServices.OnRewardedAdReadyEvent = LogAnalytic.LogRewardedAdApiCalledEvent;
        // The field is read when the hook runs, so after destruction this does nothing.
        AdsServices.OnRewardedAdLoadFailedEvent = () => _ads?.LoadRewardedVideo();
        AdsServices.OnRewardedAdShowFailedEvent = CheckReward;
        AdsServices.OnRewardedAdRewardedEvent = OnRewarded;
    }

    private void OnInterstitialClosed()
    {
        // An interstitial grants no reward notice, so its closing sets the flag.
        _isFinishWatchAds = true;
        LogAnalytic.LogAdCompleteCustomEvent(InterstitialAdType);
        CheckReward();
        _ads?.LoadInterstitial();
        Log.Warning("Watched Interstitial Ad and Load Interstitial Ad");
    }

    private void OnInterstitialShowFailed()
    {
        // The request cleared the flag and no closing has set it, so this leads to OnFail. The
        // next interstitial is then requested.
        CheckReward();
        _ads?.LoadInterstitial();
    }

    private void OnRewarded()
    {
        // Only marks the ad as watched; the callback comes from CheckReward. If the close arrives
        // first, it posts the decision, this sets the flag, and the next frame runs OnReward.
        _isFinishWatchAds = true;
        LogAnalytic.LogRewardedAdCompleteEvent();
        LogAnalytic.LogAdCompleteCustomEvent(RewardedAdType);
        Log.Warning("Watched Rewarded Ad and reload it");
    }

    /// <summary>Decides in the next frame, because the reward's notice may come just after the close.</summary>
    private void CheckReward() => Threads.PostToMain(() => (_isFinishWatchAds ? OnReward : OnFail)?.Invoke());
}

/// <summary>
/// Puts the manager into the scene on an object of its own. It does not call Init, which has to
/// follow separately.
/// </summary>
public static class Runner
{
    public static void Run() => new SceneObject("[AdsManager]").Add<AdsManager>();
}
