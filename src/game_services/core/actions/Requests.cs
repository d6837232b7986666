using System.Globalization;

namespace Nubbo.GameServices;

/// <summary>An action that blocks its thread on the network until the answer, its time limit or the game's end.</summary>
public abstract class NetworkAction : StartAction
{
    protected static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(100);

    /// <summary>Far more than any answer the game asks for; a server that sends more is not read to the end.</summary>
    protected const int DefaultMostBytes = Sizes.MiB;

    private static HttpClient HttpClient => Application.Service<IWeb>().Client;

    /// <summary>Gives an answer of the 2xx range, of which only the headers have been read; anything else throws.</summary>
    /// <param name="mostBytes">How much of an error's body is read for its message.</param>
    protected static HttpResponseMessage Send(HttpRequestMessage request, CancellationToken stop, int mostBytes)
    {
        var response = HttpClient.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stop).GetAwaiter().GetResult();
        if (response.IsSuccessStatusCode)
            return response;

        using (response)
            throw new HttpRequestException($"{response.StatusCode}{WebCall.ReadText(response.Content, mostBytes, stop)}", inner: null, response.StatusCode);
    }

    /// <summary>Cancelled after <paramref name="timeout"/> of the wall clock, or when the game quits.</summary>
    protected static Deadline StopAfter(TimeSpan timeout) => new(timeout);

    protected sealed class Deadline : IDisposable
    {
        private readonly CancellationTokenSource _timer;
        private readonly CancellationTokenRegistration _quitting;

        public Deadline(TimeSpan timeout)
        {
            _timer = new(timeout, Time.WallClock);
            _quitting = Application.Quitting.Register(_timer.Cancel);
        }

        public CancellationToken Token => _timer.Token;

        public void Dispose()
        {
            _quitting.Dispose();
            _timer.Dispose();
        }
    }
}

public sealed class HttpRequest : NetworkAction, IStartAction<string>
{
    public HttpMethod RequestType { get; set; } = HttpMethod.Get;
    public string URL { get; set; } = "";
    public string? JsonBody { get; set; }
    public Dictionary<string, string>? Headers { get; set; }
    public TimeSpan Timeout { get; set; } = DefaultTimeout;

    /// <summary>A longer answer is a failure, and is not read past this.</summary>
    public int MostBytes { get; set; } = DefaultMostBytes;

    public string? Result { get; private set; }

    public override void Invoke() => Attempt(() =>
    {
        using var stop = StopAfter(Timeout);
        using var request = WebCall.Compose(RequestType, URL, JsonBody, Headers);
        using var response = Send(request, stop.Token, MostBytes);
        Result = WebCall.ReadText(response.Content, MostBytes, stop.Token);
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
            using var stop = StopAfter(TimeSpan.FromMilliseconds(TimeoutMs));
            using var request = new HttpRequestMessage(HttpMethod.Get, ProbeAddress) { Headers = { ConnectionClose = true } };
            Send(request, stop.Token, DefaultMostBytes).Dispose();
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

/// <summary>A failed download, one longer than <see cref="MostBytes"/> too, leaves the file at <paramref name="destination"/> as it was.</summary>
public sealed class FileGetRequest(string url, string destination) : NetworkAction
{
    public int MostBytes { get; set; } = 64 * Sizes.MiB;

    public override void Invoke() => Attempt(() =>
    {
        using var stop = StopAfter(Timeout.InfiniteTimeSpan);
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        using var response = Send(request, stop.Token, DefaultMostBytes);
        response.Content.LoadIntoBufferAsync(MostBytes, stop.Token).GetAwaiter().GetResult();
        SafeFile.Write(destination, response.Content.ReadAsByteArrayAsync(stop.Token).GetAwaiter().GetResult());
    });
}
