/*
 * Holds the palettes from which ground, sky and trees take their colours, so that one value
 * recolours a whole scene. IsNight also swaps the sun for a moon and stars.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>The colours of one group of stages.</summary>
internal sealed record Season(
    string Title, Color Sky, Color Horizon, Color Hills, Color Grass, Color Earth, Color Leaves, bool IsNight = false)
{
    public static readonly Season Meadow = new("Sunny Meadow", Sky: Color.Hex(0x9ED8EE), Horizon: Color.Hex(0xFDF4D7),
        Hills: Color.Hex(0x8FCDA0), Grass: Color.Hex(0x7CC24E), Earth: Color.Hex(0xC08A58), Leaves: Color.Hex(0x74BE7A));

    public static readonly Season Marsh = new("Amber Marsh", Sky: Color.Hex(0xF8C58F), Horizon: Color.Hex(0xFFF2CF),
        Hills: Color.Hex(0xDDB070), Grass: Color.Hex(0xB4BD45), Earth: Color.Hex(0xAE7250), Leaves: Color.Hex(0xEA9058));

    public static readonly Season Dusk = new("Twilight Cliffs", Sky: Color.Hex(0x8F8FD6), Horizon: Color.Hex(0xFBD5C8),
        Hills: Color.Hex(0x9A94CC), Grass: Color.Hex(0x52B496), Earth: Color.Hex(0x866075), Leaves: Color.Hex(0x6FA5B5), IsNight: true);

    /// <summary>
    /// Must stay below the seasons it lists, since static initialisers run in order. SkyPicture
    /// prepares a sprite for each entry, and looks up no others.
    /// </summary>
    public static IReadOnlyList<Season> All { get; } = [Meadow, Marsh, Dusk];
}
