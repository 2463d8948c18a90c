using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;
using Tavrin.Game.Puzzle;
using Tavrin.Game.Puzzle.Levels;
using Tavrin.Game.Services.AppServices;
using Tavrin.Playtest.Driving;
using static Tavrin.Game.Puzzle.LevelScenario;
using static Tavrin.Game.Tests.Backend.BackendRig;

namespace Tavrin.Game.Tests.Backend;

public sealed class TicketTests
{
    [Theory]
    [InlineData(LevelCompleted, "", 20)]
    [InlineData(LevelFailed, ""","streakFailed":true""", 0)]
    [InlineData(LevelQuit, ""","streakFailed":true""", 0)]
    public void An_attempt_is_claimed_once_with_its_ticket_and_its_time(LevelScenario ending, string tail, int coins)
    {
        using var game = new BackendRig().Started();
        game.Tap.Script("/puzzle/", Ok("""{"puzzleId":"p","ticket":"t","levelId":"renamed"}"""));
        game.Tap.Script("/claim/", Ok($$"""{"accepted":{{(coins > 0 ? "true" : "false")}}}"""));
        game.Services.Server.Bank.Ledger.Post(game.Uid, "win", 20);

        Raise(game, LevelStarted, thenSeconds: 30);
        Raise(game, ending, thenSeconds: 0);
        Raise(game, LevelQuit);

        Assert.Equal($"GET /velmora3d/puzzle/{game.Uid}/level-1-r1?streak=False", game.Tap.Requests[0].ToString());
        Assert.Equal(
            $$"""{"puzzleId":"p","ticket":"t","issued_at":null,"levelId":"renamed","client_duration_ms":30000{{tail}}}""",
            Assert.Single(game.Tap.SentTo("/claim/")).Request.BodyText.Replace("29999", "30000"));
        Assert.Equal(StartingCoins + coins, Coins);
    }

    [Fact]
    public void Levels_won_faster_than_a_slow_backend_answers_are_each_paid_once()
    {
        using var game = new BackendRig().Started();
        game.Tap.Latency = 4;

        for (int level = 0; level < 3; level++)
            Win(game);
        game.Host.RunSeconds(30);

        game.AssertCoins(StartingCoins + 60);
        Assert.Equal((3, 3), (game.Tap.SentTo("/puzzle/").Count, game.Tap.SentTo("/claim/").Count));
    }

    [Theory]
    [InlineData(Trouble.Down, "")]
    [InlineData(Trouble.Silent, "")]
    [InlineData(Trouble.Busy, "/claim/")]
    [InlineData(Trouble.ReplyLost, "/puzzle/")]
    [InlineData(Trouble.ReplyLost, "/claim/")]
    public void Wins_that_the_backend_missed_are_paid_once_when_it_is_back(Trouble trouble, string path)
    {
        using var game = new BackendRig().Started();
        game.Tap.Cause(trouble, path);
        Win(game);
        Raise(game, LevelStarted);
        Raise(game, LevelFailed);
        Win(game);
        game.Host.RunSeconds(300);

        game.Tap.Cause(Trouble.None);
        game.Host.RunSeconds(200);
        game.AssertCoins(StartingCoins + 40);

        game.Restart().Start();
        game.AssertCoins(StartingCoins + 40);
        Assert.Empty(game.Tap.SentTo("/velmora3d/"));
    }

    [Fact]
    public void The_next_ticket_shows_that_the_backend_is_back_and_the_missed_win_is_paid_at_once()
    {
        using var game = new BackendRig().Started();
        game.Tap.Cause(Trouble.Down);
        Win(game);
        game.Tap.Cause(Trouble.None);

        Raise(game, LevelStarted);

        game.AssertCoins(StartingCoins + 20);
    }

    [Fact]
    public void Quitting_at_any_frame_after_a_win_neither_loses_nor_doubles_it()
    {
        using var game = new BackendRig().Started();
        for (int frames = 0; frames < 10; frames++)
        {
            Raise(game, LevelStarted, thenSeconds: 0);
            Raise(game, LevelCompleted, thenSeconds: 0);
            game.Host.RunFrames(frames);

            game.Restart().Start();
            game.Host.RunSeconds(5);

            game.AssertCoins(StartingCoins + 20 * (frames + 1));
        }
    }

    [Theory]
    [InlineData(202)]
    [InlineData(404)]
    public void A_claim_that_the_backend_deferred_or_refused_is_left_to_it(int status)
    {
        using var game = new BackendRig().Started();
        game.Tap.Script("/claim/", new WebResponse(status));

        Win(game);
        Assert.Empty(game.Tap.SentTo("/balance/"));

        game.Host.RunSeconds(300);
        Assert.Single(game.Tap.SentTo("/claim/"));
    }

    // The statuses that a ticket or its claim may meet, and whether the win waits for a later try after it.
    public static TheoryData<string, int, bool> TicketAnswers => new()
    {
        { "/puzzle/", 400, false }, { "/puzzle/", 403, false }, { "/puzzle/", 404, false }, { "/puzzle/", 410, false },
        { "/puzzle/", 422, false }, { "/puzzle/", 100, true }, { "/puzzle/", 204, true }, { "/puzzle/", 302, true },
        { "/puzzle/", 401, true }, { "/puzzle/", 408, true }, { "/puzzle/", 409, true }, { "/puzzle/", 503, true },
        { "/claim/", 400, false }, { "/claim/", 403, false }, { "/claim/", 404, false }, { "/claim/", 410, false },
        { "/claim/", 422, false }, { "/claim/", 100, true }, { "/claim/", 201, true }, { "/claim/", 204, true },
        { "/claim/", 302, true }, { "/claim/", 401, true }, { "/claim/", 408, true }, { "/claim/", 409, true },
        { "/claim/", 429, true }, { "/claim/", 503, true },
    };

    [Theory]
    [MemberData(nameof(TicketAnswers))]
    public void A_win_that_the_backend_refused_for_good_is_let_go_and_any_other_answer_keeps_it_for_the_next_start(
        string path, int status, bool isKept)
    {
        using var game = new BackendRig().Started();
        game.Tap.Script(path, new WebResponse(status));
        Win(game);
        game.Host.RunSeconds(30);
        game.AssertCoins(StartingCoins);

        game.Restart().Start();
        game.Host.RunSeconds(30);

        game.AssertCoins(StartingCoins + (isKept ? 20 : 0));
    }

    [Theory]
    [InlineData("[{\"levelId\":")]
    [InlineData("{\"levelId\":\"level-1-r1\"}")]
    [InlineData("7")]
    public void A_damaged_list_of_unsettled_wins_is_set_aside_and_play_goes_on(string damaged)
    {
        using var game = new BackendRig().Started();
        Preferences.SetString("unsettled_wins", damaged);
        game.Restart().Start();
        Assert.Contains("\"unsettled_wins\" is damaged", Assert.Single(game.Host.Errors));
        Assert.False(Preferences.HasKey("unsettled_wins"));

        Win(game);

        game.AssertCoins(StartingCoins + 20);
        Assert.Equal(damaged, Preferences.GetString("unsettled_wins_damaged"));
    }

    // Wins written down without a ticket, as when the backend was away. Levels are displayed indices; null is a win stored
    // by an older build, which kept no index.
    public static TheoryData<string, int, int, int> RecordedWins => new()
    {
        { Wins((2, "level-3-r3")), 1, 0, 0 },
        { Wins((0, "level-1-r1")), 1, 0, 1 },
        { Wins((null, "level-3-r3")), 1, 0, 0 },
        { Wins((LevelSave.MostLevels, "level-1000000001-r3")), 1, 0, 0 },
        { Wins((-2, "level-3-r3")), 0, 1, 0 },
        { Wins((int.MinValue, "level-3-r3")), 0, 1, 0 },
        { Wins((LevelSave.MostLevels + 1, "level-3-r3")), 0, 1, 0 },
        { Wins((int.MaxValue, "level-3-r3")), 0, 1, 0 },
        { Wins((2, "level-3-r3"), (3, "level-4-r4")), 2, 0, 0 },
        { Wins((2, "level-3-r3"), (2, "level-3-r3")), 1, 1, 0 },
        { Wins((2, "level-3-r3"), (2, "level-3-r9")), 2, 0, 0 },
        { """[{"levelId":"level-3-r3","levelIndex":2,"durationMs":9000},{"levelId":"level-3-r3","levelIndex":2}]""", 2, 0, 0 },
        { """[{"levelId":"level-3-r3","levelIndex":2,"wonAtTicks":1},{"levelId":"level-3-r3","levelIndex":2}]""", 2, 0, 0 },
        { Wins((null, "level-3-r3"), (null, "level-4-r4")), 2, 0, 0 },
        { Wins((null, "level-3-r3"), (null, "level-3-r3")), 1, 1, 0 },
        { Wins((null, "level-3-r3"), (2, "level-3-r3")), 2, 0, 0 },
        { Wins((LevelSave.MostLevels, "level-1000000001-r3"), (LevelSave.MostLevels, "level-1000000001-r4")), 2, 0, 0 },
        { Wins((LevelSave.MostLevels, "level-1000000001-r3"), (LevelSave.MostLevels, "level-1000000001-r3")), 1, 1, 0 },
        { Wins((0, "level-1-r1"), (-7, "level-3-r3"), (0, "level-1-r1"), (3, "level-4-r4")), 2, 2, 1 },
        { """[{"levelId":"level-2-r2","levelIndex":"1"},{"levelId":"level-3-r3","levelIndex":2}]""", 1, 1, 0 },
        { """[{"levelId":"level-3-r3","levelIndex":2},{"levelId":"level-2-r2","levelIndex":1.5}]""", 1, 1, 0 },
        { """[7,{"levelId":"level-3-r3","levelIndex":2},null,"level-4-r4",[],{"levelId":5}]""", 1, 5, 0 },
    };

    [Theory]
    [MemberData(nameof(RecordedWins))]
    public void Recorded_wins_of_levels_that_cannot_exist_or_recorded_twice_are_dropped_and_the_rest_paid_once(
        string recorded, int paid, int dropped, int levelShown)
    {
        using var game = new BackendRig().Started();
        Preferences.SetString("unsettled_wins", recorded);
        game.Restart().Start();
        game.Host.RunSeconds(30);

        game.AssertCoins(StartingCoins + 20 * paid);
        Assert.Equal(dropped, game.Host.Errors.Count(error => error.Contains("is dropped from the list \"unsettled_wins\"")));
        Assert.Equal(levelShown, ActiveSession.Current.DisplayLevelIndex);
        Assert.False(Preferences.HasKey("unsettled_wins"));

        game.Restart().Start();
        game.Host.RunSeconds(30);
        game.AssertCoins(StartingCoins + 20 * paid);
    }

    [Fact]
    public void Recorded_wins_that_cannot_be_read_or_be_true_are_kept_beside_the_list()
    {
        using var game = new BackendRig().Started();
        Preferences.SetString("unsettled_wins", """
            [7, {"levelId":"level-2-r2","levelIndex":"1"}, {"levelId":"level-3-r3","levelIndex":2},
             {"levelId":"level-3-r3","levelIndex":2}, {"levelId":"level-9-r9","levelIndex":-5}]
            """);
        game.Restart().Start();
        game.Host.RunSeconds(30);

        game.AssertCoins(StartingCoins + 20);
        Assert.Equal(
            """[7,{"levelId":"level-2-r2","levelIndex":"1"},{"levelId":"level-9-r9","levelIndex":-5}]""",
            Preferences.GetString("unsettled_wins_damaged"));
    }

    [Fact]
    public void A_list_of_wins_longer_than_a_player_can_have_is_read_at_once_and_keeps_the_newest()
    {
        const int recorded = 20_000, kept = 1000;
        using var game = new BackendRig().Started();
        Preferences.SetString("unsettled_wins", JsonSerializer.Serialize(Enumerable.Range(1, recorded).Select(win =>
            new { levelId = $"level-{win}-r1", levelIndex = win == recorded ? 0 : -1, wonAtTicks = win })));
        game.Restart();

        var reading = Stopwatch.StartNew();
        game.Start();
        Assert.InRange(reading.Elapsed.TotalSeconds, 0, 20);
        Assert.Contains($"holds {recorded} records", Assert.Single(game.Host.Errors));
        Assert.Equal(1, ActiveSession.Current.DisplayLevelIndex);

        game.Host.RunSeconds(300);
        game.AssertCoins(StartingCoins + 20 * kept);
        Assert.Empty(game.Host.Errors.Skip(1));
    }

    [Fact]
    public void A_win_made_while_the_list_is_full_pushes_out_the_oldest()
    {
        const int kept = 1000;
        using var game = new BackendRig().Started();
        Preferences.SetString("unsettled_wins", JsonSerializer.Serialize(Enumerable.Range(1, kept).Select(win =>
            new { levelId = $"level-{win}-r1", wonAtTicks = win })));
        game.Restart();
        game.Tap.Cause(Trouble.Down, "/velmora3d/");
        game.Start();

        Win(game);

        var waiting = JsonSerializer.Deserialize<JsonElement[]>(Preferences.GetString("unsettled_wins"))!;
        Assert.Equal(kept, waiting.Length);
        Assert.Equal("level-2-r1", waiting[0].GetProperty("levelId").GetString());
        Assert.Equal("level-1-r1", waiting[^1].GetProperty("levelId").GetString());
        Assert.Contains("is full", Assert.Single(game.Host.Errors));
    }

    [Fact]
    public void A_waiting_win_whose_claim_was_on_its_way_as_the_game_died_is_paid_once()
    {
        using var game = new BackendRig().Started();
        Preferences.SetString(
            "unsettled_wins", JsonSerializer.Serialize(new[] { new { levelId = "level-1-r1", wonAtTicks = 1 } }));
        game.Restart();
        game.Tap.Cause(Trouble.ReplyLost, "/claim/");
        game.Start();
        game.Host.RunUntil(() => game.Tap.SentTo("/claim/").Any());

        game.Restart().Start();
        game.Host.RunSeconds(60);

        game.AssertCoins(StartingCoins + 20);
    }

    [Fact]
    public void Wins_waiting_at_the_start_are_paid_behind_the_menu()
    {
        using var game = new BackendRig().Started();
        Preferences.SetString("unsettled_wins", JsonSerializer.Serialize(Enumerable.Range(1, 50).Select(win =>
            new { levelId = $"level-{win}-r1", wonAtTicks = win })));
        game.Restart();
        game.Tap.Latency = 0.5;

        game.Start(withinSeconds: 5);
        Assert.True(game.Tap.SentTo("/claim/").Count < 5);

        game.Host.RunSeconds(120);
        game.AssertCoins(StartingCoins + 20 * 50);
    }

    [Fact]
    public void A_win_stored_by_an_older_build_is_paid_without_passing_the_level_shown_now()
    {
        using var game = new BackendRig().Started();
        ActiveSession.Current.SetLevelIndex(1);
        SaveController.Save(forceSave: true, useThreads: false);
        // Those builds saved the level before they wrote the win down, so the save has passed it already.
        Preferences.SetString("unsettled_wins", Wins((null, "level-1-r1")));
        game.Restart().Start();
        game.Host.RunSeconds(30);

        game.AssertCoins(StartingCoins + 20);
        Assert.Equal(1, ActiveSession.Current.DisplayLevelIndex);
    }

    [Fact]
    public void No_token_ticket_or_key_reaches_the_log_or_the_journal()
    {
        using var game = new BackendRig().Started();
        game.Tap.Script("/claim/", new WebResponse(401));
        Win(game);

        var claims = game.Tap.SentTo("/claim/").ConvertAll(sent => sent.Request);
        string?[] secrets =
        [
            .. claims.Select(claim => claim.Headers["Authorization"].Split('.')[^1]),
            Regex.Match(claims[0].BodyText, "\"ticket\":\"(\\w+)\"").Groups[1].Value,
            InitFirebase.FcmToken,
            game.Services.Sdks.Addresses.IpReputationKey,
        ];
        string written = string.Join('\n', game.Host.Logged) + string.Join('\n', game.Services.Journal.Recent);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret ?? "", written));
    }

    private static string Wins(params (int? Level, string Id)[] wins) => JsonSerializer.Serialize(wins.Select(win =>
        win.Level is { } level ? new Dictionary<string, object> { ["levelId"] = win.Id, ["levelIndex"] = level }
            : new Dictionary<string, object> { ["levelId"] = win.Id }));

    private static void Win(BackendRig game)
    {
        Raise(game, LevelStarted);
        Raise(game, LevelCompleted);
    }

    private static void Raise(BackendRig game, LevelScenario scenario, double thenSeconds = 1)
    {
        LevelController.InvokeScenario(scenario);
        game.Host.RunSeconds(thenSeconds);
    }
}
