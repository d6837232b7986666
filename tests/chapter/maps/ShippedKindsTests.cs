/*
 * Checks that the shipped chapters together use each concrete mission kind, item kind and listed
 * prop. Reflection gives the kinds, TypesIn opens a chapter's map and lists the component types in
 * it, and whatever no map holds fails the test by name.
 */
namespace Nubbo.Chapter.Tests;

public class ShippedKindsTests
{
    /// <summary>What has rules of its own and is neither a mission nor an item.</summary>
    private static readonly Type[] Props =
    [
        typeof(TrelleMovement), typeof(DeathSpike), typeof(CameraRaw), typeof(MonsterCameraDie), typeof(TurnOfRightHand),
        typeof(TurnOnRightHand), typeof(TurnMaceHand), typeof(BridgeButtonRotate), typeof(BridgeRotateTransform), typeof(ElectricScanner),
        typeof(EnableGrabSwitch), typeof(SafeBarrier), typeof(TimelineMap), typeof(ObjectPullHand), typeof(PaintMachineSound),
        typeof(LightDetector), typeof(TestLight), typeof(ColorGameStartPosItemMission), typeof(PasswordShowView), typeof(PasswordEnterView),
    ];

    [Fact]
    public void EveryMissionKindItemKindAndPropIsInSomeMap()
    {
        var kinds = typeof(Mission).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && (type.IsSubclassOf(typeof(Mission)) || type.IsSubclassOf(typeof(ItemsMission))));

        var unused = kinds.Concat(Props).Except(Chapters.All.SelectMany(TypesIn));

        Assert.Empty(unused.Select(type => type.Name));
    }

    private static List<Type> TypesIn(ChapterInfo chapter)
    {
        using var game = new TestGame(
            build =>
            {
                Adventure.AddServices(build);
                ChapterContent.AddTo(build);
            },
            firstScene: SceneNames.Map(chapter.Number));
        game.RunFrames(2);
        // The list is filled before the game is disposed. It holds exact runtime types, so a
        // subclass in a map doesn't count for its base, while components on inactive objects do
        // count.
        return [.. Scenes.FindAll<Component>(includeInactive: true).Select(component => component.GetType())];
    }
}
