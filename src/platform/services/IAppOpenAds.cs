namespace Nubbo.Platform;

public enum AppState
{
    Background = 0,
    Foreground = 1,
}

/// <summary>The service of the full-screen ads that greet a player who comes back to the game.</summary>
public interface IAppOpenAds
{
    event Action<AppState>? AppStateChanged;

    void SetRequestConfiguration(bool useSameAppKey);

    void Initialise();

    /// <summary>Ends later with either an ad or an error.</summary>
    void Load(string adUnitId, ScreenOrientation orientation, Action<IAppOpenAd?, ServiceError?> ended);
}

public interface IAppOpenAd
{
    /// <summary>The value in millionths of the currency's unit, and the currency's code.</summary>
    event Action<long, string>? Paid;

    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? Opened;
    event Action? Closed;
    event Action<ServiceError>? Failed;

    string ResponseInfo { get; }

    /// <summary>An ad can be shown once.</summary>
    bool CanShow { get; }

    void Show();

    void Destroy();
}
