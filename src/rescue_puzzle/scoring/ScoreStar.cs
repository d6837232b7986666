namespace Nubbo.RescuePuzzle;

/// <summary>Records an attempt's stars, and opens the next stage once this one has any.</summary>
public sealed class ScoreStar : MonoSingleton<ScoreStar>
{
    /// <summary>The stars of every attempt since the scene was opened.</summary>
    public int currentStarPoints;

    public void SetStarPoints()
    {
        var (save, stage, stars) = (SaveLoadManager.Instance, StageManager.currentStageIndex, UI_StarBar.Instance.currentSetStar);
        Log.Info($"{stage}stage save");
        save.SaveStar(stage, stars);

        var best = save.LoadStar(stage);
        Log.Info($"{best}check star");
        if (best > 0)
        {
            save.SaveUnlockedStage(stage + 1, 1);
            Log.Info($"{save.LoadUnlockedStage(stage)}saveunlock{stage + 1}");
        }

        currentStarPoints += stars;
    }

    public int GetStarPoint() => currentStarPoints;
}
