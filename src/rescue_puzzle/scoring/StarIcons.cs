/*
 * Gives the first earned icons one sprite and the rest the other: 2 of 3 makes on, on, off.
 */
namespace Nubbo.RescuePuzzle;

internal static class StarIcons
{
    public static void ShowStars(this IReadOnlyList<Image> icons, int earned, Sprite on, Sprite off)
    {
        for (var i = 0; i < icons.Count; i++)
            icons[i].Sprite = i < earned ? on : off;
    }
}
