namespace Tavrin.LocalServices.Tests.Server;

public sealed class WalletTests
{
    [Fact]
    public void Migrated_coins_wait_in_a_wallet_that_is_still_to_be_created()
    {
        using var server = new ServerRig();
        Wallets.Migrate(server, 300);
        Assert.False(server.Call("/block/balance/{uid}")["exists"].GetBoolean());

        var first = server.Call("/block/create/{uid}", "{}");
        server.Clock.Advance(TimeSpan.FromDays(1));
        var second = server.Call("/block/create/{uid}", "{}");

        Assert.Equal(300, first["balances"].GetProperty("soft").GetInt32());
        Assert.False(second["created"].GetBoolean());
        Assert.Equal(first["createdAt"].GetInt64(), second["createdAt"].GetInt64());
        Assert.True(server.Call("/block/balance/{uid}")["exists"].GetBoolean());
    }

    [Fact]
    public void A_repeated_migration_or_spend_counts_once_also_across_a_restart()
    {
        using var server = new ServerRig();
        Wallets.Migrate(server, 300);
        Assert.False(Wallets.Spend(server, 200, "a")["idempotent"].GetBoolean());

        server.Restart();

        Assert.Equal(409, Wallets.Migrate(server, 300).Status);
        Assert.True(Wallets.Spend(server, 200, "a")["idempotent"].GetBoolean());
        Assert.Equal(100, server.Coins);
    }

    [Fact]
    public void A_refused_spend_can_be_made_later_under_the_same_id()
    {
        using var server = new ServerRig();
        Assert.Equal(409, Wallets.Spend(server, 100, "a").Status);
        Wallets.Migrate(server, 100);

        Assert.False(Wallets.Spend(server, 100, "a")["idempotent"].GetBoolean());
        Assert.Equal(0, server.Coins);
    }

    [Fact]
    public void Spends_that_race_never_take_more_than_there_is()
    {
        using var server = new ServerRig();
        Wallets.Migrate(server, 100);
        var requests = Enumerable.Range(0, 12)
            .Select(id => server.Request("/block/spend/{uid}", Wallets.SpendBody(30, $"{id}"))).ToList();

        int paid = requests.AsParallel().Count(request => server.Send(request).Status == 200);

        Assert.Equal((3, 10), (paid, server.Coins));
    }

    [Fact]
    public void A_full_wallet_does_not_wrap_round()
    {
        using var server = new ServerRig();
        Wallets.Migrate(server, int.MaxValue - 1);
        server.Call("/block/daily-rewards/{uid}", new { tzOffsetMinutes = 0 });

        Assert.Equal(int.MaxValue, server.Coins);
    }

    [Theory]
    [InlineData("/block/spend/{uid}", "not json")]
    [InlineData("/block/spend/{uid}", "null")]
    [InlineData("/block/spend/{uid}", """{"currency":"soft","amount":-5,"eventId":"a"}""")]
    [InlineData("/block/spend/{uid}", """{"currency":"soft","amount":5,"eventId":null}""")]
    [InlineData("/block/spend/{uid}", """{"currency":"hard","amount":5,"eventId":"a"}""")]
    [InlineData("/block/spend/{uid}", """{"currency":"soft","amount":5000000000,"eventId":"a"}""")]
    [InlineData("/block/migrate/{uid}", """{"soft":-1,"hard":0}""")]
    [InlineData("/block/create/{uid}", "[]")]
    [InlineData("/block/daily-rewards/{uid}", "{}")]
    [InlineData("/block/daily-rewards/{uid}", """{"tzOffsetMinutes":99999}""")]
    [InlineData("/block/daily-rewards/{uid}?tzOffsetMinutes=east", null)]
    [InlineData("/block/device-ids/{uid}", """{"adid":null,"gps_adid":null,"idfa":null}""")]
    [InlineData("/velmora3d/puzzle/{uid}/level-1-r1", null)]
    [InlineData("/velmora3d/claim/{uid}", """{"puzzleId":"' OR 1=1 --","ticket":"t","levelId":"l","client_duration_ms":1}""")]
    [InlineData("/block/spend/{uid}", null)]
    [InlineData("/block/refund/{uid}", "{}")]
    public void A_malformed_request_is_refused_with_a_reason_and_changes_nothing(string path, string? body)
    {
        using var server = new ServerRig();
        Wallets.Migrate(server, 100);

        var answer = server.Call(path, body);

        Assert.InRange(answer.Status, 400, 404);
        Assert.NotEmpty(answer["error"].ToString());
        Assert.Equal(100, server.Coins);
    }

    [Theory]
    [InlineData("rewards.db", 100)]
    [InlineData("rewards.db rewards.db.backup", 0)]
    [InlineData("user-id", 100)]
    public void A_damaged_file_is_kept_and_the_wallet_comes_back_from_its_backup(string files, int coinsLeft)
    {
        using var server = new ServerRig();
        const string Garbage = "Whatever this is, it was not written by the server.";
        Wallets.Migrate(server, 100);
        string[] paths = [];
        server.Restart(folder =>
        {
            paths = [.. files.Split(' ').Select(file => Path.Combine(folder, file))];
            Array.ForEach(paths, path => File.WriteAllText(path, Garbage));
        });

        Assert.Equal(coinsLeft, server.Coins);
        Assert.Equal(Garbage, File.ReadAllText(paths[0] + ".damaged"));
    }
}
