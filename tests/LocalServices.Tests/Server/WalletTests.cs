/*
 * Checks the wallet side of the local backend by sending it requests and comparing the status, the
 * fields of the reply and the coins that the server then holds. Each test builds a ServerRig of
 * its own, so no wallet passes from one test to another. Most coins come from Wallets.Migrate,
 * which a wallet accepts once, so it has to precede the spends that rely on it. Paths hold {uid}
 * as a placeholder that the tests leave for the rig. Restarting the rig keeps the stored data,
 * which is how the tests tell lasting bookings from those in memory.
 */
namespace Tavrin.LocalServices.Tests.Server;

public sealed class WalletTests
{
    [Fact]
    public void Migrated_coins_wait_in_a_wallet_that_is_still_to_be_created()
    {
        using var server = new ServerRig();
        Wallets.Migrate(server, 300);
        // Migration books the coins but doesn't make the wallet exist; only create does that, and
        // asking for the balance must not do it either.
        Assert.False(server.Call("/block/balance/{uid}")["exists"].GetBoolean());

        // The creation stamp is compared to the millisecond, so the time is read before the clock
        // is moved.
        long createdAt = server.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        var first = server.Call("/block/create/{uid}", "{}");
        // With a day in between, a second create that stamped the wallet anew would show a
        // different createdAt.
        server.Clock.Advance(TimeSpan.FromDays(1));
        var second = server.Call("/block/create/{uid}", "{}");

        Assert.Equal(300, first["balances"].GetProperty("soft").GetInt32());
        Assert.False(second["created"].GetBoolean());
        Assert.Equal([createdAt, createdAt], [first["createdAt"].GetInt64(), second["createdAt"].GetInt64()]);
        var wallet = server.Call("/block/balance/{uid}");
        Assert.True(wallet["exists"].GetBoolean());
        // Unlike createdAt, serverTime follows the clock and is now a day later.
        Assert.Equal(server.Clock.GetUtcNow().ToUnixTimeMilliseconds(), wallet["serverTime"].GetInt64());
    }

    [Fact]
    public void A_repeated_migration_or_spend_counts_once_also_across_a_restart()
    {
        using var server = new ServerRig();
        Wallets.Migrate(server, 300);
        Assert.False(Wallets.Spend(server, 200, "a")["idempotent"].GetBoolean());

        server.Restart();

        // Coming after the restart, both answers must rest on what was stored. Only 100 coins are
        // left, so the repeated spend of 200 could not be paid again: its id has to be recognised
        // before the balance is looked at.
        Assert.Equal(409, Wallets.Migrate(server, 300).Status);
        Assert.True(Wallets.Spend(server, 200, "a")["idempotent"].GetBoolean());
        Assert.Equal(100, server.Coins);
    }

    // 10 coins were spent under the id; a spend of another amount under it would be had for nothing.
    [Theory]
    [InlineData(10, 200)]
    [InlineData(50, 422)]
    [InlineData(450, 422)]
    public void Only_the_same_spend_asked_again_under_its_id_is_answered_as_made(int amount, int status)
    {
        using var server = new ServerRig();
        Wallets.Migrate(server, 100);
        Wallets.Spend(server, 10, "a");

        var again = Wallets.Spend(server, amount, "a");

        // The wallet holds 90 by now. Asking for 450 gives 422 and not the 409 of an empty purse,
        // so the mismatch with the booked amount is found before the balance is checked.
        Assert.Equal(status, again.Status);
        Assert.True(status == 200 ? again["idempotent"].GetBoolean() : again.Reason.Contains("eventId"));
        // 100 - 10 = 90 in each row: neither the repeat nor a refusal takes anything.
        Assert.Equal(90, server.Coins);
    }

    [Fact]
    public void A_refused_spend_can_be_made_later_under_the_same_id()
    {
        using var server = new ServerRig();
        // Nothing has been migrated yet, so the wallet can't cover the spend. The refusal must not
        // use up the id.
        Assert.Equal(409, Wallets.Spend(server, 100, "a").Status);
        Wallets.Migrate(server, 100);

        // A false idempotent shows that the coins are taken now, and not that the earlier refusal
        // is being replayed.
        Assert.False(Wallets.Spend(server, 100, "a")["idempotent"].GetBoolean());
        Assert.Equal(0, server.Coins);
    }

    [Fact]
    public void Spends_that_race_never_take_more_than_there_is()
    {
        using var server = new ServerRig();
        Wallets.Migrate(server, 100);
        // ToList builds the requests before the race, so that only the sending runs in parallel.
        // The ids 0 to 11 differ, so none of them can be answered as a repeat.
        var requests = Enumerable.Range(0, 12)
            .Select(id => server.Request("/block/spend/{uid}", Wallets.SpendBody(30, $"{id}"))).ToList();

        int paid = requests.AsParallel().Count(request => server.Send(request).Status == 200);

        // Twelve spends of 30 ask for 360 of 100 coins: three are paid, 3 * 30 = 90, and 10 coins
        // stay. A balance check apart from its booking could let a fourth through.
        Assert.Equal((3, 10), (paid, server.Coins));
    }

    [Fact]
    public void A_full_wallet_does_not_wrap_round()
    {
        using var server = new ServerRig();
        // There is room for one more coin, so a larger reward would overflow an int to a negative
        // balance. The balance is expected to stop at int.MaxValue instead.
        Wallets.Migrate(server, int.MaxValue - 1);
        server.Call("/block/daily-rewards/{uid}", new { tzOffsetMinutes = 0 });

        Assert.Equal(int.MaxValue, server.Coins);
    }

    /// <summary>
    /// 64 characters, the longest id that is accepted. The tables use it alone for the edge that
    /// passes, and with an x before it, 65 characters, for the refusal.
    /// </summary>
    private const string Id64 = "0123456789abcdef0123456789abcdef0123456789abcdef0123456789abcdef";

    /// <summary>
    /// Two kinds of refusal meet here. Input that is wrong in itself gives 400, such as 5000000000,
    /// which no int can hold, or an offset of 841 minutes, just over 14 hours. Sound input that the
    /// state rules out gives 409, such as 101 coins out of 100. An unknown puzzle or route gives
    /// 404, and so does a spend sent without a body.
    /// </summary>
    [Theory]
    [InlineData("/block/spend/{uid}", "not json", 400)]
    [InlineData("/block/spend/{uid}", "null", 400)]
    [InlineData("/block/spend/{uid}", """{"currency":"soft","amount":-5,"eventId":"a"}""", 400)]
    [InlineData("/block/spend/{uid}", """{"currency":"soft","amount":0,"eventId":"a"}""", 400)]
    [InlineData("/block/spend/{uid}", """{"currency":"soft","amount":5,"eventId":null}""", 400)]
    [InlineData("/block/spend/{uid}", """{"currency":"soft","amount":5,"eventId":""}""", 400)]
    [InlineData("/block/spend/{uid}", "{\"currency\":\"soft\",\"amount\":5,\"eventId\":\"x" + Id64 + "\"}", 400)]
    [InlineData("/block/spend/{uid}", """{"currency":"hard","amount":5,"eventId":"a"}""", 400)]
    [InlineData("/block/spend/{uid}", """{"currency":"soft","amount":5000000000,"eventId":"a"}""", 400)]
    [InlineData("/block/spend/{uid}", """{"currency":"soft","amount":101,"eventId":"a"}""", 409)]
    [InlineData("/block/spend/{uid}", """{"currency":"soft","amount":2147483647,"eventId":"a"}""", 409)]
    [InlineData("/block/migrate/{uid}", """{"soft":-1,"hard":0}""", 400)]
    [InlineData("/block/migrate/{uid}", """{"soft":5,"hard":1}""", 400)]
    [InlineData("/block/migrate/{uid}", """{"soft":5,"hard":0}""", 409)]
    [InlineData("/block/create/{uid}", "[]", 400)]
    [InlineData("/block/daily-rewards/{uid}", "{}", 400)]
    [InlineData("/block/daily-rewards/{uid}", """{"tzOffsetMinutes":99999}""", 400)]
    [InlineData("/block/daily-rewards/{uid}", """{"tzOffsetMinutes":841}""", 400)]
    [InlineData("/block/daily-rewards/{uid}", """{"tzOffsetMinutes":-841}""", 400)]
    [InlineData("/block/daily-rewards/{uid}?tzOffsetMinutes=east", null, 400)]
    [InlineData("/block/daily-rewards/{uid}?tzOffsetMinutes=841", null, 400)]
    [InlineData("/block/daily-rewards/{uid}?tzOffsetMinutes=-841", null, 400)]
    [InlineData("/block/device-ids/{uid}", """{"adid":null,"gps_adid":null,"idfa":null}""", 400)]
    [InlineData("/block/device-ids/{uid}", """{"adid":" ","gps_adid":"","idfa":null}""", 400)]
    [InlineData("/velmora3d/puzzle/{uid}/level-1-r1", null, 400)]
    [InlineData("/velmora3d/puzzle/{uid}/level-1-r1?streak=maybe", null, 400)]
    [InlineData("/velmora3d/puzzle/{uid}/level-1-r1?streak=True&streak=False", null, 400)]
    [InlineData("/velmora3d/puzzle/{uid}/x" + Id64 + "?streak=False", null, 400)]
    [InlineData("/velmora3d/claim/{uid}", """{"puzzleId":"' OR 1=1 --","ticket":"t","levelId":"l","client_duration_ms":1}""", 404)]
    [InlineData("/velmora3d/claim/{uid}", """{"puzzleId":"p","ticket":"t","levelId":"l"}""", 400)]
    [InlineData("/velmora3d/claim/{uid}", """{"puzzleId":"p","ticket":"t","levelId":"l","client_duration_ms":-1}""", 400)]
    [InlineData("/block/spend/{uid}", null, 404)]
    [InlineData("/block/refund/{uid}", "{}", 404)]
    public void A_malformed_request_is_refused_with_a_reason_and_changes_nothing(string path, string? body, int status)
    {
        using var server = new ServerRig();
        // The coins make a lost balance visible, and this migration is also why the well-formed
        // migrate row gets 409.
        Wallets.Migrate(server, 100);

        var answer = server.Call(path, body);

        Assert.Equal(status, answer.Status);
        Assert.NotEmpty(answer.Reason);
        Assert.Equal(100, server.Coins);
    }

    // The edges of what is allowed, each just inside a refusal of the table above.
    [Theory]
    [InlineData("/block/spend/{uid}", """{"currency":"soft","amount":100,"eventId":"a"}""", 200, 0)]
    [InlineData("/block/spend/{uid}", "{\"currency\":\"soft\",\"amount\":1,\"eventId\":\"" + Id64 + "\"}", 200, 99)]
    [InlineData("/block/daily-rewards/{uid}?tzOffsetMinutes=-840", null, 200, 100)]
    [InlineData("/block/daily-rewards/{uid}?tzOffsetMinutes=840", null, 200, 100)]
    [InlineData("/block/device-ids/{uid}", """{"idfa":"a"}""", 204, 100)]
    [InlineData("/velmora3d/puzzle/{uid}/" + Id64 + "?streak=False", null, 200, 100)]
    public void A_request_at_the_edge_of_what_is_allowed_is_served(string path, string? body, int status, int coinsLeft)
    {
        using var server = new ServerRig();
        Wallets.Migrate(server, 100);

        Assert.Equal(status, server.Call(path, body).Status);
        // The spends leave 100 - 100 = 0 and 100 - 1 = 99. The daily rows, which ask through the
        // query, keep 100: asking pays nothing, while posting the offset claims the reward.
        Assert.Equal(coinsLeft, server.Coins);
    }

    // A reply of success says so, also when there was nothing to do. Each follows a day's claim, which pays for the spend.
    [Theory]
    [InlineData("/block/balance/{uid}", null)]
    [InlineData("/block/create/{uid}", "{}")]
    [InlineData("/block/migrate/{uid}", """{"soft":5,"hard":0}""")]
    [InlineData("/block/spend/{uid}", """{"currency":"soft","amount":5,"eventId":"a"}""")]
    [InlineData("/block/daily-rewards/{uid}?tzOffsetMinutes=0", null)]
    [InlineData("/block/daily-rewards/{uid}", """{"tzOffsetMinutes":0}""")]
    public void A_request_that_is_served_is_answered_ok(string path, string? body)
    {
        using var server = new ServerRig();
        // The coins come from a claim because a migration here would make the migrate row a
        // refused second one. It also turns the row that posts the offset into a second claim on
        // the same day, which must still be ok.
        Assert.True(server.Call("/block/daily-rewards/{uid}", new { tzOffsetMinutes = 0 })["ok"].GetBoolean());

        Assert.True(server.Call(path, body)["ok"].GetBoolean());
    }

    [Fact]
    public void A_migration_of_no_coins_is_still_the_one_migration()
    {
        using var server = new ServerRig();

        Assert.Equal(200, Wallets.Migrate(server, 0).Status);
        // The balance is 0 before and after the first migration, so the server has to remember the
        // migration itself and not judge by the coins.
        Assert.Equal(409, Wallets.Migrate(server, 300).Status);
        Assert.Equal(0, server.Coins);
    }

    // Every cause has a key of its own kind, so a spend can't pass for a credit that is already on the books.
    [Theory]
    [InlineData("migration")]
    [InlineData("win:{won}")]
    [InlineData("video:{won}")]
    [InlineData("daily:1")]
    public void A_spend_whose_id_names_another_entry_is_still_charged(string eventId)
    {
        using var server = new ServerRig();
        Wallets.Migrate(server, 100);
        // From here one credit of each cause is booked: the win, its video and the first daily
        // reward join the migration, so every id in the table names an entry that exists.
        var won = Tickets.Issue(server, streak: false);
        Tickets.Claim(server, won);
        server.CoinsForAVideo(won["puzzleId"].GetString());
        server.Call("/block/daily-rewards/{uid}", new { tzOffsetMinutes = 0 });
        // Read after all the credits, so the test doesn't depend on how much each of them pays.
        int before = server.Coins;

        // The puzzle's id is known only once the ticket is issued, so {won} is filled in here.
        var spend = Wallets.Spend(server, 30, eventId.Replace("{won}", won["puzzleId"].GetString()));

        Assert.False(spend["idempotent"].GetBoolean());
        Assert.Equal(before - 30, server.Coins);
    }

    /// <summary>
    /// Losing the database alone costs nothing, as the backup holds the 100 coins. With both
    /// damaged the wallet starts again at 0. A damaged user-id must not part the player from the
    /// coins.
    /// </summary>
    [Theory]
    [InlineData("rewards.db", 100)]
    [InlineData("rewards.db rewards.db.backup", 0)]
    [InlineData("user-id", 100)]
    public void A_damaged_file_is_kept_and_the_wallet_comes_back_from_its_backup(string files, int coinsLeft)
    {
        using var server = new ServerRig();
        const string Garbage = "Whatever this is, it was not written by the server.";
        Wallets.Migrate(server, 100);
        // The folder is known only inside the callback, which runs while the server is down; the
        // paths are kept out here for the check at the end.
        string[] paths = [];
        server.Restart(folder =>
        {
            paths = [.. files.Split(' ').Select(file => Path.Combine(folder, file))];
            Array.ForEach(paths, path => File.WriteAllText(path, Garbage));
        });

        Assert.Equal(coinsLeft, server.Coins);
        // Only the first file named in the row is checked for its copy, which must hold the
        // damaged text unchanged.
        Assert.Equal(Garbage, File.ReadAllText(paths[0] + ".damaged"));
    }
}
