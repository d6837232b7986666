/*
 * Registers the puzzle's resources and scenes with the build. AddTo hands over functions that make
 * the reward screen, the stages and the scenes, rather than finished objects. Each scene's
 * function adds the shared managers, runs the scene's own builder and then silences the buttons
 * under all roots. That order matters, because silencing reaches only buttons that already exist.
 */
namespace Nubbo.RescuePuzzle;

public static class RescuePuzzleContent
{
    public static void AddTo(GameBuild build)
    {
        build.AddResource(Actors.BeePath, Actors.BeeTemplate).AddResource(Actors.LinePath, Actors.LineTemplate);
        // This screen is a resource and not part of a scene's roots at build time, so it is
        // silenced on its own.
        build.AddResource(ResultScreens.RewardScreenPath, () => Silenced(ResultScreens.RewardScreen()));
        // Stages count from 0 but their resource names from 01, so stage 0 is stored as 01 and
        // stage 9 as 10.
        foreach (var (stage, layout) in StageBook.Stages.Index())
            build.AddResource($"{StageManager.StageFolder}/{stage + 1:00}", () => StageTemplate.Make(layout, stage));

        Add(StageID.BeelineMainMenu, MainMenuScene.Build);
        Add(StageID.BeelineChooseStage1, ChooserScenes.BuildGroups);
        Add(StageID.BeelineChooseStage2, ChooserScenes.BuildStages);
        Add(StageID.BeelineGamePlay, GamePlayScene.Build);
        Add(StageID.BeelineShopPlayer, ShopScenes.BuildSkins);
        Add(StageID.BeelineShoColor, ShopScenes.BuildColors);

        void Add(StageID scene, Action buildScene) => build.AddScene(scene.ToString(), buildIndex: (int)scene, build: () =>
        {
            AddManagers();
            buildScene();
            foreach (var root in Scenes.Roots)
                Silenced(root);
        });
    }

    /// <summary>The puzzle's sounds are those of its own list, which has none for a button.</summary>
    internal static SceneObject Silenced(SceneObject root)
    {
        // Inactive buttons are included because their panels may be switched on later.
        foreach (var button in root.FindAllInChildren<ThemedButton>(includeInactive: true))
            button.IsSilent = true;
        return root;
    }

    /// <summary>Every scene brings them, so that any can be opened first. Later copies remove themselves.</summary>
    private static void AddManagers()
    {
        var managers = new SceneObject("Puzzle managers");
        managers.Add<GameManager>();
        managers.Add<SaveLoadManager>();
        managers.Add(new StageManager { stages = Resources.LoadAll<SceneObject>(StageManager.StageFolder) });

        var audio = new SceneObject("Puzzle audio");
        audio.Add(new AudioManager { container = audio.AddChild("Sources"), sounds = PuzzleSounds.List() });
        audio.Add<EndsWithPuzzle>();
    }
}
