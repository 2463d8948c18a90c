using Tavrin.Platform;

namespace Tavrin.Playtest.Driving;

/// <summary>What goes wrong with one request to the rewards backend.</summary>
public enum Trouble
{
    None,

    /// <summary>The connection is refused.</summary>
    Down,

    /// <summary>The answer is 503.</summary>
    Busy,

    /// <summary>No answer ever comes, so the request runs into its time-out.</summary>
    Silent,

    /// <summary>The server does the work, and its answer never arrives.</summary>
    ReplyLost,
}

/// <summary>A request as it left the game, with the host's real time. The path is what follows "/v1".</summary>
public sealed record TappedRequest(float At, string Path, WebRequest Request)
{
    public override string ToString() => $"{Request.Method} {Path} {Request.BodyText}".TrimEnd();
}

/// <summary>Sits between one host and the rewards backend: records the requests, and delays, breaks or answers them.</summary>
public sealed class BackendTap
{
    private readonly SimulatedNetwork network;
    private readonly Dictionary<string, Queue<WebResponse>> scripts = [];

    public BackendTap(HeadlessHost host)
    {
        network = host.Network;
        network.Intercept = request =>
            request.Url.StartsWith(Sdks.Current.Addresses.Backend, StringComparison.Ordinal) ? PassAsync(request) : null;
    }

    public List<TappedRequest> Requests { get; } = [];

    /// <summary>Seconds before each request arrives.</summary>
    public double Latency { get; set; }

    /// <summary>Seconds between the work on each request and its answer.</summary>
    public double ReplyLatency { get; set; }

    /// <summary>Decides the fate of each request from its path.</summary>
    public Func<string, Trouble> TroubleFor { get; set; } = _ => Trouble.None;

    /// <summary>From now on, that trouble befalls the paths that contain <paramref name="path"/> and no others.</summary>
    public void Cause(Trouble trouble, string path = "") =>
        TroubleFor = requested => requested.Contains(path) ? trouble : Trouble.None;

    /// <summary>Answers the paths that contain <paramref name="path"/> in the server's place; the last reply repeats.</summary>
    public void Script(string path, params WebResponse[] replies) => scripts[path] = new Queue<WebResponse>(replies);

    public List<TappedRequest> SentTo(string path) => Requests.FindAll(request => request.Path.Contains(path));

    private async Task<WebResponse> PassAsync(WebRequest request)
    {
        string path = request.Url[Sdks.Current.Addresses.Backend.Length..];
        Requests.Add(new TappedRequest(Time.Realtime, path, request));
        var trouble = TroubleFor(path);
        if (Latency > 0)
            await Delay.Seconds(Latency);

        if (trouble == Trouble.ReplyLost)
            network.Deliver(request);

        return trouble switch
        {
            Trouble.None => await CarryBackAsync(Scripted(path) ?? network.Deliver(request)),
            Trouble.Busy => new WebResponse(503),
            Trouble.Down => throw new HttpRequestException("Connection refused"),
            _ => await new TaskCompletionSource<WebResponse>().Task,
        };
    }

    private async Task<WebResponse> CarryBackAsync(WebResponse reply)
    {
        if (ReplyLatency > 0)
            await Delay.Seconds(ReplyLatency);
        return reply;
    }

    private WebResponse? Scripted(string path) => scripts.FirstOrDefault(script => path.Contains(script.Key)).Value switch
    {
        null => null,
        { Count: 1 } replies => replies.Peek(),
        var replies => replies.Dequeue(),
    };
}
