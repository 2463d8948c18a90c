/*
 * Plays the game roughly and checks that progress, coins, lives and the save come through. Two
 * tests run the monkey and kill commands with fixed seeds; the others build one exact situation
 * with GameDriver, often crash and restart it, and compare the state with a baseline taken
 * beforehand. Coins are compared as the server counts them, so a payment made twice cannot hide
 * behind the local state.
 */
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Progression.Lives;
using Tavrin.Game.Puzzle;
using Tavrin.Game.Puzzle.Levels;
using Tavrin.Playtest.Chaos;
using Tavrin.Playtest.Driving;
using Tavrin.Playtest.Kills;

namespace Tavrin.Playthroughs.Hardship;

/// <summary>Short runs of the monkey and the kills, and the faults that they have led to.</summary>
public class RoughPlayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_monkey_breaks_nothing(int seed)
    {
        var report = new StringWriter();
        // Arguments are evaluated from left to right, so the report is already full when it is
        // turned into the failure message.
        Assert.True(MonkeyCommand.Run(seed, minutes: 5, report) == 0, report.ToString());
    }

    [Fact]
    public void Killing_the_process_loses_and_doubles_nothing_and_leaves_nothing_in_the_temporary_folder()
    {
        // Made before TMPDIR changes, so it lies in the usual temporary folder. The variable holds
        // for the whole process and must be put back; if it was unset, before is null and setting
        // that removes it again.
        var temporary = Directory.CreateTempSubdirectory("brindlefox-kills-temporary-");
        string? before = Environment.GetEnvironmentVariable("TMPDIR");
        Environment.SetEnvironmentVariable("TMPDIR", temporary.FullName);
        try
        {
            var report = new StringWriter();
            Assert.True(KillsCommand.Run(seed: 1, count: 5, report) == 0, report.ToString());
            Assert.Empty(temporary.EnumerateFileSystemInfos());
        }
        finally
        {
            Environment.SetEnvironmentVariable("TMPDIR", before);
            temporary.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_crash_between_paying_and_saving_the_goods_does_not_cost_the_price_twice()
    {
        using var game = new GameDriver().WaitForStartup();
        int before = game.Services.CoinsOnServer;
        game.Host.Await(CurrencyController.Substract(CurrencyType.Coins, 100));

        game.Crash().WaitForStartup();

        // The second purchase must succeed without a new charge: the server ends 100 below the
        // start, not 200.
        Assert.True(game.Host.Await(CurrencyController.Substract(CurrencyType.Coins, 100)));
        Assert.Equal(before - 100, game.Services.CoinsOnServer);
    }

    [Fact]
    public void A_crash_in_the_moment_after_a_win_does_not_play_that_level_again()
    {
        using var game = new GameDriver().WaitForStartup().StartLevel(new BoardDrawing("""
            #R#
            #r#
            ###
            """));
        int won = ActiveSession.Current.DisplayLevelIndex;
        // The block r sits at (1, 1) and the R above it at (1, 2), so the second coordinate counts
        // upwards from the bottom row.
        game.Carry((1, 1), (1, 2));
        game.Release();
        game.Host.RunUntil(() => GameController.IsGameFinished);

        // Nothing runs between the finished flag and the crash, so the win must already be kept by
        // then.
        game.Crash().WaitForStartup();

        Assert.Equal(won + 1, ActiveSession.Current.DisplayLevelIndex);
    }

    [Theory]
    [InlineData(1, 5, 1)]
    [InlineData(75, 5, 1)] // past the designed levels, where the record is drawn at random
    [InlineData(1, 1, 1)]
    [InlineData(1, 7, 1)] // above the maximum, after a reward
    [InlineData(1, 0, 0)] // on endless lives, with none to lose
    public void A_kill_at_any_moment_of_a_win_passes_the_level_pays_it_and_keeps_its_life_or_does_none_of_that(
        int level, int livesBefore, int livesAtStake)
    {
        using var game = new GameDriver().WaitForStartup();
        // Adds the difference, which may be negative: from 5 lives, a case of 1 adds -4 and a case
        // of 7 adds 2, for which the maximum has to be overridden.
        LivesSystem.AddLife(livesBefore - LivesSystem.Lives, overrideMax: true);
        if (livesBefore == 0)
            LivesSystem.EnableInfiniteMode(3600);
        game.AtMenuBefore(level).EnterLevel();
        int coins = game.Services.CoinsOnServer;
        // The life at stake is on disk, as it is once anything has been saved during the level.
        SaveController.Save(forceSave: true, useThreads: false);
        int lives = LivesSystem.Lives;
        // Coins and lives are read before this, since every crash below is measured against the
        // same baseline.
        var moments = game.MomentsOf(GameController.GameComplete);

        // Level 1 has index 0, so passed is 0 while the index is still 0 and 1 once it has moved
        // on; for level 75 the same holds from 74. Exactly two outcomes may remain after Distinct,
        // and both must occur: a mixture such as passed but unpaid would add a third.
        var outcomes = moments.ConvertAll(moment =>
        {
            game.CrashAt(moment).WaitForStartup().Host.RunSeconds(20);
            int passed = ActiveSession.Current.DisplayLevelIndex - (level - 1);
            return (passed, paid: game.Services.CoinsOnServer > coins, livesLost: lives - LivesSystem.Lives);
        });

        // An interrupted level costs its life; a won one, however little of the win reached the disk, costs none.
        Assert.Equal([(0, false, livesAtStake), (1, true, 0)], outcomes.Distinct().Order());
    }

    [Fact]
    public void Settings_opened_as_the_last_block_leaves_hold_the_win_back_until_they_close()
    {
        using var game = GameDriver.Playing(new BoardDrawing("""
            #R#
            #r#
            ###
            """));
        game.Click(GameDriver.PointOf(1, 1));
        game.Tap("Settings");
        game.Host.RunSeconds(1);
        // The board is already empty, yet the outcome must still be Playing: the open settings
        // hold the win back.
        Assert.Equal((0, Outcome.Playing), (GameDriver.Blocks.Count, game.Outcome));

        game.Tap("Resume");
        game.Host.RunUntil(() => game.Outcome == Outcome.Won, withinSeconds: 2);
    }

    [Fact]
    public void A_player_whose_save_cannot_be_written_is_told_and_keeps_the_old_one()
    {
        using var game = new GameDriver().WaitForStartup();
        string save = Path.Combine(game.DataPath, SaveController.SAVE_FILE_NAME);
        // Writes a good save first, so that there are old bytes to compare with.
        SaveController.Save(forceSave: true, useThreads: false);
        byte[] before = File.ReadAllBytes(save);
        // A folder in the place of the temporary file makes writing it fail, even for a user with
        // full rights.
        Directory.CreateDirectory(save + ".tmp");

        SaveController.Save(forceSave: true, useThreads: false);

        game.Host.RunUntil(() => GameDriver.Shows("can't be saved"), withinSeconds: 5);
        Assert.Equal(before, File.ReadAllBytes(save));
    }
}
