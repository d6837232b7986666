using System.Reflection;

namespace Nubbo.GameServices;

public enum LevelDifficulty
{
    Easy = 0,
    Normal = 1,
    Hard = 2,
}

public enum BannerPosition
{
    Top = 0,
    Bottom = 1,
}

/// <summary>An ad back-end. It reports what becomes of an ad through the hooks of <see cref="AdsServices"/>.</summary>
public interface IAdvertisement
{
    IConfigureData? ConfigureData { get; }

    /// <summary>Valid after <see cref="Init"/>.</summary>
    bool UseBanner { get; }

    void Init();

    void InitBanner();

    void ShowBanner();

    void HideBanner();

    void InitInterstitial();

    bool IsInterstitialReady();

    void LoadInterstitial();

    void ShowInterstitial();

    void InitRewardedVideo();

    bool IsRewardedVideoReady();

    void LoadRewardedVideo();

    void ShowRewardedVideo();

    void OnPause(bool pause);

    void OnDestroy();
}

/// <summary>The settings record of a back-end.</summary>
public interface IConfigureData
{
    /// <summary>Fills the record from its settings resource.</summary>
    void BindData();

    void StoreData();

    IReadOnlyList<PropertyInfo> GetProperties();

    /// <summary>None when the record has no such property.</summary>
    object? GetPropertyValue(string name);
}
