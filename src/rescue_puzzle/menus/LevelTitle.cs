/*
 * Translates the pattern before the number goes in, so one entry serves every level.
 */
namespace Nubbo.RescuePuzzle;

internal static class LevelTitle
{
    public static string Of(int number) => string.Format(Words.Translate("Level {0}"), number);
}
