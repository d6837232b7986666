namespace Nubbo.Chapter;

/// <summary>
/// Finds the rooms that can be seen through a line of open doorways. A room's looks are active while any camera could see it by
/// turning; a picture leaves out all that lies in rooms outside its own view.
/// </summary>
internal sealed class RoomCulling : Component, IOcclusion
{
    /// <summary>From this close to a doorway, all of the room beyond may be in sight.</summary>
    private const float Threshold = 0.6f;

    /// <summary>Farther than this, a doorway is a dark patch in the fog whatever lies behind it.</summary>
    private const float FarthestDoorway = 45;

    /// <summary>A neighbour's walls reach exactly to a room's edge, and must not count as being in it.</summary>
    private const float EdgeMargin = 0.02f;

    public List<Room> Rooms = [];

    private readonly HashSet<Room> _seen = [];

    /// <summary>Set while the search is for one picture.</summary>
    private Viewpoint? _view;

    public void LookFrom(in Viewpoint view)
    {
        _seen.Clear();
        _view = view;
        SeeFrom(view.Position.XZ);
    }

    public bool Hides(in Bounds bounds)
    {
        var (min, max, isInHiddenRoom) = (bounds.Min.XZ, bounds.Max.XZ, false);
        foreach (var room in Rooms)
        {
            var inside = room.Area.Grow(-EdgeMargin);
            if (!Vector2.LessThanAll(min, inside.Max) || !Vector2.LessThanAll(inside.Min, max))
                continue;
            if (IsSeen(room))
                return false;

            isInHiddenRoom = true;
        }

        return isInHiddenRoom;
    }

    protected override void EveryLateFrame()
    {
        _seen.Clear();
        _view = null;
        foreach (var camera in Camera.All)
            SeeFrom(camera.Transform.Position.XZ);

        foreach (var room in Rooms)
        {
            if (room.Looks.IsActive != IsSeen(room))
                room.Looks.SetActive(IsSeen(room));
        }
    }

    /// <summary>From outside the rooms, all of them are.</summary>
    private bool IsSeen(Room room) => _seen.Count == 0 || _seen.Contains(room);

    private void SeeFrom(Vector2 eye)
    {
        foreach (var room in Rooms)
        {
            if (room.Area.Contains(eye))
                See(room, eye, within: null, cameThrough: null);
        }
    }

    private void See(Room room, Vector2 eye, Wedge? within, Doorway? cameThrough)
    {
        _seen.Add(room);
        foreach (var doorway in room.Doorways)
        {
            if (ReferenceEquals(doorway, cameThrough) || doorway.Door is { IsDone: false })
                continue;

            var side = doorway.SideIn(room).Ahead(-WallFace.Thickness);
            var (right, left) = (side.Aside(doorway.Width / 2).Position, side.Aside(-doorway.Width / 2).Position);
            var distance = Vector2.Dot(eye - side.Position.XZ, side.Forward.XZ);
            var gap = new Wedge(right.XZ - eye, left.XZ - eye);
            var isInView = _view is not { } view || view.Sees(new Bounds(right, right).Include(left + Vector3.Up * doorway.Height));
            if (cameThrough is null && distance < Threshold)
                See(doorway.Beyond(room), eye, within: null, doorway);
            else if (distance is > 0 and < FarthestDoorway && isInView && (within is { } outer ? gap.Within(outer) : gap) is { } narrowed)
                See(doorway.Beyond(room), eye, narrowed, doorway);
        }
    }

    /// <summary>The directions from one edge counter-clockwise to the other, less than half a turn apart.</summary>
    private readonly record struct Wedge(Vector2 Right, Vector2 Left)
    {
        public Wedge? Within(Wedge other)
        {
            var shared = new Wedge(Holds(other.Right) ? other.Right : Right, Holds(other.Left) ? other.Left : Left);
            return other.Holds(shared.Right) && other.Holds(shared.Left) ? shared : null;
        }

        private bool Holds(Vector2 direction) => IsTurnToLeft(Right, direction) && IsTurnToLeft(direction, Left);

        private static bool IsTurnToLeft(Vector2 from, Vector2 to) => from.X * to.Y >= from.Y * to.X;
    }
}
