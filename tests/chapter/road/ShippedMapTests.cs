/*
 * Starts each chapter that has a scene in the build directly in its map, without the hub before
 * it, and checks that the map has what it needs. Shipped supplies the chapter numbers, and
 * Configure sets up the same content together with the services the game requires.
 */
namespace Nubbo.Chapter.Tests;

public class ShippedMapTests
{
    public static TheoryData<int> Shipped
    {
        get
        {
            // This build is only looked up and not run. Chapters listed without a scene are left
            // out, so a new map is tested as soon as its scene is added.
            var build = new GameBuild();
            ChapterContent.AddTo(build);
            return [.. Chapters.All.Select(chapter => chapter.Number).Where(number => build.FindScene(SceneNames.Map(number)) is not null)];
        }
    }

    [Theory]
    [MemberData(nameof(Shipped))]
    public void AMapOpenedDirectlyHasMusicHelpAndTheToysThatTheGateAsksAfterIt(int chapter)
    {
        using var game = new TestGame(Configure, firstScene: SceneNames.Map(chapter));
        game.RunFrames(2);

        Assert.Equal(chapter, PlayerPrefKeyMap.Instance.ChapterNumber);
        // A map cannot ask for more toys to be left than it holds. Inactive ones are counted too,
        // since they also belong to the scene.
        Assert.InRange(Chapters.Get(chapter).ToysToLeave, 0, Scenes.FindAll<PuzzleItem>(includeInactive: true).Count);
        Assert.Single(ZorSoundManagement.instance.sounds, sound => sound.loop && sound.source.IsPlaying);
        Assert.All(GameManagers.Instance.MissionsManager.Missions, mission =>
        {
            Assert.InRange(mission.MissionSpriteHelpList.Count, 1, 3);
            // Pictures and captions are two parallel lists, so their lengths have to agree.
            Assert.Equal(mission.MissionSpriteHelpList.Count, mission.MissionContentHelpList.Count);
        });
    }

    private static void Configure(GameBuild build)
    {
        Adventure.AddServices(build);
        ChapterContent.AddTo(build);
    }
}
