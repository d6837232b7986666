/*
 * Holds the looks of the lighthouse chapter: its skies, the palette of each room, and the
 * furniture, lights and signs that fill the rooms. The constructor hands the palettes to the
 * rooms, RaiseTheStorm takes the three skies, and Describe calls Furnish once the doorways and
 * missions are set. Furnish passes each room to a static helper that works in that room's own
 * coordinates. Yaw 0 looks north along growing z and 90 looks east along growing x. The spots that
 * missions use too come from LimelightIn, SnareIn, LensIn and BoatIn, so that scenery and play
 * stay together.
 */
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.LighthouseProps;

namespace Nubbo.Chapter;

internal sealed partial class Lighthouse
{
    private static readonly Color Plum = Color.Hex(0x4A2A6E);
    private static readonly Color Lilac = Color.Hex(0xB99CFF);

    /// <summary>
    /// Static fields are set from top to bottom, and Air reads Lilac for the rim light, so Lilac
    /// has to stand above this field and the next.
    /// </summary>
    private static readonly Night StormyNight = new(zenith: Color.Hex(0x1A1033), horizon: Color.Hex(0x7A55B8), Weather.Storm)
    {
        Air = Air(above: Color.Hex(0x7668A4), below: Color.Hex(0x5A4E76), sun: Color.Black),
    };

    /// <summary>
    /// The same air as StormyNight but for brighter ambient light and a sun that is no longer
    /// black. Fog and sun direction are equal, so a flash changes the light without moving the
    /// shadows' source.
    /// </summary>
    private static readonly Night Lightning = new(zenith: Color.Hex(0x4B3A8C), horizon: Color.Hex(0xC9B6FF), Weather.Lightning)
    {
        Air = Air(above: Color.Hex(0x8478B8), below: Color.Hex(0x62588A), sun: Color.Hex(0x7C78A8)),
    };

    /// <summary>
    /// Does not go through Air, and so sets no fog distances and has the sun come from the other
    /// side: its direction has X -0.8 where the storm has 0.7.
    /// </summary>
    private static readonly Night Sunrise = new(zenith: Color.Hex(0x5C86C8), horizon: Color.Hex(0xFFB98A), Weather.Sunrise)
    {
        Air = new()
        {
            AmbientAbove = Color.Hex(0xA79CB8),
            AmbientBelow = Color.Hex(0x8C7880),
            Sun = Color.Hex(0xB08858),
            SunDirection = new(-0.8f, -0.5f, 0.3f),
            Rim = Color.Hex(0xC89868),
        },
    };

    /// <summary>
    /// The base of the other palettes here, directly or through another one. It must stay above
    /// them, because a palette built with "with" copies its values at that moment.
    /// </summary>
    private static readonly Palette Quarters = new()
    {
        Floor = Patterns.Planks(Color.Hex(0xA9825E)),
        Wall = Patterns.Plaster(Color.Hex(0xC9C0DA)),
        Wainscot = Patterns.Boards(Color.Hex(0x54468C)),
        Trim = Finish.Glossy(Color.Hex(0xE4DCEB)),
        Frame = Finish.Glossy(Color.Hex(0x342A55)),
        Ceiling = Patterns.Planks(Color.Hex(0x8C80A8)),
        Accent = Color.Hex(0x7446A8),
        Light = Color.Hex(0xFFD09A),
    };

    private static readonly Palette Playhouse = Quarters with
    {
        Floor = Patterns.Boards(Color.Hex(0x86604E)),
        Wall = Patterns.Stripes(Color.Hex(0x7A3F86), Color.Hex(0x5E2F70), width: 0.3f),
        Wainscot = Patterns.Boards(PierPaints.Walnut),
        Trim = PierPaints.OldBrass,
        Ceiling = Patterns.Plaster(Color.Hex(0x40336B)),
        Accent = PierPaints.Velvet,
        Light = Color.Hex(0xFFB9A0),
    };

    /// <summary>
    /// Takes the ceiling from Quarters again, since copying Playhouse alone would bring the
    /// theatre's dark plaster. Floor, wainscot, trim, frame and accent are still the theatre's.
    /// </summary>
    private static readonly Palette Backstage = Playhouse with
    {
        Wall = Patterns.Bricks(Color.Hex(0x94708F)),
        Ceiling = Quarters.Ceiling,
        Light = Color.Hex(0xF0A8E0),
    };

    private static readonly Palette Loft = Quarters with
    {
        Floor = Patterns.Planks(Color.Hex(0x7E7078)),
        Wall = Patterns.Planks(Color.Hex(0x9A8CA6)),
        Wainscot = Patterns.Stone(Color.Hex(0x77708F)),
        Trim = PierPaints.Oak,
        Frame = PierPaints.Walnut,
    };

    private static readonly Palette SeaWall = Quarters with
    {
        Floor = Patterns.Stone(Color.Hex(0x8481A0)) with { Gloss = 0.8f },
        Wall = Patterns.Stone(Color.Hex(0xA39DBD)),
        Wainscot = Patterns.Plates(Color.Hex(0x474272)),
        Frame = Finish.Iron,
        Ceiling = Patterns.Plates(Color.Hex(0x565080)),
        Light = Color.Hex(0xE0D0F0),
    };

    /// <summary>
    /// Gets back the warm light of Quarters, which SeaWall had replaced with a paler one. Lantern
    /// copies this palette and so inherits the warm light too, along with SeaWall's wainscot, frame
    /// and ceiling.
    /// </summary>
    private static readonly Palette Daymark = SeaWall with
    {
        Wall = Patterns.Diagonals(Color.Hex(0xEDE4E4), Color.Hex(0xC2434E), width: 1.3f),
        Light = Quarters.Light,
    };

    private static readonly Palette Lantern = Daymark with
    {
        Floor = Patterns.Checker(Color.Hex(0xD5CCE0), Color.Hex(0x463A72), width: 1) with { Gloss = 0.7f },
        Wall = Patterns.Plates(Color.Hex(0x6A5C9E)),
        Trim = PierPaints.OldBrass,
    };

    private static readonly Palette Slipway = Quarters with
    {
        Wall = Patterns.Planks(Color.Hex(0xEDE4DA)),
        Wainscot = Patterns.Boards(Color.Hex(0x3F6FA0)),
        Frame = PierPaints.Oak,
        Ceiling = Patterns.Planks(PierPaints.Pine),
        Accent = Theme.Coral,
    };

    /// <summary>
    /// Everything that the two storm skies share is fixed here, so that Dark and Lit differ only in
    /// the three colours passed in.
    /// </summary>
    private static Atmosphere Air(Color above, Color below, Color sun) => new()
    {
        AmbientAbove = above,
        AmbientBelow = below,
        Sun = sun,
        SunDirection = new(0.7f, -0.5f, 0.4f),
        Rim = Lilac.Darker(0.3f),
        Fog = Color.Hex(0x2E1F55, 0.7f),
        FogStart = 5,
        FogEnd = 34,
    };

    private void Furnish()
    {
        FurnishChartRoom(_chartRoom);
        FurnishTheatre(_theatre);
        FurnishPuppetStore(_puppetStore);
        FurnishNetLoft(_netLoft);
        FurnishCauseway(_causeway);
        FurnishBreakwater(_breakwater);
        FurnishTower(_tower);
        FurnishLampRoom(_lampRoom);
        FurnishBoathouse(_boathouse);
    }

    private static void FurnishChartRoom(Room room)
    {
        room.Windows(Wall.West);
        room.Windows(Wall.East);
        room.On(Wall.South, 6, width: 3.6f).Dress(TicketHallFixtures.BarredGates);
        room.On(Wall.South, 2).Back(Furniture.Bookcase);
        room.On(Wall.South, 10).Back(Furniture.Shelves);
        // RingTheBells hangs a bell at this same place, at height 3.2, and two more at 2.5 over
        // the bench and the chart table on the north wall. Whatever stands below them must leave
        // them open to a shot from the floor.
        room.On(Wall.East, 6).Back(Cargo.Trunk).Toy();
        room.On(Wall.North, 2).Back(Furniture.Bench);
        room.On(Wall.North, 10).Back(ChartTable);

        room.At(6, 6.5f).Dress(Furniture.RugOf(2.6f, 8, Plum));
        room.At(2.8f, 7, yaw: 70).Put(Furniture.Table).TurningLamp(room.Looks, scale: 0.36f, reach: 5);
        room.At(9, 6.6f, yaw: 250).Put(ChartTable);
        room.At(9.8f, 7.4f, yaw: 240).Put(Furniture.Chair);
        room.At(1.4f, 10, yaw: 285).Put(Telescope);
        room.At(10.9f, 9.4f, yaw: 230).Put(ShipsWheel);
        room.At(1, 4, yaw: 90).Put(Furniture.Stove);
        room.At(2.4f, 3, yaw: 310).Put(Furniture.DeckChair);
        room.At(10.8f, 2.6f, yaw: 270).Put(TicketHallProps.ModelShip);
        room.At(3.9f, 11.2f).Put(Cargo.Barrel).Dress(Decor.Lantern);
        room.At(8.1f, 11.2f).Put(Cargo.RopeCoil);
        room.At(7, 6).Pendant(range: 8, intensity: 1.4f);
    }

    private static void FurnishTheatre(Room room)
    {
        room.Windows(Wall.West);
        room.Windows(Wall.East, 2, 10);
        room.On(Wall.North, 8, width: 6.4f).Back(MarionetteStage, scale: 1.55f);
        room.On(Wall.North, 2, height: 3).Dress(Posters.Beacon, scale: 1.5f);
        room.On(Wall.North, 14, height: 3).Dress(Posters.Whale, scale: 1.5f);
        room.On(Wall.East, 6, height: 3).Dress(Posters.Diver, scale: 1.5f);
        // Facing the east wall, left is north, towards the stage door that WakeTrellena cuts at 17
        // along this wall.
        room.On(Wall.East, 13.6f, height: 2).Arrow(toRight: false);
        room.At(8, 6.5f).Dress(Furniture.RugOf(2.2f, 11, PierPaints.Velvet));
        // Mirrors the seating about x = 8: benches at 5.3 and 10.7, then at 3.4 and 12.6, in three
        // rows. The aisle between leads from the entrance to the limelight and has to stay
        // passable, as the creeping mission starts in it.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            foreach (var z in (ReadOnlySpan<float>)[4.5f, 7, 9.5f])
            {
                room.At(8 + 2.7f * side, z).Put(Furniture.Bench);
                room.At(8 + 4.6f * side, z).Put(Furniture.Bench);
            }

            room.At(8 + 4 * side, 8).Chandelier(intensity: 1.3f);
            room.At(8 + 4.2f * side, 17.5f, yaw: 180).Raised(room.Height - 0.3f).Dress(HangingPuppet, scale: 1.9f);
        }

        var limelight = LimelightIn(room);
        // The beam is sized from the room, 7 + 1 = 8, so a change of ceiling height carries over
        // to it.
        limelight.Raised(room.Height).Dress(Piece(light => light.Beam(0.25f, 1.9f, room.Height + 1, Lilac, strength: 0.35f)));
        limelight.Dress(Piece(ring => ring.Sphere(0.07f, PierPaints.Bulb, sides: 7).At(0, 0.05f, 1.7f).Ringed(18)));
        // The limelight faces south, so Ahead(1.6) brings the glow to z = 12.9, on the audience's
        // side of Trellena, and lights her front.
        limelight.Ahead(1.6f).Raised(2.6f).Glow(Lilac.Lighter(0.4f), range: 8, intensity: 2.2f, halo: 0);
        room.At(1.4f, 18.4f, yaw: 140).Put(MidwayProps.CircusDrum).Toy();
        room.At(1.4f, 1.6f, yaw: 50).Put(MidwayProps.PopcornCart);
        room.At(14.6f, 1.2f).Put(Furniture.PottedPalm, scale: 1.3f);
        foreach (var z in (ReadOnlySpan<float>)[4, 12])
            room.At(0.3f, z).Raised(6).Bulbs(to: room.At(15.7f, z).Raised(6), sag: 0.5f);
    }

    private static void FurnishPuppetStore(Room room)
    {
        room.Portholes(Wall.South, 6, 14, 22);
        room.Portholes(Wall.North, 10, 18, 26);
        // The arrows stand on z = 4, the middle of a store 8 deep, and point east to the net loft.
        // Trellena's chase runs along this line, so the furniture keeps to the walls.
        foreach (var x in (ReadOnlySpan<float>)[6, 14, 22])
        {
            room.On(Wall.North, x).Back(Furniture.Shelves);
            room.At(x, 4).Pendant(range: 8, intensity: 1.4f);
            room.At(x - 1, 4, yaw: 90).FloorArrow();
        }

        // Puppets hang in two rows, at z = 2.3 and 5.7, on either side of the running line. The
        // remainder by 3 varies turn and size without chance: puppet 4 hangs at x = 12.8, z = 2.3,
        // with variant 1, so yaw 267 and scale 1.57.
        for (var puppet = 0; puppet < 10; puppet++)
        {
            var (z, variant) = (puppet % 2 == 0 ? 2.3f : 5.7f, puppet % 3);
            room.At(4 + 2.2f * puppet, z, yaw: 250 + 17 * variant).Raised(room.Height).Dress(HangingPuppet, 1.45f + 0.12f * variant);
        }

        room.On(Wall.South, 10).Back(Cargo.CrateStack);
        room.On(Wall.South, 18).Back(Cargo.Luggage);
        room.On(Wall.South, 26).Back(Cargo.Trunk);
        room.At(10, 7, yaw: 250).Put(MidwayProps.CarouselHorse);
        room.At(18, 7).Put(MidwayProps.CircusDrum);
        room.At(14, 1, yaw: 300).Put(WorkshopProps.HalfBuiltAutomaton);
    }

    private static void FurnishNetLoft(Room room)
    {
        room.Windows(Wall.East);
        room.Windows(Wall.South, 2, 14);
        room.Windows(Wall.North, 14);
        room.On(Wall.North, 10, height: 3.4f).Dress(Decor.Net, scale: 1.4f);
        room.On(Wall.South, 6, height: 3.6f).Dress(Decor.Net, scale: 1.4f);
        room.On(Wall.South, 10, height: 3.4f).Dress(Decor.Oars, scale: 1.4f);
        room.On(Wall.West, 2, height: 3).Dress(Decor.TrophyFish, scale: 1.4f);
        room.On(Wall.West, 14, height: 2.6f).Dress(Decor.Lifebuoy);
        room.On(Wall.North, 10).Back(Cargo.LobsterPots);
        room.On(Wall.South, 6).Back(Cargo.BarrelCluster).Toy();
        room.On(Wall.South, 10).Back(FogBell);
        room.On(Wall.East, 4).Back(Cargo.CrateStack);
        room.On(Wall.East, 8).Back(Cargo.Anchor);
        room.On(Wall.West, 2).Back(Cargo.Sacks);
        room.At(10, 5, yaw: 30).Put(OilDrums);
        room.At(14.8f, 1.2f, yaw: 300).Put(Cargo.LobsterPots);

        // NetTrellena sets the snare on this same spot. The pulley hangs above it, at 7.6 - 0.8 =
        // 6.8.
        var snare = SnareIn(room);
        snare.Raised(room.Height - 0.8f).Dress(Piece(block => block.Wheel(0.5f, 6, PierPaints.Oak)));
        snare.Ahead(-2).Aside(1.5f).Raised(3.2f).Glow(Lilac, halo: 0);
        // The three arrows lie on one line through the snare at (9, 11): from (3, 8.4) the way
        // there is 6 east and 2.6 north, about 67 degrees. Move the snare and they have to be laid
        // anew, or the player no longer draws Trellena across the net.
        room.At(3, 8.4f, yaw: 68).FloorArrow();
        room.At(5.6f, 9.5f, yaw: 68).FloorArrow();
        room.At(12.4f, 12.5f, yaw: 66).FloorArrow();
        room.At(9, 4).Pendant(range: 10);
        room.At(4, 13).Pendant();
    }

    private static void FurnishCauseway(Room room)
    {
        room.Windows(Wall.East);
        room.Windows(Wall.West, 6, 14, 22);
        room.On(Wall.West, 2, height: 2.6f).Dress(Decor.Oars);
        room.On(Wall.West, 10, height: 2.5f).Dress(Decor.Lifebuoy);
        room.On(Wall.West, 18, height: 2.8f).Dress(Posters.Beacon, scale: 1.3f);
        // Facing north, left is west, where the causeway opens onto the breakwater. The last floor
        // arrow, with yaw 300, already bends that way.
        room.On(Wall.North, 4, height: 2).Arrow(toRight: false, length: 1.8f);
        room.On(Wall.North, 4, height: 3.6f).Sign("Lighthouse", board: Plum);
        foreach (var z in (ReadOnlySpan<float>)[6, 16, 26])
            room.At(4, z).Pendant(intensity: 1.7f);

        // Obstacles change sides from bay to bay, with a bollard opposite, and leave the middle
        // open for the run from Nubbo. Bay 3 is odd, so its sacks stand at x = 7.2, z = 12, turned
        // by -90 to face inwards, and the bollard at 0.7. Bay 6 has sacks as well; the rest have
        // drums.
        for (var bay = 1; bay < 7; bay++)
        {
            var side = bay % 2 == 0 ? -1 : 1;
            room.At(4 + 3.2f * side, 4 * bay, yaw: -90 * side).Put(bay % 3 == 0 ? Cargo.Sacks : OilDrums);
            room.At(4 - 3.3f * side, 4 * bay).Put(Cargo.Bollard);
        }

        room.At(5.6f, 19, yaw: 50).Dress(PumpHouseProps.Puddle, scale: 1.3f);
        room.At(4, 16).FloorArrow();
        room.At(4, 22).FloorArrow();
        room.At(3, 27.5f, yaw: 300).FloorArrow();
        room.At(6.6f, 30.6f).Put(Cargo.Crate, scale: 1.3f).TurningLamp(room.Looks, scale: 0.5f, reach: 8);
    }

    private static void FurnishBreakwater(Room room)
    {
        room.Windows(Wall.North);
        room.Windows(Wall.South);
        // Everything that stands on the floor keeps to z = 0.7 or 7.2. The line z = 4 is the way
        // to the tower, and the cut-scene lays Nubbo on it at x = 12.
        foreach (var x in (ReadOnlySpan<float>)[4, 12, 20])
        {
            room.At(x + 3, 4).Pendant(intensity: 1.7f);
            room.At(x, 4, yaw: 270).FloorArrow();
            room.At(x, 7.2f, yaw: 180).Put(Cargo.BarrelCluster);
            room.At(x, 0.7f).Put(Furniture.Bench);
            // The yaw grows with x, giving 36, 108 and 180, so that the three puddles don't look
            // alike.
            room.At(x - 2, 2.2f, yaw: 9 * x).Dress(PumpHouseProps.Puddle);
        }
    }

    private static void FurnishTower(Room room)
    {
        room.Windows(Wall.South, 6, 10);
        room.Windows(Wall.West, 10);
        // Hangs above the lever that RunFromNubbo puts at 6 along this wall, at height 1.9. The
        // sign must stay well over it to keep the target clear.
        room.On(Wall.West, 6, height: 4, width: 3).Sign("Great Lamp", board: Plum);
        room.On(Wall.North, 10, height: 2.4f).Dress(PumpHouseProps.GaugePanel);
        room.On(Wall.North, 2, height: 2.6f).Dress(Decor.Lifebuoy);
        room.At(1.8f, 1.8f, yaw: 45).Put(SpiralStair(room.Height - 1));
        room.On(Wall.North, 2).Back(OilDrums).Toy();
        room.On(Wall.North, 10).Back(OilDrums);
        room.On(Wall.South, 8).Back(Cargo.CrateStack);
        room.Middle.Dress(TicketHallFixtures.CompassRose);
        room.At(5, 6).Chandelier(range: 10, intensity: 2);
    }

    private static void FurnishLampRoom(Room room)
    {
        room.Windows(Wall.West);
        room.Windows(Wall.North);
        room.Windows(Wall.East);
        room.On(Wall.South, 2, height: 2.6f).Dress(PumpHouseProps.GaugePanel);
        room.On(Wall.South, 13, height: 3).Dress(WorkshopProps.GearWall);
        // Only keeps the lens's place solid. The lamp itself is put on the same spot by
        // RunFromNubbo and does not show until the lever has been hit.
        LensIn(room).Block(new(3.2f, 6, 3.2f));
        room.At(1.8f, 8, yaw: 110).Put(SpiralStair(room.Height));
        room.At(1.6f, 12.4f, yaw: 285).Put(Telescope);
        room.At(1.2f, 4.6f, yaw: 90).Put(ChartTable);
        room.At(14.8f, 5, yaw: 270).Put(FogBell);
        // FreeLirra puts the switches at 2 and 14 along the north wall. With the drums at x = 4
        // and 12, both can be seen and hit.
        room.At(4, 15, yaw: 180).Put(OilDrums);
        room.At(12, 15, yaw: 180).Put(OilDrums);
        room.At(1.2f, 2).Put(Cargo.Barrel).Toy();
        // These two glows stand before and behind Lirra, who waits at (8, 7).
        room.At(8, 8.5f).Raised(3.2f).Glow(range: 11, intensity: 1.5f, halo: 0);
        room.At(8, 4.5f).Raised(2.4f).Glow(Lilac, range: 7, intensity: 1.1f, halo: 0);
        foreach (var z in (ReadOnlySpan<float>)[4, 12])
            room.At(0.3f, z).Raised(6.8f).Bulbs(to: room.At(15.7f, z).Raised(6.8f), sag: 0.3f);
    }

    private static void FurnishBoathouse(Room room)
    {
        room.Windows(Wall.East, 1.6f, 3.8f, 6, 8.2f, 10.4f);
        room.Windows(Wall.North, 6, 10);
        room.Windows(Wall.South, 6, 10);
        room.On(Wall.North, 2, height: 2.8f).Dress(Decor.Oars);
        room.On(Wall.South, 2, height: 2.6f).Dress(Decor.Lifebuoy);
        // The goal of the last mission lies at (5, 6), between the door and the boat, so cargo is
        // kept off the line z = 6.
        BoatIn(room).Put(Lifeboat.Model);
        room.On(Wall.North, 4).Back(Cargo.LobsterPots);
        room.On(Wall.South, 4).Back(Cargo.Luggage);
        room.At(8, 10.6f, yaw: 200).Put(Cargo.BarrelCluster);
        room.At(8.6f, 1.2f, yaw: 340).Put(Cargo.Anchor);
        room.At(7, 3.6f).Put(Cargo.RopeCoil);
        room.At(6.4f, 8.2f).Put(Cargo.Bollard);
        room.At(4, 6).Pendant(intensity: 0.8f);
        // Both strings meet over the boat at the height of its mast, half a unit ahead of its
        // middle. As the end is reckoned from BoatIn, they follow the boat if it is moved.
        foreach (var z in (ReadOnlySpan<float>)[0.3f, 11.7f])
            room.At(8, z).Raised(5.2f).Bunting(to: BoatIn(room).Ahead(0.5f).Raised(Lifeboat.MastHeight));
    }
}
