using System.Text.RegularExpressions;

namespace Lumo;

/// <summary>An entry of a settings asset's list, which code asks for by the enumeration member that is named like its key.</summary>
public abstract partial class SettingsEntry
{
    public string key = "";

    /// <summary>The key as words: "SoundHit" is "Sound Hit".</summary>
    public string Title => WordBreaks().Replace(KeyOf(key), " ");

    internal static string KeyOf(string name) => (name.Length > 0 && char.IsAsciiDigit(name[0]) ? "_" : "") + NotInKeys().Replace(name, "");

    /// <summary>Fills an empty key. Always true.</summary>
    private protected bool NameAfter(string? name)
    {
        if (key == "" && name is not null)
            key = KeyOf(name);
        return true;
    }

    [GeneratedRegex("""(?<=['"])[sS]|[^a-zA-Z0-9]""")]
    private static partial Regex NotInKeys();

    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordBreaks();
}
