namespace Nubbo.RescuePuzzle;

/// <summary>The ways from one attempt to the next. After the last stage comes the first.</summary>
internal static class Attempts
{
    private static SaveLoadManager Save => SaveLoadManager.Instance;

    public static void Retry() => Begin(StageManager.currentStageIndex);

    public static void MoveOnFrom(int stage)
    {
        RememberStageAfter(stage);
        Begin(StageAfter(stage));
    }

    /// <summary>Moves on as if the stage had been won with every star.</summary>
    public static void MoveOnWithAllStars(int stage)
    {
        Save.SaveStar(stage, UI_StarBar.MostStars);
        Save.SaveUnlockedStage(stage + 1, 1);
        MoveOnFrom(stage);
    }

    /// <summary>A skip paid for with an ad. The last stage's stars can't be had this way.</summary>
    public static void Skip(int stage)
    {
        if (IsLast(stage))
            Begin(0);
        else
            MoveOnWithAllStars(stage);
    }

    /// <summary>A skip whose ad has failed still opens the next stage.</summary>
    public static void SkipUnrewarded(int stage)
    {
        Save.SaveUnlockedStage(stage + 1, 1);
        Begin(StageAfter(stage));
    }

    public static void RememberStageAfter(int stage)
    {
        if (!IsLast(stage))
            Save.SaveStageLate(stage + 1);
    }

    public static bool IsLast(int stage) => stage >= StageManager.Instance.StageCount - 1;

    /// <summary>A fresh attempt has an idle countdown, full ink and the present total on show.</summary>
    public static void ResetDisplays()
    {
        CooldownTimer.Instance.ResetTimeCooldown();
        UI_StarBar.Instance.ResetBarStar();
        UI_TimerCountdown.Instance.ResetTimer();
        MenuGUI.Instance.TotalScore();
    }

    private static int StageAfter(int stage) => IsLast(stage) ? 0 : stage + 1;

    private static void Begin(int stage)
    {
        ResetDisplays();
        StageManager.Instance.LoadStage(stage);
    }
}
