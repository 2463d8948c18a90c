/*
 * Plays whole sessions to see that coins earned in the game and coins booked by the backend end up
 * equal. BackendTap records the calls or disturbs them, WinALevel earns 20 coins, and AssertCoins
 * compares both sides at once. The order matters: taps and faults are set before the start-up they
 * are to affect.
 */
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Scenes;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playthroughs;

public sealed class CoinJourneys
{
    /// <summary>
    /// Read from the content, so the tests hold when the economy is tuned.
    /// </summary>
    private static int StartingCoins => new GameContent().Economy.StartingCoins;

    [Fact]
    public void A_new_player_wins_a_level_and_still_has_the_coins_after_a_restart()
    {
        using var game = new GameDriver(GameDriver.Undisturbed);
        // Attached before the start-up, or its first calls would be missed.
        var backend = new BackendTap(game.Host);
        game.WaitForStartup();
        Assert.Equal(["migrate", "balance", "create", "device-ids"], Calls(backend).Take(4));
        AssertCoins(game, StartingCoins);
        // Cleared so that the next check sees only the calls that follow the win.
        backend.Requests.Clear();

        WinALevel(game);
        Assert.Equal(["puzzle", "claim", "balance"], Calls(backend).Take(3));
        AssertCoins(game, StartingCoins + 20);
        Assert.Empty(game.Host.Errors);

        game.Restart();
        AssertCoins(game.WaitForStartup(), StartingCoins + 20);
    }

    [Theory]
    [InlineData(Trouble.Down)]
    [InlineData(Trouble.Silent)]
    [InlineData(Trouble.ReplyLost)]
    public void Without_a_backend_the_game_starts_and_plays_and_every_coin_arrives_once_when_it_returns(Trouble trouble)
    {
        using var game = new GameDriver(GameDriver.Undisturbed);
        // Two sessions each win 20 coins that stay unconfirmed, and the restart between them shows
        // that the claims outlast the game. The last start has no trouble, so 2 * 20 = 40 arrive.
        for (int run = 0; run < 2; run++)
        {
            new BackendTap(game.Host).Cause(trouble);
            WinALevel(game.WaitForStartup());
            Assert.Equal(StartingCoins, CurrencyController.Get(CurrencyType.Coins));
            Assert.DoesNotContain(game.Host.Logged, entry => entry.Level == LogLevel.Exception);
            game.Restart();
        }

        AssertCoins(game.WaitForStartup(), StartingCoins + 40);
    }

    [Theory]
    [InlineData("dependencies", false)]
    [InlineData("dependencies", true)]
    [InlineData("remote configuration", false)]
    [InlineData("remote configuration", true)]
    [InlineData("sign-in", false)]
    [InlineData("sign-in", true)]
    public void A_service_that_fails_or_hangs_at_the_start_brings_up_a_retry_that_works(string service, bool hangs)
    {
        using var game = new GameDriver(GameDriver.Undisturbed);
        var faults = service switch
        {
            "dependencies" => game.Services.AppServices.Faults,
            "remote configuration" => game.Services.RemoteConfig.Faults,
            _ => game.Services.SignIn.Faults,
        };
        (faults.IsFailing, faults.Latency) = (!hangs, hangs ? 10_000 : 0);
        // The limit has to outlast the wait before the game gives up on a hanging service.
        game.Host.RunUntil(() => GameDriver.Shows("Failed to load data"), withinSeconds: 12);

        (faults.IsFailing, faults.Latency) = (false, 0);
        // The fault is lifted before the tap, so the retry meets a working service.
        game.Tap<LoadingGraphics>();

        AssertCoins(game.WaitForStartup(), StartingCoins);
    }

    private static void WinALevel(GameDriver game)
    {
        game.StartLevel(new BoardDrawing("""
            #R#
            #.#
            #r#
            ###
            """));
        // Cells count from the bottom left: r stands at (1, 1), and (1, 2) is the free cell below
        // R.
        game.Drag((1, 1), (1, 2));
        Assert.Equal(Outcome.Won, game.Outcome);
    }

    // The menu asks for the daily status by itself, which is another story.
    private static IEnumerable<string> Calls(BackendTap backend) =>
        backend.Requests.Select(request => request.Path.Split('/')[2]).Where(call => call != "daily-rewards");

    private static void AssertCoins(GameDriver game, int expected) =>
        Assert.Equal((expected, expected), (CurrencyController.Get(CurrencyType.Coins), game.Services.CoinsOnServer));
}
