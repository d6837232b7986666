/*
 * Keeps the level title and the total score up to date during play, and handles reload and back.
 * The title is checked every frame while the gameplay scene is open, but the total changes only
 * when TotalScore is called, as Attempts.ResetDisplays does for each new attempt.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>What is on show during play: the level, the total, and the reload and back buttons.</summary>
public sealed class MenuGUI : MonoSingleton<MenuGUI>
{
    private const int ReloadsPerAd = 2;

    public Label level;
    public Label point;
    public int stageLenght;
    public int countReload;

    private int? _shownStage;

    public int? currentBuildIndex { get; private set; }

    public void TotalScore() => point.Text = $"{SaveLoadManager.Instance.LoadTotalScore()}";

    public void LevelMenu()
    {
        // The text is rebuilt only when the stage changes; _shownStage starts as null, so the
        // first check always writes it.
        if (_shownStage == StageManager.currentStageIndex)
            return;

        _shownStage = StageManager.currentStageIndex;
        level.Text = LevelTitle.Of(StageManager.currentStageIndex + 1);
    }

    public void ReLoadGame()
    {
        // The first reload makes the count 1 and shows no ad; the second makes it 2, resets it to
        // 0 and shows one.
        if (++countReload >= ReloadsPerAd)
        {
            countReload = 0;
            PuzzleAds.ShowInterstitial();
        }

        Attempts.Retry();
    }

    public static void BeckToMenu(int buildIndex)
    {
        CooldownTimer.Instance.ResetTimeCooldown();
        Scenes.Load(buildIndex);
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        currentBuildIndex = Scenes.Current?.BuildIndex;
    }

    protected override void WhenStarted()
    {
        stageLenght = StageManager.Instance.StageCount;
        TotalScore();
    }

    protected override void EveryFrame()
    {
        if (StageID.BeelineGamePlay.IsOpen)
            LevelMenu();
    }
}
