namespace Nubbo.RescuePuzzle;

/// <summary>The program's scenes by build index. The puzzle's own are also named as here.</summary>
public enum StageID
{
    SceneMainHome,
    LoadScene,
    LoadingFireBase,
    GamePlay,
    BeelineMainMenu,
    BeelineChooseStage1,
    BeelineChooseStage2,
    BeelineGamePlay,
    BeelineShopPlayer,
    BeelineShoColor,
}

public static class StageIDs
{
    extension(StageID scene)
    {
        public bool IsOpen => Scenes.Current?.BuildIndex == (int)scene;

        public void Load() => Scenes.Load((int)scene);
    }
}
