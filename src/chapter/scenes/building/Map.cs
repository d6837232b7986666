namespace Nubbo.Chapter;

/// <summary>A chapter's map while it is being described: rooms first, then missions in the order of play.</summary>
/// <remarks>A listener may capture it, and a help picture that clones the listener's piece must not build a second player.</remarks>
[NotCloned]
internal sealed class Map
{
    private readonly List<Room> _rooms = [];

    private Map(int chapter, Night night)
    {
        Night = night;
        Atmosphere.Current = night.Air;
        Player = new();
        Player.Interact.mainCamera.Background = night.Air.Fog with { A = 1 };
        Frame = new(chapter, Player.Interact);
    }

    public Night Night { get; }
    public PlayerRig Player { get; }

    /// <summary>The map's managers, HUD and views.</summary>
    public MapFrame Frame { get; }

    public static void Build(int chapter, Night night, Action<Map> describe)
    {
        MapPreparation.WaitUntilDone();
        var map = new Map(chapter, night);
        describe(map);
        map.Finish();
    }

    /// <param name="at">The south-west corner; x is east and z is north. Neighbours share an edge exactly.</param>
    public Room Room(string name, (int X, int Z) at, (int Width, int Depth) size, Palette palette, float height = 4.8f)
    {
        var room = new Room(this, name, new(at.X, at.Z, size.Width, size.Depth), height, palette);
        if (_rooms.Find(other => other.Area.Intersect(room.Area).Size is { X: > 0, Y: > 0 }) is { } overlapped)
            throw new ArgumentException($"{room.Object} overlaps {overlapped.Object}.");

        _rooms.Add(room);
        return room;
    }

    /// <summary>A storey within the walls of another room, and a shaft's depth above its ceiling.</summary>
    public Room RoomOver(Room below, string name, (int X, int Z) at, (int Width, int Depth) size, Palette palette, float height = 4.8f)
    {
        var level = below.Level + below.Height + FloorShell.PitDepth;
        var room = new Room(this, name, new(at.X, at.Z, size.Width, size.Depth), height, palette) { Level = level };
        _rooms.Add(room);
        return room;
    }

    /// <summary>Adds the next mission. Its pieces are then added to it, in the order of its item list.</summary>
    /// <param name="start">Where the player stands after a revive, and which way they face. They must be able to win from there.</param>
    public T Mission<T>(string text, Sprite icon, Spot start) where T : Mission, new()
    {
        var id = $"Mission{Frame.Missions.Count + 1}";
        var holder = new SceneObject(id);
        var mission = holder.Add(new T
        {
            IdMission = id,
            MissionDescription = text,
            MissionSprite = icon,
            startPos = start.Raised(PlayerRig.WaistHeight).Object("Start", holder).Transform,
        });
        Frame.Missions.Add(mission);
        return mission;
    }

    private void Finish()
    {
        foreach (var room in _rooms)
        {
            FloorShell.Lay(room);
            foreach (var face in room.Faces)
                WallShell.Raise(face);
        }

        Model.BakeAll(_rooms.SelectMany(room => room.AllScenery));
        _rooms.ForEach(room => room.ShowScenery());
        Player.Interact.mainCamera.Occlusion = new SceneObject("Culling").Add(new RoomCulling { Rooms = _rooms });
        Player.StartAt(Frame.Missions[0].startPos);
        Frame.Controller.Revived.Bind(() =>
        {
            Player.StartAt(Frame.Controller.MissionsManager.CurrentMission.startPos);
            Player.Interact.PullAllHand();
        });
    }
}
