using System.Globalization;

namespace Nubbo.CardBattle;

/// <summary>Amounts of coins in the preferences. They outgrow 32 bits, so they are kept as decimal text.</summary>
public static class StoredCoins
{
    public const string PurseKey = "UserCurrentCoin";
    public const string WarriorPriceKey = "CoinToBuyWarrior";
    public const string ArcheryPriceKey = "CoinToBuyArchery";

    /// <summary>The player's coins.</summary>
    public static long Purse
    {
        get => Read(PurseKey, 0);
        set => Write(PurseKey, value);
    }

    /// <summary>Leaves the key as sound text: an older install's integer, or else the fallback, replaces what doesn't parse.</summary>
    public static long Read(string key, long fallback)
    {
        if (long.TryParse(Preferences.GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var coins))
            return coins;

        var isInteger = Preferences.GetInt(key, 0) == Preferences.GetInt(key, 1);
        if (!isInteger)
            Preferences.SetAside(key);
        return Write(key, isInteger ? Preferences.GetInt(key) : fallback);
    }

    public static long Write(string key, long coins)
    {
        Preferences.SetString(key, coins.ToString(CultureInfo.InvariantCulture));
        return coins;
    }
}
