namespace Nubbo.Chapter;

/// <summary>Shows only the rooms that a camera could see through a line of open doorways, whichever way it turns.</summary>
internal sealed class RoomCulling : Component
{
    /// <summary>From this close to a doorway, all of the room beyond may be in sight.</summary>
    private const float Threshold = 0.6f;

    public List<Room> Rooms = [];

    private readonly HashSet<Room> _seen = [];

    protected override void EveryLateFrame()
    {
        _seen.Clear();
        foreach (var camera in Camera.All)
        {
            var eye = camera.Transform.Position.XZ;
            foreach (var room in Rooms)
            {
                if (room.Area.Contains(eye))
                    See(room, eye, within: null, cameThrough: null);
            }
        }

        foreach (var room in Rooms)
        {
            var isSeen = _seen.Count == 0 || _seen.Contains(room);
            if (room.Looks.IsActive != isSeen)
                room.Looks.SetActive(isSeen);
        }
    }

    private void See(Room room, Vector2 eye, Wedge? within, Doorway? cameThrough)
    {
        _seen.Add(room);
        foreach (var doorway in room.Doorways)
        {
            if (ReferenceEquals(doorway, cameThrough) || doorway.Door is { State: not ItemsMission.ItemState.Done })
                continue;

            var side = doorway.SideIn(room).Ahead(-WallFace.Thickness);
            var distance = Vector2.Dot(eye - side.Position.XZ, side.Forward.XZ);
            var gap = new Wedge(side.Aside(doorway.Width / 2).Position.XZ - eye, side.Aside(-doorway.Width / 2).Position.XZ - eye);
            if (cameThrough is null && distance < Threshold)
                See(doorway.Beyond(room), eye, within: null, doorway);
            else if (distance > 0 && (within is { } outer ? gap.Within(outer) : gap) is { } narrowed)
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
