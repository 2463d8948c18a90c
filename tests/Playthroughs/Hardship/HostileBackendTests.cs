using Tavrin.Game.Progression.Currencies;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playthroughs.Hardship;

/// <summary>The real game against a backend that means harm: it still reaches the menu, and its log stays small and true.</summary>
public sealed class HostileBackendTests : IDisposable
{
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

    private static void ReachesTheMenu(GameDriver game, string clearLine)
    {
        game.WaitForStartup();
        Assert.True(GameDriver.CanTap("Play"));

        string[] lines = [.. game.Host.Logged.Select(entry => entry.ToString())];
        Assert.Contains(lines, line => line.Contains(clearLine, StringComparison.OrdinalIgnoreCase));
        Assert.InRange(lines.Sum(line => line.Length), 0, LargestLog);
        Assert.DoesNotContain(lines, line => line.Contains('\0') || line.Split('\n').Any(part => part.StartsWith(Forged)));
    }
}
