/*
 * Checks that a time reported by the backend is carried on by the time that has really passed, by
 * taking a snapshot, running the game and then turning the device clock back.
 */
using Tavrin.Game.Backend.Clock;
using static Tavrin.Game.Backend.Clock.ServerTimeUtil;

namespace Tavrin.Game.Tests.Backend;

public sealed class ServerClockTests
{
    private const long Reported = 1_700_000_000_000;

    [Fact]
    public void The_backends_time_runs_on_with_real_time_whatever_the_device_clock_does()
    {
        using var game = new BackendRig();
        game.Host.RunSeconds(10);
        var snapshot = FromMilliseconds(Reported);

        game.Host.RunSeconds(30);
        game.Host.Clock.Advance(TimeSpan.FromHours(-5));

        Assert.InRange(CurrentServerSeconds(snapshot), 1_700_000_029.9, 1_700_000_030.1);
        // Thirty seconds have run since the snapshot, so a target 90 seconds past Reported is 60
        // away, and a target already passed gives 0, not a negative number.
        Assert.Equal(
            [0.0, 0, 60, (Reported / 1000) + 90, 0],
            new[]
            {
                SecondsUntil(0, snapshot),
                SecondsUntil(Reported, snapshot),
                SecondsUntil(Reported + 90_000, snapshot),
                SecondsUntil(Reported + 90_000, default),
                CurrentServerSeconds(FromMilliseconds(-5)),
            }.Select(seconds => Math.Round(seconds)));
    }
}
