/*
 * Starts the real game against a HostileBackend whose Answer each test bends: redirects, floods,
 * impossible values and refused purchases. Most tests let the game start, provoke backend calls,
 * compare the wallet or the recorded requests, and end in ReachesTheMenu, which checks the menu
 * and the log. The test framework makes a new instance for each case, so each begins with a fresh
 * backend and its wallet of 120 coins.
 */
using Tavrin.Game.Backend;
using Tavrin.Game.Monetization.Purchases;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Puzzle;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playthroughs.Hardship;

/// <summary>The real game against a backend that means harm: it still reaches the menu, and its log stays small and true.</summary>
public sealed class HostileBackendTests : IDisposable
{
    /// <summary>
    /// Counted in characters over all the log's entries, far below the three million of one flooded
    /// reply.
    /// </summary>
    private const int LargestLog = 64 * 1024;

    /// <summary>Begins a line that the backend tries to slip into the game's log.</summary>
    private const string Forged = "ERROR: forged";

    private readonly HostileBackend backend = new();

    private static int Coins => CurrencyController.Get(CurrencyType.Coins);

    public void Dispose() => backend.Dispose();

    [Fact]
    public void A_backend_that_redirects_to_another_host_is_refused_and_learns_nothing_of_the_player()
    {
        using var elsewhere = new HostileBackend { Coins = 99999 };
        backend.Answer = request => HostileReply.RedirectTo(elsewhere.Address + request.Path);
        using var game = new GameDriver(backend.Settings).WaitForStartup();

        Assert.Empty(elsewhere.Requests);
        Assert.NotEqual(99999, Coins);
        ReachesTheMenu(game, "redirect from " + backend.Address + " to " + elsewhere.Address + " was refused");
    }

    [Fact]
    public void A_redirect_that_stays_on_the_backend_is_followed()
    {
        // Only paths that start with "/v1/" are redirected, so the moved request is not sent round
        // again: "/v1/block/balance/" becomes "/moved/v1/block/balance/", which the plain backend
        // still recognises because it looks for "/balance/" anywhere.
        backend.Answer = request => request.Path.StartsWith("/v1/") ? HostileReply.RedirectTo("/moved" + request.Path) : null;
        using var game = new GameDriver(backend.Settings).WaitForStartup();

        Assert.Equal(backend.Coins, Coins);
        Assert.Contains(backend.Requests, request => request.Path.StartsWith("/moved/v1/block/balance/"));
    }

    [Theory]
    [InlineData(500)]
    [InlineData(200)]
    public void A_flood_of_nonsense_is_logged_as_a_short_line_that_forges_nothing(int status)
    {
        // The raw NUL and line breaks are not allowed inside a JSON string, so the body cannot be
        // parsed even with status 200. The forged text stands right after a line break, where a
        // log that copied it unchanged would show it as a line of its own.
        string flood = $"{{\"error\":\"\0\r\n{Forged} the game broke\n{new string('x', 3_000_000)}\"}}";
        backend.Answer = _ => HostileReply.Json(flood, status);
        using var game = new GameDriver(backend.Settings).WaitForStartup();
        var bridge = CoinsBackendBridge.Instance!;
        game.Host.Await(bridge.CheckDaily());
        game.Host.Await(CurrencyController.Substract(CurrencyType.Coins, 10));
        LevelController.InvokeScenario(LevelScenario.LevelStarted);
        game.Host.RunSeconds(1);
        LevelController.InvokeScenario(LevelScenario.LevelCompleted);
        game.Host.RunSeconds(1);

        ReachesTheMenu(game, $"({flood.Length} characters)");
    }

    [Theory]
    [InlineData("/balance/", """{"ok":true,"exists":true,"balances":{"soft":-5000,"hard":0}}""")]
    [InlineData("/spend/", """{"ok":true,"balances":{"soft":-5000,"hard":0}}""")]
    [InlineData("/daily-rewards/", """{"ok":true,"cycleDays":0,"daysCompletedInCycle":0}""")]
    [InlineData("/daily-rewards/", """{"ok":true,"cycleDays":7,"daysCompletedInCycle":9}""")]
    [InlineData("/daily-rewards/", """{"ok":true,"cycleDays":7,"daysCompletedInCycle":-1}""")]
    [InlineData("/daily-rewards/", """{"ok":true,"cycleDays":7,"pendingReward":{"day":1,"coins":-30}}""")]
    public void A_reply_that_cannot_be_true_is_refused_and_the_last_good_state_kept(string path, string impossible)
    {
        using var game = new GameDriver(backend.Settings).WaitForStartup();
        var bridge = CoinsBackendBridge.Instance!;
        // Fetches the good daily status of 7 and 2 before the replies turn bad; without it there
        // would be no earlier state to keep.
        game.Host.Await(bridge.CheckDaily());
        backend.Answer = request => request.Path.Contains(path) ? HostileReply.Json(impossible) : null;

        game.Host.Await(CurrencyController.Substract(CurrencyType.Coins, 10));
        game.Host.Await(bridge.RefreshBalanceAsync(force: true));
        game.Host.Await(bridge.CheckDaily());

        // The plain backend does not take the 10 coins off, so 120 stays the right balance, and
        // -5000 from either path would show here.
        Assert.Equal(backend.Coins, Coins);
        Assert.Equal((7, 2), (bridge.LatestDailyStatus?.cycleDays, bridge.LatestDailyStatus?.daysCompletedInCycle));
        ReachesTheMenu(game, "impossible");
    }

    /// <summary>
    /// A null end marks an answer after which the game must ask again at the next start; "for good"
    /// is the phrase its error must hold when the matter is closed.
    /// </summary>
    [Theory]
    [InlineData(204, null)]
    [InlineData(302, null)]
    [InlineData(400, "for good")]
    [InlineData(401, null)]
    [InlineData(403, "for good")]
    [InlineData(404, "for good")]
    [InlineData(408, null)]
    [InlineData(422, "for good")]
    [InlineData(503, null)]
    public void A_starter_pack_that_the_backend_refuses_for_good_is_not_asked_about_at_every_start(int status, string? end)
    {
        const string Verify = "/google/verify";
        backend.Answer = request => request.Path.Contains(Verify) ? HostileReply.Json("""{"error":"no"}""", status) : null;
        using var game = new GameDriver(backend.Settings).WaitForStartup().OpenStore();
        game.Buy(ProductKeyType.StarterPack);
        game.Host.RunUntil(() => GameDriver.Shows("couldn't confirm your purchase"));
        // Counted once the player has been told, so that only requests made after this point,
        // through the restart, can raise the number.
        int asked = backend.SentTo(Verify).Count();
        // For a null end the search is for "?", and no error may contain it.
        Assert.Equal(end is not null, game.Host.Errors.Any(error => error.Contains(end ?? "?")));

        game.Restart();
        ReachesTheMenu(game, "Wallet initialized");
        game.Host.RunSeconds(5);

        // With 503 the count must have grown after the restart; with 404 it must be unchanged.
        Assert.Equal(end is null, backend.SentTo(Verify).Count() > asked);
    }

    /// <summary>
    /// The caller's clearLine is the phrase by which the log must explain what happened, compared
    /// without regard to case.
    /// </summary>
    private static void ReachesTheMenu(GameDriver game, string clearLine)
    {
        game.WaitForStartup();
        Assert.True(GameDriver.CanTap("Play"));

        string[] lines = [.. game.Host.Logged.Select(entry => entry.ToString())];
        Assert.Contains(lines, line => line.Contains(clearLine, StringComparison.OrdinalIgnoreCase));
        Assert.InRange(lines.Sum(line => line.Length), 0, LargestLog);
        // One entry may span several lines, so each is checked: the forged text may be quoted in
        // the middle of a line but must not begin one.
        Assert.DoesNotContain(lines, line => line.Contains('\0') || line.Split('\n').Any(part => part.StartsWith(Forged)));
    }
}
