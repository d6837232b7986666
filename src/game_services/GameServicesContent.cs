/*
 * Registers the game services with a build: startup hooks in three phases, the force-update
 * popup's resource and two scenes.
 */
namespace Nubbo.GameServices;

public static class GameServicesContent
{
    /// <summary>
    /// AddTo registers the scene under this name, so loads by name must use the same text.
    /// </summary>
    public const string ConfigurationLoadingScene = "LoadConfiguration";
    public const string AdTestScene = "AdTest";

    /// <summary>
    /// Only the configuration scene is given an explicit build index, 2.
    /// </summary>
    public static void AddTo(GameBuild build) => build
        .AtStartup(StartupPhase.BeforeSplash, QFile.OnStart)
        .AtStartup(StartupPhase.BeforeSplash, QDeviceInfo.OnStart)
        .AtStartup(StartupPhase.BeforeSplash, CorePopupForceUpdate.Init)
        .AtStartup(StartupPhase.BeforeFirstScene, QalderMain.Init)
        .AtStartup(StartupPhase.BeforeFirstScene, Runner.Run)
        .AtStartup(StartupPhase.BeforeFirstScene, ServiceObjects.AddLastingObjects)
        .AtStartup(StartupPhase.AfterFirstScene, QAction.InitQAction)
        .AddResource(QalderPopupForceUpdate.Resource, UpdatePopupTemplate.Build)
        .AddScene(ConfigurationLoadingScene, ConfigurationLoadingScreens.Build, buildIndex: 2)
        .AddScene(AdTestScene, AdTestScreen.Build);
}
