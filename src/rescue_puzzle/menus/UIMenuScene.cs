namespace Nubbo.RescuePuzzle;

/// <summary>The stage chooser's star sum and way back. It must start after the <see cref="ChooseStageManager"/>.</summary>
public sealed class UIMenuScene : Component
{
    public Label pointStar;

    /// <summary>Scene data that no rule reads.</summary>
    public Button? back;

    /// <summary>For the side effects of <see cref="StageManager.StageCount"/>.</summary>
    public static void CheckUnlock() => _ = StageManager.Instance.StageCount;

    public static void BackMenu() => StageID.BeelineChooseStage1.Load();

    public void PointStar() => pointStar.Text = $"{ChooseStageManager.Instance.sumStarGroup}/{ChooseStageManager.StarsPerGroup}";

    protected override void WhenStarted()
    {
        CheckUnlock();
        PointStar();
    }
}
