/*
 * Lays out the rooms of the lighthouse and sets up its missions. Build has the map make a
 * Lighthouse, whose constructor places the rooms, and then calls Describe, which adds the missions
 * in the order of the story. Two steps hand something on: WakeTrellena returns the hunter that
 * NetTrellena catches, and FreeLirra returns the last mission, which ends the storm. Doorways are
 * cut along the way, and Furnish comes last.
 */
namespace Nubbo.Chapter;

/// <summary>Chapter 5. Trellena is outrun and netted, Nubbo is felled, and Lirra is won back from the claw.</summary>
internal sealed partial class Lighthouse
{
    private readonly Map _map;
    private readonly Room _chartRoom;
    private readonly Room _theatre;
    private readonly Room _puppetStore;
    private readonly Room _netLoft;
    private readonly Room _causeway;
    private readonly Room _breakwater;
    private readonly Room _tower;
    private readonly Room _lampRoom;
    private readonly Room _boathouse;

    private Lighthouse(Map map)
    {
        _map = map;
        // Places are on the ground plan of the map, and joined rooms must touch. The theatre
        // begins at x = -2 and is 16 wide, so its east wall is at 14, where the puppet store
        // starts. Moving or resizing one room means moving its neighbours, and the spots in the
        // methods below with them.
        _chartRoom = map.Room("Chart room", at: (0, 0), size: (12, 12), Quarters, height: 5.2f);
        _theatre = map.Room("Theatre", at: (-2, 12), size: (16, 20), Playhouse, height: 7);
        _puppetStore = map.Room("Puppet store", at: (14, 25), size: (28, 8), Backstage, height: 5.2f);
        _netLoft = map.Room("Net loft", at: (42, 21), size: (16, 16), Loft, height: 7.6f);
        _causeway = map.Room("Causeway", at: (41, 37), size: (8, 32), SeaWall, height: 5.2f);
        _breakwater = map.Room("Breakwater", at: (17, 61), size: (24, 8), SeaWall, height: 5.2f);
        _tower = map.Room("Tower", at: (5, 59), size: (12, 12), Daymark, height: 8);
        _lampRoom = map.Room("Lamp room", at: (3, 71), size: (16, 16), Lantern, height: 7.4f);
        _boathouse = map.Room("Boathouse", at: (19, 75), size: (12, 12), Slipway, height: 6);
    }

    public static void Build() => Map.Build(chapter: 5, StormyNight, map => new Lighthouse(map).Describe());

    private void Describe()
    {
        RingTheBells();
        // The argument is worked out first, so Trellena's waking and chase are added before the
        // mission that nets her. RaiseTheStorm and FreeLirra stand in the same relation.
        NetTrellena(WakeTrellena());
        OpenTheSeaGate();
        RunFromNubbo();
        ReachLirra();
        RaiseTheStorm(until: FreeLirra());
        Furnish();
    }

    private void RingTheBells()
    {
        var doorway = _chartRoom.DoorwayTo(_theatre);
        doorway.Sign("Puppet Theatre", Plum);

        var mission = _map.Mission<OpenSwitchMission>("Ring the three fog bells", Icons.Bell, start: _chartRoom.At(6, 1.6f));
        var bell = mission.FogBell(_chartRoom.On(Wall.North, along: 2, height: 2.5f));
        mission.FogBell(_chartRoom.On(Wall.North, along: 10, height: 2.5f));
        mission.FogBell(_chartRoom.On(Wall.East, along: 6, height: 3.2f));
        var door = mission.Door(doorway);
        mission.Help("Fire a hand at a bell to ring it.", bell, Gesture.LeftHand);
        mission.Help("The door opens when all three have rung.", door, Gesture.WalkTo);
    }

    private TrelleMovement WakeTrellena()
    {
        // 17 along the theatre's wall is 12 + 17 = 29 on the map, and the store's middle is 25 + 4
        // = 29. The door thus opens on the line that the chase follows.
        var stageDoor = _theatre.DoorwayTo(_puppetStore, along: 17, width: 3.2f, height: 3.4f);
        stageDoor.Sign("Stage Door", Plum);
        _puppetStore.DoorwayTo(_netLoft, width: 4, height: 3.4f).Sign("Net Loft", Plum);

        var creep = _map.Mission<OpenDoorMission>("Creep round the puppet to the stage door", Icons.Exit, _theatre.At(8, 1.6f));
        var door = creep.Door(stageDoor, opensOnApproach: true);
        creep.Help("The door is to the right of the stage. Don't touch the puppet.", door, Gesture.WalkTo);

        var limelight = LimelightIn(_theatre);
        var trellena = limelight.Trellena();
        // With goesOn set, the hunt does not end with this mission, and the same Trellena is
        // returned for the snare in the next one.
        var run = _map.Mission<TrelleRunMission>("Run from Trellena! Follow the green arrows", Icons.Warning,
            start: _puppetStore.At(1, 4, yaw: 90))
            .HuntedBy(trellena, from: limelight, goesOn: true);
        // At 7.6 wide in a store 8 deep, the goal can't be passed by at the side.
        var loft = run.Goal(_puppetStore.At(26, 4, yaw: 90), width: 7.6f);
        run.Help("Trellena is slower than you, but she never tires. Keep moving.", Gesture.RunFrom, stage => TrellenaFigure.AddTo(stage));
        run.Help("Make for the net loft at the end of the store.", loft, Gesture.WalkTo);
        return trellena;
    }

    private void NetTrellena(TrelleMovement trellena)
    {
        var lure = _map.Mission<WaitTrelleMission>("Run past the net and lure Trellena onto it", Icons.Target, _netLoft.At(3, 8, yaw: 65));
        lure.Snare(SnareIn(_netLoft), trellena, comesFrom: _puppetStore.At(21, 4));
        lure.Help("She comes straight at you. Keep the net between you and her.", Gesture.None, stage =>
        {
            Snares.SpreadNet.AddTo(stage);
            TrellenaFigure.AddTo(stage);
        });
    }

    private void OpenTheSeaGate()
    {
        // 3 along this wall is x = 45 on the map, the middle of the causeway, which spans 41 to
        // 49.
        var gate = _netLoft.DoorwayTo(_causeway, along: 3, width: 3.2f, height: 3.4f);
        gate.Sign("Causeway", Plum);

        var open = _map.Mission<OpenSwitchMission>("Pull the lever to raise the sea gate", Icons.Gear, start: _netLoft.At(5, 8));
        var lever = open.Lever(_netLoft.On(Wall.North, along: 6.2f, height: 1.9f));
        open.Shutter(gate);
        open.Help("Fire a hand at the lever to pull it.", lever, Gesture.RightHand);

        // Far enough along that Nubbo comes from behind, wherever the lever was pulled from.
        var cross = _map.Mission<WaitTrelleMission>("Set out along the causeway", Icons.Flag, start: _netLoft.At(3, 13));
        cross.Help("Walk to the ring of light. Be ready to run.", cross.Goal(_causeway.At(4, 11), width: 7.6f), Gesture.WalkTo);
    }

    private void RunFromNubbo()
    {
        _causeway.DoorwayTo(_breakwater, width: 5, height: 3.4f);
        _breakwater.DoorwayTo(_tower, width: 5, height: 3.4f).Sign("Lighthouse", Plum);
        var doorway = _tower.DoorwayTo(_lampRoom, width: 3.2f, height: 3.4f);
        doorway.Sign("Lamp Room", Plum);

        // The run starts at z = 11, on the goal of the mission before, which leaves the player 9.5
        // ahead of Nubbo. If one of these places is changed, the others must follow.
        var lair = _causeway.At(4, 1.5f);
        var run = _map.Mission<TrelleRunMission>("Run from Nubbo! Hit the lever in the tower", Icons.Warning, _causeway.At(4, 11))
            .HuntedBy(lair.Nubbo(), from: lair);
        var cutScene = LampCutScene.Stage(_map, lampView: _lampRoom.At(9.6f, 1.4f, yaw: -10), nubbo: _breakwater.At(12, 4, yaw: 270));
        // The cut-scene and the shutter have to exist before the lever, which is given both to set
        // going.
        var lever = run.Lever(_tower.On(Wall.West, along: 6, height: 1.9f), run.Shutter(doorway), cutScene);
        run.Help("Follow the green arrows, and don't stop.", Gesture.RunFrom, stage => NubboFigure.AddTo(stage));
        run.Help("The lever lights the great lamp. You can hit it from afar, as you run.", lever, Gesture.LeftHand);

        // Made after the lever because the condition asks whether it is done. Until then the lens
        // stays out of sight, so the cut-scene can show it coming alight.
        var lamp = LensIn(_lampRoom).TurningLamp(_lampRoom.Object, scale: 1.5f, reach: 8, beamCount: 2).ShownWhile(() => lever.IsDone);
        lamp.Add(new Animator { Graph = TurningLamps.Kindling });
    }

    private void ReachLirra()
    {
        var rescue = _map.Mission<TriggerAnimMission>("Rescue Lirra from the lamp room", Icons.Heart, start: _tower.At(6, 8));
        rescue.Doll(_lampRoom.At(8, 7, yaw: 180));
        rescue.Help("Lirra is waiting by the great lamp. Go to her.", Gesture.WalkTo, stage => DollFigure.AddTo(stage));
    }

    /// <returns>The last mission.</returns>
    private Mission FreeLirra()
    {
        var doorway = _lampRoom.DoorwayTo(_boathouse, width: 3.2f, height: 3.4f);
        doorway.Sign("Boathouse", Plum);

        var cut = _map.Mission<OpenSwitchMission>("Hit both switches to make the claw let go", Icons.Bolt, start: _lampRoom.At(8, 2));
        var wallSwitch = cut.WallSwitch(_lampRoom.On(Wall.North, along: 2, height: 2.4f));
        cut.WallSwitch(_lampRoom.On(Wall.North, along: 14, height: 2.4f));
        cut.Door(doorway);
        cut.Help("There is a switch on each side of the great lamp.", wallSwitch, Gesture.LeftHand);

        var leave = _map.Mission<WaitTrelleMission>("Follow Lirra to the boat", Icons.Flag, start: _lampRoom.At(13, 10, yaw: 90));
        leave.Goal(_boathouse.At(5, 6, yaw: 90), width: 3, depth: 1.4f);
        leave.Help("The storm is over, and the boat is ready.", Gesture.WalkTo, stage => Lifeboat.Model.AddTo(stage));
        // One behind the boat's middle, as Ahead is negative, and up at the seat.
        var seat = BoatIn(_boathouse).Ahead(-1).Raised(Lifeboat.SeatHeight);
        // Stands where the mission starts and appears only once that has begun, so the freed Lirra
        // is not seen while the switches are still to be hit.
        _lampRoom.At(13, 10, yaw: 90).FreedDoll(seat).ShownWhile(() => leave.HasBegun);
        return leave;
    }

    private static void RaiseTheStorm(Mission until)
    {
        var weather = new SceneObject("Storm");
        // IsOver looks at the mission whenever it is asked, so the storm gives way to Sunrise when
        // the last mission begins, not when it ends.
        weather.Add(new Storm
        {
            Dark = StormyNight,
            Lit = Lightning,
            Afterwards = Sunrise,
            IsOver = () => until.HasBegun,
        });
    }

    /// <summary>
    /// Used by WakeTrellena for her starting place and by FurnishTheatre for the light. Yaw 180
    /// turns her towards the entrance.
    /// </summary>
    private static Spot LimelightIn(Room theatre) => theatre.At(8, 14.5f, yaw: 180);

    private static Spot SnareIn(Room loft) => loft.At(9, 11);

    private static Spot LensIn(Room lampRoom) => lampRoom.At(8, 12);

    /// <summary>
    /// Yaw 90 points the bow east, away from the lamp room. Seat, model and bunting are all
    /// reckoned from here.
    /// </summary>
    private static Spot BoatIn(Room boathouse) => boathouse.At(8.6f, 6, yaw: 90);
}
