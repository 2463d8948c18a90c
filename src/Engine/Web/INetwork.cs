namespace Tavrin.Engine.Web;

/// <summary>The host's way to other machines. Its tasks may end on any thread, or never: callers keep the time.</summary>
public interface INetwork : IDisposable
{
    bool IsReachable { get; }

    /// <exception cref="HttpRequestException">No answer came.</exception>
    Task<WebResponse> SendAsync(WebRequest request, CancellationToken cancellation);

    Task<bool> PingAsync(string address);
}

public sealed record WebResponse(int Status, string Text = "");
