namespace Nubbo.GameServices;

/// <summary>Facts about the installation, fixed before the splash screen.</summary>
public static class QDeviceInfo
{
    public const string FirstLoginDateKey = "FIRST_DATE";
    public const string FirstLoginMillisKey = "CREATE_DATE";

    /// <summary>The platform as the configuration gateway knows it.</summary>
    public const string Platform = "android";

    public const string SdkCoreVersion = "2.2.4";

    public static string GameId { get; } = Application.Identifier.ToLowerInvariant();
    public static string GameName { get; } = Application.ProductName.ToLowerInvariant();
    public static string AppVersion { get; } = Application.Version.ToLowerInvariant();
    public static string DeviceName { get; private set; } = "";
    public static string DeviceId { get; private set; } = "";
    public static DateTime FirstLogInDateTime { get; private set; }
    public static long FirstLogInMillis { get; private set; }

    public static void OnStart()
    {
        DeviceName = Application.Service<IDevice>().Name.ToLowerInvariant();
        DeviceId = GetDeviceId();
        FirstLogInDateTime = QData.Instance.GetOrSet(FirstLoginDateKey, Time.WallClock.GetUtcNow().LocalDateTime);
        FirstLogInMillis = QData.Instance.GetOrSet(FirstLoginMillisKey, QTime.CurrentTimeMillis());
    }

    public static string GetDeviceId() => Application.Service<IDevice>().UniqueId;
}
