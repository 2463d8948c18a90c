/*
 * Plays a short level through its whole life, from first touch to loss, revive, win and replay,
 * and checks what the campaign session and the lives keep of it. Each story starts its own
 * GameDriver, moves the pointer and lets simulated time pass through the driver's host, then reads
 * the outcome from the driver or from static controllers. No level waits in real time, so the
 * order of pointer actions and of time run between them is what each story is about.
 */
using Tavrin.Game.Progression.Lives;

namespace Tavrin.Game.Tests.Puzzle;

public sealed class LevelFlowTests
{
    /// <summary>
    /// The red block starts at (1, 1), with floor up to (3, 1) and its gate at (4, 1), so two steps
    /// bring it to the way out. Five seconds are short enough to use up within a story.
    /// </summary>
    private static BoardDrawing Corridor => new BoardDrawing("""
        #####
        #r..R
        #####
        """).Lasting(5);

    private static GameplayTimer Countdown => LevelController.GameplayTimer;

    [Fact]
    public void The_countdown_waits_for_the_first_touch_and_a_lost_level_is_deaf_until_its_revive()
    {
        using var game = GameDriver.Playing(Corridor);
        // Cell (2, 1) is empty floor, so this click does not count as the first touch: ten seconds
        // pass, twice the level's time, and the countdown still reads 5.
        game.Click(GameDriver.PointOf(2, 1));
        game.Host.RunSeconds(10);
        Assert.Equal(5, Countdown.CurrentTime);

        // Clicking the block itself starts the countdown, and five seconds then use it up. The
        // carry that follows must pick up nothing.
        game.Click(GameDriver.PointOf(1, 1));
        game.Host.RunSeconds(5);
        game.Carry((1, 1));
        Assert.Equal(Outcome.Lost, game.Outcome);
        Assert.Null(LevelController.HeldBlock);
        game.Release();

        GameController.Revive(20);
        game.Host.RunSeconds(2);
        // The revive gives 20 seconds to an empty countdown, which runs on without a new touch: 20
        // - 2 = 18.
        Assert.Equal(18, Countdown.CurrentTime, tolerance: 0.01f);

        game.Drag((1, 1), (2, 1), (3, 1));
        Assert.Equal(Outcome.Won, game.Outcome);
    }

    [Fact]
    public void A_last_block_in_hand_when_time_runs_out_still_leaves_and_the_revive_then_wins()
    {
        using var game = GameDriver.Playing(Corridor);
        game.Carry((1, 1), (2, 1));
        game.Host.RunUntil(() => Time.FrameCount % 3 == 0);

        // The block is on its way out at the gate when the time is taken away. It still leaves the
        // board, but the loss stands until the revive, which wins at once because no block is
        // left.
        game.Hold(GameDriver.PointOf(3, 1));
        Countdown.AdjustTime(-5);
        game.Host.RunSeconds(1);
        Assert.Empty(GameDriver.Blocks);
        Assert.Equal(Outcome.Lost, game.Outcome);

        GameController.Revive(20);
        Assert.Equal(Outcome.Won, game.Outcome);
    }

    [Fact]
    public void Time_running_out_during_the_last_slide_does_not_spoil_the_win_which_frees_the_life_and_is_saved()
    {
        using var game = GameDriver.Playing(Corridor);
        var (index, lives) = (ActiveSession.Current.DisplayLevelIndex, LivesSystem.Lives);
        List<(LevelScenario, int)> scenarios = [];
        // Records the level index at the moment of each event. The expected index + 1 shows that
        // the session has moved on before listeners hear of the win, and the single entry shows
        // that no loss was announced as well.
        LevelController.LevelScenarioChanged += scenario => scenarios.Add((scenario, ActiveSession.Current.DisplayLevelIndex));
        LivesSystem.LockLife();

        game.Carry((1, 1), (2, 1), (3, 1));
        Countdown.AdjustTime(-5);
        game.Host.RunSeconds(1);
        Assert.Equal([(LevelScenario.LevelCompleted, index + 1)], scenarios);

        game.Restart();
        game.WaitForStartup();
        // Read after a restart, so the values come from what was saved: the next level is reached
        // and the number of lives is unchanged, although a life was locked.
        Assert.Equal((index + 1, lives), (ActiveSession.Current.MaxReachedLevelIndex, LivesSystem.Lives));
    }

    [Fact]
    public void Past_the_campaign_a_level_is_drawn_from_those_that_allow_it_and_kept_until_it_is_won()
    {
        using var game = new GameDriver(GameDriver.Undisturbed).WaitForStartup();
        var (session, database) = (ActiveSession.Current, GameData.Data.LevelDatabase);
        HashSet<int> drawn = [];

        for (var index = database.AmountOfLevels; index < database.AmountOfLevels + 40; index++)
        {
            session.SetLevelIndex(index);
            var record = session.GetLevelIndex(index);
            // Setting the same index again before the win must not draw another level; only
            // OnLevelCompleted below lets go of the record.
            session.SetLevelIndex(index);
            Assert.Equal(record, session.GetLevelIndex(index));
            Assert.True(database.Levels[record].UseInRandomizer);
            drawn.Add(record);
            session.OnLevelCompleted();
        }

        // Forty draws give at most 40 different levels. The lower bound of 10 leaves room for
        // repeats but catches a draw that is stuck on a few levels.
        Assert.InRange(drawn.Count, 10, 40);
        session.SetLevelIndex(3);
        // An index within the campaign stands for itself, and going back to it does not lower the
        // furthest level reached, which is the last index of the loop.
        Assert.Equal((3, database.AmountOfLevels + 39), (session.GetLevelIndex(3), session.MaxReachedLevelIndex));

        // With no level left that allows random use, the draw must still return one.
        database.Levels.ForEach(level => level.UseInRandomizer = false);
        Assert.NotNull(database.GetRandomLevel());
    }

    [Fact]
    public void A_replay_builds_the_level_afresh_and_locks_a_life_without_taking_it()
    {
        using var game = GameDriver.Playing(Corridor);
        var lives = LivesSystem.Lives;
        game.Drag((1, 1), (2, 1));

        GameController.Replay();
        game.Host.RunSeconds(2);

        Assert.NotNull(GameDriver.BlockAt(1, 1));
        // Two seconds have passed, yet the countdown is full, because the rebuilt level waits for
        // a first touch again.
        Assert.Equal((5, false), (Countdown.CurrentTime, GameController.IsGameActivated));
        Assert.Equal((true, lives), (LivesSystem.IsLocked, LivesSystem.Lives));
    }
}
