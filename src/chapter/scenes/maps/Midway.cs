/*
 * Lays out one chapter's map as a chain of rooms and sets the missions that lead the player from
 * the gate to the hatch. Build hands Map.Build a callback that makes a Midway, whose constructor
 * creates the rooms and the death camera, and then runs Describe. Describe calls one method for
 * each stretch of the route, in walking order, and furnishes last. These methods work from the
 * fields that the constructor fills, and a doorway belongs to two rooms, so moving one room also
 * affects its neighbours.
 */
namespace Nubbo.Chapter;

/// <summary>Chapter 3: a game to each room. The first two can't be lost; a slip in the last two wakes Nubbo.</summary>
internal sealed partial class Midway
{
    /// <summary>
    /// A black sun adds no light of its own, which leaves the ambient and rim colours to set the
    /// mood. Fog runs from 8 to 40, while the longest line across one room is the fairground's
    /// diagonal, about 31, so a far wall stops short of the full fog distance.
    /// </summary>
    private static readonly Night Dusk = new(zenith: Color.Hex(0x131845), horizon: Color.Hex(0x96628F))
    {
        Air = new()
        {
            AmbientAbove = Color.Hex(0x857894),
            AmbientBelow = Color.Hex(0x6B5A66),
            Sun = Color.Black,
            Rim = Color.Hex(0x80538A),
            Fog = Color.Hex(0x2C2550, alpha: 0.55f),
            FogStart = 8,
            FogEnd = 40,
        },
    };

    private readonly Map _map;
    /// <summary>
    /// Made once and handed to both games that can be lost, in the Big Top and the Sideshow.
    /// </summary>
    private readonly CameraRaw _deathCamera;
    private readonly Room _gate;
    private readonly Room _fairground;
    private readonly Room _arcade;
    private readonly Room _fortuneTent;
    private readonly Room _bigTop;
    private readonly Room _sideshow;
    private readonly Room _prizeStore;

    private Midway(Map map)
    {
        _map = map;
        _deathCamera = map.DeathCamera();
        // Positions are low corners on one shared floor plan, and rooms joined by a doorway touch
        // along an edge. The gate covers x 4 to 16 and z 0 to 12, and the fairground starts at z
        // 12, so they meet along z = 12. Check both neighbours when changing a position or size.
        _gate = map.Room("Gate", at: (4, 0), size: (12, 12), Boardwalk, height: 6.4f);
        _fairground = map.Room("Fairground", at: (0, 12), size: (20, 24), Fair, height: 7);
        _arcade = map.Room("Penny arcade", at: (20, 24), size: (16, 12), Arcade, height: 5.9f);
        _fortuneTent = map.Room("Fortune teller's tent", at: (24, 16), size: (8, 8), Mystic, height: 5.6f);
        _bigTop = map.Room("Big top", at: (20, 36), size: (16, 16), Circus, height: 8.4f);
        _sideshow = map.Room("Sideshow", at: (4, 40), size: (16, 12), Seaside, height: 5.9f);
        _prizeStore = map.Room("Prize store", at: (10, 52), size: (8, 12), Store, height: 4.6f);
    }

    public static void Build() => Map.Build(chapter: 3, Dusk, map => new Midway(map).Describe());

    /// <summary>
    /// Asks for 0.4 more wall than the booth itself takes up. Each caller passes half the wall's
    /// length as along, such as 10 on the fairground's 20, which centres the booth.
    /// </summary>
    private static Spot BoothOn(Room room, Wall wall, float along) => room.On(wall, along, width: Booth.Width + 0.4f);

    private void Describe()
    {
        WalkIn();
        StopTheWheel();
        ClaimTheKey();
        BeatCaptainTin();
        LearnTheCode();
        FollowTheLights();
        WhackTheDivers();
        Leave();
        Furnish();
    }

    private void WalkIn()
    {
        var mission = _map.Mission<OpenDoorMission>("Step right up: enter the Midway", Icons.Exit, start: _gate.At(6, 1.8f));
        // The width of 3 is what MidwayFixtures.GateOfLights is shaped for, so change the two
        // together.
        var door = mission.Door(_gate.DoorwayTo(_fairground, width: 3), opensOnApproach: true);
        mission.Help("Walk up to the door under the lights.", door, Gesture.WalkTo);
    }

    private void StopTheWheel() =>
        _map.Mission<WheelGameMission>("Stop the wheel on green three times", Icons.Target, start: _fairground.At(10, 14))
            .WheelGame(BoothOn(_fairground, Wall.North, along: 10));

    /// <summary>
    /// Two missions in a row: the first ends with the key in hand, the second spends it on the
    /// padlocked door. The doorway is fetched once, so that the sign and the padlock go on the same
    /// opening.
    /// </summary>
    private void ClaimTheKey()
    {
        var doorway = _fairground.DoorwayTo(_arcade);
        doorway.Sign("Penny Arcade");

        var claim = _map.Mission<CollectKeyMission>("You won a key! Take it from the drum", Icons.Key, _fairground.At(10, 16, yaw: 45));
        var drum = _fairground.At(14.6f, 20.4f, yaw: 220).Put(MidwayProps.CircusDrum, scale: 0.7f);
        claim.Help("Your prize lies beside the wheel. Walk into it.", claim.Key(drum.Raised(0.3f)), Gesture.WalkTo);

        var unlock = _map.Mission<OpenDoorMission>("Unlock the Penny Arcade", Icons.Lock, start: _fairground.At(13, 18, yaw: 90));
        unlock.Help("With the key, the door opens as you come near.", unlock.PadlockedDoor(doorway), Gesture.WalkTo);
    }

    private void BeatCaptainTin() =>
        _map.Mission<RPSGameMission>("Win three rounds of rock-paper-scissors", Icons.Robot, start: _arcade.At(3, 6, yaw: 90))
            .RockPaperScissors(BoothOn(_arcade, Wall.East, along: 6));

    /// <summary>
    /// The pad that gives the code and the door that asks for it hang on one mission. The tent is a
    /// dead end off the arcade, so its doorway gets only a sign and curtains, while the Big Top's
    /// gets the code door. The start, at yaw 180, faces the tent.
    /// </summary>
    private void LearnTheCode()
    {
        var (curtains, door) = (_arcade.DoorwayTo(_fortuneTent), _arcade.DoorwayTo(_bigTop));
        curtains.Sign("Fortunes Told", Theme.Violet.Darker(0.5f));
        curtains.Near.Dress(MidwayFixtures.Curtains);
        door.Sign("Big Top", PierPaints.Velvet);

        var mission = _map.Mission<PasswordDoorMission>("Get the code from the fortune teller, then open the Big Top", Icons.Lock,
            start: _arcade.At(8, 6, yaw: 180));
        mission.Help("Stand on the pad in the fortune teller's tent.", mission.CodePad(_fortuneTent.At(4, 4.8f)), Gesture.WalkTo);
        mission.Help("Go to the steel door and press the four shapes.", mission.CodeDoor(door), Gesture.WalkTo);
    }

    /// <summary>
    /// The game is given the exit as well as its booth, so the way to the Sideshow is tied to this
    /// game and needs no door mission of its own. WhackTheDivers does the same with the prize
    /// store.
    /// </summary>
    private void FollowTheLights()
    {
        var exit = _bigTop.DoorwayTo(_sideshow);
        exit.Sign("Sideshow");
        _map.Mission<ColorGameCompuerMission>("Step on the pad in the Big Top and repeat the lights", Icons.Bulb, start: _bigTop.At(8, 4))
            .ColorGame(BoothOn(_bigTop, Wall.North, along: 8), exit, _deathCamera);
    }

    private void WhackTheDivers()
    {
        var exit = _sideshow.DoorwayTo(_prizeStore);
        exit.Sign("Way Out");
        _map.Mission<WackAZibbleMission>("Go on to the Sideshow and hit six divers", Icons.Hand, start: _sideshow.At(11, 6, yaw: 270))
            .MoleGame(BoothOn(_sideshow, Wall.West, along: 6), exit, _deathCamera);
    }

    private void Leave()
    {
        var mission = _map.Mission<OpenDoorMission>("Take the Way Out and find the hatch", Icons.Flag, start: _sideshow.At(10, 7));
        // The goal lies on the store's centre line, 1.7 short of the back wall at 12.
        mission.Goal(_prizeStore.At(4, 10.3f));
        mission.Help("The hatch is at the back of the prize store.", Gesture.WalkTo, stage => MidwayFixtures.Hatch.AddTo(stage));
    }
}
