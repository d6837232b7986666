namespace Nubbo.CardBattle;

public sealed partial class ZapLevelManager
{
    /// <summary>The level-1 cards that each level gains, half of them archers.</summary>
    private const int UsualStep = 10;

    /// <summary>The same for the first level of an arena, from the third arena on.</summary>
    private const int ArenaStep = 15;

    /// <summary>Replaces the table by one in which each level has grown from the last.</summary>
    /// <param name="difficultyValue">Has no effect: every table grows by the same steps.</param>
    public void GenerateLevels(int numberOfLevel, float difficultyValue = 0)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(numberOfLevel, 1);
        LevelInfos = new BoardInfo[numberOfLevel];
        LevelInfos[0] = BaseBoard;
        for (var level = 1; level < numberOfLevel; level++)
        {
            var opensArena = level % ZapMapInfoSystem.LevelsPerMap == 0;
            var step = opensArena && level > ZapMapInfoSystem.LevelsPerMap ? ArenaStep : UsualStep;
            var half = (int)MathF.Round(step * 0.5f, MidpointRounding.ToEven);
            LevelInfos[level] = SetLevelInfo(LevelInfos[level - 1], half, half);
            if (opensArena)
                LogStrength(level);
        }
    }

    /// <summary>The board that comes of adding that many level-1 archers and warriors to another, merging as it goes.</summary>
    public BoardInfo SetLevelInfo(BoardInfo baseBoard, int stepArchive, int stepWarrior)
    {
        var board = new BoardInfo { CardsLevelCom = MergeBoard(baseBoard.CardsLevelCom) };
        Grow(board, CardNames.Archery, CardNames.TopArcheryLevel, stepArchive);
        Grow(board, CardNames.Warrior, CardNames.TopWarriorLevel, stepWarrior);
        return board;
    }

    /// <summary>A copy in which no two cards merge any more. A merged card keeps the cell of the earlier of its pair.</summary>
    public List<CardLevel> MergeBoard(List<CardLevel> listCard)
    {
        var cards = listCard.ConvertAll(card => card.Copy());
        for (var i = 0; i < cards.Count; i++)
        {
            var name = cards[i].Cards;
            var twin = cards.FindIndex(i + 1, other => other.Cards == name);
            if (twin < 0 || ZapMergeSystem.Merge(name, name) is not { } merged)
                continue;

            cards.RemoveAt(twin);
            cards[i].Cards = merged;
        }

        return cards.Count < listCard.Count ? MergeBoard(cards) : cards;
    }

    /// <returns>False when the board is full.</returns>
    public static bool AddCard(string cardName, BoardInfo board)
    {
        var matrix = board.ToMatrix();
        foreach (var (row, column) in ZapBoard.Cells())
        {
            if (matrix[row, column] is not null)
                continue;

            board.CardsLevelCom.Add(new(cardName, row, column));
            return true;
        }

        return false;
    }

    /// <returns>False when the board has no such card.</returns>
    public static bool AutoLevelUp(string cardName, string cardNameUp, BoardInfo board)
    {
        var card = board.CardsLevelCom.Find(card => card.Cards == cardName);
        card?.Cards = cardNameUp;
        return card is not null;
    }

    private static void RaiseWeakest(BoardInfo board, string kind, int topLevel)
    {
        for (var level = 1; level < topLevel; level++)
        {
            if (AutoLevelUp(CardNames.Of(kind, level), CardNames.Of(kind, level + 1), board))
                return;
        }
    }

    private void Grow(BoardInfo board, string kind, int topLevel, int steps)
    {
        for (var step = 0; step < steps; step++)
        {
            if (!AddCard(CardNames.Of(kind, 1), board))
                RaiseWeakest(board, kind, topLevel);
            board.CardsLevelCom = MergeBoard(board.CardsLevelCom);
        }
    }

    private void LogStrength(int level)
    {
        var damage = totalDamage(LevelInfos[level]);
        Log.Info($"total health{totalHealth(LevelInfos[level]) / 2}");
        Log.Info($"totalDamage: level {level} ___ {damage / 2}____{damage - totalDamage(LevelInfos[level - 1])}");
    }
}
