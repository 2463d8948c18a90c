/*
 * Checks the request layer beneath the bridge: headers, token refresh, retries with their waits,
 * and the server clock with its countdown text. Most tests script replies on the rig's tap and
 * count or time the requests that it recorded. One sends to a real loopback listener instead, to
 * see the headers as they leave the process, and the clock and countdown tests need no backend.
 */
using System.Collections.Concurrent;
using System.Net.Sockets;
using Tavrin.Game.Backend.Clock;
using Tavrin.Game.Backend.Requests;
using Tavrin.Playtest.Driving;
using static Tavrin.Game.Tests.Backend.BackendRig;
using IPAddress = System.Net.IPAddress;

namespace Tavrin.Game.Tests.Backend;

public sealed class RequestTests
{
    /// <summary>
    /// One refusal buys one new token and one more try. In the second row that try is refused too,
    /// and its 401 goes back to the caller without a third request.
    /// </summary>
    [Theory]
    [InlineData(401, 200)]
    [InlineData(403, 401)]
    public void A_refused_token_is_refreshed_and_the_request_sent_once_more(int first, int second)
    {
        using var game = new BackendRig().Started();
        game.Tap.Script("/anything", new(first), new(second));

        var request = WebRequestHelper.NewVerifyReq(WebRequestHelper.Url("anything", "a/b c"), """{"a":1}""");
        var reply = game.Host.Await(WebRequestHelper.SendAsync(request));

        Assert.Equal(second, reply.ResponseCode);
        Assert.Equal(2, game.Tap.Requests.Count);
        // Two different Authorization headers show that the second request carries a new token.
        Assert.Equal(2, game.Tap.Requests.DistinctBy(sent => sent.Request.Headers["Authorization"]).Count());
        Assert.All(game.Tap.Requests, sent =>
        {
            var headers = sent.Request.Headers;
            // Each part of the path is escaped, so the slash in "a/b c" becomes %2F and can't
            // split the path.
            Assert.Equal(("""POST /anything/a%2Fb%20c {"a":1}""", 12f), (sent.ToString(), sent.Request.Timeout));
            Assert.Equal(("application/json", "application/json"), (headers["Content-Type"], headers["Accept"]));
            Assert.Equal(game.Uid, headers["X-User-Id"]);
        });
    }

    [Theory]
    [InlineData("GET")]
    [InlineData("POST")]
    public void Every_request_reaches_the_wire_with_the_json_headers_and_the_players_name(string method)
    {
        using var game = new BackendRig().Started();
        // Port 0 lets the system pick a free port, which the URL below reads back from the
        // listener.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var heard = new BlockingCollection<string[]>();
        // The listener answers on its own task, because this thread is busy running the host's
        // frames in Await. The blocking collection carries the headers back across threads.
        Task.Run(() => RecordHeaders(listener, heard));

        string url = $"http://{listener.LocalEndpoint}/v1/block/balance/{game.Uid}";
        var request = method == "GET" ? WebRequestHelper.NewGet(url, 10) : WebRequestHelper.NewVerifyReq(url, "{}");
        Assert.Equal(200, game.Host.Await(WebRequestHelper.SendAsync(request)).ResponseCode);

        Assert.True(heard.TryTake(out var headers, TimeSpan.FromSeconds(5)));
        Assert.Contains("Content-Type: application/json", headers);
        Assert.Contains("Accept: application/json", headers);
        Assert.Contains("X-User-Id: " + game.Uid, headers);
        Assert.Single(headers, header => header.StartsWith("Authorization: Bearer ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_wallet_read_backs_off_between_attempts_and_takes_the_fifth()
    {
        using var game = new BackendRig().Started();
        // Server errors, a 404 and a success with broken JSON are all retried, and only the fifth
        // reply can be used.
        game.Tap.Script("/balance", new(503), new(429), new(404), Ok("{"), Ok("""{"exists":true,"balances":{"soft":7}}"""));

        game.Host.Await(Bridge.WaitForGrant(game.Uid));

        // Each gap is its wait plus the two or three frames that a request takes.
        var gaps = game.Tap.Requests.Zip(game.Tap.Requests.Skip(1), (earlier, later) => later.At - earlier.At).ToList();
        Assert.Equal((4, 7), (gaps.Count, Coins));
        // The first wait is about half a second, and the three after it about one second each.
        Assert.InRange(gaps[0], 0.5, 0.7);
        Assert.All(gaps.Skip(1), gap => Assert.InRange(gap, 1, 1.2));
    }

    [Theory]
    [InlineData(404, "gone", "GetBalances HTTP 404: HTTP/1.1 404 gone")]
    [InlineData(200, "", "Bad wallet payload.")]
    [InlineData(200, """{"exists":true}""", "Missing balances in payload.")]
    public void A_wallet_read_gives_up_after_five_attempts_and_leaves_the_coins(int status, string body, string reason)
    {
        using var game = new BackendRig().Started();
        game.Tap.Script("/balance", new WebResponse(status, body));

        var error = Assert.Throws<BackendException>(() => game.Host.Await(Bridge.WaitForGrant(game.Uid)));

        Assert.Equal("GetBalances failed after 5 attempts: " + reason, error.Message);
        Assert.Equal((5, StartingCoins), (game.Tap.Requests.Count, Coins));
    }

    [Fact]
    public void A_failing_creation_is_retried_inside_each_attempt_at_the_wallet()
    {
        using var game = new BackendRig().Started();
        game.Tap.Script("/balance", Ok("""{"exists":false,"balances":{}}"""));
        game.Tap.Cause(Trouble.Busy, "/create");

        Assert.Throws<BackendException>(() => game.Host.Await(Bridge.WaitForGrant(game.Uid)));

        // Each of the five wallet attempts asks for the balance once and then tries the creation
        // five times.
        Assert.Equal((5, 25), (game.Tap.SentTo("/balance").Count, game.Tap.SentTo("/create").Count));
    }

    [Fact]
    public void The_server_clock_runs_on_real_time_whatever_the_device_clock_does()
    {
        using var host = new HeadlessHost();
        // Ties the server's 1000 seconds to the real time at this moment.
        var snapshot = ServerTimeUtil.FromMilliseconds(1_000_000);

        // Moves only the device's clock, which must not count.
        host.Clock.Advance(TimeSpan.FromDays(3));
        host.RunSeconds(30);

        // The target is 100 seconds after the snapshot and 30 have run, so 70 remain.
        Assert.Equal(70, ServerTimeUtil.SecondsUntil(1_100_000, snapshot), precision: 2);
        // The target passed 30 seconds ago, and the result stops at 0 instead of going negative.
        Assert.Equal(0, ServerTimeUtil.SecondsUntil(1_000_000, snapshot));
        // An empty snapshot counts from server time 0 and takes off no elapsed time, so 1,100,000
        // milliseconds are 1100 seconds.
        Assert.Equal(1100, ServerTimeUtil.SecondsUntil(1_100_000, default));
    }

    /// <summary>Answers every request with an empty record, and hands on the header lines it came with.</summary>
    private static async Task RecordHeaders(TcpListener listener, BlockingCollection<string[]> heard)
    {
        // Runs until the test disposes the listener, which makes the pending accept throw.
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            var lines = new List<string>();
            // The blank line after the headers ends the loop, so a body is left unread.
            while (await reader.ReadLineAsync() is { Length: > 0 } line)
                lines.Add(line);
            // The first line is the request line, not a header.
            heard.Add([.. lines.Skip(1)]);
            // The length matches the two bytes of the empty record, and closing the connection
            // fits a loop that reads one request per client.
            var reply = "HTTP/1.1 200 OK\r\nContent-Length: 2\r\nConnection: close\r\n\r\n{}"u8.ToArray();
            await client.GetStream().WriteAsync(reply);
        }
    }

    /// <summary>
    /// Hours don't wrap into days, so 90061 seconds are 25 hours, 1 minute and 1 second. Fractions
    /// are cut off, and negative or non-finite values show as zero.
    /// </summary>
    [Theory]
    [InlineData(3725.9, "01:02:05")]
    [InlineData(90061, "25:01:01")]
    [InlineData(-5, "00:00:00")]
    [InlineData(double.NaN, "00:00:00")]
    [InlineData(double.PositiveInfinity, "00:00:00")]
    public void A_countdown_shows_total_hours(double seconds, string text) => Assert.Equal(text, TimeUtil.SecondsToHms(seconds));
}
