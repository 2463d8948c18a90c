/*
 * Takes a purchase from the buy button to its rewards. BuyProduct files an analytics callback
 * under the product's key and asks the store to sell; the rest happens in handlers that Init
 * attaches to the store's events. A pending order is passed to CoinsBackendBridge, a confirmed one
 * is reported and handed to IAPManager product by product, and a failed one drops its callback.
 * Each path that ends a purchase also closes the panel that BuyProduct opened.
 */
using Tavrin.Game.Backend;
using Tavrin.Game.Monetization.Analytics;
using Tavrin.Platform.Store;

namespace Tavrin.Game.Monetization.Purchases.Wrappers;

// A purchase: the store's sheet, a pending order for the backend to verify, and at last a confirmed or a failed order.
public sealed partial class StoreIAP5Wrapper
{
    // What to report when a purchase begun in this run is confirmed.
    private readonly Dictionary<ProductKeyType, PurchaseCallbackDelegate> purchaseCallbacks = [];

    private delegate void PurchaseCallbackDelegate(AnalyticsIAPData data);

    public override void BuyProduct(ProductKeyType productKeyType)
    {
        // CheckReady has told the player if the store isn't there; a key without an item ends the
        // call silently.
        if (!CheckReady() || IAPManager.GetIAPItem(productKeyType) is not { } item)
            return;

        OpenPanel("Payment in progress..");
        AnalyticsController.OnIAPClicked(item);
        // Filed before the store is asked, so that it is there however soon the confirmation
        // comes. A second purchase of the same key replaces the entry.
        purchaseCallbacks[productKeyType] = AnalyticsController.OnIAPPurchased;
        m_StoreController.Purchase(item.ID);
    }

    /// <summary>
    /// Waits one frame at least, then for as long as the scene with build index 0 is active.
    /// </summary>
    private async Task OnPurchasePending(PendingOrder order)
    {
        // An order left from an earlier run arrives during start-up, before the wallet and the power-ups can take its rewards.
        do
            await Delay.NextFrame();
        while (SceneDirector.Active.BuildIndex == 0);

        CoinsBackendBridge.Instance?.IAP(order, m_StoreController);
    }

    private void OnPurchaseConfirmed(Order order)
    {
        if (order is ConfirmedOrder confirmed)
            Deliver(confirmed);
        else if (order is FailedOrder failed)
            OnConfirmationFailed(failed);
        else
            Log.Info("Unknown OnPurchaseConfirmed result.");
    }

    private void Deliver(ConfirmedOrder order)
    {
        foreach (var product in ProductsOf(order))
        {
            string id = product.Definition.Id;
            Monetization.LogVerbose($"[IAPManager]: Purchasing - {id} is completed!");
            if (IAPManager.GetIAPItem(id) is not { } item)
            {
                Log.Warning($"[IAPManager]: Product - {id} can't be found!");
                continue;
            }

            // Remove takes the callback out as it finds it, so one purchase is reported once. An
            // order begun in an earlier run has no entry here: it skips the report but still
            // reaches OnPurchaseCompleted below.
            if (purchaseCallbacks.Remove(item.ProductKeyType, out var report))
            {
                Log.Info("[IAPManager]: IAP Analytics Callback");
                float price = (float)product.LocalizedPrice;
                report(new(item, order.Info.Receipt, price, product.Definition.StoreSpecificId, product.IsoCurrencyCode));
            }

            IAPManager.OnPurchaseCompleted(item, order.Info.TransactionId);
        }

        ClosePanel("Payment complete!");
    }

    private static void OnConfirmationFailed(FailedOrder order)
    {
        foreach (var product in ProductsOf(order))
            Log.Info(DescribeFailure("Confirmation", product, order));
        ClosePanel("Purchase failed!", leaveAsToast: true);
    }

    private void OnPurchaseFailed(FailedOrder order)
    {
        foreach (var product in ProductsOf(order))
        {
            if (IAPManager.GetIAPItem(product.Definition.Id) is { } item)
            {
                // Nothing will be confirmed for this attempt, so its callback must not stay behind
                // for a later order.
                purchaseCallbacks.Remove(item.ProductKeyType);
                AnalyticsController.OnIAPFailed(item, order.Reason);
                IAPManager.OnPurchaseFailed(item.ProductKeyType, order.Reason);
            }
            else
            {
                Monetization.LogVerbose($"[IAPManager]: Product - {product.Definition.Id} can't be found!");
            }

            Log.Warning(DescribeFailure("Purchase", product, order));
        }

        // A player who cancelled knows why the panel closed, so only the other reasons leave a
        // toast.
        ClosePanel("Payment failed!", leaveAsToast: order.Reason != PurchaseFailureReason.UserCancelled);
    }

    private static string DescribeFailure(string step, Product product, FailedOrder order) =>
        $"{step} failed - Product: '{product.Definition.Id}',PurchaseFailureReason: {order.Reason},"
        + $"{step} Failure Details: {order.Details}";

    /// <summary>
    /// An order without a cart gives an empty sequence, and null entries are logged and skipped, so
    /// callers need no null checks.
    /// </summary>
    private static IEnumerable<Product> ProductsOf(Order order)
    {
        foreach (var product in order.Cart ?? [])
        {
            if (product == null)
                Log.Info("[IAPManager]: Could not find product in order.");
            else
                yield return product;
        }
    }
}
