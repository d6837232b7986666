using System.Text.Json;

namespace Nubbo.CardBattle;

/// <summary>A player's name and board, as sent to the matching service and as answered by it.</summary>
public sealed class Root(Data data)
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public Data data = data;

    /// <returns>None for a text of another shape, or with a card outside the grid.</returns>
    public static Root? Parse(string json)
    {
        try
        {
            var root = JsonSerializer.Deserialize<Root>(json, Strict);
            return root?.data.Cards.TrueForAll(card => card is not null && ZapBoard.IsCell(card.row, card.column)) == true ? root : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

public sealed class Data(string name, List<Card> cards)
{
    public string name = name;
    public List<Card> Cards = cards;
}

public sealed class Card(string nameCard, int row, int column)
{
    public string nameCard = nameCard;
    public int row = row;
    public int column = column;
}
