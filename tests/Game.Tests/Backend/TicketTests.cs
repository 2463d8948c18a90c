/*
 * Plays levels by raising their scenarios and checks that a win is paid 20 coins once, whatever
 * the backend answers. The start of a level asks for a ticket under /puzzle/, and the end of the
 * attempt sends it back under /claim/. A win not settled yet waits in Preferences under
 * "unsettled_wins" and is tried again later or at the next start; records that can't be paid go to
 * "unsettled_wins_damaged". Tests plant a list, call Restart and then Start, and set any trouble
 * between those two calls, because a restart brings a new Tap.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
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
    /// <summary>
    /// The tail is what the claim's body carries after the duration, and coins above 0 also makes
    /// the scripted claim reply say that it was accepted.
    /// </summary>
    [Theory]
    [InlineData(LevelCompleted, "", 20)]
    [InlineData(LevelFailed, ""","streakFailed":true""", 0)]
    [InlineData(LevelQuit, ""","streakFailed":true""", 0)]
    public void An_attempt_is_claimed_once_with_its_ticket_and_its_time(LevelScenario ending, string tail, int coins)
    {
        using var game = new BackendRig().Started();
        // The ticket names another level than the one asked for, to show that the claim repeats
        // the ticket's own levelId.
        game.Tap.Script("/puzzle/", Ok("""{"puzzleId":"p","ticket":"t","levelId":"renamed"}"""));
        game.Tap.Script("/claim/", Ok($$"""{"accepted":{{(coins > 0 ? "true" : "false")}}}"""));
        // A scripted claim pays nothing, so the 20 coins are put in the ledger beforehand. The
        // game shows them when it reads the balance after an accepted claim; after a refused one
        // the coins shown stay as they were.
        game.Services.Server.Bank.Ledger.Post(game.Uid, "win", 20);

        Raise(game, LevelStarted, thenSeconds: 30);
        Raise(game, ending, thenSeconds: 0);
        // Quitting after the attempt has ended must not send a second claim, which the Single
        // below would catch.
        Raise(game, LevelQuit);

        Assert.Equal($"GET /velmora3d/puzzle/{game.Uid}/level-1-r1?streak=False", game.Tap.Requests[0].ToString());
        // The 30 seconds between start and end may be measured a millisecond short, so 29999 is
        // accepted as 30000.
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

        // Each Win runs two seconds and a reply takes four, so the next level starts before the
        // ticket of the one before it has come. Each ticket must still end up with its own
        // attempt.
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
        // With ReplyLost on /claim/ the backend has handled the claim and the game doesn't know
        // it, so the repeated claim must not pay again.
        game.Tap.Cause(trouble, path);
        Win(game);
        // A lost level between the two wins must add nothing: the total is 40, not 60.
        Raise(game, LevelStarted);
        Raise(game, LevelFailed);
        Win(game);
        // Five minutes of trouble let the retries fail many times over before the backend returns.
        game.Host.RunSeconds(300);

        game.Tap.Cause(Trouble.None);
        game.Host.RunSeconds(200);
        game.AssertCoins(StartingCoins + 40);

        game.Restart().Start();
        game.AssertCoins(StartingCoins + 40);
        // Silence after the restart shows that the paid wins have left the stored list; a win left
        // there would ask for a ticket or send a claim again.
        Assert.Empty(game.Tap.SentTo("/velmora3d/"));
    }

    [Fact]
    public void The_next_ticket_shows_that_the_backend_is_back_and_the_missed_win_is_paid_at_once()
    {
        using var game = new BackendRig().Started();
        game.Tap.Cause(Trouble.Down);
        Win(game);
        game.Tap.Cause(Trouble.None);

        // The reply to this ticket request is the sign that the backend answers again, so the
        // missed win is settled on it and does not wait for a later retry.
        Raise(game, LevelStarted);

        game.AssertCoins(StartingCoins + 20);
    }

    [Fact]
    public void Quitting_at_any_frame_after_a_win_neither_loses_nor_doubles_it()
    {
        using var game = new BackendRig().Started();
        // Each pass quits one frame later than the last, so the restart falls at different points
        // between the win, its ticket and its claim. The total grows by 20 a pass: 80 after the
        // pass with 3 frames.
        for (int frames = 0; frames < 10; frames++)
        {
            // No time runs here, so the level can be won before its ticket has arrived.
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
        // Neither answer says that coins were paid, so there is no reason to read the balance.
        Assert.Empty(game.Tap.SentTo("/balance/"));

        // Leaves ample time for a retry to show itself before the claims are counted.
        game.Host.RunSeconds(300);
        Assert.Single(game.Tap.SentTo("/claim/"));
        // A refusal is the backend's last word, and the win is kept aside for a person to look at; a deferral is not.
        Assert.Equal(status == 404, Preferences.GetString("unsettled_wins_damaged").Contains("level-1-r1"));
    }

    [Fact]
    public void A_list_of_wins_written_as_json_in_place_of_its_text_is_read_and_paid()
    {
        using var game = new BackendRig().Started();
        // Stops the game without starting it again, so that the preferences file can be changed on
        // disk while no running game writes to it.
        game.Restart();
        string file = Path.Combine(App.DataPath, Preferences.FileName);
        var preferences = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        // Puts a real JSON array where the game stores a string that contains JSON.
        preferences["unsettled_wins"] = JsonNode.Parse(Wins((2, "level-3-r3"), (3, "level-4-r4")));
        File.WriteAllText(file, preferences.ToJsonString());

        game.Start();
        game.Host.RunSeconds(30);

        game.AssertCoins(StartingCoins + 40);
        Assert.True(game.HasLogged("\"unsettled_wins\" holds JSON in place of text"));
    }

    [Fact]
    public void What_is_set_aside_is_added_to_at_each_start_and_kept_short()
    {
        using var game = new BackendRig().Started();
        // Within the bound of the preferences file, which is kept aside whole when larger.
        string huge = new('x', 5_000_000);
        // Both records are refused: an index of -2 can't be a level, and the second is a bare
        // string. With its two quotes that string is 5,000,002 characters long, and a short note
        // of this length is kept in its place.
        Preferences.SetString("unsettled_wins", $$"""[{"levelId":"level-3-r3","levelIndex":-2},"{{huge}}"]""");
        game.Restart().Start();
        string first = Preferences.GetString("unsettled_wins_damaged");
        Assert.InRange(first.Length, 1, 2 * 1024);
        Assert.Contains("(5000002 characters)", first);

        for (int start = 0; start < 11; start++)
        {
            // The indices run down from -10 without repeating, so that no record is dropped as a
            // copy of another. The last one, from start 10 and win 9, is -119.
            var refused = Enumerable.Range(0, 10).Select(win => ((int?)(-10 - 10 * start - win), "level-3-r3"));
            Preferences.SetString("unsettled_wins", Wins([.. refused]));
            game.Restart().Start();
            // The first list without its closing bracket must stay at the front while there is
            // room. It holds 2 records and each start adds 10: start 8 makes 92, and start 9 would
            // make 102, so the oldest go.
            Assert.StartsWith(start < 9 ? first[..^1] : "[", Preferences.GetString("unsettled_wins_damaged"));
        }

        var setAside = JsonNode.Parse(Preferences.GetString("unsettled_wins_damaged"))!.AsArray();
        // The bound is 100 records, and the newest is at the end.
        Assert.Equal(100, setAside.Count);
        Assert.Equal(-119, (int)setAside[^1]!["levelIndex"]!);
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

    /// <summary>
    /// A status that refuses for good, such as 400 or 404, ends the win; a 409 keeps it here.
    /// </summary>
    [Theory]
    [MemberData(nameof(TicketAnswers))]
    public void A_win_that_the_backend_refused_for_good_is_let_go_and_any_other_answer_keeps_it_for_the_next_start(
        string path, int status, bool isKept)
    {
        using var game = new BackendRig().Started();
        // The scripted reply is given again on each try, so nothing is paid before the restart.
        // The new Tap has no script, and 20 coins then arrive if the win was still waiting.
        game.Tap.Script(path, new WebResponse(status));
        Win(game);
        game.Host.RunSeconds(30);
        game.AssertCoins(StartingCoins);

        game.Restart().Start();
        game.Host.RunSeconds(30);

        game.AssertCoins(StartingCoins + (isKept ? 20 : 0));
    }

    /// <summary>
    /// What is set aside is itself a valid JSON list: text that can't be parsed goes in as a
    /// string, while a lone object or number goes in as it is.
    /// </summary>
    [Theory]
    [InlineData("[{\"levelId\":", "[\"[{\\\"levelId\\\":\"]")]
    [InlineData("{\"levelId\":\"level-1-r1\"}", "[{\"levelId\":\"level-1-r1\"}]")]
    [InlineData("7", "[7]")]
    public void A_damaged_list_of_unsettled_wins_is_set_aside_and_play_goes_on(string damaged, string setAside)
    {
        using var game = new BackendRig().Started();
        Preferences.SetString("unsettled_wins", damaged);
        game.Restart().Start();
        Assert.Contains("\"unsettled_wins\" is damaged", Assert.Single(game.Host.Errors));
        // The damaged text must be gone from this key, so that the next win starts a new list.
        Assert.False(Preferences.HasKey("unsettled_wins"));

        Win(game);

        game.AssertCoins(StartingCoins + 20);
        Assert.Equal(setAside, Preferences.GetString("unsettled_wins_damaged"));
    }

    // Wins written down without a ticket, as when the backend was away. Levels are displayed indices; null is a win stored
    // by an older build, which kept no index. What can't be read or be true is set aside, and a copy is dropped.
    public static TheoryData<string, int, int, int, string> RecordedWins => new()
    {
        { Wins((2, "level-3-r3")), 1, 0, 0, "" },
        { Wins((0, "level-1-r1")), 1, 0, 1, "" },
        { Wins((null, "level-3-r3")), 1, 0, 0, "" },
        { Wins((LevelSave.MostLevels, "level-1000000001-r3")), 1, 0, 0, "" },
        { Wins((-2, "level-3-r3")), 0, 1, 0, """[{"levelId":"level-3-r3","levelIndex":-2}]""" },
        { Wins((int.MinValue, "level-3-r3")), 0, 1, 0, """[{"levelId":"level-3-r3","levelIndex":-2147483648}]""" },
        { Wins((LevelSave.MostLevels + 1, "level-3-r3")), 0, 1, 0, """[{"levelId":"level-3-r3","levelIndex":1000000001}]""" },
        { Wins((int.MaxValue, "level-3-r3")), 0, 1, 0, """[{"levelId":"level-3-r3","levelIndex":2147483647}]""" },
        { Wins((2, "level-3-r3"), (3, "level-4-r4")), 2, 0, 0, "" },
        { Wins((2, "level-3-r3"), (2, "level-3-r3")), 1, 1, 0, "" },
        { Wins((2, "level-3-r3"), (2, "level-3-r9")), 2, 0, 0, "" },
        { """[{"levelId":"level-3-r3","levelIndex":2,"durationMs":9000},{"levelId":"level-3-r3","levelIndex":2}]""",
            2, 0, 0, "" },
        { """[{"levelId":"level-3-r3","levelIndex":2,"wonAtTicks":1},{"levelId":"level-3-r3","levelIndex":2}]""", 2, 0, 0, "" },
        { Wins((null, "level-3-r3"), (null, "level-4-r4")), 2, 0, 0, "" },
        { Wins((null, "level-3-r3"), (null, "level-3-r3")), 1, 1, 0, "" },
        { Wins((null, "level-3-r3"), (2, "level-3-r3")), 2, 0, 0, "" },
        { Wins((LevelSave.MostLevels, "level-1000000001-r3"), (LevelSave.MostLevels, "level-1000000001-r4")), 2, 0, 0, "" },
        { Wins((LevelSave.MostLevels, "level-1000000001-r3"), (LevelSave.MostLevels, "level-1000000001-r3")), 1, 1, 0, "" },
        { Wins((0, "level-1-r1"), (-7, "level-3-r3"), (0, "level-1-r1"), (3, "level-4-r4")), 2, 2, 1,
            """[{"levelId":"level-3-r3","levelIndex":-7}]""" },
        { """[{"levelId":"level-2-r2","levelIndex":"1"},{"levelId":"level-3-r3","levelIndex":2}]""", 1, 1, 0,
            """[{"levelId":"level-2-r2","levelIndex":"1"}]""" },
        { """[{"levelId":"level-3-r3","levelIndex":2},{"levelId":"level-2-r2","levelIndex":1.5}]""", 1, 1, 0,
            """[{"levelId":"level-2-r2","levelIndex":1.5}]""" },
        { """[7,{"levelId":"level-3-r3","levelIndex":2},null,"level-4-r4",[],{"levelId":5}]""", 1, 5, 0,
            """[7,null,"level-4-r4",[],{"levelId":5}]""" },
        // What the backend refuses for good: no level, a level id longer than it takes, a time less than none.
        { """[{},{"levelId":"level-3-r3","levelIndex":2}]""", 1, 1, 0, "[{}]" },
        { $$"""[{"levelId":"{{new string('9', 65)}}"}]""", 0, 1, 0, $$"""[{"levelId":"{{new string('9', 65)}}"}]""" },
        { """[{"levelId":"level-3-r3","durationMs":-1}]""", 0, 1, 0, """[{"levelId":"level-3-r3","durationMs":-1}]""" },
    };

    /// <summary>
    /// A row with index 0, index -7, a copy of the first and index 3 pays 2 wins and drops 2
    /// records. Just the -7 is set aside, because a copy loses nothing. Records count as copies
    /// when they agree in all their fields: a durationMs on one of two makes them two wins.
    /// </summary>
    [Theory]
    [MemberData(nameof(RecordedWins))]
    public void Recorded_wins_that_cannot_be_paid_are_set_aside_copies_dropped_and_the_rest_paid_once(
        string recorded, int paid, int dropped, int levelShown, string setAside)
    {
        using var game = new BackendRig().Started();
        Preferences.SetString("unsettled_wins", recorded);
        game.Restart().Start();
        game.Host.RunSeconds(30);

        game.AssertCoins(StartingCoins + 20 * paid);
        Assert.Equal(dropped, game.Host.Errors.Count(error => error.Contains("from the list \"unsettled_wins\"")));
        // A recorded win moves the level shown on when it is a win of that very level: index 0
        // moves it from 0 to 1, while index 2 is paid and leaves it at 0.
        Assert.Equal(levelShown, ActiveSession.Current.DisplayLevelIndex);
        Assert.False(Preferences.HasKey("unsettled_wins"));
        Assert.Equal(setAside, Preferences.GetString("unsettled_wins_damaged"));

        // A second start must find nothing left to pay.
        game.Restart().Start();
        game.Host.RunSeconds(30);
        game.AssertCoins(StartingCoins + 20 * paid);
    }

    [Fact]
    public void A_list_of_wins_longer_than_a_player_can_have_is_read_at_once_and_keeps_the_newest()
    {
        const int recorded = 20_000, kept = 1000;
        using var game = new BackendRig().Started();
        // The newest win alone has index 0, so the level shown becomes 1 only if the cut kept the
        // end of the list. The others have -1, which is accepted and moves no level.
        Preferences.SetString("unsettled_wins", JsonSerializer.Serialize(Enumerable.Range(1, recorded).Select(win =>
            new { levelId = $"level-{win}-r1", levelIndex = win == recorded ? 0 : -1, wonAtTicks = win })));
        game.Restart();

        // Reading 20,000 records has to fit within the start, hence the tight limit.
        game.Start(withinSeconds: 5);
        Assert.Contains($"holds {recorded} records", Assert.Single(game.Host.Errors));
        Assert.Equal(1, ActiveSession.Current.DisplayLevelIndex);

        game.Host.RunSeconds(300);
        // 1000 wins at 20 coins each, 20,000 coins in all.
        game.AssertCoins(StartingCoins + 20 * kept);
        // The cut is reported once for the whole list, not once for each of the 19,000 records
        // dropped.
        Assert.Empty(game.Host.Errors.Skip(1));
    }

    // Silent, the backend leaves the whole list held by the round that is settling it, and the bound counts it all the same.
    [Theory]
    [InlineData(Trouble.Down, 1000)]
    [InlineData(Trouble.Silent, 1000)]
    [InlineData(Trouble.Down, 999)]
    public void A_win_made_while_the_list_is_full_pushes_out_the_oldest_and_one_that_fills_it_none(
        Trouble trouble, int waitingBefore)
    {
        const int kept = 1000;
        bool isFull = waitingBefore == kept;
        using var game = new BackendRig().Started();
        // The first record is the oldest. With 1000 waiting, the next win pushes out level-1-r1
        // and level-2-r1 becomes the first; with 999 it fills the last place and nothing goes.
        Preferences.SetString("unsettled_wins", JsonSerializer.Serialize(Enumerable.Range(1, waitingBefore).Select(win =>
            new { levelId = $"level-{win}-r1", wonAtTicks = win })));
        game.Restart();
        // Set after Restart and before Start, so that the first request of the new run already
        // meets the trouble.
        game.Tap.Cause(trouble, "/velmora3d/");
        game.Start();
        // Once a ticket has been asked for, a round of settling is under way, and the new win
        // arrives in the middle of it.
        game.Host.RunUntil(() => game.Tap.SentTo("/puzzle/").Count > 0);

        Win(game);

        var waiting = JsonSerializer.Deserialize<JsonElement[]>(Preferences.GetString("unsettled_wins"))!;
        Assert.Equal(kept, waiting.Length);
        Assert.Equal(isFull ? "level-2-r1" : "level-1-r1", waiting[0].GetProperty("levelId").GetString());
        // The win just made is also on level 1, so this id at the end is the new record and not
        // the old first one.
        Assert.Equal("level-1-r1", waiting[^1].GetProperty("levelId").GetString());
        Assert.Equal(isFull ? 1 : 0, game.Host.Errors.Count(error => error.Contains("is full")));
        Assert.Equal(isFull ? 1 : 0, game.Host.Errors.Count);
    }

    [Fact]
    public void A_waiting_win_whose_claim_was_on_its_way_as_the_game_died_is_paid_once()
    {
        using var game = new BackendRig().Started();
        Preferences.SetString(
            "unsettled_wins", JsonSerializer.Serialize(new[] { new { levelId = "level-1-r1", wonAtTicks = 1 } }));
        game.Restart();
        // The backend pays on this claim, but the game never hears of it and must keep the win on
        // its list.
        game.Tap.Cause(Trouble.ReplyLost, "/claim/");
        game.Start();
        // Stops as soon as the claim has been sent, so the game ends between the payment and any
        // record of it.
        game.Host.RunUntil(() => game.Tap.SentTo("/claim/").Any());

        game.Restart().Start();
        game.Host.RunSeconds(60);

        // Whatever is sent again after the restart must not pay a second time: 20 coins, not 40.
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

        // Each of the fifty asks for its ticket first, half a second apiece: the menu is there long before the first claim.
        game.Start(withinSeconds: 5);
        Assert.Empty(game.Tap.SentTo("/claim/"));

        // Fifty tickets and fifty claims at half a second each take 50 seconds one after another,
        // so two minutes are enough for all of them.
        game.Host.RunSeconds(120);
        game.AssertCoins(StartingCoins + 20 * 50);
    }

    [Fact]
    public void A_win_stored_by_an_older_build_is_paid_without_passing_the_level_shown_now()
    {
        using var game = new BackendRig().Started();
        // The level shown is already 1 when the win of the first level is found. Without an index
        // the record can't tell whether it has been passed, so paying it must leave the level at 1
        // and not move it to 2.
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
        // A refused claim takes the game through its failure messages, where a token or ticket
        // could slip into the text.
        game.Tap.Script("/claim/", new WebResponse(401));
        Win(game);

        var claims = game.Tap.SentTo("/claim/").ConvertAll(sent => sent.Request);
        // Of each Authorization header just the part after the last dot is looked for, and the
        // ticket is cut out of the body of the first claim.
        string?[] secrets =
        [
            .. claims.Select(claim => claim.Headers["Authorization"].Split('.')[^1]),
            Regex.Match(claims[0].BodyText, "\"ticket\":\"(\\w+)\"").Groups[1].Value,
            InitFirebase.FcmToken,
            game.Services.Sdks.Addresses.IpReputationKey,
        ];
        // Log and journal are joined into one text, so each secret needs a single search.
        string written = string.Join('\n', game.Host.Logged) + string.Join('\n', game.Services.Journal.Recent);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret ?? "", written));
    }

    // Every line that tells of a waiting record: damaged, refused on reading, refused by the backend, a copy, pushed out by
    // the bound, and a ticket's reply that the game can't use.
    [Fact]
    public void No_ticket_or_store_token_of_a_waiting_record_reaches_the_log()
    {
        using var game = new BackendRig().Started();
        // Seven different values, so that a failing check points to the kind of record that gave
        // its secret away.
        string[] secrets = [.. Enumerable.Range(1, 7).Select(n => $"s3cret{n}{new string('q', 20)}")];
        // The first win has an index that can't exist, the second has one that is not a number,
        // and the last two are copies of each other.
        Preferences.SetString("unsettled_wins", JsonSerializer.Serialize(new object[]
        {
            new { levelId = "level-1-r1", ticket = secrets[0], puzzleId = "p1", levelIndex = -5 },
            new { levelId = "level-1-r1", ticket = secrets[1], puzzleId = "p2", levelIndex = "x" },
            new { levelId = "level-1-r1", ticket = secrets[2], puzzleId = "p3", wonAtTicks = 3 },
            new { levelId = "level-1-r1", ticket = secrets[2], puzzleId = "p3", wonAtTicks = 3 },
        }));
        Preferences.SetString("unverified_purchases", JsonSerializer.Serialize(new object[]
        {
            new { packageName = "a", productId = "starter.pack", token = secrets[3], userId = "" },
            new { packageName = "a", productId = "starter.pack", token = secrets[4], userId = game.Uid },
        }));
        game.Restart();
        game.Tap.Script("/puzzle/", Ok($$"""{"puzzleId":"","ticket":"{{secrets[5]}}"}"""));
        game.Start();
        Raise(game, LevelStarted, thenSeconds: 30);
        // Gathered before the next restart and added to afterwards, so that the checks cover the
        // messages of both runs.
        var written = Written(game);

        // A full list of 1000 makes the next win push one out. All of them carry the last secret,
        // so it is at risk whichever record goes.
        Preferences.SetString("unsettled_wins", JsonSerializer.Serialize(Enumerable.Range(1, 1000).Select(win =>
            new { levelId = $"level-{win}-r1", ticket = secrets[6], puzzleId = $"p{win}", wonAtTicks = win })));
        game.Restart();
        game.Tap.Cause(Trouble.Down, "/velmora3d/");
        game.Start();
        Win(game);
        written.AddRange(Written(game));

        // Each of these messages must really have been written. Otherwise the check for secrets
        // would also pass for a game that never reached the branch in question.
        Assert.All(
            ["is full", "recorded twice", "can't be read", "cannot exist", "lacks its package", "refused a starter pack for good",
                "refused a recorded win for good", "Unexpected issue payload"],
            line => Assert.Contains(written, entry => entry.Contains(line)));
        Assert.All(secrets, secret => Assert.DoesNotContain(written, entry => entry.Contains(secret)));
    }

    /// <summary>
    /// Takes the messages of every level together with the journal, as a new list that the caller
    /// may add to.
    /// </summary>
    private static List<string> Written(BackendRig game) =>
        [.. game.Host.Logged.Select(entry => entry.Message), .. game.Services.Journal.Recent];

    /// <summary>
    /// Builds the stored form of a list of wins. A null level leaves levelIndex out altogether and
    /// doesn't write it as null: (null, "level-3-r3") becomes [{"levelId":"level-3-r3"}].
    /// </summary>
    private static string Wins(params (int? Level, string Id)[] wins) => JsonSerializer.Serialize(wins.Select(win =>
        win.Level is { } level ? new Dictionary<string, object> { ["levelId"] = win.Id, ["levelIndex"] = level }
            : new Dictionary<string, object> { ["levelId"] = win.Id }));

    /// <summary>
    /// Runs two seconds in all, one after each scenario. With a quick backend that is time for the
    /// ticket and the claim; under latency or trouble the win is still open on return.
    /// </summary>
    private static void Win(BackendRig game)
    {
        Raise(game, LevelStarted);
        Raise(game, LevelCompleted);
    }

    /// <summary>
    /// The scenario is raised first and the game runs afterwards. With thenSeconds at 0 the call
    /// itself runs no game time, so the caller can raise the next scenario or quit before any reply
    /// is handled.
    /// </summary>
    private static void Raise(BackendRig game, LevelScenario scenario, double thenSeconds = 1)
    {
        LevelController.InvokeScenario(scenario);
        game.Host.RunSeconds(thenSeconds);
    }
}
