/*
 * Closes a won map and sends the player on to the next one or back to the hub. Both buttons lock
 * this map's missions, save the map and move the chapter number to the highest map index before a
 * scene is loaded. The hub is loaded directly, while the next map goes through the loading scene.
 */
namespace Nubbo.Chapter;

public sealed class WinView : ZorView
{
    public Button PlayButton;
    public Button GoHomeButton;

    private static GameManagers Map => GameManagers.Instance;
    private static PlayerPrefKeyMap Keeper => PlayerPrefKeyMap.Instance;

    public override void InitView() { }

    public override void Show()
    {
        base.Show();
        SetUpButtons();
    }

    public void GoHomeButtonOnClick()
    {
        Keeper.SaveMap();
        Keeper.ChapterNumber = Keeper.GetMaxMapIndex();
        Map.MissionsManager.LockAllThisMissionMap();
        Hide();
        LoadHub();
    }

    public void PlayButtonOnClick()
    {
        Map.MissionsManager.LockAllThisMissionMap();
        Hide();
        Keeper.ChapterNumber = Keeper.GetMaxMapIndex();
        Keeper.SaveMap();

        // The last map has nowhere to go on to, and would otherwise stay frozen with no view open.
        if (Map.NentScene == "")
        {
            LoadHub();
            return;
        }

        ChapterSounds.RestartMusic();
        Map.ResumeGame();
        // Scenes.Load is given only the loading scene's name, so the map to go on to must be left
        // in the shared LoadingSceneValue first.
        LoadingSceneValue.Instance.SceneValue = Map.NentScene;
        ChapterSounds.StopMusic();
        Scenes.Load(SceneNames.Loading);
    }

    private static void LoadHub()
    {
        ChapterSounds.RestartMusic();
        LoadingSceneValue.Instance.SceneValue = Map.ScreenHome;
        Scenes.Load(Map.ScreenHome);
        ChapterSounds.StopMusic();
        Map.ResumeGame();
    }

    private void SetUpButtons()
    {
        PlayButton.OnClick(PlayButtonOnClick);
        GoHomeButton.OnClick(GoHomeButtonOnClick);
    }
}
