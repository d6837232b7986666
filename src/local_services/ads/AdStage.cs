namespace Nubbo.LocalServices;

public enum AdKind
{
    Interstitial,
    Rewarded,
    AppOpen,
}

/// <summary>The one place for a full-screen ad. The posters take turns on it.</summary>
public sealed class AdStage
{
    private int _adsShown;

    public static AdStage Instance => PerRun.Get<AdStage>();

    /// <summary>From the request, which comes a frame before <see cref="Ad"/>, until the close.</summary>
    public bool IsTaken { get; private set; }

    public HouseAd? Ad { get; private set; }

    /// <param name="kind">Decides how long the ad must be watched.</param>
    /// <param name="opened">Called in the next frame.</param>
    /// <param name="closed">Learns whether the ad was watched to its end.</param>
    internal void Show(AdKind kind, Action opened, Action<bool> closed)
    {
        IsTaken = true;
        Threads.PostToMain(() =>
        {
            Ad = AdScreens.FullScreen(kind, Poster.All[_adsShown++ % Poster.All.Count]);
            Ad.Closed.Add(wasWatched =>
            {
                (IsTaken, Ad) = (false, null);
                closed(wasWatched);
            });
            opened();
        });
    }
}
