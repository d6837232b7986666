/*
 * Names the scenes that the game loads; a map's name comes from its chapter number, so Map(3)
 * gives "Chapter 3".
 */
namespace Nubbo.Chapter;

public static class SceneNames
{
    public const string First = "SceneMainHome";
    public const string Loading = "LoadingNubboChapter2";
    public const string Hub = "HomeNubboChapter2";
    public const string CardBattle = "LoadScene";
    public const string RescuePuzzle = "BeelineMainMenu";

    public static string Map(int chapter) => $"Chapter {chapter}";
}
