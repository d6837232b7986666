/*
 * Holds the palettes of the fairground rooms and fills the rooms with stalls, lights, signs and
 * moving pieces. Furnish hands each room to its own static helper, which shares nothing with the
 * others but palettes, colours and models. Most steps are chains: a place on the floor or a wall
 * gives a spot, something is set there, and the spot that comes back carries the next piece. After
 * Dress that is the same spot, while Put gives the top of what was placed. Things that turn or
 * sway get a scene object of their own under room.Looks, so that their motion leaves the scenery
 * still.
 */
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

internal sealed partial class Midway
{
    private static readonly Color Rose = Color.Hex(0xFF8FB8);
    private static readonly Color Aqua = Color.Hex(0x7FE3E8);
    private static readonly Color Lilac = Color.Hex(0xB98CFF);

    /// <summary>
    /// Every other palette here copies this one and changes some of it, so it has to stay above
    /// them: static fields are set from top to bottom. A colour changed here shows wherever a
    /// palette does not replace it; Seaside, for one, keeps only its light.
    /// </summary>
    private static readonly Palette Fair = new()
    {
        Floor = Patterns.Planks(Color.Hex(0xB98A5E)),
        Wall = Patterns.Stripes(Color.Hex(0xC9473F), Color.Hex(0xEBDCC0), width: 0.5f),
        Wainscot = Patterns.Boards(Color.Hex(0x2A6F7C)),
        Trim = Finish.Glossy(Color.Hex(0xE8C064)),
        Frame = Finish.Glossy(Color.Hex(0x25476B)),
        Ceiling = Patterns.Planks(Color.Hex(0x35456E)),
        Accent = Color.Hex(0x2B8088),
        Light = Color.Hex(0xFFD08F),
    };

    private static readonly Palette Boardwalk = Fair with
    {
        Wall = Patterns.Stripes(Color.Hex(0x2F6F8C), Color.Hex(0x28587A), width: 0.5f),
        Wainscot = Patterns.Boards(Color.Hex(0xA9403F)),
        Accent = Color.Hex(0xC9473F),
    };

    /// <summary>
    /// Replaces all but the trim, accent and light of Fair. The lower gloss is set on the finished
    /// pattern, leaving Patterns.Checker as it is for others.
    /// </summary>
    private static readonly Palette Arcade = Fair with
    {
        Floor = Patterns.Checker(Color.Hex(0xE3D5BC), Color.Hex(0x39345C), width: 0.8f) with { Gloss = 0.6f },
        Wall = Patterns.Diagonals(Color.Hex(0x8E3F6E), Color.Hex(0x7C3463), width: 0.4f),
        Wainscot = Patterns.Tiles(Color.Hex(0x2B8088)),
        Frame = Finish.Glossy(Color.Hex(0x2E2A52)),
        Ceiling = Patterns.Plates(Color.Hex(0x4A3F70)),
    };

    private static readonly Palette Mystic = Fair with
    {
        Floor = Patterns.Boards(Color.Hex(0x6E4A48)),
        Wall = Patterns.Stripes(Color.Hex(0x5B3F9C), Color.Hex(0x46307F), width: 0.25f),
        Wainscot = Patterns.Diagonals(Velvet, Velvet.Darker(0.25f)),
        Frame = Walnut,
        Accent = Velvet,
        Light = Color.Hex(0xFFB873),
    };

    private static readonly Palette Circus = Fair with
    {
        Floor = Patterns.Sand(Color.Hex(0xD2AE78)),
        Wall = Patterns.Stripes(Color.Hex(0x2F5596), Color.Hex(0xE8C064), width: 0.45f),
        Wainscot = Patterns.Boards(Color.Hex(0xA9403F)),
        Frame = Finish.Glossy(Velvet),
        Accent = Velvet,
    };

    private static readonly Palette Seaside = Fair with
    {
        Floor = Patterns.Boards(Color.Hex(0xA8937A)),
        Wall = Patterns.Stripes(Color.Hex(0x56B39A), Color.Hex(0xE6E2C8), width: 0.35f),
        Wainscot = Patterns.Boards(Color.Hex(0x2F5596)),
        Trim = Ivory,
        Frame = Bottle,
        Ceiling = Patterns.Planks(Color.Hex(0x4C7C80)),
        Accent = Theme.Coral,
    };

    private static readonly Palette Store = Fair with
    {
        Wall = Patterns.Bricks(Color.Hex(0xA86F5C)),
        Frame = Walnut,
        Ceiling = Patterns.Planks(Oak),
    };

    private void Furnish()
    {
        FurnishGate(_gate);
        FurnishFairground(_fairground);
        FurnishArcade(_arcade);
        FurnishFortuneTent(_fortuneTent);
        FurnishBigTop(_bigTop);
        FurnishSideshow(_sideshow);
        FurnishPrizeStore(_prizeStore);
    }

    private static void FurnishGate(Room room)
    {
        var gate = room.On(Wall.North, 6, width: 5.4f).Dress(MidwayFixtures.GateOfLights);
        // Heights count from the foot of the gate, because Dress returns the spot it was given.
        // Ahead leads away from the wall into the room, which keeps the sign in front of the arch
        // and not inside it.
        gate.Raised(3.95f).Ahead(0.2f).Sign("The Midway", width: 3.1f, height: 0.85f, board: Navy.Color.Darker(0.3f));
        gate.Raised(3.6f).Ahead(2).Glow(range: 8, intensity: 1.4f, halo: 0);
        room.On(Wall.South, 6, width: 3.6f).Dress(TicketHallFixtures.BarredGates).Raised(3.7f).Sign("Workshop");
        room.On(Wall.South, 2, height: 2.6f).Dress(Posters.Whale, scale: 1.2f);
        room.On(Wall.South, 10, height: 2.6f).Dress(Posters.Regatta, scale: 1.2f);
        room.On(Wall.North, 1.8f, height: 3.3f).Dress(Posters.BigWheel, scale: 1.4f);
        room.On(Wall.North, 10.2f, height: 3.3f).Dress(Posters.Diver, scale: 1.4f);
        room.On(Wall.West, 7.6f, width: 2.4f).Back(TicketHallProps.TicketBooth, scale: 1.1f);
        room.Windows(Wall.West);
        room.Windows(Wall.East);

        room.At(6, 6).Dress(Furniture.RugOf(2.6f, 10, Velvet));
        // Mirrors both halves about x = 6, with side as the sign. For -1 the bench stands at 0.8
        // with yaw 90 and for 1 at 11.2 with yaw -90, so both face the middle. The posts at 4.1
        // and 7.9 leave the rug between them free to walk on.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            room.At(6 + 1.9f * side, 7, yaw: 90).Put(TicketHallProps.QueuePosts);
            room.At(6 + 3.1f * side, 10.6f, yaw: 40 * side).Dress(MidwayProps.Balloons);
            room.At(6 + 5.2f * side, 3, yaw: -90 * side).Put(Furniture.Bench);
            room.At(6 + 5.7f * side, 4).Raised(5.3f).Bulbs(to: room.At(6 + 2.8f * side, 11.6f).Raised(5.4f), sag: 0.9f);
            // The one thing that differs between the halves: rose light on the left, aqua on the
            // right.
            room.At(6 + 3.6f * side, 6).Raised(3).Glow(side < 0 ? Rose : Aqua, range: 7, intensity: 1.2f, halo: 0);
        }

        room.At(0.3f, 4).Raised(5.3f).Bunting(to: room.At(11.7f, 4).Raised(5.3f), sag: 0.7f);
        room.At(10.4f, 7.6f, yaw: 240).Put(MidwayProps.PopcornCart);
        room.At(10.6f, 10.4f, yaw: 235).Put(MidwayProps.CarouselHorse);
        room.At(1.3f, 10.6f, yaw: 30).Put(MidwayProps.CircusDrum).Toy();
        room.At(11.2f, 1).Put(Furniture.LitterBin);
        room.At(6, 1.6f).Raised(3.2f).Glow(range: 6, intensity: 1, halo: 0);
    }

    private static void FurnishFairground(Room room)
    {
        // The three stalls stand 4.4 apart and are given a width of 3.4 each, which leaves a gap
        // of 1 between them.
        AddStall(room.On(Wall.East, 4, width: 3.4f), MidwayProps.SweetStall, "Candy Floss");
        AddStall(room.On(Wall.East, 8.4f, width: 3.4f), MidwayProps.ShootingGallery, "Duck Shoot");
        AddStall(room.On(Wall.East, 12.8f, width: 3.4f), MidwayProps.CoconutShy, "Coconut Shy");
        AddStall(room.On(Wall.North, 3.2f, width: 3.4f), MidwayProps.PrizeStall, "Prizes");
        room.On(Wall.North, 17).Back(MidwayProps.HighStriker, scale: 1.25f);
        room.On(Wall.South, 5.6f, height: 3).Dress(Posters.BigWheel, scale: 1.6f);
        room.On(Wall.South, 14.4f, height: 3).Dress(Posters.Beacon, scale: 1.6f);
        room.On(Wall.East, 22, height: 3).Dress(Posters.Diver, scale: 1.4f);
        room.Windows(Wall.West);

        var carousel = room.At(4.6f, 11.5f).Dress(MidwayProps.CarouselFrame, scale: 1.1f);
        // The horses are apart from the frame because only they turn. The scale of 1.1 must equal
        // that of the frame, or they would no longer fit under its roof.
        var horses = carousel.Object("Carousel horses", room.Looks);
        horses.Transform.LocalScale = new(1.1f);
        MidwayFixtures.Horses.AddTo(horses);
        horses.Add(new Spin { Seconds = 16, Axis = Vector3.Down });
        // Four boxes, each turned 45 degrees from the last, together make an eight-sided block. An
        // octagon 6.3 across has sides of about 2.6, which is the width of each box, so the
        // corners meet without gaps. Change one number and the other has to follow.
        foreach (var yaw in (ReadOnlySpan<float>)[0, 45, 90, 135])
            carousel.Turned(yaw).Block(new(2.6f, 3, 6.3f));
        carousel.Raised(2.6f).Aside(-2.2f).Ahead(-1.6f).Glow(range: 7, intensity: 1.5f, halo: 0);

        // Put returns the top of the lamp post, so -0.3 lowers the glow from there into the
        // lantern. Counted from the floor it would be underground.
        room.At(13.2f, 8.4f).Put(Furniture.LampPost).Raised(-0.3f).Glow(range: 10, intensity: 1.6f);
        room.At(13.2f, 14.6f).Put(Furniture.LampPost).Raised(-0.3f).Glow(Rose, range: 9, intensity: 1.5f);
        room.At(6.6f, 17.4f).Put(Furniture.LampPost).Raised(-0.3f).Glow(range: 9, intensity: 1.5f);
        room.At(17, 10.4f).Raised(2.6f).Glow(range: 6, intensity: 1.3f, halo: 0);
        room.At(10.2f, 8).Dress(Furniture.RugOf(2.6f, 14.6f, Velvet));
        room.At(10, 18).Dress(MidwayFixtures.FloorStar(Theme.Teal));
        room.At(13.9f, 11.5f, yaw: 270).Put(Furniture.Bench);
        room.At(13.7f, 7.8f, yaw: 80).Dress(MidwayProps.Balloons);
        room.At(5.8f, 21.6f).Dress(MidwayProps.Balloons);
        room.At(0.9f, 18, yaw: 90).Put(Furniture.Bench);
        room.At(0.9f, 4, yaw: 90).Put(Furniture.Bench);
        room.At(1, 20.2f).Put(Cargo.Barrel).Toy();
        room.At(18.8f, 22.6f, yaw: 200).Put(Cargo.CrateStack);
        room.At(18.9f, 1).Put(Furniture.LitterBin);
        room.At(2.4f, 1.2f, yaw: 15).Put(Cargo.Crate);

        // One model serves all the swags. Its span of 9.8 is also the step to the second half
        // below, and the two must be changed together.
        var swag = MidwayFixtures.Swag(span: 9.8f, sag: 0.9f, Scarlet.Color, Paper);
        // Runs for z = 6, 14 and 22. The bunting hangs 2.4 nearer the south, at 3.6, 11.6 and
        // 19.6, and lower, so that the two don't run into each other.
        for (var z = 6; z < 24; z += 8)
        {
            // Aside counts to the left, so -9.8 goes right: the first swag spans 0.2 to 10 and the
            // second 10 to 19.8, which ends as far from the far side as the first began.
            room.At(0.2f, z).Raised(6.7f).Dress(swag).Aside(-9.8f).Dress(swag);
            room.At(0.3f, z - 2.4f).Raised(6).Bunting(to: room.At(19.7f, z - 2.4f).Raised(6), sag: 0.5f);
        }

        foreach (var z in (ReadOnlySpan<float>)[9, 17])
            room.At(0.3f, z).Raised(6.2f).Bulbs(to: room.At(19.7f, z).Raised(6.2f), sag: 1.1f);

        // Keeps stall and sign in step: the sign's height goes with a stall enlarged by 1.1, and
        // both are set from the same wall spot.
        static void AddStall(Spot spot, Model stall, string name)
        {
            spot.Back(stall, scale: 1.1f);
            spot.Raised(3.95f).Ahead(0.1f).Sign(name, width: 2.6f, height: 0.65f);
        }
    }

    private static void FurnishArcade(Room room)
    {
        // Index pairs each place with its number, which picks colour and emblem: the cabinet at 5
        // is number 2 and shows emblem 5. The five use emblems 3 to 7.
        foreach (var (i, along) in new[] { 2.6f, 3.8f, 5, 10.8f, 12 }.Index())
            room.On(Wall.North, along).Back(MidwayFixtures.Cabinet(Festive(i), Emblem.All[i + 3]));
        // The shift keeps these two apart from the cabinets across the room, as they take emblems
        // 1 and 2.
        foreach (var (i, along) in new[] { 10.8f, 12 }.Index())
            room.On(Wall.South, along).Back(MidwayFixtures.Cabinet(Festive(i + 3), Emblem.All[i + 1]));

        room.On(Wall.South, 3.4f).Back(MidwayFixtures.Pinball);
        room.On(Wall.South, 4.8f).Back(MidwayFixtures.Pinball);
        room.On(Wall.West, 10).Back(MidwayFixtures.ClawMachine);
        room.On(Wall.West, 2.2f).Back(TicketHallProps.VendingMachine);
        room.At(14.7f, 10.8f, yaw: 225).Put(MidwayFixtures.ClawMachine);
        room.At(14.9f, 1.1f, yaw: 315).Put(TicketHallProps.FortuneMachine);
        room.At(3.8f, 10.2f).Put(Furniture.Stool).Toy();
        room.At(11.6f, 1.9f).Put(Furniture.Stool);
        room.At(6.5f, 6, yaw: 90).Dress(Furniture.RugOf(2.6f, 10, Theme.Teal));

        (Wall, float, int)[] neons = [(Wall.North, 3.8f, 2), (Wall.North, 11.6f, 8), (Wall.South, 4, 3), (Wall.South, 11.6f, 4)];
        // The last value of each entry is an index into Emblem.All, which must therefore hold at
        // least nine. Sign and glow read the same entry, so the light always has the colour of the
        // sign, and it stands 1.4 out from the wall to fall back on it.
        foreach (var (wall, along, shape) in neons)
        {
            room.On(wall, along, height: 3.7f).Dress(MidwayFixtures.Neon(Emblem.All[shape]))
                .Ahead(1.4f).Glow(Emblem.All[shape].Color, range: 6, intensity: 1.1f, halo: 0);
        }

        room.At(7, 6).Pendant(range: 8, intensity: 1.3f);
        foreach (var z in (ReadOnlySpan<float>)[2.4f, 9.6f])
            room.At(0.3f, z).Raised(5.3f).Bulbs(to: room.At(13.6f, z).Raised(5.5f), sag: 0.7f);
    }

    private static void FurnishFortuneTent(Room room)
    {
        room.Middle.Dress(MidwayFixtures.Canopy(side: 7.6f, hem: 3.6f, peak: 5.2f, Theme.Violet.Darker(0.3f), Velvet));
        room.At(4, 3.8f).Dress(Furniture.RugOf(4.6f, 5.6f, Navy.Color));
        // Kept as the spot on the floor. What Put returns for the Seer is not used, so the crystal
        // at 1.15, its light at 1.5 and the motes at 1.8 are all heights above the floor and must
        // be set again if the table's height changes.
        var table = room.At(4, 2.3f);
        table.Put(MidwayFixtures.Seer);
        // The Pulse goes on the object that carries the halo, so the glow beats while the Seer
        // keeps still.
        table.Raised(1.15f).Object("Crystal", room.Looks).AddHalo(Vector3.Zero, Aqua, radius: 0.8f)
            .SceneObject.Add(new Pulse { Amount = 0.2f });
        table.Raised(1.5f).Ahead(0.4f).Glow(Aqua, range: 5, intensity: 1.4f, halo: 0);
        table.Raised(1.8f).Object("Motes", room.Looks).Add(Effects.Motes(new(3, 2, 2), Lilac));

        room.On(Wall.South, 4, width: 3.6f).Dress(MidwayFixtures.Curtains);
        room.On(Wall.South, 1.2f, height: 2.4f).Dress(MidwayFixtures.Neon(Emblem.All[7]), scale: 0.6f);
        room.On(Wall.South, 6.8f, height: 2.4f).Dress(MidwayFixtures.Neon(Emblem.All[3]), scale: 0.6f);
        room.On(Wall.West, 3.4f).Back(Furniture.Bookcase);
        room.On(Wall.East, 3.4f).Back(Furniture.Shelves);
        room.On(Wall.West, 6, height: 2.3f).Dress(Posters.Diver);
        room.On(Wall.East, 6, height: 2.3f).Dress(Posters.Whale);
        room.At(1.2f, 1.2f, yaw: 40).Put(Cargo.Trunk).Toy();
        room.At(6.9f, 1.1f).Put(Furniture.PottedPalm);
        // The lantern is hung at 4.1 and its light 1.1 lower, at 3. Flicker is added to the
        // light's own object, so each of the two flickers for itself.
        foreach (var x in (ReadOnlySpan<float>)[2.1f, 5.9f])
        {
            room.At(x, 2.8f).Raised(4.1f).Dress(Decor.HangingLantern)
                .Raised(-1.1f).Glow(range: 5, intensity: 0.9f, halo: 0.5f).SceneObject.Add<Flicker>();
        }
    }

    private static void FurnishBigTop(Room room)
    {
        room.Middle.Dress(MidwayFixtures.Canopy(side: 15.6f, hem: 5.7f, peak: 8, Scarlet.Color, Paper));
        room.At(8, 8.4f).Dress(MidwayFixtures.CircusRing);
        // The toy is set from the spot that the bleachers give back, moved half a unit towards the
        // wall and 1.2 to the left.
        room.On(Wall.East, 4.4f, width: 4.4f).Back(MidwayFixtures.Bleachers).Ahead(-0.5f).Aside(1.2f).Toy();
        room.On(Wall.East, 9.6f, width: 4.4f).Back(MidwayFixtures.Bleachers);
        room.On(Wall.West, 4.4f, width: 4.4f).Back(MidwayFixtures.Bleachers);
        room.On(Wall.North, 2.2f, height: 3.3f).Dress(Posters.Diver, scale: 1.5f);
        room.On(Wall.North, 13.8f, height: 3.3f).Dress(Posters.BigWheel, scale: 1.5f);
        room.Portholes(Wall.South, 2, 14);

        room.At(13.9f, 13.8f, yaw: 290).Put(MidwayFixtures.Cannon);
        // The second drum stands on the first, since Put gives its top. The turn of 30 and the
        // smaller scale keep them from looking like one tall drum.
        room.At(2, 14.2f, yaw: 20).Put(MidwayProps.CircusDrum, scale: 1.2f).Turned(30).Put(MidwayProps.CircusDrum, scale: 0.75f);
        room.At(3.5f, 14.6f).Dress(MidwayProps.Balloons);
        room.At(11.6f, 9.4f).Put(MidwayProps.CircusDrum);
        room.At(1.4f, 12.6f, yaw: 130).Put(MidwayProps.CarouselHorse);
        room.At(4.6f, 7.2f).Put(MidwayProps.CircusDrum, scale: 0.8f);
        room.At(12, 1.2f, yaw: 340).Put(MidwayProps.PopcornCart);
        room.At(4, 1, yaw: 10).Put(Cargo.Sacks);

        // The object's origin is the point it swings about, so it is placed up at 7.1, under the
        // canopy, and not where the bar hangs. Putting it lower would move the pivot down with it.
        var trapeze = room.At(11, 8.5f, yaw: 70).Raised(7.1f).Object("Trapeze", room.Looks);
        MidwayFixtures.Trapeze.AddTo(trapeze);
        trapeze.Add(new Sway { Axis = Vector3.Right, Degrees = 14, Seconds = 3.4f });
        // Each string runs from a corner at 5.4 to the middle at 7.7, both 0.3 below the canopy's
        // hem of 5.7 and its peak of 8. If the canopy is changed, these heights have to go with
        // it, or the bulbs poke through the cloth.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0.4f, 0.4f), (15.6f, 0.4f), (0.4f, 15.6f), (15.6f, 15.6f)])
            room.At(x, z).Raised(5.4f).Bulbs(to: room.Middle.Raised(7.7f), sag: 0.7f);
        room.At(8, 6).Raised(4.6f).Glow(range: 11, intensity: 1.4f, halo: 0);
        room.At(13, 10).Raised(3.4f).Glow(Rose, range: 7, intensity: 1.2f, halo: 0);
        room.At(3, 10).Raised(3.4f).Glow(Aqua, range: 7, intensity: 1.1f, halo: 0);
    }

    private static void FurnishSideshow(Room room)
    {
        // Stretch is across and then up: (1.7, 0.75) makes one wide and squat, (0.6, 1.5) thin and
        // tall. The mirrors are 1.6 apart, and the sign hangs over the middle one.
        room.On(Wall.North, 3.6f).Dress(MidwayFixtures.FunMirror(stretch: new(1.7f, 0.75f)));
        room.On(Wall.North, 5.2f).Dress(MidwayFixtures.FunMirror(stretch: new(0.6f, 1.5f)));
        room.On(Wall.North, 6.8f).Dress(MidwayFixtures.FunMirror(stretch: new(1.25f, 1.15f)));
        room.On(Wall.North, 5.2f, height: 3.9f).Sign("Crazy Mirrors");
        room.On(Wall.North, 13.8f, width: 3.4f).Back(MidwayProps.CoconutShy);
        room.On(Wall.East, 2.2f, height: 2.8f).Dress(Decor.Net);
        room.On(Wall.West, 1.2f, height: 2.8f).Dress(Decor.Lifebuoy);
        room.On(Wall.West, 10.8f, height: 2.8f).Dress(Decor.Lifebuoy);
        room.Windows(Wall.South);

        var pond = room.At(9, 2.2f);
        pond.Put(MidwayFixtures.DuckPond);
        // The ducks share the pond's spot but have an object of their own, so that Spin carries
        // them round its middle while the pond stands.
        var ducks = pond.Object("Ducks", room.Looks);
        MidwayFixtures.Ducks.AddTo(ducks);
        ducks.Add(new Spin { Seconds = 14 });
        pond.Raised(2.4f).Glow(Aqua, range: 6, intensity: 1.2f, halo: 0);

        room.At(4.4f, 1.2f, yaw: 20).Put(Furniture.DeckChair);
        room.At(5.7f, 1.1f, yaw: 350).Put(Furniture.DeckChair);
        room.At(1.2f, 1.1f, yaw: 60).Put(Cargo.LobsterPots);
        room.At(1.1f, 10.9f, yaw: 100).Put(Cargo.Anchor);
        room.At(14.6f, 1.3f, yaw: 320).Put(Cargo.BarrelCluster).Toy();
        room.At(5.8f, 6).Dress(MidwayFixtures.FloorStar(Theme.Coral.Darker(0.3f)));
        room.At(12.6f, 0.9f).Dress(MidwayProps.Balloons);
        room.At(11.5f, 7).Pendant(range: 9);
        room.At(5.2f, 10).Raised(3).Glow(Rose, range: 6, intensity: 1.1f, halo: 0);
        room.At(8, 0.3f).Raised(5.2f).Bunting(to: room.At(8, 11.7f).Raised(5.2f), sag: 0.4f);
        foreach (var z in (ReadOnlySpan<float>)[1.6f, 10.4f])
            room.At(0.3f, z).Raised(5.3f).Bulbs(to: room.At(15.7f, z).Raised(5.3f), sag: 0.8f);
    }

    private static void FurnishPrizeStore(Room room)
    {
        // Sign and light are both reckoned from the foot of the hatch, and so move with it along
        // the wall.
        var hatch = room.On(Wall.North, 4, width: 3.8f).Dress(MidwayFixtures.Hatch);
        hatch.Raised(3.2f).Sign("Pump House", width: 2.4f);
        hatch.Raised(2.4f).Ahead(1.2f).Glow(Aqua, range: 5, intensity: 1.1f, halo: 0);
        room.Portholes(Wall.West, 10);
        room.Portholes(Wall.East, 10);
        // The two long walls mirror each other, with posters at 2, shelves at 5.8 and portholes at
        // 10. At scale 1.3 the shelves need the room between, so shift them together with their
        // neighbours.
        room.On(Wall.West, 5.8f).Back(MidwayProps.PrizeShelves, scale: 1.3f);
        room.On(Wall.East, 5.8f).Back(MidwayProps.PrizeShelves, scale: 1.3f);
        room.On(Wall.West, 2, height: 2.5f).Dress(Posters.BigWheel);
        room.On(Wall.East, 2, height: 2.5f).Dress(Posters.Regatta);

        room.At(4, 4.6f).Dress(Furniture.RugOf(2.2f, 7, Velvet));
        room.At(1.2f, 2.4f, yaw: 80).Put(Cargo.CrateStack);
        room.At(6.8f, 3.2f, yaw: 280).Put(Cargo.Crate).Toy();
        room.At(1.3f, 8.6f, yaw: 130).Put(MidwayProps.CarouselHorse);
        room.At(6.8f, 8.4f).Put(MidwayProps.CircusDrum);
        room.At(6.9f, 10.9f).Dress(MidwayProps.Balloons);
        room.At(1, 11, yaw: 150).Put(Cargo.Sacks);
        room.At(4, 5).Pendant(range: 8);
        // Strung 0.3 in from each side of a room 8 wide, like the strings in the other rooms, so
        // that the ends don't sink into the walls.
        room.At(0.3f, 8).Raised(4.1f).Bulbs(to: room.At(7.7f, 8).Raised(4.1f), sag: 0.3f);
    }
}
