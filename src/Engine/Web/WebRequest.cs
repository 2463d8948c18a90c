using System.Text;

namespace Tavrin.Engine.Web;

/// <summary>One HTTP exchange. It ends on the main thread, on a later frame, and reports failure instead of throwing.</summary>
public sealed class WebRequest(string method, string url) : AsyncOperation, IDisposable
{
    private readonly CancellationTokenSource abort = new();

    public string Method => method;

    public string Url => url;

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public byte[]? Body { get; set; }

    public string BodyText => Encoding.UTF8.GetString(Body ?? []);

    /// <summary>Seconds of the host's real time; 0 waits for ever.</summary>
    public float Timeout { get; set; }

    /// <summary>Only to the same scheme, host and port: a redirect to any other fails the request.</summary>
    public bool FollowsRedirects { get; set; } = true;

    public WebResult Result { get; private set; }

    /// <summary>The HTTP status, or 0 when no answer came.</summary>
    public int ResponseCode { get; private set; }

    public string ResponseText { get; private set; } = "";

    public string? Error { get; private set; }

    public static WebRequest Get(string url) => new("GET", url);

    public static WebRequest Head(string url) => new("HEAD", url);

    public static WebRequest Post(string url, string body) => new("POST", url) { Body = Encoding.UTF8.GetBytes(body) };

    /// <summary>Starts the exchange and returns it, for a routine to yield.</summary>
    public WebRequest Send()
    {
        SendAsync().Forget();
        return this;
    }

    public async Task<WebRequest> SendAsync()
    {
        var (sentOnFrame, isSentInFrame) = (Time.FrameCount, Time.IsInFrame);
        var exchange = Exchange();
        await exchange.EndsWithin(Timeout > 0 ? Timeout : double.PositiveInfinity);
        // As on every platform, an exchange ends on a later frame than the one it was sent in. A reply taken up after
        // that frame, while the loop waits for the next one, is past it already, and what waits for the reply goes on.
        bool isPastItsFrame = isSentInFrame && !Time.IsInFrame;
        if (Time.FrameCount == sentOnFrame && !isPastItsFrame)
            await Delay.NextFrame();

        if (exchange.IsCompletedSuccessfully)
        {
            (ResponseCode, ResponseText) = exchange.Result;
            (Result, Error) = ResponseCode < 400
                ? (WebResult.Success, null)
                : (WebResult.ProtocolError, $"HTTP/1.1 {ResponseCode}");
        }
        else
        {
            // The message of a broken reply quotes the server's own bytes, and it ends up in the log.
            Result = WebResult.ConnectionError;
            Error = Log.Excerpt(exchange.Exception?.GetBaseException().Message
                ?? (exchange.IsCanceled ? "Request aborted" : "Request timeout"));
            abort.Cancel();
        }
        Finish();
        return this;
    }

    /// <summary>Abandons the exchange if it is still under way.</summary>
    public void Dispose() => abort.Cancel();

    private async Task<WebResponse> Exchange() => await EngineHost.Current.Network.SendAsync(this, abort.Token);
}

public enum WebResult
{
    InProgress,
    Success,
    ConnectionError,
    ProtocolError,
}
