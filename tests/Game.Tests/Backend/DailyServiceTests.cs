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
        Assert.Same(before, game.Host.Await(Bridge.ClaimDailyIfAvailable()));
        Assert.Equal(1 + 3 + 3, game.Tap.Requests.Count);
    }
}
