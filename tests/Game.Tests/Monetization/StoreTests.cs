/*
 * Plays the whole game through a GameDriver to check the store: the starter pack's timed discount,
 * purchases, the video offer and prices set remotely. A typical test waits for startup, opens the
 * store, changes the clock, a stored preference or a backend reply, and lets the host run before
 * it reads the screen, since the game reacts only in its own frames. The game and the tests share
 * the preferences ServerTime, StarterPackEndTime and InstallTime, so a test can move the server's
 * clock by writing one. The last tests check rewards and offers without a running game.
 */
using System.Globalization;
using Tavrin.Game.Monetization.Ads;
using Tavrin.Game.Monetization.Purchases;
using Tavrin.Game.Monetization.Purchases.Wrappers;
using Tavrin.Game.Progression.Rewards;
using Tavrin.Game.Screens.RewardsReceived;
using Tavrin.Game.Screens.Store;
using Tavrin.Platform.Store;
using Tavrin.Playtest.Driving;
using static Tavrin.Game.Monetization.Purchases.ProductKeyType;

namespace Tavrin.Game.Tests.Monetization;

public sealed class StoreTests
{
    /// <summary>
    /// Searched for anew on each use, so it stays valid after a restart and follows a holder whose
    /// key changes from the discounted pack to the full one. Single also fails the test when both
    /// packs, or neither, are in the scene.
    /// </summary>
    private static IAPRewardsHolder StarterOffer =>
        SceneDirector.FindAll<IAPRewardsHolder>().Single(holder => holder.ProductKey is StarterPack or StarterPackDiscounted);

    [Fact]
    public void The_discount_counts_down_on_the_servers_clock_and_then_the_full_price_returns()
    {
        using var game = new GameDriver().WaitForStartup().OpenStore();
        // The prefix 23:5 accepts readings from 23:50:00 to 23:59:59, so the time that the launch
        // takes out of the 24 hours doesn't matter.
        Assert.True(GameDriver.Shows("23:5") && GameDriver.Shows("USD 1.99"));

        // Only the device's clock jumps. If the countdown followed it, it would now read about
        // 18:5x.
        game.Clock.Advance(TimeSpan.FromHours(5));
        game.Host.RunFrames(2);
        Assert.True(GameDriver.Shows("23:5"));

        double end = double.Parse(Preferences.GetString("StarterPackEndTime"), System.Globalization.CultureInfo.InvariantCulture);
        // The end is kept in seconds and the server time in milliseconds. The cast cuts to whole
        // seconds before the multiplication: an end of 1000.7 gives 997, stored as 997000, so
        // between 3 and 4 seconds are left.
        Preferences.SetString("ServerTime", $"{(long)(end - 3) * 1000}");
        game.Host.RunFrames(2);
        Assert.True(GameDriver.Shows("00:00:0"));

        // Four seconds outlast what is left, whatever fraction the cast above cut off.
        game.Host.RunSeconds(4);
        Assert.Equal(StarterPack, StarterOffer.ProductKey);
        Assert.True(GameDriver.Shows("USD 4.99") && !GameDriver.Shows("% OFF"));
    }

    [Fact]
    public void The_discount_runs_down_across_a_restart_and_keeps_its_end()
    {
        using var game = new GameDriver().WaitForStartup().OpenStore();
        double before = CountdownSeconds();
        string install = Preferences.GetString("InstallTime");
        // Thirteen digits are a Unix time in milliseconds, which is why an hour is 3,600,000 in
        // the line that shifts it below.
        Assert.Matches("^[0-9]{13}$", install);

        // The end was fixed at the first start; a later install time doesn't move it.
        Preferences.SetString("InstallTime", $"{long.Parse(install, CultureInfo.InvariantCulture) - 3_600_000}");
        game.Restart(later: TimeSpan.FromMinutes(10));
        game.WaitForStartup().OpenStore();

        // An end that followed the shifted install time would lie an hour nearer, and the drop
        // would be about 600 + 3600 = 4200 seconds.
        Assert.InRange(before - CountdownSeconds(), 600 - 10, 600 + 10); // less the launch, which is shorter the second time
    }

    /// <summary>
    /// Infinity and NaN matter because they parse as a double without an error, and the negative
    /// number is well formed too, so a successful parse alone doesn't make a time.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("0")]
    [InlineData("-1772449200000")]
    [InlineData("Infinity")]
    [InlineData("NaN")]
    public void A_stored_server_time_that_is_no_time_leaves_the_countdown_on_its_last_reading(string text)
    {
        using var game = new GameDriver().WaitForStartup().OpenStore();
        double before = CountdownSeconds();

        Preferences.SetString("ServerTime", text);
        game.Host.RunSeconds(10);

        // Ten seconds of play must still take about ten seconds off: the countdown runs on from
        // its last reading and neither freezes nor jumps.
        Assert.InRange(before - CountdownSeconds(), 9, 11);
    }

    [Fact]
    public void Without_a_time_from_the_backend_a_new_launch_offers_no_discount()
    {
        using var game = new GameDriver().WaitForStartup();
        game.Restart();
        // The tap is set on the host after the restart and before startup is awaited, so that this
        // launch's balance request gets the scripted reply. A serverTime of 0 stands for no time
        // at all.
        new BackendTap(game.Host).Script(
            "/balance/", new WebResponse(200, """{"ok":true,"exists":true,"balances":{"soft":500,"hard":0},"serverTime":0}"""));
        game.WaitForStartup().OpenStore();

        // Zero means that no timer label is in sight, or that it reads 00:00:00.
        Assert.Equal(0, CountdownSeconds());
        Assert.Equal(StarterPack, StarterOffer.ProductKey);
        Assert.False(GameDriver.Shows("% OFF"));
    }

    // The end was fixed by another backend's clock; this one reads the window's start hours or days away still.
    [Theory]
    [InlineData(240, 24 * 3600)]
    [InlineData(1, 24 * 3600)]
    [InlineData(-1, 23 * 3600)]
    public void A_server_clock_behind_the_windows_start_counts_down_no_more_than_the_window_and_keeps_its_end(
        int hoursBeforeTheStart, int shown)
    {
        using var game = new GameDriver().WaitForStartup();
        string end = Preferences.GetString("StarterPackEndTime");
        // The window is 24 hours long, so its start is the stored end less 86,400 seconds.
        double start = double.Parse(end, CultureInfo.InvariantCulture) - (24 * 3600);
        // A negative argument puts the clock after the start: -1 is one hour into the window and
        // leaves 23 hours. With 240 the plain difference to the end would be 264 hours, which must
        // be shown as 24.
        long serverTime = (long)(start - (hoursBeforeTheStart * 3600.0)) * 1000;
        game.Restart();
        new BackendTap(game.Host).Script("/balance/", new WebResponse(
            200, $$"""{"ok":true,"exists":true,"balances":{"soft":500,"hard":0},"serverTime":{{serverTime}}}"""));
        game.WaitForStartup().OpenStore();
        game.Host.RunSeconds(10);

        // The 60 seconds of slack cover the launch and the ten seconds just run.
        Assert.InRange(CountdownSeconds(), shown - 60, shown);
        Assert.Equal(StarterPackDiscounted, StarterOffer.ProductKey);
        Assert.Equal(end, Preferences.GetString("StarterPackEndTime"));
    }

    [Theory]
    [InlineData("{0}", 1000)]
    [InlineData("{0}", 1)]
    [InlineData("{0:G7}", 1000)] // as earlier versions wrote it, up to 500 s off
    public void A_stored_server_time_reads_in_milliseconds_in_seconds_and_in_the_old_rounded_form(string form, long unit)
    {
        using var game = new GameDriver().WaitForStartup().OpenStore();
        double end = double.Parse(Preferences.GetString("StarterPackEndTime"), CultureInfo.InvariantCulture);
        // With the server's clock put one hour before the end, a right reading of any of the forms
        // leaves about 3600 seconds.
        long hourBefore = (long)end - 3600;

        Preferences.SetString("ServerTime", string.Format(CultureInfo.InvariantCulture, form, hourBefore * unit));
        game.Host.RunFrames(2);

        // G7 keeps seven of the thirteen digits, so the stored value moves in steps of 1,000,000
        // ms and rounding can shift it by 500 seconds. The tolerance of 600 covers that, yet a
        // mix-up of seconds and milliseconds would land far outside it.
        Assert.InRange(CountdownSeconds(), 3600 - 600, 3600 + 600);
    }

    /// <summary>
    /// Covers both ways to the purchase: the menu button, which is active only while the discount
    /// is on, and the store page, where the full-price pack is sold.
    /// </summary>
    [Theory]
    [InlineData("true", StarterPackDiscounted)]
    [InlineData("false", StarterPack)]
    public void Buying_either_starter_pack_ends_the_offer_and_the_discount_for_good(string isDiscounted, ProductKeyType offered)
    {
        using var game = new GameDriver($$"""{ "remoteConfig": { "enable_starter_pack_discount": {{isDiscounted}} } }""");
        var button = MenuButtonAfterStartup(game);
        Assert.Equal(offered == StarterPackDiscounted, button.IsActive);
        if (button.IsActive)
            game.Tap(button);
        else
            game.OpenStore();

        game.Buy(offered);
        game.Tap<UIRewardsConfirmation>();
        game.Host.RunSeconds(2);
        AssertOfferGone();

        game.Restart();
        // The restart needs a fresh look-up of the button. AssertOfferGone captures the variable
        // and not its value, so assigning it here makes the second check look at the new node.
        button = MenuButtonAfterStartup(game);
        game.OpenStore();
        AssertOfferGone();

        void AssertOfferGone() => Assert.False(button.IsActive || GameDriver.Shows("Starter Pack") || GameDriver.Shows("% OFF"));
    }

    [Fact]
    public void The_store_reopens_at_its_top_and_an_offer_bought_meanwhile_leaves_no_gap()
    {
        using var game = new GameDriver().WaitForStartup().OpenStore();
        // Both nodes are fetched before the purchase, because the bought offer leaves the list and
        // its height is needed for the sum at the end.
        var (list, noAds) = (StarterOffer.Node.GetInParents<ScrollView>(), (RectNode)GameDriver.OfferOf(NoAds).Node);
        Assert.NotNull(list);
        float fullHeight = list.Content.Size.Y;
        // Scrolls away from the top first; otherwise the check for position zero would pass
        // without any reset.
        game.ScrollTo(GameDriver.OfferOf(GoldXXL).Node);
        game.Tap<UIStore>("Close");

        // Bought while the store is closed, so the list has to close the gap when it is opened
        // again.
        IAPManager.BuyProduct(NoAds);
        game.Host.RunSeconds(0.5);
        game.Tap("Buy");
        game.Tap<UIRewardsConfirmation>();
        game.OpenStore();

        // The content loses the offer's own height and one spacing of Space.M. If only the offer
        // were hidden, the height would stay the same or keep the extra spacing.
        Assert.Equal(fullHeight - noAds.Size.Y - Space.M, list.Content.Size.Y);
        Assert.Equal(Vector2.Zero, list.Content.AnchoredPosition);
    }

    [Fact]
    public void The_video_offer_gives_its_reward_only_for_a_whole_video()
    {
        using var game = new GameDriver().WaitForStartup().OpenStore();
        var offer = SceneDirector.FindAll<AdsRewardsHolder>().Single();
        int given = 0;
        // Without a reward set nothing is subscribed, the count stays at 0 and the last assertion
        // fails.
        offer.RewardSet?.RewardRecieved += () => given++;

        game.Tap(offer.Node);
        // The first video is closed early and must give nothing. The second is left to play out,
        // and its reward is counted by the time the rewards page has been tapped.
        game.Tap("Close ad");
        game.Tap(offer.Node);
        Assert.Equal(0, given);
        game.Tap<UIRewardsConfirmation>();

        Assert.Equal(1, given);
    }

    [Fact]
    public void A_remote_price_replaces_only_its_own_products_default()
    {
        // The price list holds a bare 7 before the real entry, so the reader must pass over an
        // element of the wrong kind and still apply the next. Only brindlefox.coins.1, the small
        // pack, gets 1.49; the medium one keeps its 2.99.
        using var game = new GameDriver("""{ "remoteSections": "{\"iaps\":{\"price\":[7,{\"brindlefox.coins.1\":1.49}]}}" }""");
        game.WaitForStartup();

        Assert.Equal([1.49f, 2.99f], new[] { GoldSmall, GoldMedium }.Select(key => IAPManager.GetIAPItem(key)?.DefaultUSDPrice));
    }

    [Fact]
    public void A_store_that_is_down_sells_nothing_and_blocks_nothing()
    {
        using var game = new GameDriver();
        // Must be set before startup is awaited, so that the store already fails while it
        // initializes.
        game.Services.Store.Faults.IsFailing = true;
        game.WaitForStartup().OpenStore();

        game.Tap(GameDriver.OfferOf(GoldSmall).Node);

        // Exactly one error is allowed, the one from initialization, so the tap on an offer must
        // not log another.
        Assert.StartsWith("[IAP Manager]: Initialization failed", Assert.Single(game.Host.Errors));
        game.Tap<UIStore>("Close");
    }

    [Fact]
    public void An_entitlement_check_finds_what_is_owned_and_not_what_was_used_up()
    {
        using var game = new GameDriver().WaitForStartup().OpenStore();
        // One product of each kind: the no-ads purchase stays owned, while the coins are used up
        // when they are credited.
        foreach (var product in new[] { NoAds, GoldSmall })
        {
            game.Buy(product);
            game.Tap<UIRewardsConfirmation>();
        }

        var entitlements = new EntitlementsService(game.Services.Store);
        string[] ids = ["brindlefox.no.ads", "brindlefox.coins.1", "unknown"];
        // The return value only says whether the request was accepted, which an unknown id is not.
        // The answers themselves are read after the two frames below.
        Assert.Equal([true, true, false], Array.ConvertAll(ids, entitlements.RequestEntitlementCheck));
        game.Host.RunFrames(2);

        Assert.Equal([ids[0]], entitlements.OwnedNonConsumables);
        Assert.Equal(
            [EntitlementStatus.FullyEntitled, EntitlementStatus.NotEntitled], ids[..2].Select(entitlements.GetEntitlementStatus));
    }

    /// <summary>
    /// The number is cut and not rounded: 90 seconds give 1 minute and 3660 give 1 hour. Exactly
    /// 3600 still counts as minutes; hours begin above it.
    /// </summary>
    [Theory]
    [InlineData(90, "1mins")]
    [InlineData(3600, "60mins")]
    [InlineData(3660, "1hrs")]
    public void A_no_ads_period_reads_in_minutes_up_to_an_hour(int seconds, string text) =>
        Assert.Equal(text, new NoAdsReward(disableAdsForever: false, seconds).GetRewardPreviews().Single().Text);

    [Fact]
    public void A_free_offer_of_coins_is_refused_because_nobody_would_credit_them()
    {
        // The reward has an ordinary amount of 50, so the refusal can't be put down to an empty or
        // zero reward.
        var offer = new StoreOffers.Offer("Gift", "Gift", RewardsSet.Of(new CurrencyReward([new(default, 50)])));

        Assert.Throws<ContentException>(() => offer.Check(new ContentCheck("store.json")));
    }

    /// <summary>What the starter pack's timer shows, in seconds; 0 when no timer is in sight.</summary>
    private static double CountdownSeconds() => SceneDirector.FindAll<Label>()
        .Select(label => label.Text.Split(':'))
        .Where(parts => parts is [{ Length: >= 2 }, { Length: 2 }, { Length: 2 }] && parts.All(part => part.All(char.IsAsciiDigit)))
        .Select(parts => (int.Parse(parts[0]) * 3600) + (int.Parse(parts[1]) * 60) + int.Parse(parts[2]))
        .DefaultIfEmpty()
        .Max();

    /// <summary>
    /// Finds the button by name even when it is inactive, so callers can read IsActive as the
    /// result. It throws only when there is no canvas or no such node.
    /// </summary>
    private static SceneNode MenuButtonAfterStartup(GameDriver game)
    {
        game.WaitForStartup();
        return UIController.MainCanvas?.Node.Find("Starter Pack Offer")
            ?? throw new InvalidOperationException("No offer button.");
    }
}
