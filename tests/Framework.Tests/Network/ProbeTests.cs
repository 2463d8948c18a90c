using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tavrin.Framework.Tests.Network;

public sealed class ProbeTests
{
    [Theory]
    [InlineData("/open", true)]
    [InlineData("/behind-a-sign-in-page", false)]
    public void A_network_that_sends_the_probe_elsewhere_is_no_connection(string path, bool expected)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        Task.Run(() => Serve(listener));
        using var host = new HeadlessHost();
        new TweenInitModule().CreateComponent();
        bool? isConnected = null;

        var probe = new NetworkConnection($"http://{listener.LocalEndpoint}{path}");
        Tween.InvokeCoroutine(probe.CheckConnection(result => isConnected = result));
        host.RunUntil(() => isConnected.HasValue);

        Assert.Equal(expected, isConnected);
    }

    /// <summary>Answers "/open" and redirects everything else to it, until the listener is closed.</summary>
    private static async Task Serve(TcpListener listener)
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            string status = await reader.ReadLineAsync() == "HEAD /open HTTP/1.1" ? "200 OK" : "301 Moved\r\nLocation: /open";
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n"));
        }
    }
}
