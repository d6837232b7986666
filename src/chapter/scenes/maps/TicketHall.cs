/*
 * Lays out the first chapter's map: its rooms, the doorways between them and the six missions that
 * lead the player from the entrance to the keeper's hut. Build hands Map.Build a callback that
 * constructs the rooms and then calls Describe, which adds the missions in the order of play and
 * furnishes last. Each mission method cuts its doorways first, then creates its mission, then
 * gives it doors, switches or goals, and ties the help texts to these. The room fields are the
 * state shared by all of these steps.
 */
namespace Nubbo.Chapter;

/// <summary>Chapter 1. It teaches walking, firing, pulling and collecting, a room for each, and ends in a run from Nubbo.</summary>
internal sealed partial class TicketHall
{
    private readonly Map _map;
    private readonly Room _entrance;
    private readonly Room _hall;
    private readonly Room _lostProperty;
    private readonly Room _cupboard;
    private readonly Room _teaRoom;
    private readonly Room _gallery;
    private readonly Room _promenade;
    private readonly Room _boardwalk;
    private readonly Room _hut;

    /// <summary>
    /// Places are given on the map's own grid, and rooms that share a doorway must touch along a
    /// wall. The hall, for example, ends at x = 0 + 20, where the lost property room begins, and
    /// they share z from 16 to 28. Moving or resizing one room means moving those after it.
    /// </summary>
    private TicketHall(Map map)
    {
        _map = map;
        _entrance = map.Room("Entrance", at: (4, 0), size: (12, 12), GreenTile);
        _hall = map.Room("Ticket hall", at: (0, 12), size: (20, 20), GreenTile, height: 6.6f);
        _lostProperty = map.Room("Lost property", at: (20, 16), size: (12, 12), BackRoom);
        _cupboard = map.Room("Key cupboard", at: (32, 20), size: (3, 4), BackRoom, height: 3.2f);
        _teaRoom = map.Room("Tea room", at: (20, 28), size: (12, 16), Parlour, height: 5.2f);
        _gallery = map.Room("Gallery", at: (20, 44), size: (12, 20), Deep, height: 5.6f);
        _promenade = map.Room("Promenade", at: (-8, 56), size: (28, 8), Deck);
        _boardwalk = map.Room("Boardwalk", at: (-16, 56), size: (8, 28), Deck);
        _hut = map.Room("Keeper's hut", at: (-16, 84), size: (8, 8), BackRoom, height: 4.2f);
    }

    public static void Build() => Map.Build(chapter: 1, Night.Moonlit, map => new TicketHall(map).Describe());

    /// <summary>
    /// The missions are created in the order in which they are played, and later ones rely on
    /// earlier ones: the padlocked door needs the key from the search before it.
    /// </summary>
    private void Describe()
    {
        WalkIn();
        RaiseTheShutter();
        FindTheKey();
        CollectTheBatteries();
        WakeNubbo();
        Furnish();
    }

    private void WalkIn()
    {
        var doorway = _entrance.DoorwayTo(_hall);
        doorway.Sign("Ticket Hall");

        var mission = _map.Mission<OpenDoorMission>("Walk to the glowing door", Icons.Exit, start: _entrance.At(6, 1.8f));
        var door = mission.Door(doorway, opensOnApproach: true);
        mission.Help("Walk with W, A, S and D. The next thing to do always glows.", door, Gesture.WalkTo);
    }

    private void RaiseTheShutter()
    {
        var doorway = _hall.DoorwayTo(_lostProperty);
        doorway.Sign("Lost Property");

        var mission = _map.Mission<OpenSwitchMission>("Fire a hand at both switches", Icons.Bolt, start: _hall.At(10, 2));
        // Only the lower switch is kept, because the first help text points at it. The other, at a
        // height of 3.2, counts just as much for the shutter.
        var low = mission.WallSwitch(_hall.On(Wall.North, along: 2, height: 2));
        mission.WallSwitch(_hall.On(Wall.East, along: 14, height: 3.2f));
        var shutter = mission.Shutter(doorway);
        mission.Help("Aim at a switch and click. Each mouse button fires one hand.", low, Gesture.LeftHand);
        mission.Help("The shutter rises when both switches are on.", shutter, Gesture.WalkTo);
    }

    private void FindTheKey()
    {
        var (cupboard, exit) = (_lostProperty.DoorwayTo(_cupboard, width: 1.4f, height: 2.5f), _lostProperty.DoorwayTo(_teaRoom));
        cupboard.Sign("Keys");
        exit.Sign("Tea Room");

        var search = _map.Mission<CollectKeyMission>("Pull the crate away with the red hand, then walk into the key", Icons.Key,
            _lostProperty.At(1.5f, 6, yaw: 90));
        // Half the crate's side plus 0.1 puts its face 0.1 from the doorway, on the lost property
        // side. The opening is only 1.4 wide, so the crate bars it until it is pulled away.
        var crate = cupboard.Near.Ahead(LooseCrates.Side / 2 + 0.1f).LooseCrate(inTheWayOf: search);
        var key = search.Key(_cupboard.At(1.6f, 2, yaw: 270).Raised(1.25f));
        search.Help("The red hand pulls: click the right mouse button. The blue hand pushes.", crate, Gesture.Pull);
        search.Help("Walk into the key to take it.", key, Gesture.WalkTo);

        var unlock = _map.Mission<OpenDoorMission>("Take the key to the padlocked door", Icons.Lock, start: _lostProperty.At(4, 5));
        // The door is created inside this call, since the help text needs it as its target.
        // Removing the help line would remove the door too.
        unlock.Help("With the key, the door opens as you come near.", unlock.PadlockedDoor(exit), Gesture.WalkTo);
    }

    /// <summary>
    /// The number of Battery calls must agree with the "three" in the mission's title. One battery
    /// lies within reach at 0.8; the two at 2.4 have to be fetched by firing a hand, and rest on
    /// furniture that FurnishTeaRoom puts at the same coordinates.
    /// </summary>
    private void CollectTheBatteries()
    {
        var doorway = _teaRoom.DoorwayTo(_gallery);
        doorway.Sign("Wonders of the Deep");

        var mission = _map.Mission<FindBatteriesMission>("Collect the three batteries", Icons.Battery, start: _teaRoom.At(6, 1.5f));
        var battery = mission.Battery(_teaRoom.At(3, 6.5f).Raised(0.8f));
        mission.Battery(_teaRoom.At(11.4f, 12).Raised(2.4f));
        mission.Battery(_teaRoom.At(0.6f, 14).Raised(2.4f));
        var rack = mission.BatteryRack(_teaRoom.On(Wall.North, along: 8.8f, height: 1.9f, width: 1.8f));
        mission.Door(doorway);
        mission.Help("Walk into a battery, or fire a hand at one that is out of reach.", battery, Gesture.RightHand);
        mission.Help("The door opens when the rack is full.", rack.Transform, Gesture.None);
    }

    private void WakeNubbo()
    {
        var (gate, refuge) = (_gallery.DoorwayTo(_promenade, width: 3.2f), _boardwalk.DoorwayTo(_hut));
        gate.Sign("Promenade");
        refuge.Sign("Keeper's Hut");
        // The result is not kept because nothing is hung here: the way is a plain opening, 5 wide,
        // so that the chase is not held up.
        _promenade.DoorwayTo(_boardwalk, width: 5, height: 3.4f);

        // First the walk, so that nobody wakes him from the door, with the way out behind his back.
        var creep = _map.Mission<WaitTrelleMission>("Creep past the sleeping diver", Icons.Flag, start: _gallery.At(6, 1.5f));
        creep.Help("Walk to the ring of light at the far end of the gallery.", creep.Goal(_gallery.At(4, 15), width: 16), Gesture.WalkTo);

        // Starts at (4, 15), the very place where the goal of the creeping mission lies, so the
        // player is already there and near the switch.
        var open = _map.Mission<OpenSwitchMission>("Open the way out", Icons.Bolt, start: _gallery.At(4, 15));
        var wallSwitch = open.WallSwitch(_gallery.On(Wall.North, along: 2, height: 1.9f));
        open.Shutter(gate);
        open.Help("The switch raises the shutter beside it. Be ready to run.", wallSwitch, Gesture.LeftHand);

        var dais = DaisIn(_gallery);
        // The chaser sets out from the dais. The run must exist before the sleeper and the lamp
        // below, because both ask it whether it has begun.
        var run = _map.Mission<TrelleRunMission>("Run from Nubbo! Follow the green arrows", Icons.Warning,
            start: _gallery.At(2, 16, yaw: 270))
            .HuntedBy(dais.Nubbo(), from: dais);
        // The sleeper and the alarm lamp test the same flag in opposite senses, so one goes as the
        // other comes, and the chaser is not seen beside his own exhibit.
        Sleeper(dais).ShownWhile(() => !run.HasBegun);
        _gallery.Looks.AddLamp(dais.Raised(3).Position, Theme.Coral, range: 16, intensity: 3, halo: 0).SceneObject
            .ShownWhile(() => run.HasBegun).Add(new Flicker { Amount = 0.8f, Seconds = 1 });
        // The hut is 8 wide, so a goal of 7.6 leaves 0.2 at each side and the player can hardly
        // run past it.
        var safety = run.Goal(_hut.At(4, 3), width: 7.6f);
        run.Help("Nubbo is slower than you, but he never stops. Keep moving.", Gesture.RunFrom, stage => NubboFigure.AddTo(stage));
        run.Help("You are safe in the keeper's hut.", safety, Gesture.WalkTo);
    }

    /// <summary>Near the gallery's entrance, so that he wakes well behind a player at the far end.</summary>
    private static Spot DaisIn(Room gallery) => gallery.At(7.2f, 5.6f, yaw: 200);

    /// <summary>Nubbo as an exhibit, with his porthole dark. The chaser takes its place when he wakes.</summary>
    private static SceneObject Sleeper(Spot spot)
    {
        var sleeper = spot.Object("Sleeping Nubbo");
        sleeper.Add<NavigationObstacle>();
        // The centre at 1.3 is half the height of 2.6, so the capsule stands on the floor and
        // reaches up to 2.6.
        sleeper.Add(new CapsuleCollider { Radius = 0.8f, Height = 2.6f, Center = Vector3.Up * 1.3f });
        var figure = NubboFigure.AddTo(sleeper);
        // With its component switched off the figure does not act by itself, and the bowed head
        // set below can stay as it is.
        figure.Enabled = false;
        // The parts are found by name, and the "!" only quiets the compiler. If the figure's
        // "Hips/Chest/Head", "Lens", "Halo" or "Lamp" is renamed, this fails with a null reference
        // while the map is being built.
        var head = figure.Transform.FindChild("Hips/Chest/Head")!;
        head.Rotate(16, 0, 7);
        head.FindChild("Lens")!.SceneObject.Get<MeshRenderer>().Tint = Theme.Teal.Darker(0.5f);
        head.FindChild("Halo")!.SceneObject.SetActive(false);
        head.FindChild("Lamp")!.SceneObject.SetActive(false);
        return sleeper;
    }
}
