/*
 * Provides app-open ads and tells the game when it goes to the background or comes back. Load
 * hands out an Ad object after a short timer, or an error if the supply never fills. Each Ad can
 * be shown once, on the AdStage that the other full-screen ads use too.
 */
namespace Nubbo.LocalServices;

/// <summary>The game is in the background while its window is minimised; a mere change of focus does not count.</summary>
internal sealed class HouseAppOpenAds(AdSupply supply) : IAppOpenAds
{
    private const float LoadSeconds = 0.25f;

    private bool _isInitialised;

    public event Action<AppState>? AppStateChanged;

    public void SetRequestConfiguration(bool useSameAppKey) { }

    public void Initialise()
    {
        // Subscribed only once, or a repeated call would make each pause raise the event twice.
        if (!_isInitialised)
            Backstage.Instance.PauseChanged += isPaused => AppStateChanged?.Invoke(isPaused ? AppState.Background : AppState.Foreground);
        _isInitialised = true;
    }

    /// <summary>
    /// The callback gets either an ad or an error, and null for the other. The unit and the
    /// orientation are not used.
    /// </summary>
    public void Load(string adUnitId, ScreenOrientation orientation, Action<IAppOpenAd?, ServiceError?> ended) =>
        Backstage.After(LoadSeconds, () =>
        {
            if (supply == AdSupply.NeverFill)
                ended(null, new("No ad is to be had."));
            else
                ended(new Ad(failsToShow: supply == AdSupply.FailToShow), null);
        });

    private sealed class Ad(bool failsToShow) : IAppOpenAd
    {
        private bool _isSpent;

        public event Action<long, string>? Paid;
        public event Action? ImpressionRecorded;
        public event Action? Opened;
        public event Action? Closed;
        public event Action<ServiceError>? Failed;

        /// <summary>A placeholder leads nowhere.</summary>
        public event Action? Clicked { add { } remove { } }

        public string ResponseInfo => "house placeholder";

        public bool CanShow => !_isSpent && !AdStage.Instance.IsTaken;

        public void Show()
        {
            if (CanShow && !failsToShow)
                AdStage.Instance.Show(AdKind.AppOpen, OnOpened, _ => Closed?.Invoke());
            else
                Threads.PostToMain(() => Failed?.Invoke(new("The ad could not be shown.")));
            // Set after CanShow has been read, which would otherwise be false. A failed show
            // spends the ad as well.
            _isSpent = true;
        }

        /// <summary>
        /// Only prevents a later show; an ad already on the stage stays there and still reports its
        /// close.
        /// </summary>
        public void Destroy() => _isSpent = true;

        private void OnOpened()
        {
            Opened?.Invoke();
            ImpressionRecorded?.Invoke();
            Paid?.Invoke(0, "USD");
        }
    }
}
