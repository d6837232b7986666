/*
 * Checks the prices of cards, the rewards for fights and the limits of both. Prices, click counts
 * and the purse live in storage, so tests either write them there first or buy through the menu's
 * buttons and read them back. Amounts are long values that must stop at long.MaxValue and not wrap
 * round to negative ones. The win screen is reached by fighting against an emptied board, which
 * Win does for the test of the bar.
 */
namespace Nubbo.CardBattle.Tests;

public class EconomyTests
{
    [Fact]
    public void PricesFollowTheBinomialsUntilSinglePrecisionRoundsThem()
    {
        var price = ZapMenuScene.FirstPrice;
        for (var k = 1; k <= 37; k++)
        {
            price = ZapMenuScene.UpgradeCoin(price, k);
            // This is the binomial of k + 5 over 4: k = 1 gives 6*5*4*3/24 = 15 and k = 2 gives
            // 35. At k = 37 it is 111930, but the price comes out as 111929, and the test pins
            // that rounding down.
            var binomial = (k + 5L) * (k + 4) * (k + 3) * (k + 2) / 24;
            Assert.Equal(k < 37 ? binomial : binomial - 1, price);
        }
    }

    [Theory]
    [InlineData(5, 0, 5, 0, 1, 0)]
    [InlineData(5, 0, 5, 0, 3, 30)]
    [InlineData(5, 0, 5, 0, 4, 100)]
    [InlineData(5, 0, 5, 0, 10, 912)]
    [InlineData(35, 2, 15, 1, 6, 462)]
    [InlineData(long.MaxValue / 2, 3, long.MaxValue, 3, 6, long.MaxValue)]
    public void RewardsFollowTheCheaperCard(long archer, int archers, long warrior, int warriors, int step, long reward)
    {
        using var battle = new Battle();
        // MustEarnCoin takes only the step, so prices and counts have to reach it through storage.
        // In the last row the cheaper price is already half the range, and the reward stops at the
        // maximum.
        StoredCoins.Write(StoredCoins.ArcheryPriceKey, archer);
        StoredCoins.Write(StoredCoins.WarriorPriceKey, warrior);
        Preferences.SetInt(ZapMenuScene.ArcheryCountKey, archers);
        Preferences.SetInt(ZapMenuScene.WarriorCountKey, warriors);

        Assert.Equal(reward, ZapMenuScene.MustEarnCoin(step));
    }

    [Fact]
    public void PricesRewardsAndCoinsStopAtTheTopOfTheirRange()
    {
        using var battle = Battle.AtMenu("Warrior_5@22", coins: long.MaxValue, prepare: () =>
        {
            StoredCoins.Write(StoredCoins.WarriorPriceKey, long.MaxValue);
            StoredCoins.Write(StoredCoins.ArcheryPriceKey, long.MaxValue);
        });

        battle.Click(battle.Menu.startBtn);
        battle.Game.RunUntil(Battle.Shows<ZapGameWinScene>, seconds: 15);
        battle.Game.RunSeconds(0.4);

        // Step 1 turns 5 into 15, three times the price, so half the range would overflow if it
        // were not capped.
        Assert.Equal(long.MaxValue, ZapMenuScene.UpgradeCoin(long.MaxValue / 2, 1));
        Assert.Equal((long.MaxValue, long.MaxValue), (StoredCoins.Purse, Battle.View<ZapGameWinScene>().PlusCoin));
    }

    [Fact]
    public void APurchaseRaisesItsOwnPriceAndIsStored()
    {
        using var battle = Battle.AtMenu(coins: 20);
        var faces = battle.Menu.buyWarriorBtn.SceneObject.Get<ZapBuyButton>();

        battle.Click(battle.Menu.buyWarriorBtn);
        Assert.Equal("15", faces.CoinText.FindInChildren<Label>()!.Text);
        // The first Warrior cost 5 of the 20 coins. The 15 left exactly meet the new price, which
        // still counts as affordable; the second purchase empties the purse and brings up the
        // advert face.
        Assert.True(faces.CoinText.IsActive && !battle.Controller.RewardNB.IsActive);
        battle.Click(battle.Menu.buyWarriorBtn);

        Assert.Equal("Warrior_1@00 Warrior_1@01 Warrior_1@22", battle.Saved);
        string[] keys = ["UserCurrentCoin", "CoinToBuyWarrior", "CoinToBuyArchery"];
        Assert.Equal(["0", "35", "5"], keys.Select(key => Preferences.GetString(key)));
        Assert.Equal((2, "0"), (Preferences.GetInt("buyWarriorBtnCountClick"), battle.Menu.CoinText.Text));
        Assert.True(faces.AdsUIObj.IsActive && !faces.CoinText.IsActive && battle.Controller.RewardNB.IsActive);
    }

    [Fact]
    public void AFullBoardSellsNothing()
    {
        using var battle = Battle.AtMenu(Battle.Filled("Warrior_2", ZapBoard.Capacity - 1), coins: 100);

        battle.Click(battle.Menu.buyArcheryBtn);
        battle.Click(battle.Menu.buyWarriorBtn);

        // The Archery takes the one free cell for 5 coins. The Warrior then finds no room, and its
        // click must not be charged.
        Assert.Equal(95, StoredCoins.Purse);
        Assert.EndsWith("Archery_1@24", battle.Saved);
        Assert.True(battle.Menu.buyWarriorBtn.SceneObject.Get<ZapBuyButton>().FullCardUIObj.IsActive);
    }

    [Fact]
    public void TheBarOffersAMultipleAtOnceAndSweepsOverAllOfThem()
    {
        using var battle = Win(out var screen);
        Assert.Equal(2 * 88, screen.PlusCoin);
        Assert.False(screen.skipBtn.SceneObject.IsActive || screen.nextBtn.SceneObject.IsActive);

        var offers = new SortedSet<long>();
        // The frame runs after the offer is read, so the multiple shown at the start is among
        // those collected.
        for (var frame = 0; frame < 180; frame++, battle.Game.RunFrames())
            offers.Add(screen.PlusCoin / 88);

        Assert.Equal([2, 3, 4, 5], offers);
        Assert.True(screen.skipBtn.SceneObject.IsActive);
    }

    /// <summary>
    /// Leaves the battle running on the win screen; the caller owns it and must dispose it.
    /// </summary>
    private static Battle Win(out ZapGameWinScene screen)
    {
        var battle = Battle.AtMenu();
        battle.Enemy.ResetBoard();
        battle.Click(battle.Menu.startBtn);
        battle.Game.RunUntil(Battle.Shows<ZapGameWinScene>);
        screen = Battle.View<ZapGameWinScene>();
        return battle;
    }
}
