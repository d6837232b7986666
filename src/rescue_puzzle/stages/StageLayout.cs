using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nubbo.RescuePuzzle;

public enum Liquid
{
    Water,
    Toxic,
}

public enum WoodShape
{
    Plank,
    Crate,
    Log,

    /// <summary>A thorny ball that kills.</summary>
    Burr,
}

/// <summary>A stage as its file tells it, in world units: the view is 16 by 9 round the origin. Points are written [x, y].</summary>
public sealed record StageLayout
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new PointConverter(), new JsonStringEnumConverter() },
    };

    /// <summary>What the stage asks of the player, for its designers.</summary>
    public string Idea { get; init; } = "";

    public required Vector2[] Frogs { get; init; }

    /// <summary>The hive's door.</summary>
    public required Vector2 Hive { get; init; }

    /// <summary>Outlines that run clockwise and don't overlap.</summary>
    public required Vector2[][] Ground { get; init; }

    /// <summary>The back walls of pits and caves, which are only scenery.</summary>
    public Area[] Hollows { get; init; } = [];

    public Pool[] Pools { get; init; } = [];
    public SpikeRow[] Spikes { get; init; } = [];
    public WoodPiece[] Wood { get; init; } = [];

    /// <summary>The stroke that the tutorial's hand shows.</summary>
    public Vector2[] Hint { get; init; } = [];

    /// <summary>In a hollow the hive stands on a post; elsewhere it hangs from a tree.</summary>
    public bool IsHiveUnderground => Hollows.Any(hollow => hollow.Rect.Contains(Hive));

    /// <exception cref="InvalidDataException">The file is not a stage.</exception>
    public static StageLayout Read(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<StageLayout>(File.ReadAllText(file), Format) is { Frogs.Length: > 0 } layout
                ? layout
                : throw new JsonException("It has no frog.");
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"The stage \"{file}\" can't be read: {fault.Message}", fault);
        }
    }

    private sealed class PointConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader) is [var x, var y] ? new(x, y) : throw new JsonException("A point is [x, y].");

        public override void Write(Utf8JsonWriter writer, Vector2 point, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { point.X, point.Y });
    }
}

/// <summary>A rectangle between two opposite corners.</summary>
public record Area(Vector2 From, Vector2 To)
{
    public Rect Rect => Rect.Between(From, To);
}

public sealed record Pool(Liquid Liquid, Vector2 From, Vector2 To) : Area(From, To);

/// <summary>The spikes stand on the left of the way from one end to the other: upright, when that runs to the right.</summary>
public sealed record SpikeRow(Vector2 From, Vector2 To)
{
    public const float Height = 0.42f;

    public Vector2 Up => (To - From).Normalized.Rotated(90);
}

/// <param name="IsPinned">It turns on an axle through its middle.</param>
public sealed record WoodPiece(WoodShape Shape, Vector2 At, Vector2 Size, float Angle = 0, float Mass = 100, bool IsPinned = false);
