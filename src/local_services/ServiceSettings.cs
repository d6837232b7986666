using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nubbo.LocalServices;

public enum AdSupply
{
    Fill,
    NeverFill,
    FailToShow,
}

/// <summary>The optional file of the data folder that changes the stand-ins. The game never writes it.</summary>
public sealed record ServiceSettings
{
    public const string FileName = "services.json";

    /// <summary>Far more than settings need; a longer file is refused without being read.</summary>
    public const int MostFileBytes = 64 * Sizes.KiB;

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    public AdSupply Ads { get; init; }

    /// <summary>What the remote-configuration service answers.</summary>
    public Dictionary<string, JsonElement> RemoteConfiguration { get; init; } = [];

    /// <summary>Real servers to use in place of the answers given in the process.</summary>
    public Dictionary<WebService, string> Servers { get; init; } = [];

    /// <summary>None: the privacy statement that the game ships.</summary>
    public string? PrivacyPolicyAddress { get; init; }

    public string StoreAddress { get; init; } = "https://store.example.com";

    /// <summary>The defaults when there is no file. A bad file is reported and counts as none.</summary>
    public static ServiceSettings Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
            return new();

        try
        {
            var settings = JsonSerializer.Deserialize<ServiceSettings>(ReadText(path), Json) ?? throw new JsonException("It holds null.");
            settings.CheckAddresses();
            return settings;
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileError(exception))
        {
            Log.Warning($"{path} is ignored and the default services are used. {exception.Message}");
            return new();
        }
    }

    /// <summary>Read strictly, so that a file that is not text is called so, and not parsed as something it doesn't hold.</summary>
    private static string ReadText(string path)
    {
        try
        {
            return SafeFile.ReadAllText(path, MostFileBytes);
        }
        catch (FileNotTextException)
        {
            throw new JsonException("It is not UTF-8 text.");
        }
    }

    private void CheckAddresses()
    {
        foreach (var address in Servers.Values.Append(StoreAddress).Concat(PrivacyPolicyAddress is { } page ? [page] : []))
        {
            if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !LocalWeb.IsAllowed(uri))
                throw new JsonException($"\"{address}\" is neither an https address nor an http address of this machine.");
        }
    }
}
