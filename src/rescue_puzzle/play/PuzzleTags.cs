namespace Nubbo.RescuePuzzle;

/// <summary>What a thing is to whatever touches it.</summary>
public static class PuzzleTags
{
    public const string Player = "Player";
    public const string Bee = "Bee";
    public const string Line = "Line";
    public const string Ground = "Ground";
    public const string Trap = "Trap";
    public const string Toxic = "Toxic";
    public const string Water = "Water";
}
