namespace Tavrin.LocalServices.Tests.Server;

public sealed class DailyTests
{
    // The clock starts at 10:00 UTC.
    [Theory]
    [InlineData(0, 14)]
    [InlineData(330, 8.5)]
    [InlineData(-480, 22)]
    [InlineData(840, 24)]
    public void A_day_pays_once_and_the_next_opens_at_the_players_midnight(int offset, double hoursToMidnight)
    {
        using var server = new ServerRig();
        var midnight = server.Clock.GetUtcNow().AddHours(hoursToMidnight);
        Assert.Equal(midnight.ToUnixTimeMilliseconds(), Claim(server, offset)["nextResetAt"].GetInt64());

        server.Restart();
        server.Clock.Advance(midnight.AddSeconds(-1) - server.Clock.GetUtcNow());
        Assert.False(Claim(server, offset)["claimed"].GetBoolean());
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
            server.Clock.Advance(TimeSpan.FromDays(day));
        }

        var status = server.Call("/block/daily-rewards/{uid}?tzOffsetMinutes=0");
        Assert.Equal((true, 0), (status["claimAvailable"].GetBoolean(), status["daysCompletedInCycle"].GetInt32()));
        Assert.Equal(server.Economy.DailyCoins.Sum(), server.Coins);
        Assert.Equal(1, Claim(server, 0)["claimedDay"].GetInt32());
    }

    [Fact]
    public void Hopping_between_time_zones_earns_no_second_claim()
    {
        using var server = new ServerRig();
        Claim(server, -720);

        Assert.All([0, 840, -720], offset => Assert.False(Claim(server, offset)["claimed"].GetBoolean()));
    }

    private static Answer Claim(ServerRig server, int tzOffsetMinutes) =>
        server.Call("/block/daily-rewards/{uid}", new { tzOffsetMinutes });
}
