using Tavrin.Game.Puzzle;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playthroughs;

/// <summary>Losing the network in the middle of a level.</summary>
public sealed class OfflineJourneys
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Unanswered_pings_freeze_the_game_only_while_the_switch_is_on(bool isOn)
    {
        using var game = new GameDriver($$"""
            {
              "pingAddress1": "192.0.2.1", "pingAddress2": "192.0.2.2", "pingAddress3": "192.0.2.3",
              "remoteConfig": { "allow_no_internet_popup": {{(isOn ? "true" : "false")}} }
            }
            """).WaitForStartup();
        game.Host.RunSeconds(35);

        Assert.Equal((isOn, isOn), (GameDriver.Shows("No internet"), Time.Scale == 0));
    }

    [Fact]
    public void The_countdown_waits_behind_both_offline_popups_and_goes_on_afterwards()
    {
        using var game = new GameDriver().WaitForStartup().EnterLevel();
        var network = game.Host.Network;
        game.Click(GameDriver.PointOf(GameDriver.Blocks[0].Node.Position.X, GameDriver.Blocks[0].Node.Position.Z));
        network.IsReachable = false;
        game.Host.RunSeconds(10);
        var left = LevelController.GameplayTimer.CurrentTime;
        game.Host.RunSeconds(60);
        Assert.True(GameDriver.Shows("No internet"));

        network.IsReachable = true;
        game.Host.RunSeconds(5);
        Assert.False(GameDriver.Shows("No internet"));
        Assert.Equal(left, LevelController.GameplayTimer.CurrentTime);

        game.Tap("Retry");
        game.Host.RunSeconds(2);
        Assert.InRange(left - LevelController.GameplayTimer.CurrentTime, 1, 2.5);
    }
}
