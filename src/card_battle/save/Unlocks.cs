/*
 * Stores each unlock as an integer preference where nonzero means unlocked, with maps sharing the
 * cards' key space, so that map 3 is kept under Map3IsUnlock.
 */
namespace Nubbo.CardBattle;

/// <summary>The cards and arenas that the player has been shown.</summary>
public static class Unlocks
{
    public static bool HasCard(string name) => Preferences.GetInt(KeyOf(name)) != 0;

    public static void AddCard(string name) => Preferences.SetInt(KeyOf(name), 1);

    public static bool HasMap(int index) => HasCard(NameOfMap(index));

    public static void AddMap(int index) => AddCard(NameOfMap(index));

    private static string KeyOf(string name) => name + "IsUnlock";

    private static string NameOfMap(int index) => $"Map{index}";
}
