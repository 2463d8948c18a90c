/*
 * Checks what becomes of a purchase once the backend has verified, refused or not settled it, both
 * on screen and over later starts. The tests buy through a GameDriver while Answering makes the
 * verification route reply with a chosen status, then crash and restart the game to see what was
 * remembered. The outcome is read from messages, saved preferences, the store's sales, and the
 * coins on the device and on the server. Answering has to be called again after a crash and before
 * the start, or that start meets the backend's own answers.
 */
using System.Text.Json;
using Tavrin.Game.Backend;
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
    private const string Verified = "";
    private const string Postponed = "It will be finished the next time you start the game.";
    private const string Refused = "We couldn't confirm your purchase, so its coins were not added.";
    private const string AskAgain = "Restore purchases";

    // 400, 403, 404, 410 and 422 are the backend's last word. 409, 429, 5xx, silence, a 401 that outlasts the token's
    // refresh and a status that says nothing of the purchase (1xx, 3xx, a time-out, a 2xx other than 200) are not.
    [Theory]
    [InlineData(StarterPackDiscounted, 200, Verified)]
    [InlineData(StarterPackDiscounted, 204, Postponed)]
    [InlineData(StarterPackDiscounted, 302, Postponed)]
    [InlineData(StarterPackDiscounted, 408, Postponed)]
    [InlineData(StarterPackDiscounted, 422, Refused)]
    [InlineData(StarterPackDiscounted, 400, Refused)]
    [InlineData(StarterPackDiscounted, 401, Postponed)]
    [InlineData(StarterPackDiscounted, 403, Refused)]
    [InlineData(StarterPackDiscounted, 404, Refused)]
    [InlineData(StarterPackDiscounted, 409, Postponed)]
    [InlineData(StarterPackDiscounted, 429, Postponed)]
    [InlineData(StarterPackDiscounted, 500, Postponed)]
    [InlineData(StarterPackDiscounted, 599, Postponed)]
    [InlineData(StarterPackDiscounted, 0, Postponed)]
    [InlineData(GoldSmall, 200, Verified)]
    [InlineData(GoldSmall, 100, Postponed)]
    [InlineData(GoldSmall, 201, Postponed)]
    [InlineData(GoldSmall, 204, Postponed)]
    [InlineData(GoldSmall, 302, Postponed)]
    [InlineData(GoldSmall, 408, Postponed)]
    [InlineData(GoldSmall, 410, Refused)]
    [InlineData(GoldSmall, 422, Refused)]
    [InlineData(GoldSmall, 400, Refused)]
    [InlineData(GoldSmall, 401, Postponed)]
    [InlineData(GoldSmall, 403, Refused)]
    [InlineData(GoldSmall, 404, Refused)]
    [InlineData(GoldSmall, 409, Postponed)]
    [InlineData(GoldSmall, 429, Postponed)]
    [InlineData(GoldSmall, 503, Postponed)]
    [InlineData(GoldSmall, 0, Postponed)]
    public void Only_a_refusal_for_good_keeps_a_purchase_from_being_asked_about_at_every_start(
        ProductKeyType product, int status, string told)
    {
        bool isPack = product == StarterPackDiscounted;
        using var game = new GameDriver().WaitForStartup().OpenStore();
        var backend = Answering(game, status);
        game.Buy(product);
        // A verified purchase has no message to wait for, so a fixed time is run instead.
        if (told == Verified)
            game.Host.RunSeconds(3);
        else
            game.Host.RunUntil(() => GameDriver.Shows(told), withinSeconds: 45);
        Assert.Equal(told != Postponed, !GameDriver.Shows(Postponed));
        Assert.Equal(told == Refused, GameDriver.Shows(Refused));
        // Restoring is offered for refused coins but not for a refused pack, whose sale the store
        // has already confirmed.
        Assert.Equal(told == Refused && !isPack, GameDriver.Shows(AskAgain));
        // The report carries the status, even 0 for silence. A 409 is postponed without being
        // reported.
        Assert.Equal(status is not (200 or 409), CrashReported(game, $"Purchase failed [{status}]"));

        // Two starts, because a postponed purchase must be asked about at each of them and not
        // just at the next. A settled one must send nothing and show no toast.
        for (int start = 0; start < 2; start++)
        {
            game.Crash();
            backend = Answering(game, status);
            bool isToasted = RunStartToasting(game);

            Assert.Equal(told == Postponed, backend.SentTo(Verify).Count > 0);
            Assert.Equal(told == Postponed && status != 409, CrashReported(game, "Purchase failed"));
            Assert.False(told != Postponed && isToasted);
        }

        // Each outcome leaves its own record: a postponed pack, a refused pack and refused coins
        // have a key each. Postponed coins need none, since their sale stays unconfirmed at the
        // store.
        Assert.Equal(isPack && told == Postponed, Preferences.HasKey("unverified_purchases"));
        Assert.Equal(isPack && told == Refused, Preferences.HasKey("unverified_purchases_damaged"));
        Assert.Equal(!isPack && told == Refused, Preferences.HasKey("refused_purchases"));

        // A pack is handed over before it is verified; coins alone stay the store's until the backend says yes.
        Assert.Equal(isPack || told == Verified, game.Services.Store.Book.Sales.Single().IsConfirmed);
        // Only a verified purchase moves the balance: 500 becomes 3500 for the pack and 1500 for
        // the small gold. A pack that is not verified is confirmed at the store, yet its coins are
        // held back.
        int coins = told == Verified ? StartingCoins + (isPack ? 3000 : 1000) : StartingCoins;
        Assert.Equal((coins, coins), (CurrencyController.Get(CurrencyType.Coins), game.Services.CoinsOnServer));
    }

    // Each is a pack the store has handed over and the player has paid for.
    [Fact]
    public void No_bound_drops_a_paid_starter_pack_that_waits_for_the_backend()
    {
        using var game = new GameDriver().WaitForStartup();
        // Writes the waiting packs straight into the saved record and saves at once, so they
        // outlive the crash and the next start has to read them.
        Preferences.SetString("unverified_purchases", JsonSerializer.Serialize(Enumerable.Range(1, 1001).Select(pack =>
            new { packageName = "a", productId = "com.example.starter.pack", token = $"t{pack}", userId = "u" })));
        Preferences.Save();
        game.Crash();
        var backend = Answering(game, 0);
        game.WaitForStartup();
        game.Host.RunUntil(() => backend.SentTo(Verify).Count == 1001, withinSeconds: 60);
        // Gives the last failures time to be handled, since a pack could be dropped only after its
        // request had failed.
        game.Host.RunSeconds(1);

        Assert.Equal(1001, JsonSerializer.Deserialize<JsonElement[]>(Preferences.GetString("unverified_purchases"))!.Length);
    }

    [Fact]
    public void A_pack_whose_coins_are_refused_takes_them_off_the_rewards_page_and_says_so()
    {
        using var game = new GameDriver().WaitForStartup().OpenStore();
        var backend = Answering(game, 400);
        // The refusal comes two seconds late, so the rewards page is already open with the coins
        // on it. One second in they must still be there.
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
        // Only the coins may go; the pack's other rewards stay on the page.
        Assert.Equal(others, RewardsShown().Count);
        Assert.False(GameDriver.Shows(AskAgain));
        game.Tap<UIRewardsConfirmation>();
        // The refusal covers the coins alone, so the pack itself still counts as bought.
        Assert.Equal(1, IAPItem.SaveOf(StarterPackDiscounted).TimesPurchased);
        Assert.Equal(1, Preferences.GetInt(CoinsBackendBridge.StarterPackRegrantKey)); // what a restore would give again
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Coins_refused_for_good_are_asked_about_again_after_a_restore_or_a_damaged_record_and_arrive_once_allowed(
        bool isRecordDamaged)
    {
        using var game = new GameDriver().WaitForStartup().OpenStore();
        Answering(game, 404);
        game.Buy(GoldSmall);
        game.Host.RunUntil(() => GameDriver.Shows(Refused));

        game.Crash();
        // The backend still refuses at this start, so the purchase stays refused until the record
        // is damaged or a restore is asked for.
        Answering(game, 404);
        game.WaitForStartup().Host.RunSeconds(5);
        if (isRecordDamaged)
        {
            // Cut off in the middle of a text, so the list can't be read as JSON and the refusal
            // it held is lost.
            Preferences.SetString("refused_purchases", "[\"tok");
        }
        else
        {
            game.Tap<SettingsPanelButton>();
            game.Tap("Restore purchases");
            game.Host.RunUntil(() => GameDriver.Shows("Restoration completed!"));
            game.Host.RunSeconds(2);
        }

        Preferences.Save();
        // No scripted answer is set for this start, so the backend replies for itself and allows
        // the purchase.
        game.Crash().WaitForStartup().Host.RunSeconds(5);

        Assert.Equal((StartingCoins + 1000, StartingCoins + 1000), (CurrencyController.Get(CurrencyType.Coins), game.Services.CoinsOnServer));
        Assert.True(game.Services.Store.Book.Sales.Single().IsConfirmed);
        // Asked about several times, the purchase must still be handed over once.
        Assert.Equal(1, IAPItem.SaveOf(GoldSmall).TimesPurchased);
    }

    /// <summary>The backend answers every verification with that status: 200 is its own, and 0 is no answer at all.</summary>
    private static BackendTap Answering(GameDriver game, int status)
    {
        var backend = new BackendTap(game.Host);
        // Only the verification route goes down; the other requests still get through.
        if (status == 0)
            backend.Cause(Trouble.Down, Verify);
        else if (status != 200)
            backend.Script(Verify, new WebResponse(status, """{"error":"no"}"""));
        return backend;
    }

    /// <summary>
    /// Looks for part of a line, so leaving the status out of the text matches a failure with any
    /// status.
    /// </summary>
    private static bool CrashReported(GameDriver game, string text) =>
        game.Services.Journal.Recent.Any(line => line.StartsWith("non-fatal") && line.Contains(text));

    /// <summary>Starts, and tells whether a toast about a purchase showed meanwhile.</summary>
    private static bool RunStartToasting(GameDriver game)
    {
        game.WaitForStartup();
        bool isToasted = false;
        // Fifty looks a tenth of a second apart cover five seconds, so a toast that is gone again
        // by the end is still noticed.
        for (int step = 0; step < 50; step++)
        {
            game.Host.RunSeconds(0.1);
            isToasted |= GameDriver.Shows(Postponed) || GameDriver.Shows(Refused);
        }

        return isToasted;
    }

    /// <summary>
    /// Throws when the product, its rewards or their preview is missing, so a test can't go on to
    /// compare with nothing. Single also fails if there is more than one currency reward or
    /// preview.
    /// </summary>
    private static string CoinsOf(ProductKeyType product) =>
        IAPManager.GetIAPItem(product)?.RewardsSet?.Rewards.OfType<CurrencyReward>().Single().GetRewardPreviews()?.Single().Text
        ?? throw new InvalidOperationException($"{product} has no coins.");

    /// <summary>
    /// Gives one entry for each label with text, not for each tile, and an empty list when there is
    /// no page.
    /// </summary>
    private static List<string> RewardsShown() =>
        UIController.GetPage<UIRewardsConfirmation>()?.Node.GetAllInChildren<UIRewardPreviewBehavior>()
            .SelectMany(tile => tile.Node.GetAllInChildren<Label>()).Select(label => label.Text).Where(text => text.Length > 0)
            .ToList() ?? [];
}
