using System.Net.Sockets;
using System.Text;
using IPAddress = System.Net.IPAddress;

namespace Tavrin.Engine.Tests.Web;

/// <summary>A server that breaks HTTP itself: the error that says so is quoted in logs, so it can't write lines there.</summary>
public sealed class BrokenReplyTests
{
    // The terminal's codes for "up a line" and "clear it" would let the reply rewrite what the log said before.
    [Theory]
    [InlineData("HTTP/1.1\u001b[1A\u001b[2KERROR: forged ")]
    [InlineData("HTTP/1.1 200 OK\r\nX-Broken\u001b[1A\u001b[2KERROR: forged ")]
    public void A_reply_that_breaks_http_fails_with_an_error_fit_for_one_line_of_the_log(string head)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        _ = Task.Run(async () =>
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            while (await reader.ReadLineAsync() is { Length: > 0 })
                continue;
            await client.GetStream().WriteAsync(Encoding.Latin1.GetBytes(head + new string('y', 400) + "\r\n\r\n"));
        });
        using var host = new HeadlessHost();

        using var request = host.Await(WebRequest.Get($"http://{listener.LocalEndpoint}/v1").SendAsync());

        Assert.Equal((WebResult.ConnectionError, 0), (request.Result, request.ResponseCode));
        string error = request.Error ?? "";
        Assert.Contains(@"\u001b[1A\u001b[2KERROR", error);
        Assert.DoesNotContain('\u001b', error);
        Assert.InRange(error.Length, 0, 230);
    }
}
