using System.Globalization;

namespace Nubbo.GameServices;

public static class QTime
{
    public static long CurrentTimeMillis() => Time.WallClock.GetUtcNow().ToUnixTimeMilliseconds();

    public static long CurrentTimeSec() => Time.WallClock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>A monotonic count of nanoseconds from an arbitrary origin, in steps of 100.</summary>
    public static long NanoTime() => Time.WallClock.GetElapsedTime(0).Ticks * TimeSpan.NanosecondsPerTick;

    public static string DateToString(DateTime date) => date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static DateTime StringToDate(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
}
