/*
 * Turns the card battle's objects into JSON texts and back through FieldJson, wrapping each list
 * in a root object because the texts hold named fields and not bare arrays.
 */
namespace Nubbo.CardBattle;

/// <summary>Builds the card battle's JSON texts.</summary>
public sealed class ZapJson : Component
{
    public static ZapJson Instance { get; private set; }

    public string CreateUserDataJsonFromBoard(List<CardLevelUser> cardsLevelPlayerData) =>
        FieldJson.Write(new GameData(cardsLevelPlayerData));

    /// <summary>The request to the matching service.</summary>
    public string CreateBoardJsonFromData(string userName, string?[,] matrix)
    {
        // Empty cells are left out, so each card carries its own row and column. The matrix must
        // cover each cell that ZapBoard.Cells yields, or the indexing throws.
        var cards =
            from cell in ZapBoard.Cells()
            let name = matrix[cell.Row, cell.Column]
            where !string.IsNullOrEmpty(name)
            select new Card(name, cell.Row, cell.Column);
        return FieldJson.Write(new Root(new(userName, [.. cards])));
    }

    public string CreateDailyDataJson(List<DailyRewards> dailyRewardsDatas) => FieldJson.Write(new DailyRewardData(dailyRewardsDatas));

    /// <summary>
    /// Catches nothing, so a text that fails to parse is the caller's to handle.
    /// </summary>
    public List<DailyRewards> DailyRewardsFromJsonFile(string jsonFile) => FieldJson.Read<DailyRewardData>(jsonFile).DailyRewardsDatas;

    protected override void WhenCreated() => Instance = this;
}

/// <summary>Marks the object that holds the board's store.</summary>
public sealed class ZapStoreUserBoard : Component;
