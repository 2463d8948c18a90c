/*
 * Runs a small HTTP server on the loopback address, so that tests can choose each status, header
 * and body the game receives. The constructor starts listening and accepting; each connection is
 * then read, recorded in Requests, answered and closed on its own. Answer is asked first, and
 * Plain supplies the reply when it returns null. Connections are served concurrently, so a handler
 * given to Answer may run on several threads at once.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tavrin.Playthroughs.Hardship;

/// <summary>A request as it reached the hostile backend.</summary>
internal sealed record HostileRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);

/// <summary>What the hostile backend answers, byte for byte.</summary>
internal sealed record HostileReply(int Status, byte[] Body, params (string Name, string Value)[] Headers)
{
    public static HostileReply Json(string json, int status = 200) =>
        new(status, Encoding.UTF8.GetBytes(json), ("Content-Type", "application/json"));

    /// <summary>
    /// The address goes into Location as given, so it may be a full URL or only a path.
    /// </summary>
    public static HostileReply RedirectTo(string address) => new(302, [], ("Location", address));
}

/// <summary>
/// A rewards backend of the test's own on 127.0.0.1, speaking plain HTTP by hand, so that it can say what no honest server
/// would. It answers like a plain backend with a wallet of <see cref="Coins"/> until a test tells it otherwise.
/// </summary>
internal sealed class HostileBackend : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so several backends can run side by side; Address
    /// can name the real port only once the listener has started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();

    public HostileBackend()
    {
        listener.Start();
        _ = AcceptAsync();
    }

    public int Coins { get; set; } = 120;

    /// <summary>Scheme, host and port.</summary>
    public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    /// <summary>Settings that send the game's backend calls here.</summary>
    public string Settings => $$"""{ "backend": { "baseUrl": "{{Address}}/v1" } }""";

    /// <summary>
    /// Filled from the connection tasks while tests read it, hence the concurrent queue.
    /// </summary>
    public ConcurrentQueue<HostileRequest> Requests { get; } = [];

    /// <summary>Sees each request first; null lets the plain backend answer.</summary>
    public Func<HostileRequest, HostileReply?> Answer { get; set; } = _ => null;

    /// <summary>
    /// Matches any part of the path and is evaluated anew at each enumeration, so counting the same
    /// result later can give a larger number.
    /// </summary>
    public IEnumerable<HostileRequest> SentTo(string path) => Requests.Where(request => request.Path.Contains(path));

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }

    /// <summary>
    /// The first matching arm wins, so a path holding both "/daily-rewards/" and "/claim/" gets the
    /// daily status. Coins is read at each request but no request changes it: a spend is answered
    /// with a bare ok and the balance stays at 120. Tests rely on the 7 and 2 of the daily reply.
    /// </summary>
    private HostileReply Plain(HostileRequest request) => request.Path switch
    {
        var path when path.Contains("/balance/") =>
            HostileReply.Json($$"""{"ok":true,"exists":true,"balances":{"soft":{{Coins}},"hard":0},"serverTime":1.7e9}"""),
        var path when path.Contains("/daily-rewards/") => HostileReply.Json("""
            {"ok":true,"claimAvailable":false,"cycleDays":7,"daysCompletedInCycle":2,"nextDay":3,
             "pendingReward":{"day":3,"coins":30},"serverTime":1700000000000,"nextClaimAt":1700003600000}
            """),
        var path when path.Contains("/puzzle/") => HostileReply.Json("""{"puzzleId":"p","ticket":"t","issued_at":"1"}"""),
        var path when path.Contains("/claim/") => HostileReply.Json("""{"accepted":false}"""),
        _ => HostileReply.Json("""{"ok":true}"""),
    };

    private async Task AcceptAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            var client = await listener.AcceptTcpClientAsync(stop.Token);
            // Not awaited, so a slow client does not hold up the next. The continuation runs
            // whether serving succeeded or threw, which closes the connection either way.
            _ = ServeAsync(client).ContinueWith(_ => client.Dispose(), TaskScheduler.Default);
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        var stream = client.GetStream();
        var request = await ReadAsync(stream);
        // Recorded before the reply is made, so a test that has seen the effect of a reply also
        // finds its request here.
        Requests.Enqueue(request);
        var reply = Answer(request) ?? Plain(request);

        // Content-Length counts the bytes of the body, not characters, so the client knows where
        // it ends.
        var head = new StringBuilder($"HTTP/1.1 {reply.Status} Whatever\r\nContent-Length: {reply.Body.Length}\r\n");
        foreach (var (name, value) in reply.Headers)
            head.Append($"{name}: {value}\r\n");
        head.Append("Connection: close\r\n\r\n");
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head.ToString()), stop.Token);
        await stream.WriteAsync(reply.Body, stop.Token);
    }

    private async Task<HostileRequest> ReadAsync(NetworkStream stream)
    {
        // A read may end anywhere, so bytes pile up until the blank line is found. For "GET /
        // HTTP/1.1", "A: b" and the blank line, headEnd is 20 and the body starts at 24; with a
        // Content-Length of 5, reading goes on until 29 bytes are there.
        var received = new List<byte>();
        var buffer = new byte[8192];
        int headEnd;
        while ((headEnd = IndexOfBlankLine(received)) < 0)
            received.AddRange(buffer.AsSpan(0, await ReadSomeAsync(stream, buffer)).ToArray());

        string[] lines = Encoding.ASCII.GetString([.. received[..headEnd]]).Split("\r\n");
        var headers = lines.Skip(1).Select(line => line.Split(':', 2))
            .ToDictionary(pair => pair[0].Trim(), pair => pair[1].Trim(), StringComparer.OrdinalIgnoreCase);
        // Without a Content-Length no further bytes are awaited.
        int length = headers.TryGetValue("Content-Length", out var text) ? int.Parse(text) : 0;
        while (received.Count < headEnd + 4 + length)
            received.AddRange(buffer.AsSpan(0, await ReadSomeAsync(stream, buffer)).ToArray());

        string[] start = lines[0].Split(' ');
        return new HostileRequest(start[0], start[1], headers, Encoding.UTF8.GetString([.. received[(headEnd + 4)..]]));
    }

    /// <summary>
    /// A read of zero bytes means the client has closed its side; throwing ends the loops in
    /// ReadAsync, which would otherwise spin for ever.
    /// </summary>
    private async Task<int> ReadSomeAsync(NetworkStream stream, byte[] buffer) =>
        await stream.ReadAsync(buffer, stop.Token) is > 0 and int count ? count : throw new EndOfStreamException();

    private static int IndexOfBlankLine(List<byte> bytes)
    {
        // Stops where four bytes no longer fit, so fewer than four give -1.
        for (int at = 0; at + 3 < bytes.Count; at++)
        {
            if (bytes[at] == '\r' && bytes[at + 1] == '\n' && bytes[at + 2] == '\r' && bytes[at + 3] == '\n')
                return at;
        }

        return -1;
    }
}
