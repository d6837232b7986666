namespace Nubbo.CardBattle;

public sealed class ZapCardInfo
{
    public string Name = "";
    public string NickName = "";

    /// <summary>True for bosses too.</summary>
    public bool IsWarrior = true;

    public string Describe = "";
    public Sprite Icon;

    /// <summary>The resource path of the card's template.</summary>
    public string Address = "Cards/";

    public string Title => Name;
}

/// <summary>The card catalogue. Each kind is listed from level 1 upwards.</summary>
public sealed class ZapCardInfoSystem : Asset
{
    public List<ZapCardInfo> CardInfos = [];

    /// <summary>How much stronger each level is than the last, for the authoring operations.</summary>
    public float StrengthRatio;

    private readonly Dictionary<string, ZapCardInfo> CardInfoTable = [];

    public string? GetCardAddress(string name) => GetCardInfo(name)?.Address;

    public ZapCardInfo? GetCardInfo(string name)
    {
        if (CardInfoTable.Count == 0)
            CreateHashTable();
        return CardInfoTable.GetValueOrDefault(name);
    }

    /// <summary>None for a name without a row, or whose address holds no card.</summary>
    public ZapCard? LoadTemplate(string? name) =>
        name is not null && GetCardAddress(name) is { } address ? Resources.Load<ZapCard>(address) : null;

    public void CreateHashTable()
    {
        foreach (var row in CardInfos)
            CardInfoTable[row.Name] = row;
    }

    public int GetStrongestWarrior() => CountLeadingUnlocked(GetWarriorList());

    public int GetStrongestArchery() => CountLeadingUnlocked(GetArcheryList());

    /// <summary>Bosses have no unlock ladder of their own, and go by the warriors'.</summary>
    public int GetStrongestBoss() => GetStrongestWarrior();

    /// <summary>The warriors' templates, without the bosses.</summary>
    public List<ZapCard> GetWarriorList() => [.. Templates(isWarrior: true).Where(card => card is not ZapBoss)];

    public List<ZapCard> GetArcheryList() => [.. Templates(isWarrior: false)];

    public void SetWarrior(int baseDamage, int baseHealth)
    {
        var warriors = GetWarriorList();
        Log.Info($"{warriors.Count}");
        Scale(warriors, baseDamage, baseHealth);
    }

    public void SetArchery(int baseDamage, int baseHealth) => Scale(GetArcheryList(), baseDamage, baseHealth);

    /// <summary>The value after that many levels, truncated at each.</summary>
    public int ReturnValue(int value, int count)
    {
        for (var step = 0; step < count; step++)
            value = (int)(value * StrengthRatio);
        return value;
    }

    private static int CountLeadingUnlocked(List<ZapCard> cards) =>
        Math.Max(1, cards.TakeWhile(card => Unlocks.HasCard(card.Name)).Count());

    private IEnumerable<ZapCard> Templates(bool isWarrior) =>
        CardInfos.Where(row => row.IsWarrior == isWarrior).Select(row => Resources.Load<ZapCard>(row.Address)).OfType<ZapCard>();

    private void Scale(List<ZapCard> cards, int baseDamage, int baseHealth)
    {
        foreach (var (steps, card) in cards.Index())
            (card.Damage, card.MaxHealth, card.Health) = (ReturnValue(baseDamage, steps), ReturnValue(baseHealth, steps), 0);
    }
}
