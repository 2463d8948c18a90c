/*
 * Checks how the bridge asks for and claims the daily reward, and how it settles a claim whose
 * answer never came. Each test starts a rig over the local services, makes trouble through its tap
 * and compares the requests sent with the status that the bridge keeps.
 */
using Tavrin.Playtest.Driving;
using static Tavrin.Game.Tests.Backend.BackendRig;

namespace Tavrin.Game.Tests.Backend;

public sealed class DailyServiceTests
{
    [Theory]
    [InlineData(330)]
    [InlineData(-480)]
    public void The_day_is_claimed_once_in_the_devices_time_zone(int offset)
    {
        using var game = new BackendRig(TimeZoneInfo.CreateCustomTimeZone("Far", TimeSpan.FromMinutes(offset), "", "")).Started();

        var claim = game.Host.Await(Bridge.ClaimDailyIfAvailable());
        // The first claim left nothing available, so this one sends no request.
        game.Host.Await(Bridge.ClaimDailyIfAvailable());

        Assert.True(claim is { claimed: true, claimedDay: 1, claimAvailable: false });
        Assert.Equal(
            [
                $"GET /block/daily-rewards/{game.Uid}?tzOffsetMinutes={offset}",
                $$"""POST /block/daily-rewards/{{game.Uid}} {"tzOffsetMinutes":{{offset}}}""",
            ],
            game.Tap.Requests.Select(sent => sent.ToString()));
    }

    [Fact]
    public void Three_failed_attempts_leave_the_status_as_it_was()
    {
        using var game = new BackendRig().Started();
        var before = game.Host.Await(Bridge.CheckDaily());
        game.Tap.Cause(Trouble.Down);

        Assert.Null(game.Host.Await(Bridge.CheckDaily()));
        // A failed claim hands back the last known status object instead of null.
        Assert.Same(before, game.Host.Await(Bridge.ClaimDailyIfAvailable()));
        // One good status, three tries at the next and three at the claim.
        Assert.Equal(1 + 3 + 3, game.Tap.Requests.Count);
    }

    [Theory]
    [InlineData(Trouble.ReplyLost, false, 1)]
    [InlineData(Trouble.ReplyLost, true, 1)]
    [InlineData(Trouble.Down, false, null)]
    [InlineData(Trouble.Down, true, null)]
    public void A_claim_left_in_doubt_is_settled_by_the_next_status_and_gives_its_day_at_most_once(
        Trouble trouble, bool restarts, int? made)
    {
        using var game = new BackendRig().Started();
        game.Host.Await(Bridge.CheckDaily());
        // A lost reply means that the server did make the claim, so a day is due later; a backend
        // that is down never saw it.
        game.Tap.Cause(trouble, "daily-rewards");
        game.Host.Await(Bridge.ClaimDailyIfAvailable());
        Assert.True(Bridge.IsDailyClaimInDoubt);
        Assert.Null(Bridge.TakeDayClaimedUnanswered()); // no status has come since the claim
        if (restarts)
            game.Restart().Start();
        else
            game.Tap.Cause(Trouble.None);

        List<int?> given = [];
        // The first status settles the doubt, and the later two show that the day is not given
        // again.
        for (int status = 0; status < 3; status++)
        {
            game.Host.Await(Bridge.CheckDaily());
            given.Add(Bridge.TakeDayClaimedUnanswered());
        }

        Assert.Equal([made, null, null], given);
        Assert.False(Bridge.IsDailyClaimInDoubt);
        Assert.Equal(made == null, Bridge.LatestDailyStatus?.claimAvailable);
    }
}
