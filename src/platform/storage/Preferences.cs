namespace Nubbo.Platform;

/// <summary>
/// Small values by key, kept across runs. A key holds one value of one type: read as another it gives the default.
/// Changes reach the disk by themselves within a second. Safe to call from any thread.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static PreferenceStore Store => Engine.Current.Preferences;

    public static bool Has(string key) => Store.Get(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key) as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Set(key, null);

    /// <summary>Moves a value that can't be understood to a key beside its own, as <see cref="SafeFile.SetAside"/> does a file.</summary>
    public static void SetAside(string key)
    {
        if (Store.Get(key) is not { } value)
            return;

        var aside = key + ".damaged";
        for (var number = 2; Has(aside); number++)
            aside = $"{key}.damaged{number}";

        Store.Set(aside, value);
        Delete(key);
        Log.Warning($"The preference \"{key}\" could not be read and has been kept as \"{aside}\".");
    }

    public static void DeleteAll() => Store.Clear();
}
