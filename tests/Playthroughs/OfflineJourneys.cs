/*
 * Cuts the network, by unreachable ping addresses or by the host's switch, and checks when the
 * game freezes and how it resumes. Simulated time has to run long enough for the checker to notice
 * an outage, so each test lets seconds pass before it looks. An outage may freeze time but must
 * hand back the state it found.
 */
using Controller.TimeAPI;
using Quellin;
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
        // The three addresses lie in a range reserved for documentation, so no ping is answered.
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
    public void One_answered_ping_is_enough()
    {
        // The third address keeps its default, and its answer alone counts as online.
        using var game = new GameDriver("""{ "pingAddress1": "192.0.2.1", "pingAddress2": "192.0.2.2" }""").WaitForStartup();
        game.Host.RunSeconds(35);

        Assert.False(GameDriver.Shows("No internet"));
    }

    [Fact]
    public void A_paused_game_is_still_paused_after_an_outage_and_each_change_is_announced_once()
    {
        using var game = new GameDriver().WaitForStartup().EnterLevel();
        List<string> heard = [];
        InternetChecker.InternetAvailabilityChanged += isOnline => heard.Add(isOnline ? "online" : "offline");
        InternetConnectionPopup.Reconnect = () => heard.Add("reconnect");
        // The settings pause the game before the outage, so its end must leave the scale at 0 and
        // not set it to 1.
        game.Tap("Settings");
        game.Host.Network.IsReachable = false;
        game.Host.RunSeconds(40);

        game.Host.Network.IsReachable = true;
        game.Tap("Retry");
        game.Host.RunSeconds(40);
        Assert.Equal(0, Time.Scale);
        Assert.Equal(["offline", "online", "reconnect"], heard);

        game.Tap("Resume");
        game.Host.RunSeconds(1);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_countdown_waits_behind_both_offline_popups_and_goes_on_afterwards()
    {
        using var game = new GameDriver().WaitForStartup().EnterLevel();
        var network = game.Host.Network;
        game.Click(GameDriver.PointOf(GameDriver.Blocks[0].Node.Position.X, GameDriver.Blocks[0].Node.Position.Z));
        network.IsReachable = false;
        game.Host.RunSeconds(10);
        // Read once the outage has stopped the clock; the value must hold until "Retry" is tapped.
        var left = LevelController.GameplayTimer.CurrentTime;
        game.Host.RunSeconds(60);
        Assert.True(GameDriver.Shows("No internet"));

        network.IsReachable = true;
        game.Host.RunSeconds(5);
        // The first popup has closed, yet the countdown still waits behind the one that offers
        // "Retry".
        Assert.False(GameDriver.Shows("No internet"));
        Assert.Equal(left, LevelController.GameplayTimer.CurrentTime);

        game.Tap("Retry");
        game.Host.RunSeconds(2);
        // Two seconds of play, with room for the frames around the tap and the timer's steps.
        Assert.InRange(left - LevelController.GameplayTimer.CurrentTime, 1, 2.5);
    }
}
