namespace Nubbo.CardBattle;

/// <summary>One card of the player's saved board.</summary>
[Serializable]
public sealed class CardLevelUser(int row, int column, string cardsName)
{
    public int row = row;
    public int column = column;
    public string CardsName = cardsName;
}

/// <summary>The JSON form of the saved board.</summary>
public sealed class GameData(List<CardLevelUser> cardsLevelPlayerData)
{
    public List<CardLevelUser> CardsLevelPlayerData = cardsLevelPlayerData;
}
