namespace Nubbo.GameServices;

/// <summary>The ad keys as an asset for the designers' tools. The running game does not read it.</summary>
public sealed class ConfigureAds : Asset
{
    public string AndroidAppKey = IronSourceConfigureData.BuildAppKey;
    public string IOSAppKey = "";
    public bool UseBanner = true;
    public bool EnableAdmob;
    public string AdmobAndroidAppId = IronSourceConfigureData.BuildAdmobAppID;
    public string AdmobIOSAppId = "";

    /// <summary>A new asset, with the build's own key and identifier.</summary>
    public static ConfigureAds Create() => new() { Name = nameof(ConfigureAds) };
}
