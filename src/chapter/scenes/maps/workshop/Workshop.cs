/*
 * Lays out the chapter's rooms and strings its missions together from one to the next. Build hands
 * Map.Build a callback that creates the rooms in the constructor and then runs Describe, whose
 * steps follow the story before Furnish adds the props. The steps share no locals; they meet only
 * in the rooms and the map. Each one typically takes a doorway, creates a mission, gives it the
 * fixtures and the door, and ties help texts to those fixtures. Conditions such as IsDone and
 * HasBegun are passed as lambdas, because they have to be asked during play and not while
 * building.
 */
using static Nubbo.Chapter.MachineHand.HandSide;

namespace Nubbo.Chapter;

/// <summary>Chapter 2. The red hand is lost twice: fetched back from a magnet, and then, when the dynamo keeps it, made anew.</summary>
internal sealed partial class Workshop
{
    private readonly Map _map;
    private readonly Room _bay;
    private readonly Room _store;
    private readonly Room _dynamoHall;
    private readonly Room _passage;
    private readonly Room _foundry;
    private readonly Room _paintShop;

    /// <summary>
    /// Each room's "at" is its south-west corner on the map, and neighbours must share a stretch of
    /// wall for DoorwayTo. The bay ends at z = 12, where the store begins; the store ends at x = -2
    /// + 16 = 14, where the dynamo hall begins. Resize or move one room and those after it have to
    /// shift as well.
    /// </summary>
    private Workshop(Map map)
    {
        _map = map;
        _bay = map.Room("Repair bay", at: (0, 0), size: (12, 12), Brickwork, height: 5.2f);
        _store = map.Room("Scrap store", at: (-2, 12), size: (16, 16), Rusty, height: 5.6f);
        _dynamoHall = map.Room("Dynamo hall", at: (14, 18), size: (16, 12), Powerhouse, height: 6.8f);
        _passage = map.Room("Gear passage", at: (18, 30), size: (8, 16), Rusty, height: 5.6f);
        _foundry = map.Room("Foundry", at: (12, 46), size: (20, 12), Brickwork with { Light = Firelight }, height: 6.6f);
        _paintShop = map.Room("Paint shop", at: (32, 46), size: (12, 8), Painted);
    }

    public static void Build() => Map.Build(chapter: 2, Smoky, map => new Workshop(map).Describe());

    private void Describe()
    {
        FillTheSockets();
        FetchTheHand();
        PullTheLever();
        StartTheDynamo();
        PourTheBrass();
        MakeAHand();
        Furnish();
    }

    private void FillTheSockets()
    {
        var doorway = _bay.DoorwayTo(_store);
        doorway.Sign("Scrap Store");

        var mission = _map.Mission<ConnectQuest>("Hold each hand in the socket of its colour", Icons.Hand, start: _bay.At(6, 2.4f));
        // The sockets are at 3.2 and 8.8, equally far from the wall's middle at 6, with the blue
        // one on the left as the player sees it.
        var blue = mission.Socket(Wired(_bay.On(Wall.North, along: 3.2f, height: 2.1f, width: 1.8f)), Left);
        var red = mission.Socket(Wired(_bay.On(Wall.North, along: 8.8f, height: 2.1f, width: 1.8f)), Right);
        mission.Shutter(doorway);
        mission.Help("Fire the blue hand at the blue socket. Leave it there until the bar is full.", blue, Gesture.LeftHand);
        mission.Help("The red socket takes only the red hand: click the right mouse button.", red, Gesture.RightHand);
    }

    private void FetchTheHand()
    {
        // Looks south, towards the player who comes in at (8, 1.5). The hand, the magnet and the
        // pull are all placed from this one spot.
        var below = _store.At(8, 9, yaw: 180);
        var mission = _map.Mission<CollectGreenHandMission>("The magnet took your red hand! Walk into it", Icons.Hand, _store.At(8, 1.5f));
        mission.Help("Walk into your hand to take it back.", mission.SnatchedHand(below), Gesture.WalkTo);

        // Only the arcs belong to "Pull", so they vanish when the hand is taken back while the
        // magnet stays.
        var pull = below.Raised(MagnetHeight).Dress(WorkshopFixtures.Magnet).Object("Pull", _store.Looks).ShownWhile(() => !mission.IsDone);
        // Each arc starts at the magnet's face, 0.6 from its middle, and closes in to 0.15. The
        // end's height is relative to the face: 1.55 - 2.9 = -1.35, which is 1.55 above the floor.
        foreach (var x in (ReadOnlySpan<float>)[-0.6f, 0.6f])
            pull.AddArc(new(x, 0, 0), new(x / 4, 1.55f - MagnetHeight, 0), width: 0.035f);
    }

    private void PullTheLever()
    {
        var doorway = _store.DoorwayTo(_dynamoHall);
        doorway.Sign("Dynamo Hall");

        // Starts where the hand was just taken back. The yaw of 45 looks north-east, between the
        // lever's wall and the wall with the door.
        var mission = _map.Mission<OpenSwitchMission>("Fire a hand at the lever", Icons.Gear, start: _store.At(8, 9, yaw: 45));
        var lever = mission.Lever(Wired(_store.On(Wall.North, along: 13.6f, height: 2.6f)));
        mission.Door(doorway);
        mission.Help("Either hand throws the lever, which opens the Dynamo Hall.", lever, Gesture.RightHand);
    }

    private void StartTheDynamo()
    {
        // The sign names the foundry, since the passage behind this doorway only leads there.
        var doorway = _dynamoHall.DoorwayTo(_passage);
        doorway.Sign("Foundry");

        var dynamo = _dynamoHall.On(Wall.East, along: 6, width: 9).Ahead(Dynamo.Front + 0.2f);
        // One more Front ahead of the dynamo's middle is its face. From there Aside is negative to
        // the onlooker's left, so blue gets -Coil and the greedy socket +Coil.
        var plinths = dynamo.Ahead(Dynamo.Front).Raised(1.75f);
        var start = _dynamoHall.At(2, 6, yaw: 90);
        var power = _map.Mission<ConnectQuest>("Start the dynamo: a hand in each socket", Icons.Bolt, start);
        var blue = power.Socket(plinths.Aside(-Dynamo.Coil), Left);
        var greedy = power.GreedySocket(plinths.Aside(Dynamo.Coil));
        Dynamo.AddTo(dynamo, hasPower: () => power.IsDone);
        power.Help("Hold the blue hand in the blue socket.", blue, Gesture.LeftHand);
        power.Help("This socket keeps the red hand. It is the only way.", greedy, Gesture.RightHand);

        var leave = _map.Mission<ElectricDoorMission>("It kept your hand! Walk to the electric door", Icons.Exit, _dynamoHall.At(8, 4));
        // The door has power once this mission has begun, which ties it to the story and not to
        // the dynamo's own state. Nothing needs to be fired at it: it opens on approach.
        var door = leave.ElectricDoor(doorway, hasPower: () => leave.HasBegun, opensOnApproach: true);
        leave.Help("The door has power now. A new hand can be made in the foundry.", door, Gesture.WalkTo);
    }

    private void PourTheBrass()
    {
        // No mission gets this doorway, so nothing closes it, and the foundry's switches can be
        // seen from the passage.
        _passage.DoorwayTo(_foundry, width: 4.4f, height: 3.8f);

        var mission = _map.Mission<OpenSwitchMission>("Hit both switches and the furnace's button", Icons.Bolt, _passage.At(4, 2));
        var furnace = _foundry.On(Wall.North, along: 5, width: 3.6f).Ahead(Furnace.Front);
        var wallSwitch = mission.WallSwitch(_foundry.On(Wall.West, along: 10, height: 2.5f));
        mission.WallSwitch(_foundry.On(Wall.North, along: 9.4f, height: 2.9f));
        var button = mission.PushButton(furnace.Ahead(Furnace.Front).Raised(2.3f));
        Furnace.AddTo(mission, furnace);
        // Both help texts show the left hand, because the dynamo has kept the right one.
        mission.Help("Each switch lights one of the furnace's fires.", wallSwitch, Gesture.LeftHand);
        mission.Help("The red button on the furnace tips the crucible.", button, Gesture.LeftHand);
    }

    private void MakeAHand()
    {
        var doorway = _foundry.DoorwayTo(_paintShop, along: 2.6f);
        doorway.Sign("Paint Shop");

        var mission = _map.Mission<CreateRightHandMission>("Make a new hand: follow 1, 2, 3 and 4", Icons.Gear, _foundry.At(12, 3));
        // The width of 5 is that of the machine's cabinet. The belt reaches further, to 3.8 on the
        // onlooker's right.
        var spot = _foundry.On(Wall.North, along: 13, width: 5).Ahead(Furnace.Front);
        var machine = HandMachine.AddTo(mission, spot);
        var panel = spot.Ahead(HandMachine.Front).Raised(HandMachine.PanelHeight).Aside(0.3f);
        // Aside counts towards the onlooker's right and the machine's x towards the left, so
        // -Station is the stamping side. Both buttons are shifted 0.3 to the right by the panel's
        // spot. Each fires its trigger on the one Animator that AddTo returned.
        var button = mission.MachineButton(panel.Aside(-HandMachine.Station), Theme.Brass, machine, HandMachine.Stamp);
        mission.MachineButton(panel.Aside(HandMachine.Station), Theme.Coral, machine, HandMachine.Paint);
        var door = mission.ElectricDoor(doorway, hasPower: () => mission.IsDone);
        // Seen from inside the room, the charger at 9 is left of the door scanner at 5.2, and the
        // door at 2.6 is right of both, so the steps read from left to right. The door scanner
        // needs the charger and the door, and so comes after them.
        var charger = mission.ChargingScanner(Wired(_foundry.On(Wall.East, along: 9, height: 2.1f, width: 3)));
        mission.DoorScanner(Wired(_foundry.On(Wall.East, along: 5.2f, height: 2.1f, width: 3)), charger, door);
        mission.Help("Press button 1, then button 2.", button, Gesture.LeftHand);
        mission.Help("Take the new hand from the end of the belt.", Gesture.WalkTo, LooseHands.AddUprightHand);
        mission.Help("Fire the red hand at scanner 3, then at scanner 4.", charger, Gesture.RightHand);

        var leave = _map.Mission<OpenDoorMission>("Leave for the Midway", Icons.Flag, start: _foundry.At(17, 2.6f, yaw: 90));
        // A depth of 7.6 nearly fills the room's 8 m, so the goal can't be passed by at the side.
        leave.Help("The way out is at the far end of the paint shop.", leave.Goal(_paintShop.At(10, 4), depth: 7.6f), Gesture.WalkTo);
    }

    /// <summary>Runs a pair of conduits from a spot on a wall up to the ceiling.</summary>
    private static Spot Wired(Spot spot)
    {
        // A new model for each call, because the length depends on the spot: 2.1 up in the bay's
        // 5.2 leaves 3.1 of conduit. The spot is returned so that the call can be wrapped around a
        // mission's argument.
        var conduits = new Model();
        conduits.Rod(new(0.3f, 0, 0.04f), new(0.3f, spot.Headroom, 0.04f), 0.04f, Finish.Copper).Mirrored();
        return spot.Dress(conduits);
    }
}
