using System.Globalization;

namespace Nubbo.Chapter;

/// <summary>How many toys the gate asks for after each chapter, and which of those prices have been paid.</summary>
public sealed class AdsItemPassSystem : Asset
{
    private const string SaveKey = "AdsItemPassSystem";

    public List<AdsItemInfo> ListAdsItemPass = [];

    /// <summary>The list as it was before the saved text was loaded, by kind.</summary>
    public Dictionary<string, AdsItemInfo> AdsItemPassHashtable = [];

    /// <summary>The one that every scene is wired to.</summary>
    public static AdsItemPassSystem Shared => Resources.Require<AdsItemPassSystem>(nameof(AdsItemPassSystem));

    public void CreateHashTable()
    {
        ListAdsItemPass.ForEach(requirement => AdsItemPassHashtable.TryAdd(requirement.ID, requirement));
        TakeDataFromPlayerPref();
    }

    public void TakeDataFromPlayerPref() => ListAdsItemPass = Preferences.Has(SaveKey)
        ? [.. Preferences.GetString(SaveKey).Split('/').Select(Parse).OfType<AdsItemInfo>()]
        : AdsItemManager.Instance.ListAdsItemPassDefault;

    public void SaveDataToPlayerPref() => Preferences.SetString(SaveKey, string.Concat(ListAdsItemPass.Select(Format)));

    public bool CheckAdsInfoContain(string id) => AdsItemPassHashtable.ContainsKey(id);

    public AdsItemInfo? GetAdsItemRequire(string id, int mapID) =>
        AdsItemPassHashtable.GetValueOrDefault(id) is { } requirement && requirement.MapRequired == mapID ? requirement : null;

    private static string Format(AdsItemInfo requirement) =>
        FormattableString.Invariant($"{requirement.ID},{requirement.Amount}|{requirement.MapRequired}/");

    private static AdsItemInfo? Parse(string piece) =>
        piece.Split(',') is [var id, var numbers]
        && numbers.Split('|') is [var count, var index, ..]
        && int.TryParse(count, CultureInfo.InvariantCulture, out var amount)
        && int.TryParse(index, CultureInfo.InvariantCulture, out var map)
            ? new(id, amount, map)
            : null;
}
