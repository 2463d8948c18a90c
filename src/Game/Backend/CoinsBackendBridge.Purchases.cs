using Tavrin.Game.Backend.Backlog;
using Tavrin.Game.Backend.Protocol;
using Tavrin.Game.Backend.Requests;
using Tavrin.Game.Monetization.Purchases;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Progression.Rewards;
using Tavrin.Game.Screens.RewardsReceived;
using Tavrin.Game.Services.SignIn;
using Tavrin.Game.Services.Utilities;
using Tavrin.Platform;
using Tavrin.Platform.Store;
using static Tavrin.Game.Backend.Requests.WebRequestHelper;

namespace Tavrin.Game.Backend;

// Bought coins are credited by the backend, which checks the purchase with the store. Until then the order stays unconfirmed,
// so the store delivers it again at the next start.
public sealed partial class CoinsBackendBridge
{
    public const string StarterPackRegrantKey = "starter_pack_regrant_done";

    private const int VerifyRetries = 6;
    private const int VerifyPauseMs = 5000;
    private const float UnverifiedMessageSeconds = 4;
    private const string UnverifiedMessage =
        "We couldn't confirm your purchase yet. It will be finished the next time you start the game.";
    private const string RefusedPackMessage = "We couldn't confirm your purchase, so its coins were not added.";
    private const string RefusedMessage = RefusedPackMessage + " Restore purchases to have it checked again at the next start.";

    // A starter pack is confirmed before it is verified, so the store won't bring it up again: the game has to. Each one
    // waiting is paid for, so no bound may drop it.
    private readonly StoredQueue<VerifyPurchaseRequest> unverifiedPacks =
        new("unverified_purchases", new PreferenceShelf(), WhyPackRefused, isBounded: false);

    private enum Outcome
    {
        Done,

        /// <summary>Left for the next start.</summary>
        Postponed,

        /// <summary>The backend has just said no for good, and the order stays with the store.</summary>
        Refused,

        /// <summary>The backend has just said no for good to the coins of a pack that the store has already handed over.</summary>
        PackRefused,

        /// <summary>An order that the backend refused at an earlier start, which the store hands over again.</summary>
        RefusedBefore,
    }

    /// <summary>Takes over a pending order, and returns at once.</summary>
    public void IAP(Order? order, IStoreController? store) => SeeThroughAsync(order, store).Forget();

    private async Task SeeThroughAsync(Order? order, IStoreController? store)
    {
        var outcome = await ReportingFailure(VerifyIAPAsync(order, store));
        if (outcome is Outcome.Done or Outcome.RefusedBefore)
            return;

        SystemMessage.HideLoadingPanel();
        TellOf(outcome);
    }

    private async Task<Outcome> VerifyIAPAsync(Order? order, IStoreController? store)
    {
        if (order == null)
            return Postpone("[IAP] order is null");
        if (order.Cart is not [var product, ..])
            return Postpone("[IAP] cart empty");
        if (product == null)
            return Postpone("[IAP] purchased product missing");
        if (GoogleIapUtils.GetGooglePurchaseToken(order) is not { Length: > 0 } token)
            return Postpone("[IAP] purchaseToken missing");

        string productId = product.Definition.Id;
        var item = IAPManager.GetIAPItem(productId) ?? throw new BackendException($"The catalogue has no product '{productId}'.");
        if (item.RewardsSet?.Filled.OfType<CurrencyReward>().FirstOrDefault() is not { } coins)
            return Confirm(order, store) ? Outcome.Done : Outcome.Postponed;

        Log.Info($"[IAP] server side reward found {coins.GetAmount(CurrencyType.Coins)}");
        var request = new VerifyPurchaseRequest(Sdks.Current.Store.PackageName, productId, token, FirebaseAnonLogin.UID);
        if (!productId.Contains("starter.pack"))
            return await VerifyCoinsAsync(request, () => Confirm(order, store));

        var pack = unverifiedPacks.Take(request.Equals) ?? unverifiedPacks.Begin(request);
        Confirm(order, store);
        Preferences.SetInt(StarterPackRegrantKey, 1);
        Preferences.Save();
        return await VerifyPackAsync(pack, coins);
    }

    private async Task VerifyUnfinishedPacksAsync()
    {
        foreach (var waiting in unverifiedPacks.Waiting.ToArray())
        {
            if (unverifiedPacks.Take(waiting.Equals) is not { } pack)
                continue;

            var coins = IAPManager.GetIAPItem(pack.productId)?.RewardsSet?.Filled.OfType<CurrencyReward>().FirstOrDefault();
            if (await ReportingFailure(VerifyPackAsync(pack, coins)) is Outcome.PackRefused)
                TellOf(Outcome.PackRefused);
        }
    }

    // Left unconfirmed, a refused order stays the store's to settle with the player; consuming it would take their payment.
    private async Task<Outcome> VerifyCoinsAsync(VerifyPurchaseRequest request, Func<bool> confirm)
    {
        if (IsRefused(request))
        {
            Log.Warning($"[IAP] The backend refused {request.productId} for good before; it stays with the store unconfirmed.");
            return Outcome.RefusedBefore;
        }

        try
        {
            return await VerifyAsync(request, confirm) && await WaitForBoughtCoinsAsync(request.userId)
                ? Outcome.Done
                : Outcome.Postponed;
        }
        catch (PurchaseRefusedException refusal)
        {
            NoteRefusal(request);
            Log.Error($"[IAP] The backend refused {request.productId} for good, and won't be asked again: {refusal.Message}");
            return Outcome.Refused;
        }
    }

    private async Task<Outcome> VerifyPackAsync(VerifyPurchaseRequest pack, CurrencyReward? coins)
    {
        var outcome = Outcome.Postponed;
        string? whyRefused = null;
        try
        {
            if (await VerifyAsync(pack, confirm: () => true))
                outcome = Outcome.Done;
        }
        catch (PurchaseRefusedException refusal)
        {
            outcome = Outcome.PackRefused;
            whyRefused = "The backend refused a starter pack for good.";
            Log.Error($"[IAP] The backend refused the starter pack {pack.productId} for good, and won't be asked again: "
                + refusal.Message);

            // The pack was confirmed before it was verified, so its page may still be showing coins that won't come.
            UIRewardsConfirmation.Withdraw(coins?.GetRewardPreviews() ?? []);
        }
        finally
        {
            unverifiedPacks.Finish(pack, isDone: outcome != Outcome.Postponed, whyRefused);
        }

        return outcome == Outcome.Done && await WaitForBoughtCoinsAsync(pack.userId) ? Outcome.Done : outcome;
    }

    private static void TellOf(Outcome outcome) => SystemMessage.ShowMessage(
        outcome switch
        {
            Outcome.PackRefused => RefusedPackMessage,
            Outcome.Refused => RefusedMessage,
            _ => UnverifiedMessage,
        },
        UnverifiedMessageSeconds);

    private async Task<bool> VerifyAsync(VerifyPurchaseRequest request, Func<bool> confirm)
    {
        string body = BackendJson.Write(request);
        for (int retry = 0; !await TryVerifyOnce(body); retry++)
        {
            if (retry == VerifyRetries)
            {
                Log.Info("[IAP] Still pending; will reconcile later.");
                return false;
            }

            if (retry == 0)
                Log.Warning("[IAP] Pending at Google; retrying…");
            await Delay.Milliseconds(VerifyPauseMs);
        }

        Log.Info("[IAP] Purchase verified, confirming now.");
        if (confirm())
            Log.Info("[IAP] ConfirmPurchase dispatched.");
        else
            SystemMessage.HideLoadingPanel(); // The store won't answer an order it never took; the coins come all the same.
        return true;
    }

    /// <summary>False while the store is still waiting for the payment.</summary>
    private static async Task<bool> TryVerifyOnce(string body)
    {
        using var reply = await SendAsync(NewVerifyReq(Url(GAME_ID, "google", "verify"), body));
        if (reply.ResponseCode is 200 or 409)
            return reply.ResponseCode == 200;

        var failure = new BackendException($"Purchase failed [{reply.ResponseCode}]: {Log.Excerpt(reply.ResponseText)}");
        Sdks.Current.CrashReports.LogException(failure);
        throw IsRefusal(reply.ResponseCode) ? new PurchaseRefusedException(failure.Message) : failure;
    }

    /// <summary>Why the backend would refuse a stored starter pack for good: it names no product, token or player.</summary>
    private static string? WhyPackRefused(VerifyPurchaseRequest pack) =>
        new[] { pack.packageName, pack.productId, pack.token, pack.userId }.Any(string.IsNullOrEmpty)
            ? "A recorded starter pack that lacks its package, product, token or player can't be verified."
            : null;

    private static bool Confirm(Order order, IStoreController? store)
    {
        if (store == null)
            return Fail("[IAP] StoreController null, cannot confirm purchase");
        if (order is not PendingOrder pending)
            return Fail($"[IAP] Order not pending, type={order.GetType().Name}");

        try
        {
            store.ConfirmPurchase(pending);
            return true;
        }
        catch (Exception error)
        {
            return Fail($"[IAP] ConfirmPurchase failed: {error}");
        }
    }

    /// <summary>True: a verified purchase is done, whatever the wait finds.</summary>
    private async Task<bool> WaitForBoughtCoinsAsync(string? uid)
    {
        try
        {
            await WaitForGrant(uid);
        }
        catch (Exception error)
        {
            Log.Warning($"[IAP] WaitForGrant after confirm failed: {error.Message}");
        }

        return true;
    }

    private static async Task<Outcome> ReportingFailure(Task<Outcome> verification)
    {
        try
        {
            return await verification;
        }
        catch (Exception error)
        {
            return Postpone($"[IAP] {error.Message}");
        }
    }

    private static Outcome Postpone(string message)
    {
        Log.Error(message);
        return Outcome.Postponed;
    }

    private static bool Fail(string message)
    {
        Log.Error(message);
        return false;
    }

    /// <summary>The backend answered, and said no to the purchase itself: asking again won't change its mind.</summary>
    private sealed class PurchaseRefusedException(string message) : Exception(message);
}
