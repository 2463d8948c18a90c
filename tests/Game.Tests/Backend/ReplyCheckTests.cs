/*
 * Feeds scripted replies to the wallet, daily reward, puzzle and purchase requests, and checks
 * what the game then believes, keeps and logs. Most tests start a rig, which clears the start-up
 * requests, script a reply for a part of the URL, and drive the bridge or a level event until it
 * is handled. A refused reply must leave the coins, times and daily status as they were, and text
 * from the backend must reach the log as one escaped, shortened line. The purchase test runs the
 * whole game instead, since it buys through the store.
 */
using Tavrin.Game.Backend.Requests;
using Tavrin.Game.Monetization.Purchases;
using Tavrin.Game.Puzzle;
using Tavrin.Playtest.Driving;
using static Tavrin.Game.Tests.Backend.BackendRig;

namespace Tavrin.Game.Tests.Backend;

/// <summary>A reply that is unreadable or can't be true fails like no reply at all, and what the game knew stays.</summary>
public sealed class ReplyCheckTests
{
    /// <summary>What System.Text.Json says of a member of the wrong type or out of its range.</summary>
    private const string Unreadable = "The JSON value could not be converted";

    /// <summary>
    /// Three kinds of bad reply: numbers that parse but are negative, members of the wrong type or
    /// beyond an int (2147483648 is one too many), and a payload or balances that are missing. An
    /// omitted balance reads as 0, which is why the third row reports soft=0.
    /// </summary>
    [Theory]
    [InlineData("""{"exists":true,"balances":{"soft":-1,"hard":0}}""", "Impossible balances in payload: soft=-1, hard=0.")]
    [InlineData("""{"exists":true,"balances":{"soft":7,"hard":-1}}""", "Impossible balances in payload: soft=7, hard=-1.")]
    [InlineData("""{"exists":false,"balances":{"hard":-2147483648}}""", "Impossible balances in payload: soft=0, hard=-2147")]
    [InlineData("""{"exists":true,"balances":{"soft":"7"}}""", Unreadable)]
    [InlineData("""{"exists":true,"balances":{"soft":2147483648}}""", Unreadable)]
    [InlineData("""{"exists":true,"balances":{"soft":7.5}}""", Unreadable)]
    [InlineData("""{"exists":true,"balances":{"hard":1e400}}""", Unreadable)]
    [InlineData("""{"exists":true,"balances":7}""", Unreadable)]
    [InlineData("""{"exists":"yes","balances":{"soft":7}}""", Unreadable)]
    [InlineData("""{"exists":true,"balances":{"soft":7},"serverTime":"now"}""", Unreadable)]
    [InlineData("[]", Unreadable)]
    [InlineData("null", "Bad wallet payload.")]
    [InlineData("""{"exists":true,"balances":null}""", "Missing balances in payload.")]
    public void A_wallet_that_cannot_be_true_is_refused_five_times_and_the_coins_stay(string wallet, string reason)
    {
        using var game = new BackendRig().Started();
        string serverTime = Preferences.GetString("ServerTime");
        // Puts a server time behind the balances wherever they close the document, so that
        // "hard":0}} becomes "hard":0},"serverTime":1234}. A refused wallet then carries a time
        // that must not be stored either.
        game.Tap.Script("/balance", Ok(wallet.Replace("}}", "},\"serverTime\":1234}")));

        var error = Assert.Throws<BackendException>(() => game.Host.Await(Bridge.WaitForGrant(game.Uid)));

        // Only the start is compared, because the parser adds the place of the error after its
        // message.
        Assert.StartsWith("GetBalances failed after 5 attempts: " + reason, error.Message);
        Assert.Equal((5, StartingCoins, 0), (game.Tap.Requests.Count, Coins, Bridge.CurrentBalances.hard));
        Assert.Equal(serverTime, Preferences.GetString("ServerTime"));
        // One row says that the wallet does not exist, but its balances are refused first, so no
        // creation is asked for.
        Assert.Empty(game.Tap.SentTo("/create"));
    }

    /// <summary>
    /// Omitted balances count as 0, int.MaxValue is still allowed, and any status up to 299 is a
    /// success. The server time is a floating-point number, so 1e30 is taken and stored as 1E+30,
    /// while a missing one is stored as 0. Members that the game doesn't know, such as "more", are
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData(200, """{"exists":true,"balances":{},"serverTime":1.7e9}""", 0, 0, "1700000000")]
    [InlineData(299, """{"exists":true,"balances":{"soft":2147483647,"hard":2147483647}}""", 2147483647, 2147483647, "0")]
    [InlineData(201, """{"exists":true,"balances":{"soft":0,"hard":3},"serverTime":1e30,"more":[1]}""", 0, 3, "1E+30")]
    public void A_wallet_at_the_edges_of_its_range_is_believed(int status, string wallet, int soft, int hard, string serverTime)
    {
        using var game = new BackendRig().Started();
        game.Tap.Script("/balance", new WebResponse(status, wallet));

        game.Host.Await(Bridge.WaitForGrant(game.Uid));

        Assert.Equal((soft, soft, hard), (Coins, Bridge.CurrentBalances.soft, Bridge.CurrentBalances.hard));
        Assert.Equal(serverTime, Preferences.GetString("ServerTime"));
        // A single request shows that the reply was accepted at the first attempt.
        Assert.Single(game.Tap.Requests);
    }

    /// <summary>
    /// The creation reply goes through the same balance checks as the wallet, but its missing parts
    /// have messages of their own.
    /// </summary>
    [Theory]
    [InlineData("""{"balances":{"soft":-1,"hard":0}}""", "Impossible balances in payload: soft=-1, hard=0.")]
    [InlineData("""{"balances":{"soft":0,"hard":-1}}""", "Impossible balances in payload: soft=0, hard=-1.")]
    [InlineData("""{"balances":{"soft":"0"}}""", Unreadable)]
    [InlineData("""{"balances":{},"createdAt":"soon"}""", Unreadable)]
    [InlineData("""{"created":true}""", "CreateUser missing balances.")]
    [InlineData("", "Bad create-user payload.")]
    public void A_new_wallet_that_cannot_be_true_is_refused_and_the_install_time_stays(string created, string reason)
    {
        using var game = new BackendRig().Started();
        string installed = Preferences.GetString("InstallTime");
        // A wallet that doesn't exist, with balances that pass the checks, sends the bridge on to
        // the creation request.
        game.Tap.Script("/balance", Ok("""{"exists":false,"balances":{}}"""));
        game.Tap.Script("/create", Ok(created));

        var error = Assert.Throws<BackendException>(() => game.Host.Await(Bridge.WaitForGrant(game.Uid)));

        // The failure is wrapped twice: creation gives up after its own five attempts, and that
        // error then counts as one failed attempt of the wallet read.
        Assert.StartsWith("GetBalances failed after 5 attempts: CreateUser failed after 5 attempts: " + reason, error.Message);
        // Five creation attempts inside each of five wallet attempts make 25.
        Assert.Equal((25, StartingCoins), (game.Tap.SentTo("/create").Count, Coins));
        Assert.Equal(installed, Preferences.GetString("InstallTime"));
    }

    [Fact]
    public void A_new_wallet_is_believed_and_its_creation_time_kept()
    {
        using var game = new BackendRig().Started();
        game.Tap.Script("/balance", Ok("""{"exists":false,"balances":{}}"""));
        game.Tap.Script("/create", Ok("""{"balances":{"soft":9,"hard":1},"createdAt":1.7e9}"""));

        game.Host.Await(Bridge.WaitForGrant(game.Uid));

        Assert.Equal((9, 1), (Coins, Bridge.CurrentBalances.hard));
        // The creation time serves as both the install time and the server time, replacing what
        // the start had stored.
        Assert.Equal(("1700000000", "1700000000"), (Preferences.GetString("InstallTime"), Preferences.GetString("ServerTime")));
    }

    /// <summary>
    /// A cycle needs at least one day, and the days done must lie between 0 and its length. The
    /// length is checked first, so -8 days of -7 is reported as a bad cycle. Rewards may not be
    /// negative, whether pending or just awarded. The next claim time is an integer, so 1e30 is
    /// unreadable here although the wallet's server time takes it.
    /// </summary>
    [Theory]
    [InlineData("""{"cycleDays":0}""", "Impossible daily status: a cycle of 0 days.")]
    [InlineData("""{"cycleDays":-7,"daysCompletedInCycle":-8}""", "Impossible daily status: a cycle of -7 days.")]
    [InlineData("""{"cycleDays":7,"daysCompletedInCycle":-1}""", "Impossible daily status: -1 days done of a cycle of 7.")]
    [InlineData("""{"cycleDays":7,"daysCompletedInCycle":8}""", "Impossible daily status: 8 days done of a cycle of 7.")]
    [InlineData("""{"cycleDays":7,"pendingReward":{"day":1,"coins":-1}}""", "Impossible daily status: a negative reward.")]
    [InlineData("""{"cycleDays":7,"claimed":true,"coinsAwardedNow":-1}""", "Impossible daily status: a negative reward.")]
    [InlineData("""{"cycleDays":"7"}""", Unreadable)]
    [InlineData("""{"cycleDays":7,"claimAvailable":"true"}""", Unreadable)]
    [InlineData("""{"cycleDays":7,"nextClaimAt":1e30}""", Unreadable)]
    [InlineData("""{"cycleDays":7,"pendingReward":{"coins":2147483648}}""", Unreadable)]
    [InlineData("", "Daily status payload missing.")]
    public void A_daily_status_that_cannot_be_true_is_refused_three_times_and_the_last_one_stays(string status, string reason)
    {
        using var game = new BackendRig().Started();
        // A good status first, so that there is something for the bad replies to overwrite.
        var before = game.Host.Await(Bridge.CheckDaily());
        game.Tap.Script("/daily-rewards/", Ok(status));

        // The caller gets null for the failed check, while the bridge goes on holding the earlier
        // status.
        Assert.Null(game.Host.Await(Bridge.CheckDaily()));

        Assert.Same(before, Bridge.LatestDailyStatus);
        Assert.Equal(1 + 3, game.Tap.SentTo("/daily-rewards/").Count);
        Assert.True(game.HasLogged("[daily] Status failed: Daily status failed after 3 attempts: " + reason));
    }

    /// <summary>
    /// The shortest cycle is one day, a finished one has all its days done, and the largest int and
    /// long still fit. A null pending reward is allowed, and the claimed day is not held against
    /// the cycle, so 99 passes in a cycle of 7.
    /// </summary>
    [Theory]
    [InlineData("""{"cycleDays":1}""")]
    [InlineData("""{"cycleDays":7,"daysCompletedInCycle":0,"pendingReward":{"coins":0},"coinsAwardedNow":0}""")]
    [InlineData("""{"cycleDays":7,"daysCompletedInCycle":7,"pendingReward":null,"claimedDay":99}""")]
    [InlineData("""{"cycleDays":2147483647,"daysCompletedInCycle":2147483647,"nextClaimAt":9223372036854775807}""")]
    public void A_daily_status_at_the_edges_of_its_range_is_believed(string status)
    {
        using var game = new BackendRig().Started();
        game.Tap.Script("/daily-rewards/", Ok(status));

        Assert.NotNull(game.Host.Await(Bridge.CheckDaily()));

        Assert.Single(game.Tap.SentTo("/daily-rewards/"));
    }

    [Fact]
    public void A_daily_reply_reaches_the_log_as_one_short_line_and_a_wallet_reply_not_at_all()
    {
        using var game = new BackendRig().Started();
        // Whitespace between members may be any line break, and the backend's own text may say anything.
        string status = "{\"cycleDays\":7,\r\n\"error\":\"ERROR: forged " + new string('x', 300) + "\"}";
        game.Tap.Script("/daily-rewards/", Ok(status));
        // Marks where the log stands, so that lines from the start-up can't be mistaken for these
        // replies.
        int before = game.Host.Logged.Count;

        game.Host.Await(Bridge.CheckDaily());
        // Reads the wallet as well, so that its reply would show up in the log if it were written
        // there.
        game.Host.Await(Bridge.WaitForGrant(game.Uid));

        Assert.NotNull(Bridge.LatestDailyStatus);
        var logged = game.Host.Logged.Skip(before).Select(entry => entry.Message).ToList();
        // The log keeps the first 200 characters of the reply: 40 up to the filler, then 160 of
        // its 300. They are counted before escaping, so each half of the line break counts as one
        // although it is written as six. The length at the end is that of the whole reply, 342.
        Assert.Equal(
            @"{""cycleDays"":7,\u000d\u000a""error"":""ERROR: forged " + new string('x', 160)
                + $"... ({status.Length} characters)",
            Assert.Single(logged, line => line.Contains("cycleDays")));
        Assert.DoesNotContain(logged, line => line.Contains("balances"));
    }

    /// <summary>
    /// An empty or missing id or ticket parses but is turned down as unexpected, while a member of
    /// the wrong type fails in the parser and is logged as an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"puzzleId":"","ticket":"t"}""", "Unexpected issue payload")]
    [InlineData("""{"puzzleId":"p","ticket":""}""", "Unexpected issue payload")]
    [InlineData("""{"ticket":"t"}""", "Unexpected issue payload")]
    [InlineData("""{"puzzleId":"p"}""", "Unexpected issue payload")]
    [InlineData("", "Unexpected issue payload")]
    [InlineData("""{"puzzleId":5,"ticket":"t"}""", "Issue exception")]
    [InlineData("""{"puzzleId":"p","ticket":"t","streakCandidate":"yes"}""", "Issue exception")]
    public void A_ticket_without_its_id_or_its_text_is_never_claimed(string issued, string warning)
    {
        using var game = new BackendRig().Started();
        game.Tap.Script("/puzzle/", Ok(issued));

        // Starting a level asks for the ticket, and the second that follows lets the reply arrive
        // before the level is completed, which is when a claim would go out.
        LevelController.InvokeScenario(LevelScenario.LevelStarted);
        game.Host.RunSeconds(1);
        LevelController.InvokeScenario(LevelScenario.LevelCompleted);
        game.Host.RunSeconds(1);

        Assert.Empty(game.Tap.SentTo("/claim/"));
        Assert.True(game.HasLogged("[puzzle] " + warning));
    }

    [Fact]
    public void A_ticket_whose_ids_say_anything_is_claimed_as_it_came_and_logged_as_one_line()
    {
        using var game = new BackendRig().Started();
        // In this raw string the escapes belong to the JSON, so parsing turns them into a real
        // line break and a real line separator inside the ids.
        game.Tap.Script("/puzzle/", Ok("""{"puzzleId":"p\nERROR: forged","ticket":"t","levelId":"l\u2028ERROR: forged"}"""));
        game.Tap.Script("/claim/", Ok("""{"accepted":true}"""));

        LevelController.InvokeScenario(LevelScenario.LevelStarted);
        game.Host.RunSeconds(1);
        LevelController.InvokeScenario(LevelScenario.LevelCompleted);
        game.Host.RunSeconds(1);

        // The claim gives the ids back unchanged, escaped again by the JSON writer, and sends the
        // missing issue time as null.
        Assert.StartsWith(
            """{"puzzleId":"p\nERROR: forged","ticket":"t","issued_at":null,"levelId":"l\u2028ERROR: forged",""",
            Assert.Single(game.Tap.SentTo("/claim/")).Request.BodyText);
        Assert.True(game.HasLogged(@"[puzzle] Issued puzzle p\u000aERROR: forged for l\u2028ERROR: forged"));
        Assert.True(game.HasLogged(@"[puzzle] Claim accepted for l\u2028ERROR: forged, coins=0"));
        Assert.DoesNotContain(game.Host.Logged, entry => entry.Message.Contains("\nERROR") || entry.Message.Contains("\u2028"));
    }

    /// <summary>
    /// All three statuses must end in the same kind of message, with the status in brackets.
    /// </summary>
    [Theory]
    [InlineData(500)]
    [InlineData(400)]
    [InlineData(0)]
    public void A_refused_purchase_is_logged_and_reported_as_one_short_line_that_forges_nothing(int status)
    {
        // The text is 5019 characters long, with 19 before the filler, so the cut falls inside the
        // filler and both kinds of line break stay in the excerpt.
        string flood = $"bad\r\nERROR: forged\u2028{new string('x', 5000)}";
        using var game = new GameDriver().WaitForStartup().OpenStore();
        // The tap goes on only after start-up, and the script must be in place before the purchase
        // asks for verification.
        var tap = new BackendTap(game.Host);
        tap.Script("/google/verify", new WebResponse(status, flood));

        game.Buy(ProductKeyType.GoldSmall);
        game.Host.RunSeconds(2);

        // A verbatim string, so these are the backslashes and digits that the log shows, not the
        // characters they stand for.
        string excerpt = @"bad\u000d\u000aERROR: forged\u2028xx";
        var failure = Assert.Single(game.Host.Errors, error => error.Contains("Purchase failed"));
        Assert.Contains($"Purchase failed [{status}]: {excerpt}", failure);
        Assert.EndsWith($"... ({flood.Length} characters)", failure);
        // The same excerpt goes out a second time as a non-fatal report, which must be escaped as
        // well.
        var report = Assert.Single(game.Services.Journal.Recent, line => line.StartsWith("non-fatal"));
        Assert.Contains(excerpt, report);
        Assert.DoesNotContain("\nERROR: forged", report);
    }
}
