/*
 * Fills in the win panel and handles its buttons. UI_Collect calls HandleWin while the panel is
 * still hidden and opens it later from CollectSkip. NextLevel and SkipLevel both leave through
 * MoveOn, whereas ReTryText reloads the same stage.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>The screen after the collect screen. It is filled in, and the points are banked, at the moment of the win.</summary>
public sealed class UI_Win : StarScreen<UI_Win>
{
    public Label currentScorePoint;
    public Label currentStarPoint;
    public Button textRetry;
    public Label level;
    public SceneObject imgTimer;

    public void HandleWin()
    {
        CheckWin();
        CheckStarMid();
        CurrentScorePoint();
        CurrentScoreStar();
        LevelStage();
        ScorePoint.Instance.TotalPoint();
    }

    public void CheckWin()
    {
        // Only the sounds and the collect panel depend on the countdown; the other steps of
        // HandleWin run regardless.
        if (!CooldownTimer.Instance.HasRunOut)
            return;

        AudioManager.Instance.Play(PuzzleSounds.Win);
        AudioManager.Instance.Play(PuzzleSounds.Tick);
        ShowCollectPanelSoon();
    }

    public void CheckStarMid() => ShowEarnedStars();

    public void CurrentScorePoint() => currentScorePoint.Text = $"{ScorePoint.GetPointStage()}";

    public void CurrentScoreStar() => currentStarPoint.Text = $"{ScoreStar.Instance.currentStarPoints}";

    public void LevelStage() => level.Text = LevelTitle.Of(StageManager.currentStageIndex + 1);

    public void NextLevel()
    {
        // Asked before MoveOn, which loads another stage and so may change the answer.
        var isLast = Attempts.IsLast(StageManager.currentStageIndex);
        MoveOn();
        if (!isLast)
            Log.Info($"{SaveLoadManager.Instance.LoadStageLate()}");
    }

    public void ReTryText()
    {
        panelWin.SceneObject.SetActive(false);
        Attempts.Retry();
    }

    public void SkipLevel()
    {
        Log.Info("ShowAds");
        // No failure action is given, so after a failed ad the game is merely unpaused and the
        // player stays on this stage.
        PuzzleAds.ShowRewarded(onReward: () =>
        {
            SaveLoadManager.Instance.SaveStar(StageManager.currentStageIndex, UI_StarBar.MostStars);
            MoveOn();
        });
    }

    protected override void WhenStarted()
    {
        panelWin.SceneObject.SetActive(false);
        panelCollect.SceneObject.SetActive(false);
        textRetry.SceneObject.SetActive(true);
    }

    private void MoveOn()
    {
        panelWin.SceneObject.SetActive(false);
        imgTimer.SetActive(false);
        // Must come before the load, while the index still names the finished stage: from index 4
        // it stores 5, and from the last stage it stores nothing.
        Attempts.RememberStageAfter(StageManager.currentStageIndex);
        StageManager.Instance.LoadNextStage();
        Attempts.ResetDisplays();
    }
}
