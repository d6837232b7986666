namespace Nubbo.RescuePuzzle;

/// <summary>The stage files, in the order of play, which is the order of their names.</summary>
public static class StageBook
{
    public static IReadOnlyList<StageLayout> Stages { get; } =
    [
        .. Directory.GetFiles(Resources.PathOf(StageManager.StageFolder), "*.json").Order(StringComparer.Ordinal).Select(StageLayout.Read),
    ];

    internal static Season SeasonOf(int stage) => Season.All[stage / ChooseStageManager.StagesPerGroup % Season.All.Count];
}
