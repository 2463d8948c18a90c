/*
 * Fills the adapter's place with fixed answers: buying shows a network error, restoring does
 * nothing, and the queries report no product data, no subscription and no purchase.
 */
namespace Tavrin.Game.Monetization.Purchases.Wrappers;

/// <summary>The adapter of a build without a store: it sells nothing.</summary>
public sealed class StoreIAPWrapper : IAPWrapper
{
    public override Task Init(IAPSettings settings)
    {
        Log.Info("[IAP Manager]: Define MODULE_IAP is disabled!");
        // Already completed, so a caller that awaits it goes straight on.
        return Task.CompletedTask;
    }

    public override void BuyProduct(ProductKeyType productKeyType) =>
        SystemMessage.ShowMessage("Network error.", Monetization.ToastSeconds);

    public override void RestorePurchases() { }

    public override ProductData? GetProductData(ProductKeyType productKeyType) => null;

    public override bool IsSubscribed(ProductKeyType productKeyType) => false;

    public override bool IsPurchased(string id) => false;
}
