namespace Nubbo.Chapter;

/// <param name="Name">A text key.</param>
/// <param name="ToysToLeave">What the gate asks before the next chapter. The chapter's map must hold at least as many.</param>
/// <param name="GateToy">The kind that the gate pictures, and gives for a video.</param>
public sealed record ChapterInfo(int Number, string Name, int ToysToLeave = 0, ItemID GateToy = ItemID.None)
{
    public Sprite Picture => ScreenPictures.Load($"chapter-{Number}");

    public bool IsLast => Number == ChapterKeys.ChapterCount;
}

public static class Chapters
{
    public static IReadOnlyList<ChapterInfo> All { get; } =
    [
        new(1, "The Ticket Hall", ToysToLeave: 2, ItemID.AdsItem_1),
        new(2, "The Workshop", ToysToLeave: 3, ItemID.AdsItem_4),
        new(3, "The Midway", ToysToLeave: 3, ItemID.AdsItem_7),
        new(4, "The Pump House", ToysToLeave: 4, ItemID.AdsItem_10),
        new(5, "The Lighthouse"),
    ];

    public static ChapterInfo Get(int number) => All[number - 1];
}
