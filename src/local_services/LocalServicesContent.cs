/*
 * Registers local implementations of the services the game uses, such as ads, consent, remote
 * configuration, web and notifications. AddTo passes factories, and those that need settings read
 * them through the Settings property when they run, not while the build is being put together.
 * Start then requests two services before the splash so that they exist from the beginning.
 */
namespace Nubbo.LocalServices;

public static class LocalServicesContent
{
    /// <summary>
    /// Each read builds a new dictionary with a new LocalMatching, so any state that object keeps
    /// belongs to the LocalWeb that was given it.
    /// </summary>
    private static Dictionary<WebService, StandInServer> StandInServers => new()
    {
        [WebService.ConfigurationGateway] = LocalGateway.Answer,
        [WebService.OpponentMatching] = new LocalMatching().Answer,
    };

    private static ServiceSettings Settings => Application.Service<ServiceSettings>();

    public static void AddTo(GameBuild build) => build
        .AddService(() => ServiceSettings.Load(Application.DataFolder))
        .AddService(Backstage.Create)
        .AddService<IAdNetwork>(() => new HouseAdNetwork(Settings.Ads))
        .AddService<IAppOpenAds>(() => new HouseAppOpenAds(Settings.Ads))
        .AddService<IConsentPlatform>(() => new LocalConsentPlatform())
        .AddService<IRemoteConfiguration>(() => new LocalRemoteConfiguration(Settings))
        .AddService<IWeb>(() => new LocalWeb(Settings, StandInServers))
        .AddService<IAnalytics>(OpenAnalytics)
        .AddService<INotifications>(() => new LocalNotifications())
        .AddService<IShareSheet>(() => new LocalShareSheet())
        .AddService<ISystemNotices>(() => new LocalSystemNotices())
        .AddService<IDevice>(() => new LocalDevice())
        .AddService<IInstallReferrer>(() => new LocalDevice())
        .AddService<IAndroidInterop>(() => new InertAndroidInterop())
        .AtStartup(StartupPhase.BeforeSplash, Start);

    /// <summary>Bad settings are reported, and the last run's notifications shown, whether or not the game asks for anything.</summary>
    private static void Start()
    {
        // The results are dropped on purpose: asking for a service is what gets it created.
        Application.Service<ServiceSettings>();
        Application.Service<INotifications>();
    }

    private static AnalyticsFile OpenAnalytics()
    {
        var file = new AnalyticsFile(Path.Combine(Application.DataFolder, AnalyticsFile.FileName));
        // Flushes the file when the application quits, so that events still held in memory are
        // written.
        Application.Quitting.Register(file.Flush);
        return file;
    }
}
