using System.Globalization;

namespace Nubbo.Platform;

/// <summary>Wall-clock times in the preferences, to the second, in a form that outlasts a change of culture or time zone.</summary>
public static class StoredTime
{
    private const string Form = "yyyy-MM-dd HH:mm:ss zzz";

    public static DateTimeOffset Now => Time.WallClock.GetLocalNow();

    public static void Write(string key, DateTimeOffset time) =>
        Preferences.SetString(key, time.ToString(Form, CultureInfo.InvariantCulture));

    /// <summary>
    /// Also reads the local times in the culture's own form that older versions wrote. An absent time is now. So is an
    /// unreadable one, which is replaced: a wait that counts from it would otherwise never end.
    /// </summary>
    public static DateTimeOffset Read(string key)
    {
        if (!Preferences.Has(key))
            return Now;

        var text = Preferences.GetString(key);
        if (DateTimeOffset.TryParseExact(text, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time))
            return time;
        if (DateTimeOffset.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.AssumeUniversal, out time)
            && time.Year is > 1 and < 9999)
            return new(time.DateTime, Time.WallClock.LocalTimeZone.GetUtcOffset(time.DateTime));

        Write(key, Now);
        return Now;
    }
}
