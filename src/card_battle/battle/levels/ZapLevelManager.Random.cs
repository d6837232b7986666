namespace Nubbo.CardBattle;

public sealed partial class ZapLevelManager
{
    private const int FirstBudget = 8;
    private const int LevelsPerBudgetRise = 5;
    private const float SmallestBudgetRise = 2;
    private const float LargestBudgetRise = 10000;

    private const int BackRow = 0;
    private const int MiddleRow = 1;
    private const int FrontRow = 2;

    private static readonly double[] ArcherShares = [0.3, 0.4, 0.5, 0.35];

    /// <summary>A row fills from its middle outwards; column 0 takes whatever is left.</summary>
    private static readonly int[] ColumnOrder = [2, 3, 1, 4];

    private static readonly Spending Archers =
        new(CardNames.FirstArchery, Slots: ZapBoard.Columns, Limit: 3, StopAfterNewCard: 2, StopAfterUpgrade: 3);

    private static readonly Spending Warriors =
        new(CardNames.FirstWarrior, Slots: 2 * ZapBoard.Columns, Limit: 4, StopAfterNewCard: 4, StopAfterUpgrade: null);

    /// <summary>A random board, bought from a budget of damage that grows with the level.</summary>
    public BoardInfo SetLevelInfo(int level, float difficultyValue)
    {
        var budget = FirstBudget;
        for (var i = 0; i < level; i++)
            budget += (int)(Math.Clamp(i / LevelsPerBudgetRise * difficultyValue, SmallestBudgetRise, LargestBudgetRise) * Rng.Range(4, 7));

        var matrix = ZapBoard.Matrix([]);
        var forArchers = (int)(budget * Rng.Pick(ArcherShares));
        SetArcheryOnBoard(forArchers, matrix);
        SetWarriorOnBoard(budget - forArchers, matrix);

        var board = new BoardInfo();
        foreach (var (row, column) in ZapBoard.Cells())
        {
            if (matrix[row, column] is { } name)
                board.CardsLevelCom.Add(new(name, row, column));
        }

        return board;
    }

    public void SetArcheryOnBoard(int damage, string?[,] matrix)
    {
        foreach (var name in Recruit(Archers, damage))
            SetRow(name, BackRow, matrix);
    }

    public void SetWarriorOnBoard(int damage, string?[,] matrix)
    {
        foreach (var (index, name) in Recruit(Warriors, damage).Index())
            SetRow(name, index < ZapBoard.Columns ? FrontRow : MiddleRow, matrix);
    }

    /// <summary>Merges in passes for as long as a pass merges more than <paramref name="mergeCount"/> cards.</summary>
    /// <returns>The number of merges in the last pass.</returns>
    public int Merge(string?[] cards, int mergeCount)
    {
        var merges = 0;
        for (var j = 0; j < cards.Length; j++)
        {
            for (var k = 0; k < cards.Length; k++)
            {
                if (k == j || cards[j] is not { } card || cards[k] is not { } other || ZapMergeSystem.Merge(card, other) is not { } merged)
                    continue;

                (cards[j], cards[k]) = (merged, null);
                merges++;
            }
        }

        return merges > Math.Max(mergeCount, 0) ? Merge(cards, mergeCount) : merges;
    }

    /// <param name="column">The board's row, as the level table names it.</param>
    public static void SetRow(string cardName, int column, string?[,] matrix) => matrix[column, CheckRow(column, matrix)] = cardName;

    /// <inheritdoc cref="SetRow"/>
    /// <returns>The place in that row for the next card.</returns>
    public static int CheckRow(int column, string?[,] matrix) => Array.Find(ColumnOrder, place => matrix[column, place] is null);

    private IEnumerable<string> Recruit(Spending kind, int budget)
    {
        var slots = new string?[kind.Slots];
        Spend(kind, budget, slots);
        Merge(slots, Rng.Range(3, 7));
        return slots.OfType<string>();
    }

    private void Spend(Spending kind, int budget, string?[] slots)
    {
        if (cardDamage(kind.FirstCard) <= 0)
            throw new InvalidOperationException($"{kind.FirstCard} does no damage, so no budget could ever be spent on it.");

        while (budget > kind.Limit)
        {
            for (var i = 0; i < slots.Length; i++)
            {
                var old = slots[i];
                var wanted = old is null ? kind.FirstCard : ZapMergeSystem.Merge(old, old);
                if (old is not null && wanted is not null && cardDamage(wanted) > budget)
                {
                    budget -= cardDamage(old);
                    break;
                }

                var card = slots[i] = wanted ?? old!;
                budget -= cardDamage(card);
                if (budget <= (old is null ? kind.StopAfterNewCard : kind.StopAfterUpgrade))
                    return;
            }
        }
    }

    /// <summary>How a budget is spent on one kind of card: passes begin above the limit, and end at once at or below a stop.</summary>
    private sealed record Spending(string FirstCard, int Slots, int Limit, int StopAfterNewCard, int? StopAfterUpgrade);
}
