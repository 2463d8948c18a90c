/*
 * Shows one product's offer and hides it once it no longer applies. On start it sets up the button
 * and waits for the store; RefreshProduct then loads the product and decides whether the offer
 * stays. The same check runs when the page opens or the product is changed, while
 * OnPurchaseCompleted reacts to purchases made with the page open. This class only hides the node
 * and never shows it again.
 */
using Tavrin.Game.Progression.Rewards;
using Tavrin.Platform.Store;

namespace Tavrin.Game.Monetization.Purchases;

/// <summary>The offer of one product. Give it the product's own rewards set, which is how it hears of a purchase.</summary>
public sealed class IAPRewardsHolder(ProductKeyType productKey, IAPButton? purchaseButton) : RewardsHolder
{
    private ProductData? product;
    private bool isPageOpen;

    public ProductKeyType ProductKey { get; private set; } = productKey;

    /// <summary>Products whose purchase takes this offer away.</summary>
    public IReadOnlyList<ProductKeyType> MutuallyExclusiveProducts { get; init; } = [];

    /// <summary>
    /// False until a refresh has loaded the product, so nothing counts as non-consumable before the
    /// store is ready.
    /// </summary>
    private bool IsNonConsumable => product?.ProductType == ProductType.NonConsumable;

    public void UpdateProduct(ProductKeyType key) => RefreshProduct(key);

    public bool IsMutuallyExclusive(ProductKeyType key) => MutuallyExclusiveProducts.Contains(key);

    public bool IsAnyMutuallyExclusivePurchased() => MutuallyExclusiveProducts.Any(WasBought);

    public override void OnPageStateChanged(bool state)
    {
        base.OnPageStateChanged(state);
        isPageOpen = state;

        // The product may have been bought elsewhere, or restored, while the page was closed.
        if (state)
            RefreshProduct(ProductKey);
    }

    protected override void OnStarted()
    {
        InitializeComponents();
        purchaseButton?.Init(ProductKey);
        // May call OnStoreReady immediately, so it comes after the components are set up.
        IAPManager.SubscribeOnPurchaseModuleInitted(OnStoreReady);
    }

    protected override void OnEnabled() => IAPManager.PurchaseCompleted += OnPurchaseCompleted;

    protected override void OnDisabled() => IAPManager.PurchaseCompleted -= OnPurchaseCompleted;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Needed if the store never became ready while the offer existed; otherwise removing the
        // handler does nothing.
        IAPManager.Initialized -= OnStoreReady;
    }

    /// <summary>
    /// The saved count also answers while the store is not ready.
    /// </summary>
    private static bool WasBought(ProductKeyType key) => IAPManager.IsPurchased(key) || IAPItem.SaveOf(key).IsPurchased;

    private void OnStoreReady() => RefreshProduct(ProductKey);

    private void RefreshProduct(ProductKeyType newKey)
    {
        ProductKey = newKey;
        purchaseButton?.Init(newKey);
        // The key and button are already updated; the rest waits for OnStoreReady.
        if (!IAPManager.IsInitialized)
            return;

        product = IAPManager.GetProductData(newKey);
        if (product == null)
            Log.Warning($"[IAPRewardsHolder] No product data for key {newKey}. Check Monetization Settings and store catalog.");

        // The saved count proves ownership only of a non-consumable. A gold pack bought three
        // times is not owned by that count and can be sold again.
        bool isOwned = product != null
            && (IAPManager.IsPurchased(newKey) || (IsNonConsumable && IAPItem.SaveOf(newKey).IsPurchased));
        // An owned product that can be bought again stays, even if an exclusive one was bought;
        // one not owned gives way to it.
        if ((isOwned && IsNonConsumable) || (!isOwned && IsAnyMutuallyExclusivePurchased()) || CheckDisableState())
            Node.SetActive(false);
    }

    private void OnPurchaseCompleted(ProductKeyType key)
    {
        // An exclusive purchase hides the offer here only if its own product is non-consumable;
        // others wait for the next refresh.
        if (isPageOpen && ((IsNonConsumable && (key == ProductKey || IsMutuallyExclusive(key))) || CheckDisableState()))
            Node.SetActive(false);
    }
}
