/*
 * Scales fixed lists of points, drawn within -1 to 1, to the size asked for; the mirrored shapes
 * list only their right half.
 */
namespace Nubbo.CardBattle;

/// <summary>Outlines that the figures and their bullets share, centred on the origin.</summary>
internal static class Emblems
{
    public static Vector2[] Lightning(float size) =>
        Sized(size, new(-0.25f, -1), new(0.5f, 0.2f), new(0.08f, 0.2f), new(0.35f, 1), new(-0.5f, -0.15f), new(-0.05f, -0.15f));

    /// <summary>Its horns point up.</summary>
    public static Vector2[] Crescent(float size) => Outlines.Symmetric(
        Sized(size, new(0, -0.5f), new(0.55f, -0.33f), new(0.92f, 0.15f), new(1, 0.85f), new(0.7f, 0.25f), new(0.38f, -0.05f),
            new(0, -0.14f)));

    /// <summary>
    /// The list starts and ends on x = 0, so that the mirrored left half closes the shape. At size
    /// 2 it reaches from y -2 to 1.8.
    /// </summary>
    public static Vector2[] Kite(float size) =>
        Outlines.Symmetric(Sized(size, new(0, -1), new(0.5f, -0.55f), new(0.75f, 0.05f), new(0.75f, 0.7f), new(0, 0.9f)));

    private static Vector2[] Sized(float size, params Vector2[] outline) => [.. outline.Select(point => point * size)];
}
