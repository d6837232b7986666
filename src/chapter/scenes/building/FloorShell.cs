namespace Nubbo.Chapter;

/// <summary>Lays a room's floor round its pits, and its ceiling with beams.</summary>
internal static class FloorShell
{
    public const float PitDepth = 6;
    public const float BeamHeight = 0.3f;

    /// <summary>How far down the fall ends the map: deep enough to be felt.</summary>
    private const float DeadlyDepth = 3;

    private static readonly Finish Sea = Patterns.Water(Color.Hex(0x1D5C78)) with { Glow = 0.35f };

    /// <summary>Leaves a hole in the floor, with the sea at its bottom. Falling into it ends the map.</summary>
    public static void Pit(this Room room, (float X, float Z) at, (float Width, float Depth) size)
    {
        var pit = new Rect(room.Area.Min + new Vector2(at.X, at.Z), new(size.Width, size.Depth))
            .Intersect(room.Area.Grow(-WallFace.Thickness));
        room.Pits.Add(pit);

        var lining = new Model();
        lining.Floor(pit.Width, pit.Height, Sea).At(0, 1 - PitDepth, 0);
        ReadOnlySpan<(float, float, float, float)> ways = [(0, pit.Width, pit.Height, 0.02f), (90, pit.Height, pit.Width, 0.03f)];
        foreach (var (yaw, length, across, kerbHeight) in ways)
        {
            var sides = new Model();
            sides.Box(length, PitDepth - 0.1f, 0.1f, room.Palette.Wainscot.Darker(0.75f), bevel: 0)
                .FadingTo(room.Palette.Wainscot.Color).At(0, -PitDepth / 2 - 0.05f, across / 2 + 0.05f).MirroredInZ();
            sides.Box(length, 0.24f, 0.2f, PierPaints.Hazard, bevel: 0).At(0, kerbHeight - 0.12f, across / 2 + 0.09f).MirroredInZ();
            lining.Add(sides).Turned(0, yaw, 0);
        }

        var middle = Over(room, pit).Dress(lining);
        middle.Raised(-PitDepth - 1).Block(new(pit.Width, 1, pit.Height));
        var deep = middle.Raised(-PitDepth).Object("Deep water");
        deep.AddZone(new(pit.Width, PitDepth - DeadlyDepth, pit.Height));
        deep.Add<DeathSpike>();
    }

    /// <summary>A pier that stands in a pit, with its top level with the floor and its middle at the spot.</summary>
    public static Spot Pier(this Spot spot, float width, float depth)
    {
        const float Slab = 0.4f;
        var palette = spot.Room.Palette;
        var pier = new Model();
        pier.Box(width, Slab, depth, PierPaints.Hazard, bevel: 0).At(0, -Slab / 2 - 0.004f, 0);
        pier.Floor(width - 0.4f, depth - 0.4f, palette.Floor).At(0, 0.008f, 0);
        pier.Box(width - 0.5f, PitDepth - Slab, depth - 0.5f, palette.Wall.Darker(0.7f), bevel: 0)
            .FadingTo(palette.Wall.Color).At(0, -(PitDepth + Slab) / 2, 0);
        spot.Raised(-PitDepth).Block(new(width, PitDepth, depth));
        return spot.Dress(pier);
    }

    public static void Lay(Room room)
    {
        foreach (var slab in Slabs(room, room.Pits))
        {
            var middle = Over(room, slab);
            room.Scenery.Floor(slab.Width, slab.Height, room.Palette.Floor).At(middle.Position);
            middle.Raised(-PitDepth).Block(new(slab.Width, PitDepth, slab.Height));
        }

        foreach (var slab in Slabs(room, room.Shafts))
        {
            var top = Over(room, slab).Raised(room.Height);
            room.Scenery.Floor(slab.Width, slab.Height, room.Palette.Ceiling).Turned(180, 0, 0).At(top.Position);
            top.Block(new(slab.Width, WallFace.Thickness, slab.Height));
        }

        var area = room.Area;
        AddBeams(room[Wall.South], span: area.Height, BeamHeight);

        // A shade shallower, so that the undersides don't flicker where two beams cross.
        AddBeams(room[Wall.West], span: area.Width, BeamHeight - 0.02f);
    }

    private static Spot Over(Room room, Rect area) => new(room, new(area.Center.X, room.Level, area.Center.Y), 0);

    /// <summary>The room's area, cut along every edge of every hole, without the holes.</summary>
    private static IEnumerable<Rect> Slabs(Room room, List<Rect> holes)
    {
        return Strips(axis: 0)
            .SelectMany(_ => Strips(axis: 1), (x, z) => Rect.Between(new(x.First, z.First), new(x.Second, z.Second)))
            .Where(slab => !holes.Exists(hole => hole.Contains(slab.Center)));

        IEnumerable<(float First, float Second)> Strips(int axis)
        {
            var cuts = holes.Append(room.Area).SelectMany(area => new[] { area.Min[axis], area.Max[axis] }).Distinct().Order().ToList();
            return cuts.Zip(cuts.Skip(1));
        }
    }

    private static void AddBeams(WallFace from, float span, float height)
    {
        var beam = new Model();
        beam.Box(0.3f, height, span - 2 * WallFace.Thickness, from.Room.Palette.Frame).At(0, -height / 2, span / 2 - WallFace.Thickness);
        for (var bay = 1; bay < from.Bays; bay++)
            from.At(bay * from.BayWidth).Raised(from.Room.Height).Dress(beam);
    }
}
