/*
 * Holds the attribution service's settings, starting from built-in defaults that the resource
 * replaces when it can be read.
 */
namespace Nubbo.GameServices;

/// <summary>The attribution service's settings. The game does not read them: that service starts itself.</summary>
public sealed class AppsFlyerConfigureData : ConfigureData<AppsFlyerConfigureData>
{
    public const string Resource = "appsflyer_conf";

    /// <summary>
    /// Property initialisers run before the constructor's body, so the defaults are in place when
    /// BindData starts.
    /// </summary>
    public AppsFlyerConfigureData() => BindData();

    public string DevKey { get; set; } = "Rq7mKdLw2PzNc4TbYe9HjS";
    public string IOSAppID { get; set; } = "1234567890";
    public bool ApplyToPrefab { get; set; } = true;

    public override void BindData()
    {
        // Without a readable resource the defaults stay; with one, all three values are replaced
        // together.
        if (SettingsResource.Read<AppsFlyerData>(Resource) is not { } data)
            return;

        DevKey = data.DevKey;
        IOSAppID = data.IOSAppID;
        ApplyToPrefab = data.ApplyToPrefab;
    }
}

public sealed class AppsFlyerData
{
    public string DevKey = "";
    public string IOSAppID = "";
    public bool ApplyToPrefab;
}
