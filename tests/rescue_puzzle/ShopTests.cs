/*
 * Checks the two shop scenes by clicking real cards and comparing the labels on screen with the
 * stored total and choices. Cards and Labels search the open scene at each call, so they can be
 * used again after a scene change, and tests pick cards by their place in that list. A test writes
 * the total straight to the save, which leaves the screen as it was until the game itself updates
 * it.
 */
namespace Nubbo.RescuePuzzle.Tests;

public class ShopTests
{
    [Fact]
    public void TheDefaultSkinIsSelectedOnlyWhenNothingIs()
    {
        using var game = Puzzle.Open(StageID.BeelineShopPlayer);
        Assert.Equal(["60", "USED", "100", "150", "220", "300"], Labels());

        Puzzle.Save.SaveTotalScore(150);
        // Card 3 costs exactly the 150 saved above. Opening the shop again runs its start-up once
        // more, which must keep this choice instead of putting card 1 back.
        game.Click(Cards()[3].ButtonClick);
        game.GoTo(StageID.BeelineShopPlayer);

        Assert.Equal(["60", "USE", "100", "USED", "220", "300"], Labels());
        game.GoTo(StageID.BeelineGamePlay);
        Assert.Same(Puzzle.Find<PlayerAnimation>().skinAnimators[3], Puzzle.Find<PlayerAnimation>().SceneObject.Get<Animator>().Overrides);
    }

    [Theory]
    [InlineData(StageID.BeelineShopPlayer, "used", "itemBuy2", "loadItemBought2", 1)]
    [InlineData(StageID.BeelineShoColor, "usedColor", "itemBuyColor2", "loadItemBoughtColor2", 0)]
    public void ATotalEqualToThePriceBuysAndTheItemIsFreeFromThenOn(StageID shop, string selected, string owned, string paid, int free)
    {
        using var game = Puzzle.Open(shop);
        var item = Cards()[2];

        // One point short, so the click must change neither the total, the selection nor the
        // ownership.
        Puzzle.Save.SaveTotalScore(item.price - 1);
        game.Click(item.ButtonClick);
        Assert.Equal((item.price - 1, free, 0), (Puzzle.Save.LoadTotalScore(), Preferences.GetInt(selected), Preferences.GetInt(owned)));

        Puzzle.Save.SaveTotalScore(item.price);
        game.Click(item.ButtonClick);
        // Choosing the free item moves the selection away, so "USE" on the bought card shows that
        // it is owned though not selected.
        game.Click(Cards()[free].ButtonClick);
        Assert.Equal(("USE", "USED"), (item.Point.Text, Labels()[free]));

        // The purchase left a total of 0, so this click can select the item only if it is not
        // charged for again.
        game.Click(item.ButtonClick);
        Assert.Equal([0, 2, 1, 1], new[] { "totalScore", selected, owned, paid }.Select(key => Preferences.GetInt(key)));
    }

    [Theory]
    [InlineData(StageID.BeelineShopPlayer, AdEnd.Watched, 115)]
    [InlineData(StageID.BeelineShoColor, AdEnd.Watched, 115)]
    [InlineData(StageID.BeelineShoColor, AdEnd.Left, 100)]
    public void AnAdAddsToTheTotalAsItThenIsAndShowsItAtOnce(StageID shop, AdEnd end, int total)
    {
        using var game = Puzzle.Open(shop);

        game.Click("+15");
        // The total changes while the ad is up. The reward must be added to this 100, giving 115,
        // and not to the total at the time of the click.
        Puzzle.Save.SaveTotalScore(100);
        game.EndAd(end);

        Assert.Equal(total, Puzzle.Save.LoadTotalScore());
        Assert.Equal(end == AdEnd.Watched ? "115" : "0", Puzzle.Find<Counter>().Label.Text);
    }

    [Fact]
    public void APreviewLoopsThroughItsFramesAndOneWithoutFramesDoesNotHang()
    {
        using var game = Puzzle.Open(StageID.BeelineShopPlayer);
        var preview = Puzzle.Find<UIAnimationChar>();
        Sprite[] frames = [Icons.Star, Icons.Coin, Icons.Gem];
        preview.StopAllRoutines();
        // With no frames there is nothing to step through, and Play must still return.
        preview.sprites = [];
        preview.Play();

        (preview.sprites, preview.frameTime) = ([.. frames], 0.1f);
        preview.Play();
        // The check comes before the time step, so frame 0 is expected at once. Step 3 expects
        // frame 0 again, and seven steps cover two whole loops.
        for (var i = 0; i < 7; i++, game.RunSeconds(0.1))
            Assert.Same(frames[i % frames.Length], preview.imageLogo.Sprite);
    }

    private static List<ItemButton> Cards() => Scenes.FindAll<ItemButton>();

    private static List<string> Labels() => Cards().ConvertAll(card => card.Point.Text);
}
