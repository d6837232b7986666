/*
 * Holds the second network's settings, which ApplovinMaxAds looks up by property name. The
 * constructor calls BindData, which copies the resource's values over the defaults.
 */
namespace Nubbo.GameServices;

/// <summary>The second mediation network's settings.</summary>
public sealed class MaxConfigureData : ConfigureData<MaxConfigureData>
{
    public const string Resource = "max_conf";

    public MaxConfigureData() => BindData();

    /// <summary>
    /// This key and the three identifiers below have no default, so they stay null when the
    /// resource can't be read.
    /// </summary>
    public string? SDKKey { get; set; }
    public string? BannerAdUnitId { get; set; }
    public string? InterstitialAdUnitId { get; set; }
    public string? RewardedAdUnitId { get; set; }
    /// <summary>
    /// Both platforms fall back on the same build identifier that IronSourceConfigureData uses.
    /// </summary>
    public string AndroidAdmobAppID { get; set; } = IronSourceConfigureData.BuildAdmobAppID;
    public string IOSAdmobAppID { get; set; } = IronSourceConfigureData.BuildAdmobAppID;
    public bool UseBanner { get; set; } = true;
    public BannerPosition BannerPosition { get; set; } = BannerPosition.Bottom;

    public override void BindData()
    {
        // It is all or nothing: a missing or unreadable resource leaves every default, and a
        // readable one replaces all eight values.
        if (SettingsResource.Read<MaxData>(Resource) is not { } data)
            return;

        SDKKey = data.SDKKey;
        BannerAdUnitId = data.BannerAdUnitId;
        InterstitialAdUnitId = data.InterstitialAdUnitId;
        RewardedAdUnitId = data.RewardedAdUnitId;
        AndroidAdmobAppID = data.AndroidAdmobAppID;
        IOSAdmobAppID = data.IOSAdmobAppID;
        UseBanner = data.UseBanner;
        BannerPosition = data.BannerPosition;
    }
}

/// <summary>
/// The shape in which the resource is read. A new setting needs a field here, a property above and
/// a line in BindData.
/// </summary>
public sealed class MaxData
{
    public string SDKKey = "";
    public string BannerAdUnitId = "";
    public string InterstitialAdUnitId = "";
    public string RewardedAdUnitId = "";
    public string AndroidAdmobAppID = "";
    public string IOSAdmobAppID = "";
    public bool UseBanner;
    public BannerPosition BannerPosition;
}
