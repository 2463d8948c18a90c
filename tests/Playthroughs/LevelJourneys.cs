/*
 * Plays levels through on-screen buttons and checks what each way out does to lives, coins and
 * game time. The tests start from Launch, directly or through OutOfTime, which loses level 2 on
 * the clock, and OnLastLife, which then drains the lives. Lives, the level events and the time
 * scale are static in the game, so tests read them without the driver. AssertCoins compares the
 * server's balance with the client's at that instant, so a test must let replies arrive first.
 */
using Tavrin.Game.Monetization.Ads;
using Tavrin.Game.Monetization.Purchases;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Progression.Lives;
using Tavrin.Game.Puzzle;
using Tavrin.Game.Screens.AddLives;
using Tavrin.Game.Screens.RewardsReceived;
using Tavrin.Game.Screens.Store;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playthroughs;

/// <summary>From the menu into a level, and out of it again by every way there is.</summary>
public sealed class LevelJourneys
{
    private const string ReviveByVideo = "Revive By Video";
    private const string ReviveByCoins = "Revive By Coins";

    [Fact]
    public void A_new_player_wins_is_paid_takes_the_video_bonus_and_plays_on()
    {
        using var game = Launch().EnterLevel();
        game.Play(Moves.SolutionOf(1));

        Assert.True(GameDriver.Shows("Level complete!"));
        // A new player holds 500 coins and the win pays 20.
        AssertCoins(game, 520);

        game.Tap("Bonus");
        game.Host.RunUntil(() => GameDriver.Shows("100"), withinSeconds: 30);
        // The label can show before the balance has settled, and AssertCoins does not wait.
        game.Host.RunSeconds(10);
        // The bonus adds 80, which brings the pay for the level to the 100 on the label.
        AssertCoins(game, 600);
        Assert.False(GameDriver.CanTap("Bonus"));

        game.EnterLevel("Next level");
        Assert.True(GameDriver.Shows("LEVEL 2"));
        Assert.True(LivesSystem.IsLocked);

        game.Play(Moves.SolutionOf(2));
        game.LeaveLevel("Menu");
        Assert.True(GameDriver.CanTap("LEVEL 3"));
        // The lock held during play is gone and the win has cost no life.
        Assert.Equal((5, false), (LivesSystem.Lives, LivesSystem.IsLocked));
        AssertCoins(game, 620);
    }

    [Fact]
    public void A_player_revives_by_video_loses_again_pays_a_life_and_tries_again()
    {
        using var game = OutOfTime();

        game.Tap(ReviveByVideo);
        AssertRevived(game);

        game.RunOutOfTime();
        game.Host.RunSeconds(1);
        // The video revive was used up by the first time-out, so the second one costs a life at
        // once.
        Assert.False(GameDriver.CanTap(ReviveByVideo));
        Assert.Equal(4, LivesSystem.Lives);

        game.EnterLevel("Try again");
        Assert.True(GameDriver.Shows("LEVEL 2"));
        // Trying again locks a life but takes no further one: still 4.
        Assert.Equal((4, true), (LivesSystem.Lives, LivesSystem.IsLocked));
        AssertCoins(game, 500);
    }

    [Fact]
    public void A_slow_coin_revive_is_paid_once_and_delivered_however_impatient_the_player()
    {
        using var game = OutOfTime(reviveCost: 200);
        _ = new BackendTap(game.Host) { Latency = 6 };

        game.Tap(ReviveByCoins);
        // Clicks the same spot again, as in a double click. Neither this nor the decline after it
        // may charge twice or cancel the revive: 500 - 200 = 300.
        game.Click(Pointer.Position);
        game.Tap("No, thanks");

        AssertRevived(game);
        AssertCoins(game, 300);
    }

    [Fact]
    public void A_player_short_of_coins_buys_some_in_the_store_and_is_revived()
    {
        // 900 is more than the 500 coins held, so the revive button leads to the store.
        using var game = OutOfTime(reviveCost: 900);

        game.Tap(ReviveByCoins);
        game.Host.RunSeconds(10);
        game.Buy(ProductKeyType.GoldSmall);
        game.Tap<UIRewardsConfirmation>();
        // Closing the store is the last tap: the revive goes through by itself, leaving 500 + 1000
        // - 900 = 600.
        game.Tap<UIStore>("Close");

        AssertRevived(game);
        AssertCoins(game, 600);
    }

    [Theory]
    [InlineData("lets it run out")]
    [InlineData("declines")]
    [InlineData("closes the video")]
    [InlineData("leaves the store empty-handed")]
    public void An_offer_not_taken_costs_one_life_and_leads_back_to_the_menu(string player)
    {
        using var game = OutOfTime(reviveCost: player == "leaves the store empty-handed" ? 900 : null);
        List<LevelScenario> scenarios = [];
        // Subscribed after the time-out, so the list holds only what the offer's outcome raises.
        LevelController.LevelScenarioChanged += scenarios.Add;
        // "lets it run out" takes the default arm: no taps, and the Menu button has to come up by
        // itself.
        string[] taps = player switch
        {
            "declines" => ["No, thanks"],
            "closes the video" => [ReviveByVideo, "Close ad"],
            "leaves the store empty-handed" => [ReviveByCoins, "Close"],
            _ => [],
        };

        foreach (string button in taps)
            game.Tap(button);
        game.LeaveLevel("Menu");

        Assert.Equal([LevelScenario.LevelFailed], scenarios);
        Assert.Equal((4, false), (LivesSystem.Lives, LivesSystem.IsLocked));
        AssertCoins(game, 500);
    }

    [Fact]
    public void A_player_out_of_lives_gets_one_by_video_and_then_all_for_coins()
    {
        using var game = OnLastLife();

        // A plain Tap, since with no lives left this button opens the offer of lives and not a
        // level.
        game.Tap("Try again");
        game.EnterLevel("+1 life");
        Assert.Equal(1, LivesSystem.Lives);

        game.RunOutOfTime();
        game.Tap("Try again");
        game.EnterLevel("Refill");

        Assert.Equal(5, LivesSystem.Lives);
        // The life by video was free, so the refill took 450 of the 500 coins.
        AssertCoins(game, 50);
    }

    [Fact]
    public void A_player_out_of_lives_cannot_play_until_they_come_back_while_the_game_is_closed()
    {
        using var game = OnLastLife();

        game.Tap("Try again");
        game.LeaveLevel("Close");
        game.Tap("Play");
        game.Tap<UIAddLivesPanel>("Close");
        game.Host.RunSeconds(1);
        Assert.Equal(("Menu", 0), (GameDriver.SceneName, LivesSystem.Lives));

        // Forty-five minutes away bring back two lives from zero. Entering the level locks one but
        // does not take it.
        game.Restart(later: TimeSpan.FromMinutes(45));
        game.WaitForStartup().EnterLevel();

        Assert.Equal(2, LivesSystem.Lives);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void The_settings_stop_the_clock_and_quitting_from_them_costs_a_life_once_confirmed()
    {
        using var game = Launch().AtMenuBefore(2).EnterLevel();
        List<LevelScenario> scenarios = [];
        LevelController.LevelScenarioChanged += scenarios.Add;
        // Play is made active before the settings open, so the 200 seconds spent there would end
        // the level if the clock ran on.
        GameController.ActivateGame();

        game.Tap("Settings");
        game.Tap("Quit level");
        // Closes only the confirmation; the settings stay open for the second "Quit level" below.
        game.Tap("Close");
        game.Host.RunSeconds(200);
        Assert.Equal((Outcome.Playing, 5), (game.Outcome, LivesSystem.Lives));

        game.Tap("Quit level");
        game.LeaveLevel("Quit");
        Assert.Equal([LevelScenario.LevelQuit], scenarios);
        Assert.Equal(1, Time.Scale);

        game.Restart();
        game.WaitForStartup();
        // Read after a restart, so the loss of the life must have been saved.
        Assert.Equal(4, LivesSystem.Lives);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ad_break_on_the_way_out_of_a_level_never_strands_the_player(bool quits)
    {
        using var game = Launch(firstAdBreak: 1).AtMenuBefore(2).EnterLevel();
        // With no delay between interstitials, the way out of the level meets an ad in both cases.
        AdsManager.SetInterstitialDelayTime(0);
        if (!quits)
            game.RunOutOfTime();

        foreach (string button in quits ? ["Settings", "Quit level", "Quit"] : new[] { "No, thanks" })
            game.Tap(button);
        game.Tap("Close ad");
        // Quitting ends in the menu, while a lost level ends on a page that still needs this tap.
        if (!quits)
            game.Tap("Menu");

        game.EnterLevel();
        Assert.Equal((4, 1f), (LivesSystem.Lives, Time.Scale));
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>
    /// No cost gives a video revive with a cost of 0, while 200 turns the video off and charges
    /// 200. Daily rewards are off so that their popup does not cover the menu, and an ad break
    /// level of 12 keeps interstitials out of the early levels.
    /// </summary>
    private static GameDriver Launch(int? reviveCost = null, int firstAdBreak = 12) => new GameDriver($$"""
        {
          "remoteConfig": {
            "enable_daily_rewards": false,
            "interstitial_pattern_level": {{firstAdBreak}},
            "revive_using_rv": {{(reviveCost == null ? "true" : "false")}},
            "revive_cost": {{reviveCost ?? 0}}
          }
        }
        """).WaitForStartup();

    /// <param name="reviveCost">Null for a revive by video.</param>
    private static GameDriver OutOfTime(int? reviveCost = null)
    {
        var game = Launch(reviveCost).AtMenuBefore(2).EnterLevel();
        game.RunOutOfTime();
        return game;
    }

    private static GameDriver OnLastLife()
    {
        var game = OutOfTime();
        // Five lives less four leave one, which the lost attempt above then costs when the player
        // gives up the revive.
        LivesSystem.TakeLife(4);
        return game;
    }

    private static void AssertRevived(GameDriver game)
    {
        game.Host.RunUntil(() => game.Outcome == Outcome.Playing, withinSeconds: 30);
        // This wait and the clock text below belong together: a change to either, or to the time a
        // revive grants, needs the other adjusted.
        game.Host.RunSeconds(2.5);

        Assert.True(GameDriver.Shows("00:17"));
        Assert.True(GameDriver.CanTap("Settings"));
        // A revived attempt has not cost a life.
        Assert.Equal(5, LivesSystem.Lives);
    }

    private static void AssertCoins(GameDriver game, int expected)
    {
        Assert.Equal((expected, expected), (game.Services.CoinsOnServer, CurrencyController.Get(CurrencyType.Coins)));
        Assert.Empty(game.Host.Errors);
    }
}
