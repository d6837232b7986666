namespace Nubbo.GameServices;

/// <summary>What analytics and the configuration gateway know of the player, kept in the services' store.</summary>
public static class PlayerParams
{
    public const string AnalyticDataPrefix = "Analytic_SDK_Data_";
    public const string AccountIDKey = AnalyticDataPrefix + "Account_ID_Key";
    public const string FirstLoginDateKey = AnalyticDataPrefix + "First_Login_Date";
    public const string MaxLevelKey = AnalyticDataPrefix + "Max_Level";
    public const string InterstitialCountKey = AnalyticDataPrefix + "Interstitial_Ad_Count";
    public const string RewardCountKey = AnalyticDataPrefix + "Reward_Ad_Count";
    public const string SessionIDKey = "Session_Count";

    public static string? AccountID
    {
        get => Store.GetOrDefault(AccountIDKey, QDeviceInfo.DeviceId);
        set => Store.Save(AccountIDKey, value);
    }

    public static DateTime FirstLoginDate
    {
        get => Store.GetOrDefault(FirstLoginDateKey, QDeviceInfo.FirstLogInDateTime);
        set => Store.Save(FirstLoginDateKey, value);
    }

    /// <summary>Only ever rises.</summary>
    public static int MaxPassedLevel
    {
        get => Store.GetOrSet(MaxLevelKey, 0);
        set => Store.Compute<int>(MaxLevelKey, (_, level) => Math.Max(level, value));
    }

    public static int InterstitialAdCount
    {
        get => Store.GetOrSet(InterstitialCountKey, 0);
        set => Store.Save(InterstitialCountKey, value);
    }

    public static int RewardAdCount
    {
        get => Store.GetOrSet(RewardCountKey, 0);
        set => Store.Save(RewardCountKey, value);
    }

    /// <summary>Counts the runs in which it has been asked for, from 1.</summary>
    public static int SessionId => Run._sessionId ??= Store.Compute<int>(SessionIDKey, static (_, count) => count + 1);

    /// <summary>The name of the running test: empty until there is one, and fixed for the run from then on.</summary>
    public static string AbTestingVariable => (Run._abTestVariable ??= QalderConfig.RunningAbTesting) ?? "";

    /// <summary>The test's values, as in "a:1_b:x": empty until there are any, and fixed for the run from then on.</summary>
    public static string AbTestingValue => (Run._abTestValue ??= Describe(QalderConfig.TestingConfigs)) ?? "";

    private static QData Store => QData.Instance;
    private static Remembered Run => PerRun.Get<Remembered>();

    private static string? Describe(IReadOnlyList<ConfigObject> entries) =>
        entries.Count == 0 ? null : string.Join('_', entries.Select(entry => FormattableString.Invariant($"{entry.Name}:{entry.Value}")));

    private sealed class Remembered
    {
        public int? _sessionId;
        public string? _abTestVariable;
        public string? _abTestValue;
    }
}
