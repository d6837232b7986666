/*
 * Builds card names from a kind and a level and reads the level back; both directions rely on the
 * same "_" separator.
 */
using System.Globalization;

namespace Nubbo.CardBattle;

/// <summary>A card's name is its kind, "_" and its level.</summary>
public static class CardNames
{
    public const string Warrior = "Warrior";
    public const string Archery = "Archery";
    public const string Boss = "Boss";

    public const int TopWarriorLevel = 13;
    public const int TopArcheryLevel = 11;
    public const int TopBossLevel = 5;

    public const string FirstWarrior = Warrior + "_1";
    public const string FirstArchery = Archery + "_1";

    public static string Of(string kind, int level) => string.Create(CultureInfo.InvariantCulture, $"{kind}_{level}");

    /// <summary>
    /// "Warrior_12" splits into "Warrior" and "12" and gives 12. A name without "_" throws.
    /// </summary>
    public static int LevelOf(string name) => int.Parse(name.Split('_')[1], CultureInfo.InvariantCulture);
}
