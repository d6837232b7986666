/*
 * Checks the reward screen on its own, cloned over the menu by Show with a coin amount of 100 and
 * a chosen FirstPlay value. The tests wait for the buttons or for the bar to reach an amount,
 * press claim or skip, and compare the animator state, the coins and the ads shown.
 */
namespace Nubbo.RescuePuzzle.Tests;

public class RewardScreenTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void DuringTheCardTutorialOnlyNextIsOffered(int firstPlay, bool isTutorial)
    {
        using var game = Puzzle.Open(StageID.BeelineMainMenu);
        var screen = Show(firstPlay);
        // 4.9 and 5.1 seconds bracket the moment at which the buttons appear.
        game.RunSeconds(4.9);
        Assert.False(screen.skipBtn.SceneObject.IsActive);

        game.RunSeconds(0.2);

        Component[] offers = [screen.clampBtn, screen.skipBtn, screen.CoinBar];
        Assert.All(offers, offer => Assert.Equal(!isTutorial, offer.SceneObject.IsActive));
        Assert.Equal(isTutorial, screen.nextBtn.SceneObject.IsActive);
    }

    [Fact]
    public void AFailedClaimLetsTheBarRunOnAndARewardedOneClosesTheScreenWithoutPaying()
    {
        using var game = Puzzle.Open(StageID.BeelineMainMenu);
        var screen = Show(firstPlay: 2);
        game.RunUntil(() => screen.PlusCoin == 500);

        game.Click(screen.clampBtn);
        game.EndAd(AdEnd.Left);
        // The bar stood at 500, five times the 100 earned; reaching 200 proves that it moves again
        // after the failed claim.
        game.RunUntil(() => screen.PlusCoin == 200);
        game.Click(screen.clampBtn);
        game.EndAd();
        // A skip after a rewarded claim is ignored, so the screen is still in its appear state at
        // the next check.
        screen.SkipBtnOnclick();
        Assert.Equal((true, ZapGameWinScene.AppearState), (screen.coinEffect.IsActive, screen.Animator.CurrentState));

        game.RunSeconds(1.6);
        Assert.Equal((false, ZapGameWinScene.DisappearState), (screen.coinEffect.IsActive, screen.Animator.CurrentState));
        Assert.Equal((200, 0), (screen.PlusCoin, Puzzle.Save.LoadTotalScore()));
    }

    [Fact]
    public void OnlyTheSecondSkipAsksForAnAd()
    {
        using var game = Puzzle.Open(StageID.BeelineMainMenu);
        var screen = Show(firstPlay: 2);

        screen.SkipBtnOnclick();
        Assert.Equal((0, ZapGameWinScene.DisappearState), (game.InterstitialsShown, screen.Animator.CurrentState));
        screen.SkipBtnOnclick();
        Assert.Equal(1, game.InterstitialsShown);
    }

    private static ZapGameWinScene Show(int firstPlay)
    {
        // Stored before the screen is made, so that it is in place when the screen reads it.
        Preferences.SetInt("FirstPlay", firstPlay);
        var screen = Resources.Require<ZapGameWinScene>(ResultScreens.RewardScreenPath).Clone();
        screen.EarnCoin = 100;
        screen.Show();
        return screen;
    }
}
