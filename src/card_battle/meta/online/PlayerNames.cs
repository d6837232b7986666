using System.Globalization;
using System.Text;

namespace Nubbo.CardBattle;

/// <summary>What a player's name may hold, whether the player typed it or an opponent's came from the matching service.</summary>
public static class PlayerNames
{
    /// <summary>
    /// The name without control or format characters (which could turn the text around, hide parts of it or show as boxes),
    /// and without the spaces at its ends. Empty for a name that has nothing else.
    /// </summary>
    public static string Clean(string name) => string.Concat(name.EnumerateRunes().Where(IsLetterOfName)).Trim();

    /// <summary>The cleaned name without the characters that no font here can draw.</summary>
    public static string Drawable(string name) => string.Concat(Clean(name).EnumerateRunes().Where(Label.CanDraw)).Trim();

    private static bool IsLetterOfName(Rune letter) =>
        !Rune.IsControl(letter) && Rune.GetUnicodeCategory(letter) is not (UnicodeCategory.Format or UnicodeCategory.Surrogate
            or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator);
}
