namespace Nubbo.Framework;

public static class ZorNumber
{
    /// <summary>1234 is "1.23K". A quotient that had to be rounded keeps both decimals, so 1999 is "2.00K" and 2000 is "2K".</summary>
    public static string FomatCoin(long coinCount) => coinCount switch
    {
        < 1_000 => coinCount.ToString(),
        < 1_000_000 => Shorten(coinCount, 1_000, "K"),
        < 1_000_000_000 => Shorten(coinCount, 1_000_000, "M"),
        _ => Shorten(coinCount, 1_000_000_000, "B"),
    };

    private static string Shorten(decimal count, decimal divisor, string suffix) => decimal.Round(count / divisor, 2) + suffix;
}
