/*
 * Runs purchases for the whole game through one store wrapper. Init loads the save, indexes the
 * catalogue by key and starts the wrapper, which reports back through OnModuleInitialized once
 * products are listed. BuyProduct only starts a purchase; the result arrives later through
 * OnPurchaseCompleted, which gives the rewards, saves and then tells listeners, or through
 * OnPurchaseFailed. Most queries go through ActiveWrapper, which is null until the store is ready
 * or while monetization is switched off.
 */
using Tavrin.Game.Monetization.Analytics;
using Tavrin.Game.Monetization.Purchases.Wrappers;
using Tavrin.Platform.Store;

namespace Tavrin.Game.Monetization.Purchases;

/// <summary>Prices and buys products by key, and gives their rewards when the store has confirmed a purchase.</summary>
[StaticUnload]
public static class IAPManager
{
    private const int OrdersRemembered = 20;

    private static readonly Dictionary<ProductKeyType, IAPItem> productsTypeToProductLink = [];
    private static IAPWrapper? wrapper;
    private static Save save = new();

    public delegate void ProductCallback(ProductKeyType productKeyType);

    public delegate void ProductFailCallback(ProductKeyType productKeyType, PurchaseFailureReason failureReason);

    public static event SimpleCallback? Initialized;

    public static event ProductCallback? PurchaseCompleted;

    public static event ProductFailCallback? PurchaseFailed;

    /// <summary>True once the store has listed its products.</summary>
    public static bool IsInitialized { get; private set; }

    /// <summary>
    /// Gives the wrapper only when it may be used, so callers get their fallback with a null check.
    /// </summary>
    private static IAPWrapper? ActiveWrapper => Monetization.IsActive && IsInitialized ? wrapper : null;

    public static void Init(MonetizationSettings? monetizationSettings)
    {
        // The wrapper is set as soon as the first Init gets past its checks, so a second call is
        // refused even while the store is still connecting. A call that failed for want of
        // settings can be repeated.
        if (wrapper != null)
        {
            Log.Error("[IAP Manager]: Module is already initialized!");
            return;
        }

        if (monetizationSettings?.IAPSettings is not { } settings)
        {
            Log.Error("[IAP Manager]: IAPSettings is null!");
            return;
        }

        save = SaveController.GetSaveObject<Save>("iapGlobalSave");
        var remote = RemoteConfigController.TryGetConfig<IAPRemoteConfigData>(IAPRemoteConfigData.SectionKey);
        foreach (var item in settings.StoreItems)
        {
            item.Init();
            // Without a remote section, or an entry for this id, the catalogue price stays.
            item.OverrideDefaultPrice(remote?.GetOverride(item.ID));
            // The first product with a key wins; later ones are logged and can't be found by key
            // or id.
            if (!productsTypeToProductLink.TryAdd(item.ProductKeyType, item))
                Log.Error($"[IAP Manager]: Product with the type {item.ProductKeyType} has duplicates in the list!");
        }

        wrapper = new StoreIAP5Wrapper();
        // Not awaited, so Init returns before the store is ready. The field is assigned first
        // because a wrapper may call OnModuleInitialized at once, and subscribers then query the
        // store through it.
        wrapper.Init(settings).Forget();
    }

    /// <summary>
    /// Calls back at once if the store is ready, otherwise once it is. A subscriber that goes away
    /// earlier should remove itself from Initialized, as IAPRewardsHolder does.
    /// </summary>
    public static void SubscribeOnPurchaseModuleInitted(SimpleCallback callback)
    {
        if (IsInitialized)
            callback();
        else
            Initialized += callback;
    }

    public static void BuyProduct(ProductKeyType productKeyType)
    {
        if (!Monetization.IsActive)
            Log.Warning("[IAP Manager]: Mobile monetization is disabled!");
        else if (!IsInitialized)
            Log.Warning("[IAP Manager]: The module is not initialized!");
        else
            wrapper?.BuyProduct(productKeyType);
    }

    public static void RestorePurchases() => ActiveWrapper?.RestorePurchases();

    public static IAPItem? GetIAPItem(ProductKeyType productKeyType) =>
        productsTypeToProductLink.GetValueOrDefault(productKeyType);

    /// <summary>
    /// Searches the whole catalogue with an exact, case-sensitive comparison against AndroidID.
    /// </summary>
    public static IAPItem? GetIAPItem(string? productID) =>
        string.IsNullOrEmpty(productID) ? null : productsTypeToProductLink.Values.FirstOrDefault(item => item.ID == productID);

    /// <summary>An empty record until the store has answered; null for a product that it doesn't sell.</summary>
    public static ProductData? GetProductData(ProductKeyType productKeyType)
    {
        // The empty record also covers monetization being switched off; its price reads "USD
        // 0.00".
        var data = ActiveWrapper is { } store ? store.GetProductData(productKeyType) : new ProductData();
        if (data == null)
        {
            Log.Warning($"[IAP Manager]: Product of type '{productKeyType}' was not found in Monetization Settings. "
                + "Please ensure it is added to the products list.");
        }

        return data;
    }

    public static string GetProductLocalPriceString(ProductKeyType productKeyType) =>
        GetProductData(productKeyType)?.GetLocalPrice() ?? "";

    /// <summary>Whether the store says that the player owns this non-consumable.</summary>
    public static bool IsPurchased(ProductKeyType productKeyType) =>
        IsInitialized && GetIAPItem(productKeyType) is { } item && wrapper?.IsPurchased(item.ID) == true;

    public static bool IsSubscribed(ProductKeyType productKeyType) => ActiveWrapper?.IsSubscribed(productKeyType) == true;

    /// <summary>
    /// False before Init too, as the save is then a blank one.
    /// </summary>
    public static bool IsPayableUser() => save.FirstPurchase;

    public static void OnModuleInitialized()
    {
        // Set before the callbacks, which would otherwise find the store not ready;
        // IAPRewardsHolder, for one, returns early then.
        IsInitialized = true;
        foreach (var subscriber in Delegate.EnumerateInvocationList(Initialized))
        {
            // Subscribers are invoked one by one so that those of destroyed components can be left
            // out.
            if (subscriber.Target is not Component { IsAlive: false })
                Log.Guard(subscriber.Invoke);
        }

        Monetization.LogVerbose("[IAPManager]: Module is initialized!");
    }

    /// <param name="orderId">
    /// Saved in one write with the rewards. A store that delivers the order again after a crash then gives nothing twice.
    /// </param>
    public static void OnPurchaseCompleted(IAPItem item, string? orderId = null)
    {
        // The product key is part of the entry, so an order with two products, say A1/GoldSmall
        // and A1/PUPack, gives each of them once. Without an order id there is no duplicate check.
        if (!string.IsNullOrEmpty(orderId) && !save.TryRemember($"{orderId}/{item.ProductKeyType}"))
            return;

        if (!save.FirstPurchase)
        {
            AnalyticsController.TrackEvent(AnalyticsEventType.IAPFirstPurchase);
            save.FirstPurchase = true;
        }

        item.OnProductPurchased();
        // Writes the order, the first-purchase flag, the count and the rewards together. It comes
        // before the event, so a listener that throws can't prevent the write.
        SaveController.Save(forceSave: true, useThreads: false);
        PurchaseCompleted?.Invoke(item.ProductKeyType);
    }

    public static void OnPurchaseFailed(ProductKeyType productKeyType, PurchaseFailureReason failureReason) =>
        PurchaseFailed?.Invoke(productKeyType, failureReason);

    /// <summary>
    /// Clearing the wrapper lets Init run again, and clearing the events drops subscribers of the
    /// previous run.
    /// </summary>
    public static void UnloadStatic()
    {
        productsTypeToProductLink.Clear();
        (IsInitialized, wrapper, save) = (false, null, new Save());
        (Initialized, PurchaseCompleted, PurchaseFailed) = (null, null, null);
    }

    public sealed class Save : ISaveObject
    {
        public bool FirstPurchase;
        public string[] DeliveredOrders = [];

        public void Flush() { }

        internal bool TryRemember(string order)
        {
            // Guards against a save in which the array was stored as null.
            string[] known = DeliveredOrders ?? [];
            if (known.Contains(order))
                return false;

            // Keeps the newest 19 and adds this one, so the list never exceeds 20. An order that
            // has dropped off the front would be accepted again.
            DeliveredOrders = [.. known.TakeLast(OrdersRemembered - 1), order];
            return true;
        }
    }
}
