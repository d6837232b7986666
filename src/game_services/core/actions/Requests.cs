using System.Globalization;

namespace Nubbo.GameServices;

/// <summary>An action that blocks its thread on the network until the answer, its time limit or the game's end.</summary>
public abstract class NetworkAction : StartAction
{
    protected static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(100);

    private static HttpClient HttpClient => Application.Service<IWeb>().Client;

    /// <summary>Gives an answer of the 2xx range, read whole; anything else throws.</summary>
    protected static HttpResponseMessage Send(HttpRequestMessage request, TimeSpan timeout)
    {
        using var timer = new CancellationTokenSource(timeout, Time.WallClock);
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(timer.Token, Application.Quitting);
        var response = HttpClient.SendAsync(request, stop.Token).GetAwaiter().GetResult();
        if (response.IsSuccessStatusCode)
            return response;

        using (response)
            throw new HttpRequestException($"{response.StatusCode}{TextOf(response)}", inner: null, response.StatusCode);
    }

    protected static string TextOf(HttpResponseMessage response) => response.Content.ReadAsStringAsync().GetAwaiter().GetResult();
}

public sealed class HttpRequest : NetworkAction, IStartAction<string>
{
    public HttpMethod RequestType { get; set; } = HttpMethod.Get;
    public string URL { get; set; } = "";
    public string? JsonBody { get; set; }
    public Dictionary<string, string>? Headers { get; set; }
    public TimeSpan Timeout { get; set; } = DefaultTimeout;
    public string? Result { get; private set; }

    public override void Invoke() => Attempt(() =>
    {
        using var request = WebCall.Compose(RequestType, URL, JsonBody, Headers);
        using var response = Send(request, Timeout);
        Result = TextOf(response);
    });

    public string? InvokeAndGet()
    {
        Invoke();
        return Result;
    }
}

/// <summary>Probes a site that is reachable from the player's region. It is done whether or not the site answers.</summary>
public sealed class NetCheckRequest : NetworkAction, IStartAction<bool>
{
    public int TimeoutMs { get; set; } = 10_000;
    public bool Result { get; private set; }

    private static string ProbeAddress => CultureInfo.InstalledUICulture.Name switch
    {
        ['f', 'a', ..] => "https://example.net",
        ['z', 'h', ..] => "https://example.org",
        _ => "https://example.com",
    };

    public override void Invoke()
    {
        Result = false;
        Attempt(() =>
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, ProbeAddress) { Headers = { ConnectionClose = true } };
            Send(request, TimeSpan.FromMilliseconds(TimeoutMs)).Dispose();
            Result = true;
        });
        MarkDone();
    }

    public bool InvokeAndGet()
    {
        Invoke();
        return Result;
    }
}

/// <summary>A failed download leaves the file at <paramref name="destination"/> as it was.</summary>
public sealed class FileGetRequest(string url, string destination) : NetworkAction
{
    public override void Invoke() => Attempt(() =>
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        using var response = Send(request, Timeout.InfiniteTimeSpan);
        SafeFile.Write(destination, response.Content.ReadAsByteArrayAsync().GetAwaiter().GetResult());
    });
}
