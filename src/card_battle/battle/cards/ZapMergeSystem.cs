namespace Nubbo.CardBattle;

public sealed class ZapMergeInfo
{
    /// <summary>The card that the merge makes.</summary>
    public string ReturnCard3Name = "";

    /// <summary>The dragged card.</summary>
    public string Card1Name = "";

    /// <summary>The card that it is dropped on.</summary>
    public string Card2Name = "";
}

/// <summary>The merge table. Its pairs are ordered: a row for (A, B) does not serve (B, A).</summary>
public sealed class ZapMergeSystem : Asset
{
    public List<ZapMergeInfo> MergeInfos = [];

    private readonly Dictionary<(string Dragged, string Under), string> MergeInfoTable = [];

    public string? Merge(ZapCard card1, ZapCard card2) => Merge(card1.Name, card2.Name);

    /// <returns>The name of the merged card, or none when the two don't merge.</returns>
    public string? Merge(string card1Name, string card2Name)
    {
        if (MergeInfoTable.Count == 0)
            CreateHashTable();
        return MergeInfoTable.GetValueOrDefault((card1Name, card2Name));
    }

    public void CreateHashTable()
    {
        foreach (var row in MergeInfos)
            MergeInfoTable[(row.Card1Name, row.Card2Name)] = row.ReturnCard3Name;
    }
}
