namespace Nubbo.Chapter;

/// <summary>
/// A closed, oblong room with a level floor. Places in it count in metres from its south-west corner. All that stands
/// still is merged into a few meshes, and the walls are raised last, round whatever has been put on them.
/// </summary>
[NotCloned]
internal sealed class Room
{
    private const float UsualWidthOnWall = 1.2f;
    private const float PatchSize = 7;

    /// <summary>Too little to see on furniture, and a fifth of its triangles.</summary>
    private const float Tolerance = 0.012f;

    private readonly WallFace[] _faces;
    private readonly Dictionary<(int X, int Z), Model> _patches = [];

    public Room(Map map, string name, Rect area, float height, Palette palette)
    {
        (Map, Area, Height, Palette) = (map, area, height, palette);
        Object = new(name);
        Looks = Object.AddChild("Looks");
        _faces = [.. Enum.GetValues<Wall>().Select(side => new WallFace(this, side))];
    }

    public Map Map { get; }
    public Palette Palette { get; }

    /// <summary>In world x and z, out to the middle of the walls that it shares.</summary>
    public Rect Area { get; }

    /// <summary>The world y of its floor.</summary>
    public float Level { get; init; }

    public float Height { get; }
    public SceneObject Object { get; }

    /// <summary>The parent for what is only seen. It is inactive while the room is out of sight.</summary>
    public SceneObject Looks { get; }

    /// <summary>For what spans the room, in world space.</summary>
    public Model Scenery { get; } = NewScenery();

    public IEnumerable<Model> AllScenery => _patches.Values.Prepend(Scenery);

    public IReadOnlyList<WallFace> Faces => _faces;
    public List<Doorway> Doorways { get; } = [];

    /// <summary>Holes in the floor, in world x and z.</summary>
    public List<Rect> Pits { get; } = [];

    /// <summary>Holes in the ceiling, in world x and z.</summary>
    public List<Rect> Shafts { get; } = [];

    /// <summary>
    /// A hand that hits any of its solids comes straight back, so a miss costs no second click. Set it before furnishing.
    /// </summary>
    public bool ReturnsHands { get; set; }

    public Spot Middle => At(Area.Width / 2, Area.Height / 2);

    public WallFace this[Wall wall] => _faces[(int)wall];

    public Spot At(float x, float z, float yaw = 0) => new(this, new(Area.Min.X + x, Level, Area.Min.Y + z), yaw);

    /// <summary>A place on a wall, facing into the room, where no pillar will stand.</summary>
    /// <param name="along">From the west on a north or south wall, from the south on the other two.</param>
    public Spot On(Wall wall, float along, float height = 0, float width = UsualWidthOnWall) =>
        this[wall].Take(along, width).Raised(height);

    /// <summary>For what stands at one place. A room is merged patch by patch, so that what is behind the player is not drawn.</summary>
    public Model SceneryNear(Vector3 position)
    {
        var patch = (position.XZ - Area.Min) / PatchSize;
        var key = ((int)patch.X, (int)patch.Y);
        return _patches.GetValueOrDefault(key) ?? (_patches[key] = NewScenery());
    }

    public void ShowScenery()
    {
        foreach (var model in AllScenery)
            model.AddTo(Looks);
    }

    /// <summary>
    /// Opens the wall shared with a neighbour, in the middle of the shared stretch unless told how far along this room's wall.
    /// </summary>
    public Doorway DoorwayTo(Room beyond, float? along = null, float width = 2.6f, float height = 3)
    {
        var shared = Area.Intersect(beyond.Area);
        var wall = Area.Max.Y == beyond.Area.Min.Y ? Wall.North
            : Area.Min.Y == beyond.Area.Max.Y ? Wall.South
            : Area.Max.X == beyond.Area.Min.X ? Wall.East
            : Wall.West;
        var (near, far) = (this[wall], beyond[(Wall)(((int)wall + 2) % 4)]);
        var axis = near.RunsEastward ? 0 : 1;
        var middle = Area.Min[axis] + along ?? shared.Center[axis];
        var touches = wall != Wall.West || Area.Min.X == beyond.Area.Max.X;
        if (!touches || middle - width / 2 < shared.Min[axis] || middle + width / 2 > shared.Max[axis])
            throw new ArgumentException($"{Object} and {beyond.Object} share no wall with room for that doorway.");

        var doorway = new Doorway(Open(near), Open(far), width, height);
        Doorways.Add(doorway);
        beyond.Doorways.Add(doorway);
        return doorway;

        Spot Open(WallFace face)
        {
            var place = middle - face.Room.Area.Min[axis];
            face.Openings.Add((place, width, height));
            return face.Take(place, width + 2 * WallShell.JambWidth);
        }
    }

    private static Model NewScenery() => new() { GroundShade = 1, Tolerance = Tolerance };
}
