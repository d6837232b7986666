using Ombra.Data.Scriptable;

namespace Nubbo.TwoPlayer;

public static class TwoPlayerContent
{
    public const string Scene = "TwoPlayer";

    public static void AddTo(GameBuild build) => build
        .AddScene(Scene, FrameObjects.BuildScene)
        .AddResource(GameInit.CanvasPath, FrameObjects.MasterCanvas)
        .AddResource(GameInit.SoundManagerPath, FrameObjects.SoundTable)
        .AddResource(GameInit.DataHandlerPath, FrameObjects.DataHandler)
        .AddResource(GameInit.PanelsPath, FrameObjects.Panels)

        // No mode game is shipped. docs/content.md tells how to add one to these two lists.
        .AddResource(GameInit.ModeSheetsPath, () => new SerializableSet { ModeGames = [] })
        .AddResource(GameInit.ModeGamesPath, () => new PartPrefabs { prefabs = [] });
}
