/*
 * Fills the chapter's nine rooms with furniture, posters, signs, lamps and way-marks, and holds
 * the five palettes that the constructor hands to the rooms. Furnish runs a static method for each
 * room, or for a pair of them, after the doorways and missions have been laid out. Positions count
 * from a corner of the room: At takes x and z on the floor, On takes a wall and a distance along
 * it. Several pieces hold up or surround something that a mission has placed, so their coordinates
 * must change together with the mission's.
 */
namespace Nubbo.Chapter;

internal sealed partial class TicketHall
{
    /// <summary>
    /// Must stay above the other palettes. Static fields are set in the order of the text and the
    /// others copy this one by "with", so a palette moved above it would copy a field that is not
    /// yet set.
    /// </summary>
    private static readonly Palette GreenTile = new()
    {
        Floor = Patterns.Checker(Color.Hex(0xEBDDBB), Color.Hex(0x3C8270), width: 1) with { Gloss = 0.6f },
        Wall = Patterns.Plaster(Color.Hex(0xDCC9A2)),
        Wainscot = Patterns.Tiles(Color.Hex(0x2F9478)),
        Trim = Finish.Glossy(Color.Hex(0xE9D9B4)),
        Frame = Finish.Glossy(Color.Hex(0x27594E)),
        Ceiling = Patterns.Planks(Color.Hex(0xB8B299)),
        Accent = Color.Hex(0xB5453C),
        Light = Color.Hex(0xFFC983),
    };

    /// <summary>
    /// Keeps the wainscot, trim and light of GreenTile. The floor is replaced whole, so the gloss
    /// of 0.6 given to the tiles does not carry over to these boards.
    /// </summary>
    private static readonly Palette BackRoom = GreenTile with
    {
        Floor = Patterns.Boards(Color.Hex(0xB98859)),
        Wall = Patterns.Bricks(Color.Hex(0xB9785A)),
        Frame = PierPaints.Walnut,
        Ceiling = Patterns.Planks(PierPaints.Oak),
        Accent = Color.Hex(0x2F7F78),
    };

    private static readonly Palette Parlour = GreenTile with
    {
        Floor = Patterns.Planks(Color.Hex(0xC79A66)),
        Wall = Patterns.Stripes(Color.Hex(0xE6D3AE), Color.Hex(0xD9A591), width: 0.22f),
        Accent = Color.Hex(0x2C5C8F),
    };

    /// <summary>
    /// Replaces all eight values that GreenTile sets, so a change of colour there does not reach
    /// the gallery, while a value newly added there would.
    /// </summary>
    private static readonly Palette Deep = GreenTile with
    {
        Floor = Patterns.Stone(Color.Hex(0x7F98A0)),
        Wall = Patterns.Plates(Color.Hex(0x3F7286)),
        Wainscot = Patterns.Tiles(Color.Hex(0x22675E)),
        Trim = PierPaints.OldBrass,
        Frame = Finish.Iron,
        Ceiling = Patterns.Plates(Color.Hex(0x3B5666)),
        Accent = Theme.Teal,
        Light = Color.Hex(0x8FE0DC),
    };

    /// <summary>
    /// Trim, frame, ceiling, accent and light still come from GreenTile, so the promenade and the
    /// boardwalk follow a change to those.
    /// </summary>
    private static readonly Palette Deck = GreenTile with
    {
        Floor = Patterns.Planks(Color.Hex(0xA8937A)),
        Wall = Patterns.Planks(Color.Hex(0xC9D3CB)),
        Wainscot = Patterns.Boards(Color.Hex(0x37806F)),
    };

    /// <summary>
    /// The cupboard has no line of its own, because it is furnished together with the lost property
    /// room.
    /// </summary>
    private void Furnish()
    {
        FurnishEntrance(_entrance);
        FurnishHall(_hall);
        FurnishLostProperty(_lostProperty, _cupboard);
        FurnishTeaRoom(_teaRoom);
        FurnishGallery(_gallery);
        FurnishPromenade(_promenade);
        FurnishBoardwalk(_boardwalk);
        FurnishHut(_hut);
    }

    /// <summary>
    /// The player starts at (6, 1.8) and leaves by the north wall, so the strip around x = 6 holds
    /// only the rug. The gates take the same place on the south wall, behind the start.
    /// </summary>
    private static void FurnishEntrance(Room room)
    {
        room.Windows(Wall.West);
        room.Windows(Wall.East);
        room.On(Wall.South, 6, width: 3.6f).Dress(TicketHallFixtures.BarredGates).Raised(3.7f).Sign("Closed for the season", width: 3.4f);
        room.On(Wall.South, 2, height: 2.4f).Dress(Posters.Beacon);
        room.On(Wall.South, 10, height: 2.4f).Dress(Posters.Whale);
        room.On(Wall.North, 2, height: 2.5f).Dress(Posters.Diver, scale: 1.3f);
        room.On(Wall.North, 10, height: 2.5f).Dress(Posters.BigWheel, scale: 1.3f);

        room.At(6, 6).Dress(Furniture.RugOf(2.4f, 9, PierPaints.Velvet));
        // Mirrors each piece about x = 6. The turnstiles come to 3.8 and 8.2 with the way between
        // them, and the benches to 0.7 and 11.3, where a yaw of -90 * side turns each to face the
        // middle.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            room.At(6 + 2.2f * side, 7, yaw: 180).Put(TicketHallProps.Turnstile);
            room.At(6 + 3.9f * side, 7).Put(TicketHallProps.QueuePosts);
            room.At(6 + 2.6f * side, 10.8f).Put(Furniture.PottedPalm, scale: 1.15f);
            room.At(6 + 5.3f * side, 4, yaw: -90 * side).Put(Furniture.Bench);
            room.At(6 + 3 * side, 6).Pendant(range: 8);
        }

        room.At(1, 10.4f, yaw: 120).Put(TicketHallProps.FortuneMachine);
        room.At(10.6f, 10.4f, yaw: 220).Put(Cargo.Luggage);
        room.At(11.2f, 1).Put(Furniture.LitterBin);
        room.At(0.3f, 8).Raised(4.1f).Bunting(to: room.At(11.7f, 8).Raised(4.1f), sag: 0.35f);
        room.At(4.7f, 8.6f).Toy();
    }

    /// <summary>
    /// Two places on these walls belong to the mission's switches and must stay bare: north at 2
    /// and east at 14. The lost property room adjoins the east wall from 4 to 16, so the middle of
    /// that stretch, at 10, is left to the doorway.
    /// </summary>
    private static void FurnishHall(Room room)
    {
        room.Windows(Wall.West);
        room.Windows(Wall.South, 2, 18);
        room.On(Wall.North, 10, height: 4.9f, width: 2.2f).Dress(TicketHallProps.Clock, scale: 0.9f);
        room.On(Wall.North, 6, height: 4.6f).Sign("Tickets", width: 3, height: 0.8f, board: PierPaints.Velvet);
        room.On(Wall.North, 14, height: 4.6f).Sign("Steamers", width: 3, height: 0.8f, board: PierPaints.Velvet);
        room.On(Wall.North, 18, height: 2.7f).Dress(TicketHallProps.Timetable, scale: 1.15f);
        room.On(Wall.South, 6, height: 2.8f).Dress(Posters.Regatta, scale: 1.4f);
        room.On(Wall.South, 14, height: 2.8f).Dress(Posters.Diver, scale: 1.4f);
        room.On(Wall.East, 6, height: 3.3f).Dress(Decor.Oars, scale: 1.2f);
        room.On(Wall.East, 2, height: 3.3f).Dress(Decor.Lifebuoy, scale: 1.2f);
        room.On(Wall.East, 18, height: 3.6f).Dress(Decor.TrophyFish, scale: 1.3f);

        // Each booth at x has its queue posts 1.5 to the side, at 7.5, 11.5 and 15.5, so the space
        // straight before the counter stays open.
        foreach (var x in (ReadOnlySpan<float>)[6, 10, 14])
        {
            room.On(Wall.North, x).Back(TicketHallProps.TicketBooth, scale: 1.15f);
            room.At(x + 1.5f, 16.4f, yaw: 90).Put(TicketHallProps.QueuePosts);
        }

        room.At(10, 16.4f).Raised(2.8f).Glow(range: 8, intensity: 1.3f, halo: 0);
        room.Middle.Dress(TicketHallFixtures.CompassRose);
        // Each chandelier hangs over two benches set back to back: they stand 0.7 apart, and the
        // yaws of 270 and 90 face them away from each other.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(6, 6), (14, 6), (6, 13), (14, 13)])
        {
            room.At(x, z).Chandelier();
            room.At(x - 0.35f, z, yaw: 270).Put(Furniture.Bench);
            room.At(x + 0.35f, z, yaw: 90).Put(Furniture.Bench);
        }

        room.At(6, 7.4f).Put(Furniture.LitterBin);
        room.At(14.2f, 4.3f, yaw: 200).Put(Cargo.Luggage);
        room.At(16.5f, 15.5f, yaw: 230).Put(TicketHallProps.LuggageTrolley);
        room.On(Wall.East, 6).Back(TicketHallProps.Lockers);
        room.On(Wall.East, 2).Back(TicketHallProps.VendingMachine);
        room.On(Wall.East, 18).Back(TicketHallProps.VendingMachine);
        room.At(1.2f, 10, yaw: 90).Put(TicketHallProps.ModelShip);
        room.At(1.2f, 16).Put(Furniture.PottedPalm, scale: 1.3f);
        room.At(1.2f, 4).Put(Furniture.PottedPalm, scale: 1.3f);
        room.At(2.2f, 1.2f, yaw: 20).Put(Cargo.Trunk).Toy();
        foreach (var z in (ReadOnlySpan<float>)[8, 12])
            room.At(0.3f, z).Raised(5.7f).Bunting(to: room.At(19.7f, z).Raised(5.7f), sag: 0.8f);
    }

    /// <summary>
    /// Doorways lead off the west, east and north walls, each near 6 along its wall. The wall
    /// pieces therefore keep to 2 and 10, and the sacks and trunks to either side of z = 6 on the
    /// east, where the loose crate blocks the cupboard.
    /// </summary>
    private static void FurnishLostProperty(Room room, Room cupboard)
    {
        room.Portholes(Wall.South);
        room.On(Wall.East, 2).Back(Furniture.Shelves, scale: 1.25f).Dress(Cargo.Luggage);
        room.On(Wall.East, 10).Back(Furniture.Bookcase, scale: 1.25f).Dress(Cargo.LobsterPots);
        room.On(Wall.North, 2).Back(TicketHallProps.Lockers).Dress(Cargo.Trunk);
        room.On(Wall.North, 10, height: 2.8f).Dress(Decor.Net);
        room.On(Wall.West, 2).Back(Furniture.Shelves);
        room.On(Wall.West, 10, height: 2.5f).Dress(Posters.Whale);

        room.At(6, 6, yaw: 90).Dress(Furniture.RugOf(3, 5, Theme.Teal));
        room.At(9.6f, 10.6f, yaw: 190).Put(Cargo.Luggage);
        // The second trunk is placed from the spot that the first Put returns, turned by 20 and
        // scaled to 0.8, so the two make an uneven stack.
        room.At(10.4f, 8.3f, yaw: 250).Put(Cargo.Trunk).Turned(20).Put(Cargo.Trunk, scale: 0.8f);
        room.At(10.9f, 3.9f, yaw: 290).Put(Cargo.Sacks);
        room.At(8.6f, 1.1f, yaw: 330).Put(TicketHallProps.LuggageTrolley);
        room.At(5.6f, 1.1f).Put(Cargo.BarrelCluster).Toy();
        room.At(2.8f, 1, yaw: 15).Put(Cargo.Anchor);
        // Kept as a spot because two things are measured from it: the lantern goes on from what
        // Put returns, while the chair must start again from the desk itself, 0.9 behind it.
        var desk = room.At(4.2f, 9, yaw: 170);
        desk.Put(Furniture.Table).Aside(0.4f).Dress(Decor.Lantern).Raised(0.25f).Glow(range: 4, intensity: 1, halo: 0.45f);
        desk.Ahead(-0.9f).Turned(25).Put(Furniture.Chair);
        room.At(6, 4).Pendant(range: 9);
        room.At(8.5f, 8.5f).Pendant(range: 7, intensity: 1.1f).SceneObject.Add(new Flicker { Amount = 0.6f });

        // Hangs on the wall behind the key, which floats at (1.6, 2) in the same room, so the
        // barrel and its lantern are kept aside at z = 0.7.
        cupboard.On(Wall.East, 2, height: 1.9f).Dress(TicketHallFixtures.KeyBoard);
        cupboard.On(Wall.North, 1.5f).Back(Furniture.Shelves);
        cupboard.At(2.1f, 0.7f).Put(Cargo.Barrel).Dress(Decor.Lantern).Raised(0.25f).Glow(range: 3.5f, intensity: 1.2f, halo: 0.4f);
    }

    /// <summary>
    /// Three pieces carry the batteries of the mission: the table at (3, 6.5), the shelves on the
    /// east wall at 12 and the bookcase on the west wall at 14. Moving or rescaling one of them
    /// leaves its battery in the air or inside the wood. The north wall must stay free near 8.8 for
    /// the battery rack.
    /// </summary>
    private static void FurnishTeaRoom(Room room)
    {
        // The first 4 units of the west wall back onto the ticket hall, so its windows begin at 6.
        room.Windows(Wall.West, 6, 10);
        room.Windows(Wall.East, 2, 6);
        room.On(Wall.West, 14).Back(Furniture.Bookcase, scale: 1.1f);
        room.On(Wall.East, 12, width: 2.4f).Back(Furniture.Shelves, scale: 1.1f);
        room.On(Wall.East, 12, height: 4).Sign("Teas and Ices", board: PierPaints.Velvet);
        room.On(Wall.North, 2.2f, height: 2.6f).Dress(Posters.Regatta, scale: 1.2f);
        room.On(Wall.West, 2, height: 2.8f).Dress(Decor.TrophyFish);
        room.On(Wall.South, 2, height: 2.6f).Dress(Posters.Beacon);
        room.On(Wall.South, 10, height: 2.6f).Dress(Decor.Lifebuoy);

        // A yaw of 270 turns the counter's length of 4 along z, from 9.5 to 13.5, and its front to
        // the west. The stools go on that side, at x = 8.6, and the shelves stand behind it.
        room.At(9.6f, 11.5f, yaw: 270).Put(TicketHallFixtures.TeaCounter);
        foreach (var z in (ReadOnlySpan<float>)[10.3f, 11.5f, 12.7f])
            room.At(8.6f, z).Put(Furniture.Stool);
        foreach (var (x, z, yaw) in (ReadOnlySpan<(float, float, float)>)[(2.2f, 3.4f, 20), (2, 10, 340), (9.6f, 7, 25), (3.2f, 12.8f, 10)])
            room.At(x, z, yaw).Put(Furniture.CafeTable);

        room.At(3, 6.5f, yaw: 90).Put(Furniture.Table);
        room.At(9.5f, 3.4f, yaw: 340).Put(Furniture.Table).Toy();
        room.At(9.2f, 4.4f, yaw: 170).Put(Furniture.Chair);
        room.At(1.9f, 6.6f, yaw: 80).Put(Furniture.Chair);
        room.At(6, 8).Dress(Furniture.RugOf(2.6f, 11, PierPaints.Navy.Color));
        room.At(1.1f, 1.1f).Put(Furniture.PottedPalm);
        room.At(10.9f, 14.9f).Put(Furniture.PottedPalm);
        room.At(6, 5).Chandelier();
        room.At(6, 11).Chandelier();
        room.At(0.3f, 8).Raised(4.4f).Bunting(to: room.At(11.7f, 8).Raised(4.4f), sag: 0.3f);
    }

    /// <summary>
    /// The west wall opens onto the promenade between 12 and 20, so the tanks on that side stop at
    /// 10. On the north wall the tank at 6 spans 4.5 to 7.5, which leaves 2 free for the switch
    /// that opens the way out.
    /// </summary>
    private static void FurnishGallery(Room room)
    {
        ReadOnlySpan<(Wall, float)> tanks =
            [(Wall.West, 6), (Wall.West, 10), (Wall.East, 6), (Wall.East, 14), (Wall.North, 6)];
        foreach (var (wall, along) in tanks)
        {
            var tank = room.On(wall, along);
            tank.Back(TicketHallFixtures.Aquarium);
            // The tank is 0.9 deep, so with its back to the wall its middle is 0.45 out. At 0.72
            // the bubbles rise just before the water, close to the plane of the fish, and their
            // box is only 0.02 deep to keep them there.
            tank.Ahead(0.72f).Raised(1.2f).Object("Bubbles", room.Looks).Add(Effects.Bubbles(new(2.2f, 0.1f, 0.02f)));
            // Throws the water's colour into the room from 1.5 out, beyond the tank's front. With
            // a halo of 0 no bright spot hangs in the air.
            tank.Ahead(1.5f).Raised(1.8f).Glow(Color.Hex(0x4FD6E0), range: 5.5f, intensity: 1.2f, halo: 0);
        }

        room.Portholes(Wall.East, 2, 18);
        room.On(Wall.East, 10, height: 2.9f).Dress(Posters.Diver, scale: 1.7f);
        room.On(Wall.West, 2, height: 2.8f).Dress(Decor.Net);
        room.On(Wall.North, 6, height: 4.1f).Dress(Decor.TrophyFish, scale: 1.7f);
        // Points west to the gate at z = 16, beside the place where the run begins.
        room.At(2.2f, 16, yaw: 270).FloorArrow();
        room.At(10.4f, 18.4f, yaw: 225).Put(Cargo.Anchor, scale: 1.4f);
        room.At(10.6f, 2.2f, yaw: 290).Put(TicketHallProps.ModelShip);
        room.At(1.3f, 2, yaw: 60).Put(Cargo.LobsterPots);
        room.At(9, 16.2f, yaw: 235).Put(Cargo.Trunk).Toy();

        // DaisIn also gives the place of the sleeper and of the chaser, so the dais, posts, sign
        // and lamp move along with Nubbo when that one spot is changed.
        var dais = DaisIn(room).Dress(TicketHallFixtures.Dais);
        // The dais has a radius of 1.8, so at 2.1 the posts stand 0.3 beyond its rim, between
        // Nubbo and a visitor from the entrance.
        dais.Ahead(2.1f).Put(TicketHallProps.QueuePosts);
        dais.Raised(4.1f).HangingSign("Nubbo, the Clockwork Diver", width: 3.4f, board: PierPaints.Velvet);
        // Uses the warm light of GreenTile on purpose: the room's own palette is Deep, whose light
        // is a pale blue-green, and Nubbo would not stand out in it.
        dais.Ahead(2).Raised(3.3f).Glow(GreenTile.Light, range: 6.5f, intensity: 2.2f, halo: 0);
        room.At(5, 15).Pendant(range: 8, intensity: 1.1f).SceneObject.Add(new Flicker { Amount = 0.7f });
    }

    /// <summary>
    /// The chase enters at the east end, x = 28, and leaves at x = 0, so the arrows lead to falling
    /// x. Most props keep close to the long walls, and one moved to the middle narrows the way for
    /// a player on the run.
    /// </summary>
    private static void FurnishPromenade(Room room)
    {
        room.Windows(Wall.South);
        // Listed in the order in which the runner passes them. The other things in the loop are
        // measured from the kiosk's place, 8 apart, so a changed spacing opens gaps or overlaps.
        ReadOnlySpan<(float, string, Color)> kiosks =
            [(22, "Candy Floss", Theme.Coral), (14, "Postcards", Theme.Blue), (6, "Cockles", Theme.SeaGreen)];
        foreach (var (along, name, awning) in kiosks)
        {
            var kiosk = room.On(Wall.North, along);
            kiosk.Back(TicketHallFixtures.Kiosk(awning));
            kiosk.Raised(3.5f).Ahead(0.5f).Sign(name, board: awning.Darker(0.55f));
            // On the north wall left is west, the way of the run. The arrows come to 18, 10 and 2,
            // in the gaps between kiosks.
            room.On(Wall.North, along - 4, height: 2.2f).Arrow(toRight: false, length: 1.5f);
            // The phase follows the place, giving 2.2, 1.4 and 0.6, so the lamps do not flicker in
            // step.
            room.At(along - 2, 4).Pendant(range: 6.5f, intensity: 1.5f).SceneObject.Add(new Flicker { Amount = 0.6f, Phase = along / 10 });
            // Each line crosses the room slantwise over 8 units: 16 to 24, 8 to 16 and 0 to 8.
            // Together they cover the length from 0 to 24 without a break.
            room.At(along - 6, 0.3f).Raised(3.9f).Bunting(to: room.At(along + 2, 7.7f).Raised(3.9f), sag: 0.3f);
            room.At(along + 1, 4, yaw: 270).FloorArrow();
        }

        room.At(24, 0.7f).Put(Furniture.Bench);
        room.At(19.4f, 1.3f, yaw: 70).Put(Cargo.CrateStack);
        room.At(15.5f, 0.9f, yaw: 20).Put(Furniture.DeckChair);
        room.At(14.3f, 0.9f, yaw: 350).Put(Furniture.DeckChair);
        room.At(11, 5.6f, yaw: 60).Put(TicketHallProps.LuggageTrolley);
        room.At(8, 0.7f).Put(Furniture.Bench);
        room.At(4.6f, 1.3f).Put(Cargo.BarrelCluster);
        room.At(18.6f, 7.2f).Put(Furniture.LitterBin);
    }

    /// <summary>
    /// The promenade joins the east wall between 0 and 8, so the windows there begin at 10. The run
    /// turns here from west to north and ends at the hut's doorway, in the middle of the north
    /// wall.
    /// </summary>
    private static void FurnishBoardwalk(Room room)
    {
        // Faces a runner who comes in from the promenade. On a west wall right is north, so the
        // arrow points the other way from those on the kiosks' wall.
        room.On(Wall.West, 4, height: 2.2f, width: 3).Arrow(toRight: true, length: 2.4f);

        // Seen from the promenade, where the way turns north.
        room.At(4.6f, 3.4f, yaw: 315).FloorArrow();
        room.Windows(Wall.West, 10, 14, 18, 22, 26);
        room.Windows(Wall.East, 10, 18, 26);
        room.Windows(Wall.South);
        room.On(Wall.East, 14, height: 2.4f).Dress(Decor.Lifebuoy, scale: 1.2f);
        room.On(Wall.East, 22, height: 2.7f).Dress(Decor.Net);
        // Repeats every 8 units: lamps at 5, 13 and 21, arrows at 7, 15 and 23, bulbs at 8, 16 and
        // 24. A floor arrow without a yaw points north, to the hut.
        foreach (var z in (ReadOnlySpan<float>)[5, 13, 21])
        {
            room.At(4, z).Pendant(range: 6.5f, intensity: 1.5f).SceneObject.Add(new Flicker { Amount = 0.6f, Phase = z / 10 });
            room.At(4, z + 2).FloorArrow();
            room.At(0.3f, z + 3).Raised(4).Bulbs(to: room.At(7.7f, z + 3).Raised(4));
        }

        room.At(1.2f, 1.2f, yaw: 45).Put(Cargo.LobsterPots);
        room.At(1.5f, 11, yaw: 10).Put(Cargo.CrateStack);
        room.At(7, 11).Put(Cargo.Bollard);
        room.At(6.3f, 16.5f, yaw: 200).Put(Cargo.BarrelCluster);
        // The coil belongs on the boards and not on the bollard, so the spot that Put returns is
        // lowered by 0.69 and moved 0.9 ahead before it is dressed.
        room.At(0.9f, 16).Put(Cargo.Bollard).Raised(-0.69f).Ahead(0.9f).Dress(Cargo.RopeCoil);
        room.At(1.4f, 21.5f, yaw: 160).Put(Cargo.LobsterPots);
        room.At(6.8f, 25, yaw: 220).Put(Cargo.Anchor);
        room.At(1, 26.6f, yaw: 130).Put(Cargo.Sacks);
        // The two sconces stand 2.4 to either side of the hut's doorway at 4, and mark it from
        // afar.
        room.On(Wall.North, 1.6f, height: 2.6f).Sconce();
        room.On(Wall.North, 6.4f, height: 2.6f).Sconce();
    }

    /// <summary>
    /// The goal of the run lies around (4, 3), so the furniture keeps to the north side and only
    /// the rug lies near the middle.
    /// </summary>
    private static void FurnishHut(Room room)
    {
        room.Portholes(Wall.West);
        room.Portholes(Wall.East);
        room.On(Wall.North, 4).Ahead(0.2f).Back(Furniture.Stove, scale: 1.2f);
        // The firelight is a lamp of its own, set before the stove at z = 6.4 and low at 0.7,
        // because light placed inside the stove would be hidden by it.
        room.At(4, 6.4f).Raised(0.7f).Glow(Color.Hex(0xFF9448), range: 5, halo: 0).SceneObject.Add<Flicker>();
        room.On(Wall.North, 1.7f).Back(Furniture.Bookcase);
        room.On(Wall.North, 6.2f, height: 2.4f).Dress(Decor.Oars);
        room.At(6.4f, 6.9f, yaw: 180).Put(Furniture.Table).Dress(Decor.Lantern);
        room.At(2.4f, 5.8f, yaw: 110).Put(Furniture.DeckChair);
        room.At(4, 4.2f).Dress(Furniture.Rug);
        room.At(4, 4).Pendant(range: 7, intensity: 1);
    }
}
