/*
 * Gives each colour id, 0 to 3, its sound and the name that is looked up for the player's
 * language.
 */
namespace Nubbo.Chapter;

/// <summary>The colour game's colours, by id.</summary>
public static class GameColors
{
    public static IReadOnlyList<(string Name, string Sound)> All { get; } =
    [
        ("BLUE", ChapterSounds.Blue),
        ("GREEN", ChapterSounds.Green),
        ("RED", ChapterSounds.Red),
        ("YELLOW", ChapterSounds.Yellow),
    ];

    public static bool Has(int id) => id >= 0 && id < All.Count;
}
