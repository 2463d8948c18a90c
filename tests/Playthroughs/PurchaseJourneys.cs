/*
 * Buys through the store's offers and checks that each purchase is delivered once, whatever
 * happens to the payment, the verification or the running game. Coins are verified by the backend,
 * while the store keeps its own book of sales and whether each is confirmed. Tests break one of
 * these links, usually restart or crash the game, and end in AssertDeliveredOnce, which compares
 * coins, purchase count, confirmation and leftover unverified orders. Crash ends the game without
 * a normal close, so only what was already saved survives it.
 */
using Tavrin.Game.Backend;
using Tavrin.Game.Monetization.Ads;
using Tavrin.Game.Monetization.Analytics;
using Tavrin.Game.Monetization.Purchases;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Progression.Lives;
using Tavrin.Game.Screens.RewardsReceived;
using Tavrin.Game.Screens.SettingsPage;
using Tavrin.Playtest.Driving;
using static Tavrin.Game.Monetization.Purchases.ProductKeyType;

namespace Tavrin.Playthroughs;

public sealed class PurchaseJourneys
{
    private const int StartingCoins = 500;
    /// <summary>
    /// Part of the request's path, used both to aim trouble at verification and to count its
    /// requests.
    /// </summary>
    private const string Verify = "google/verify";
    private const string Blocked = "Payment in progress..";
    private const string Postponed = "couldn't confirm your purchase";

    [Fact]
    public void Every_product_can_be_bought_and_its_coins_arrive()
    {
        using var game = new GameDriver().WaitForStartup();
        game.Tap("Store");
        var backend = new BackendTap(game.Host);
        int expected = StartingCoins;
        (ProductKeyType Product, int Coins)[] basket =
        [
            (GoldSmall, 1000), (GoldSmall, 1000), (GoldMedium, 3300), (GoldBig, 7500), (GoldXL, 16_000), (GoldXXL, 40_000),
            (PUPack, 0), (NoAds, 0), (StarterPackDiscounted, 3000),
        ];

        foreach (var (product, coins) in basket)
        {
            game.Buy(product);
            game.Host.RunSeconds(1);
            AssertCoins(game, expected += coins);
            // The confirmation covers the store and has to go before the next offer can be tapped.
            game.Tap<UIRewardsConfirmation>();
        }

        // Seven of the nine purchases bring coins, and only those are sent for verification.
        Assert.Equal(basket.Count(line => line.Coins > 0), backend.SentTo(Verify).Count);
        Assert.Contains($"attribution {AdjustEventHelper.GetToken("IAP_coins1")} 0.99 USD", game.Services.Journal.Recent);
        // The basket brings 71,800 coins, which passes all five milestones; the repeated small
        // pack fires none twice.
        Assert.Equal("1000,2500,5000,10000,25000", Preferences.GetString("Adjust_FiredCoinMilestones"));

        // The attribution catalogue has no events for the two biggest packs.
        Assert.Equal([MissingEvent(GoldXL), MissingEvent(GoldXXL)], game.Host.Errors);
        // An event without a key still leaves a bare line in the journal, one for each of the two
        // packs.
        Assert.Equal(2, game.Services.Journal.Recent.Count(line => line == "attribution"));
    }

    [Fact]
    public void A_cancelled_purchase_gives_nothing_and_frees_the_screen()
    {
        using var game = new GameDriver().WaitForStartup().OpenStore();

        game.Buy(GoldSmall, "Cancel");
        game.Host.RunSeconds(1);

        AssertCoins(game, StartingCoins);
        Assert.Empty(game.Services.Store.Book.Sales);
        Assert.Contains("analytics iap_fail failure_reason=UserCancelled", game.Services.Journal.Recent);
        // A cancelled payment closes quietly, unlike a refused one, which shows "Payment failed!".
        Assert.True(GameDriver.CanTap("Close") && !GameDriver.Shows("Payment failed!"));
    }

    [Fact]
    public void A_purchase_that_the_store_refuses_says_so()
    {
        using var game = new GameDriver().WaitForStartup().OpenStore();
        game.Services.Store.Faults.IsFailing = true;

        game.Tap(GameDriver.OfferOf(GoldSmall).Node);
        game.Host.RunSeconds(1);

        Assert.True(GameDriver.Shows("Payment failed!") && !GameDriver.Shows(Blocked));
    }

    [Fact]
    public void Buying_no_ads_stops_the_banner_and_interstitials_for_good_but_not_videos()
    {
        using var game = new GameDriver("""{ "remoteConfig": { "interstitial_pattern_level": 1 } }""").WaitForStartup()
            .OpenStore();
        // Both kinds of ad must be there beforehand, or their absence after the purchase would
        // prove nothing.
        Assert.True(game.Services.Ads.Banner.IsShowing && AdsManager.IsInterstitialLoaded());

        game.Buy(NoAds);
        game.Host.RunSeconds(1);
        AssertAdFree(game);

        // A crash and not a restart, so the purchase must have been saved when it was made.
        game.Crash().WaitForStartup().StartLevel(1);
        AssertAdFree(game);
        Assert.True(AdsManager.IsRewardBasedVideoLoaded());
    }

    [Theory]
    [InlineData(GoldSmall, 1000)]
    [InlineData(StarterPackDiscounted, 3000)]
    [InlineData(PUPack, 0)]
    public void A_game_killed_on_any_frame_after_the_payment_delivers_the_purchase_once(ProductKeyType product, int coins)
    {
        // Each pass starts a fresh game and kills it one frame later than the pass before, from 0
        // to 5 frames after the payment.
        for (int frames = 0; frames < 6; frames++)
        {
            using var game = new GameDriver().WaitForStartup().OpenStore();
            // Two frames of latency spread the verification out, so that kills land before its
            // reply as well as after it.
            _ = new BackendTap(game.Host) { Latency = 2 * HeadlessHost.FrameSeconds };
            game.Buy(product);
            game.Host.RunFrames(frames);

            game.Crash().WaitForStartup();
            AssertDeliveredOnce(game, product, coins);
            // The first start after the kill finishes the delivery; this second one shows that it
            // does not happen again.
            game.Crash().WaitForStartup();
            AssertDeliveredOnce(game, product, coins);
            Assert.Empty(game.Host.Errors);
        }
    }

    [Fact]
    public void An_order_that_the_store_delivers_again_after_its_rewards_were_saved_gives_nothing_more()
    {
        using var game = new GameDriver().WaitForStartup().OpenStore();
        string book = Path.Combine(game.DataPath, "services", "sales.json");
        game.Buy(PUPack);
        // Copied before the game has run on to confirm the order. The comparison below makes sure
        // that the book has changed since, as the test needs an older state to put back.
        string unconfirmed = File.ReadAllText(book);
        game.Host.RunSeconds(1);
        Assert.NotEqual(unconfirmed, File.ReadAllText(book));

        // Puts the unconfirmed order back while the game is closed, so the store delivers it anew
        // to a save that already has its rewards.
        game.Restart(whileClosed: () => File.WriteAllText(book, unconfirmed));

        AssertDeliveredOnce(game.WaitForStartup(), PUPack, 0);
    }

    [Theory]
    [InlineData(GoldSmall, 1000, Trouble.Busy)]
    [InlineData(GoldSmall, 1000, Trouble.ReplyLost)]
    [InlineData(StarterPackDiscounted, 3000, Trouble.Down)]
    [InlineData(StarterPackDiscounted, 3000, Trouble.ReplyLost)]
    public void A_failed_verification_frees_the_screen_and_is_finished_at_the_next_start(
        ProductKeyType product, int coins, Trouble trouble)
    {
        using var game = new GameDriver().WaitForStartup().OpenStore();
        var backend = new BackendTap(game.Host);
        backend.Cause(trouble, Verify);

        game.Buy(product);
        game.Host.RunUntil(() => GameDriver.Shows(Postponed));

        Assert.False(GameDriver.Shows(Blocked));
        // A failed verification is not repeated in the same run; it waits for the next start.
        Assert.Single(backend.SentTo(Verify));
        // The starter pack is confirmed with the store before its coins are verified, whereas a
        // coin pack stays unconfirmed until they are.
        Assert.Equal(product == StarterPackDiscounted, game.Services.Store.Book.Sales.Single().IsConfirmed);
        AssertDeliveredOnce(game.Crash().WaitForStartup(), product, coins);
    }

    [Fact]
    public void A_verified_purchase_that_the_store_fails_to_confirm_brings_its_coins_and_frees_the_screen_at_once()
    {
        using var game = new GameDriver().WaitForStartup().OpenStore();
        game.Buy(GoldSmall);
        // Set after the payment, so that the sale stands and only its confirmation throws.
        game.Services.Store.Faults.Throws = true;
        game.Host.RunSeconds(3);

        AssertCoins(game, StartingCoins + 1000);
        Assert.False(GameDriver.Shows(Postponed) || GameDriver.Shows(Blocked));
        Assert.StartsWith("[IAP] ConfirmPurchase failed", Assert.Single(game.Host.Errors));
        // The store still holds the order as unconfirmed, so the next start meets it again and
        // must confirm it without a second 1000 coins.
        AssertDeliveredOnce(game.Crash().WaitForStartup(), GoldSmall, 1000);
    }

    [Theory]
    [InlineData(8, 3)]
    [InlineData(40, 7)]
    public void A_slow_payment_is_asked_about_seven_times_and_then_left_for_the_next_start(int paymentSeconds, int requests)
    {
        using var game = new GameDriver().WaitForStartup().OpenStore();
        var backend = new BackendTap(game.Host);
        // The payment clears while the game is still asking at 8 seconds, on the third request. At
        // 40 seconds all seven requests come too early.
        game.Services.Store.PaymentTime = TimeSpan.FromSeconds(paymentSeconds);

        game.Buy(GoldSmall);
        // The limit of 35 seconds lies below the slow payment's 40, so there the screen is freed
        // by giving up and not by success.
        game.Host.RunUntil(() => !GameDriver.Shows(Blocked), withinSeconds: 35);

        Assert.Equal(requests, backend.SentTo(Verify).Count);
        Assert.Equal(requests == 7, GameDriver.Shows(Postponed));
        // A minute later the slow payment has cleared as well, and the next start can finish it.
        game.Restart(later: TimeSpan.FromMinutes(1));
        AssertDeliveredOnce(game.WaitForStartup(), GoldSmall, 1000);
    }

    [Fact]
    public void Restoring_on_a_fresh_save_brings_back_no_ads_and_the_starter_pack_once()
    {
        using var game = new GameDriver().WaitForStartup().OpenStore();
        foreach (var product in new[] { NoAds, StarterPackDiscounted })
        {
            game.Buy(product);
            game.Tap<UIRewardsConfirmation>();
        }

        // GetFiles does not look into subfolders, so the save goes while the store's book in
        // "services" stays, as when a player reinstalls.
        game.Restart(whileClosed: () => Array.ForEach(Directory.GetFiles(game.DataPath), File.Delete));
        game.WaitForStartup();
        Assert.True(AdsManager.IsForcedAdEnabled() && !LivesSystem.InfiniteMode);

        // The pack lists its day without ads before its endless lives, and by then the ads are off already.
        game.Tap<SettingsPanelButton>();
        Restore(game);
        // The second run must add nothing: one pack's 3000 coins and one grant of endless lives.
        Restore(game);
        game.Tap<UISettings>("Close");

        AssertAdFree(game);
        AssertCoins(game, StartingCoins + 3000);
        Assert.Equal(1, Preferences.GetInt(CoinsBackendBridge.StarterPackRegrantKey));
        // The log tells whether the endless lives were applied once, which the balance and the
        // mode's flag cannot.
        Assert.Single(game.Host.Logged, entry => entry.Message == "[IAP] applying reward LivesInfiniteModeReward");
        game.OpenStore();
        Assert.False(GameDriver.OfferOf(NoAds).Node.IsActive || GameDriver.OfferOf(StarterPack).Node.IsActive);
        Assert.True(LivesSystem.InfiniteMode);
    }

    private static string MissingEvent(ProductKeyType product) => $"[AdjustEventHelper] Missing adjust event key for {product}";

    private static void Restore(GameDriver game)
    {
        game.Tap("Restore purchases");
        game.Host.RunUntil(() => GameDriver.Shows("Restoration completed!"));
        game.Host.RunSeconds(1);
    }

    private static void AssertAdFree(GameDriver game)
    {
        // The usual conditions are set aside, so only the purchase itself can keep the
        // interstitial from showing.
        AdsManager.ShowInterstitial(null, ignoreConditions: true);
        Assert.False(
            game.Services.Ads.Banner.IsShowing || game.Services.Ads.Interstitial.IsShowing || AdsManager.NeedsBannerRoom());
    }

    /// <summary>
    /// Single throws unless the book holds exactly one sale, so this fits only a game in which one
    /// purchase was made.
    /// </summary>
    private static void AssertDeliveredOnce(GameDriver game, ProductKeyType product, int coins)
    {
        AssertCoins(game, StartingCoins + coins);
        Assert.Equal(1, IAPManager.GetIAPItem(product)?.TimesPurchased);
        Assert.True(game.Services.Store.Book.Sales.Single().IsConfirmed);
        // No order may be left waiting for verification, or the next start would take it up again.
        Assert.False(Preferences.HasKey("unverified_purchases"));
    }

    /// <summary>
    /// Compares both balances at once without waiting, so callers first run the game until the
    /// reply is in.
    /// </summary>
    private static void AssertCoins(GameDriver game, int expected) =>
        Assert.Equal((expected, expected), (CurrencyController.Get(CurrencyType.Coins), game.Services.CoinsOnServer));
}
