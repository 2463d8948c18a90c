using Tavrin.Game.Monetization.Purchases;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Progression.Rewards;
using Tavrin.Game.Screens.RewardsReceived;
using Tavrin.Game.Screens.SettingsPage;
using Tavrin.Playtest.Driving;
using static Tavrin.Game.Monetization.Purchases.ProductKeyType;

namespace Tavrin.Game.Tests.Monetization;

/// <summary>What the player sees, and what the next start does, after the backend has answered a purchase.</summary>
public sealed class PurchaseVerificationTests
{
    private const int StartingCoins = 500;
    private const string Verify = "google/verify";
    private const string Postponed = "It will be finished the next time you start the game.";
    private const string Refused = "We couldn't confirm your purchase, so its coins were not added.";
    private const string AskAgain = "Restore purchases";

    // 400, 404 and a 403 that outlasts the token's refresh are the backend's last word; 429, 5xx and silence are not.
    [Theory]
    [InlineData(StarterPackDiscounted, 400, true)]
    [InlineData(StarterPackDiscounted, 403, true)]
    [InlineData(StarterPackDiscounted, 404, true)]
    [InlineData(StarterPackDiscounted, 429, false)]
    [InlineData(StarterPackDiscounted, 500, false)]
    [InlineData(StarterPackDiscounted, 599, false)]
    [InlineData(StarterPackDiscounted, 0, false)]
    [InlineData(GoldSmall, 400, true)]
    [InlineData(GoldSmall, 403, true)]
    [InlineData(GoldSmall, 404, true)]
    [InlineData(GoldSmall, 429, false)]
    [InlineData(GoldSmall, 503, false)]
    [InlineData(GoldSmall, 0, false)]
    public void Only_a_refusal_for_good_keeps_a_purchase_from_being_asked_about_at_every_start(
        ProductKeyType product, int status, bool isForGood)
    {
        using var game = new GameDriver().WaitForStartup().OpenStore();
        var backend = Answering(game, status);
        game.Buy(product);
        game.Host.RunUntil(() => GameDriver.Shows(isForGood ? Refused : Postponed), withinSeconds: 10);
        Assert.Equal(isForGood && product == GoldSmall, GameDriver.Shows(AskAgain));
        Assert.Contains(game.Services.Journal.Recent, line => line.StartsWith("non-fatal"));

        for (int start = 0; start < 2; start++)
        {
            game.Restart();
            backend = Answering(game, status);
            game.WaitForStartup().Host.RunSeconds(5);

            Assert.Equal(!isForGood, backend.SentTo(Verify).Count > 0);
            Assert.Equal(!isForGood, game.Services.Journal.Recent.Any(line => line.StartsWith("non-fatal")));
            Assert.False(GameDriver.Shows(Refused) || GameDriver.Shows(Postponed));
        }

        // A pack is handed over before it is verified; coins alone stay the store's until the backend says yes.
        Assert.Equal(product == StarterPackDiscounted, game.Services.Store.Book.Sales.Single().IsConfirmed);
        Assert.Equal((StartingCoins, StartingCoins), (CurrencyController.Get(CurrencyType.Coins), game.Services.CoinsOnServer));
    }

    [Fact]
    public void A_pack_whose_coins_are_refused_takes_them_off_the_rewards_page_and_says_so()
    {
        using var game = new GameDriver().WaitForStartup().OpenStore();
        var backend = Answering(game, 400);
        backend.Latency = 2;
        string coins = CoinsOf(StarterPackDiscounted);

        game.Buy(StarterPackDiscounted);
        game.Host.RunSeconds(1);
        Assert.Contains(coins, RewardsShown());
        int others = RewardsShown().Count - 1;

        game.Host.RunUntil(() => GameDriver.Shows(Refused), withinSeconds: 5);
        game.Host.RunSeconds(1);

        Assert.True(UIController.IsDisplayed<UIRewardsConfirmation>());
        Assert.DoesNotContain(coins, RewardsShown());
        Assert.Equal(others, RewardsShown().Count);
        Assert.False(GameDriver.Shows(AskAgain));
        game.Tap<UIRewardsConfirmation>();
        Assert.Equal(1, IAPItem.SaveOf(StarterPackDiscounted).TimesPurchased);
    }

    [Fact]
    public void Coins_refused_for_good_are_asked_about_again_after_a_restore_and_arrive_once_the_backend_agrees()
    {
        using var game = new GameDriver().WaitForStartup().OpenStore();
        Answering(game, 404);
        game.Buy(GoldSmall);
        game.Host.RunUntil(() => GameDriver.Shows(Refused));

        game.Restart();
        Answering(game, 404);
        game.WaitForStartup().Host.RunSeconds(5);
        game.Tap<SettingsPanelButton>();
        game.Tap("Restore purchases");
        game.Host.RunUntil(() => GameDriver.Shows("Restoration completed!"));
        game.Host.RunSeconds(2);

        game.Restart();
        game.WaitForStartup().Host.RunSeconds(5);

        Assert.Equal((StartingCoins + 1000, StartingCoins + 1000), (CurrencyController.Get(CurrencyType.Coins), game.Services.CoinsOnServer));
        Assert.True(game.Services.Store.Book.Sales.Single().IsConfirmed);
        Assert.Equal(1, IAPItem.SaveOf(GoldSmall).TimesPurchased);
    }

    /// <summary>The backend answers every verification with that status; 0 is no answer at all.</summary>
    private static BackendTap Answering(GameDriver game, int status)
    {
        var backend = new BackendTap(game.Host);
        if (status == 0)
            backend.Cause(Trouble.Down, Verify);
        else
            backend.Script(Verify, new WebResponse(status, """{"error":"no"}"""));
        return backend;
    }

    private static string CoinsOf(ProductKeyType product) =>
        IAPManager.GetIAPItem(product)?.RewardsSet?.Rewards.OfType<CurrencyReward>().Single().GetRewardPreviews()?.Single().Text
        ?? throw new InvalidOperationException($"{product} has no coins.");

    private static List<string> RewardsShown() =>
        UIController.GetPage<UIRewardsConfirmation>()?.Node.GetAllInChildren<UIRewardPreviewBehavior>()
            .SelectMany(tile => tile.Node.GetAllInChildren<Label>()).Select(label => label.Text).Where(text => text.Length > 0)
            .ToList() ?? [];
}
