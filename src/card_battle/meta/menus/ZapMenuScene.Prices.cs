namespace Nubbo.CardBattle;

// Every amount of coins in the game follows from the two prices. Stored games rely on the exact single-precision results.
public abstract partial class ZapMenuScene
{
    public const long FirstPrice = 5;
    public const string WarriorCountKey = "buyWarriorBtnCountClick";
    public const string ArcheryCountKey = "buyArcheryBtnCountClick";

    /// <summary>The price that follows <paramref name="coin"/> once <paramref name="x"/> cards have been bought.</summary>
    public static long UpgradeCoin(long coin, int x)
    {
        var factor = 1 / ((x + 1f) * 0.25f) + 1;
        return long.CreateSaturating((double)(factor * coin));
    }

    /// <summary>The lower of the two prices.</summary>
    public static long BonusCoinChess() =>
        Math.Min(LevelManagement.Instance.LoadCoinOfBuyArchery(FirstPrice), LevelManagement.Instance.LoadCoinOfBuyWarrior(FirstPrice));

    /// <summary>Twice the total of the next <paramref name="step"/> / 2 prices, counted from the lower price and the lower count.</summary>
    public static long MustEarnCoin(int step)
    {
        var price = BonusCoinChess();
        var count = Math.Min(Preferences.GetInt(ArcheryCountKey), Preferences.GetInt(WarriorCountKey));
        var total = 0L;
        for (var i = 1; i <= step / 2; i++)
        {
            price = UpgradeCoin(price, count + i);
            total = Coins.Add(total, price);
        }

        return Coins.Times(total, 2);
    }
}
