/*
 * Adds scenery to a finished layout. Furnish hands each room to a static helper, which places
 * props, pipes, railings and lamps at coordinates counted within that room. The palettes and the
 * night sky are used earlier, by the constructor and Build. Many numbers here are tied to pits,
 * piers and mission spots that the mission methods declare, so moving one of those means checking
 * the helper for its room. StrainerBeds and Landings are read directly, and whatever is placed
 * from them follows by itself.
 */
using static Nubbo.Chapter.PumpHouseProps;

namespace Nubbo.Chapter;

internal sealed partial class PumpHouse
{
    private static readonly Color WarningRed = Color.Hex(0x8F2A24);
    private static readonly Finish RustyPipe = Finish.Glossy(PierPaints.Rust);

    /// <summary>
    /// A black sun adds no light, which leaves the rooms to the ambient colours, the rim and their
    /// own lamps. The fog distances matter for play: the cistern is 40 long, and from the start of
    /// the swing at x = 1.5 the last landing at 37.4 is 35.9 away, just inside FogEnd.
    /// </summary>
    private static readonly Night ColdNight = new(zenith: Color.Hex(0x08162F), horizon: Color.Hex(0x3F8FB8))
    {
        Air = new()
        {
            AmbientAbove = Color.Hex(0x567094),
            AmbientBelow = Color.Hex(0x3E627C),
            Sun = Color.Black,
            Rim = Color.Hex(0x4FA6CC),
            Fog = Color.Hex(0x143F60, 0.7f),
            FogStart = 5,
            FogEnd = 38,
        },
    };

    /// <summary>
    /// The base of the other three palettes, which copy it and replace some entries. Static
    /// initialisers run in textual order, so this must stay above them and in the same file, or
    /// they would copy a value not yet set. None of them replaces Frame, Accent or Light, so a
    /// change to one of these shows in every room.
    /// </summary>
    private static readonly Palette BlueTile = new()
    {
        Floor = Patterns.Checker(Color.Hex(0x9DB6C4), Color.Hex(0x3A5C7C), width: 1.25f) with { Gloss = 0.7f },
        Wall = Patterns.Tiles(Color.Hex(0xA9C4D2)),
        Wainscot = Patterns.Tiles(Color.Hex(0x27629A)),
        Trim = Finish.Glossy(Color.Hex(0x93AEBD)),
        Frame = Finish.Glossy(Color.Hex(0x223C58)),
        Ceiling = Patterns.Plates(Color.Hex(0x56738A)),
        Accent = Color.Hex(0x2A7FA8),
        Light = Color.Hex(0xA6DCFF),
    };

    /// <summary>
    /// For the sump, the cistern and the culvert.
    /// </summary>
    private static readonly Palette WetBrick = BlueTile with
    {
        Floor = Patterns.Stone(Color.Hex(0x8399A8)) with { Gloss = 0.6f },
        Wall = Patterns.Bricks(Color.Hex(0x688AA3)),
        Wainscot = Patterns.Bricks(Color.Hex(0x46868C)),
        Trim = Finish.Glossy(Color.Hex(0x69899A)),
        Ceiling = Patterns.Bricks(Color.Hex(0x4A6578)),
    };

    /// <summary>
    /// For the strainers. The ceiling is inherited and is already made of plates, so metal covers
    /// every surface.
    /// </summary>
    private static readonly Palette Ironclad = BlueTile with
    {
        Floor = Patterns.Plates(Color.Hex(0x738A9B)),
        Wall = Patterns.Plates(Color.Hex(0x4A7592)),
        Wainscot = Patterns.Plates(Color.Hex(0x2B4863)),
        Trim = PierPaints.OldBrass,
    };

    /// <summary>
    /// For the hatch house, the store and the stairs. It keeps the glossy trim of BlueTile.
    /// </summary>
    private static readonly Palette Shed = BlueTile with
    {
        Floor = Patterns.Planks(Color.Hex(0x96897A)),
        Wall = Patterns.Planks(Color.Hex(0x93ADBA)),
        Wainscot = Patterns.Boards(Color.Hex(0x2F5F86)),
        Ceiling = Patterns.Planks(Color.Hex(0x6F818C)),
    };

    /// <summary>
    /// Describe calls this last, when doorways, pits, piers and missions are declared. The helpers
    /// are static and work only from their arguments; the cistern's also needs the landings,
    /// because its railings and lamps stand on them.
    /// </summary>
    private void Furnish()
    {
        FurnishHatchHouse(_hatchHouse);
        FurnishEngineHall(_engineHall);
        FurnishSump(_sump);
        FurnishStrainers(_strainers);
        FurnishCistern(_cistern, Landings);
        FurnishStore(_store);
        FurnishDynamoRoom(_dynamoRoom);
        FurnishCulvert(_culvert);
        FurnishStairs(_stairs);
    }

    /// <summary>
    /// The room is 12 by 12 with the hatch in its middle, at (6, 6), and the player starts at (6,
    /// 1). The floor props stay to the sides, so the way between the two is open.
    /// </summary>
    private static void FurnishHatchHouse(Room room)
    {
        room.On(Wall.North, 6, height: 3.4f, width: 3.6f).Sign("The Pump House", width: 3.6f, height: 0.75f);
        room.On(Wall.North, 6).Back(ControlDesk, scale: 1.2f);
        room.On(Wall.South, 6, width: 3.6f).Dress(TicketHallFixtures.BarredGates);
        room.Windows(Wall.North, 2, 10);
        room.Windows(Wall.West, 2, 6);
        room.Windows(Wall.East, 2, 6);
        room.On(Wall.West, 10).Back(PipeBank, scale: 0.8f);
        room.On(Wall.East, 10, height: 2.4f).Dress(GaugePanel);
        room.On(Wall.South, 2, height: 2.6f).Dress(Decor.Net);
        room.On(Wall.South, 10, height: 2.5f).Dress(Posters.Diver, scale: 1.2f);
        // Ends 0.2 short of both side walls, as do the other pipes that cross a room from wall to
        // wall.
        room.At(0.2f, 11.2f).Raised(4.2f).Pipe(0.14f, Finish.Copper, room.At(11.8f, 11.2f).Raised(4.2f));

        // Centred on x = 6 like the hatch, and 2.2 beyond the hatch's centre as seen from the
        // start.
        room.At(4.2f, 8.2f).Railing(to: room.At(7.8f, 8.2f));
        room.At(2.6f, 10.4f, yaw: 160).Put(SmallPump);
        room.At(9.6f, 10.3f, yaw: 200).Put(Cargo.BarrelCluster);
        room.At(1.2f, 7.4f, yaw: 80).Put(Cargo.CrateStack);
        room.At(10.6f, 7.4f, yaw: 270).Put(Furniture.Table).Toy();
        room.At(10.8f, 3, yaw: 290).Put(Cargo.LobsterPots);
        room.At(1.3f, 2).Put(Cargo.Sacks);
        room.At(3.2f, 5).Dress(Cargo.RopeCoil);
        room.At(8.8f, 4.4f).Drip(everySeconds: 2.3f);
        // Only this lamp flickers. Its twin on the other side burns steadily, so the room is never
        // left to an unsteady light alone.
        room.At(3, 8).Pendant(range: 8, intensity: 1.2f).SceneObject.Add(new Flicker { Amount = 0.6f });
        room.At(9, 8).Pendant(range: 8, intensity: 1.2f);
    }

    /// <summary>
    /// The hatch house sits 4 along this hall, so its hatch opens above (10, 6) here. That spot is
    /// also where the code mission starts, so the props keep away from it.
    /// </summary>
    private static void FurnishEngineHall(Room room)
    {
        room.At(3.6f, 12.5f, yaw: 115).BeamEngine(speed: 1);
        // The yaw mirrors that of the first engine, 360 - 115 = 245. The speeds differ on purpose
        // of effect: a stroke takes 4.5 seconds there and 4.5 / 0.83, about 5.4, here, so the two
        // beams drift in and out of step.
        room.At(16.4f, 12.5f, yaw: 245).BeamEngine(speed: 0.83f);
        room.On(Wall.North, 10, height: 5.5f).Dress(Fittings.Piece(dial => dial.Gauge(0.9f).At(0, 0, 0.16f)));
        room.On(Wall.North, 2).Back(PipeBank, scale: 1.2f);
        room.On(Wall.North, 18).Back(PipeBank, scale: 1.2f);
        room.On(Wall.North, 14).Back(ControlDesk, scale: 1.1f).Raised(1.5f).Ahead(-0.05f).Dress(GaugePanel, scale: 1.2f);
        room.Windows(Wall.South, 6, 14);
        room.On(Wall.South, 10, height: 3).Dress(Outfall, scale: 1.6f);
        room.On(Wall.West, 6, height: 2.4f).Dress(GaugePanel);
        room.On(Wall.East, 6).Back(TicketHallProps.Lockers);
        room.Portholes(Wall.West, 14, 18);
        room.Portholes(Wall.East, 14, 18);
        room.At(1.8f, 1.8f, yaw: 45).Put(Tank, scale: 1.2f);
        room.At(18.2f, 1.8f, yaw: 315).Put(Tank, scale: 1.2f);
        // Begins above the tank at the same x and z, climbs to 6.2, which is 1 below the ceiling
        // of 7.2, and then runs the depth of the hall. The points after the finish are visited in
        // the order given.
        room.At(1.8f, 1.8f).Raised(3.6f).Pipe(0.22f, null, room.At(1.8f, 1.8f).Raised(6.2f), room.At(1.8f, 19.8f).Raised(6.2f));
        room.At(18.2f, 1.8f).Raised(3.6f).Pipe(0.22f, RustyPipe, room.At(18.2f, 1.8f).Raised(6.2f), room.At(18.2f, 19.8f).Raised(6.2f));

        room.At(16.6f, 17.6f, yaw: 200).Put(Cargo.Crate).Toy();
        room.At(5.2f, 1.3f).Put(SmallPump);
        room.At(14.6f, 1.2f, yaw: 10).Put(LighthouseProps.OilDrums);
        // Dress gives back a spot to go on from, so the second grate lies 4 ahead of the first.
        room.At(10, 11).Dress(Grate).Ahead(4).Dress(Grate);
        room.At(7.4f, 13).Drip(everySeconds: 1.9f);
        room.At(13, 16).Drip(everySeconds: 2.9f);
        // Hangs over the landing place under the hatch, to draw the eye to where the fall ends.
        room.At(10, 6).Raised(2.5f).Glow(Waterworks.Brine, range: 9, intensity: 1.2f, halo: 0);
        room.At(6.5f, 10.5f).Pendant();
        room.At(13.5f, 10.5f).Pendant().SceneObject.Add(new Flicker { Amount = 0.5f });
    }

    /// <summary>
    /// TurnTheBridge digs a pit from z = 4 to the far wall, so only the bank in front of it, the
    /// two piers and the round platform offer a floor. Props for the ground belong at z below 4 or
    /// on a pier.
    /// </summary>
    private static void FurnishSump(Room room)
    {
        room.On(Wall.North, 10, height: 5).Dress(PumpHouseFixtures.Gears);
        room.On(Wall.North, 4, height: 2.2f, width: 2).Cascade();
        room.On(Wall.North, 16, height: 2.2f, width: 2).Cascade();
        room.On(Wall.West, 11, height: 2.6f, width: 2).Dress(TicketHallFixtures.KeyBoard);
        room.On(Wall.West, 6, height: 2.4f).Dress(Decor.Lifebuoy, scale: 1.2f);
        room.On(Wall.East, 6, height: 2.6f).Dress(GaugePanel, scale: 1.2f);
        room.On(Wall.South, 6).Back(PipeBank, scale: 1.1f);
        room.On(Wall.South, 14).Back(ControlDesk);
        // Runs out from the wall at height 5 and then drops to -5, below floor level, so that it
        // vanishes into the pit.
        room.At(0.2f, 15.2f).Raised(5).Pipe(0.24f, null, room.At(6.4f, 15.2f).Raised(5), room.At(6.4f, 15.2f).Raised(-5));
        room.At(19.8f, 15.2f).Raised(5).Pipe(0.24f, RustyPipe, room.At(13.6f, 15.2f).Raised(5), room.At(13.6f, 15.2f).Raised(-5));

        // The two railings stand 0.2 before the edge of the pit at z = 4. They leave x from 8.7 to
        // 11.3 open, a gap of 2.6 around x = 10, where the bridge meets the bank.
        room.At(0.3f, 3.8f).Railing(to: room.At(8.7f, 3.8f));
        room.At(11.3f, 3.8f).Railing(to: room.At(19.7f, 3.8f));
        // Guards both flanks of each pier. The piers are 4.8 wide around z = 11, so they reach
        // from 8.6 to 13.4, and the railings at 8.75 and 13.25 stand 0.15 inside. The end that
        // faces the turntable stays open for the bridge.
        foreach (var (wallX, edgeX) in (ReadOnlySpan<(float, float)>)[(0.3f, 2.8f), (19.7f, 17.2f)])
        {
            room.At(wallX, 8.75f).Railing(to: room.At(edgeX, 8.75f));
            room.At(wallX, 13.25f).Railing(to: room.At(edgeX, 13.25f));
        }

        // Cistern is a prop here, not the room kept in _cistern.
        room.At(2.2f, 1.2f).Put(Cistern);
        room.At(18.2f, 1.3f, yaw: 320).Put(SmallPump);
        room.At(1, 12.5f).Toy();
        room.At(7, 2.4f).Drip(everySeconds: 2.1f);
        room.At(10, 2.5f).Pendant(range: 8, intensity: 1.2f);
        room.At(10, 11).Raised(3).Glow(range: 10, intensity: 1.7f, halo: 0);
        room.On(Wall.East, 13.2f, height: 3).Sconce(range: 7, intensity: 1.4f);
        room.On(Wall.West, 13.2f, height: 3).Sconce(range: 7, intensity: 1.4f);
        // Below floor level, so the light comes up out of the pit.
        room.At(10, 7.5f).Raised(-2.5f).Glow(Waterworks.Brine, range: 14, intensity: 2.2f, halo: 0);
    }

    /// <summary>
    /// The player runs this room along x, from 0 to 28, over three spike beds. Floor props stand
    /// near the long walls, off the middle line at z = 4.
    /// </summary>
    private static void FurnishStrainers(Room room)
    {
        // Hangs 2 before the centre of the first bed. The yaw of 270 turns it towards a player who
        // comes in facing 90.
        room.At(5, 4, yaw: 270).Raised(3.5f).HangingSign("Danger: spikes", width: 3, board: WarningRed);
        room.At(0.2f, 0.7f).Raised(3.3f).Pipe(0.24f, RustyPipe, room.At(27.8f, 0.7f).Raised(3.3f));
        room.At(0.2f, 7.3f).Raised(3.3f).Pipe(0.24f, null, room.At(27.8f, 7.3f).Raised(3.3f));
        room.At(0.2f, 7.5f).Raised(2.7f).Pipe(0.1f, Finish.Copper, room.At(27.8f, 7.5f).Raised(2.7f));
        // Takes the position of each bed and ignores its timing, so outfalls, valves and lamps
        // move along when a bed is moved.
        foreach (var (x, _) in StrainerBeds)
        {
            room.On(Wall.South, x, height: 1.9f).Dress(Outfall);
            room.On(Wall.North, x, height: 1.8f).Dress(Valve, scale: 1.4f);
            // The lamp hangs 1 before the bed's centre. The phases come out as 0.7, 1.54 and 2.38,
            // so the three lamps do not flicker together.
            room.At(x - 1, 4).Pendant(range: 8, intensity: 1.4f).SceneObject.Add(new Flicker { Phase = x / 10 });
        }

        room.Portholes(Wall.South, 2, 26);
        room.At(2, 7, yaw: 180).Put(SmallPump);
        room.At(4.4f, 1.1f).Put(LighthouseProps.OilDrums);
        room.At(19.6f, 7).Put(Cargo.Barrel).Toy();
        room.At(11, 0.9f).Raised(3.2f).Steam();
        room.At(11, 5).Drip(everySeconds: 2.6f);
        room.At(26.3f, 6.5f, yaw: 220).Put(Tank, scale: 0.8f);
        room.At(26, 1.1f).Put(Cargo.CrateStack);
    }

    /// <summary>
    /// Expects the landings in the order of the crossing: the first and the last lie on the banks,
    /// and those between are islands in the pit. The slices below rely on that.
    /// </summary>
    private static void FurnishCistern(Room room, Spot[] landings)
    {
        // Where the railings stand, counted from an island's centre: 5 / 2 - 0.15 = 2.35, just
        // inside the rim.
        const float Edge = LandingSide / 2 - 0.15f;
        // Half the width of the gap in an island's flanks, through which the player swings in and
        // out.
        const float Opening = 1;
        foreach (var island in landings[1..^1])
        {
            // Each pass fences one side and turns both corners. The corner pieces run Opening -
            // Edge = 1 - 2.35 = -1.35, back towards the centre, and stop 1 short of it. Together
            // the two passes leave a gap of 2 in the left and right flanks and close everything
            // else.
            foreach (var side in (ReadOnlySpan<Spot>)[island.Ahead(Edge), island.Turned(180).Ahead(Edge)])
            {
                side.Aside(-Edge).Railing(to: side.Aside(Edge));
                side.Aside(Edge).Railing(to: side.Aside(Edge).Ahead(Opening - Edge));
                side.Aside(-Edge).Railing(to: side.Aside(-Edge).Ahead(Opening - Edge));
            }

            island.Dress(PumpHouseFixtures.LandingMark).Raised(3).Glow(PierPaints.Lamplight, range: 9, intensity: 1.5f, halo: 0);
            // Puts the lamp post on the side away from the room's middle line at z = 8, out of the
            // path between landings: the island at z = 12 gets it at 13.9, the one at 4.4 gets it
            // at 2.5.
            island.Ahead(island.Position.Z > room.Area.Center.Y ? 1.9f : -1.9f).Aside(1.8f).Put(Furniture.LampPost);
        }

        // Gives x = 4.8 and x = 35.2, each 0.2 before an edge of the pit, which spans 5 to 35. The
        // gap from z = 6.6 to 9.4 is centred on 8, the line of the first and last landings.
        foreach (var x in (ReadOnlySpan<float>)[LandingSide - 0.2f, 40.2f - LandingSide])
        {
            room.At(x, 0.3f).Railing(to: room.At(x, 6.6f));
            room.At(x, 9.4f).Railing(to: room.At(x, 15.7f));
        }

        // Each point lies within the pit and clear of both 5 by 5 islands, which cover x 11.5 to
        // 16.5 with z 9.5 to 14.5, and x 23.5 to 28.5 with z 1.9 to 6.9. Check the list again when
        // an island moves, since it does not follow Landings.
        ReadOnlySpan<(float, float)> stakes =
        [
            (8, 4), (8.5f, 9), (8, 13.5f), (12, 6.5f), (13.5f, 2.5f), (17, 6), (19, 10), (19.5f, 2.5f),
            (20, 14), (23, 9.5f), (25, 13.5f), (28, 10), (31, 3), (32, 7.5f), (31.5f, 13),
        ];
        // The yaw varies the one model: x = 8 turns it by 320 degrees, x = 12 by 480, which is the
        // same as 120. Lowering it by the water's depth puts its foot below the surface.
        foreach (var (x, z) in stakes)
            room.At(x, z, yaw: 40 * x).Raised(-Waterworks.WaterDepth).Dress(PumpHouseFixtures.Stakes);

        // Each cascade falls midway between two of the windows listed below: 10 lies between 6 and
        // 14 on the south wall, 22 between 18 and 26 on the north. Keep the two lists in step.
        ReadOnlySpan<(Wall, float)> outfalls = [(Wall.South, 10), (Wall.South, 18), (Wall.North, 22), (Wall.North, 30)];
        foreach (var (wall, along) in outfalls)
            room.On(wall, along, height: 2.8f, width: 2).Cascade();
        room.Windows(Wall.North, 10, 18, 26, 34);
        room.Windows(Wall.South, 6, 14, 22, 30);
        room.At(0.2f, 1.3f).Raised(6.2f).Pipe(0.36f, null, room.At(39.8f, 1.3f).Raised(6.2f));
        room.At(0.2f, 14.7f).Raised(6.2f).Pipe(0.36f, RustyPipe, room.At(39.8f, 14.7f).Raised(6.2f));

        landings[1].Aside(-1.2f).Ahead(1.5f).Toy();
        // The loop over the islands leaves out both ends. The last landing gets its mark here, and
        // the first has none.
        landings[^1].Dress(PumpHouseFixtures.LandingMark);
        room.At(1.6f, 14.2f, yaw: 130).Put(Tank);
        room.At(1.4f, 2, yaw: 60).Put(Cargo.BarrelCluster);
        room.On(Wall.East, 2).Back(PipeBank, scale: 1.4f);
        room.On(Wall.East, 14).Back(PipeBank, scale: 1.4f);
        room.At(3.2f, 5.5f).Drip(everySeconds: 2.4f);
        room.At(2.5f, 8).Raised(3).Glow(range: 8, intensity: 1.3f, halo: 0);
        room.On(Wall.East, 10.6f, height: 3).Sconce(range: 9, intensity: 1.7f);
        // This glow and the next sit 1.5 below the floor, over the pit, and light it from within.
        room.At(13, 6).Raised(-1.5f).Glow(Waterworks.Brine, range: 14, intensity: 2.2f, halo: 0);
        room.At(26, 11).Raised(-1.5f).Glow(Waterworks.Brine, range: 14, intensity: 2.2f, halo: 0);
    }

    /// <summary>
    /// The line x = 6 stays free of floor props. It holds the mace at z = 4.5, Nubbo's lair at 8
    /// and the start of the battery mission at 9.
    /// </summary>
    private static void FurnishStore(Room room)
    {
        room.On(Wall.East, 6, width: 2.4f).Back(WorkshopProps.Workbench, scale: 1.15f);
        room.On(Wall.East, 6, height: 3.2f).Dress(WorkshopProps.ToolRack, scale: 1.2f);
        room.On(Wall.East, 2).Back(Furniture.Shelves, scale: 1.15f);
        room.On(Wall.East, 10).Back(TicketHallProps.Lockers);
        room.On(Wall.North, 2, height: 2.4f).Dress(Posters.Diver, scale: 1.2f);
        room.On(Wall.North, 10, height: 2.3f).Arrow(toRight: false);
        room.Portholes(Wall.South);
        room.At(0.2f, 1).Raised(3.9f).Pipe(0.16f, null, room.At(11.2f, 1).Raised(3.9f), room.At(11.2f, 11.8f).Raised(3.9f));
        room.At(8, 1.2f, yaw: 10).Put(WorkshopProps.Anvil);
        room.At(3.6f, 1.1f).Put(LighthouseProps.OilDrums).Toy();
        room.At(1.1f, 7.6f, yaw: 85).Put(Cargo.CrateStack);
        room.At(1.4f, 10.6f, yaw: 140).Put(Cargo.Anchor);
        // Lies where the battery mission starts.
        room.At(6, 9).FloorArrow();
        room.At(9.4f, 3.4f, yaw: 300).Put(SmallPump);
        room.At(9.2f, 10.6f, yaw: 180).Put(Cargo.BarrelCluster);
        room.At(3.6f, 7.4f).Dress(Cargo.RopeCoil);
        room.At(8.6f, 8.4f).Drip(everySeconds: 2.8f);
        room.At(8.5f, 6).Pendant(range: 9, intensity: 1.3f);
    }

    private static void FurnishDynamoRoom(Room room)
    {
        room.At(3, 4.5f, yaw: 90).Put(PumpHouseFixtures.Dynamo);
        room.At(13, 4.5f, yaw: 90).Put(PumpHouseFixtures.Dynamo);
        room.On(Wall.North, 14).Back(PipeBank, scale: 1.1f);
        room.On(Wall.North, 8, height: 5.3f).Dress(GaugePanel, scale: 1.1f);
        room.On(Wall.South, 2).Back(ControlDesk);
        room.On(Wall.South, 14).Back(Furniture.Shelves);
        // Both side walls skip 10, because FreeTheBatteries boards up a battery there on each.
        room.Windows(Wall.West, 2, 6);
        room.Windows(Wall.East, 2, 6, 14);
        // Leads a copper line from a dynamo to the battery on the nearer side wall. It starts at
        // height 2, the top of the dynamo's casing, climbs to 5, runs to z = 10, where the battery
        // is, crosses to 0.8 from the wall and comes down to 2.5.
        foreach (var (x, lockerX) in (ReadOnlySpan<(float, float)>)[(3, 0.8f), (13, 15.2f)])
        {
            room.At(x, 4.5f).Raised(2).Pipe(0.09f, Finish.Copper,
                room.At(x, 4.5f).Raised(5), room.At(x, 10).Raised(5), room.At(lockerX, 10).Raised(5), room.At(lockerX, 10).Raised(2.5f));
        }

        room.At(13.6f, 13.6f, yaw: 205).Put(PumpHouseFixtures.Dynamo);
        room.At(11.3f, 7.2f, yaw: 250).Put(Cargo.Crate).Toy();
        room.At(5.2f, 14.9f, yaw: 180).Put(SmallPump);
        room.At(4.9f, 7.6f, yaw: 70).Put(LighthouseProps.OilDrums);
        room.At(5.6f, 11.5f).Dress(Cargo.RopeCoil);
        // The room is 16 deep, so 15.6 leaves 0.2 at each end.
        room.Middle.Dress(PumpHouseFixtures.Gutter(length: 15.6f));
        room.At(10.6f, 11).Drip(everySeconds: 2.2f);
        room.At(6.2f, 8).Pendant(range: 10);
        room.At(9.8f, 12).Pendant(intensity: 1.3f).SceneObject.Add(new Flicker { Amount = 0.6f });
    }

    /// <summary>
    /// This is the lane in which Nubbo chases the player. Floor props stay at x up to 1.3 or from
    /// 6.6, so the middle of the 8 wide room is free to run in.
    /// </summary>
    private static void FurnishCulvert(Room room)
    {
        room.Middle.Dress(PumpHouseFixtures.Gutter(length: 27.6f));
        room.At(0.7f, 0.2f).Raised(3.3f).Pipe(0.3f, RustyPipe, room.At(0.7f, 27.8f).Raised(3.3f));
        room.At(7.3f, 0.2f).Raised(3.3f).Pipe(0.3f, null, room.At(7.3f, 27.8f).Raised(3.3f));
        // The east outfalls sit 4 further on than the west ones, at 10, 18 and 26, so they
        // alternate along the run. The values are floats, so z / 10 keeps its fraction and gives
        // the phases 0.6, 1.4 and 2.2.
        foreach (var z in (ReadOnlySpan<float>)[6, 14, 22])
        {
            room.On(Wall.West, z, height: 1.9f).Dress(Outfall);
            room.On(Wall.East, z + 4, height: 1.9f).Dress(Outfall);
            room.At(4, z).Pendant().SceneObject.Add(new Flicker { Amount = 0.7f, Phase = z / 10 });
            // The arrow lies on the gutter, whose water is at height 0.012. Raised to 0.03, it
            // stays above that surface.
            room.At(4, z - 2).Raised(0.03f).FloorArrow();
        }

        room.Portholes(Wall.East);
        room.At(6.7f, 6.5f, yaw: 270).Put(SmallPump);
        room.At(1.2f, 11, yaw: 90).Put(Cistern);
        room.At(6.6f, 15.5f).Put(LighthouseProps.OilDrums);
        room.At(1.3f, 19, yaw: 120).Put(Cargo.LobsterPots);
        room.At(6.6f, 23, yaw: 250).Put(Cargo.CrateStack);
        room.At(1.2f, 26).Put(Cargo.Anchor);
    }

    private static void FurnishStairs(Room room)
    {
        room.Windows(Wall.West);
        room.Windows(Wall.East);
        // The stair takes its height from the room, which the constructor creates without stating
        // one. It stands at z = 6.2, beyond the goal of the chase at 2.6.
        room.At(4, 6.2f, yaw: 180).Put(LighthouseProps.SpiralStair(room.Height));
        room.On(Wall.North, 1.4f, height: 2.4f).Dress(Posters.Beacon);
        room.On(Wall.North, 6.6f, height: 2.4f).Dress(Decor.Lifebuoy);
        room.At(7, 6.8f).Put(Cargo.Barrel).Dress(Decor.Lantern);
        room.At(4, 3).Pendant(PierPaints.Lamplight, range: 8);
    }
}
