namespace Nubbo.CardBattle;

/// <summary>One enemy card. The level table names its axes the other way round from the boards.</summary>
public sealed class CardLevel(string name, int x, int y)
{
    /// <summary>The board's column.</summary>
    public int row = y;

    /// <summary>The board's row.</summary>
    public int column = x;

    /// <summary>The card's name.</summary>
    public string Cards = name;

    public CardLevel Copy() => new(Cards, column, row);
}

public sealed class BoardInfo
{
    public List<CardLevel> CardsLevelCom = [];

    public string?[,] ToMatrix() => ZapBoard.Matrix(CardsLevelCom.Select(card => (card.column, card.row, card.Cards)));
}

/// <summary>The level table. Its other halves are the designers' generators, which the game never runs.</summary>
public sealed partial class ZapLevelManager : Asset
{
    public ZapCardInfoSystem ZapCardInfoSystem;
    public ZapMergeSystem ZapMergeSystem;
    public BoardInfo[] LevelInfos = [];

    /// <summary>The board from which <see cref="GenerateLevels"/> starts.</summary>
    public BoardInfo BaseBoard = new();

    public int cardDamage(string name) => (int)TemplateOf(name).Damage;

    public int totalDamage(BoardInfo beforeUpdateBoardInfo)
    {
        var total = beforeUpdateBoardInfo.CardsLevelCom.Sum(card => cardDamage(card.Cards));
        Log.Info($"{total}");
        return total;
    }

    public int totalHealth(BoardInfo beforeUpdateBoardInfo) =>
        beforeUpdateBoardInfo.CardsLevelCom.Sum(card => (int)TemplateOf(card.Cards).MaxHealth);

    private ZapCard TemplateOf(string name) =>
        ZapCardInfoSystem.LoadTemplate(name) ?? throw new ArgumentException($"The catalogue has no card \"{name}\".", nameof(name));
}
