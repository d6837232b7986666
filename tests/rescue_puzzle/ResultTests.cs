/*
 * Checks what an attempt's end pays and stores: stars, score, unlocked stages, the stage to resume
 * and the ads shown on the way. A test typically wins on the walled-in stage with a chosen number
 * of stars, waits for the collect or bonus panel, presses its buttons, ends an ad as watched or
 * left, and compares the store with the screens. Stage indexes count from 0 and level labels from
 * 1.
 */
namespace Nubbo.RescuePuzzle.Tests;

public class ResultTests
{
    private static SaveLoadManager Save => Puzzle.Save;

    [Fact]
    public void TheWholeOfABetterScoreIsBankedAndTheWinScreenShowsTheBestBeforeIt()
    {
        using var game = Puzzle.Play(Puzzle.Safe);
        (int Stars, string BestBefore, int Total, bool IsNextOpen)[] attempts =
            [(0, "0", 0, false), (1, "0", 5, true), (2, "5", 15, true), (2, "10", 15, true), (0, "10", 15, true)];

        // One star is worth 5 and two are worth 10. The second attempt banks 5 and the third the
        // whole 10 on top, giving 15; an equal or lower result adds nothing. BestBefore trails by
        // one attempt, so the third shows 5.
        foreach (var attempt in attempts)
        {
            WinAndCollect(game, attempt.Stars);
            var shown = UI_Win.Instance.stars.Count(star => star.Sprite == UI_Win.Instance.starOn);
            Assert.Equal(attempt, (shown, UI_Win.Instance.currentScorePoint.Text, Save.LoadTotalScore(), Save.LoadUnlockedStage(1)));
            game.Click("Retry");
        }

        Assert.Equal((2, "5"), (Save.LoadStar(0), UI_Win.Instance.currentStarPoint.Text));
    }

    /// <summary>
    /// A row gives the screen, the ad's end and the stage skipped from, then the expected stage,
    /// the skipped stage's stars, whether the next is open, and the stage to resume. Leaving the ad
    /// still moves on from hud and collect, but not from win; the last stage wraps round to 0.
    /// </summary>
    [Theory]
    [InlineData("hud", AdEnd.Watched, 4, 5, 3, true, 5)]
    [InlineData("hud", AdEnd.Left, 4, 5, 0, true, 4)]
    [InlineData("hud", AdEnd.Watched, Puzzle.LastStage, 0, 0, false, 0)]
    [InlineData("collect", AdEnd.Watched, 4, 5, 3, true, 5)]
    [InlineData("collect", AdEnd.Left, 4, 5, 0, true, 0)]
    [InlineData("collect", AdEnd.Left, Puzzle.LastStage, 0, 0, true, 0)]
    [InlineData("win", AdEnd.Watched, 4, 5, 3, false, 5)]
    [InlineData("win", AdEnd.Left, 4, 4, 0, false, 0)]
    [InlineData("win", AdEnd.Watched, Puzzle.LastStage, 0, 3, false, 0)]
    public void EachSkipMovesOnAndStoresInItsOwnWay(string screen, AdEnd end, int from, int to, int stars, bool isNextOpen, int late)
    {
        using var game = Puzzle.Play(Puzzle.Safe, from);
        if (screen == "win")
            WinAndCollect(game, stars: 0);
        if (screen == "collect")
        {
            game.Win(stars: 0);
            game.RunSeconds(2);
        }

        game.Click("Skip");
        game.EndAd(end);

        Assert.Equal(
            (to, stars, isNextOpen, late),
            (StageManager.currentStageIndex, Save.LoadStar(from), Save.LoadUnlockedStage(from + 1), Save.LoadStageLate()));
        // Only where the stage stays the same, as in the win row with an ad left, does the
        // finished countdown remain.
        Assert.Equal(from == to, CooldownTimer.Instance.HasRunOut);
    }

    [Fact]
    public void TheCountdownDoesNotRunOutBehindASkipsAd()
    {
        using var game = Puzzle.Play(Puzzle.Safe);
        game.Scribble();
        game.Click("Skip");
        // Longer than the countdown, which would have ended meanwhile had the ad not held it.
        game.RunSeconds(10);
        game.EndAd();

        Assert.Equal((1, false), (StageManager.currentStageIndex, UI_Bonus.Instance.panelBonus.IsActive));
    }

    [Theory]
    [InlineData(4, 5, 1)]
    [InlineData(Puzzle.LastStage, 0, 0)]
    public void NextShowsAnAdUnlessItWrapsRound(int from, int to, int ads)
    {
        using var game = Puzzle.Play(Puzzle.Safe, from);
        WinAndCollect(game, stars: 1);

        game.Click("Next");

        Assert.Equal((to, to, ads), (StageManager.currentStageIndex, Save.LoadStageLate(), game.InterstitialsShown));
        Assert.Equal(($"Level {to + 1}", "5"), (MenuGUI.Instance.level.Text, MenuGUI.Instance.point.Text));
    }

    [Theory]
    [InlineData(AdEnd.Watched, 45)]
    [InlineData(AdEnd.Left, 15)]
    public void TheBonusPaysOnceWhatTheBarShowed(AdEnd end, int credited)
    {
        using var game = Puzzle.Play(Puzzle.Safe);
        var bonus = UI_Bonus.Instance;
        game.Win(stars: 3);
        // By now the no-thanks button is out, so its absence after the claim is the claim's doing.
        game.RunSeconds(2.1);
        game.RunUntil(() => bonus.PlusCoin == 45);

        game.Click(bonus.buttonClaim);
        game.EndAd(end);
        game.Click(bonus.buttonClaim);
        Assert.False(bonus.buttonNoThank.SceneObject.IsActive);
        game.RunSeconds(1.5);

        Assert.Equal((credited, $"+ {credited}", 0), (Save.LoadTotalScore(), bonus.plusCoinNext.Text, Save.LoadScore(0)));
        Assert.Equal((1, 1, false), (StageManager.currentStageIndex, Save.LoadStageLate(), bonus.panelBonus.IsActive));
    }

    [Fact]
    public void NoThanksComesAfterTwoSecondsAndPaysThePlainReward()
    {
        using var game = Puzzle.Play(Puzzle.Safe);
        game.Win(stars: 3);
        game.RunSeconds(1.9);
        Assert.False(UI_Bonus.Instance.buttonNoThank.SceneObject.IsActive);

        game.RunSeconds(0.2);
        game.Click("No, thanks");

        Assert.Equal((15, 1, 1), (Save.LoadTotalScore(), StageManager.currentStageIndex, game.InterstitialsShown));
        Assert.Equal(("15", 1), (MenuGUI.Instance.point.Text, UI_StarBar.Instance.starBarFill.FillAmount));
    }

    [Fact]
    public void AReloadJustAfterAWinCallsOffTheCollectPanelAndEverySecondOneShowsAnAd()
    {
        using var game = Puzzle.Play(Puzzle.Safe);
        game.Win(stars: 2);

        game.Click("retry");
        // Runs past the time at which the collect panel would have opened, so a pending one would
        // show.
        game.RunSeconds(2);
        Assert.Equal((false, 0), (UI_Collect.Instance.panelCollect.SceneObject.IsActive, game.InterstitialsShown));

        game.Click("retry");
        game.EndAd();
        game.RunSeconds(1);
        game.Click("retry");
        Assert.Equal(1, game.InterstitialsShown);
    }

    [Theory]
    [InlineData(AdEnd.Watched)]
    [InlineData(AdEnd.Left)]
    public void TheBonusPointsScreenPaysItsDrawOrFifteen(AdEnd end)
    {
        using var game = Puzzle.Play(Puzzle.Safe);
        var bounds = UI_Bounds.Instance;
        bounds.HandleBonus();
        game.RunSeconds(2.9);
        Assert.Equal(($"Bonus {bounds.point} Point", false), (bounds.textPoint.Text, bounds.buttonNoThank.IsActive));
        game.RunSeconds(0.2);
        Assert.True(bounds.buttonNoThank.IsActive);

        game.Click("Claim");
        game.EndAd(end);

        // The draw is read back from the screen, as the test does not set it; leaving the ad pays
        // the plain 15.
        Assert.Equal(end == AdEnd.Watched ? bounds.point : 15, Save.LoadTotalScore());
        Assert.Equal((3, 1, true), (Save.LoadStar(0), StageManager.currentStageIndex, Save.LoadUnlockedStage(1)));
    }

    /// <summary>
    /// Needs the Safe stage. Callers pass 0 to 2 stars, as a win with three is followed by the
    /// bonus panel. The waits let the collect panel and then the win screen open.
    /// </summary>
    private static void WinAndCollect(TestGame game, int stars)
    {
        game.Win(stars);
        game.RunSeconds(2);
        game.Click("Collect");
        game.RunSeconds(0.5);
    }
}
