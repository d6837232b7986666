namespace Lumo;

/// <summary>A calendar stamp, or a duration whose years have 365 days and whose months have 30.</summary>
public record struct DateTime(int Year, int Month, int Day, int Hour, int Minute, int Second)
{
    private const long PerMinute = 60;
    private const long PerHour = 60 * PerMinute;
    private const long PerDay = 24 * PerHour;
    private const long PerMonth = 30 * PerDay;
    private const long PerYear = 365 * PerDay;

    /// <summary>Drops fractions of a second. Of a negative total only the year is negative.</summary>
    public DateTime(double totalSeconds) : this((int)Math.Floor(totalSeconds / PerYear), 0, 0, 0, 0, 0)
    {
        var rest = (long)(totalSeconds - Year * PerYear);
        Month = (int)Math.DivRem(rest, PerMonth, out rest);
        Day = (int)Math.DivRem(rest, PerDay, out rest);
        Hour = (int)Math.DivRem(rest, PerHour, out rest);
        Minute = (int)Math.DivRem(rest, PerMinute, out rest);
        Second = (int)rest;
    }

    public DateTime(System.DateTime date) : this(date.Year, date.Month, date.Day, date.Hour, date.Minute, date.Second)
    {
    }

    public readonly double TotalSeconds => Year * PerYear + Month * PerMonth + Day * PerDay + SecondOfDay;
    public readonly double TotalMinutes => TotalSeconds / PerMinute;
    public readonly double TotalHour => TotalSeconds / PerHour;

    private readonly long SecondOfDay => Hour * PerHour + Minute * PerMinute + Second;

    public static implicit operator DateTime(System.DateTime date) => new(date);

    public static DateTime operator -(DateTime a, DateTime b) => new(a.TotalSeconds - b.TotalSeconds);

    /// <summary>Whether the date lies before today's on the local calendar.</summary>
    public readonly bool IsTheDayPassed()
    {
        var now = Time.WallClock.GetLocalNow();
        return (Year, Month, Day).CompareTo((now.Year, now.Month, now.Day)) < 0;
    }

    /// <summary>In hours, minutes and seconds: 24 hours at midnight.</summary>
    public readonly DateTime TimeUntilNextDay()
    {
        var left = PerDay - SecondOfDay;
        return new(0, 0, 0, (int)(left / PerHour), (int)(left % PerHour / PerMinute), (int)(left % PerMinute));
    }

    public override readonly string ToString() => "{0}/{1}/{2}/{3}:{4}:{5}".format(Day, Month, Year, Hour, Minute, Second);
}
