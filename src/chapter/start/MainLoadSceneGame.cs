namespace Nubbo.Chapter;

/// <summary>The first scene's game chooser or, in its other role, a button that leads back to it.</summary>
public sealed class MainLoadSceneGame : Component
{
    /// <summary>Which child of a game's button is its lock overlay.</summary>
    internal const int LockOverlayIndex = 1;

    public LoadSceneType loadSceneType;
    public Button? ButtonGameNubbo;
    public Button? ButtonGameMerge;
    public Button? ButtonGameBeelines;
    public Button? ButtonBackHome;
    public Button? AdsSettingButton;

    public enum LoadSceneType
    {
        LoadSceneGame,
        LoadSceneHome,
    }

    public static void LoadSceneGame(string name) => Scenes.Load(name);

    /// <summary>A game is locked until one video has been watched for it. The button's name is the key that remembers that.</summary>
    public static void CheckUnlockButton(Button button, string sceneName)
    {
        var key = button.SceneObject.Name;
        var isUnlocked = Preferences.Has(key);
        ShowLockOverlay(button, !isUnlocked);
        if (isUnlocked)
            button.Clicked.Replace(() => LoadSceneGame(sceneName));
        else
            button.Clicked.Replace(() => AdAssignment.Instance.ShowRewardedVideo(Unlock, null, "", 0));

        void Unlock()
        {
            ChapterAds.ResumePlay();
            Preferences.SetInt(key, 1);
            CheckUnlockButton(button, sceneName);
        }
    }

    public static void ButtonBackHomeOnClick()
    {
        // The first scene waits on game time, and the button may sit on a screen that has stopped it.
        ChapterAds.ResumePlay();
        Scenes.Load(SceneNames.First);
        DestroyFirst<ZorSoundManagement>();
        DestroyFirst<AdsItemManager>();
        DestroyFirst<PlayerPrefKeyMap>();
        DestroyFirst<Grumbleton.GameDataHandler>();
        DestroyFirst<InputManager>();
    }

    internal static void ShowLockOverlay(Button button, bool isShown) =>
        button.Transform.Children[LockOverlayIndex].SceneObject.SetActive(isShown);

    protected override void WhenCreated()
    {
        if (loadSceneType == LoadSceneType.LoadSceneHome)
            ButtonBackHome?.Clicked.Add(ButtonBackHomeOnClick);
        else if (loadSceneType == LoadSceneType.LoadSceneGame)
            WireChooser();
    }

    private static void DestroyFirst<T>() where T : Component => Scenes.Find<T>()?.SceneObject.DestroyNow();

    private void WireChooser()
    {
        ButtonGameNubbo?.Clicked.Add(() => LoadSceneGame(SceneNames.Loading));
        if (ButtonGameMerge is not null)
            CheckUnlockButton(ButtonGameMerge, SceneNames.CardBattle);
        if (ButtonGameBeelines is not null)
            CheckUnlockButton(ButtonGameBeelines, SceneNames.RescuePuzzle);
        AdsSettingButton?.Clicked.Add(() => Scenes.Find<MainSceneHome>()?.ShowPrivacyOptionsForm());
    }
}
