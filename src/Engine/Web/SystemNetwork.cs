using System.Collections.Concurrent;
using System.Net;
using System.Net.NetworkInformation;

namespace Tavrin.Engine.Web;

/// <summary>The machine's real network.</summary>
/// <param name="needsInternet">False while every service runs on this machine, which is then always in reach.</param>
public sealed class SystemNetwork(Func<bool> needsInternet) : INetwork
{
    private const int LargestReply = 4 * 1024 * 1024;

    private readonly ConcurrentDictionary<Route, HttpClient> clients = [];

    public bool IsReachable => !needsInternet() || NetworkInterface.GetIsNetworkAvailable();

    public async Task<WebResponse> SendAsync(WebRequest request, CancellationToken cancellation)
    {
        var address = new Uri(request.Url);
        using var message = new HttpRequestMessage(new HttpMethod(request.Method), address);
        message.Content = request.Body == null ? null : new ByteArrayContent(request.Body);
        foreach (var (name, value) in request.Headers)
        {
            if (message.Headers.TryAddWithoutValidation(name, value))
                continue;

            // A header of the body, such as Content-Type, has nowhere to go on a request without one.
            message.Content ??= new ByteArrayContent([]);
            message.Content.Headers.TryAddWithoutValidation(name, value);
        }

        var client = clients.GetOrAdd(new Route(UsesProxy: !address.IsLoopback, request.FollowsRedirects), CreateClient);
        using var reply = await client.SendAsync(message, cancellation).ConfigureAwait(false);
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
        foreach (var client in clients.Values)
            client.Dispose();
    }

    internal static bool IsLoopback(string address) =>
        address == "localhost" || (IPAddress.TryParse(address, out var ip) && IPAddress.IsLoopback(ip));

    private static HttpClient CreateClient(Route route) =>
        new(new SocketsHttpHandler { UseProxy = route.UsesProxy, AllowAutoRedirect = route.FollowsRedirects, UseCookies = false })
        {
            MaxResponseContentBufferSize = LargestReply,
        };

    /// <summary>What a client fixes for all its requests.</summary>
    private readonly record struct Route(bool UsesProxy, bool FollowsRedirects);
}
