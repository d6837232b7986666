namespace Nubbo.Chapter;

/// <summary>
/// The managers that outlive a scene. The hub and every map bring them, so either can be opened first; spare copies remove
/// themselves.
/// </summary>
internal static class LastingObjects
{
    /// <summary>By picture index.</summary>
    public static List<Sprite?> ToyPictures() => [null, .. TinToys.All.Select(toy => toy.Portrait)];

    public static void AddSceneHolder() => new SceneObject("Next scene").Add<LoadingSceneValue>();

    public static void AddAll()
    {
        AddSceneHolder();
        new SceneObject("Sounds").Add(new ZorSoundManagement { sounds = SoundTable.Create(), IsPlayBackgroundOnStart = false });
        WidgetSounds.AreOn = static () => ZorSoundManagement.instance.IfAlive()?.isSound ?? true;
        new SceneObject("Chapter keys").Add<PlayerPrefKeyMap>();
        new SceneObject("Toy gate").Add(new AdsItemManager
        {
            ModelsList = [null, .. TinToys.All.Select(toy => toy.Template())],
            ListAdsItemSprite = ToyPictures(),
            ListAdsItemPassDefault = [.. Chapters.All.Where(chapter => !chapter.IsLast).Select(RequirementAfter)],
            AdsItemInfoSystem = AdsItemInfoSystem.Shared,
            AdsItemPassSystem = AdsItemPassSystem.Shared,
        });
    }

    private static AdsItemInfo RequirementAfter(ChapterInfo chapter) =>
        new(chapter.GateToy.ToString(), chapter.ToysToLeave, chapter.Number);
}
