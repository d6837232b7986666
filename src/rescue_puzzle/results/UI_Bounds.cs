/*
 * Shows a panel with a bonus drawn at start, which an ad pays out in full and a failed ad pays at
 * the smallest size. Either outcome goes through the local Credit, which also stores every star
 * and moves on; BonusSkip leads to the win panel instead.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>Offers a random bonus for an ad. The gameplay scene holds it, but nothing opens it.</summary>
public sealed class UI_Bounds : MonoSingleton<UI_Bounds>
{
    private const int SmallestBonus = 15;
    private const int LargestBonus = 49;
    private const float NoThanksDelay = 3;

    public SceneObject pannelBounds;
    public SceneObject panelCollect;
    public SceneObject pannelWin;
    public Label textPoint;
    public SceneObject buttonNoThank;
    public int point;

    public void HandleBonus()
    {
        pannelBounds.SetActive(true);
        textPoint.Text = string.Format(Words.Translate("Bonus {0} Point"), point);
        CallAfter(NoThanksDelay, () => buttonNoThank.SetActive(true));
    }

    public void btnBonus()
    {
        var (save, stage) = (SaveLoadManager.Instance, StageManager.currentStageIndex);
        var total = save.LoadTotalScore();
        // The next stage is unlocked before the ad is requested, so that doesn't depend on how the
        // ad ends.
        save.SaveUnlockedStage(stage + 1, 1);
        PuzzleAds.ShowRewarded(() => Credit(point), () => Credit(SmallestBonus), PuzzleAds.BonusLevel);
        MenuGUI.Instance.TotalScore();
        pannelBounds.SetActive(false);
        CooldownTimer.Instance.ResetTimeCooldown();

        void Credit(int amount)
        {
            // From a total of 100, a drawn bonus of 30 stores 130, while a failed ad stores 115.
            save.SaveTotalScore(total + amount);
            Attempts.MoveOnWithAllStars(stage);
        }
    }

    public void BonusSkip()
    {
        pannelBounds.SetActive(false);
        panelCollect.SetActive(false);
        buttonNoThank.SetActive(false);
        pannelWin.SetActive(true);
    }

    protected override void WhenStarted()
    {
        pannelBounds.SetActive(false);
        // Drawn once, so the figure that HandleBonus shows is the one that the reward pays.
        point = Rng.Range(SmallestBonus, LargestBonus + 1);
    }
}
