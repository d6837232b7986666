/*
 * Opens shipped chapters straight at their maps, without passing through earlier scenes, and
 * checks what each map must hold. One test runs per chapter and looks at its number, toys, sounds
 * and help. The other gathers component types over all chapters and compares them with the kinds
 * found by reflection. Both get their game from Open, and the caller must dispose it.
 */
namespace Nubbo.Chapter.Tests;

public class ShippedMapTests
{
    /// <summary>What has rules of its own and is neither a mission nor an item.</summary>
    private static readonly Type[] Props =
    [
        typeof(TrelleMovement), typeof(DeathSpike), typeof(CameraRaw), typeof(MonsterCameraDie), typeof(TurnOfRightHand),
        typeof(TurnOnRightHand), typeof(TurnMaceHand), typeof(BridgeButtonRotate), typeof(BridgeRotateTransform), typeof(ElectricScanner),
        typeof(EnableGrabSwitch), typeof(SafeBarrier), typeof(TimelineMap), typeof(ObjectPullHand), typeof(PaintMachineSound),
        typeof(LightDetector), typeof(TestLight), typeof(ColorGameStartPosItemMission), typeof(PasswordShowView), typeof(PasswordEnterView),
    ];

    public static TheoryData<int> ChapterNumbers => [.. Chapters.All.Select(chapter => chapter.Number)];

    [Theory]
    [MemberData(nameof(ChapterNumbers))]
    public void AMapOpenedDirectlyHasHelpAndTheToysThatTheGateAsksAfterIt(int chapter)
    {
        using var game = Open(chapter);

        Assert.Equal(chapter, PlayerPrefKeyMap.Instance.ChapterNumber);
        // The gate can't ask for more toys than the map holds, or the player could never leave.
        // Inactive toys count, as they may appear later.
        Assert.InRange(Chapters.Get(chapter).ToysToLeave, 0, Scenes.FindAll<PuzzleItem>(includeInactive: true).Count);
        Assert.DoesNotContain(ZorSoundManagement.instance.sounds, sound => sound.loop && sound.source.IsPlaying);
        Assert.All(GameManagers.Instance.MissionsManager.Missions, mission =>
        {
            // Pictures and texts of the help are parallel lists, so a mission needs as many of one
            // as of the other.
            Assert.InRange(mission.MissionSpriteHelpList.Count, 1, 3);
            Assert.Equal(mission.MissionSpriteHelpList.Count, mission.MissionContentHelpList.Count);
        });
    }

    [Fact]
    public void EveryMissionKindItemKindAndPropIsInSomeMap()
    {
        var kinds = typeof(Mission).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && (type.IsSubclassOf(typeof(Mission)) || type.IsSubclassOf(typeof(ItemsMission))));

        // Except compares exact types, so a kind counts as used only if some map holds that very
        // class.
        var unused = kinds.Concat(Props).Except(Chapters.All.SelectMany(TypesIn));

        Assert.Empty(unused.Select(type => type.Name));
    }

    private static List<Type> TypesIn(ChapterInfo chapter)
    {
        using var game = Open(chapter.Number);
        return [.. Scenes.FindAll<Component>(includeInactive: true).Select(component => component.GetType())];
    }

    private static TestGame Open(int chapter)
    {
        var game = new TestGame(Configure, firstScene: SceneNames.Map(chapter));
        // Two frames let the map scene load and start before a test searches it.
        game.RunFrames(2);
        return game;

        static void Configure(GameBuild build)
        {
            Adventure.AddServices(build);
            ChapterContent.AddTo(build);
        }
    }
}
