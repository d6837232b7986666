namespace Nubbo.GameServices;

/// <summary>The ad keys as an asset for the designers' tools. The running game does not read it.</summary>
public sealed class ConfigureAds : Asset
{
    public string AndroidAppKey = "";
    public string IOSAppKey = "";
    public bool UseBanner = true;
    public bool EnableAdmob;
    public string AdmobAndroidAppId = "";
    public string AdmobIOSAppId = "";

    /// <summary>A new asset, with the build's own key and identifier.</summary>
    public static ConfigureAds Create()
    {
        var shipped = new IronSourceConfigureData();
        return new() { Name = nameof(ConfigureAds), AndroidAppKey = shipped.AndroidKey, AdmobAndroidAppId = shipped.AndroidAdmobAppID };
    }
}
