using System.Net;
using System.Net.NetworkInformation;

namespace Tavrin.Engine.Web;

/// <summary>The machine's real network.</summary>
/// <param name="needsInternet">False while every service runs on this machine, which is then always in reach.</param>
public sealed class SystemNetwork(Func<bool> needsInternet) : INetwork
{
    private const int LargestReply = 4 * 1024 * 1024;

    private readonly HttpClient direct = CreateClient(useProxy: false);
    private readonly HttpClient proxied = CreateClient(useProxy: true);

    public bool IsReachable => !needsInternet() || NetworkInterface.GetIsNetworkAvailable();

    public async Task<WebResponse> SendAsync(WebRequest request, CancellationToken cancellation)
    {
        var address = new Uri(request.Url);
        using var message = new HttpRequestMessage(new HttpMethod(request.Method), address);
        message.Content = request.Body == null ? null : new ByteArrayContent(request.Body);
        foreach (var (name, value) in request.Headers)
        {
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        using var reply = await (address.IsLoopback ? direct : proxied).SendAsync(message, cancellation).ConfigureAwait(false);
        return new WebResponse((int)reply.StatusCode, await reply.Content.ReadAsStringAsync(cancellation).ConfigureAwait(false));
    }

    public async Task<bool> PingAsync(string address)
    {
        // A real echo needs privileges on many systems, and this machine is plainly there.
        if (IsLoopback(address))
            return true;
        try
        {
            using var ping = new Ping();
            return (await ping.SendPingAsync(address).ConfigureAwait(false)).Status == IPStatus.Success;
        }
        catch (Exception exception) when (exception is PingException or PlatformNotSupportedException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        direct.Dispose();
        proxied.Dispose();
    }

    internal static bool IsLoopback(string address) => address == "localhost" || (IPAddress.TryParse(address, out var ip) && IPAddress.IsLoopback(ip));

    private static HttpClient CreateClient(bool useProxy) => new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false })
    {
        MaxResponseContentBufferSize = LargestReply,
    };
}
