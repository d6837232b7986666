/*
 * Keeps a single app-open ad from load to display. Init prepares the service, starts the load and
 * subscribes to app state changes; OnLoadEnded stores the ad, and a later return to the foreground
 * shows it through ShowAppOpenAd. An ad that arrives while the player is already in the game
 * therefore waits for the next such return.
 */
namespace Nubbo.GameServices;

/// <summary>Loads one app-open ad and shows it when the player next comes back to the game. It never loads a second.</summary>
public sealed class AppOpenAdController : Component
{
    private const string Resource = "app_open_conf";

    [NotCloned]
    private IAppOpenAd? appOpenAd;

    /// <summary>
    /// Set on the first Init, so that repeated calls, as from AdAssignment, neither load again nor
    /// subscribe the state handler twice.
    /// </summary>
    private bool isInit;

    public static AppOpenAdController? Instance { get => field.IfAlive(); private set; }

    /// <summary>
    /// Says only that a load has succeeded; ShowAppOpenAd also asks the ad itself through CanShow.
    /// </summary>
    public bool IsAdAvailable => appOpenAd is not null;

    private static string _adUnitId => SettingsResource.Read<Settings>(Resource)?.AdUnitId ?? "";

    private static IAppOpenAds Service => Application.Service<IAppOpenAds>();

    public void Init()
    {
        if (isInit)
            return;

        isInit = true;
        Service.SetRequestConfiguration(useSameAppKey: true);
        Service.Initialise();
        LoadAppOpenAd();
        Service.AppStateChanged += OnAppStateChanged;
    }

    /// <summary>
    /// Destroys the held ad and clears the field before asking for another, so a failed load leaves
    /// null and not a destroyed ad.
    /// </summary>
    public void LoadAppOpenAd()
    {
        appOpenAd?.Destroy();
        appOpenAd = null;
        Log.Info("Loading the app open ad.");
        Service.Load(_adUnitId, ScreenOrientation.Portrait, OnLoadEnded);
    }

    public void ShowAppOpenAd()
    {
        // Covers both a missing ad and one that reports it can't be shown.
        if (appOpenAd is not { CanShow: true } ad)
        {
            Log.Error("App open ad is not ready yet.");
            return;
        }

        Log.Info("Showing app open ad.");
        ad.Show();
    }

    protected override void WhenCreated() => Instance = this;

    /// <summary>
    /// These handlers only log; none of them changes the controller's state.
    /// </summary>
    private static void RegisterEventHandlers(IAppOpenAd ad)
    {
        ad.Paid += (value, currency) => Log.Info($"App open ad paid {value} {currency}.");
        ad.ImpressionRecorded += () => Log.Info("App open ad recorded an impression.");
        ad.Clicked += () => Log.Info("App open ad was clicked.");
        ad.Opened += () => Log.Info("App open ad full screen content opened.");
        ad.Closed += () => Log.Info("App open ad full screen content closed.");
        ad.Failed += error => Log.Error($"App open ad failed to open full screen content with error : {error}");
    }

    private void OnLoadEnded(IAppOpenAd? ad, ServiceError? error)
    {
        // An error counts as failure even if an ad came with it, and the field then stays as
        // LoadAppOpenAd left it.
        if (ad is null || error is not null)
        {
            Log.Error($"app open ad failed to load an ad with error : {error}");
            return;
        }

        Log.Info($"App open ad loaded with response : {ad.ResponseInfo}");
        appOpenAd = ad;
        RegisterEventHandlers(ad);
    }

    private void OnAppStateChanged(AppState state)
    {
        Log.Info($"App State changed to : {state}");
        // Without an ad the return to the foreground passes silently, and ShowAppOpenAd logs no
        // error for it.
        if (state == AppState.Foreground && IsAdAvailable)
            ShowAppOpenAd();
    }

    private sealed class Settings
    {
        public string AdUnitId = "";
    }
}
