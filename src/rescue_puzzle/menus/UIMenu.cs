/*
 * Shows the main menu with the saved total score and leads to the other scenes. On start it
 * switches its parts on, fills in the score and gives the two shop buttons their actions. The
 * actions for play and stage choice are not attached here.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>The main menu.</summary>
public sealed class UIMenu : Component
{
    public Button buttonStage;
    public Button buttonPlay;
    public SceneObject main;
    public Label scorePoint;
    public int totalScore;
    public Button btnItem;
    public Button btnColor;

    /// <summary>Scene data that no rule reads.</summary>
    public SceneObject? stage;

    public static void ButtonPlay() => StageID.BeelineGamePlay.Load();

    public static void ButtonStage() => StageID.BeelineChooseStage1.Load();

    public static void ButtonShop() => StageID.BeelineShopPlayer.Load();

    public static void ButtonShopColor() => StageID.BeelineShoColor.Load();

    public void PointScore()
    {
        // The score is read only here, so a later change in the save shows after another call.
        totalScore = SaveLoadManager.Instance.LoadTotalScore();
        scorePoint.Text = $"{totalScore}";
    }

    protected override void WhenStarted()
    {
        buttonPlay.SceneObject.SetActive(true);
        buttonStage.SceneObject.SetActive(true);
        main.SetActive(true);
        PointScore();
        btnItem.Clicked.Replace(ButtonShop);
        btnColor.Clicked.Replace(ButtonShopColor);
    }
}
