namespace Nubbo.GameServices;

/// <summary>A screen of the open scene's switcher that the ad glue shows when a rewarded ad has failed.</summary>
public interface INoAdsNotice
{
    void Show();
}

/// <summary>The games' glue to the ads: it applies the player's consent, and freezes time and audio while an ad is up.</summary>
public sealed class AdAssignment : QSDK.PersistentSingleton<AdAssignment>
{
    /// <summary>The preference of the player's answer: 0 is consent, anything else refusal, and absent not asked yet.</summary>
    public const string ConsentKey = "gdpr";

    private const string UseCmpKey = "UseCMP_Jan2024";
    private const string DoNotSell = "do_not_sell";

    /// <summary>Set by the first scene once play has started in this run.</summary>
    public bool IsPlayingGame;

    private AdNetworkInitialiser? ironSourceInitilizer;

    public static bool HasStoredConsent => Preferences.GetInt(ConsentKey, -1) == 0;

    /// <summary>The answer came from the consent platform's form and not from the game's own popup.</summary>
    public bool UseCMP
    {
        get => Preferences.GetInt(UseCmpKey) == 1;
        set => Preferences.SetInt(UseCmpKey, value ? 1 : 0);
    }

    private static IAdNetwork Network => Application.Service<IAdNetwork>();

    /// <summary>Ads start after a refusal too; the network is then told not to sell the player's data.</summary>
    public void SetConsent(bool gdpr, bool useCMP)
    {
        Log.Info($"SetConsent: {gdpr} - {useCMP}");
        if (!useCMP)
            Network.SetMetadata(DoNotSell, gdpr ? "false" : "true");
        Log.Info($"GDPR: {gdpr}");
        Init();
    }

    public void Init()
    {
        AppOpenAdController.Instance?.Init();
        AdsManager.Instance.Init();
    }

    public void InitIronSourceInCMP()
    {
        Network.SetMetadata(DoNotSell, "false");
        Network.SetConsent(true);
        ironSourceInitilizer.IfAlive()?.Run();
        Log.Info("InitIronSourceInCMP");
    }

    public void ShowBanner()
    {
        AdsManager.Instance.ShowBanner();
        Log.Info("Show banner");
    }

    public void HideBanner()
    {
        Log.Info("Hide banner");
        AdsManager.Instance.HideBanner();
    }

    /// <summary>Afterwards the time scale is what it was before.</summary>
    public void ShowInterstitial(string where, int level)
    {
        Log.Info("Show interstitial");
        var timeScale = Time.Scale;
        Helper.PauseGame(true);
        AdsManager.Instance.ShowInterstitialAd(Restore, Restore, level, LevelDifficulty.Normal, where);

        void Restore()
        {
            Helper.PauseGame(false);
            Time.Scale = timeScale;
        }
    }

    /// <summary>Afterwards the time scale is 1. With no ad of either kind ready the popup opens and neither callback runs.</summary>
    public void ShowRewardedVideo(Action? onComplete, Action? onFail, string where, int level)
    {
        Log.Info("Show rewardedVideo");
        Helper.PauseGame(true);
        var ads = AdsManager.Instance;
        if (ads.IsInterstitialAdReady() || ads.IsRewardedAdReady())
        {
            ads.ShowRewardedAd(() => Succeed(onComplete), () => Fail(onFail), level, LevelDifficulty.Hard, where);
            return;
        }

        Helper.PauseGame(false);
        AdsErrorPopup.Instance?.ShowPopup();
    }

    /// <summary>The network loads rewarded videos by itself.</summary>
    public void LoadRewardedVideo()
    {
    }

    protected override void WhenStarted() => StartRoutine(ApplyConsentOnceKnown());

    private static void Succeed(Action? onComplete)
    {
        Helper.PauseGame(false);
        onComplete?.Invoke();
    }

    private static void Fail(Action? onFail)
    {
        Helper.PauseGame(false);
        ZorViewManagement.GetView<INoAdsNotice>()?.Show();
        if (AdsErrorPopup.Instance is { } popup)
        {
            Log.Info("Show popup");
            popup.ShowPopup();
        }

        onFail?.Invoke();
    }

    private IEnumerator<Wait> ApplyConsentOnceKnown()
    {
        ironSourceInitilizer = Scenes.Find<AdNetworkInitialiser>();
        Network.SetMetadata("is_deviceid_optout", "false");
        Network.SetMetadata("is_child_directed", "false");
        Network.TrackNetworkState(true);
        InitIronSourceInCMP();

        while (!Preferences.Has(ConsentKey))
            yield return Wait.EndOfFrame;

        SetConsent(HasStoredConsent, UseCMP);
        ShowBanner();
    }
}
