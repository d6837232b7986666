using System.Text.Encodings.Web;
using System.Text.Json;

namespace Nubbo.GameServices;

/// <summary>The JSON of the store and of the gateway: compact, and with quotes escaped by a backslash.</summary>
internal static class SdkJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static bool TryRead<T>(string? text, out T? value)
    {
        try
        {
            value = JsonSerializer.Deserialize<T>(text!, Options);
            return true;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or NotSupportedException)
        {
            // The argument errors are those of a missing text and of a constructor that refuses what was read.
            value = default;
            return false;
        }
    }
}
