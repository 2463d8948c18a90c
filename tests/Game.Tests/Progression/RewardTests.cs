/*
 * Checks how rewards are read from content, given, shown and reported, and how offers behave once
 * they are taken. Show puts nodes and a fresh UIController into the scene, after which a test
 * applies a reward or clicks and lets the bench's host run. Lives, coins and offer state survive
 * through the bench's save, so a test restarts it and shows the offer again to see what was kept.
 * ReadSet sends JSON through the same reader as a content file.
 */
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Progression.Lives;
using Tavrin.Game.Progression.Rewards;
using Tavrin.Game.Progression.Skins;
using Tavrin.Game.Screens.RewardsReceived;

namespace Tavrin.Game.Tests.Progression;

public sealed class RewardTests : IDisposable
{
    private readonly ProgressionBench game = new();

    /// <summary>
    /// Evaluated on each use, so it reads the tiles in the scene at that moment.
    /// </summary>
    private static IEnumerable<string> TileTexts =>
        SceneDirector.FindAll<UIRewardPreviewBehavior>().Select(tile => tile.Text.Text);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_set_from_a_content_file_is_given_shown_in_order_and_reported_once_the_page_has_closed()
    {
        // The null entry must be passed over without an error, leaving three rewards from four
        // entries.
        var set = ReadSet("""
            { "kind": "currency", "currencies": [{ "currencyType": "Coins", "amount": 1500 }] },
            null,
            { "kind": "lives", "livesAmount": 2 },
            { "kind": "infiniteLives", "durationInMinutes": 90 }
            """);
        var offer = Ui.Number("").Ref(out Label amount);
        var holder = offer.Add(new RewardsHolder { RewardSet = set, RewardsView = [new LivesRewardView(amount)] });
        int coins = CurrencyController.Get(CurrencyType.Coins);
        int reports = 0;
        holder.RewardReceived += () => reports++;
        Show(offer, UIRewardsConfirmation.Build());
        holder.InitializeComponents();

        set.ApplyReward();
        game.Host.RunSeconds(1);

        Assert.Equal(("x2", 7, true), (amount.Text, LivesSystem.Lives, LivesSystem.InfiniteMode));
        // The 1500 coins get a tile, but ApplyReward doesn't add them to the local balance.
        Assert.Equal(coins, CurrencyController.Get(CurrencyType.Coins));
        // The tiles don't follow the order of the file: lives and infinite lives come before
        // coins. The 90 minutes are cut to 1 hr.
        Assert.Equal(["+2", "1 hr", "1.5K"], TileTexts);
        Assert.Equal(0, reports);

        UIController.HidePage<UIRewardsConfirmation>();
        game.Host.RunSeconds(1);
        Assert.Equal((1, false), (reports, UIController.IsPopupOpened));
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>
    /// The message must name the index and, where one member is at fault, that member, so that an
    /// author can find the entry.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "lives", "livesAmount": 0 }""", "rewards[0].livesAmount")]
    [InlineData("""{ "kind": "pony" }""", "rewards[0]")]
    public void A_faulty_reward_is_refused_by_its_place_in_the_file(string reward, string member) =>
        Assert.Contains(member, Assert.Throws<ContentException>(() => ReadSet(reward)).Message);

    [Fact]
    public void A_reward_that_arrives_while_the_page_is_closing_is_still_seen()
    {
        List<string> closed = [];
        Show(UIRewardsConfirmation.Build());
        UIRewardsConfirmation.Display(RewardPreviewUtil.BuildCoinPreviewList(10), () => closed.Add("first"));
        UIController.HidePage<UIRewardsConfirmation>();
        // Long enough for the closing to begin and too short for it to finish, so the second
        // reward meets a page that is half gone.
        game.Host.RunSeconds(0.1);

        UIRewardsConfirmation.Display(RewardPreviewUtil.BuildCoinPreviewList(20), () => closed.Add("second"));
        game.Host.RunSeconds(1);

        // Only the first callback has run: the second page is still open and shows its own tile
        // alone.
        Assert.Equal(["first"], closed);
        Assert.Equal(["20"], TileTexts);
        Assert.True(UIController.IsDisplayed<UIRewardsConfirmation>());
    }

    [Fact]
    public void An_offer_of_a_skin_goes_away_once_the_skin_is_owned()
    {
        var skins = SkinTests.Start("wood", "gold");
        var holder = new RewardsHolder { RewardSet = RewardsSet.Of(new SkinReward("gold")) };
        Show(View.Box("Offer").With(holder));
        holder.InitializeComponents();
        Assert.True(holder.Node.IsActive);

        holder.RewardSet.ApplyReward();
        // Called by hand, as no page holds this offer. The holder checks here whether the skin is
        // owned and hides itself.
        holder.OnPageStateChanged(true);

        Assert.Equal((true, false), (skins.IsSkinSelected("gold"), holder.Node.IsActive));
    }

    [Fact]
    public void A_timed_offer_is_free_once_and_counts_down_across_a_restart()
    {
        var (button, text) = ShowTimedOffer();
        button.Click();
        // The second click comes while the offer is waiting again, so just one life is added to
        // the five.
        button.Click();
        Assert.Equal(6, LivesSystem.Lives);

        game.Restart(secondsLater: 29.5 * 60);
        (button, text) = ShowTimedOffer();
        // Of 90 minutes 60.5 are left, and the frames run by Show take it just under 1:00:30.
        Assert.Equal(("1:00:29", false), (text.Text, button.Interactable));

        game.Pass(61 * 60);
        Assert.Equal(("FREE", true), (text.Text, button.Interactable));
    }

    [Fact]
    public void A_one_time_offer_is_paid_for_given_and_gone_for_good()
    {
        CurrencyController.Set(CurrencyType.Coins, 250);
        ShowOneTimeOffer().Require<Button>().Click();

        game.Restart();

        // The offer is built anew under the same name, "once", so its absence must come from the
        // save.
        Assert.False(ShowOneTimeOffer().IsActive);
        Assert.Equal((150, 6), (CurrencyController.Get(CurrencyType.Coins), LivesSystem.Lives));
    }

    [Fact]
    public void An_adaptive_grid_fills_its_rectangle()
    {
        var grid = new AdaptiveGridLayout { Spacing = new Vector2(10) };
        var cells = Enumerable.Range(0, 5).Select(_ => View.Box("Cell")).ToArray();

        Show(View.Box("Grid", cells).Sized(621, 310).With(grid));

        // Five cells make three columns and two rows: (621 - 20) / 3 is 200.33, cut to 200, and
        // (310 - 10) / 2 is 150.
        Assert.All(cells, cell => Assert.Equal(new Vector2(200, 150), cell.Size));
    }

    /// <summary>
    /// Writes to the data folder of the running host, so a bench must be open. Each call replaces
    /// the file of the one before.
    /// </summary>
    private static RewardsSet ReadSet(string rewards)
    {
        string file = Path.Combine(App.DataPath, "set.json");
        File.WriteAllText(file, $$"""{ "rewards": [{{rewards}}] }""");
        return ContentFolder.Read<RewardsSet>(file);
    }

    /// <summary>
    /// The name "gift" must stay the same between calls, as the wait is found again by it after a
    /// restart. The last number is the wait in minutes.
    /// </summary>
    private (Button, Label) ShowTimedOffer()
    {
        var offer = Ui.Button("").Ref(out Button button).Ref(out Label text);
        Show(offer.With(new TimerRewardsHolder("gift", button, text, 90) { RewardSet = RewardsSet.Of(new LivesReward()) }));
        return (button, text);
    }

    private RectNode ShowOneTimeOffer()
    {
        var offer = UICurrencyButton.Build().Ref(out UICurrencyButton button);
        var price = new CurrencyAmount(CurrencyType.Coins, 100);
        var set = RewardsSet.Of(new LivesReward());
        Show(offer.With(new CurrencyRewardsHolder("once", button, price) { RewardSet = set, DisableAfterPurchase = true }));
        return offer;
    }

    /// <summary>
    /// The canvas has to be in the scene before the controller sets up itself and then its pages.
    /// The two frames let the layout and the offers settle before a test reads them.
    /// </summary>
    private void Show(params SceneNode[] nodes)
    {
        var controller = new UIController();
        SceneDirector.Active.Add(View.Canvas("UI", 0, nodes).With(controller));
        controller.Init();
        controller.InitPages();
        game.Host.RunFrames(2);
    }
}
