/*
 * Acts as an ad network inside the process and reports through events. A load ends after a short
 * timer, and a show goes through AdStage, which it shares with the app-open ads and which holds
 * one ad at a time. The supply decides the outcome: NeverFill fails the loads, FailToShow lets
 * them succeed but fails the shows, and Fill lets both succeed. Interstitials are loaded when the
 * game asks, while rewarded ads load at the first Start and again whenever one is used up.
 */
namespace Nubbo.LocalServices;

/// <summary>An ad network whose only advertisers are the attractions of our own pier.</summary>
public sealed class HouseAdNetwork(AdSupply supply) : IAdNetwork
{
    private const float LoadSeconds = 0.25f;

    /// <summary>A failed banner is asked for again at once, so the pause between tries has to be here.</summary>
    private const float BannerFailureSeconds = 30;

    private static readonly ServiceError NoFill = new("No ad is to be had.");
    private static readonly ServiceError NotShown = new("The ad could not be shown.");

    private readonly Dictionary<string, string> _metadata = [];
    private bool _isStarted;
    private bool _isLoadingInterstitial;
    private bool _hasInterstitial;
    private bool _hasRewarded;
    /// <summary>
    /// The last wish of the game, kept apart from the banner because it may come before the banner
    /// has loaded.
    /// </summary>
    private bool _wantsBanner;
    private SceneObject? _banner;

    public event Action<ServiceError>? BannerLoadFailed;
    public event Action? InterstitialReady;
    public event Action<ServiceError>? InterstitialLoadFailed;
    public event Action? InterstitialOpened;
    public event Action<ServiceError>? InterstitialShowFailed;
    public event Action? InterstitialClosed;
    public event Action? RewardedReady;
    public event Action<ServiceError>? RewardedLoadFailed;
    public event Action<bool>? RewardedAvailabilityChanged;
    public event Action? RewardedOpened;
    public event Action<ServiceError>? RewardedShowFailed;
    public event Action<AdPlacement>? Rewarded;
    public event Action? RewardedClosed;

    public IReadOnlyDictionary<string, string> Metadata => _metadata;

    /// <summary>
    /// A loaded ad is not ready while another full-screen ad, of whatever kind, has the stage.
    /// </summary>
    public bool IsInterstitialReady => _hasInterstitial && !AdStage.Instance.IsTaken;

    public bool IsRewardedAvailable => _hasRewarded && !AdStage.Instance.IsTaken;

    /// <summary>
    /// The first call alone starts a load; later ones change nothing. The key is not used.
    /// </summary>
    public void Start(string? applicationKey)
    {
        if (!_isStarted)
            LoadRewarded();
        _isStarted = true;
    }

    /// <summary>Its own settings leave the start to the game, which waits for consent: before that nobody would pay a reward.</summary>
    public void StartFromOwnSettings() { }

    public void CheckIntegration() { }

    public void TrackNetworkState(bool isTracking) { }

    public void SetMetadata(string key, string value) => _metadata[key] = value;

    public void SetConsent(bool isGranted) { }

    public void SetPaused(bool isPaused) { }

    /// <summary>
    /// The size is not used, and success raises no event.
    /// </summary>
    public void LoadBanner(BannerSize size, BannerEdge edge)
    {
        if (supply == AdSupply.NeverFill)
        {
            Backstage.After(BannerFailureSeconds, () => BannerLoadFailed?.Invoke(NoFill));
            return;
        }

        Backstage.After(LoadSeconds, () =>
        {
            // A second load replaces the banner, so two never lie over each other.
            _banner?.Destroy();
            _banner = AdScreens.Banner(edge);
            // Applies a DisplayBanner or HideBanner that came during the load.
            _banner.SetActive(_wantsBanner);
        });
    }

    public void DisplayBanner() => ShowBanner(true);

    public void HideBanner() => ShowBanner(false);

    public void LoadInterstitial()
    {
        // A request during a load or with an ad in hand raises no event of its own, so two quick
        // calls end in one InterstitialReady.
        if (_hasInterstitial || _isLoadingInterstitial)
            return;

        _isLoadingInterstitial = true;
        Backstage.After(LoadSeconds, () =>
        {
            _isLoadingInterstitial = false;
            // FailToShow counts as loaded here; its failure comes from ShowInterstitial.
            _hasInterstitial = supply != AdSupply.NeverFill;
            if (_hasInterstitial)
                InterstitialReady?.Invoke();
            else
                InterstitialLoadFailed?.Invoke(NoFill);
        });
    }

    public void ShowInterstitial()
    {
        // Has to be worked out before the next line clears the flag that IsInterstitialReady
        // reads. The ad is used up even if the show fails, so the game must load another.
        var canShow = IsInterstitialReady && supply == AdSupply.Fill;
        _hasInterstitial = false;
        if (canShow)
            AdStage.Instance.Show(AdKind.Interstitial, () => InterstitialOpened?.Invoke(), _ => InterstitialClosed?.Invoke());
        else
            Threads.PostToMain(() => InterstitialShowFailed?.Invoke(NotShown));
    }

    public void ShowRewarded()
    {
        if (IsRewardedAvailable && supply == AdSupply.Fill)
            AdStage.Instance.Show(AdKind.Rewarded, () => RewardedOpened?.Invoke(), OnRewardedClosed);
        else
            Threads.PostToMain(() => RewardedShowFailed?.Invoke(NotShown));

        // With no ad in hand only the failure is reported, and no load is started.
        if (!_hasRewarded)
            return;

        _hasRewarded = false;
        Threads.PostToMain(() => RewardedAvailabilityChanged?.Invoke(false));
        // The next load starts at once and does not wait for the close.
        LoadRewarded();
    }

    private void ShowBanner(bool isShown)
    {
        _wantsBanner = isShown;
        _banner?.SetActive(isShown);
    }

    /// <summary>
    /// Availability is announced before the outcome of the load, and the flag is set before both,
    /// so handlers can already read it.
    /// </summary>
    private void LoadRewarded() => Backstage.After(LoadSeconds, () =>
    {
        _hasRewarded = supply != AdSupply.NeverFill;
        RewardedAvailabilityChanged?.Invoke(_hasRewarded);
        if (_hasRewarded)
            RewardedReady?.Invoke();
        else
            RewardedLoadFailed?.Invoke(NoFill);
    });

    /// <summary>
    /// The reward comes before the close. A player who skips after 1 of the 3 seconds causes
    /// RewardedClosed alone.
    /// </summary>
    private void OnRewardedClosed(bool wasWatched)
    {
        if (wasWatched)
            Rewarded?.Invoke(new("house"));
        RewardedClosed?.Invoke();
    }
}
