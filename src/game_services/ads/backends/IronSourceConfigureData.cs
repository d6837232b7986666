namespace Nubbo.GameServices;

/// <summary>The ad-mediation network's settings. Its keys are in the resource alone.</summary>
public sealed class IronSourceConfigureData : ConfigureData<IronSourceConfigureData>
{
    public const string Resource = "ironsource_conf";

    public IronSourceConfigureData() => BindData();

    public string AndroidKey { get; set; } = "";
    public string IOSKey { get; set; } = "";
    public string AndroidAdmobAppID { get; set; } = "";
    public string IOSAdmobAppID { get; set; } = "";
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
