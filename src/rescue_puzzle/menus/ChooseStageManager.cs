namespace Nubbo.RescuePuzzle;

/// <summary>Fills the stage chooser with the stages of the picked group.</summary>
public sealed class ChooseStageManager : MonoSingleton<ChooseStageManager>
{
    public const int StagesPerGroup = 10;
    public const int StarsPerGroup = StagesPerGroup * UI_StarBar.MostStars;

    public ChooseStageButton[] buttons = [];

    /// <summary>For every stage of every group.</summary>
    public Sprite[] thumbnails = [];

    /// <inheritdoc cref="thumbnails"/>
    public Sprite[] imgLocks = [];

    public int sumStarGroup;

    /// <summary>Scene data that no rule reads.</summary>
    public int unlock;

    public void InitButtons(int groupID)
    {
        foreach (var (place, button) in buttons.Index())
        {
            var stage = groupID * StagesPerGroup + place;
            var stars = SaveLoadManager.Instance.LoadStar(stage);
            button.InitButton(stage + 1, thumbnails[stage], stars, imgLocks[stage]);
            sumStarGroup += stars;
        }
    }

    public int SumStarGroup() => sumStarGroup;

    protected override void WhenStarted() => InitButtons(GameManager.Instance.stageGroupID);
}
