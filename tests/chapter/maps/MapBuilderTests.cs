/*
 * Tests a small map in a running game: which rooms and pieces are drawn, how walls and pits act on
 * the player, and which layouts are refused. xUnit makes a new instance for each test, and the
 * constructor starts a game whose map scene calls Describe, which fills the map, room and door
 * fields. Those fields are null until that scene has loaded. The tests then mostly move the player
 * with StandAt and read the state once frames have run.
 */
using Nubbo.Art;

namespace Nubbo.Chapter.Tests;

/// <summary>Three rooms in a row to the north, the first two parted by a door, and a side room off the second with a way out.</summary>
public sealed class MapBuilderTests : IDisposable
{
    private static readonly Palette Plain = new()
    {
        Floor = Color.White,
        Wall = Color.White,
        Wainscot = Color.White,
        Trim = Color.White,
        Frame = Color.White,
        Ceiling = Color.White,
        Accent = Color.White,
        Light = Color.White,
    };

    private readonly TestGame _game;
    private Map _map;
    private Room[] _rooms;
    private DoorItemMission _door;
    private DoorItemMission _exit;

    public MapBuilderTests()
    {
        _game = new(AddContent, firstScene: SceneNames.Map(1));
        _game.RunSeconds(5);
    }

    private Transform Player => _map.Player.Object.Transform;
    private IEnumerable<string> ShownRooms => _rooms.Where(room => room.Looks.IsActive).Select(room => room.Object.Name);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OnlyRoomsInALineOfOpenDoorwaysAreDrawn()
    {
        Assert.Equal(["First"], ShownRooms);

        _door.Oncompleted();
        _game.RunFrames();
        Assert.Equal(["First", "Second", "Third"], ShownRooms);

        // Close to the west wall, the line of sight slants through the first doorway and on into
        // the side room, but it misses the doorway to the third.
        StandAt(0.7f, 7.3f);
        Assert.Equal(["First", "Second", "Side"], ShownRooms);

        StandAt(4, 8);
        Assert.Equal(["First", "Second", "Third", "Side"], ShownRooms);
    }

    /// <summary>
    /// The key lies at (12, 12) in the side room. From (4, 12) it is due east, 30 degrees off the
    /// yaw of 120. From (4, 2) it is at about 39 degrees, close to the yaw of 35, but behind the
    /// shut door.
    /// </summary>
    [Theory]
    [InlineData(4, 12, 120, true)]
    [InlineData(4, 2, 35, false)]
    public void APieceIsDrawnOnlyIfItsRoomIsInView(float x, float z, float yaw, bool isDrawn)
    {
        var key = Scenes.Find<KeyItemMission>()!.SceneObject.FindInChildren<MeshRenderer>()!;
        Player.EulerAngles = new(0, yaw, 0);
        StandAt(x, z);
        var picture = new DrawList();

        picture.Collect(_map.Player.Interact.mainCamera, Screen.Height);

        // This holds in both cases, so a missing piece is due to its room and not to the camera's
        // angle.
        Assert.True(picture.View.Sees(key.Bounds));
        Assert.Equal(isDrawn, Enumerable.Range(0, picture.Count).Any(i => picture[i].Mesh == key.Mesh));
    }

    [Fact]
    public void APlayerWhoRunsAlongAWallPastItsPillarsIsNotSlowedAndStaysInTheRoom()
    {
        StandAt(0.7f, 1);
        Player.EulerAngles = new(0, -30, 0);
        _game.Engine.Input.SetKey(Key.W, isDown: true);

        _game.RunSeconds(1.2);
        // A yaw of -30 pushes into the west wall and leaves cos 30 = sqrt(0.75) of the walking
        // speed along it. The bound allows a loss of 5 percent, and 8 is the room's north wall.
        Assert.InRange(Player.Position.Z, 1 + 0.95f * 1.2f * PlayerRig.WalkSpeed * MathF.Sqrt(0.75f), 8);
        _game.RunSeconds(3);
        Assert.InRange(Vector3.Distance(new(0.6f, PlayerRig.WaistHeight, 7.4f), Player.Position), 0, 0.05f);
    }

    [Fact]
    public void APitEndsTheMapAndAReviveStandsThePlayerAtTheStartWithBothHandsHome()
    {
        _game.Tap(Key.Q);
        Player.EulerAngles = new(0, 100, 0);
        // The third room starts at z = 16 and its pit 2 further on, so the pit spans z 18 to 22
        // and this is its middle.
        StandAt(4, 20);
        _game.RunUntil(() => Scenes.Find<LoseView>() is not null, 1.5);
        Assert.False(_map.Player.Interact.leftHand.isPullHand);

        GameManagers.Instance.Revive();
        _game.RunSeconds(1);

        Assert.InRange(Vector3.Distance(new(4, PlayerRig.WaistHeight, 2), Player.Position), 0, 0.05f);
        Assert.Equal(1, Player.Forward.Z, 0.001f);
        Assert.True(_map.Player.Interact.leftHand.isPullHand);
    }

    [Fact]
    public void ADoorThatOpensOnApproachOpensForAPlayerWhoStandsAtItWhenItsMissionBegins()
    {
        // The player is one unit from the way out at z = 16 before its mission begins, so the door
        // can't rely on a fresh approach.
        StandAt(12, 15);
        _game.RunSeconds(0.5);
        Assert.False(_exit.IsDone);

        _map.Frame.Missions[0].UnlockMission();
        _game.RunFrames(3);

        Assert.True(_exit.IsDone);
    }

    [Fact]
    public void RoomsThatOverlapOrShareNoWallAreRefused()
    {
        // The square from 7 to 11 cuts into rooms that exist. First and Third have no common wall,
        // First and Side meet only at the corner (8, 8), and 7.5 along a wall of 8 leaves half a
        // unit to its end.
        Assert.Throws<ArgumentException>(() => _map.Room("Overlap", (7, 7), (4, 4), Plain));
        Assert.Throws<ArgumentException>(() => _rooms[0].DoorwayTo(_rooms[2]));
        Assert.Throws<ArgumentException>(() => _rooms[0].DoorwayTo(_rooms[3]));
        Assert.Throws<ArgumentException>(() => _rooms[0].DoorwayTo(_rooms[1], along: 7.5f));
    }

    private void StandAt(float x, float z)
    {
        // Without frames after the move, the drawn rooms would still be those for the old spot.
        Player.Position = new(x, PlayerRig.WaistHeight, z);
        _game.RunFrames();
    }

    private void AddContent(GameBuild build)
    {
        FrameworkContent.AddTo(build);
        ChapterContent.AddAllButMapsTo(build);
        build.AddScene(SceneNames.Map(1), () => Map.Build(1, Night.Moonlit, Describe));
    }

    private void Describe(Map map)
    {
        (string Name, int X, int Z)[] corners = [("First", 0, 0), ("Second", 0, 8), ("Third", 0, 16), ("Side", 8, 8)];
        (_map, _rooms) = (map, [.. corners.Select(corner => map.Room(corner.Name, (corner.X, corner.Z), (8, 8), Plain))]);
        _rooms[1].DoorwayTo(_rooms[2]);
        _rooms[1].DoorwayTo(_rooms[3], along: 2);
        _rooms[2].Pit(at: (0, 2), size: (8, 4));

        // The spot (4, 2) is also where the revive test expects the player to stand again.
        var mission = map.Mission<CollectKeyMission>("Find the key", Icons.Key, _rooms[0].At(4, 2));
        mission.Key(_rooms[3].Middle);
        _door = mission.Door(_rooms[0].DoorwayTo(_rooms[1]));

        // Outside is not kept in _rooms, so ShownRooms never reports it.
        var wayOut = _rooms[3].DoorwayTo(map.Room("Outside", (8, 16), (8, 8), Plain));
        _exit = map.Mission<OpenDoorMission>("Leave", Icons.Exit, _rooms[3].Middle).Door(wayOut, opensOnApproach: true);
    }
}
