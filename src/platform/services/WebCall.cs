using System.Net.Http.Headers;
using System.Text;

namespace Nubbo.Platform;

/// <summary>An HTTP request that a routine can wait for. It runs on the thread pool and is done at the start of a later frame.</summary>
[NotCloned]
public sealed class WebCall : IDisposable
{
    private readonly CancellationTokenSource _abandoned = CancellationTokenSource.CreateLinkedTokenSource(Application.Quitting);

    private WebCall()
    {
    }

    public bool IsDone { get; private set; }

    /// <summary>0 when no answer came.</summary>
    public int StatusCode { get; private set; }

    public string Text { get; private set; } = "";

    /// <summary>Why the call failed, an error status included; none after a success.</summary>
    public string? Error { get; private set; }

    /// <summary>Far more than any answer the game asks for.</summary>
    public const int DefaultMostBytes = Sizes.MiB;

    /// <summary>An answer longer than <paramref name="mostBytes"/> is not read past it, and counts as none.</summary>
    public static WebCall Send(
        HttpMethod method, string url, string? json = null, IReadOnlyDictionary<string, string>? headers = null,
        int mostBytes = DefaultMostBytes)
    {
        var call = new WebCall();
        var client = Application.Service<IWeb>().Client;
        var abandoned = call._abandoned.Token;
        Threads.RunInBackground(() =>
        {
            var outcome = Exchange(client, () => Compose(method, url, json, headers), mostBytes, abandoned);
            Threads.PostToMain(() =>
            {
                (call.StatusCode, call.Text, call.Error) = outcome;
                call.IsDone = true;
            });
        });
        return call;
    }

    /// <summary>A request with a UTF-8 JSON body, or with none when <paramref name="json"/> is blank.</summary>
    public static HttpRequestMessage Compose(HttpMethod method, string url, string? json, IReadOnlyDictionary<string, string>? headers)
    {
        var request = new HttpRequestMessage(method, url);
        if (!string.IsNullOrWhiteSpace(json))
            request.Content = new StringContent(json, Encoding.UTF8, new MediaTypeHeaderValue("application/json"));

        foreach (var (name, value) in headers ?? new Dictionary<string, string>())
        {
            if (!name.Equals("Content-Type", StringComparison.OrdinalIgnoreCase))
                request.Headers.Add(name, value);
            else if (request.Content is { } content)
                content.Headers.ContentType = MediaTypeHeaderValue.Parse(value);
        }

        return request;
    }

    /// <summary>
    /// The body as text, read no further than <paramref name="mostBytes"/>, however long the server goes on. It is decoded
    /// strictly, in UTF-8 unless the answer names another character set, so that bytes which are not text are refused rather
    /// than taken with stand-ins in their place.
    /// </summary>
    /// <exception cref="HttpRequestException">The body is longer, or is not text in its character set.</exception>
    public static string ReadText(HttpContent content, int mostBytes, CancellationToken stop)
    {
        content.LoadIntoBufferAsync(mostBytes, stop).GetAwaiter().GetResult();
        var body = content.ReadAsByteArrayAsync(stop).GetAwaiter().GetResult().AsSpan();
        var encoding = EncodingOf(content.Headers.ContentType?.CharSet);
        try
        {
            return encoding.GetString(encoding is UTF8Encoding && body.StartsWith(Utf8Mark) ? body[Utf8Mark.Length..] : body);
        }
        catch (DecoderFallbackException)
        {
            throw new HttpRequestException($"The answer is not {encoding.WebName} text.");
        }
    }

    private static ReadOnlySpan<byte> Utf8Mark => [0xEF, 0xBB, 0xBF];

    private static Encoding EncodingOf(string? characterSet)
    {
        try
        {
            return Encoding.GetEncoding(characterSet?.Trim('"') ?? "utf-8", EncoderFallback.ExceptionFallback, DecoderFallback.ExceptionFallback);
        }
        catch (ArgumentException)
        {
            throw new HttpRequestException($"The answer's character set \"{characterSet}\" is not known.");
        }
    }

    /// <summary>Gives up a call that is still under way; it then ends with an error.</summary>
    public void Dispose()
    {
        if (_abandoned.IsCancellationRequested)
            return;

        _abandoned.Cancel();
        _abandoned.Dispose();
    }

    private static (int StatusCode, string Text, string? Error) Exchange(
        HttpClient client, Func<HttpRequestMessage> compose, int mostBytes, CancellationToken stop)
    {
        try
        {
            using var request = compose();
            using var response = client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stop).GetAwaiter().GetResult();
            var text = ReadText(response.Content, mostBytes, stop);
            var status = (int)response.StatusCode;
            return (status, text, response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (Exception exception)
        {
            return (0, "", exception.Message);
        }
    }
}
