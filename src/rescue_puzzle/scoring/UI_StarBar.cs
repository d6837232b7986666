/*
 * Turns the length of the drawn line into ink left, and the ink into a gauge and stars.
 * CooldownStarBar and ResetBarStar both pass through ShowInk, which sets currentSetStar for the
 * scoring to read.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>The ink gauge: each quarter of the ink that is spent costs a star.</summary>
public sealed class UI_StarBar : MonoSingleton<UI_StarBar>
{
    public const int MostStars = 3;

    public Image starBarFill;

    /// <summary>The length of line, in world units, that empties the gauge.</summary>
    public float maxLineLength = 10;

    public Image[] stars = [];
    public Sprite starOn;
    public Sprite starOff;
    public int currentSetStar;

    public void CooldownStarBar() => ShowInk(1 - MathF.Min(Line.Instance.GetLineLength() / maxLineLength, 1));

    public void CooldownStar() => stars.ShowStars(currentSetStar, starOn, starOff);

    public int GetStar() => currentSetStar;

    public void ResetBarStar() => ShowInk(1);

    public static void SkipLevelStar()
    {
        // Read before the ad, so both callbacks act on the stage that was skipped.
        var stage = StageManager.currentStageIndex;
        PuzzleAds.ShowRewarded(
            onReward: () => Attempts.Skip(stage),
            onFail: () =>
            {
                Attempts.SkipUnrewarded(stage);
                SaveLoadManager.Instance.SaveStageLate(stage);
            });
    }

    protected override void WhenStarted() => starBarFill.FillAmount = 1;

    private void ShowInk(float ink)
    {
        starBarFill.FillAmount = ink;
        // Full ink would give 4, hence the cap; 0.8 gives 3, 0.6 gives 2, 0.3 gives 1, and less
        // than 0.25 none.
        currentSetStar = Math.Min((int)((MostStars + 1) * ink), MostStars);
        CooldownStar();
    }
}
