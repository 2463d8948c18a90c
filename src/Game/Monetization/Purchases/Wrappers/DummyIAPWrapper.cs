/*
 * Stands in for a store without any connection. Init reports ready at once, and BuyProduct shows a
 * panel, waits a second and completes the purchase through IAPManager, so real rewards and saves
 * follow.
 */
namespace Tavrin.Game.Monetization.Purchases.Wrappers;

/// <summary>An offline adapter that completes every purchase after a second, and owns nothing.</summary>
public sealed class DummyIAPWrapper : IAPWrapper
{
    public override Task Init(IAPSettings settings)
    {
        if (Monetization.VerboseLogging)
            Log.Warning("[IAP Manager]: Dummy mode is activated. Configure the module before uploading the game to stores!");
        // Runs subscribers before Init returns, so IAPManager must already hold this wrapper.
        IAPManager.OnModuleInitialized();
        return Task.CompletedTask;
    }

    public override void BuyProduct(ProductKeyType productKeyType)
    {
        if (!CheckReady() || IAPManager.GetIAPItem(productKeyType) is not { } item)
            return;

        OpenPanel("Payment in progress..");
        // Unscaled time lets the purchase finish even when the game's time scale is 0.
        Tween.DelayedCall(1, Complete, unscaledTime: true);

        void Complete()
        {
            Monetization.LogVerbose($"[IAPManager]: Purchasing - {productKeyType} is completed!");
            // No order id is passed, so repeated purchases are never taken for duplicates.
            IAPManager.OnPurchaseCompleted(item);
            ClosePanel("Payment complete!");
        }
    }

    /// <summary>
    /// Only the type comes from the catalogue; the price stays at USD 0.00.
    /// </summary>
    public override ProductData? GetProductData(ProductKeyType productKeyType) =>
        IAPManager.GetIAPItem(productKeyType) is { } item ? new ProductData(item.ProductType) : null;

    public override void RestorePurchases() { }

    public override bool IsSubscribed(ProductKeyType productKeyType) => false;

    public override bool IsPurchased(string id) => false;
}
