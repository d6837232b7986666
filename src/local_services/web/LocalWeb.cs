using System.Net;
using System.Text;

namespace Nubbo.LocalServices;

/// <summary>Answers the JSON body of a request in a server's place, on a pool thread.</summary>
public delegate (HttpStatusCode Status, string Json) StandInServer(string path, string body);

/// <summary>
/// A server that the settings give no address is asked through the same client as a real one, under a reserved name that
/// never leaves the process.
/// </summary>
public sealed class LocalWeb(ServiceSettings settings, IReadOnlyDictionary<WebService, StandInServer> standIns) : IWeb
{
    private const string StandInDomain = ".invalid";

    public HttpClient Client { get; } = new(new Router(standIns)) { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>The shipped statement tells what the game keeps and sends.</summary>
    public const string PrivacyStatement = "privacy.html";

    public string PrivacyPolicyAddress => settings.PrivacyPolicyAddress ?? new Uri(Resources.PathOf(PrivacyStatement)).AbsoluteUri;

    public string StoreAddress => settings.StoreAddress.TrimEnd('/');

    /// <summary>Plain http is for this machine alone.</summary>
    public static bool IsAllowed(Uri address) => address.Scheme == "https" || (address.Scheme == "http" && address.IsLoopback);

    public string AddressOf(WebService service, string path) =>
        (settings.Servers.GetValueOrDefault(service)?.TrimEnd('/') ?? $"https://{service}{StandInDomain}") + path;

    private sealed class Router(IReadOnlyDictionary<WebService, StandInServer> standIns) : HttpMessageHandler
    {
        // A redirection could lead to an address that is not allowed, and a proxy would take loopback traffic off the machine.
        private static readonly Lazy<HttpMessageInvoker> Remote = new(() => new(new SocketsHttpHandler { AllowAutoRedirect = false }));
        private static readonly Lazy<HttpMessageInvoker> Loopback =
            new(() => new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = false }));

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var address = request.RequestUri!;
            if (address.Host.EndsWith(StandInDomain, StringComparison.Ordinal))
                return Task.FromResult(AnswerInProcess(address, request.Content?.ReadAsStringAsync(cancellationToken).Result ?? ""));

            return IsAllowed(address)
                ? (address.IsLoopback ? Loopback : Remote).Value.SendAsync(request, cancellationToken)
                : throw new HttpRequestException($"{address.Host} can be asked only by https.");
        }

        private HttpResponseMessage AnswerInProcess(Uri address, string body)
        {
            var isKnown = Enum.TryParse(address.Host[..^StandInDomain.Length], ignoreCase: true, out WebService service);
            var (status, json) = isKnown && standIns.TryGetValue(service, out var server)
                ? server(address.AbsolutePath, body)
                : (HttpStatusCode.ServiceUnavailable, "");
            return new(status) { Content = new StringContent(json, Encoding.UTF8, "application/json") };
        }
    }
}
