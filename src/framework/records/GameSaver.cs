/*
 * Forwards typed gets and sets to the table of that type in PlayerPrefs, which creates a missing
 * key when it is read. The typed calls touch PlayerPrefs alone, while both Delete overloads also
 * clear the engine's separate Preferences.
 */
using Lumo;

namespace Utils;

/// <summary>The games' names for the operations of <see cref="PlayerPrefs"/>.</summary>
public static class GameSaver
{
    /// <summary>
    /// The first default sticks: GetInt("level", 3) on a missing key stores 3, so a later
    /// GetInt("level", 5) returns 3.
    /// </summary>
    public static int GetInt(string key, int defaultValue = 0) => PlayerPrefs.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => PlayerPrefs.SetInt(key, value);

    public static bool GetBoolean(string key, bool defaultValue = false) => PlayerPrefs.GetBool(key, defaultValue);

    public static void SetBoolean(string key, bool value) => PlayerPrefs.SetBool(key, value);

    public static ushort GetUnsignedShort(string key, ushort defaultValue = 0) => PlayerPrefs.GetUshort(key, defaultValue);

    public static void SetUnsignedShort(string key, ushort value) => PlayerPrefs.SetUshort(key, value);

    public static short GetShort(string key, short defaultValue = 0) => PlayerPrefs.GetShort(key, defaultValue);

    public static void SetShort(string key, short value) => PlayerPrefs.SetShort(key, value);

    public static float GetFloat(string key, float defaultValue = 0) => PlayerPrefs.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => PlayerPrefs.SetFloat(key, value);

    public static string GetString(string key, string defaultValue = "") => PlayerPrefs.GetString(key, defaultValue);

    public static void SetString(string key, string value) => PlayerPrefs.SetString(key, value);

    /// <exception cref="InvalidCastException">The key holds another type.</exception>
    public static T? GetObject<T>(string key) => PlayerPrefs.GetObject(key) is { } value ? (T)value : default;

    /// <summary>
    /// The value is stored as a plain object, so GetObject must ask for a type it can be cast to:
    /// an int set here and read as a long throws.
    /// </summary>
    public static void SetObject<T>(string key, T value) => PlayerPrefs.SetObject(key, value);

    /// <summary>
    /// Looks in the tables of all types, and a key that was only read counts too, because reading
    /// created it.
    /// </summary>
    public static bool Exists(string key) => PlayerPrefs.Exists(key);

    /// <summary>From the engine's <see cref="Preferences"/> too.</summary>
    public static void Delete(string key)
    {
        // Removes the key from each typed table, so an int and a string under one name both go.
        PlayerPrefs.DeleteKey(key);
        Preferences.Delete(key);
    }

    /// <summary>Empties the engine's <see cref="Preferences"/> too.</summary>
    public static void Delete()
    {
        PlayerPrefs.DeleteAll();
        Preferences.DeleteAll();
    }
}
