/*
 * Starts the win sequence once the countdown has run out: it has UI_Win fill itself in, then
 * schedules the collect panel. From there the player goes on to the win panel or skips by ad.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>The first screen after a win with fewer than three stars.</summary>
public sealed class UI_Collect : StarScreen<UI_Collect>
{
    public void HandleCollect()
    {
        CheckCollect();
        CheckStarCollect();
    }

    public void CheckCollect()
    {
        if (!CooldownTimer.Instance.HasRunOut)
            return;

        UI_Win.Instance.HandleWin();
        ShowCollectPanelSoon();
    }

    public void CheckStarCollect() => ShowEarnedStars();

    public void CollectSkip()
    {
        panelCollect.SceneObject.SetActive(false);
        panelWin.SceneObject.SetActive(true);
    }

    public void SkipCollectAds()
    {
        // Held from before the ad, so both outcomes act on the stage that was on show at the
        // click.
        var stage = StageManager.currentStageIndex;
        panelCollect.SceneObject.SetActive(false);
        MenuGUI.Instance.TotalScore();
        PuzzleAds.ShowRewarded(onReward: () => Attempts.Skip(stage), onFail: () => Attempts.SkipUnrewarded(stage));
    }

    protected override void WhenStarted() => panelCollect.SceneObject.SetActive(false);
}
