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
        Close();
        Map.LeaveForHub();
    }

    public void PlayButtonOnClick()
    {
        Close();
        if (Map.NentScene == "")
        {
            Map.LeaveForHub();
            return;
        }

        Map.ResumeGame();
        LoadingSceneValue.LoadThroughLoadingScene(Map.NentScene);
    }

    private void SetUpButtons()
    {
        PlayButton.OnClick(PlayButtonOnClick);
        GoHomeButton.OnClick(GoHomeButtonOnClick);
    }

    private void Close()
    {
        Keeper.SaveMap();
        Keeper.ChapterNumber = Keeper.GetMaxMapIndex();
        Map.MissionsManager.LockAllThisMissionMap();
        Hide();
        ChapterSounds.StopMusic();
    }
}
