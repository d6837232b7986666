namespace Nubbo.CardBattle;

/// <summary>Sums of coins, which stop at the end of the 64-bit range and never wrap round.</summary>
public static class Coins
{
    public static long Add(long coins, long more) => long.CreateSaturating((Int128)coins + more);

    public static long Times(long coins, long factor) => long.CreateSaturating((Int128)coins * factor);
}
