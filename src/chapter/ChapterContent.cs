/*
 * Registers the chapter game's scenes and resources with a build, under the names by which they
 * are looked up. AddTo registers everything, while AddAllButMapsTo leaves out the map scenes for a
 * caller that does not want them.
 */
namespace Nubbo.Chapter;

public static class ChapterContent
{
    public static void AddTo(GameBuild build)
    {
        AddAllButMapsTo(build);
        // Maps are numbered from 1, and their count matches ChapterKeys.ChapterCount.
        build.AddScene(SceneNames.Map(1), TicketHall.Build);
        build.AddScene(SceneNames.Map(2), Workshop.Build);
        build.AddScene(SceneNames.Map(3), Midway.Build);
        build.AddScene(SceneNames.Map(4), PumpHouse.Build);
        build.AddScene(SceneNames.Map(5), Lighthouse.Build);
    }

    public static void AddAllButMapsTo(GameBuild build) => build
        .AddResource(nameof(AdsItemInfoSystem), () => new AdsItemInfoSystem())
        .AddResource(nameof(AdsItemPassSystem), () => new AdsItemPassSystem())
        .AddResource(BackHomeButton.Resource, BackHomeButton.Template)
        .AddScene(SceneNames.First, FirstScene.Build, buildIndex: 0)
        .AddScene(SceneNames.Loading, LoadingScene.Build, buildIndex: 1)
        .AddScene(SceneNames.Hub, HubScene.Build);
}
