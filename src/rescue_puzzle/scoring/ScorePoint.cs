namespace Nubbo.RescuePuzzle;

/// <summary>The points of an attempt.</summary>
public sealed class ScorePoint : MonoSingleton<ScorePoint>
{
    public const int PointsPerStar = 5;

    /// <summary>What the bonus screen offers.</summary>
    public int pointScore;

    /// <summary>What the win screen banks.</summary>
    public int pointStage;

    public void SetPointScore()
    {
        if (UI_StarBar.Instance.currentSetStar is >= 0 and <= UI_StarBar.MostStars and var stars)
            pointScore = pointStage = PointsPerStar * stars;
    }

    /// <summary>The best that the stage has banked so far.</summary>
    public static int GetPointStage() => SaveLoadManager.Instance.LoadScore(StageManager.currentStageIndex);

    public int GetPointSore() => pointScore;

    /// <summary>Banks a new best, all of which goes to the total, and gives the total.</summary>
    public int TotalPoint()
    {
        var save = SaveLoadManager.Instance;
        if (GetPointStage() < pointStage)
        {
            save.SaveScore(StageManager.currentStageIndex, pointStage);
            save.AddToTotalScore(pointStage);
        }

        return save.LoadTotalScore();
    }
}
