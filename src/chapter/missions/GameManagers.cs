namespace Nubbo.Chapter;

/// <summary>A map's controller: it wins, loses, pauses and revives, and asks for an interstitial at intervals.</summary>
public sealed class GameManagers : Component
{
    /// <summary>The chapter that this map is.</summary>
    public int Chapter = 1;

    public string ScreenHome = SceneNames.Hub;

    /// <summary>Where the win view's Play leads. Empty: to the hub.</summary>
    public string NentScene = "";

    public MissionsManager MissionsManager;
    public PlayerInteract player;
    public float timeLoopToShowAds = 60;

    public static GameManagers Instance { get; private set; }

    /// <summary>Raised when the player is back at the start of the mission, and the mission has begun again.</summary>
    public Signal Revived { get; } = new();

    public void GameWin()
    {
        PauseGame();
        ZorViewManagement.GetView<WinView>()?.Show();
    }

    public void GameLose()
    {
        // The world runs on behind the toy-pass view, and a finished map has no mission to be revived into.
        if (!MissionsManager.isCompleteMap)
            return;

        PauseGame();
        ZorViewManagement.GetView<LoseView>()?.Show();
    }

    public void Revive()
    {
        MissionsManager.SetPlayerPosAtStartPos();
        MissionsManager.LockAgainCurrentMission();
        Revived.Raise();
        ResumeGame();
    }

    /// <summary>Also ends the timed interstitials for this visit of the map.</summary>
    public void PauseGame()
    {
        StopAllRoutines();
        Time.Scale = 0;
    }

    public void ResumeGame() => Time.Scale = 1;

    /// <summary>Loads the hub directly, and makes it the scene that the chooser's chapter button leads to.</summary>
    public void LeaveForHub()
    {
        ResumeGame();
        LoadingSceneValue.Instance.SceneValue = ScreenHome;
        Scenes.Load(ScreenHome);
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        PlayerPrefKeyMap.Instance.EnterChapter(Chapter);
        StartRoutine(EnumLoopShowInterAds(timeLoopToShowAds));
    }

    private static IEnumerator<Wait> EnumLoopShowInterAds(float time)
    {
        while (true)
        {
            yield return Wait.Seconds(time);
            ChapterAds.ShowTimedInterstitial();
        }
    }
}
