/*
 * Shows one stage's title, picture, stars and lock, and opens the stage when clicked.
 * ChooseStageManager calls InitButton with a number from 1, while the save data and GameManager
 * count from 0, so IsOpen and LoadStage each take 1 off.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>One stage in the chooser. Stage numbers count from 1 here.</summary>
public sealed class ChooseStageButton : Component
{
    public Label title;
    public Image thumbnail;
    public Sprite starOn;
    public Sprite starOff;
    public Image[] stars = [];
    public Image imgLock;
    public int stageNumberBtn;

    private Button Button => SceneObject.Get<Button>();

    public void InitButton(int stageNumber, Sprite thumbnail, int numStar, Sprite imgLock)
    {
        var isOpen = IsOpen(stageNumber);
        Log.Info($"{isOpen}");
        stageNumberBtn = stageNumber;
        title.Text = LevelTitle.Of(stageNumber);
        this.thumbnail.Sprite = thumbnail;
        this.imgLock.Sprite = imgLock;
        this.imgLock.Enabled = !isOpen;
        stars.ShowStars(numStar, starOn, starOff);
        // Replacing the action, rather than adding one, keeps a refilled button from loading
        // twice.
        Button.Clicked.Replace(() => LoadStage(stageNumber));
        CheckUnlock(stageNumber);
    }

    public void CheckUnlock(int stageNumber)
    {
        var isOpen = IsOpen(stageNumber);
        Log.Info($"{stageNumber}_{isOpen}");
        // Only turns the button off. For an open stage, Interactable stays as it was.
        if (!isOpen)
            Button.Interactable = false;
    }

    /// <summary>Plays this button's own stage, whatever number is passed.</summary>
    public void LoadStage(int stageNumber)
    {
        // InitButton must have run first, as it sets this number: button 10 picks stage 9.
        GameManager.Instance.stageChosen = stageNumberBtn - 1;
        PuzzleAds.ShowInterstitial();
        StageManager.Instance.SetLoadCustomLevel();
        StageID.BeelineGamePlay.Load();
    }

    private static bool IsOpen(int stageNumber) => SaveLoadManager.Instance.LoadUnlockedStage(stageNumber - 1);
}
