namespace Nubbo.Chapter;

/// <summary>The keeper of the player's progress through the chapters.</summary>
public sealed class PlayerPrefKeyMap : MonoSingleton<PlayerPrefKeyMap>
{
    private const string OpenedInGame = "NextChapterKey ON game: ";
    private const string OpenedInHub = "NextChapterKey On home: ";

    public string ChapterKey = "";

    /// <summary>The chapter selected in the hub or, in a map, that map's.</summary>
    public int ChapterNumber;

    public int MaxMapIndex;

    public static void UnlockAllMap() => ChapterKeys.SetAll(1, ChapterKeys.ChapterCount, ChapterState.Passed);

    /// <summary>Opens a chapter that is not open yet. A passed one stays passed.</summary>
    public static void OpenChapter(int chapter)
    {
        if (ChapterKeys.Get(chapter) < ChapterState.Open)
            SetOpen(chapter, OpenedInGame);
    }

    /// <summary>Every map calls this as it starts, so that whichever road led there its win is recorded under its own number.</summary>
    public void EnterChapter(int chapter)
    {
        ChapterNumber = chapter;
        OpenChapter(chapter);
    }

    /// <summary>Records <see cref="ChapterNumber"/> as passed, which brings the next chapter up to the toy gate.</summary>
    public void SaveMap()
    {
        ChapterKey = ChapterKeys.KeyOf(ChapterNumber);
        if (ChapterKeys.Get(ChapterNumber) is not (ChapterState.NotReached or ChapterState.Open))
            return;

        ChapterKeys.Set(ChapterNumber, ChapterState.Passed);
        ChapterKeys.Set(ChapterNumber + 1, ChapterState.Gated);
        Log.Info("Save NextChapterKey: " + ChapterKeys.KeyOf(ChapterNumber + 1));
    }

    /// <summary>The highest passed chapter, or 0.</summary>
    public int GetMaxMapIndex() =>
        MaxMapIndex = Enumerable.Range(1, ChapterKeys.ChapterCount)
            .LastOrDefault(chapter => ChapterKeys.Get(chapter) == ChapterState.Passed);

    /// <summary>The toy-gate index: the last chapter that can be played without asking the gate.</summary>
    public int GetAdsNextMapIndex()
    {
        for (var chapter = ChapterKeys.ChapterCount; chapter > 1; chapter--)
        {
            if (ChapterKeys.Get(chapter + 1) == ChapterState.Gated)
                return chapter;
        }

        return ChapterKeys.Get(1) == ChapterState.NotReached ? MaxMapIndex : 1;
    }

    public void SetupNextMapForAdsONGAME() => SetOpen(ChapterNumber, OpenedInGame);

    public void SetupNextMapForAdsONHOME() => SetOpen(ChapterNumber + 1, OpenedInHub);

    private static void SetOpen(int chapter, string logLine)
    {
        ChapterKeys.Set(chapter, ChapterState.Open);
        Log.Info(logLine + ChapterKeys.KeyOf(chapter));
    }
}
