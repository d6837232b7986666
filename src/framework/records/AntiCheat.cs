using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Utils;

/// <summary>
/// Preferences with a checksum beside each, so that one edited by hand reads as 0 or as an empty text. A value that has no
/// checksum yet is trusted, and gets one at its first read.
/// </summary>
public static class AntiCheat
{
    public const string CHECKSUM_KEY = "CHECKSUM_";

    /// <summary>Mixed into every checksum, unless the framework's settings name another.</summary>
    public const string PRIVATE_KEY = "brass-pier-7Qx24k";

    /// <summary>A missing key gives the default and is not created.</summary>
    public static int GetInt(string key, int defaultValue = 0)
    {
        if (!GameSaver.Exists(key))
            return defaultValue;

        var value = GameSaver.GetInt(key);
        return IsGenuine(key, TextOf(value)) ? value : 0;
    }

    public static void SetInt(string key, int value)
    {
        GameSaver.SetInt(key, value);
        Seal(key, TextOf(value));
    }

    /// <inheritdoc cref="GetInt"/>
    public static string GetString(string key, string defaultValue = "")
    {
        if (!GameSaver.Exists(key))
            return defaultValue;

        var value = GameSaver.GetString(key);
        return IsGenuine(key, value) ? value : "";
    }

    public static void SetString(string key, string value)
    {
        GameSaver.SetString(key, value);
        Seal(key, value);
    }

    public static void SetBool(string key, bool value) => throw new NotImplementedException("Only ints and texts can be guarded.");

    public static void RemoveKey(string key)
    {
        foreach (var stored in (ReadOnlySpan<string>)[key, CHECKSUM_KEY + key])
        {
            if (GameSaver.Exists(stored))
                GameSaver.Delete(stored);
        }
    }

    /// <summary>The checksum, as upper-case hexadecimal pairs between hyphens.</summary>
    public static string md5(string key, string value) =>
        BitConverter.ToString(MD5.HashData(Encoding.ASCII.GetBytes(key + Lumo.Device.Required.checksumKey + value)));

    private static bool IsGenuine(string key, string value)
    {
        if (!GameSaver.Exists(CHECKSUM_KEY + key))
            Seal(key, value);
        if (GameSaver.GetString(CHECKSUM_KEY + key) == md5(key, value))
            return true;

        Log.Warning("Hacked");
        return false;
    }

    private static void Seal(string key, string value) => GameSaver.SetString(CHECKSUM_KEY + key, md5(key, value));

    private static string TextOf(int value) => value.ToString(CultureInfo.InvariantCulture);
}
