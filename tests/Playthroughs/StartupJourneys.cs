/*
 * Runs the game from launch to its first scene after loading, once undisturbed and once with a
 * single service down until the player taps retry.
 */
using Tavrin.Game.Scenes;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playthroughs;

public sealed class StartupJourneys
{
    [Fact]
    public void A_fresh_install_gets_through_start_up_without_an_error()
    {
        using var game = new GameDriver().WaitForStartup();

        Assert.NotEqual("Loading", GameDriver.SceneName);
        Assert.Empty(game.Host.Errors);
    }

    [Theory]
    [InlineData("network", "Connection error")]
    [InlineData("remote config", "Failed to load data")]
    [InlineData("sign-in", "Failed to load data")]
    public void A_player_whose_start_fails_taps_retry_and_gets_in(string outage, string message)
    {
        using var game = new GameDriver();
        // The outage has to be in place before the host runs towards start-up, or loading could
        // succeed first.
        SetOutage(game, outage);
        game.Host.RunUntil(() => GameDriver.Shows(message), withinSeconds: 60);

        SetOutage(game, null);
        game.Tap(Assert.Single(SceneDirector.FindAll<LoadingGraphics>()).RetryButton.Node);
        game.WaitForStartup();

        Assert.NotEqual("Loading", GameDriver.SceneName);
        Assert.Equal(new GameContent().Economy.StartingCoins, game.Services.CoinsOnServer);
    }

    /// <summary>
    /// Sets the three switches on each call, so a new outage replaces the last one and null brings
    /// everything back.
    /// </summary>
    private static void SetOutage(GameDriver game, string? outage)
    {
        game.Host.Network.IsReachable = outage != "network";
        game.Services.RemoteConfig.Faults.IsFailing = outage == "remote config";
        game.Services.SignIn.Faults.IsFailing = outage == "sign-in";
    }
}
