using System.Globalization;

namespace Nubbo.Chapter;

/// <summary>The toys that the player owns. Whatever asks first, the saved toys are loaded before it is answered.</summary>
public sealed class AdsItemInfoSystem : Asset
{
    /// <summary>Far beyond what play can gather. A damaged save is read as no more, so that sums can't overflow.</summary>
    public const int MostOfAKind = 999_999;

    private const string SaveKey = "AdsItemInfoSystem";

    /// <summary>One record for each kind, in the order of first collection. Read it through <see cref="GetAllAdsItemInfos"/>.</summary>
    public List<AdsItemInfo> AdsItemInfos = [];

    public Dictionary<string, AdsItemInfo> AdsItemInfoHashtable = [];
    public Action<AdsItemInfoSystem>? OnAdsItemInfoChangedUI;
    public Action<AdsItemInfoSystem>? OnCollectUI;

    private bool _isLoaded;

    /// <summary>The one that every scene is wired to.</summary>
    public static AdsItemInfoSystem Shared => Resources.Require<AdsItemInfoSystem>(nameof(AdsItemInfoSystem));

    public void CreateHashTable(bool isFirst)
    {
        FillTable();
        if (isFirst)
            TakeDataFromPlayerPref();
        OnAdsItemInfoChangedUI?.Invoke(this);
    }

    public void TakeDataFromPlayerPref()
    {
        _isLoaded = true;
        if (!Preferences.Has(SaveKey))
            return;

        AdsItemInfos.Clear();
        AdsItemInfoHashtable.Clear();
        foreach (var piece in Preferences.GetString(SaveKey).Split('|'))
        {
            if (piece.Split(',') is [var id, var count] && int.TryParse(count, CultureInfo.InvariantCulture, out var amount))
                AdsItemInfos.Add(new(id, Math.Clamp(amount, 0, MostOfAKind)));
        }

        FillTable();
    }

    public void SaveDataToPlayerPref() =>
        Preferences.SetString(
            SaveKey, string.Concat(GetAllAdsItemInfos().Select(toys => FormattableString.Invariant($"{toys.ID},{toys.Amount}|"))));

    public void AddToAdsItemInfos(string id, int amount)
    {
        LoadOnce();
        if (AdsItemInfoHashtable.Count == 0)
            CreateHashTable(isFirst: false);

        if (GetAdsItem(id) is { } owned)
            owned.Amount += amount;
        else
            AdsItemInfos.Add(AdsItemInfoHashtable[id] = new(id, amount));

        OnCollectUI?.Invoke(this);
        PublishChange();
    }

    public void MinusAdsItemInfos(string id, int amount)
    {
        if (GetAdsItem(id) is { } owned && (owned.Amount -= amount) <= 0)
        {
            AdsItemInfoHashtable.Remove(id);
            AdsItemInfos.Remove(owned);
        }

        PublishChange();
    }

    public AdsItemInfo? GetAdsItem(string id)
    {
        LoadOnce();
        return AdsItemInfoHashtable.GetValueOrDefault(id);
    }

    public bool CheckAdsInfoContain(string id) => GetAdsItem(id) is not null;

    public List<AdsItemInfo> GetAllAdsItemInfos()
    {
        LoadOnce();
        return AdsItemInfos;
    }

    private void LoadOnce()
    {
        if (!_isLoaded)
            TakeDataFromPlayerPref();
    }

    private void FillTable() => AdsItemInfos.ForEach(toys => AdsItemInfoHashtable.TryAdd(toys.ID, toys));

    private void PublishChange()
    {
        OnAdsItemInfoChangedUI?.Invoke(this);
        SaveDataToPlayerPref();
        TakeDataFromPlayerPref();
    }
}
