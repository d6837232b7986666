/*
 * Holds the fixed set of placeholder ads, which AdStage shows in turn and of which the banner
 * makes one face each.
 */
namespace Nubbo.LocalServices;

/// <summary>A placeholder ad for an attraction of the pier.</summary>
internal sealed record Poster(string Title, string Pitch, string Notice, string PictureName, Color Color)
{
    /// <summary>
    /// The order is that of the turns, and the fifth ad starts over, as 4 % 4 is 0. An empty list
    /// would make that remainder throw.
    /// </summary>
    public static IReadOnlyList<Poster> All { get; } =
    [
        new("The Whirling Whelk", "Ninety-nine steps up, one long scream down. Crabs go first.",
            "At the end of the pier", "whelk", Theme.Coral),
        new("Madam Inkwell Sees All", "Eight arms, eight palms read at once. Your future is mostly damp.",
            "Behind the red curtain", "fortunes", Theme.Violet),
        new("Old Gullet's Chip Shack", "Hot, salty and yours for up to three seconds. Ask any gull.",
            "Frying from noon", "chips", Theme.Blue),
        new("The Jellyfish Ballroom", "Waltz till the tide turns. No feet, so no toes to tread on.",
            "Every full moon", "ballroom", Theme.Secondary),
    ];

    public Sprite Picture => Sprite.Load($"ads/{PictureName}");
}
