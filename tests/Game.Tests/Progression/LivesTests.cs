/*
 * Checks the rules for lives: how they return with time, what costs one, infinite mode, rewards
 * and remote settings. The bench starts each test with five lives and 1200 seconds per life,
 * unless a remote section changes that. Pass moves the clock while the game runs and Restart moves
 * it while the game is closed, so the same gap can be tried both ways. Lives and countdown are
 * read through the static LivesSystem, which the bench sets up again at each restart.
 */
using Tavrin.Game.Progression.Lives;

namespace Tavrin.Game.Tests.Progression;

public sealed class LivesTests : IDisposable
{
    private readonly ProgressionBench game = new();

    /// <summary>
    /// The countdown is an empty string while the timer is off, as it is when the lives are full.
    /// </summary>
    private static (int Lives, string Countdown) Shown =>
        (Status.LivesCount, Status.NewLifeTimerEnabled ? LivesSystem.GetFormatedTime(Status.NewLifeTime) : "");

    private static LivesStatus Status => LivesSystem.Status;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Lives_come_back_one_at_a_time_even_in_a_pause_and_a_new_loss_does_not_restart_the_wait()
    {
        // A scale of zero pauses the game's time, so lives that still return must be counted by
        // the wall clock.
        Time.Scale = 0;
        LivesSystem.TakeLife();
        game.Pass(600.5);
        LivesSystem.TakeLife();
        // Of the 1200 seconds 599.5 are left, shown as 09:59. A wait restarted by the second loss
        // would read about 20:00.
        Assert.Equal((3, "09:59"), Shown);

        game.Pass(600);
        // After 1200.5 seconds one life is back and the next has 1199.5 to go: the half second
        // over is kept.
        Assert.Equal((4, "19:59"), Shown);

        game.Pass(1200);
        Assert.Equal((5, ""), Shown);
    }

    /// <summary>Lives taken, then the wall clock moves on (or back), and what the player sees after.</summary>
    private static readonly (int Taken, double Seconds, int Lives, string Countdown)[] ClockGaps =
    [
        (4, 200, 1, "16:40"),
        (4, 1900, 2, "08:20"),
        (9, 3700, 3, "18:20"),
        (3, 3700, 5, ""),
        (3, 7200, 5, ""),
        (5, 3e9, 5, ""),
        (1, -3600, 4, "01:20:00"),
    ];

    /// <summary>
    /// Runs each gap twice, with the game closed and then open, so both ways are held to the same
    /// expected values.
    /// </summary>
    public static TheoryData<bool, int, double, int, string> ClockGapsWithTheGameOpenOrClosed
    {
        get
        {
            var cases = new TheoryData<bool, int, double, int, string>();
            foreach (bool isOpen in new[] { false, true })
            {
                foreach (var (taken, seconds, lives, countdown) in ClockGaps)
                    cases.Add(isOpen, taken, seconds, lives, countdown);
            }

            return cases;
        }
    }

    /// <summary>
    /// With 4 taken and 1900 seconds gone, 1 life plus one whole span makes 2, and 1200 - 700 = 500
    /// seconds are left, 08:20. Taking 9 stops at zero lives, so 3700 seconds give 3. A clock set
    /// back an hour lengthens the wait to 4800 seconds, 01:20:00. The gap of 3e9 seconds doesn't
    /// fit in an int.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClockGapsWithTheGameOpenOrClosed))]
    public void A_gap_in_the_clock_counts_the_same_whether_the_game_was_open_or_closed(
        bool isOpen, int taken, double seconds, int lives, string countdown)
    {
        LivesSystem.TakeLife(taken);

        if (isOpen)
            game.Pass(seconds);
        else
            game.Restart(seconds);
        var seen = Shown;
        // A restart with no time passed must show the same again, which proves that the saved
        // state agrees with what was on screen.
        game.Restart();

        Assert.Equal((lives, countdown), seen);
        Assert.Equal((lives, countdown), Shown);
    }

    [Fact]
    public void Only_a_lost_or_an_interrupted_level_costs_a_life_and_only_once()
    {
        LivesSystem.LockLife();
        LivesSystem.UnlockLife(decrease: false);
        game.Restart();
        Assert.Equal(5, LivesSystem.Lives);

        LivesSystem.LockLife();
        LivesSystem.UnlockLife(decrease: true);
        // The first unlock has already released the lock, so the second finds nothing to charge.
        LivesSystem.UnlockLife(decrease: true);
        Assert.Equal(4, LivesSystem.Lives);

        LivesSystem.LockLife();
        // The game closes with a life still locked, so the next start charges it. The second
        // restart must find the lock cleared, or it would charge again.
        game.Restart();
        game.Restart();
        Assert.Equal((3, false), (LivesSystem.Lives, LivesSystem.IsLocked));
    }

    [Fact]
    public void Infinite_lives_add_up_outlast_a_restart_cost_nothing_and_end_full()
    {
        LivesSystem.TakeLife(4);
        new LivesInfiniteModeReward(5).ApplyReward();
        new LivesInfiniteModeReward(5).ApplyReward();

        // Two rewards of five minutes make 600 seconds, so ten remain after this restart, and the
        // life taken next costs nothing.
        game.Restart(590);
        LivesSystem.TakeLife();
        Assert.Equal((1, true), (LivesSystem.Lives, LivesSystem.InfiniteMode));

        // One second past the end. The lives go from 1 to 5, although far too little time has
        // passed to restore four.
        game.Pass(11);
        Assert.Equal((5, false), (LivesSystem.Lives, LivesSystem.InfiniteMode));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_countdown_to_lives_asks_for_a_write_only_when_the_lives_change(bool isInfinite)
    {
        LivesSystem.TakeLife();
        if (isInfinite)
            LivesSystem.EnableInfiniteMode(1800);
        Assert.True(SaveController.IsSaveRequired);
        // Clears the request for a write. Without threads the save is finished before the
        // countdown is watched.
        SaveController.Save(useThreads: false);

        game.Host.RunSeconds(30);
        Assert.False(SaveController.IsSaveRequired);

        // By now 1830 seconds have passed, beyond both the 1200 of a life and the 1800 of infinite
        // mode, so either case has something new to save.
        game.Pass(1800);
        Assert.True(SaveController.IsSaveRequired);
    }

    [Fact]
    public void Switching_infinite_lives_off_shows_the_countdown_again()
    {
        LivesSystem.TakeLife();
        LivesSystem.EnableInfiniteMode(60);
        LivesSystem.DisableInfiniteMode();

        Assert.Equal((4, "20:00"), Shown);
    }

    [Fact]
    public void Rewards_go_above_the_maximum_and_a_higher_maximum_is_kept_and_starts_to_fill()
    {
        new LivesReward(1).ApplyReward();
        Assert.Equal((6, ""), Shown);
        SaveController.Save();

        new LivesMaxLivesReward(8).ApplyReward();
        // Six lives were above the old maximum and needed no timer; below the new one of 8 the
        // wait begins at a full 20 minutes.
        Assert.Equal((6, "20:00"), Shown);

        // A day holds 72 spans, far more than the two lives missing, so the result also shows that
        // filling stops at the maximum.
        game.Restart(86_400);
        Assert.Equal((8, ""), Shown);
    }

    [Fact]
    public void Lives_from_rewards_stop_at_the_most_that_a_save_keeps()
    {
        new LivesReward(2000).ApplyReward();
        new LivesMaxLivesReward(5000).ApplyReward();
        game.Restart();

        // Both values are cut to 999, and the restart reads them back without an error.
        Assert.Equal((999, 999), (LivesSystem.Lives, LivesSystem.MaxLivesCount));
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>
    /// A resetTime of 0 makes the whole section refused with one error, so its maxCount of 8 is
    /// dropped too and the defaults of 5 and 1200 hold.
    /// </summary>
    [Theory]
    [InlineData("""{ "maxCount": 8, "resetTime": 60 }""", 8, 60, 0)]
    [InlineData("""{ "maxCount": 8, "resetTime": 0 }""", 5, 1200, 1)]
    public void A_sound_remote_section_sets_the_rules_for_a_new_player(string section, int lives, int seconds, int errors)
    {
        game.Restart(remoteSections: $$"""{ "lives": {{section}} }""");
        Assert.Equal((lives, seconds, errors), (LivesSystem.Lives, LivesSystem.OneLifeSpan.TotalSeconds, game.Host.Errors.Count));

        LivesSystem.TakeLife();
        // A player who already has a save keeps the maximum; the 3 in the new section has no
        // effect.
        game.Restart(remoteSections: """{ "lives": { "maxCount": 3 } }""");
        Assert.Equal(lives, LivesSystem.MaxLivesCount);
    }
}
