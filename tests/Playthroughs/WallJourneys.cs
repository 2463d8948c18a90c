/*
 * Opens the offerwall and the survey wall from the menu, finishes tasks on them and checks that
 * the pay arrives once and the menu is usable again. Most tests tap through the pages as a player
 * would; others call the wall addresses directly or put their own replies in place through
 * Network.Intercept. An intercept that returns null passes the request on, so a test can replace
 * one service and keep the rest working. CloseWall and EverythingWritten do the shared checks:
 * back at the menu, and what was written to log and journal.
 */
using System.Text.Json;
using Tavrin.Game.Progression.Currencies;
using Tavrin.LocalServices.Walls;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playthroughs;

/// <summary>Earning coins on the offerwall and the survey wall, and always getting back to the menu.</summary>
public sealed class WallJourneys
{
    private const int StartingCoins = 500;

    private static int Coins => CurrencyController.Get(CurrencyType.Coins);

    /// <summary>
    /// The first tap opens the wall, the second picks the task and the rest complete it; xUnit
    /// gathers the trailing strings into the array.
    /// </summary>
    [Theory]
    [InlineData(0, 50, "offerwal_button_click", "Offers", "Tick-Tock Tea", "Forest mint", "Pour the tea")]
    [InlineData(1, 50, "offerwal_button_click", "Offers", "Tick-Tock Tea", "Forest mint", "Pour the tea")]
    [InlineData(0, 40, "survey_complete", "Surveys", "Puzzle habits", "On a break", "A quick win")]
    public void A_finished_task_pays_once_even_over_a_restart(int selector, int pay, string reported, params string[] taps)
    {
        using var game = new GameDriver($$"""{ "remoteConfig": { "offerwall_selector": {{selector}} } }""").WaitForStartup();
        Array.ForEach(taps, button => game.Tap(button));
        Assert.Equal(selector == 1, GameDriver.Shows("Sample Offerwall"));
        Assert.False(GameDriver.CanTap("Play"));
        CloseWall(game);

        Assert.Equal(StartingCoins + pay, Coins);
        Assert.Single(game.Services.Journal.Recent, "analytics " + reported);

        game.Restart();
        game.WaitForStartup().Tap(taps[0]);
        // After the restart the task has to be listed as done and its card no longer tappable, so
        // it cannot be finished twice.
        game.Host.RunUntil(() => GameDriver.Shows("Done"));
        Assert.False(GameDriver.CanTap(taps[1]));
        CloseWall(game);

        // Checked after a second visit: 500 + 50 must still be 550, both locally and on the
        // server.
        Assert.Equal((StartingCoins + pay, StartingCoins + pay), (Coins, game.Services.CoinsOnServer));
        Assert.DoesNotContain(game.Host.Logged, entry => entry.Message.StartsWith("Transaction", StringComparison.Ordinal));
        Assert.Empty(game.Host.Errors);
    }

    [Theory]
    [InlineData("allow_offerwall", "Offers", "Surveys")]
    [InlineData("allow_survey", "Surveys", "Offers")]
    public void A_remote_switch_takes_away_its_own_button_only(string key, string gone, string kept)
    {
        using var game = new GameDriver($$"""{ "remoteConfig": { "{{key}}": false } }""").WaitForStartup();
        game.Host.RunSeconds(1);

        Assert.Equal((false, true), (GameDriver.CanTap(gone), GameDriver.CanTap(kept)));
    }

    [Theory]
    [InlineData("Offers", """{ "remoteConfig": { "offerwall_selector": 2 } }""", "analytics offerwal_button_click")]
    [InlineData("Surveys", """{ "surveyWall": { "secureHash": "" } }""", "missing configuration values.")]
    [InlineData("Offers", null, "The offerwall could not be opened.")]
    [InlineData("Surveys", null, "Survey webview is not assigned.")]
    public void A_wall_that_cannot_open_leaves_the_menu_usable(string button, string? settings, string trace)
    {
        using var game = new GameDriver(settings).WaitForStartup();
        // Null settings do double duty: those rows keep the default configuration and take the web
        // view away instead.
        game.Services.WebViews.IsAvailable = settings is not null;

        game.Tap(button);
        game.Host.RunSeconds(1);

        Assert.True(GameDriver.CanTap("Play"));
        Assert.Contains(trace, EverythingWritten(game));
    }

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void A_slow_vpn_check_opens_the_offerwall_once_and_never_on_a_vpn_or_over_a_level(bool isVpn, bool leaves, int opened)
    {
        using var game = new GameDriver().WaitForStartup();
        var verdict = new TaskCompletionSource<WebResponse>();
        // Set only after start-up, so the check made there has passed and just the one behind the
        // button is held back.
        game.Host.Network.Intercept = request => request.Url.Contains("/api/") ? verdict.Task : null;
        // Both taps fall while the verdict is pending; the first row expects a single opening from
        // them.
        game.Tap("Offers");
        game.Tap("Offers");
        if (leaves)
            game.EnterLevel();

        // Leaving for a level comes before the verdict, so a favourable answer arrives when the
        // menu is gone and must be dropped.
        verdict.SetResult(new WebResponse(200, JsonSerializer.Serialize(new { security = new { vpn = isVpn } })));
        game.Host.RunSeconds(1);

        Assert.Equal(opened, game.Services.Journal.Recent.Count(line => line == "analytics offerwal_button_click"));
        Assert.Equal(opened == 1, GameDriver.Shows("Sample offers"));
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void A_survey_provider_that_fails_to_start_takes_its_button_with_it()
    {
        using var game = new GameDriver();
        // Set before start-up, because that is when the provider is initialised.
        game.Services.Surveys.IsFailing = true;
        game.WaitForStartup().Host.RunSeconds(1);

        Assert.False(GameDriver.CanTap("Surveys"));
        Assert.StartsWith("Failed to initialize", Assert.Single(game.Host.Errors));
    }

    [Theory]
    [InlineData("Offers", "tea", 50, "Back to the game")]
    [InlineData("Surveys", "habits", 40, null)]
    public void A_task_done_in_the_browser_pays_once_and_the_player_gets_back(string wall, string task, int pay, string? wayBack)
    {
        using var game = new GameDriver("""
            { "offerwall": { "useExternalDeviceBrowser": true }, "surveyWall": { "useExternalDeviceBrowser": true } }
            """).WaitForStartup();
        List<Uri> opened = [];
        App.UrlOpened += opened.Add;
        game.Tap(wall);
        game.Host.RunUntil(() => opened.Count == 1);
        App.SetFocus(false);

        // Rebuilds the address of the task's last page: the path gets the task and step 2, and the
        // query, if there is one, goes back to the end.
        string lastPage = $"{opened[0].GetLeftPart(UriPartial.Path)}/{task}/2{opened[0].Query}";
        // An address with a query is spoilt by one extra character at its end; one without has the
        // player's id swapped for another. Both must be refused with 403.
        string forged = lastPage.Contains('?') ? lastPage + "0" : lastPage.Replace(game.Services.SignIn.UserId, "stranger");
        Assert.Equal(403, Browse(forged).Status);
        Assert.Contains("<h1>All done!</h1>", Browse(lastPage).Text);
        // Loading the last page again still answers 200 but must not pay again, which the balance
        // below confirms.
        Assert.Equal(200, Browse(lastPage).Status);
        // Without a link back, the player returns by switching apps, which the game notices only
        // as regained focus.
        if (wayBack is null)
            App.SetFocus(true);
        else
            game.Tap(wayBack);
        game.Host.RunSeconds(2);

        Assert.True(GameDriver.CanTap("Play"));
        Assert.Equal(StartingCoins + pay, Coins);

        WebResponse Browse(string address) => game.Host.Network.Deliver(WebRequest.Get(address));
    }

    [Theory]
    [InlineData("/offers/sample/{0}/tea/2")]
    [InlineData("/offers/sdk/{0}/tea/2")]
    [InlineData("/private/{1}/offers/sample/{0}/tea/2")]
    [InlineData("/surveys/sample/{0}/habits/2?signature={1}")]
    public void A_stranger_who_read_the_player_id_in_the_log_earns_nothing_on_the_walls(string forged)
    {
        using var game = new GameDriver().WaitForStartup();
        string player = game.Services.SignIn.UserId;
        // Confirms the premise that the id can be read in the log; the forged addresses are built
        // from it.
        Assert.Contains(game.Host.Logged, entry => entry.Message == "Guest Id: " + player);

        // Signed as a copy of the game with nothing but its shipped files would sign.
        string address = game.Services.Server.Address + string.Format(forged, player, WallAccess.Sign(player, "sample-secure-hash"));
        var reply = game.Host.Network.Deliver(WebRequest.Get(address));

        Assert.InRange(reply.Status, 403, 404);
        Assert.Equal(StartingCoins, game.Services.CoinsOnServer);
    }

    /// <summary>
    /// The rows range from a server error and text that is not JSON to valid JSON with unusable
    /// parts, such as a null card or a number where the unpaid list belongs.
    /// </summary>
    [Theory]
    [InlineData(500, "")]
    [InlineData(200, "<html>")]
    [InlineData(200, "null")]
    [InlineData(200, """{"Icon":"../logo/logo","Title":"","Text":"","Cards":[],"Links":[],"Notice":""}""")]
    [InlineData(200, """{"Icon":"coin","Title":"","Text":"","Cards":[null],"Links":[],"Notice":"","Unpaid":7}""")]
    public void A_malformed_reply_is_logged_without_secrets_and_changes_nothing(int status, string body)
    {
        const string Secret = "very-secret";
        using var game = new GameDriver($$"""{ "surveyWall": { "secureHash": "{{Secret}}" } }""");
        AnswerSurveys(game, new WebResponse(status, body));
        game.WaitForStartup().Tap("Surveys");
        game.Host.RunUntil(() => GameDriver.CanTap("Try again"));

        // Lifting the intercept brings the local service back, so the same button must now load
        // the real page without a restart.
        game.Host.Network.Intercept = null;
        game.Tap("Try again");
        game.Host.RunUntil(() => GameDriver.CanTap("Puzzle habits"));
        CloseWall(game);

        string written = EverythingWritten(game);
        Assert.Contains("RequestSurveyUpdate exception: ", written);
        Assert.Contains("A page could not be shown", written);
        Assert.Contains("Surveys received.", written);
        Assert.DoesNotContain(Secret, written);
        // The signature derived from the secret is searched for too, since it would open the wall
        // just as well.
        Assert.DoesNotContain(WallAccess.Sign(game.Services.SignIn.UserId, Secret), written);
        Assert.Equal(StartingCoins, Coins);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void A_link_to_anything_but_the_web_is_not_followed()
    {
        using var game = new GameDriver().WaitForStartup();
        AnswerSurveys(game, new WebResponse(200, """
            {"Icon":"coin","Title":"","Text":"","Cards":[],"Links":[{"Caption":"Win","Target":"file:///etc/passwd"}],"Notice":""}
            """));
        game.Tap("Surveys");
        game.Tap("Win");
        game.Host.RunSeconds(1);

        // The button is still there because the page stayed open; the refusal appears only in what
        // was written.
        Assert.True(GameDriver.CanTap("Win"));
        Assert.Contains("Only http and https", EverythingWritten(game));
    }

    [Fact]
    public void Recent_payouts_are_rounded_up_and_handed_over_together_once()
    {
        using var game = new GameDriver().WaitForStartup();
        List<int> handedOver = [];
        List<string> markedPaid = [];
        CurrencyController.SubscribeGlobalCallback((_, difference) => handedOver.Add(difference));
        // Two entries share an id, one is two days old, one amount is not a number, and the last
        // three lack an id, a date or any content.
        object?[] unpaid =
        [
            Payout("today", "0.2", 0), Payout("today", "0.2", 0), Payout("yesterday", "1.5", 1), Payout("stale", "9", 2),
            Payout("unreadable", "NaN", 0), Payout(null, "9", 0), new { message_id = "undated" }, null,
        ];
        game.Host.Network.Intercept = request =>
        {
            string path = new Uri(request.Url).AbsolutePath;
            if (path.Contains("/paid/"))
                markedPaid.Add(Path.GetFileName(path));
            // Only the status request gets the prepared list, and it gets the same one on both
            // visits. The requests that mark a payout are noted above and then handled as usual.
            return path.EndsWith("/status", StringComparison.Ordinal)
                ? Task.FromResult(new WebResponse(200, JsonSerializer.Serialize(new { Unpaid = unpaid })))
                : null;
        };

        for (int visit = 0; visit < 2; visit++)
        {
            game.Tap("Surveys");
            CloseWall(game);
        }

        // Each payout is rounded up by itself and a repeated id counts once: 0.2 gives 1 and 1.5
        // gives 2, so 3. Rounding the sum of 1.7 would give only 2.
        Assert.Equal([3], handedOver);
        // The unreadable amount is marked as paid although it adds nothing, while the stale entry
        // and those without an id or a date are left unmarked.
        Assert.Equal(["unreadable", "today", "yesterday"], markedPaid);
        Assert.Equal(StartingCoins, Coins);
        Assert.Empty(game.Host.Errors);

        // The parameter names become the JSON property names, so renaming one would change the
        // reply. The "u" format writes the date as UTC.
        static object Payout(string? message_id, string verdienst_user_local_money, int daysAgo) =>
            new { message_id, verdienst_user_local_money, datetime = Time.UtcNow.AddDays(-daysAgo).ToString("u") };
    }

    /// <summary>
    /// Besides closing, this asserts that the menu is back. The two seconds leave time for what
    /// closing sets off, such as the balance update.
    /// </summary>
    private static void CloseWall(GameDriver game)
    {
        game.Tap("Close wall");
        game.Host.RunSeconds(2);
        Assert.True(GameDriver.CanTap("Play"));
    }

    /// <summary>
    /// Replaces any intercept already set, and answers each survey request with the same reply,
    /// whichever page it asks for.
    /// </summary>
    private static void AnswerSurveys(GameDriver game, WebResponse reply) =>
        game.Host.Network.Intercept = request => request.Url.Contains("/surveys/") ? Task.FromResult(reply) : null;

    /// <summary>
    /// Joins log and journal, so a search for a secret covers both and a trace may be found in
    /// either.
    /// </summary>
    private static string EverythingWritten(GameDriver game) =>
        string.Join('\n', game.Host.Logged.Select(entry => entry.Message).Concat(game.Services.Journal.Recent));
}
