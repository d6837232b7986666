/*
 * Lays out the rooms of one chapter and the missions that lead through them. Build hands the map a
 * callback, which constructs the rooms and then runs Describe; that declares doorways, pits and
 * missions in the order of the player's route and furnishes last. The rooms are kept in fields,
 * because a mission often starts in one and ends at the door of the next. Turntable, StrainerBeds
 * and Landings hold positions that several methods must agree on.
 */
using static Nubbo.Chapter.BridgeButtonRotate;

namespace Nubbo.Chapter;

/// <summary>
/// Chapter 4. Down a hatch into the works under the pier, over their pits, and out through the culvert with Nubbo behind.
/// </summary>
internal sealed partial class PumpHouse
{
    /// <summary>
    /// The depth of the cistern's two banks and the side of its islands. The pit, the piers, the
    /// rings and the railings are worked out from it, but Landings and the stakes are plain
    /// coordinates and must be adjusted by hand.
    /// </summary>
    private const float LandingSide = 5;

    // The bridge's angles.
    private const float ToTheDoor = 0;
    /// <summary>
    /// Counted from the turntable's own facing, which is east, towards the door. A quarter turn
    /// brings the bridge to the bank where the player enters, and half a turn to the key on the
    /// west side.
    /// </summary>
    private const float ToTheBank = 90;
    private const float ToTheKey = 180;

    private readonly Map _map;
    private readonly Room _engineHall;
    private readonly Room _hatchHouse;
    private readonly Room _sump;
    private readonly Room _strainers;
    private readonly Room _cistern;
    private readonly Room _store;
    private readonly Room _dynamoRoom;
    private readonly Room _culvert;
    private readonly Room _stairs;

    /// <summary>
    /// Positions are on the plan of the whole map, as x and z. Neighbours must share a stretch of
    /// wall for the doorways between them: the sump ends at x = 20, where the strainers begin, and
    /// their z range of 27 to 35 lies within its 20 to 36.
    /// </summary>
    private PumpHouse(Map map)
    {
        _map = map;
        _engineHall = map.Room("Engine hall", at: (0, 0), size: (20, 20), BlueTile, height: 7.2f);
        // Needs the engine hall to exist already. Its middle comes out above (10, 6) of the hall,
        // where the next mission starts.
        _hatchHouse = map.RoomOver(_engineHall, "Hatch house", at: (4, 0), size: (12, 12), Shed);
        _sump = map.Room("Sump", at: (0, 20), size: (20, 16), WetBrick, height: 6.6f);
        _strainers = map.Room("Strainers", at: (20, 27), size: (28, 8), Ironclad, height: 4.6f);
        _cistern = map.Room("Cistern", at: (48, 23), size: (40, 16), WetBrick, height: 8.4f);
        _store = map.Room("Store", at: (88, 27), size: (12, 12), Shed);
        _dynamoRoom = map.Room("Dynamo room", at: (86, 39), size: (16, 16), BlueTile, height: 6.6f);
        _culvert = map.Room("Culvert", at: (90, 55), size: (8, 28), WetBrick, height: 4.8f);
        _stairs = map.Room("Lighthouse stairs", at: (90, 83), size: (8, 8), Shed);
        // Set for the two rooms in which a pit is dug further down.
        _sump.ReturnsHands = _cistern.ReturnsHands = true;
    }

    /// <summary>Facing east, as the gangway does at first.</summary>
    private Spot Turntable => _sump.At(10, 11, yaw: 90);

    /// <summary>
    /// Far enough apart that from the floor before each bed, and from the mission's start, the bed's near edge is in view and
    /// not hidden below it.
    /// </summary>
    private static (float Along, float SafeSeconds)[] StrainerBeds => [(7, 2.4f), (15.4f, 1.8f), (23.8f, 1.3f)];

    /// <summary>In a zigzag, so that a player who lands running meets a railing and not the next gap.</summary>
    private Spot[] Landings => [_cistern.At(2.5f, 8), _cistern.At(14, 12), _cistern.At(26, 4.4f), _cistern.At(37.4f, 8)];

    /// <summary>
    /// Nothing stores the new object, but the lambdas that TurnTheBridge gives to the buttons
    /// capture it, so they can still read the map and the player later.
    /// </summary>
    public static void Build() => Map.Build(chapter: 4, ColdNight, map => new PumpHouse(map).Describe());

    /// <summary>
    /// Follows the route: each step takes up where the one before leaves the player. Furnish comes
    /// last, since its scenery is arranged around what the others place.
    /// </summary>
    private void Describe()
    {
        DropIn();
        CrackTheCode();
        TurnTheBridge();
        DodgeTheSpikes();
        SwingAcross();
        TakeTheMace();
        FreeTheBatteries();
        Flee();
        Furnish();
    }

    private void DropIn()
    {
        var mission = _map.Mission<JumpHoleMission>("Jump down the hatch", Icons.Down, start: _hatchHouse.At(6, 1));
        mission.Hatch(_hatchHouse.Middle, below: _engineHall);
        mission.Help("Step into the open hatch. There is water below to break your fall.", Gesture.None, Hatches.AddLikeness);
    }

    /// <summary>
    /// The doorway is created first, because the code door is fitted into it.
    /// </summary>
    private void CrackTheCode()
    {
        var doorway = _engineHall.DoorwayTo(_sump);
        doorway.Sign("The Sump");

        var mission = _map.Mission<PasswordDoorMission>("Read the code on the wall and enter it at the door", Icons.Lock,
            start: _engineHall.At(10, 6));
        // Covers 3.5 to 7.9 along the wall. FurnishEngineHall places its own pieces on this wall
        // around that span, at 2, 10, 14 and 18.
        var wall = mission.CodeWall(_engineHall.On(Wall.North, along: 5.7f, height: 2.5f, width: 4.4f));
        var door = mission.CodeDoor(doorway);
        mission.Help("The wall shows four shapes in their order.", wall, Gesture.None);
        mission.Help("Walk up to the door and press the same four.", door, Gesture.WalkTo);
    }

    /// <summary>
    /// Two missions share one bridge: the first sends the player to the key on the west pier, the
    /// second to the padlocked door on the east. Both must exist before the buttons, whose
    /// conditions ask which of them is running.
    /// </summary>
    private void TurnTheBridge()
    {
        // The strip of floor left at the entrance. The pit takes the remaining 16 - 4 = 12 of the
        // room's depth.
        const float Bank = 4;
        var exit = _sump.DoorwayTo(_strainers);
        exit.Sign("Strainers");
        _sump.Pit(at: (0, Bank), size: (20, 16 - Bank));
        // A pier is 2.8 deep, so half of it is 1.4 and its near edge lies 1.45 - 1.4 = 0.05 beyond
        // the bridge's reach: close enough to step across, without overlap.
        var keyLedge = Turntable.Ahead(-TurningBridges.Reach - 1.45f).Pier(width: 4.8f, depth: 2.8f);
        Turntable.Ahead(TurningBridges.Reach + 1.45f).Pier(width: 4.8f, depth: 2.8f);
        var bridge = Turntable.TurningBridge();

        var fetch = _map.Mission<CollectKeyMission>("Turn the bridge with the arrow buttons and fetch the key", Icons.Retry,
            _sump.At(10, 1.5f));
        var key = fetch.Key(keyLedge.Raised(0.7f));
        var unlock = _map.Mission<OpenDoorMission>("Turn the bridge to the padlocked door", Icons.Key, start: Turntable.Turned(-90));
        var door = unlock.PadlockedDoor(exit);

        var panel = _sump.On(Wall.North, along: 10, height: 2.6f, width: 5.4f);
        // The condition is worked out anew at each call. With the player on the bank and the
        // bridge at 0, 90 > 0 holds for this arrow and not for the other. A null angle makes both
        // comparisons false, as does a bridge that has arrived, so neither arrow is wanted then.
        var left = bridge.Button(panel.Aside(-1.7f), RotationDirection.Plus, () => WantedAngle(fetch, unlock) > bridge.currentAngle);
        var right = bridge.Button(panel.Aside(1.7f), RotationDirection.Minus, () => WantedAngle(fetch, unlock) < bridge.currentAngle);
        fetch.Help("Fire a hand at an arrow to turn the bridge that way.", left, Gesture.LeftHand);
        fetch.Help("Stand on the round platform while the bridge turns.", Gesture.None, TurningBridges.AddLikeness);
        fetch.Help("Walk into the key to take it.", key, Gesture.WalkTo);
        unlock.Help("From the round platform, fire at the right arrow until the bridge meets the door.", right, Gesture.RightHand);
        unlock.Help("With the key, the door opens as you come near.", door, Gesture.WalkTo);
    }

    /// <summary>Where the bridge would serve the player next. Nowhere, while they are on its gangway.</summary>
    private float? WantedAngle(Mission fetch, Mission unlock)
    {
        // Before the first of the two missions and after the second, no direction is wanted.
        if (!fetch.IsInProcess && !unlock.IsInProcess)
            return null;

        // Height is dropped, so Y in the result is the distance along z. The order of the cases
        // matters: the platform is tested first, and the bank before the sides, so a player in a
        // corner of the bank gets the bank's angle even if X is also out of reach. On either pier
        // the bridge is called to the player, whichever mission runs.
        var offset = _map.Player.Object.Transform.Position.XZ - Turntable.Position.XZ;
        return offset switch
        {
            _ when offset.Length() < TurningBridges.PlatformRadius => fetch.IsInProcess ? ToTheKey : ToTheDoor,
            { Y: < -TurningBridges.Reach } => ToTheBank,
            { X: < -TurningBridges.Reach } => ToTheKey,
            { X: > TurningBridges.Reach } => ToTheDoor,
            _ => null,
        };
    }

    private void DodgeTheSpikes()
    {
        // The room is 8 across, so a bed leaves only 0.2 at each side and cannot be walked around.
        const float Width = 7.6f;
        var doorway = _strainers.DoorwayTo(_cistern);
        doorway.Sign("Great Cistern");
        // The safe time shrinks from 2.4 seconds at the first bed to 1.3 at the last.
        foreach (var (along, safeSeconds) in StrainerBeds)
            _strainers.At(along, 4, yaw: 90).SpikeBed(Width, safeSeconds);

        var mission = _map.Mission<OpenDoorMission>("Cross the spikes while their lamps are green", Icons.Warning,
            _strainers.At(2, 4, yaw: 90));
        // No key is involved here: coming near is enough.
        var door = mission.Door(doorway, opensOnApproach: true);
        mission.Help("Wait until the spikes have sunk, then run. It is safe between the beds.", Gesture.None, SpikeBeds.AddLikeness);
        mission.Help("The door is at the far end.", door, Gesture.WalkTo);
    }

    private void SwingAcross()
    {
        // Reaches from x = 5 to 35. The first and last landings, at 2.5 and 37.4, therefore lie on
        // solid floor, and only the two between them need a pier.
        _cistern.Pit(at: (LandingSide, 0), size: (40 - 2 * LandingSide, 16));
        foreach (var island in Landings[1..^1])
            island.Pier(LandingSide, LandingSide);

        // The yaw of 75 turns the player roughly towards the first island: from (1.5, 8) to (14,
        // 12) the bearing is about 72 degrees.
        var mission = _map.Mission<SwingObjMission>("Fire a hand at each ring to swing across", Icons.Target,
            start: _cistern.At(1.5f, 8, yaw: 75));
        mission.Rings(LandingSide, Landings);
        mission.Help("Aim at the glowing ring and click. The swing does the rest.", Gesture.LeftHand, stage => Swings.Onward.AddTo(stage));
        mission.Help("A green ring swings you back.", Gesture.None, stage => Swings.Back.AddTo(stage));
    }

    private void TakeTheMace()
    {
        // The wall shared with the store runs from 4 to 16, so its middle would be 10. Asking for
        // 8 puts the door in line with the last landing and the gap in the railing.
        _cistern.DoorwayTo(_store, along: 8).Sign("Tool Store");

        var mission = _map.Mission<CollectGreenHandMission>("Take the mace from the tool store", ScreenPictures.Load("mace"),
            start: _cistern.At(38, 8, yaw: 90));
        mission.Help("Walk into the mace. It takes the place of the red hand.", mission.Mace(_store.At(6, 4.5f)), Gesture.WalkTo);
    }

    /// <summary>
    /// Three batteries fill the rack, and the full rack raises the shutter on the way out. The exit
    /// is created first, since the shutter is hung in it.
    /// </summary>
    private void FreeTheBatteries()
    {
        const float Gallery = 2.4f;
        _store.DoorwayTo(_dynamoRoom).Sign("Dynamo Room");
        var exit = _dynamoRoom.DoorwayTo(_culvert, width: 3.2f);
        exit.Sign("To the Lighthouse");

        var mission = _map.Mission<FindBatteriesMission>("Smash the boards with the mace and take the batteries", Icons.Battery,
            _store.At(6, 9));
        mission.BoardedBattery(_dynamoRoom.On(Wall.West, 10, width: 2.6f));
        mission.BoardedBattery(_dynamoRoom.On(Wall.East, 10, width: 2.6f));
        // The plinth is 1.5 deep, so -0.75 moves the battery back by half of that, towards the
        // wall.
        mission.BoardedBattery(_dynamoRoom.On(Wall.North, 2.6f, width: 3).Back(PumpHouseFixtures.Plinth(Gallery)).Ahead(-0.75f));
        var rack = mission.BatteryRack(_dynamoRoom.On(Wall.North, along: 11.2f, height: 1.9f, width: 1.8f));
        mission.Shutter(exit);
        mission.Help("Only the mace breaks boards: click the right mouse button. Then fire at the battery.", Gesture.None,
            Barriers.AddLikeness);
        mission.Help("The shutter rises when the rack is full.", rack.Transform, Gesture.None);
    }

    private void Flee()
    {
        _culvert.DoorwayTo(_stairs).Sign("Lighthouse Stairs");

        // Behind the player, who starts in the next room: both stand at x = 94 on the plan, at z =
        // 35 and z = 50, which gives a lead of 15.
        var lair = _store.At(6, 8);
        var run = _map.Mission<TrelleRunMission>("The noise has woken Nubbo! Run to the stairs", Icons.Warning,
            start: _dynamoRoom.At(8, 11))
            .HuntedBy(lair.Nubbo(), from: lair);
        // The goal spans all but 0.2 at each side of the 8 wide room, so the player cannot run
        // past it.
        var safety = run.Goal(_stairs.At(4, 2.6f), width: 7.6f);
        run.Help("Nubbo is slower than you, but he never stops. Keep moving.", Gesture.RunFrom, stage => NubboFigure.AddTo(stage));
        run.Help("The stairs are at the end of the culvert.", safety, Gesture.WalkTo);
    }
}
