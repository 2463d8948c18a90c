/*
 * Connects the game to the platform's store and answers what is on sale and what is owned. Init
 * attaches the order handlers, connects, creates the entitlements service and requests the
 * products. When they arrive, OnProductsFetched requests the purchases and tells IAPManager that
 * the module is ready. The queries read the entitlements service and answer null or false while it
 * doesn't exist.
 */
using Tavrin.Platform;
using Tavrin.Platform.Store;

namespace Tavrin.Game.Monetization.Purchases.Wrappers;

/// <summary>
/// The adapter of the platform's store. If connecting or listing the products fails, there is no store in this run.
/// </summary>
public sealed partial class StoreIAP5Wrapper : IAPWrapper
{
    public const StoreType CURRENT_STORE = StoreType.GooglePlay;

    private readonly IStoreController m_StoreController = Sdks.Current.Store;
    /// <summary>
    /// Null until Connect has succeeded, and for the whole run if it fails, so each reader has to
    /// allow for null.
    /// </summary>
    private EntitlementsService? entitlementsService;

    public enum StoreType { NotSpecified, Fake, GooglePlay, MacAppStore, AppleAppStore }

    public static StoreType GetCurrentStore() => CURRENT_STORE;

    public override async Task Init(IAPSettings settings)
    {
        try
        {
            // The handlers are attached before Connect, so that an order raised while connecting
            // isn't missed. The event can't await the task, hence Forget.
            m_StoreController.PurchasePending += order => OnPurchasePending(order).Forget();
            m_StoreController.PurchaseConfirmed += OnPurchaseConfirmed;
            m_StoreController.PurchaseFailed += OnPurchaseFailed;
            m_StoreController.Disconnected += OnStoreDisconnected;

            Log.Info("[IAP Manager]: Connecting to store.");
            // If this throws, the catch below logs it and Init still ends normally; no products
            // are requested then.
            await m_StoreController.Connect();
            Log.Info("[IAP Manager]: Connected to store.");

            entitlementsService = new EntitlementsService(m_StoreController);
            PassAccountId(new FraudDetectionData(User.GetIdSha256(), User.GetIdAsGuidFromSha256()));
            // Attached before FetchProducts is called, or an early answer would find no handler.
            m_StoreController.ProductsFetched += OnProductsFetched;
            m_StoreController.ProductsFetchFailed += OnProductsFetchedFailed;
            m_StoreController.FetchProducts([.. DefineProducts(settings)]);
        }
        catch (Exception exception)
        {
            Log.Error($"[IAP Manager]: Initialization failed with exception: {exception}");
        }
    }

    public override ProductData? GetProductData(ProductKeyType productKeyType) =>
        IAPManager.IsInitialized && entitlementsService?.FindProduct(IAPManager.GetIAPItem(productKeyType)?.ID) is { } product
            ? new ProductData(product)
            : null;

    /// <summary>
    /// Comparing with true turns a missing service into false: no service, no subscription.
    /// </summary>
    public override bool IsSubscribed(ProductKeyType productKeyType) =>
        IAPManager.GetIAPItem(productKeyType) is { } item && entitlementsService?.IsSubscriptionActive(item.ID) == true;

    public override bool IsPurchased(string id)
    {
        // Asking too early is logged and answered with false, so a caller can't tell it from a
        // product that isn't owned.
        if (entitlementsService == null)
            Sdks.Current.CrashReports.Log("Entitlements Service not ready yet something is wrong with the load sequence");
        return entitlementsService?.IsOwned(id) == true;
    }

    /// <summary>
    /// An item without an ID is left out with a warning and the others still go to the store. The
    /// same ID serves as the catalog id and the store's own id.
    /// </summary>
    private static IEnumerable<ProductDefinition> DefineProducts(IAPSettings settings)
    {
        foreach (var item in settings.StoreItems)
        {
            if (string.IsNullOrEmpty(item.ID))
                Log.Warning($"[IAP Manager]: Product {item.ProductType} does not have configured IDs.");
            else
                yield return new ProductDefinition(item.ID, item.ID, item.ProductType);
        }
    }

    /// <summary>
    /// A store that doesn't take the account id is no reason to stop: this only logs, and Init goes
    /// on to the products.
    /// </summary>
    private void PassAccountId(FraudDetectionData data)
    {
        if (m_StoreController.TrySetObfuscatedAccountId(data.AccountId))
            return;

        Log.Info("Google Play Store Extended Service is not available. "
            + "Please make sure the project is being built for Android and the Google Play Store.");
    }

    private static void OnStoreDisconnected(string message) => Monetization.LogVerbose($"Store disconnected details: {message}");

    /// <summary>
    /// The purchases are requested before IAPManager hears that the module is ready. That call is
    /// made only here, not after a failed fetch.
    /// </summary>
    private void OnProductsFetched(IReadOnlyList<Product> products)
    {
        Monetization.LogVerbose($"Products fetched successfully for {products.Count} products.");
        m_StoreController.FetchPurchases();
        IAPManager.OnModuleInitialized();
    }

    /// <summary>
    /// Leaves IAPManager untold, so the store isn't reported as ready. The details are logged only
    /// with verbose logging on.
    /// </summary>
    private static void OnProductsFetchedFailed(ProductFetchFailure failure)
    {
        if (!Monetization.VerboseLogging)
            return;

        var products = failure.FailedProducts ?? [];
        Log.Warning($"[IAPManager] Products fetch failed. Reason={failure.Reason}, Count={products.Count}");
        foreach (var product in products)
            Log.Warning($"[IAPManager] Id={product.Id}, StoreId={product.StoreSpecificId}, Type={product.Type}");
    }

    /// <summary>Names the player to the store without giving their id away.</summary>
    private sealed record FraudDetectionData(string AccountId, Guid AccountToken);
}
