/*
 * Drives spends of coins through the running game against the rig's backend, and checks the
 * result, the requests sent and the coins left. A test scripts replies for a path or causes a
 * trouble on the Tap, then spends through Bridge for a SpendResult or through CurrencyController
 * for a plain paid or not paid. Much of it turns on the event id: a spend without an answer is
 * kept in the save under "unanswered_spends", and the next purchase at that price goes out under
 * the same id, so the coins leave once. Tests that edit this list save it before they restart the
 * game.
 */
using System.Text.Json;
using Tavrin.Game.Backend.Protocol;
using Tavrin.Game.Monetization.Analytics;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Playtest.Driving;
using static Tavrin.Game.Tests.Backend.BackendRig;

namespace Tavrin.Game.Tests.Backend;

public sealed class SpendTests
{
    /// <summary>
    /// A 429 or a status from 500 to 599 is asked again, up to three requests here: 500, 599, 200
    /// ends in Success, while 499 and 600 end at the first reply. A 200 still fails when its body
    /// can't be used, as with a soft balance of 2147483648, one more than an int holds.
    /// </summary>
    [Theory]
    [InlineData(new[] { 200 }, "{}", SpendResult.Success)]
    [InlineData(new[] { 503, 200 }, """{"idempotent":true}""", SpendResult.Duplicate)]
    [InlineData(new[] { 409 }, "", SpendResult.InsufficientFunds)]
    [InlineData(new[] { 503, 429, 500 }, "", SpendResult.ServerError)]
    [InlineData(new[] { 400 }, "", SpendResult.ServerError)]
    [InlineData(new[] { 500, 599, 200 }, "{}", SpendResult.Success)]
    [InlineData(new[] { 600 }, "", SpendResult.ServerError)]
    [InlineData(new[] { 499 }, "", SpendResult.ServerError)]
    [InlineData(new[] { 200 }, "<html>", SpendResult.BadResponse)]
    [InlineData(new[] { 200 }, """{"balances":{"soft":-1,"hard":0}}""", SpendResult.BadResponse)]
    [InlineData(new[] { 200 }, """{"balances":{"soft":5,"hard":-1}}""", SpendResult.BadResponse)]
    [InlineData(new[] { 200 }, """{"balances":{"soft":"5"}}""", SpendResult.BadResponse)]
    [InlineData(new[] { 200 }, """{"balances":{"soft":2147483648}}""", SpendResult.BadResponse)]
    [InlineData(new[] { 200 }, """{"idempotent":"yes"}""", SpendResult.BadResponse)]
    [InlineData(new[] { 200 }, "null", SpendResult.BadResponse)]
    public void Only_a_busy_backend_is_asked_again_and_always_with_the_same_body(
        int[] statuses, string body, SpendResult expected)
    {
        using var game = new BackendRig().Started();
        game.Tap.Script("/spend", [.. statuses.Select(status => new WebResponse(status, body))]);

        Assert.Equal(expected, Spend(game, 250));

        // The count of requests must equal the count of scripted statuses, so both a missing retry
        // and one too many fail. The coins stay as they were even on Success, because no accepted
        // body here carries balances.
        Assert.Equal((statuses.Length, StartingCoins), (game.Tap.Requests.Count, Coins));
        // Distinct folds equal bodies into one, so Single fails if a retry was given an event id
        // of its own, which the backend could take for a second spend.
        Assert.Matches(
            """^\{"currency":"soft","amount":250,"eventId":"[0-9a-f]{32}","source":"generalSpend"\}$""",
            Assert.Single(game.Tap.Requests.Select(sent => sent.Request.BodyText).Distinct()));
    }

    [Theory]
    [InlineData(200, "{}", null)]
    [InlineData(200, """{"idempotent":true}""", null)]
    [InlineData(409, "", "[Currency] Spend rejected: insufficient funds.")]
    [InlineData(400, "", "[Currency] Spend failed: ServerError")]
    [InlineData(200, "<html>", "[Currency] Spend failed: BadResponse")]
    public void A_price_counts_as_paid_only_when_the_backend_took_it_and_a_refusal_reads_the_wallet_again(
        int status, string body, string? warning)
    {
        using var game = new BackendRig().Started();
        game.Tap.Script("/spend", new WebResponse(status, body));
        var sinks = new List<string?>();
        // Collects the source of each currency sink event, so that a sink reported for a spend
        // that was not paid, or reported twice, shows up in the comparison below.
        AnalyticsController.EventFired += (type, data) =>
            sinks.AddRange(type == AnalyticsEventType.CurrencySink ? [(data as AnalyticsCurrencyData)?.Source] : []);

        bool isPaid = game.Host.Await(CurrencyController.Substract(CurrencyType.Coins, 250, "Revive"));
        // Gives the game time to send the balance request that follows a 409, which is looked for
        // at the end.
        game.Host.RunSeconds(1);

        Assert.Equal(warning == null, isPaid);
        Assert.Equal(isPaid ? ["Revive"] : [], sinks);
        var warnings = game.Host.Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);
        // SingleOrDefault gives null when nothing was logged and throws on a second warning, so
        // each row allows one warning at most.
        Assert.Equal(warning, warnings.SingleOrDefault());
        Assert.Equal(status == 409, game.Tap.SentTo("/balance").Count > 0);
    }

    [Fact]
    public void A_spend_of_nothing_or_without_a_token_sends_nothing()
    {
        using var game = new BackendRig().Started();
        // Two hours on, the token from the start no longer serves, and with sign-in failing the
        // game can't get another.
        game.Host.Clock.Advance(TimeSpan.FromHours(2));
        game.Services.SignIn.Faults.IsFailing = true;

        // An amount of 0 gives BadResponse although no token can be had either, while 10 gets as
        // far as the token and ends as NetworkError.
        Assert.Equal((SpendResult.BadResponse, SpendResult.NetworkError), (Spend(game, 0), Spend(game, 10)));
        Assert.Empty(game.Tap.Requests);
    }

    [Theory]
    [InlineData(Trouble.ReplyLost, false)]
    [InlineData(Trouble.ReplyLost, true)]
    [InlineData(Trouble.Down, true)]
    public void A_purchase_that_got_no_answer_costs_once_when_it_is_made_again(Trouble trouble, bool restartBetween)
    {
        using var game = new BackendRig().Started();
        game.Tap.Cause(trouble);
        // The player is told that the purchase failed, yet with ReplyLost the backend has already
        // taken the 100.
        Assert.False(Buy(game, 100));
        game.Tap.Cause(Trouble.None);
        // A restart in between shows that the waiting spend and its id are read back from the save
        // and not just held in memory.
        if (restartBetween)
            game.Restart().Start();

        Assert.True(Buy(game, 100));
        game.AssertCoins(StartingCoins - 100);

        // The purchase before this one settled the waiting spend, so this one needs a new id.
        // Under the old id the backend would treat it as a duplicate and the balance would stop at
        // 100 less.
        Assert.True(Buy(game, 100));
        game.AssertCoins(StartingCoins - 200);
    }

    // The save's list of spends, around the one without an answer: copies, damage, and spends at the same price that the
    // backend would refuse for good, which would fail every purchase at that price if they were sent.
    [Theory]
    [InlineData("{0}", 0)]
    [InlineData("{0},{0}", 1)]
    [InlineData("{0},{0},{0}", 2)]
    [InlineData("7,{0},null,{{\"amount\":\"100\"}}", 3)]
    [InlineData("{0},{{\"currency\":\"hard\",\"amount\":100,\"eventId\":\"h\",\"source\":\"generalSpend\"}}", 1)]
    [InlineData("{0},{{\"currency\":\"soft\",\"amount\":100,\"eventId\":\"" + SixtyFiveCharacters + "\"}}", 1)]
    [InlineData("{0},{{\"currency\":\"soft\",\"amount\":100,\"eventId\":\"\"}}", 1)]
    [InlineData("{0},{{\"currency\":\"soft\",\"amount\":-450,\"eventId\":\"n\"}}", 1)]
    [InlineData("{0},{{\"currency\":\"soft\",\"amount\":0,\"eventId\":\"z\"}}", 1)]
    [InlineData("{0},{{\"currency\":\"soft\",\"amount\":100,\"eventId\":\"" + SixtyFourCharacters + "\"}}", 0)]
    [InlineData("{{}},{0}", 1)]
    public void A_spend_without_an_answer_that_the_save_holds_twice_or_beside_damage_pays_for_one_purchase_only(
        string stored, int dropped)
    {
        using var game = new BackendRig().Started();
        game.Tap.Cause(Trouble.ReplyLost);
        Assert.False(Buy(game, 100));
        game.Tap.Cause(Trouble.None);
        var pending = SaveController.GetSaveObject<SimpleStringSave>("unanswered_spends");
        // The list holds one spend, so without its brackets the text is that spend alone, ready to
        // take the place of {0}. The row "{0},{0}" becomes a list of the same spend twice. Doubled
        // braces in the rows come out of string.Format as single ones.
        string spend = pending.Value.Trim('[', ']');
        pending.Value = "[" + string.Format(stored, spend) + "]";
        // Written at once and on this thread, so that the edited list is in the save before the
        // restart reads it.
        SaveController.Save(forceSave: true, useThreads: false);
        game.Restart().Start();

        // The lost reply has cost 100 already. The first purchase goes out under a waiting id and
        // the second must cost 100 more; if a copy were kept, both would share one id and the
        // total would be 100 in place of 200.
        Assert.True(Buy(game, 100));
        Assert.True(Buy(game, 100));

        game.AssertCoins(StartingCoins - 200);
        // One error is logged for each entry taken out: 7, null and the entry with its amount as
        // text make 3. An id of 64 characters stays in the list, and one of 65 goes.
        Assert.Equal(dropped, game.Host.Errors.Count(error => error.Contains("from the list \"unanswered_spends\"")));
    }

    [Fact]
    public void A_spend_that_the_backend_refused_for_good_is_set_aside_and_the_next_purchase_goes_out_afresh()
    {
        using var game = new BackendRig().Started();
        game.Tap.Script("/spend", new WebResponse(400, """{"error":"eventId must have 1 to 64 characters"}"""), Ok("{}"));
        Assert.False(Buy(game, 100));

        Assert.True(Buy(game, 100));

        // Whole bodies are compared, not bare ids. Both purchases have the same price, so two
        // distinct bodies mean that the second was given a new event id.
        var ids = game.Tap.SentTo("/spend").ConvertAll(sent => sent.Request.BodyText);
        Assert.Equal(2, ids.Distinct().Count());
        var setAside = Assert.Single(game.Host.Errors, error => error.Contains("set aside"));
        Assert.Contains("refused a spend for good, with the status 400", setAside);
    }

    // A player tapping a price expects an answer in a second or two, however much waits for the backend.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spend_waits_for_no_waiting_win_and_a_moment_at_most_for_the_coins_saved_on_the_device(bool isMigrating)
    {
        using var game = new BackendRig();
        if (isMigrating)
        {
            // The coins saved on the device can't reach the backend while this path stays silent.
            // The spend goes ahead without them after a short wait, and the answer is
            // InsufficientFunds.
            game.Tap.Cause(Trouble.Silent, "/migrate/");
        }
        else
        {
            // A first run lets the migration finish, so that the wins stored next are what could
            // hold the spend up. At 0.1 seconds a request, 1000 wins settled one by one ahead of
            // it would take 100 seconds or more, against the 2.5 allowed.
            game.Start().Restart();
            Preferences.SetString("unsettled_wins", JsonSerializer.Serialize(Enumerable.Range(1, 1000).Select(win =>
                new { levelId = $"level-{win}-r1", wonAtTicks = win })));
            game.Tap.Latency = 0.1;
        }

        game.Start();
        var result = game.Host.Await(Bridge.SpendCoinsAsync(100), withinSeconds: 2.5);

        Assert.Equal(isMigrating ? SpendResult.InsufficientFunds : SpendResult.Success, result);
    }

    // The backend's last word on a spend ends it; after any other answer the next spend at that price goes out under its id.
    [Theory]
    [InlineData(400, false)]
    [InlineData(403, false)]
    [InlineData(404, false)]
    [InlineData(410, false)]
    [InlineData(422, false)]
    [InlineData(302, true)]
    [InlineData(408, true)]
    [InlineData(503, true)]
    public void A_spend_refused_for_good_waits_no_more_and_one_the_backend_said_nothing_of_does(int status, bool isKept)
    {
        using var game = new BackendRig().Started();
        // The restart gives the rig a new Tap, so the first one is kept for its record of the
        // refused request.
        var refusing = game.Tap;
        // The last scripted reply goes on being given: a 503 is asked again, and Buy still fails
        // because the retries meet 503 too.
        refusing.Script("/spend", new WebResponse(status));
        Assert.False(Buy(game, 100));

        game.Restart().Start();
        Assert.True(Buy(game, 100));

        Assert.Equal(isKept, EventIdOf(refusing.SentTo("/spend")[0]) == EventIdOf(game.Tap.SentTo("/spend")[0]));
        // The scripted reply stood in the way of the first spend, so the second purchase alone
        // takes coins, under the old id or a new one.
        game.AssertCoins(StartingCoins - 100);
    }

    [Fact]
    public void A_waiting_spend_under_the_id_of_another_that_was_paid_is_refused_once_and_then_made_afresh()
    {
        using var game = new BackendRig().Started();
        Assert.True(Buy(game, 10));
        string? paid = EventIdOf(game.Tap.SentTo("/spend")[0]);
        var pending = SaveController.GetSaveObject<SimpleStringSave>("unanswered_spends");
        // The id already belongs to a paid spend of 10, so the backend won't take it for 450. The
        // refusal must remove the entry, or each purchase at 450 would fail in the same way.
        pending.Value = $$"""[{"currency":"soft","amount":450,"eventId":"{{paid}}","source":"generalSpend"}]""";
        SaveController.Save(forceSave: true, useThreads: false);
        game.Restart().Start();

        Assert.False(Buy(game, 450));
        Assert.True(Buy(game, 450));

        // 10 for the first purchase and 450 for the one made afresh; the refused try costs
        // nothing.
        game.AssertCoins(StartingCoins - 460);
    }

    [Fact]
    public void A_busy_backend_is_asked_again_after_a_pause_that_grows()
    {
        using var game = new BackendRig().Started();
        // The count includes the request being judged: the first and second are met with Busy, and
        // the third goes through.
        game.Tap.TroubleFor = path =>
            path.Contains("/spend/") && game.Tap.SentTo("/spend/").Count < 3 ? Trouble.Busy : Trouble.None;

        Assert.Equal(SpendResult.Success, Spend(game, 100));

        var sentAt = game.Tap.SentTo("/spend/").ConvertAll(sent => sent.At);
        Assert.Equal(3, sentAt.Count);
        // The first pause is about half a second and the second about a whole one. The 0.2 on top
        // leaves room for the frames in which the game notices that a pause is over.
        Assert.InRange(sentAt[1] - sentAt[0], 0.5, 0.7);
        Assert.InRange(sentAt[2] - sentAt[1], 1.0, 1.2);
        game.AssertCoins(StartingCoins - 100);
    }

    [Fact]
    public void A_spend_that_can_get_no_token_at_first_goes_out_once_it_can()
    {
        using var game = new BackendRig().Started();
        game.Host.Clock.Advance(TimeSpan.FromHours(2));
        game.Services.SignIn.Faults.IsFailing = true;
        var spend = Bridge.SpendCoinsAsync(100);
        // Long enough for a first try at a token to fail, and short enough that the spend has not
        // given up yet.
        game.Host.RunSeconds(0.2);

        game.Services.SignIn.Faults.IsFailing = false;

        Assert.Equal(SpendResult.Success, game.Host.Await(spend));
        Assert.Single(game.Tap.SentTo("/spend/"));
        game.AssertCoins(StartingCoins - 100);
    }

    [Fact]
    public void Two_purchases_at_once_at_the_price_of_one_that_got_no_answer_are_each_paid_for()
    {
        // Only one of them may go out under the id of the spend without an answer, which the backend took already.
        using var game = new BackendRig().Started();
        game.Tap.Cause(Trouble.ReplyLost);
        Assert.False(Buy(game, 100));
        game.Tap.Cause(Trouble.None);

        // Both purchases start before either is answered. One settles the spend already taken and
        // the other costs a further 100, which makes 200 in all; sharing the waiting id would make
        // it 100.
        var paid = game.Host.Await(Task.WhenAll(
            CurrencyController.Substract(CurrencyType.Coins, 100), CurrencyController.Substract(CurrencyType.Coins, 100)));

        Assert.Equal([true, true], paid);
        game.AssertCoins(StartingCoins - 200);
    }

    [Fact]
    public void Two_purchases_at_once_are_both_paid_for()
    {
        using var game = new BackendRig().Started();
        // A second of latency keeps the first spend unanswered while the second goes out.
        game.Tap.Latency = 1;

        game.Host.Await(Task.WhenAll(Bridge.SpendCoinsAsync(100), Bridge.SpendCoinsAsync(100)));

        game.AssertCoins(StartingCoins - 200);
    }

    [Fact]
    public void A_purchase_that_the_wallet_cannot_cover_fails_and_corrects_the_coins_shown()
    {
        using var game = new BackendRig().Started();
        // Leaves 10 coins in the backend's ledger without telling the game, which goes on showing
        // StartingCoins until the refusal makes it read the balance.
        game.Services.Server.Bank.Ledger.Post(game.Uid, "elsewhere", 10 - StartingCoins);

        Assert.False(Buy(game, 100));
        game.Host.RunSeconds(1);

        game.AssertCoins(10);
    }

    /// <summary>
    /// The longest event id that is kept in the list of waiting spends; the constant below is one
    /// character over. Both are const because attribute arguments must be.
    /// </summary>
    private const string SixtyFourCharacters = "0123456789abcdef0123456789abcdef0123456789abcdef0123456789abcdef";
    private const string SixtyFiveCharacters = SixtyFourCharacters + "0";

    /// <summary>
    /// Gives null when the body can't be read as a spend.
    /// </summary>
    private static string? EventIdOf(TappedRequest spend) =>
        BackendJson.Read<SpendRequest>(spend.Request.BodyText)?.eventId;

    /// <summary>
    /// Host.Await runs the game until the task ends, and the caller sees the exact SpendResult.
    /// </summary>
    private static SpendResult Spend(BackendRig game, int amount) => game.Host.Await(Bridge.SpendCoinsAsync(amount));

    /// <summary>
    /// Takes the path of a real purchase, where each kind of failure comes back as false.
    /// </summary>
    private static bool Buy(BackendRig game, int price) =>
        game.Host.Await(CurrencyController.Substract(CurrencyType.Coins, price));
}
