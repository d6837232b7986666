namespace Nubbo.Chapter;

/// <summary>An opening between two rooms. It stays an open arch unless a door is hung in it.</summary>
/// <param name="Near">Its foot on the wall of the room that made it, facing into that room.</param>
/// <param name="Far">The same in the room beyond.</param>
internal sealed record Doorway(Spot Near, Spot Far, float Width, float Height)
{
    /// <summary>In the thickness of the wall, facing as <see cref="Near"/> does.</summary>
    public Spot Middle => Near.Ahead(-WallFace.Thickness);

    /// <summary>A door that hides the other room for as long as it is shut.</summary>
    public ItemsMission? Door { get; set; }

    public Spot SideIn(Room room) => room == Near.Room ? Near : Far;

    public Room Beyond(Room room) => room == Near.Room ? Far.Room : Near.Room;
}
