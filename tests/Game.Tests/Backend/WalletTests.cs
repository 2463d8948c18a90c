/*
 * Checks how the wallet talks to the backend: migration at the first start, spending, waiting for
 * granted coins, and the timed refresh. Each test drives a BackendRig on simulated time, credits
 * or spends coins, and then reads the requests the tap recorded or the final balance. Tests that
 * use Started() count requests from an empty list, while those that use Start() see the requests
 * of the start itself.
 */
using Tavrin.Game.Progression.Currencies;
using Tavrin.Playtest.Driving;
using static Tavrin.Game.Tests.Backend.BackendRig;

namespace Tavrin.Game.Tests.Backend;

public sealed class WalletTests
{
    [Fact]
    public void The_first_start_migrates_creates_and_syncs_and_the_second_only_reads()
    {
        using var game = new BackendRig();
        game.Start();

        var ids = game.Services.Attribution;
        Assert.Equal(
            [
                $$"""POST /block/migrate/{{game.Uid}} {"soft":{{StartingCoins}},"hard":0}""",
                $"GET /block/balance/{game.Uid}",
                $"POST /block/create/{game.Uid} {{}}",
                $"POST /block/device-ids/{game.Uid} "
                    + $$"""{"adid":"{{ids.DeviceId}}","gps_adid":"{{ids.AdvertisingId}}","idfa":null}""",
            ],
            game.Tap.Requests.Select(sent => sent.ToString()));
        Assert.Matches("^1772445600[0-9]{3}$", Preferences.GetString("InstallTime")); // to the millisecond
        Assert.DoesNotContain(game.Host.Logged, entry => entry.Level != LogLevel.Info);
        // Taken before the restart, so the second start must ask for the same player and not for a
        // new one.
        string uid = game.Uid;

        game.Restart().Start();

        Assert.Equal($"GET /block/balance/{uid}", Assert.Single(game.Tap.Requests).ToString());
        game.AssertCoins(StartingCoins);
    }

    [Theory]
    [InlineData(Trouble.Busy)]
    [InlineData(Trouble.ReplyLost)]
    public void Coins_whose_migration_failed_arrive_once_at_the_next_start(Trouble trouble)
    {
        using var game = new BackendRig();
        game.Tap.Cause(trouble, "/migrate");
        game.Start().Host.RunSeconds(5);
        Assert.True(game.HasLogged("Wallet initialized."));
        Assert.False(Preferences.HasKey("has_migrated"));
        Credit(game, 30);
        game.Host.Await(Bridge.WaitForGrant());

        game.Restart().Start();

        // The total is the same whether the migration was turned down as busy or only its reply
        // went missing, so a repeated migration must not add the starting coins twice.
        game.AssertCoins(StartingCoins + 30);
        Assert.Equal(1, Preferences.GetInt("has_migrated"));
    }

    [Theory]
    [InlineData(Trouble.Down)]
    [InlineData(Trouble.Silent)]
    public void Without_a_backend_the_start_ends_soon_and_the_saved_coins_can_be_spent_once_it_is_back(Trouble trouble)
    {
        using var game = new BackendRig();
        game.Tap.Cause(trouble);
        game.Start();
        // Simulated time: even a backend that says nothing may hold the start up for 25 seconds at
        // most.
        Assert.InRange(Time.Realtime, 0, 25);
        Assert.Equal(StartingCoins, Coins);

        game.Host.RunSeconds(70);
        game.Tap.Cause(Trouble.None);

        Assert.True(game.Host.Await(CurrencyController.Substract(CurrencyType.Coins, 100)));
        game.AssertCoins(StartingCoins - 100);
    }

    [Fact]
    public void Adding_coins_changes_nothing_until_the_backend_has_granted_them()
    {
        using var game = new BackendRig();
        game.Started();
        List<(int Amount, int Difference)> changes = [];
        CurrencyController.SubscribeGlobalCallback((coins, difference) => changes.Add((coins.Amount, difference)));

        CurrencyController.Add(CurrencyType.Coins, 20);
        game.Host.RunSeconds(10);
        Credit(game, 20);
        game.Host.RunSeconds(60);

        // The first call reports the old balance with the 20 that is expected, the second the new
        // balance with a difference of 0. The server is credited only after ten seconds, so the
        // reads before that find nothing and must not change the amount.
        Assert.Equal([(StartingCoins, 20), (StartingCoins + 20, 0)], changes);
        Assert.Equal(3, game.Tap.Requests.Count);
    }

    [Fact]
    public void A_grant_that_never_comes_is_given_up_after_eight_reads()
    {
        using var game = new BackendRig();
        game.Started().Host.Await(Bridge.WaitForGrant());

        Assert.Equal(8, game.Tap.Requests.Count);
        // Measured from the first read to the moment the wait gives up.
        Assert.InRange(Time.Realtime - game.Tap.Requests[0].At, 56, 57);
    }

    [Fact]
    public void The_wallet_is_read_every_two_minutes_of_play_and_not_during_a_pause()
    {
        using var game = new BackendRig();
        game.Started();
        Credit(game, 5);

        // 200 seconds would be enough for a refresh if paused time counted. The 119 seconds of
        // play that follow fall just short of 120, and the next 2 cross it.
        Time.Scale = 0;
        game.Host.RunSeconds(200);
        Time.Scale = 1;
        game.Host.RunSeconds(119);
        Assert.Empty(game.Tap.Requests);

        game.Host.RunSeconds(2);
        game.AssertCoins(StartingCoins + 5);
    }

    [Fact]
    public void A_refresh_that_finds_the_wallet_as_it_was_leaves_nothing_to_write()
    {
        using var game = new BackendRig().Started();
        // Clears the save flag first, so that anything the refresh changes would set it again.
        SaveController.Save(useThreads: false);

        game.Host.RunSeconds(121);

        Assert.Single(game.Tap.Requests);
        Assert.False(SaveController.IsSaveRequired);
    }

    [Fact]
    public void A_refresh_due_by_the_game_clock_but_not_by_the_device_clock_waits_another_two_minutes()
    {
        using var game = new BackendRig().Started();
        Credit(game, 5);

        // With the device clock set back half a second, it has moved only 119.5 seconds when the
        // game clock reaches 120. That check is passed over, and the next comes at about 240,
        // which the second run reaches at 241.
        game.Host.Clock.Advance(TimeSpan.FromSeconds(-0.5));
        game.Host.RunSeconds(121);
        Assert.Empty(game.Tap.Requests);

        game.Host.RunSeconds(120);
        game.AssertCoins(StartingCoins + 5);
    }

    [Fact]
    public void A_slow_wallet_read_does_not_bring_back_coins_that_were_spent_meanwhile()
    {
        using var game = new BackendRig().Started();
        // The read is sent with a two-second delay. The spend goes out at 0.5 seconds with no
        // delay, so its answer overtakes the read, whose older balance still includes the 100
        // coins and must not be applied.
        game.Tap.ReplyLatency = 2;
        var refresh = Bridge.RefreshBalanceAsync(force: true);
        game.Host.RunSeconds(0.5);
        game.Tap.ReplyLatency = 0;

        Assert.True(game.Host.Await(CurrencyController.Substract(CurrencyType.Coins, 100)));
        game.Host.Await(refresh);

        game.AssertCoins(StartingCoins - 100);
    }

    /// <summary>
    /// Posts straight to the server's ledger, so the game learns of the coins only when it next
    /// reads its wallet.
    /// </summary>
    private static void Credit(BackendRig game, int coins) => game.Services.Server.Bank.Ledger.Post(game.Uid, "gift", coins);
}
