/*
 * Maps a culture to one of the game's languages and builds the command line option that lets the
 * player name another.
 */
using System.CommandLine;
using System.Globalization;

namespace Nubbo.Desktop;

public static class Languages
{
    /// <summary>
    /// The help text, the parser and the error message share this list, which leaves out Unknown.
    /// </summary>
    private static readonly SystemLanguage[] Offered = [.. Enum.GetValues<SystemLanguage>().Except([SystemLanguage.Unknown])];

    /// <summary>
    /// Only the two-letter code counts, so pt-BR and pt-PT both give Portuguese, and an unlisted
    /// code such as fr gives English.
    /// </summary>
    public static SystemLanguage Of(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "ja" => SystemLanguage.Japanese,
        "ko" => SystemLanguage.Korean,
        "zh" => SystemLanguage.Chinese,
        "es" => SystemLanguage.Spanish,
        "pt" => SystemLanguage.Portuguese,
        "vi" => SystemLanguage.Vietnamese,
        _ => SystemLanguage.English,
    };

    public static Option<SystemLanguage> CreateOption(SystemLanguage fallback) => new("--language")
    {
        Description = $"One of {string.Join(", ", Offered)}.",
        HelpName = "NAME",
        DefaultValueFactory = _ => fallback,
        CustomParser = result =>
        {
            var name = result.Tokens.Single().Value;
            // Comparing names turns away "3" and "Unknown", which Enum.Parse would accept.
            var index = Array.FindIndex(Offered, language => name.Equals(language.ToString(), StringComparison.OrdinalIgnoreCase));
            if (index >= 0)
                return Offered[index];

            // The error keeps the command's action from running, so the value returned next is
            // never played with.
            result.AddError($"Unknown language '{name}'. The languages are {string.Join(", ", Offered)}.");
            return fallback;
        },
    };
}
