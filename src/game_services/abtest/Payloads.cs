using System.Text.Json.Serialization;

namespace Nubbo.GameServices;

/// <summary>A name with any JSON value.</summary>
public sealed record ConfigObject([property: JsonPropertyName("name")] string? Name, [property: JsonPropertyName("value")] object? Value)
{
    public ConfigObject(ReceiveConfigObject received) : this(received.Name, received.Value)
    {
    }
}

public sealed record ReceiveConfigObject(
    [property: JsonPropertyName("name")] string? Name,
    [property: JsonPropertyName("value")] object? Value,
    [property: JsonPropertyName("abTesting")] bool AbTesting);

/// <summary>The gateway's answer. One without a list of entries can't be built.</summary>
public sealed class ReceiveConfig(string? runningAbTesting, IReadOnlyList<ReceiveConfigObject> configs)
{
    /// <summary>
    /// Dozens of times an answer that fills every holder's field with a long value, which takes a few KiB: a longer one is
    /// refused, and is not cached.
    /// </summary>
    public const int MostBytes = 64 * Sizes.KiB;

    [JsonPropertyName("runningABTesting")]
    public string? RunningAbTesting { get; } = runningAbTesting;

    [JsonPropertyName("configs")]
    public IReadOnlyList<ReceiveConfigObject> Configs { get; } = [.. configs.OfType<ReceiveConfigObject>()];
}
