using System.Globalization;
using System.Text;
using System.Text.Json.Serialization;

namespace Nubbo.GameServices;

/// <summary>The request to the configuration gateway, filled from what is known when it is made.</summary>
public sealed class SendConfig
{
    private const string GatewayPath = "/vorngateway/abtestingservice/rmconfigs/getRemoteConfigsByFilters";

    public int NumberOfVideo { get; } = PlayerParams.InterstitialAdCount + PlayerParams.RewardAdCount;

    public int Level { get; } = PlayerParams.MaxPassedLevel;

    /// <summary>The first start, in Unix seconds.</summary>
    [JsonPropertyName("createdDate")]
    public long CreatedDate { get; } = QDeviceInfo.FirstLogInMillis / 1000;

    [JsonPropertyName("runningABTesting")]
    public string? RunningAbTesting { get; } = QalderConfig.RunningAbTesting;

    [JsonPropertyName("properties")]
    public IReadOnlyList<ConfigObject> Properties =>
    [
        new("deviceName", QDeviceInfo.DeviceName),
        new("numberOfVideos", NumberOfVideo.ToString(CultureInfo.InvariantCulture)),
        new("platform", QDeviceInfo.Platform),
        new("appversion", QDeviceInfo.AppVersion),
        new("level", Level.ToString(CultureInfo.InvariantCulture)),
    ];

    [JsonPropertyName("abTestingConfigs")]
    public IReadOnlyList<ConfigObject> AbTestingConfigs { get; } = QalderConfig.TestingConfigs;

    /// <summary>Blocks until the answer has come, and throws on any failure.</summary>
    public ReceiveConfig Connect() => Connect(out _);

    /// <param name="text">The answer as it came, which is what the cache keeps.</param>
    internal ReceiveConfig Connect(out string text)
    {
        var request = new HttpRequest
        {
            RequestType = HttpMethod.Post,
            URL = Application.Service<IWeb>().AddressOf(WebService.ConfigurationGateway, GatewayPath),
            JsonBody = SdkJson.Write(this),
            Headers = new() { ["Game-Id"] = QDeviceInfo.GameId },
            MostBytes = ReceiveConfig.MostBytes,
        };

        text = request.InvokeAndGet() ?? "";

        // The bound is checked again on the text itself, as the cache is at the next start: a body in another character set
        // can come out longer in UTF-8 than it went in.
        return SdkJson.TryRead(text, out ReceiveConfig? answer) && answer is not null
            && Encoding.UTF8.GetByteCount(text) <= ReceiveConfig.MostBytes
            ? answer
            : throw request.Exception ?? new QSdkException("The gateway's answer is not a configuration.");
    }
}
