/*
 * Checks the redirect rules at two levels. Some tests call Redirects.Follow directly with
 * addresses that are never contacted; the others send requests through a SystemNetwork to a
 * LoopbackServer and count what it heard. Send turns a refusal into null, and the log entries
 * collected during the test tell why the request ended. The log event is shared, so Dispose must
 * unsubscribe before the next test.
 */
namespace Tavrin.Engine.Tests.Web;

/// <summary>A backend that sends the game elsewhere is followed only back to itself, and only a few times.</summary>
public sealed class RedirectTests : IDisposable
{
    private readonly SystemNetwork network = new(needsInternet: () => false);
    private readonly List<LogEntry> logged = [];

    public RedirectTests() => Log.Written += logged.Add;

    public void Dispose()
    {
        // Delegates made from the same method on the same list are equal, so this removes the one
        // that the constructor added.
        Log.Written -= logged.Add;
        network.Dispose();
    }

    [Theory]
    [InlineData("https://rewards.example/v1/balance", "/v1/moved", "https://rewards.example/v1/moved")]
    [InlineData("https://rewards.example/v1/balance", "moved", "https://rewards.example/v1/moved")]
    [InlineData("https://rewards.example/v1/balance", "https://rewards.example:443/v1/b", "https://rewards.example/v1/b")]
    [InlineData("https://rewards.example:443/v1/balance", "https://REWARDS.example/v1/b", "https://rewards.example/v1/b")]
    [InlineData("http://127.0.0.1:8080/v1/balance", "http://127.0.0.1:8080/v1/moved", "http://127.0.0.1:8080/v1/moved")]
    [InlineData("https://rewards.example/v1/balance", "https://elsewhere.example/v1/balance", null)]
    [InlineData("https://rewards.example/v1/balance", "https://rewards.example.elsewhere.example/v1", null)]
    [InlineData("https://rewards.example/v1/balance", "//elsewhere.example/v1/balance", null)]
    [InlineData("https://rewards.example/v1/balance", "https://rewards.example@elsewhere.example/v1", null)]
    [InlineData("https://rewards.example/v1/balance", "http://rewards.example/v1/balance", null)]
    [InlineData("https://rewards.example:8443/v1/balance", "http://rewards.example:8443/v1/balance", null)]
    [InlineData("http://rewards.example:8080/v1/balance", "https://rewards.example:8080/v1/balance", null)]
    [InlineData("https://rewards.example/v1/balance", "https://rewards.example:444/v1/balance", null)]
    [InlineData("http://127.0.0.1:8080/v1/balance", "http://127.0.0.1:8081/v1/balance", null)]
    [InlineData("http://127.0.0.1:8080/v1/balance", "http://localhost:8080/v1/balance", null)]
    [InlineData("https://rewards.example/v1/balance", "file:///etc/passwd", null)]
    public void A_redirect_leads_only_back_to_the_same_scheme_host_and_port(string from, string location, string? followed)
    {
        // "//elsewhere.example/v1/balance" lacks "://" and so goes in as relative, though
        // resolving it keeps only the scheme and changes the host.
        var target = new Uri(location, location.Contains("://") ? UriKind.Absolute : UriKind.Relative);
        // Passing 0 for the redirects already followed keeps the limit on their number out of this
        // test.
        Uri Follow() => Redirects.Follow(new(from), target, 0);

        if (followed is null)
            Assert.EndsWith(" was refused.", Assert.Throws<HttpRequestException>(Follow).Message);
        else
            Assert.Equal(followed, Follow().AbsoluteUri);
        // A warning must appear exactly when the redirect is refused. It names where the redirect
        // came from by scheme, host and any port that isn't the default.
        Assert.Equal(followed is null, logged.Any(entry => entry is { Level: LogLevel.Warning, Message: var text }
            && text.StartsWith("[Web] A redirect from " + new Uri(from).GetLeftPart(UriPartial.Authority))));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(499, false)]
    public void Five_redirects_in_a_row_are_followed_and_no_more(int followed, bool isFollowed)
    {
        // The number counts redirects already followed: with 4 behind it the fifth is allowed,
        // with 5 the sixth is not. An address that redirects to itself passes the rule on scheme,
        // host and port, so only the count decides.
        var from = new Uri("https://rewards.example/v1/balance");

        if (isFollowed)
            Assert.Equal(from, Redirects.Follow(from, from, followed));
        else
            Assert.Equal(
                "https://rewards.example redirected too often.",
                Assert.Throws<HttpRequestException>(() => Redirects.Follow(from, from, followed)).Message);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(500)]
    public async Task A_chain_of_redirects_on_the_wire_ends_after_five(int hops)
    {
        // The path is the number of the hop: "/0" leads to "/1" and so on, until the number
        // reaches hops and gets a 200.
        using var server = new LoopbackServer(heard => int.Parse(heard.Path[1..]) is var hop && hop < hops
            ? (302, $"/{hop + 1}")
            : (200, null));

        var reply = await Send(new WebRequest("GET", server.Address + "/0"));

        // Five hops take six requests, "/0" to "/5". With six or more, the redirect that "/5"
        // answers with is the sixth and is refused, so "/6" is never asked for and the server has
        // again heard six.
        if (hops <= 5)
            Assert.Equal((200, hops + 1), (reply?.Status, server.Heard.Count));
        else
            Assert.Equal((null, 6), (reply, server.Heard.Count));
        Assert.Equal(hops > 5, logged.Any(entry => entry.Message.EndsWith("redirected too often.")));
    }

    [Theory]
    [InlineData("http://127.0.0.1:{other}/v1/balance")]
    [InlineData("http://localhost:{port}/v1/balance")]
    [InlineData("https://127.0.0.1:{port}/v1/balance")]
    [InlineData("//localhost:{port}/v1/balance")]
    public async Task A_redirect_to_another_server_of_this_machine_is_refused_and_that_server_hears_nothing(string location)
    {
        using var other = new LoopbackServer(_ => (200, null));
        // The answer needs the backend's own port, which isn't known until the server exists. The
        // lambda captures this variable and reads it when a request arrives, by which time it is
        // set.
        LoopbackServer? backend = null;
        using var _ = backend = new LoopbackServer(_ =>
            (302, location.Replace("{other}", $"{other.Port}").Replace("{port}", $"{backend?.Port}")));

        var reply = await Send(new WebRequest("POST", backend.Address + "/v1/balance") { Body = "{}"u8.ToArray() });

        Assert.Null(reply);
        // Where the location uses the backend's own port, a followed redirect would show up as a
        // second entry there, even an https attempt, since unreadable input is counted too. The
        // one entry is the first POST.
        Assert.Equal((1, 0), (backend.Heard.Count, other.Heard.Count));
        Assert.Contains(logged, entry => entry.Message.EndsWith(" was refused."));
    }

    [Theory]
    [InlineData(301, "GET", "")]
    [InlineData(302, "GET", "")]
    [InlineData(303, "GET", "")]
    [InlineData(307, "POST", "{\"soft\":5}")]
    [InlineData(308, "POST", "{\"soft\":5}")]
    public async Task A_redirect_that_stays_on_the_server_is_followed_and_only_307_and_308_send_the_body_again(
        int status, string method, string body)
    {
        // Only the first path redirects, so the last request heard is the one the client made up
        // for the new address. After 301, 302 and 303 that is a GET with no body; 307 and 308
        // repeat the POST and its body.
        using var server = new LoopbackServer(heard => heard.Path == "/v1/spend" ? (status, "/v2/spend") : (200, null));

        var reply = await Send(new WebRequest("POST", server.Address + "/v1/spend") { Body = "{\"soft\":5}"u8.ToArray() });

        Assert.Equal(200, reply?.Status);
        Assert.Equal(new HeardRequest(method, "/v2/spend", body), server.Heard.Last());
    }

    [Theory]
    [InlineData(200, false)]
    [InlineData(201, false)]
    [InlineData(299, false)]
    [InlineData(300, true)]
    [InlineData(399, true)]
    [InlineData(400, false)]
    [InlineData(503, false)]
    public async Task Only_a_3xx_answer_is_a_redirect_whatever_location_comes_with_it(int status, bool isFollowed)
    {
        // The location is sent with each of these statuses, so the status alone decides. A
        // followed answer ends in 200 after two requests; any other comes back as it is after one.
        // 299, 300, 399 and 400 test both edges of the range.
        using var server = new LoopbackServer(heard => heard.Path == "/v1/balance" ? (status, "/v1/moved") : (200, null));

        var reply = await Send(new WebRequest("GET", server.Address + "/v1/balance"));

        Assert.Equal(isFollowed ? (200, 2) : (status, 1), (reply?.Status, server.Heard.Count));
    }

    [Fact]
    public async Task A_request_that_follows_no_redirects_sees_the_redirect_itself()
    {
        using var server = new LoopbackServer(_ => (301, "/elsewhere"));

        var reply = await Send(new WebRequest("HEAD", server.Address + "/probe") { FollowsRedirects = false });

        Assert.Equal((301, 1), (reply?.Status, server.Heard.Count));
    }

    /// <summary>The reply, or null when the network refused to go where it was sent.</summary>
    private async Task<WebResponse?> Send(WebRequest request)
    {
        try
        {
            // A timeout throws TimeoutException, which isn't caught here, so a request that hangs
            // fails the test instead of passing for a refusal.
            return await network.SendAsync(request, CancellationToken.None).WaitAsync(TimeSpan.FromSeconds(20));
        }
        catch (HttpRequestException)
        {
            // Other network failures can end here too, which is why tests that expect null also
            // check the log and the number of requests heard.
            return null;
        }
    }
}
