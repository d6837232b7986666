namespace Nubbo.Chapter;

/// <summary>In the order of the yaw with which each faces into its room.</summary>
internal enum Wall
{
    South,
    West,
    North,
    East,
}

/// <summary>The inner side of one wall of a room, and what takes up room on it.</summary>
/// <remarks>"Along" counts from the room's west edge on a north or south wall, and from its south edge on the other two.</remarks>
internal sealed class WallFace(Room room, Wall side)
{
    /// <summary>Each room has this much of a wall; two neighbours make it twice as thick.</summary>
    public const float Thickness = 0.2f;

    private const float UsualBay = 4;

    private readonly List<(float From, float To)> _taken = [];

    public Room Room => room;
    public Wall Side => side;
    public bool RunsEastward => side is Wall.South or Wall.North;
    public float Length => RunsEastward ? room.Area.Width : room.Area.Height;

    /// <summary>The wall is divided evenly into bays, with a pillar between each two.</summary>
    public int Bays => Math.Max(1, (int)MathF.Round(Length / UsualBay));

    public float BayWidth => Length / Bays;

    public List<(float Along, float Width, float Height)> Openings { get; } = [];

    /// <summary>On the floor at the wall's surface, facing into the room.</summary>
    public Spot At(float along) => side switch
    {
        Wall.South => room.At(along, Thickness, 0),
        Wall.West => room.At(Thickness, along, 90),
        Wall.North => room.At(along, room.Area.Height - Thickness, 180),
        _ => room.At(room.Area.Width - Thickness, along, 270),
    };

    /// <summary>Keeps pillars and windows from a stretch of the wall.</summary>
    public Spot Take(float along, float width)
    {
        _taken.Add((along - width / 2, along + width / 2));
        return At(along);
    }

    public bool IsFree(float along, float width) =>
        _taken.TrueForAll(span => span.To <= along - width / 2 || span.From >= along + width / 2);
}
