using Tavrin.Game.Progression.Lives;

namespace Tavrin.Game.Tests.Progression;

public sealed class LivesTests : IDisposable
{
    private readonly ProgressionBench game = new();

    private static (int Lives, string Countdown) Shown =>
        (Status.LivesCount, Status.NewLifeTimerEnabled ? LivesSystem.GetFormatedTime(Status.NewLifeTime) : "");

    private static LivesStatus Status => LivesSystem.Status;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Lives_come_back_one_at_a_time_even_in_a_pause_and_a_new_loss_does_not_restart_the_wait()
    {
        Time.Scale = 0;
        LivesSystem.TakeLife();
        game.Pass(600.5);
        LivesSystem.TakeLife();
        Assert.Equal((3, "09:59"), Shown);

        game.Pass(600);
        Assert.Equal((4, "19:59"), Shown);

        game.Pass(1200);
        Assert.Equal((5, ""), Shown);
    }

    [Theory]
    [InlineData(4, 200, 1, "16:40")]
    [InlineData(4, 1900, 2, "08:20")]
    [InlineData(9, 3700, 3, "18:20")]
    [InlineData(3, 3700, 5, "")]
    [InlineData(5, 3e9, 5, "")]
    [InlineData(1, -3600, 4, "01:20:00")]
    public void The_time_that_the_game_was_closed_counts(int taken, double closedFor, int lives, string countdown)
    {
        LivesSystem.TakeLife(taken);

        game.Restart(closedFor);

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
        LivesSystem.UnlockLife(decrease: true);
        Assert.Equal(4, LivesSystem.Lives);

        LivesSystem.LockLife();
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

        game.Restart(590);
        LivesSystem.TakeLife();
        Assert.Equal((1, true), (LivesSystem.Lives, LivesSystem.InfiniteMode));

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
        SaveController.Save(useThreads: false);

        game.Host.RunSeconds(30);
        Assert.False(SaveController.IsSaveRequired);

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
        Assert.Equal((6, "20:00"), Shown);

        game.Restart(86_400);
        Assert.Equal((8, ""), Shown);
    }

    [Theory]
    [InlineData("""{ "maxCount": 8, "resetTime": 60 }""", 8, 60, 0)]
    [InlineData("""{ "maxCount": 8, "resetTime": 0 }""", 5, 1200, 1)]
    public void A_sound_remote_section_sets_the_rules_for_a_new_player(string section, int lives, int seconds, int errors)
    {
        game.Restart(remoteSections: $$"""{ "lives": {{section}} }""");
        Assert.Equal((lives, seconds, errors), (LivesSystem.Lives, LivesSystem.OneLifeSpan.TotalSeconds, game.Host.Errors.Count));

        LivesSystem.TakeLife();
        game.Restart(remoteSections: """{ "lives": { "maxCount": 3 } }""");
        Assert.Equal(lives, LivesSystem.MaxLivesCount);
    }
}
