/*
 * Plays the card game from a fresh install to the second arena, twice, to check that its economy
 * holds up. Both launches go through the tutorial and on from the home screen before they part.
 * TryEverything first loses for want of cards, then buys, deletes and multiplies a reward, in an
 * order where each step sets up the next. Both end in ReachSecondArena, which limits the number of
 * fights and the length of each.
 */
using Nubbo.CardBattle;
using static Nubbo.Playtest.CardTable;

namespace Nubbo.Playtest;

/// <summary>Two fresh installs up to the second arena: a player who tries everything, and one who watches no rewarded ad.</summary>
public sealed class CardCampaignPlaythrough : Playthrough
{
    /// <summary>
    /// Levels count from 0, so the first level of the second arena equals the number of levels in
    /// one map.
    /// </summary>
    private const int SecondArena = ZapMapInfoSystem.LevelsPerMap;
    private const int TutorialFights = 2;
    private const int MostFightsToSecondArena = 25;
    private const int MostFightsWithoutBuying = 3;
    private const float ShortestFight = 3;
    private const float LongestFight = 30;

    public override string Name => "card-campaign";

    public override IReadOnlyList<Launch> Launches => [Fresh(TryEverything), Fresh(WatchNoAds)];

    private static Launch Fresh(Action<Player> play) => new(player =>
    {
        player.PlayTutorial();
        player.PlayFromHome();
        play(player);
    })
    { IsFreshInstall = true, PrepareSave = Ads.StoreConsent, Scene = CardBattleContent.LoadingScene };

    private static void TryEverything(Player player)
    {
        LoseByBuyingNothing(player);
        player.PrepareArmy();
        // Needs the PrepareArmy before it to have used up the coins, because the purchase here is
        // to be paid for by an ad.
        BuyForAnAd(player);
        DeleteACard(player);
        player.PrepareArmy();
        ClaimMultiplier(player, player.Fight());
        ReachSecondArena(player);
        player.Wait(1.2);
        player.Shoot("second-arena");
    }

    private static void WatchNoAds(Player player)
    {
        // ReachSecondArena counts from its own start, so the fights of the tutorial are added
        // here.
        var fights = TutorialFights + ReachSecondArena(player);
        Console.WriteLine($"Without rewarded ads the second arena took {fights} fights.");
    }

    private static void LoseByBuyingNothing(Player player)
    {
        for (var fight = 0; fight < MostFightsWithoutBuying; fight++)
        {
            var level = Game.currentLevel;
            var result = player.Fight();
            player.Wait(2.5);
            player.Shoot(result is ZapGameWinScene ? "win" : "lose");
            player.Leave(result);
            // A win raises the level and proves nothing here, so the next fight is tried. The
            // first loss must leave the level as it was, and it ends the method.
            if (result is ZapGameWinScene)
                continue;

            player.ExpectEqual(level, Game.currentLevel);
            return;
        }

        // Reached only when all the fights were won, and so it fails the run.
        player.Expect(false, "a player who buys nothing to lose soon");
    }

    private static void BuyForAnAd(Player player)
    {
        var menu = player.WaitForMenu();
        var (cards, coins) = (Army.CheckCartCount(), Army.Coin);
        player.Shoot("out-of-coins");
        player.WaitUntilAdsAreReady();
        player.Press(menu.buyArcheryBtn);
        player.WatchAd();
        player.ExpectEqual(cards + ZapMenuScene.CardsPerAd, Army.CheckCartCount());
        // The coins must not change, which shows that the ad paid for the cards.
        player.ExpectEqual(coins, Army.Coin);
    }

    private static void DeleteACard(Player player)
    {
        var (cards, weakest) = (Army.CheckCartCount(), Army.GetAllCards().MinBy(card => card.MaxHealth)!);
        var question = player.Discard(weakest);
        player.Wait(0.4);
        player.Shoot("delete");
        player.Click(question.YesBtn);
        // Counts the cards in the save, not on the board, so a deletion that was merely shown
        // would fail.
        player.ExpectEqual(cards - 1, SaveLoadUserBoard.Instance.CardsLevelPlayerData.Count);
    }

    private static void ClaimMultiplier(Player player, ZapGameResultScene result)
    {
        var coins = Army.Coin;
        player.WaitUntilAdsAreReady();
        player.Wait(2.3);
        player.Shoot("multiplier");
        player.Press(result.clampBtn);
        player.WatchAd();
        player.Expect(result.PlusCoin >= 2 * result.EarnCoin, "the reward to be multiplied");
        // PlusCoin is read after the ad, when it includes the multiplier. If 50 coins were earned
        // and doubled, the army must gain 100 in all.
        player.ExpectEqual(coins + result.PlusCoin, Army.Coin);
        player.Wait(0.4);
        player.Shoot("claimed");
        player.WaitUntil(() => !result.SceneObject.IsActive);
    }

    /// <returns>The number of fights that it took.</returns>
    private static int ReachSecondArena(Player player)
    {
        var fights = 0;
        while (Game.currentLevel < SecondArena)
        {
            // Counts the fight before it is played and includes the two of the tutorial. The 23rd
            // fight here makes 25 and is allowed, while a 24th would make 26 and fail.
            player.Expect(TutorialFights + ++fights <= MostFightsToSecondArena, $"arena 2 within {MostFightsToSecondArena} fights");
            player.PrepareArmy();
            player.Press(player.WaitForMenu().startBtn);
            var start = Time.Now;
            player.WaitUntil(() => Game.isEndOfLevel, LongestFight, "the fight to end");
            // Together with the time limit above, this holds a fight between 3 and 30 seconds.
            player.Expect(Time.Now - start >= ShortestFight, "a fight that is worth watching");
            player.Leave(player.WaitForResult());
        }

        player.WaitForMenu();
        // Maps count from 0, so index 1 is the second arena.
        player.ExpectEqual(1, ZapLoadMap.Instance.indexMap);
        return fights;
    }
}
