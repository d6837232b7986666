namespace Nubbo.Platform;

public enum BannerEdge
{
    Top = 1,
    Bottom = 2,
}

public enum BannerSize
{
    /// <summary>Whatever suits the screen.</summary>
    Adaptive,
}

/// <summary>What an outside service says went wrong.</summary>
public sealed record ServiceError(string Message)
{
    public override string ToString() => Message;
}

public sealed record AdPlacement(string Name);

/// <summary>
/// The ad-mediation network. Notices come on the main thread and never inside the call that causes them. A shown ad gives
/// either one show failure or exactly one close notice, and a reward comes no later than a frame after its close.
/// </summary>
public interface IAdNetwork
{
    event Action<ServiceError>? BannerLoadFailed;

    event Action? InterstitialReady;
    event Action<ServiceError>? InterstitialLoadFailed;
    event Action? InterstitialOpened;
    event Action<ServiceError>? InterstitialShowFailed;
    event Action? InterstitialClosed;

    event Action? RewardedReady;
    event Action<ServiceError>? RewardedLoadFailed;
    event Action<bool>? RewardedAvailabilityChanged;
    event Action? RewardedOpened;
    event Action<ServiceError>? RewardedShowFailed;
    event Action<AdPlacement>? Rewarded;
    event Action? RewardedClosed;

    bool IsInterstitialReady { get; }

    /// <summary>The network loads rewarded videos by itself.</summary>
    bool IsRewardedAvailable { get; }

    void Start(string? applicationKey);

    /// <summary>Starts with the key of the network's own settings, if those allow it.</summary>
    void StartFromOwnSettings();

    void CheckIntegration();

    void TrackNetworkState(bool isTracking);

    void SetMetadata(string key, string value);

    void SetConsent(bool isGranted);

    void SetPaused(bool isPaused);

    void LoadBanner(BannerSize size, BannerEdge edge);

    void DisplayBanner();

    void HideBanner();

    void LoadInterstitial();

    void ShowInterstitial();

    void ShowRewarded();
}

/// <summary>The network's own initialiser. A game that holds none starts the network only through <see cref="IAdNetwork.Start"/>.</summary>
public sealed class AdNetworkInitialiser : Component
{
    public void Run() => Application.Service<IAdNetwork>().StartFromOwnSettings();
}
