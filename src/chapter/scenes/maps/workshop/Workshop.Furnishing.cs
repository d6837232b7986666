/*
 * Dresses the chapter's six rooms with props, signs, pipes and lamps, and defines the colours that
 * they are built in. Furnish, the last step of Describe, hands each room to its own static method,
 * which works from spots on a wall (On) or on the floor (At). Floor positions count from the
 * room's south-west corner; a yaw of 0 looks north and 90 looks east. The palettes are read
 * earlier, when the constructor creates the rooms. Positions here have to agree with the missions'
 * fixtures, such as the magnet over (8, 9) in the store.
 */
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

internal sealed partial class Workshop
{
    /// <summary>
    /// Height of the magnet's face above the store's floor. FetchTheHand hangs the magnet and its
    /// arcs by it, and FurnishStore the blue glow, so the three move together.
    /// </summary>
    private const float MagnetHeight = 2.9f;

    /// <summary>
    /// Replaces the light of Brickwork in the foundry only; the constructor does that with its own
    /// "with".
    /// </summary>
    private static readonly Color Firelight = Color.Hex(0xFFB877);
    private static readonly Color Warning = Color.Hex(0x7A2A20);

    private static readonly Night Smoky = new(zenith: Color.Hex(0x0D1C28), horizon: Color.Hex(0x4C8490));

    /// <summary>
    /// The base of the other palettes. Static fields are set in the order of the text, so it has to
    /// stay above the ones that copy it using "with".
    /// </summary>
    private static readonly Palette Brickwork = new()
    {
        Floor = Patterns.Stone(Color.Hex(0x8C8782)),
        Wall = Patterns.Bricks(Color.Hex(0xA8664A)),
        Wainscot = Patterns.Plates(Color.Hex(0x4C6670)),
        Trim = Finish.Glossy(Color.Hex(0xCF9A35)),
        Frame = Finish.Iron,
        Ceiling = Patterns.Plates(Color.Hex(0x59565A)),
        Accent = Color.Hex(0x2F6F73),
        Light = Color.Hex(0xFFE2B0),
    };

    /// <summary>
    /// For the scrap store and the gear passage. Trim, Frame, Ceiling and Accent stay those of
    /// Brickwork, so a change there shows here too.
    /// </summary>
    private static readonly Palette Rusty = Brickwork with
    {
        Floor = Patterns.Plates(Color.Hex(0x77797A)),
        Wall = Patterns.Plates(Color.Hex(0x9E5A36)),
        Wainscot = Patterns.Plates(Color.Hex(0x4A4544)),
        Light = Color.Hex(0xFFC98A),
    };

    /// <summary>
    /// Keeps the light of Brickwork as well as its trim; only floor, wall and wainscot differ.
    /// </summary>
    private static readonly Palette Powerhouse = Brickwork with
    {
        Floor = Patterns.Checker(Color.Hex(0x8E5A44), Color.Hex(0x4B4E55), width: 1) with { Gloss = 0.6f },
        Wall = Patterns.Bricks(Color.Hex(0x9AA39B)),
        Wainscot = Patterns.Plates(Color.Hex(0x8F4E32)),
    };

    private static readonly Palette Painted = Brickwork with
    {
        Floor = Patterns.Boards(Color.Hex(0xA98560)),
        Wall = Patterns.Bricks(Color.Hex(0xD3C3A6)),
    };

    private void Furnish()
    {
        FurnishBay(_bay);
        FurnishStore(_store);
        FurnishDynamoHall(_dynamoHall);
        FurnishPassage(_passage);
        FurnishFoundry(_foundry);
        FurnishPaintShop(_paintShop);
    }

    private static void FurnishBay(Room room)
    {
        // The sign is raised from the gates' own spot, so it follows them if they move along the
        // wall.
        room.On(Wall.South, 6, width: 3.6f).Dress(TicketHallFixtures.BarredGates).Raised(3.7f).Sign("Staff only", board: Warning);
        room.On(Wall.South, 2, height: 2.4f).Dress(Posters.Diver);
        room.On(Wall.South, 10, height: 2.2f).Dress(WorkshopProps.ToolRack);
        room.On(Wall.West, 6, width: 2.4f).Back(WorkshopProps.Workbench);
        room.On(Wall.West, 9.8f, width: 2.4f).Back(WorkshopProps.Workbench);
        // Six cogs that start at 5.2 and end near 9.8 along the wall, above the two workbenches.
        // The width is 0, as for other things here that hang over a stretch of wall where
        // something else stands.
        room.On(Wall.West, 5.2f, height: 3.2f, width: 0).GearTrain(0.7f, 0.45f, 0.75f, 0.4f, 0.6f, 0.45f);
        room.Windows(Wall.West, 2);
        room.Windows(Wall.East);

        room.At(10.6f, 6, yaw: 270).Put(WorkshopProps.Lathe);
        room.At(10.9f, 10.8f, yaw: 230).Put(WorkshopProps.DrillPress);
        room.At(9.6f, 8.6f, yaw: 215).Grinder();
        room.At(2.6f, 7.8f, yaw: 140).Put(WorkshopProps.HalfBuiltAutomaton);
        room.At(1.6f, 2, yaw: 60).Put(WorkshopProps.Hoist);
        room.At(10.6f, 1.4f).Put(Cargo.BarrelCluster);
        room.At(8.4f, 5.6f, yaw: 20).Put(WorkshopProps.Anvil);
        room.At(3.4f, 5.4f).Put(Furniture.Stool).Toy();
        // With the next line it marks a lane 3 m wide around x = 6, where the player starts. Each
        // line runs from 0.3 to 11.7 in a room 12 deep.
        room.At(4.5f, 0.3f).HazardLine(11.4f);
        room.At(7.5f, 0.3f).HazardLine(11.4f);
        // The pipe ends at the spot passed last. Both spots need the same z and height to keep it
        // level and straight.
        room.At(0.2f, 11.3f).Raised(4.6f).Pipe(0.16f, Rust, room.At(11.8f, 11.3f).Raised(4.6f));
        room.At(1, 11, yaw: 140).Floodlight(range: 7, intensity: 1.2f);
        room.At(3.5f, 6).Pendant(range: 8);
        // Only this one of the two lamps flickers.
        room.At(8.5f, 6).Pendant(range: 8).SceneObject.Add(new Flicker());
    }

    private static void FurnishStore(Room room)
    {
        room.Portholes(Wall.West);
        // Hangs between and above the racks at 6 and 10, and faces a player who comes in from the
        // south.
        room.On(Wall.North, 8, height: 4.3f, width: 0).Sign("Mind the magnet", width: 3.2f, board: Warning);
        room.On(Wall.North, 6).Back(WorkshopFixtures.PartsRack);
        room.On(Wall.North, 10).Back(WorkshopFixtures.PartsRack);
        room.On(Wall.North, 2).Back(Cargo.CrateStack, scale: 1.3f);
        room.On(Wall.East, 2).Back(WorkshopFixtures.PartsRack);
        room.On(Wall.East, 6, height: 2.9f, width: 3.6f).Dress(WorkshopProps.GearWall);
        room.On(Wall.South, 2.4f).Back(WorkshopFixtures.PartsRack);
        room.On(Wall.South, 13).Back(TicketHallProps.Lockers);

        room.At(3.6f, 6.5f, yaw: 90).Put(WorkshopFixtures.PartsRack);
        room.At(4.4f, 11, yaw: 150).Put(WorkshopProps.ScrapHeap, scale: 2);
        room.At(11.6f, 6.4f, yaw: 200).Put(WorkshopProps.ScrapHeap, scale: 1.8f);
        room.At(11.2f, 9.4f, yaw: 215).Put(WorkshopProps.HalfBuiltAutomaton, scale: 1.15f);
        room.At(14.6f, 8, yaw: 30).Put(LighthouseProps.OilDrums);
        room.At(1.2f, 9.4f, yaw: 15).Put(Cargo.Crate).Toy();
        room.At(0.2f, 9).Raised(5.3f).Pipe(0.2f, Yellow.Darker(0.2f), room.At(15.8f, 9).Raised(5.3f));
        // A flattened ring on the floor under the magnet, which shows where to walk. Scenery takes
        // plain positions, not spots, hence the .Position.
        room.Scenery.Torus(1.5f, 0.12f, Hazard).Scaled(1, 0.2f, 1).At(room.At(8, 9).Position);
        room.At(12.5f, 11.5f).BrokenCable();

        // Sits 0.4 below the magnet's face, at 2.5, so that the light falls on what hangs there.
        // It has no halo, as the magnet's own glowing disc is the visible source.
        room.At(8, 9).Raised(MagnetHeight - 0.4f).Glow(Electrics.Blue, range: 7, intensity: 1.3f, halo: 0);
        room.At(5.6f, 13, yaw: 50).Floodlight();
        room.At(5.5f, 4.5f).Pendant().SceneObject.Add(new Flicker { Amount = 0.7f });
        room.At(11.5f, 5.5f).Pendant();
        AddGuidingLight(room);
    }

    /// <summary>The store has dark corners, so in it a soft light goes ahead of the player.</summary>
    private static void AddGuidingLight(Room room)
    {
        // Read once, while the room is being furnished, so the map must have its player by then.
        // The condition below reads its position afresh each time it is asked.
        var player = room.Map.Player.Object.Transform;
        var guide = room.Object.AddChild("Guiding light");
        guide.Add(new TestLight { Player = player });
        // Only the lamp's own object is shown and hidden. The guide that carries TestLight is its
        // parent and is left alone, so the component isn't switched off with the light.
        guide.AddLamp(Vector3.Up * 1.2f, WorkshopFixtures.WorkLight, range: 5, intensity: 0.6f, halo: 0).SceneObject
            .ShownWhile(() => room.Area.Contains(player.Position.XZ));
    }

    private static void FurnishDynamoHall(Room room)
    {
        room.Windows(Wall.South);
        // Brought 1.9 out from the wall, because the dynamo stands at the same place along it.
        room.On(Wall.East, 6, height: 6, width: 0).Ahead(1.9f).HangingSign("High voltage", width: 3, board: Warning);
        room.On(Wall.North, 12, width: 2).Back(PumpHouseProps.ControlDesk);
        room.On(Wall.North, 12, height: 2.9f).Dress(PumpHouseProps.GaugePanel, scale: 1.2f);
        room.On(Wall.North, 4, height: 2.6f, width: 2).Dress(PumpHouseProps.GaugePanel, scale: 1.2f);
        room.On(Wall.West, 10, height: 2.4f).Dress(WorkshopProps.ToolRack);
        room.At(1.6f, 1.6f, yaw: 45).Put(WorkshopProps.Boiler, scale: 1.36f);
        room.At(9.6f, 1, yaw: 10).Put(PumpHouseProps.SmallPump);
        room.At(6.4f, 0.9f).Put(LighthouseProps.OilDrums);
        room.At(4, 11, yaw: 10).Put(Cargo.Trunk).Toy();
        room.At(1.2f, 10.6f, yaw: 80).Put(Cargo.CrateStack);
        room.At(12.6f, 0.3f).HazardLine(11.4f);
        // Turned(90) makes the spot look east, so Ahead(3) puts the second grate at (9.6, 6), a
        // quarter turn from the first.
        room.At(6.6f, 6).Dress(PumpHouseProps.Grate).Turned(90).Ahead(3).Dress(PumpHouseProps.Grate);
        // Two level pipes, one 0.5 above the other, on the same line from wall to wall.
        foreach (var (height, finish) in (ReadOnlySpan<(float, Finish)>)[(5, Copper), (5.5f, Rust)])
            room.At(0.2f, 11.3f).Raised(height).Pipe(0.16f, finish, room.At(15.8f, 11.3f).Raised(height));

        room.At(11, 1.6f, yaw: 50).Floodlight(intensity: 1.3f);
        room.At(10.2f, 10.6f, yaw: 130).Floodlight(intensity: 1.3f);
        room.At(5, 4).Pendant(intensity: 1.3f);
        room.At(5, 8).Pendant(intensity: 1.3f);
    }

    private static void FurnishPassage(Room room)
    {
        room.On(Wall.West, 8, width: 15);
        room.On(Wall.East, 8, width: 15);
        // Seven cogs from 2.2 to about 13.4. A train runs to the onlooker's right, which on a west
        // wall is north.
        room[Wall.West].At(2.2f).Raised(2.4f).GearTrain(1.5f, 0.8f, 1.7f, 0.9f, 1.3f, 0.7f, 1.2f);
        // On an east wall the onlooker's right is south, so this train starts at the far end, 14,
        // and runs back to about 4.3.
        room[Wall.East].At(14).Raised(2.2f).GearTrain(1.1f, 1.6f, 0.8f, 1.4f, 0.7f, 1.6f);
        // A rail along each side leaves 5.6 m to walk in and keeps the player off the cogs.
        foreach (var x in (ReadOnlySpan<float>)[1.2f, 6.8f])
        {
            var rail = room.At(x, 0.2f);
            // Blocks up to 2.5 m, though the bar is only 1 m high, so jumping the bar doesn't get
            // anyone past. The centre is half the height up and half the length ahead, because the
            // spot is the rail's near end on the floor.
            rail.Block(new(0.2f, 2.5f, 15.6f), center: new(0, 1.25f, 7.8f));
            rail.HazardLine(15.6f);
            rail.Raised(1).Pipe(0.045f, Yellow.Darker(0.15f), rail.Ahead(15.6f).Raised(1));
            // Six posts for 15.6 m are 2.6 apart. Starting at half that, 1.3, leaves an equal gap
            // at both ends; change the length and these numbers must change too.
            room.Scenery.Slat(0.07f, 1, 0.07f, Yellow.Darker(0.15f)).At(rail.Ahead(1.3f).Raised(0.5f).Position).Repeated(6, 0, 0, 2.6f);
        }

        room.At(4, 4).FloorArrow();
        room.At(4, 11).FloorArrow();
        room.At(5.6f, 8).BrokenCable();
        room.At(2, 9, yaw: 30).Put(LighthouseProps.OilDrum).Toy();
        room.At(5.9f, 12.6f, yaw: 200).Put(WorkshopProps.HalfBuiltAutomaton);
        room.At(4, 4).Pendant(range: 8);
        room.At(4, 12).Pendant(range: 8).SceneObject.Add(new Flicker { Amount = 0.6f });
    }

    private static void FurnishFoundry(Room room)
    {
        room.Windows(Wall.West);
        room.On(Wall.North, 13, height: 5.3f, width: 0).Ahead(0.9f).HangingSign("Hands made to measure", width: 3.6f);
        room.On(Wall.North, 17, height: 4.3f, width: 3).GearTrain(0.8f, 0.5f, 0.6f);
        room.On(Wall.South, 3).Back(WorkshopFixtures.PartsRack);
        room.On(Wall.South, 14.6f, width: 2.4f).Back(WorkshopProps.Workbench);
        room.On(Wall.South, 6, height: 2.4f).Dress(WorkshopProps.ToolRack);
        room.At(1.2f, 5, yaw: 90).Put(WorkshopProps.Conveyor);
        room.At(5, 5.6f, yaw: 150).Put(WorkshopProps.Anvil);
        room.At(6.2f, 1).Put(Cargo.Sacks);
        room.At(3.2f, 7.4f, yaw: 130).Grinder();
        room.At(1.4f, 11, yaw: 20).Put(Cargo.Sacks);
        room.At(18.6f, 11, yaw: 40).Put(LighthouseProps.OilDrums);
        // Looks east, so the line crosses the room in front of the furnace and the hand machine,
        // from 0.3 to 19.7 of its 20 m.
        room.At(0.3f, 8.9f, yaw: 90).HazardLine(19.4f);
        room.At(10, 6).Dress(PumpHouseProps.Grate);
        // A chain hangs down from its position: 6.3 + 0.3 is the room's height of 6.6, and its
        // lower end is at 4.2.
        room.At(7.6f, 10).Raised(6.3f).Dress(Fittings.Piece(chains => chains.Chain(2.4f, link: 0.24f).At(0, 0.3f, 0)));

        // Stands before the furnace, which is at 5 along the north wall. The light at 13 does the
        // same for the hand machine.
        room.At(5, 8.4f).Raised(1.4f).Glow(Furnace.Molten, range: 8, intensity: 1.4f, halo: 0).SceneObject.Add(new Flicker());
        room.At(13, 8.4f).Raised(2).Glow(WorkshopFixtures.WorkLight, range: 7, intensity: 0.7f, halo: 0);
        room.At(7.5f, 5).Pendant(range: 11, intensity: 1.9f);
        room.At(14.5f, 5).Pendant(range: 11, intensity: 1.9f);
    }

    private static void FurnishPaintShop(Room room)
    {
        var exit = room.On(Wall.East, 4, width: 3.6f).Dress(WorkshopFixtures.CanvasArch);
        exit.Raised(3.8f).Sign("To the Midway", width: 3.2f, board: Velvet);
        room.Windows(Wall.South);
        room.On(Wall.North, 2, width: 2.4f).Back(WorkshopProps.Workbench);
        room.On(Wall.North, 6, height: 2.8f).Dress(Posters.BigWheel, scale: 1.2f);
        room.On(Wall.North, 10).Back(MidwayProps.PrizeShelves);
        room.At(5.4f, 6.4f, yaw: 230).Put(MidwayProps.CarouselHorse);
        room.At(7.6f, 6.6f, yaw: 250).Put(MidwayProps.CarouselHorse);
        room.At(7.4f, 1, yaw: 10).Put(MidwayProps.CircusDrum).Toy();
        room.At(9.6f, 0.9f).Put(LighthouseProps.OilDrums);
        // The third number is the yaw. It turns each pot's spill another way, so that the five
        // don't look like copies.
        Spot[] pots = [room.At(4, 5), room.At(6.2f, 5.2f, 70), room.At(5, 1.2f, 140), room.At(8.4f, 2, 210), room.At(3.2f, 6.2f, 280)];
        // The index picks the paint, so reordering the spots also changes which colour stands
        // where.
        foreach (var (index, pot) in pots.Index())
            pot.Dress(PaintPot(Festive(index)));

        // Two strings of bulbs across the room's depth of 8, both at a height of 4.
        foreach (var x in (ReadOnlySpan<float>)[4, 8])
            room.At(x, 0.3f).Raised(4).Bulbs(room.At(x, 7.7f).Raised(4));
        room.At(3, 4).Pendant();
        room.At(9, 4).Pendant();
    }

    /// <summary>
    /// Builds a new model for each call, since the paint is part of it. The paint's cylinder is
    /// 0.01 taller than the tin and narrower, so it shows as a disc on top. The spill is a thin
    /// disc stretched 1.4 times along z, lying in front of the tin.
    /// </summary>
    private static Model PaintPot(Finish paint) => Fittings.Piece(pot =>
    {
        pot.Cylinder(0.16f, 0.3f, Steel).At(0, 0.15f, 0);
        pot.Cylinder(0.14f, 0.31f, paint).At(0, 0.155f, 0);
        pot.Cylinder(0.32f, 0.01f, paint).Scaled(1, 1, 1.4f).At(0.1f, 0.01f, 0.25f);
    });
}
