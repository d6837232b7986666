namespace Nubbo.Chapter;

/// <summary>What a chapter's key holds. The numbers are stored.</summary>
public enum ChapterState
{
    /// <summary>The key is absent.</summary>
    NotReached = -2,

    /// <summary>The chapter before it has been passed, and the toys for this one have not been paid.</summary>
    Gated = -1,

    Open = 0,
    Passed = 1,
}

/// <summary>The preferences that hold the player's progress, one for each chapter.</summary>
public static class ChapterKeys
{
    public const int ChapterCount = 5;

    public static string KeyOf(int chapter) => $"PassMap{chapter}";

    public static ChapterState Get(int chapter) => (ChapterState)Preferences.GetInt(KeyOf(chapter), (int)ChapterState.NotReached);

    public static void Set(int chapter, ChapterState state) => Preferences.SetInt(KeyOf(chapter), (int)state);

    public static void SetAll(int first, int last, ChapterState state)
    {
        for (var chapter = first; chapter <= last; chapter++)
            Set(chapter, state);
    }
}
