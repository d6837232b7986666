/*
 * Checks the tables and rules behind the battle without starting one: levels, merges, unlocks,
 * card stats and the placing of cards. The TestGame field adds the content, which the tests reach
 * through the static Catalogue and Levels. xUnit builds a new instance for each test, so each has
 * a game of its own, and a test that changes base values must do so before it generates or reads
 * anything from them.
 */
namespace Nubbo.CardBattle.Tests;

public sealed class TableTests : IDisposable
{
    private readonly TestGame _game = new(CardBattleContent.AddTo);

    private static ZapCardInfoSystem Catalogue => CardBattleContent.Catalogue;
    private static ZapLevelManager Levels => CardBattleContent.Levels;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryLevelHoldsKnownCardsInCellsOfTheirOwn()
    {
        Assert.Equal(100, Levels.LevelInfos.Length);
        Assert.All(Levels.LevelInfos, level =>
        {
            Assert.NotEmpty(level.CardsLevelCom);
            // A name without a template drops out in OfType, and two cards in one cell leave one
            // entry in the matrix; either way the count falls short.
            var templates = level.ToMatrix().OfType<string>().Select(Catalogue.LoadTemplate).OfType<ZapCard>();
            Assert.Equal(level.CardsLevelCom.Count, templates.Count());
        });
    }

    [Fact]
    public void EachCardButTheTopOfItsKindMergesIntoAStrongerOne()
    {
        var tops = new List<string>();
        foreach (var card in Catalogue.CardInfos.Select(row => Catalogue.LoadTemplate(row.Name)!))
        {
            if (Catalogue.LoadTemplate(CardBattleContent.Merges.Merge(card, card)) is { } merged)
                Assert.True(merged.Damage >= 2 * card.Damage && merged.MaxHealth >= 2 * card.MaxHealth, merged.Name);
            else
                tops.Add(card.Name);
        }

        Assert.Equal(["Archery_11", "Boss_5", "Warrior_13"], tops.Order());
        Assert.Null(CardBattleContent.Merges.Merge("Archery_2", "Archery_1"));
    }

    [Fact]
    public void TheStrongestCardIsTheLastOfAnUnbrokenRunOfUnlocks()
    {
        Assert.Equal(1, Catalogue.GetStrongestWarrior());
        // Warrior_4 does not count because Warrior_3 is missing, so the run ends at 2.
        Array.ForEach(["Warrior_1", "Warrior_2", "Warrior_4", "Boss_1"], Unlocks.AddCard);
        Assert.Equal((2, 1), (Catalogue.GetStrongestWarrior(), Catalogue.GetStrongestArchery()));
    }

    [Fact]
    public void StatsAreTruncatedAtEveryLevel()
    {
        Catalogue.StrengthRatio = 1.5f;
        Catalogue.SetArchery(baseDamage: 7, baseHealth: 10);

        // 7 × 1.5 = 10.5 becomes 10, then 15, then 22.5 becomes 22. Truncating just once at the
        // end would give 23 for the last, from 7 × 3.375 = 23.6.
        Assert.Equal([7f, 10, 15, 22], Catalogue.GetArcheryList().Take(4).Select(card => card.Damage));
    }

    [Fact]
    public void GrownLevelsGainFiveOfEachKindAndEightAtLevelTwenty()
    {
        Levels.BaseBoard = new();
        Levels.GenerateLevels(21);

        // Each kind gains 5, here as 4 + 1, a level 3 card being worth four of level 1. At index
        // 10 that is 50 a kind and at 19 it is 95; index 20 adds 8, which makes 103.
        Assert.Equal("Archery_3@00 Archery_1@01 Warrior_3@02 Warrior_1@03", Describe(Levels.LevelInfos[1]));
        Assert.Equal([2 * 50, 2 * 95, 2 * 103], new[] { 10, 19, 20 }.Select(level => Worth(Levels.LevelInfos[level])));
    }

    [Fact]
    public void AFullBoardGrowsByRaisingItsWeakestCard()
    {
        // Nine warriors and six archers fill the 15 cells, so the step finds no free cell and
        // raises Archery_2 to Archery_3 in place.
        var names = Enumerable.Range(2, 9).Select(level => $"Warrior_{level}")
            .Concat(new[] { 2, 4, 5, 6, 7, 8 }.Select(level => $"Archery_{level}"));
        var full = new BoardInfo();
        Assert.All(names, name => Assert.True(ZapLevelManager.AddCard(name, full)));
        Assert.False(ZapLevelManager.AddCard("Warrior_1", full));

        var grown = Levels.SetLevelInfo(full, stepArchive: 1, stepWarrior: 0);

        Assert.Equal(Describe(full).Replace("Archery_2@", "Archery_3@"), Describe(grown));
    }

    /// <summary>
    /// The middle, column 2, is filled first, then column 3, then column 1. A budget of 3 is below
    /// the damage of 24 set here and buys nothing.
    /// </summary>
    [Theory]
    [InlineData(3, "")]
    [InlineData(24, "Archery_1@02")]
    [InlineData(24 * 3, "Archery_2@02 Archery_1@03")]
    [InlineData(24 * 7, "Archery_2@01 Archery_2@02 Archery_2@03")]
    public void ABudgetBuysArchersForTheBackRowFromItsMiddle(int budget, string expected)
    {
        Catalogue.SetArchery(baseDamage: 24, baseHealth: 1);
        var matrix = ZapBoard.Matrix([]);

        Levels.SetArcheryOnBoard(budget, matrix);

        var placed = ZapBoard.Cells().Where(cell => matrix[cell.Row, cell.Column] is not null)
            .Select(cell => new CardLevelUser(cell.Row, cell.Column, matrix[cell.Row, cell.Column]!));
        Assert.Equal(expected, Battle.Describe(placed));
    }

    [Fact]
    public void RandomLevelsGrowWithTheirBudgetAndKeepArchersBehind()
    {
        BoardInfo[] boards = [.. new[] { 10, 40, 160 }.Select(level => Levels.SetLevelInfo(level, difficultyValue: 3))];

        Assert.Equal(boards, boards.OrderBy(Worth));
        Assert.All(boards.SelectMany(board => board.CardsLevelCom),
            card => Assert.Equal(card.Cards.StartsWith("Archery"), card.column == 0));
    }

    /// <summary>In level-1 cards.</summary>
    private static int Worth(BoardInfo board) => board.CardsLevelCom.Sum(card => 1 << (CardNames.LevelOf(card.Cards) - 1));

    /// <summary>
    /// A level's column and row change places here, so its column 0 becomes row 0, the archers'
    /// row.
    /// </summary>
    private static string Describe(BoardInfo board) =>
        Battle.Describe(board.CardsLevelCom.Select(card => new CardLevelUser(card.column, card.row, card.Cards)));
}
