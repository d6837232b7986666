namespace Nubbo.GameServices;

/// <summary>The ad-mediation network's settings. The build's own key and identifier stay when the resource can't be read.</summary>
public sealed class IronSourceConfigureData : ConfigureData<IronSourceConfigureData>
{
    public const string Resource = "ironsource_conf";

    /// <summary>The build's application key with the ad-mediation network.</summary>
    public const string BuildAppKey = "7c0e94b3a";

    /// <summary>The build's application identifier with the ad network.</summary>
    public const string BuildAdmobAppID = "pub-4062538817340067~5210364728";

    public IronSourceConfigureData() => BindData();

    public string AndroidKey { get; set; } = BuildAppKey;
    public string IOSKey { get; set; } = BuildAppKey;
    public string AndroidAdmobAppID { get; set; } = BuildAdmobAppID;
    public string IOSAdmobAppID { get; set; } = BuildAdmobAppID;
    public bool UseBanner { get; set; } = true;
    public BannerPosition BannerPosition { get; set; } = BannerPosition.Bottom;

    public override void BindData()
    {
        if (SettingsResource.Read<IronSourceData>(Resource) is not { } data)
            return;

        AndroidKey = data.AndroidKey;
        IOSKey = data.IOSKey;
        AndroidAdmobAppID = data.AndroidAdmobAppID;
        IOSAdmobAppID = data.IOSAdmobAppID;
        UseBanner = data.UseBanner;
        BannerPosition = data.BannerPosition;
    }
}

public sealed class IronSourceData
{
    public string AndroidKey = "";
    public string IOSKey = "";
    public string AndroidAdmobAppID = "";
    public string IOSAdmobAppID = "";
    public bool UseBanner;
    public BannerPosition BannerPosition;
}
