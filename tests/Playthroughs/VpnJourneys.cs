/*
 * Checks when the VPN popup may appear, at start-up and again when the offerwall is opened. The
 * answer of the lookup service is either set on the local server or replaced by intercepting the
 * request. What the player can reach is then compared with what was logged. Failed lookups must
 * let the player in, and the key may not show up in anything written.
 */
using Tavrin.Game.Services.Vpn;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playthroughs;

/// <summary>Being blocked on a VPN, and never for any other reason.</summary>
public sealed class VpnJourneys
{
    private const string Key = "feedfacefeedfacefeedfacefeedface";

    private static bool IsBlocked => GameDriver.Shows("VPN detected");

    [Theory]
    [InlineData("true", Key, true)]
    [InlineData("false", Key, false)]
    [InlineData("true", " ", false)]
    public void A_VPN_blocks_the_start_while_the_switch_is_on_and_there_is_a_key(string isOn, string key, bool blocked)
    {
        using var game = new GameDriver($$"""
            {
              "sampleVpnDetected": true, "remoteConfig": { "allow_check_vpn": {{isOn}} },
              "webServices": { "vpnDetectionKey": "{{key}}" }
            }
            """).WaitForStartup();
        game.Host.RunSeconds(1);
        // The tuple ties both sides together: either the popup shows and Play is out of reach, or
        // the reverse.
        Assert.Equal((blocked, !blocked), (IsBlocked, GameDriver.CanTap("Play")));
        if (blocked)
            return;

        // The VPN is still reported here, so opening and closing the wall shows that the check
        // made on this button is switched off as well.
        game.Tap("Offers");
        game.Tap("Close wall");
    }

    [Fact]
    public void A_VPN_turned_on_later_stops_the_offerwall_and_the_popup_stays_for_good()
    {
        using var game = new GameDriver().WaitForStartup();
        game.Services.Server.VpnDetection.IsVpn = true;
        game.Tap("Offers");
        game.Host.RunSeconds(1);

        game.Services.Server.VpnDetection.IsVpn = false;
        // A fresh check already comes back negative, so the popup that remains below is not just
        // waiting for a better answer.
        Assert.False(game.Host.Await(VpnApiHelper.IsUserOnVpnAsync()));
        game.Click(new(20, 400));
        game.Host.RunSeconds(1);

        Assert.True(IsBlocked);
        Assert.DoesNotContain(EventSystem.ReachableHandlers(), node => node.GetInParents<VPNPopup>() is null);
        Assert.Single(game.Services.Journal.Recent, "analytics vpn_blocked");
        Assert.DoesNotContain("analytics offerwal_button_click", game.Services.Journal.Recent);
    }

    /// <summary>
    /// The 403 row does report a VPN, but the status is judged before the body, so it counts as a
    /// failure. The row with the key in its body makes sure that a parse error does not quote the
    /// reply.
    /// </summary>
    [Theory]
    [InlineData(200, """{ "security": { "vpn": false, "proxy": true, "tor": true, "relay": true } }""", null)]
    [InlineData(403, """{ "security": { "vpn": true } }""", "(403): Network error: ")]
    [InlineData(200, """{ "security": { "vpn": "yes" } }""", "(200): JSON parse error: ")]
    [InlineData(200, "no such key: " + Key, "(200): JSON parse error: ")]
    [InlineData(200, "", "(200): JSON parse error: ")]
    [InlineData(200, """{ "security": null }""", "(200): Missing security data in response.")]
    [InlineData(0, null, "(0): Network error: Request timeout")]
    public void Any_other_reply_lets_the_player_through_and_logs_no_key(int status, string? body, string? warning)
    {
        using var game = new GameDriver($$"""{ "webServices": { "vpnDetectionKey": "{{Key}}" } }""");
        // With a null body this task is never completed, which leaves the request hanging until
        // the game's own timeout ends it.
        var reply = new TaskCompletionSource<WebResponse>();
        if (body is not null)
            reply.SetResult(new WebResponse(status, body));
        // Has to be set before start-up, which makes the first check. Returning null leaves the
        // other requests to their usual handling.
        game.Host.Network.Intercept = request =>
            request.Url.EndsWith("/api/?key=" + Key, StringComparison.Ordinal) ? reply.Task : null;

        game.WaitForStartup().Host.RunSeconds(21);

        string log = string.Join('\n', game.Host.Logged.Select(entry => entry.Message).Concat(game.Services.Journal.Recent));
        Assert.True(GameDriver.CanTap("Play"));
        // For a null warning the search text ends after "check failed ", so no failure of any kind
        // may have been logged.
        Assert.Equal(warning is not null, log.Contains("[VPN] check failed " + warning));
        Assert.DoesNotContain(Key, log);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void Another_address_can_be_looked_up()
    {
        using var game = new GameDriver();

        // Unescaped, the ampersand would end the key and begin a second parameter. The address in
        // the reply shows that the one asked about was looked up.
        var result = game.Host.Await(VpnApiHelper.CheckAsync("a&key=b", "2001:db8::1", 5));

        Assert.Equal((true, false, "2001:db8::1"), (result.Success, result.IsVpn, result.Response?.ip));
    }
}
