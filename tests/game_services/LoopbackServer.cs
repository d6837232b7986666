/*
 * Accepts HTTP requests on one background thread, queues each for the test to inspect, and replies
 * with the answer the test has set. The constructor starts listening, so the address is valid as
 * soon as the object exists. Connections are served one after another, carry one request each, and
 * stay open until Dispose closes them.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Nubbo.GameServices.Tests;

/// <summary>A real HTTP server on a free port of this machine, which keeps the requests as they came.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port; the real number can be read from LocalEndpoint only
    /// after Start.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly BlockingCollection<(string[] Head, string Body)> _requests = [];
    private readonly ConcurrentBag<TcpClient> _clients = [];

    public LoopbackServer()
    {
        _listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    /// <summary>None: the server takes the request and says nothing.</summary>
    public (int Status, string Body)? Answer { get; set; }

    public string Address => $"http://{_listener.LocalEndpoint}";

    /// <summary>
    /// Takes the oldest request not yet taken, waiting for it if need be, so successive calls walk
    /// through the requests in order of arrival.
    /// </summary>
    public (string[] Head, string Body) NextRequest() =>
        _requests.TryTake(out var request, ServicesGame.Patience) ? request : throw new TimeoutException("No request came.");

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var client in _clients)
            client.Dispose();
    }

    private void Serve()
    {
        try
        {
            while (true)
                Serve(_listener.AcceptTcpClient());
        }
        catch (Exception exception) when (exception is SocketException or IOException or InvalidOperationException)
        {
            // The test is over.
        }
    }

    private void Serve(TcpClient client)
    {
        _clients.Add(client);
        // Latin1 maps each byte to one character, so Content-Length, which counts bytes, is also
        // the number of characters to read.
        var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        var head = new List<string>();
        while (reader.ReadLine() is { Length: > 0 } line)
            head.Add(line);
        var body = new char[int.Parse(head.Find(line => line.StartsWith("Content-Length:"))?.Split(':')[1] ?? "0")];
        reader.ReadBlock(body);
        // Queued before Answer is read, so a test has to set Answer before the request is sent,
        // not after NextRequest returns.
        _requests.Add(([.. head], new(body)));

        if (Answer is not var (status, text))
            return;

        var response = $"HTTP/1.1 {status} X\r\nContent-Length: {text.Length}\r\nConnection: close\r\n\r\n{text}";
        client.GetStream().Write(Encoding.Latin1.GetBytes(response));
    }
}
