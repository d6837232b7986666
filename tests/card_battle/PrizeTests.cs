/*
 * Checks what the player is paid or offered around the fights: coin offers, chests, multiplied
 * rewards, new cards, the collection with its viewer, and the request for a rating. A prepare
 * action writes preferences, then the test acts through the controller and the screens and reads
 * the purse, the preferences or the visible scenes. Tests of paid rewards use WithAds, and WatchAd
 * has to follow a step that opens an ad, because the reward is asserted after the ad is finished.
 */
using Nubbo.GameServices;
using Nubbo.LocalServices;

namespace Nubbo.CardBattle.Tests;

public class PrizeTests
{
    private static ZapOpenChestScene Chests => Battle.View<ZapOpenChestScene>();

    [Fact]
    public void AnOfferBeyond32BitsIsPaidInFull()
    {
        using var battle = WithAds(() =>
        {
            StoredCoins.Write(StoredCoins.WarriorPriceKey, 1_000_000_000);
            StoredCoins.Write(StoredCoins.ArcheryPriceKey, 1_000_000_000);
        });
        var coin = battle.Controller.RewardNB.Get<ZapRewardCoin>();

        battle.Game.Click(battle.Drag.MyCamera.WorldToScreen(coin.Transform.Position).XY);
        WatchAd(battle);
        battle.Click(Battle.View<ZapEarnCoinScene>().CollectButton);
        WatchAd(battle);

        // About 20,000,000,000, more than nine times the largest 32-bit integer, 2,147,483,647, so
        // an amount cut to 32 bits could not fall in this range.
        Assert.InRange(StoredCoins.Purse, 19_999_000_000, 20_001_000_000);
    }

    [Fact]
    public void OneChestHoldsACardBelowThePlayersBestAndItIsNeverTheLast()
    {
        using var battle = Battle.AtMenu(prepare: () =>
        {
            // Ends the runs of unlocked cards at Warrior_5 and Archery_3. The expected cards are
            // two or three levels lower: 5 - 2 = 3, 5 - 3 = 2 and 3 - 2 = 1, while 3 - 3 = 0 names
            // no card.
            Preferences.SetInt("Warrior_6IsUnlock", 0);
            Preferences.SetInt("Archery_4IsUnlock", 0);
        });
        var (places, cards, sums) = (new SortedSet<int>(), new SortedSet<string>(), new SortedSet<long>());

        // The draw is random, so it is repeated: if the places are equally likely, the chance that
        // one of eight is missed in 200 showings is about 8 × (7/8)^200, under one in a billion.
        for (var showing = 0; showing < 200; showing++)
        {
            Chests.Show();
            var (place, chest) = Chests.ChestItems.Index().Single(chest => chest.Item.isCardReward);
            places.Add(place);
            cards.Add(chest.cardName);
            sums.UnionWith(Chests.ChestItems.Where(other => other != chest).Select(other => other.numberOfCoin));
        }

        Assert.Equal(Enumerable.Range(0, 8), places);
        Assert.Equal(["Archery_1", "Warrior_2", "Warrior_3"], cards);
        Assert.Equal([4, 5, 6], sums);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(5.5)]
    public void AWinPaysOnceHoweverEarlyOrLateItsChestIsTapped(double seconds)
    {
        using var battle = WithAds();
        battle.Controller.WinLevel();
        battle.Game.RunSeconds(2 + seconds);

        battle.Controller.Chest.Pressed();
        battle.Game.RunSeconds(0.6);
        Assert.False(Battle.Shows<ZapGameWinScene>() || Battle.Shows<ZapChestScene>());
        Chests.SkipBtnOnclick();
        WatchAd(battle);
        // Gives a timer left over from the win time to run out; a second payment or a repeated
        // level step would then show below.
        battle.Game.RunSeconds(10);

        Assert.True(Battle.Shows<ZapGameWinScene>() && !Battle.Shows<ZapOpenChestScene>());
        Assert.Equal((1, ZapGameController.WinReward), (battle.Controller.currentLevel, StoredCoins.Purse));
    }

    [Fact]
    public void AMultipliedRewardIsPaidOnceAndThenLeadsToTheMenu()
    {
        using var battle = WithAds();
        var screen = Battle.View<ZapGameWinScene>();
        battle.Controller.OnGameWinScene();
        WatchAd(battle);
        // The offer changes as the game runs, so the button is pressed at the moment it stands at
        // 264. With the 88 of the plain reward the purse ends at 352.
        battle.Game.RunUntil(() => screen.PlusCoin == 3 * 88);

        screen.ClampBtnOnclick();
        WatchAd(battle);
        battle.Game.Click(screen.clampBtn);
        Assert.False(AdStage.Instance.IsTaken);
        battle.Game.RunSeconds(1.5);

        Assert.Equal(88 + 3 * 88, StoredCoins.Purse);
        Assert.True(Battle.Shows<ZapMenuOfflineScene>() && !screen.SceneObject.IsActive);
        Assert.Equal("LEVEL 2", battle.Menu.LevelText!.Text);
    }

    [Fact]
    public void KeysComeInThreesUntilAllNineChestsAreOpen()
    {
        using var battle = WithAds();
        var fightCoins = Battle.View<ZapGamePlayScene>().CoinText;
        var shownBefore = fightCoins.Text;
        Chests.Show();

        foreach (var (index, chest) in Chests.ChestItems.Index())
        {
            battle.Click(chest.chestButton);
            // Three keys open chests 0 to 2, so the click on chest 3 opens nothing and the count
            // still equals the index. After the ad the same chest is clicked again; chest 6 goes
            // the same way.
            if (index is not (3 or 6))
                continue;

            Assert.Equal(index, Chests.numberOfOpenedChest);
            battle.Click(Chests.clampBtn);
            WatchAd(battle);
            battle.Click(chest.chestButton);
        }

        Assert.True(Chests.skipBtn.IsActiveAndEnabled && !Chests.clampBtn.IsActiveAndEnabled);
        Assert.Equal(Chests.ChestItems.Sum(chest => chest.isCardReward ? 0 : chest.numberOfCoin), StoredCoins.Purse);
        Assert.Equal(shownBefore, fightCoins.Text);
        Assert.Single(battle.User.RewardCards);
    }

    /// <summary>
    /// Wizard_1 gets the popup like the others, yet it is not unlocked and brings no ad.
    /// </summary>
    [Theory]
    [InlineData("Warrior_2", true, false)]
    [InlineData("Warrior_3", true, true)]
    [InlineData("Wizard_1", false, false)]
    public void ANewCardIsUnlockedByItsPopupAndFromLevelThreeComesWithAnAd(string name, bool unlocks, bool hasAd)
    {
        using var battle = WithAds(() => Preferences.SetInt(name + "IsUnlock", 0));

        battle.Controller.OnUnlockNewCard(name);

        Assert.True(Battle.Shows<ZapNewCard>() && !battle.Drag.IsActiveAndEnabled);
        Assert.Equal((unlocks, hasAd), (Unlocks.HasCard(name), AdStage.Instance.IsTaken));
    }

    [Fact]
    public void TheCollectionIsBuiltOnceAndLosesItsLocksAtTheNextOpening()
    {
        using var battle = Battle.AtMenu(prepare: () => Preferences.SetInt("Warrior_2IsUnlock", 0));
        battle.Click(battle.Menu.CardCollectionButton);
        // This same item has to lose its lock later, which shows that the second opening updates
        // the items and does not build new ones.
        var locked = Scenes.FindAll<ZapCardItem>().Single(item => item.Lock.IsActive);

        battle.Click(Battle.View<ZapCardCollectionScene>().BackButton);
        Unlocks.AddCard(locked.CardName);
        battle.Click(battle.Menu.CardCollectionButton);

        Assert.False(locked.Lock.IsActive);
        var items = Scenes.FindAll<ZapCardItem>(includeInactive: true);
        Assert.Equal(CardBattleContent.Catalogue.CardInfos.Count, items.Count);
        Assert.All(items, item => Assert.False(item.Health.IsClipped || item.Damage.IsClipped, item.CardName));
    }

    [Fact]
    public void EveryFigureMovesInTheViewerAndLeavesNothingBehind()
    {
        using var battle = Battle.AtMenu();
        var viewer = Battle.View<ZapCardInfoScene>();

        foreach (var row in CardBattleContent.Catalogue.CardInfos)
        {
            Battle.View<ZapCardCollectionScene>().ShowCard(row.Name);
            var states = new HashSet<string>();
            foreach (var move in (string[])["attack", "run", "die", "win", "idle"])
            {
                viewer.PlayAniOnclick(move);
                battle.Game.RunSeconds(1);
                states.Add(viewer.CardObjectTrans.FindAllInChildren<ZapCard>().Single().Animator.CurrentState);
            }

            // A move that did not reach a state of its own would leave fewer than five entries in
            // the set.
            Assert.Equal(5, states.Count);
        }

        // Wizard_1 has no figure to show, so the previous one and its bullets must be cleared
        // away; two frames let that happen.
        Battle.View<ZapCardCollectionScene>().ShowCard("Wizard_1");
        battle.Game.RunFrames(2);
        Assert.Empty(viewer.CardObjectTrans.FindAllInChildren<ZapCard>());
        Assert.Empty(Scenes.FindAll<ZapBullet>());

        // Without a figure the buttons only click.
        foreach (var button in (Button[])[viewer.WinAniBtn, viewer.DieAniBtn, viewer.RunAniBtn, viewer.IdleAniBtn, viewer.AttackAniBtn])
            battle.Click(button);
        Assert.True(viewer.SceneObject.IsActive);
    }

    /// <summary>
    /// A call adds one to the count, and the request appears when it reaches 8 at level 5. Level 4
    /// counts without asking, and -1 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(4, 7, false, 8)]
    [InlineData(5, 6, false, 7)]
    [InlineData(5, 7, true, 8)]
    [InlineData(5, -1, false, -1)]
    public void TheReviewWaitsForItsLevelAndItsCount(int level, int count, bool asks, int countAfter)
    {
        using var battle = Battle.AtMenu(level: level, prepare: () => Preferences.SetInt(ZapReviewScene.CountKey, count));

        battle.Controller.RateGameShow();

        Assert.Equal((asks, countAfter), (Battle.Shows<ZapReviewScene>(), Preferences.GetInt(ZapReviewScene.CountKey)));
    }

    [Fact]
    public void OnlyAGoodRatingEndsTheAsking()
    {
        using var battle = Battle.AtMenu(level: 5, prepare: () => Preferences.SetInt(ZapReviewScene.CountKey, 7));
        var review = Battle.View<ZapReviewScene>();

        // Three stars leave the count at 8, so the next call asks again; four stars store -1,
        // which ends the asking.
        foreach (var (button, lit, count) in ((Button, int, int)[])[(review.Rate3StarsBtn, 3, 8), (review.Rate4StarsBtn, 4, -1)])
        {
            battle.Controller.RateGameShow();
            battle.Click(button);
            battle.Game.RunSeconds(1.3);
            Assert.Equal((lit, count), (review.StarRates.Count(star => star.IsActive), Preferences.GetInt(ZapReviewScene.CountKey)));
            Assert.True(!review.SceneObject.IsActive && battle.Drag.IsActiveAndEnabled);
        }
    }

    private static Battle WithAds(Action? prepare = null) => Battle.AtMenu(prepare: () =>
    {
        Preferences.SetInt(AdAssignment.ConsentKey, 0);
        prepare?.Invoke();
    });

    private static void WatchAd(Battle battle)
    {
        // While no ad is on stage the pattern fails on null and the wait goes on, so this can be
        // called before the ad appears.
        battle.Game.RunUntil(() => AdStage.Instance.Ad?.Finish is { IsActiveAndEnabled: true, IsUsable: true });
        battle.Click(AdStage.Instance.Ad!.Finish);
        battle.Game.RunSeconds(0.5);
    }
}
