/*
 * Writes a save with random progress in the games. Store rolls how far each game has come and
 * hands the numbers to one helper per game, then adds the belongings, which are fixed and need no
 * random source. The draws come in a set order, so the same seed gives the same save.
 */
using Nubbo.CardBattle;
using Nubbo.Chapter;
using Nubbo.RescuePuzzle;

namespace Nubbo.Playtest;

/// <summary>The preferences of somebody who has come a random way into every game.</summary>
internal static class SeasonedSave
{
    private const int CardLevels = 100;

    public static void Store(Random random)
    {
        Preferences.SetInt("ButtonGameMerge", 1);
        Preferences.SetInt("ButtonGameBeelines", 1);
        StoreChapters(reached: random.Next(ChapterKeys.ChapterCount) + 1);
        StoreCards(random, level: random.Next(CardLevels) + 1);
        StoreStages(reached: random.Next(RescueSolutions.Strokes.Length), points: random.Next(20_000));
        StoreBelongings();
    }

    /// <summary>Toys of two kinds, a name for playing online, and a skin and a line colour in use.</summary>
    public static void StoreBelongings()
    {
        var toys = new AdsItemInfoSystem();
        toys.AddToAdsItemInfos($"{ItemID.AdsItem_2}", 1);
        toys.AddToAdsItemInfos($"{ItemID.AdsItem_7}", 1);
        Preferences.SetString("UserName", "Bo");
        Preferences.SetInt("FirstTimeOnline", 1);

        var shops = new SaveLoadManager();
        shops.SaveItemBuy(1, 1);
        shops.SaveItemBought(1, 1);
        shops.SaveItemUsed(1);
        shops.SaveItemBuyColor(1, 1);
        shops.SaveItemBoughtColor(1, 1);
        shops.SaveItemUsedColor(1);
    }

    private static void StoreChapters(int reached)
    {
        // With 3 reached, chapters 1 and 2 are passed and 3 is open; with 1 reached, none is
        // passed.
        ChapterKeys.SetAll(1, reached - 1, ChapterState.Passed);
        ChapterKeys.Set(reached, ChapterState.Open);
    }

    private static void StoreCards(Random random, int level)
    {
        // Level 1 gives ranks 1 to 3, level 45 gives 5 to 7, and from level 70 on they are 8 to
        // 10.
        var bestRank = Math.Min(3 + level / 10, 10);
        var cards = Enumerable.Range(0, random.Next(3, ZapBoard.Rows * ZapBoard.Columns + 1))
            .Select(_ => $"{random.Pick(["Warrior", "Archery"])}_{bestRank - random.Next(3)}");
        // The cards are drawn only when the list is spread here, after the coins. The shift needs
        // a long, as it goes up to 49.
        CardTable.StoreProgress(level, coins: 1L << random.Next(10, 50), [.. cards]);
    }

    private static void StoreStages(int reached, int points)
    {
        var progress = new SaveLoadManager();
        progress.SaveStageLate(reached);
        progress.SaveTotalScore(points);
        for (var stage = 0; stage <= reached; stage++)
            progress.SaveUnlockedStage(stage, 1);
    }
}
