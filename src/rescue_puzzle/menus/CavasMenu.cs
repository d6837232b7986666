/*
 * Shows the stars earned over all stages and opens the stage chooser for a picked group.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>The group chooser.</summary>
public sealed class CavasMenu : Component
{
    public Label textStar;
    public int totalStar;

    public void TotalStar()
    {
        // Adds to what the field already holds, so a second call counts every stage again.
        totalStar += Enumerable.Range(0, StageManager.Instance.StageCount).Sum(SaveLoadManager.Instance.LoadStar);
        textStar.Text = $"{totalStar}";
    }

    public static void NextScene(int stageGroupID)
    {
        // Set before the load, because ChooseStageManager reads it when it starts.
        GameManager.Instance.stageGroupID = stageGroupID;
        StageID.BeelineChooseStage2.Load();
    }

    public static void BackScene() => StageID.BeelineMainMenu.Load();

    protected override void WhenStarted() => TotalStar();
}
