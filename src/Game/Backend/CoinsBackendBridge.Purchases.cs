using Tavrin.Game.Backend.Backlog;
using Tavrin.Game.Backend.Protocol;
using Tavrin.Game.Backend.Requests;
using Tavrin.Game.Monetization.Purchases;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Progression.Rewards;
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

    // A starter pack is confirmed before it is verified, so the store won't bring it up again: the game has to.
    private readonly StoredQueue<VerifyPurchaseRequest> unverifiedPacks = new("unverified_purchases", new PreferenceShelf());

    /// <summary>Takes over a pending order, and returns at once.</summary>
    public void IAP(Order? order, IStoreController? store) => SeeThroughAsync(order, store).Forget();

    private async Task SeeThroughAsync(Order? order, IStoreController? store)
    {
        if (await ReportingFailure(VerifyIAPAsync(order, store)))
            return;

        SystemMessage.HideLoadingPanel();
        SystemMessage.ShowMessage(UnverifiedMessage, UnverifiedMessageSeconds);
    }

    /// <summary>False when the purchase is left for the next start.</summary>
    private async Task<bool> VerifyIAPAsync(Order? order, IStoreController? store)
    {
        if (order == null)
            return Fail("[IAP] order is null");
        if (order.Cart is not [var product, ..])
            return Fail("[IAP] cart empty");
        if (product == null)
            return Fail("[IAP] purchased product missing");
        if (GoogleIapUtils.GetGooglePurchaseToken(order) is not { Length: > 0 } token)
            return Fail("[IAP] purchaseToken missing");

        string productId = product.Definition.Id;
        var item = IAPManager.GetIAPItem(productId) ?? throw new BackendException($"The catalogue has no product '{productId}'.");
        if (item.RewardsSet?.Filled.OfType<CurrencyReward>().FirstOrDefault() is not { } coins)
            return Confirm(order, store);

        Log.Info($"[IAP] server side reward found {coins.GetAmount(CurrencyType.Coins)}");
        var request = new VerifyPurchaseRequest(Sdks.Current.Store.PackageName, productId, token, FirebaseAnonLogin.UID);
        if (!productId.Contains("starter.pack"))
            return await VerifyAsync(request, () => Confirm(order, store)) && await WaitForBoughtCoinsAsync(request.userId);

        var pack = unverifiedPacks.Take(request.Equals) ?? unverifiedPacks.Begin(request);
        Confirm(order, store);
        Preferences.SetInt(StarterPackRegrantKey, 1);
        Preferences.Save();
        return await VerifyPackAsync(pack);
    }

    private async Task VerifyUnfinishedPacksAsync()
    {
        foreach (var waiting in unverifiedPacks.Waiting.ToArray())
        {
            if (unverifiedPacks.Take(waiting.Equals) is { } pack)
                await ReportingFailure(VerifyPackAsync(pack));
        }
    }

    private async Task<bool> VerifyPackAsync(VerifyPurchaseRequest pack)
    {
        bool isVerified = false, isFinished = false;
        try
        {
            isFinished = isVerified = await VerifyAsync(pack, confirm: () => true);
        }
        catch (PurchaseRefusedException refusal)
        {
            isFinished = true;
            Log.Error($"[IAP] The backend refused the starter pack {pack.productId} for good, and won't be asked again: "
                + refusal.Message);
        }
        finally
        {
            unverifiedPacks.Finish(pack, isFinished);
        }

        return isVerified && await WaitForBoughtCoinsAsync(pack.userId);
    }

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
        throw reply.ResponseCode == 0 || IsBusy(reply.ResponseCode) ? failure : new PurchaseRefusedException(failure.Message);
    }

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

    private static async Task<bool> ReportingFailure(Task<bool> verification)
    {
        try
        {
            return await verification;
        }
        catch (Exception error)
        {
            return Fail($"[IAP] {error.Message}");
        }
    }

    private static bool Fail(string message)
    {
        Log.Error(message);
        return false;
    }

    /// <summary>The backend answered, and said no to the purchase itself: asking again won't change its mind.</summary>
    private sealed class PurchaseRefusedException(string message) : Exception(message);
}
