/*
 * Plays a seeded random mix of wins, losses, purchases, backend troubles and restarts against a
 * BackendRig, while the test keeps its own tally of the coins that should result. A win adds 20,
 * and a purchase counts only if Buy returned true. After the last restart the tally must match
 * what AssertCoins finds.
 */
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Puzzle;
using Tavrin.Playtest.Driving;
using static Tavrin.Game.Tests.Backend.BackendRig;

namespace Tavrin.Game.Tests.Backend;

public sealed class UnreliableBackendTests
{
    private const int Price = 10;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Whatever_fails_and_whenever_the_player_quits_the_books_balance_in_the_end(int seed)
    {
        var random = new Random(seed);
        // None is listed twice on top of its place among the enum values, so a request goes
        // through more often than any one trouble strikes.
        Trouble[] fates = [Trouble.None, Trouble.None, .. Enum.GetValues<Trouble>()];
        using var game = new BackendRig();
        int expected = StartingCoins;

        for (int run = 0; run < 5; run++)
        {
            game.Tap.TroubleFor = _ => fates[random.Next(fates.Length)];
            game.Start();
            for (int level = 0; level < 4; level++)
            {
                bool wins = random.Next(4) > 0;
                LevelController.InvokeScenario(LevelScenario.LevelStarted);
                game.Host.RunSeconds(random.NextDouble() * 15);
                expected -= Buy(game) ? Price : 0;
                LevelController.InvokeScenario(wins ? LevelScenario.LevelCompleted : LevelScenario.LevelFailed);
                expected += wins ? 20 : 0;
                game.Host.RunFrames(random.Next(6));
            }

            game.Restart();
        }

        // The wins that wait are settled behind the start, and a spend doesn't wait for them.
        Assert.True(Buy(game.Start()));
        game.Host.RunSeconds(60);
        // The closing purchase was asserted to succeed but is not in the tally yet, hence the
        // extra Price.
        game.AssertCoins(expected - Price);
    }

    private static bool Buy(BackendRig game) => game.Host.Await(CurrencyController.Substract(CurrencyType.Coins, Price));
}
