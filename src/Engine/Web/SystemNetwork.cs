using System.Collections.Concurrent;
using System.Net;
using System.Net.NetworkInformation;

namespace Tavrin.Engine.Web;

/// <summary>The machine's real network.</summary>
/// <param name="needsInternet">False while every service runs on this machine, which is then always in reach.</param>
public sealed class SystemNetwork(Func<bool> needsInternet) : INetwork
{
    private const int LargestReply = 4 * 1024 * 1024;

    // Keyed by whether the client goes through the system's proxy.
    private readonly ConcurrentDictionary<bool, HttpClient> clients = [];

    public bool IsReachable => !needsInternet() || NetworkInterface.GetIsNetworkAvailable();

    public async Task<WebResponse> SendAsync(WebRequest request, CancellationToken cancellation)
    {
        var address = new Uri(request.Url);
        var (method, body) = (new HttpMethod(request.Method), request.Body);
        for (int redirects = 0; ; redirects++)
        {
            using var message = new HttpRequestMessage(method, address);
            message.Content = body == null ? null : new ByteArrayContent(body);
            foreach (var (name, value) in request.Headers)
            {
                if (message.Headers.TryAddWithoutValidation(name, value))
                    continue;

                // A header of the body, such as Content-Type, has nowhere to go on a request without one.
                message.Content ??= new ByteArrayContent([]);
                message.Content.Headers.TryAddWithoutValidation(name, value);
            }

            var client = clients.GetOrAdd(!address.IsLoopback, CreateClient);
            using var reply = await client.SendAsync(message, cancellation).ConfigureAwait(false);
            if (!request.FollowsRedirects || reply.Headers.Location is not { } location || (int)reply.StatusCode is < 300 or > 399)
                return new WebResponse((int)reply.StatusCode, await reply.Content.ReadAsStringAsync(cancellation).ConfigureAwait(false));

            address = Redirects.Follow(address, location, redirects);
            if ((int)reply.StatusCode is not (307 or 308))
                (method, body) = (HttpMethod.Get, null);
        }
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
        foreach (var client in clients.Values)
            client.Dispose();
    }

    internal static bool IsLoopback(string address) =>
        address == "localhost" || (IPAddress.TryParse(address, out var ip) && IPAddress.IsLoopback(ip));

    private static HttpClient CreateClient(bool usesProxy) =>
        new(new SocketsHttpHandler { UseProxy = usesProxy, AllowAutoRedirect = false, UseCookies = false })
        {
            MaxResponseContentBufferSize = LargestReply,
        };
}
