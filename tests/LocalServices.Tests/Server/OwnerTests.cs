/*
 * Runs a table of attempts, each on a fresh server, in which the rival tries to profit from
 * something that this install's player holds. An attempt makes its own assertions on the answers
 * and returns the coins that the rival should have. The theory then compares that number with the
 * rival's balance, so a wrong payment shows even when the answers looked right.
 */
namespace Tavrin.LocalServices.Tests.Server;

/// <summary>Two players on one server: nothing that one of them holds pays, blocks or counts for the other.</summary>
public sealed class OwnerTests
{
    /// <summary>
    /// Only the names go to xunit, as plain strings that can label each case; the test looks the
    /// delegate up by name.
    /// </summary>
    public static TheoryData<string> Holdings => [.. Attempts.Keys];

    // Each tries the rival's hand at something of mine, and gives what the rival may rightly hold afterwards.
    private static readonly Dictionary<string, Func<ServerRig, int>> Attempts = new()
    {
        ["a ticket that I was issued"] = server =>
        {
            var mine = Tickets.Issue(server, streak: false);
            // The rival is refused first on purpose: had that claim settled the ticket, mine after
            // it would pay 0 and not 20.
            Assert.Equal(404, Tickets.Claim(server, mine, by: server.Rival).Status);
            Assert.Equal(20, Tickets.Claim(server, mine)["coins_awarded_now"].GetInt32());
            return 0;
        },
        ["the video bonus of my win"] = server =>
        {
            var mine = Tickets.Issue(server, streak: false);
            Tickets.Claim(server, mine);
            // The same order matters here: a bonus used up by the rival's video would leave 0 of
            // the 80 for mine.
            Assert.Equal(0, server.CoinsForAVideo(mine["puzzleId"].GetString(), by: server.Rival));
            Assert.Equal(80, server.CoinsForAVideo(mine["puzzleId"].GetString()));
            return 0;
        },
        ["the id of my spend"] = server =>
        {
            Wallets.Migrate(server, 100);
            Wallets.Migrate(server, 100, by: server.Rival);
            Wallets.Spend(server, 30, "a");
            // Both players use the event id "a". Were ids shared, the rival's spend would pass for
            // a repeat and leave 100; as a new spend it leaves 100 - 30 = 70.
            Assert.False(Wallets.Spend(server, 30, "a", by: server.Rival)["idempotent"].GetBoolean());
            return 70;
        },
        ["my migration"] = server =>
        {
            Wallets.Migrate(server, 100);
            Assert.Equal(200, Wallets.Migrate(server, 100, by: server.Rival).Status);
            return 100;
        },
        ["my daily claim"] = server =>
        {
            server.Call("/block/daily-rewards/{uid}", new { tzOffsetMinutes = 0 });
            var theirs = server.Call("/block/daily-rewards/{uid}", new { tzOffsetMinutes = 0 }, server.Rival);
            Assert.Equal((true, 1), (theirs["claimed"].GetBoolean(), theirs["claimedDay"].GetInt32()));
            return server.Economy.DailyCoins[0];
        },
        ["my win streak"] = server =>
        {
            // Nine wins leave my streak one short of the ten that pay. The rival's win must count
            // as 1, so it earns 20 and no streak bonus.
            for (int win = 0; win < 9; win++)
                Tickets.Claim(server, Tickets.Issue(server, streak: true));
            var theirs = Tickets.Claim(server, Tickets.Issue(server, streak: true, by: server.Rival), by: server.Rival);
            Assert.Equal(1, theirs["streak"].GetProperty("current").GetInt32());
            return 20;
        },
        ["my purchase"] = server =>
        {
            // A clearing time of zero makes the payment good at once, so the rival's 403 is about
            // the owner and not about a pending payment.
            string? token = server.Services.Store.Book.Record("brindlefox.coins.1", null, TimeSpan.Zero)?.Token;
            Assert.Equal(200, Purchases.Verify(server, token).Status);
            var theirs = Purchases.Verify(server, token, server.Rival);
            Assert.Equal(403, theirs.Status);
            Assert.NotEmpty(theirs.Reason);
            return 0;
        },
    };

    [Theory]
    [MemberData(nameof(Holdings))]
    public void Another_player_gains_nothing_from_what_is_mine(string holding)
    {
        using var server = new ServerRig();

        int rightful = Attempts[holding](server);

        Assert.Equal(rightful, server.CoinsOf(server.Rival));
    }
}
