/*
 * Checks the daily reward of the local server: one claim per calendar day of the player, seven
 * days to a cycle, and no gain from changing time zones. Status and Claim call the same address,
 * and only the second sends a body and pays. Time moves through the rig's clock, mostly by the
 * difference between a wanted instant and now. Expected times are worked out from the clock's
 * start, so they must be taken before it is advanced.
 */
using System.Text.Json;

namespace Tavrin.LocalServices.Tests.Server;

public sealed class DailyTests
{
    // The clock starts at 10:00 UTC.
    [Theory]
    [InlineData(0, 14)]
    [InlineData(330, 8.5)]
    [InlineData(-480, 22)]
    [InlineData(840, 24)]
    [InlineData(-840, 4)]
    public void A_day_pays_once_and_the_next_opens_at_the_players_midnight(int offset, double hoursToMidnight)
    {
        using var server = new ServerRig();
        // Offsets are minutes ahead of UTC. With 330 it is 15:30 for the player, so 8.5 hours
        // remain; with 840 it is exactly midnight, so a full day does.
        var midnight = server.Clock.GetUtcNow().AddHours(hoursToMidnight);
        var claimed = Claim(server, offset);
        Assert.Equal((midnight.ToUnixTimeMilliseconds(), (int)(hoursToMidnight * 3600)),
            (claimed["nextResetAt"].GetInt64(), claimed["secondsUntilNextClaim"].GetInt32()));

        // The claim has to survive a restart, or the refusal below would turn into a second
        // payment.
        server.Restart();
        server.Clock.Advance(midnight.AddSeconds(-1) - server.Clock.GetUtcNow());
        Assert.False(Claim(server, offset)["claimed"].GetBoolean());
        // Still the first day's coins alone, so the refused claim paid nothing.
        Assert.Equal(server.Economy.DailyCoins[0], server.Coins);

        server.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(2, Claim(server, offset)["claimedDay"].GetInt32());
    }

    [Fact]
    public void Seven_claims_finish_the_cycle_and_the_eighth_begins_a_new_one()
    {
        using var server = new ServerRig();
        for (int day = 1; day <= 7; day++)
        {
            var claim = Claim(server, 0);
            Assert.Equal((day, day), (claim["claimedDay"].GetInt32(), claim["daysCompletedInCycle"].GetInt32()));
            // The gaps grow from one day to seven, so this also shows that missed days don't break
            // the cycle.
            server.Clock.Advance(TimeSpan.FromDays(day));
        }

        var status = server.Call("/block/daily-rewards/{uid}?tzOffsetMinutes=0");
        // A finished cycle already reads as 0 days in the status, before the eighth claim is made.
        Assert.Equal((true, 0), (status["claimAvailable"].GetBoolean(), status["daysCompletedInCycle"].GetInt32()));
        Assert.Equal(server.Economy.DailyCoins.Sum(), server.Coins);
        Assert.Equal(1, Claim(server, 0)["claimedDay"].GetInt32());
    }

    // The clock starts at 10:00 UTC: at UTC-12 it is still the day before, at UTC+14 already the day after. The last row is
    // a claim at 23:00 in UTC+13 whose clocks then go forward an hour: by summer time it was made the next day, which must
    // end before the next claim. That day more is the price of the rule, kept on purpose.
    [Theory]
    [InlineData(-720, 0, 0, 14)]
    [InlineData(-720, 0, 840, 24)]
    [InlineData(-720, 0, -720, 2)]
    [InlineData(840, 2, -720, 50)]
    [InlineData(780, 2, 840, 24)]
    public void Hopping_between_time_zones_earns_no_second_claim_before_the_later_of_the_two_days_is_over(
        int claimOffset, int hoursLater, int laterOffset, int hoursToNextClaim)
    {
        using var server = new ServerRig();
        // Counted from the first claim, not from the second. In the fourth row that claim falls at
        // 00:00 of the next day in UTC+14; in UTC-12 that date ends at 12:00 UTC two days after
        // the start, which is 50 hours on.
        var nextClaim = server.Clock.GetUtcNow().AddHours(hoursToNextClaim).ToUnixTimeMilliseconds();
        Claim(server, claimOffset);
        server.Clock.Advance(TimeSpan.FromHours(hoursLater));

        var claim = Claim(server, laterOffset);

        Assert.Equal((false, nextClaim, nextClaim), (claim["claimed"].GetBoolean(), claim["nextClaimAt"].GetInt64(),
            claim["nextResetAt"].GetInt64()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-840)]
    public void The_next_claim_opens_at_midnight_to_the_millisecond(int offset)
    {
        using var server = new ServerRig();
        var claimed = Claim(server, offset);
        // Midnight comes from the server's own answer, so what follows tests that it keeps its
        // word to the millisecond.
        long midnight = claimed["nextClaimAt"].GetInt64();
        Assert.Equal((false, midnight), (claimed["claimAvailable"].GetBoolean(), claimed["nextResetAt"].GetInt64()));

        // A token fetched a minute before, as fetching one lets frames pass; the requests below let no time pass.
        server.Clock.Advance(TimeSpan.FromMilliseconds(midnight - 60_000 - server.Clock.GetUtcNow().ToUnixTimeMilliseconds()));
        _ = server.Token;
        server.Clock.Advance(TimeSpan.FromMilliseconds(midnight - 1 - server.Clock.GetUtcNow().ToUnixTimeMilliseconds()));
        var waiting = Status(server, offset);
        // With one millisecond left the countdown says 1, not 0: seconds are rounded up, so a
        // client that waits them out never asks too early.
        Assert.Equal((false, 1, false), (waiting["claimAvailable"].GetBoolean(), waiting["secondsUntilNextClaim"].GetInt32(),
            Claim(server, offset)["claimed"].GetBoolean()));

        server.Clock.Advance(TimeSpan.FromMilliseconds(1));
        Assert.Equal(2, Claim(server, offset)["claimedDay"].GetInt32());
    }

    // The clock starts at 10:00 UTC.
    [Theory]
    [InlineData(0, 14)]
    [InlineData(840, 24)]
    [InlineData(-720, 2)]
    public void The_status_tells_what_today_brings_and_claims_nothing(int offset, int hoursToMidnight)
    {
        using var server = new ServerRig();
        var midnight = server.Clock.GetUtcNow().AddHours(hoursToMidnight).ToUnixTimeMilliseconds();

        var status = Status(server, offset);

        // An open claim has 0 seconds to wait, yet nextResetAt still names the coming midnight.
        Assert.Equal((true, false, 0, midnight), (status["claimAvailable"].GetBoolean(), status["claimed"].GetBoolean(),
            status["secondsUntilNextClaim"].GetInt32(), status["nextResetAt"].GetInt64()));
        Assert.Equal((server.Clock.GetUtcNow().ToUnixTimeMilliseconds(), 24 * 3600), (status["serverTime"].GetInt64(),
            status["cooldownSeconds"].GetInt32()));
        Assert.Equal([JsonValueKind.Null, JsonValueKind.Null], [status["claimedDay"].ValueKind, status["txnId"].ValueKind]);
        Assert.Equal((1, server.Economy.DailyCoins[0]), (status["nextDay"].GetInt32(),
            status["pendingReward"].GetProperty("coins").GetInt32()));
        // Asking for the status must not pay, and the claim below must still find the first day
        // open.
        Assert.Equal(0, server.Coins);

        var claim = Claim(server, offset);
        Assert.Equal((server.Economy.DailyCoins[0], 2), (claim["coinsAwardedNow"].GetInt32(), claim["nextDay"].GetInt32()));
        Assert.Equal(JsonValueKind.String, claim["txnId"].ValueKind);
        // Right after a claim, the pending reward is already that of the following day.
        Assert.Equal((2, server.Economy.DailyCoins[1]), (claim["pendingReward"].GetProperty("day").GetInt32(),
            claim["pendingReward"].GetProperty("coins").GetInt32()));
    }

    /// <summary>
    /// The doubled braces leave a literal {uid} in the address, which the rig fills in with its
    /// player.
    /// </summary>
    private static Answer Status(ServerRig server, int tzOffsetMinutes) =>
        server.Call($"/block/daily-rewards/{{uid}}?tzOffsetMinutes={tzOffsetMinutes}");

    private static Answer Claim(ServerRig server, int tzOffsetMinutes) =>
        server.Call("/block/daily-rewards/{uid}", new { tzOffsetMinutes });
}
