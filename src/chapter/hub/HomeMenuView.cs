/*
 * Starts a chapter's map from the hub and flips the sound and music settings. Show first makes
 * sure that chapter 1 is reached, then wires the buttons and sets up the chapter entries. Play
 * compares the view's own ChapterNumber with the toy-gate index, and either opens the toy screen
 * or loads the map in a routine. The sound manager owns the two settings, which the view copies
 * after each flip.
 */
namespace Nubbo.Chapter;

/// <summary>The hub's one screen: the chapters, Play, and the sound and music switches.</summary>
public sealed class HomeMenuView : ZorView
{
    public int ChapterNumber;
    public Button PlayButton;
    public Button SwitchSound;
    public Button SwitchMusic;
    public List<ChapterItemButton> ListChapterButton = [];
    public Label ChapterName;
    public bool isMusic = true;
    public bool isSound = true;

    private static ZorSoundManagement SoundPlayer => ZorSoundManagement.instance;

    public static void SetUpPlayerPref()
    {
        PlayerPrefKeyMap.Instance.ChapterNumber = 1;
        // Raises chapter 1 only from NotReached, so a later showing of the hub doesn't undo a
        // pass.
        if (ChapterKeys.Get(1) == ChapterState.NotReached)
            ChapterKeys.Set(1, ChapterState.Open);
    }

    public override void InitView() { }

    public override void Show()
    {
        base.Show();
        SetUpPlayerPref();
        SetUpButtons();
        ListChapterButton.ForEach(entry => entry.SetUpButton());
    }

    public void SetUpButtons()
    {
        PlayButton.OnClick(Play);
        SwitchSound.OnClick(FlipSound);
        SwitchMusic.OnClick(FlipMusic);
        ShowSwitches();
    }

    public void DisactiveAllChapterItemButtonViaChapterNumber(int chapterNumber)
    {
        foreach (var entry in ListChapterButton.Where(entry => entry.chapterNumber != chapterNumber))
            entry.IsActive(false);
    }

    public void UnlockAllMap() => ChapterKeys.SetAll(1, ListChapterButton.Count, ChapterState.Passed);

    public void LockAllMap() => ChapterKeys.SetAll(2, ListChapterButton.Count, ChapterState.Open);

    private void Play()
    {
        var gate = AdsItemManager.Instance;
        var hasToys = gate.CheckAdsItemToPassGame();
        // With chapter 3 passed and 4 gated the index is 3: chapter 3 skips the gate, while 4
        // needs the toys, which are spent just before loading.
        if (PlayerPrefKeyMap.Instance.GetAdsNextMapIndex() < ChapterNumber)
        {
            if (!hasToys)
            {
                AdsItemsPassView.Open(inHome: true);
                return;
            }

            gate.MinusAdsItemInfosToPass();
        }

        StartRoutine(WaitingToLoadScene());
    }

    private IEnumerator<Wait> WaitingToLoadScene()
    {
        yield return Wait.EndOfFrame;
        LoadingSceneValue.LoadThroughLoadingScene(SceneNames.Map(ChapterNumber));
        ChapterSounds.RestartMusic();
    }

    private void FlipSound()
    {
        SoundPlayer.isSound = !SoundPlayer.isSound;
        ShowSwitches();
    }

    private void FlipMusic()
    {
        SoundPlayer.isMusic = !SoundPlayer.isMusic;
        ShowSwitches();
        SoundPlayer.StopBackground();
    }

    /// <summary>
    /// Overwrites isSound and isMusic from the sound manager, so a value set on those fields alone
    /// is lost here.
    /// </summary>
    private void ShowSwitches()
    {
        (isSound, isMusic) = (SoundPlayer.isSound, SoundPlayer.isMusic);
        SwitchSound.SceneObject.Get<MusicButton>().SetButtonActive(isSound);
        SwitchMusic.SceneObject.Get<MusicButton>().SetButtonActive(isMusic);
    }
}
