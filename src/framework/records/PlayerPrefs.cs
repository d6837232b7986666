/*
 * Passes each static call to the table of its type in the single record, which is opened at the
 * first use. Getters and setters touch one table, so the same key can hold an int and a string
 * side by side. Exists, DeleteKey and DeleteAll go through Tables and so cover all types at once.
 */
using Lumo.PrefsType;

namespace Lumo;

/// <summary>
/// Values by key, one table for each type, all in one record. Reading a missing key creates it with the caller's default.
/// Nothing here saves: the record store does, at quit and at pauses.
/// </summary>
public sealed class PlayerPrefs : Serializable<PlayerPrefs>
{
    public ObjectPrefs Object = new();
    public UshortPrefs Ushort = new();
    public ShortPrefs Short = new();
    public IntPrefs Int = new();
    public FloatPrefs Float = new();
    public BoolPrefs Bool = new();
    public StringPrefs String = new();
    public QuaternionPrefs Quaternion = new();
    public Vector2Prefs Vector2 = new();
    public Vector3Prefs Vector3 = new();
    public SpritePrefs Sprite = new();
    public ColorPrefs Color = new();
    public Color32Prefs Color32 = new();

    /// <summary>
    /// A table missing from this list would be skipped by Exists and by both deletions. The array
    /// is built once, so a table field must not be replaced after that.
    /// </summary>
    private ITable[] Tables =>
        field ??= [Object, Ushort, Short, Int, Float, Bool, String, Quaternion, Vector2, Vector3, Sprite, Color, Color32];

    /// <summary>
    /// Without a default, a missing key is created holding null, and Exists is true for it from
    /// then on.
    /// </summary>
    public static object? GetObject(string key, object? defaultValue = null) => instance.Object.GetOrCreate(key, defaultValue);

    public static void SetObject(string key, object? value) => instance.Object.Set(key, value);

    public static ushort GetUshort(string key, ushort defaultValue = 0) => instance.Ushort.GetOrCreate(key, defaultValue);

    public static void SetUshort(string key, ushort value) => instance.Ushort.Set(key, value);

    public static short GetShort(string key, short defaultValue = 0) => instance.Short.GetOrCreate(key, defaultValue);

    public static void SetShort(string key, short value) => instance.Short.Set(key, value);

    public static int GetInt(string key, int defaultValue = 0) => instance.Int.GetOrCreate(key, defaultValue);

    /// <summary>
    /// Adds the key if it is missing, then overwrites its value. A string under the same key stays
    /// as it was.
    /// </summary>
    public static void SetInt(string key, int value) => instance.Int.Set(key, value);

    public static float GetFloat(string key, float defaultValue = 0) => instance.Float.GetOrCreate(key, defaultValue);

    public static void SetFloat(string key, float value) => instance.Float.Set(key, value);

    public static bool GetBool(string key, bool defaultValue = false) => instance.Bool.GetOrCreate(key, defaultValue);

    public static void SetBool(string key, bool value) => instance.Bool.Set(key, value);

    public static string GetString(string key, string defaultValue = "") => instance.String.GetOrCreate(key, defaultValue);

    public static void SetString(string key, string value) => instance.String.Set(key, value);

    /// <summary>In any table.</summary>
    public static bool Exists(string key) => instance.Tables.Any(table => table.HasKey(key));

    /// <summary>From every table.</summary>
    public static void DeleteKey(string key) => instance.Tables.forEach(table => table.Delete(key));

    /// <summary>
    /// Empties the tables but keeps the objects, so the cached array stays valid.
    /// </summary>
    public static void DeleteAll() => instance.Tables.forEach(table => table.Clear());
}
