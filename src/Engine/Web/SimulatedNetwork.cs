namespace Tavrin.Engine.Web;

/// <summary>The headless host's network: real HTTP to this machine only, which a test can cut, watch or answer itself.</summary>
public sealed class SimulatedNetwork : INetwork
{
    private readonly SystemNetwork loopback = new(needsInternet: () => false);

    /// <summary>False pulls the cable: requests fail and pings go unanswered.</summary>
    public bool IsReachable { get; set; } = true;

    /// <summary>Sees each request first. It may answer, fail or never finish; returning null lets the request through.</summary>
    public Func<WebRequest, Task<WebResponse>?>? Intercept { get; set; }

    public Task<WebResponse> SendAsync(WebRequest request, CancellationToken cancellation) =>
        IsReachable ? Intercept?.Invoke(request) ?? Task.FromResult(Deliver(request)) : throw Unreachable();

    /// <summary>Sends for real and blocks until the answer is there, so that no virtual time passes and runs repeat.</summary>
    public WebResponse Deliver(WebRequest request) => new Uri(request.Url).IsLoopback
        ? Task.Run(() => loopback.SendAsync(request, CancellationToken.None)).GetAwaiter().GetResult()
        : throw Unreachable();

    public Task<bool> PingAsync(string address) => Task.FromResult(IsReachable && SystemNetwork.IsLoopback(address));

    public void Dispose() => loopback.Dispose();

    private static HttpRequestException Unreachable() => new("Cannot connect to destination host");
}
