/*
 * Plays the daily rewards, the win streak and the skin store, with emphasis on goods arriving
 * exactly once when replies are slow, lost or cut off by a restart. BackendTap sits on the host's
 * network to delay requests or make them fail. The streak tests build on WinNineInARow, and
 * WinTheTenthWithItsReplyLost adds a last win whose claim the client does not hear about.
 * AssertCoins runs the game until the client shows the expected balance, then compares the
 * server's and requires an empty error list.
 */
using System.Text.RegularExpressions;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Puzzle.Blocks;
using Tavrin.Game.Puzzle.Models;
using Tavrin.Game.Puzzle.PowerUps;
using Tavrin.Game.Screens.DailyRewards;
using Tavrin.Game.Screens.RewardsReceived;
using Tavrin.Game.Screens.SkinStore;
using Tavrin.Game.Screens.WinStreak;
using Tavrin.Game.Services.SignIn;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playthroughs;

/// <summary>Daily rewards, the win streak and the skin store, through the pointer.</summary>
public sealed class LoyaltyJourneys
{
    /// <summary>
    /// Counts streaks from the first level and keeps ads and the rating prompt from getting between
    /// a win and its "Continue" button.
    /// </summary>
    private const string StreakFromTheStart = """
        { "remoteConfig": { "streak_challange_level_start": 0, "allow_bannerinter": false, "rate_us_level": 999 } }
        """;

    /// <summary>
    /// A board that one drag from (1, 1) wins, so the streak tests can count a win straight after
    /// it.
    /// </summary>
    private const string OneDrag = """
        ####
        Rr.#
        ####
        """;

    [Fact]
    public void A_player_claims_on_two_successive_days_and_not_twice_on_one()
    {
        using var game = new GameDriver(GameDriver.WithDailyRewards).WaitForStartup();
        game.Tap("Claim");
        game.CollectRewards();
        game.Tap("Daily");
        game.Host.RunSeconds(1);
        // The text stops before the seconds, so the check holds for a whole minute.
        Assert.True(GameDriver.Shows("Next Bonus 13:59:"));
        game.Tap("Close");
        AssertCoins(game, 550);

        game.Restart(later: TimeSpan.FromDays(1));
        game.WaitForStartup().Tap("Claim");
        game.CollectRewards();

        // The first day pays 50 and the second 75: 500 + 50 + 75 = 625.
        AssertCoins(game, 625);
        Assert.Equal(2, SceneDirector.FindAll<DailyRewardHolderBase>().Count(day => day.IsClaimed));
    }

    [Fact]
    public void The_next_reward_comes_due_while_the_popup_is_open_over_midnight()
    {
        // Half a minute before midnight UTC, so the first claim belongs to one day and the 40
        // seconds allowed below reach into the next.
        var clock = new VirtualClock(new DateTimeOffset(2026, 3, 2, 23, 59, 30, TimeSpan.Zero));
        using var game = new GameDriver(GameDriver.WithDailyRewards, clock: clock).WaitForStartup();
        game.Tap("Claim");
        game.CollectRewards();

        game.Tap("Daily");
        // The popup stays open; this waits for its button to come alive again without reopening
        // it.
        game.Tap("Claim", withinSeconds: 40);
        game.CollectRewards();

        AssertCoins(game, 625);
    }

    [Fact]
    public void A_claim_that_the_backend_misses_frees_the_screen_and_can_be_made_again()
    {
        using var game = new GameDriver(GameDriver.WithDailyRewards).WaitForStartup();
        var backend = new BackendTap(game.Host);
        backend.Cause(Trouble.Down, "daily-rewards");
        game.Tap("Claim");
        // The button can be tapped only once the failed claim has released the screen, hence the
        // long limit.
        game.Tap("Daily", withinSeconds: 60);

        // Removes the tap from the network, so the second claim reaches the backend.
        game.Host.Network.Intercept = null;
        game.Tap("Claim");
        game.CollectRewards();

        AssertCoins(game, 550);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_claim_made_by_the_backend_whose_reply_is_lost_brings_the_days_goods_once(bool isEveryReplyLost)
    {
        using var game = new GameDriver(GameDriver.WithDailyRewards).WaitForStartup();
        // Claims days one and two and moves on a day after each, which leaves the third day due
        // and 625 coins in hand.
        for (int day = 1; day < 3; day++)
        {
            game.Tap("Claim");
            game.CollectRewards();
            game.Restart(later: TimeSpan.FromDays(1));
            game.WaitForStartup();
        }
        // Taken before the third claim, because that day also brings a freeze.
        int freezes = PUController.GetPUAmount(PUType.FreezeTimer);

        var backend = new BackendTap(game.Host);
        bool isLost = true;
        // The rule reads isLost at each request, so clearing the flag later ends the trouble
        // without setting a new rule.
        backend.TroubleFor = path => path.Contains("daily-rewards") && isLost ? Trouble.ReplyLost : Trouble.None;
        game.Tap("Claim");
        if (isEveryReplyLost)
        {
            // With no reply getting through, the game gives up and asks the player to claim. A
            // crash at that point must still lead to the goods.
            game.Host.RunUntil(() => GameDriver.Shows("claim your reward"), withinSeconds: 60);
            game.Crash().WaitForStartup();
        }
        else
        {
            isLost = false;
        }
        game.CollectRewards();
        game.Host.RunSeconds(5);
        game.Crash().WaitForStartup().Host.RunSeconds(5); // whose status must find the claim settled

        Assert.Equal(freezes + 1, PUController.GetPUAmount(PUType.FreezeTimer));
        Assert.False(UIController.IsDisplayed<UIRewardsConfirmation>());
        // The third day pays 100 once: 625 + 100 = 725, although the server had already paid
        // before the client knew.
        AssertCoins(game, 725);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void Ten_wins_in_a_row_pay_the_prize_once_on_the_popup_even_if_it_had_closed(float secondsUntilTheReply)
    {
        using var game = WinNineInARow();
        game.StartLevel(new BoardDrawing(OneDrag));
        // Set after nine wins, so only the tenth claim is slow.
        _ = new BackendTap(game.Host) { Latency = secondsUntilTheReply };
        game.Drag((1, 1));
        if (secondsUntilTheReply > 0)
        {
            // Closes the popup before the reply comes, so the prize has to wait for the menu. With
            // no latency it is collected on the popup itself.
            game.Tap("Continue");
            game.Host.RunSeconds(secondsUntilTheReply + 2);
            AssertThePrizeWaitsForTheMenu(game);
        }
        game.CollectRewards();
        Assert.True(UIController.IsDisplayed<UIWinStreakPopUp>());
        // What follows is read from the saved state, where a prize paid twice would show as well.
        game.Restart();
        game.WaitForStartup().Host.RunSeconds(1);

        // 500 at the start, ten wins at 20 and the prize of 5000 make 5700.
        AssertCoins(game, 500 + 10 * 20 + 5000);
        // The prize adds one of each power-up to the starting 2, 2 and 1.
        Assert.Equal([3, 3, 2], Enum.GetValues<PUType>().Select(PUController.GetPUAmount));
        Assert.False(GameDriver.CanTap("Streak"));
        Assert.True(GameDriver.CanTap("Play"));
    }

    [Fact]
    public void A_streak_goal_of_three_in_the_economy_is_what_the_popup_counts_to_and_where_the_prize_comes()
    {
        // The economy is edited in a private copy, so other tests keep the normal goal.
        using var content = new ContentCopy();
        string economy = Path.Combine(content.Folder, "economy.json");
        File.WriteAllText(economy, Regex.Replace(File.ReadAllText(economy), @"""streakGoal"":\s*\d+", @"""streakGoal"": 3"));

        using var game = new GameDriver(StreakFromTheStart, contentPath: content.Folder).WaitForStartup();
        for (int win = 1; win <= 3; win++)
        {
            game.StartLevel(new BoardDrawing(OneDrag)).Drag((1, 1));
            Assert.True(GameDriver.Shows($"level {win}/3") && GameDriver.Shows("Win 3 levels in a row!"));
            var marks = SceneDirector.FindAll<Image>().Select(mark => mark.Sprite?.Name).ToList();
            // After the second win, for example, two marks are won and one is open.
            Assert.Equal((win, 3 - win), (marks.Count(name => name == "menu/streak_won"), marks.Count(name => name == "menu/streak_open")));
            Assert.Equal(win == 3, UIController.IsDisplayed<UIRewardsConfirmation>());
            // The third win puts the reward confirmation on top, so there it is collected and not
            // continued past.
            if (win < 3)
                game.Tap("Continue");
        }

        game.CollectRewards();
        Assert.Equal([3, 3, 2], Enum.GetValues<PUType>().Select(PUController.GetPUAmount));
        AssertCoins(game, 500 + (3 * 20) + 5000);
    }

    [Fact]
    public void A_streak_completed_by_a_claim_whose_reply_is_lost_pays_its_prize_once_the_claim_is_heard_again()
    {
        using var game = WinTheTenthWithItsReplyLost(out var backend);
        game.Host.RunSeconds(20);

        backend.Cause(Trouble.None);
        // No tap asks for the claim again; the time is there for the game's own retry.
        game.Host.RunSeconds(120);
        AssertThePrizeWaitsForTheMenu(game);
        game.CollectRewards();

        AssertCoins(game, 500 + 10 * 20 + 5000);
        Assert.Equal([3, 3, 2], Enum.GetValues<PUType>().Select(PUController.GetPUAmount));
        // A second confirmation here would mean that the repeated claim paid again.
        Assert.False(UIController.IsDisplayed<UIRewardsConfirmation>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_prize_whose_reply_comes_while_the_menu_shows_opens_the_popup_once_nothing_covers_the_menu(bool isInTheSkins)
    {
        using var game = WinTheTenthWithItsReplyLost(out var backend);
        game.LeaveLevel("Menu");
        if (isInTheSkins)
            game.Tap("Skins");

        backend.Cause(Trouble.None);
        // The streak stops being in progress when the client hears that it was completed, which
        // marks the arrival of the reply.
        game.Host.RunUntil(() => !UIWinStreakPopUp.IsStreakInProgress(), withinSeconds: 150);
        game.Host.RunSeconds(1);
        if (isInTheSkins)
        {
            // The skin store covers the menu, so the popup must hold back until the store is
            // closed.
            Assert.False(UIController.IsDisplayed<UIWinStreakPopUp>());
            game.Tap<UISkinStore>("Close");
        }
        game.CollectRewards();

        Assert.True(UIController.IsDisplayed<UIWinStreakPopUp>() && GameDriver.Shows("level 10/10"));
        AssertCoins(game, 500 + 10 * 20 + 5000);
        Assert.Equal([3, 3, 2], Enum.GetValues<PUType>().Select(PUController.GetPUAmount));
    }

    [Fact]
    public void A_loss_ends_the_streak_and_rests_the_challenge_for_five_levels()
    {
        using var game = new GameDriver(StreakFromTheStart).WaitForStartup();
        game.StartLevel(new BoardDrawing(OneDrag)).Drag((1, 1));
        game.Tap("Continue");
        game.StartLevel(number: 2).RunOutOfTime();
        game.LeaveLevel("Menu");

        // The loss came at level 2, so the rest lasts through level 6 and the challenge returns at
        // 2 + 5 = 7.
        Assert.Equal((false, true),
            (UIWinStreakPopUp.IsStreakAvailableOrActive(6), UIWinStreakPopUp.IsStreakAvailableOrActive(7)));
    }

    [Fact]
    public void A_skin_bought_with_a_double_click_is_paid_once_and_seen_on_the_board_after_a_restart()
    {
        using var game = new GameDriver().WaitForStartup();
        game.Tap("Skins");
        game.Host.RunSeconds(1);
        Assert.False(GameDriver.CanTap("Gems"));
        // Posted straight to the server's ledger, so the client learns of the coins only when it
        // next fetches its balance. The next tap allows 125 seconds for that.
        game.Services.Server.Bank.Ledger.Post(FirebaseAnonLogin.UID ?? "", "gift", 2500);
        // A second's delay keeps the first purchase open while the second tap lands.
        _ = new BackendTap(game.Host) { Latency = 1 };

        game.Tap("Gems", withinSeconds: 125);
        game.Tap("Gems");
        game.Host.RunSeconds(5);
        // 500 + 2500 less one price of 1200; paying twice would leave 600.
        AssertCoins(game, 1800);

        game.Restart();
        game.WaitForStartup().EnterLevel();
        Assert.Equal("gems", LevelSkinDatabase.Selected?.ID);
        // The saved choice alone is not enough: the block on the board must carry the skin's
        // material too.
        Assert.Equal(BlockStyle.All.Single(style => style.Id == "gems").Gloss, GameDriver.Blocks[0].ColorData?.Material.Gloss);
    }

    [Fact]
    public void The_emblems_are_free_and_the_third_video_unlocks_the_jelly_across_a_restart()
    {
        using var game = new GameDriver().WaitForStartup();
        game.Tap("Skins");
        game.Tap("Colour aid");
        game.Tap("Emblems");
        Assert.Equal("emblems", LevelSkinDatabase.Selected?.ID);
        game.Tap("Blocks");
        // The button's label is its video count, so each tap also checks that the previous video
        // was counted.
        game.Tap("0/3");
        game.Tap("1/3", withinSeconds: 60);
        // Waits for the second video to count before the restart, which must keep it.
        game.Host.RunUntil(() => GameDriver.CanTap("2/3"), withinSeconds: 60);

        game.Restart();
        game.WaitForStartup().Tap("Skins");
        game.Tap("2/3");

        game.Host.RunUntil(() => LevelSkinDatabase.Selected?.ID == "jelly", withinSeconds: 60);
        AssertCoins(game, 500);
    }

    /// <summary>
    /// In both cases the open tab differs from the one that holds the selected skin, so a preview
    /// that followed the tab would fail.
    /// </summary>
    [Theory]
    [InlineData("bricks", "Colour aid")]
    [InlineData("emblems", "Colour aid", "Emblems", "Blocks")]
    public void The_skin_page_shows_the_skin_the_board_draws_whichever_tab_is_open(string drawn, params string[] taps)
    {
        using var game = new GameDriver().WaitForStartup();
        game.Tap("Skins");
        foreach (string tap in taps)
            game.Tap(tap);
        game.Host.RunSeconds(1);

        var skin = LevelSkinDatabase.Selected;
        var preview = SceneDirector.Find<UISkinStore>()?.Node.Find("Preview");
        var model = SceneDirector.Find<SkinPreview3D>()?.Node.Find(drawn);
        var picture = preview?.GetAllInChildren<Image>(includeInactive: false).Find(image => image.Sprite?.Name == "skins/" + drawn);
        Assert.Equal(drawn, skin?.ID);
        Assert.Equal(NameOnTheStore(drawn), preview?.Parent?.GetInChildren<Label>()?.Text);
        // A skin is previewed either as a 3D model or as a picture, and either will do.
        Assert.True(model != null || picture != null);
    }

    [Fact]
    public void The_skin_store_offers_each_skin_once_under_one_name()
    {
        var products = ContentFolder.Read<SkinStoreDatabase>(SkinStoreDatabase.FileName).Products;

        Assert.Equal(products.Length, products.DistinctBy(product => product.SkinId).Count());
        Assert.Equal(products.Length, products.DistinctBy(product => product.Name).Count());
    }

    /// <summary>
    /// Single throws when the id is missing or listed twice, so this relies on ids being unique in
    /// the store's list.
    /// </summary>
    private static string NameOnTheStore(string skinId) =>
        ContentFolder.Read<SkinStoreDatabase>(SkinStoreDatabase.FileName).Products.Single(product => product.SkinId == skinId).Name;

    /// <summary>
    /// Nine wins leave the streak one short of its goal of ten. The caller owns the returned game
    /// and disposes it.
    /// </summary>
    private static GameDriver WinNineInARow()
    {
        var game = new GameDriver(StreakFromTheStart).WaitForStartup();
        for (int win = 1; win < 10; win++)
        {
            game.StartLevel(new BoardDrawing(OneDrag)).Drag((1, 1));
            Assert.True(GameDriver.Shows($"level {win}/10"));
            game.Tap("Continue");
        }
        return game;
    }

    private static GameDriver WinTheTenthWithItsReplyLost(out BackendTap backend)
    {
        var game = WinNineInARow();
        game.StartLevel(new BoardDrawing(OneDrag));
        backend = new BackendTap(game.Host);
        // Set after the nine wins, so their claims went through. The server handles the tenth
        // claim but its answer is dropped, until the caller lifts the trouble through the out
        // parameter.
        backend.Cause(Trouble.ReplyLost, "claim");
        game.Drag((1, 1));
        game.Tap("Continue");
        return game;
    }

    // The reply came with the popup closed: the prize is handed over on it, which the menu opens for that.
    private static void AssertThePrizeWaitsForTheMenu(GameDriver game)
    {
        Assert.False(UIController.IsDisplayed<UIRewardsConfirmation>());
        // The starting amounts: nothing of the prize may be handed over before the menu opens the
        // popup.
        Assert.Equal([2, 2, 1], Enum.GetValues<PUType>().Select(PUController.GetPUAmount));
        game.LeaveLevel("Menu");
        Assert.True(UIController.IsDisplayed<UIWinStreakPopUp>() && GameDriver.Shows("level 10/10"));
    }

    private static void AssertCoins(GameDriver game, int expected)
    {
        // Waits for the client first, because its balance may trail the server's after a claim or
        // purchase.
        game.Host.RunUntil(() => CurrencyController.Get(CurrencyType.Coins) == expected);
        Assert.Equal(expected, game.Services.CoinsOnServer);
        Assert.Empty(game.Host.Errors);
    }
}
