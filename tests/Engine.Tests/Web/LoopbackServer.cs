/*
 * Plays the backend for tests that need real sockets. The constructor starts listening and sets
 * off the accept loop, which hands each connection to a task of its own. That task reads one
 * request, records it in Heard, asks the test's callback for a status and location, and writes the
 * reply. Dispose cancels the pending waits and closes the listener.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tavrin.Engine.Tests.Web;

/// <summary>A request as it reached the server: its first line and its body.</summary>
internal sealed record HeardRequest(string Method, string Path, string Body);

/// <summary>
/// An HTTP server of the test's own on 127.0.0.1, answering by hand, one request a connection. It counts whatever comes
/// in, even what it can't read, such as the start of an encrypted exchange.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 has the system pick a free port, so the real one can be read only after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();

    public LoopbackServer(Func<HeardRequest, (int Status, string? Location)> answer)
    {
        listener.Start();
        _ = AcceptAsync(answer);
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public string Address => $"http://127.0.0.1:{Port}";

    /// <summary>
    /// Null marks input that wasn't a readable HTTP/1.1 request. Connections fill the queue from
    /// their own tasks, so it must be a concurrent one.
    /// </summary>
    public ConcurrentQueue<HeardRequest?> Heard { get; } = [];

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }

    private async Task AcceptAsync(Func<HeardRequest, (int Status, string? Location)> answer)
    {
        while (!stop.IsCancellationRequested)
        {
            var client = await listener.AcceptTcpClientAsync(stop.Token);
            // Not awaited, so that a slow client doesn't hold up the next. The continuation closes
            // the connection even when serving it failed.
            _ = ServeAsync(client, answer).ContinueWith(_ => client.Dispose(), TaskScheduler.Default);
        }
    }

    private async Task ServeAsync(TcpClient client, Func<HeardRequest, (int Status, string? Location)> answer)
    {
        var stream = client.GetStream();
        var received = new List<byte>();
        var buffer = new byte[4096];
        int end, count;
        // Latin-1 turns each byte into one character, so a position in the text is also a position
        // in the bytes. Reading ends at the blank line or when the client closes.
        while ((end = Encoding.Latin1.GetString([.. received]).IndexOf("\r\n\r\n", StringComparison.Ordinal)) < 0
               && (count = await stream.ReadAsync(buffer, stop.Token)) > 0)
            received.AddRange(buffer[..count]);
        if (end < 0 || Encoding.Latin1.GetString([.. received]) is not { } text || !text.Contains(" HTTP/1.1\r\n"))
        {
            Heard.Enqueue(null);
            return;
        }

        string[] lines = text[..end].Split("\r\n");
        // Without the header the length is 0 and no body is awaited.
        int length = lines.Select(line => line.Split(':', 2))
            .Where(pair => pair[0].Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
            .Select(pair => int.Parse(pair[1].Trim()))
            .FirstOrDefault();
        // The body starts 4 bytes past end, after the blank line, and part of it may have come
        // with the head. A 10-byte body is complete at end + 14 bytes.
        while (received.Count < end + 4 + length && (count = await stream.ReadAsync(buffer, stop.Token)) > 0)
            received.AddRange(buffer[..count]);

        string[] start = lines[0].Split(' ');
        var request = new HeardRequest(start[0], start[1], Encoding.UTF8.GetString([.. received[(end + 4)..]]));
        // Recorded before the reply is sent, so a test that has its reply can rely on the count.
        Heard.Enqueue(request);
        var (status, location) = answer(request);
        string head = $"HTTP/1.1 {status} Whatever\r\nContent-Length: 2\r\nConnection: close\r\n"
            + (location is null ? "" : $"Location: {location}\r\n") + "\r\n{}";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop.Token);
    }
}
