/*
 * Checks over a real local socket which answers count as being online. Serve answers in the
 * background while the test runs the probe as a coroutine and steps the host until a result
 * arrives.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tavrin.Framework.Tests.Network;

public sealed class ProbeTests
{
    [Theory]
    [InlineData("/open", true)]
    [InlineData("/behind-a-sign-in-page", false)]
    [InlineData("/204", false)]
    [InlineData("/201", false)]
    [InlineData("/404", false)]
    [InlineData("/503", false)]
    public void Only_a_200_to_the_probe_itself_is_a_connection(string path, bool expected)
    {
        // Port 0 lets the system choose a free port, which the probe's address then takes from
        // LocalEndpoint. Disposing the listener makes the pending accept throw, and that ends the
        // endless loop in Serve.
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

    /// <summary>Answers "/open", a number with that status, and redirects everything else to "/open".</summary>
    private static async Task Serve(TcpListener listener)
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            string path = (await reader.ReadLineAsync())?.Split(' ')[1] ?? "";
            // "GET /204 HTTP/1.1" gives the path "/204" and the status 204. The sign-in path is no
            // number and is redirected to "/open", so a probe that followed redirects would
            // wrongly see 200.
            string status = path == "/open" ? "200 OK"
                : int.TryParse(path[1..], out int code) ? $"{code} Whatever"
                : "301 Moved\r\nLocation: /open";
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n"));
        }
    }
}
