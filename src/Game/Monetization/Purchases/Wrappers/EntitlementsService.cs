/*
 * Keeps an in-memory picture of owned non-consumables, subscriptions and checked entitlements, fed
 * by the store's events. A fetch, started by RefreshAll, rebuilds ownership from scratch, while a
 * confirmed purchase or entitlement check adds to it. Purchased ids are first matched to catalogue
 * products, so all lookups use the catalogue id. EntitlementsChanged follows each fetch and each
 * confirmed order.
 */
using Tavrin.Platform.Store;

namespace Tavrin.Game.Monetization.Purchases.Wrappers;

/// <summary>The game's view of what the store says the player owns, by product id.</summary>
public sealed class EntitlementsService
{
    private readonly IStoreController store;
    private readonly HashSet<string> owned = [];
    private readonly Dictionary<string, SubscriptionStatusSnapshot> subs = [];
    private readonly Dictionary<string, EntitlementStatus> entitlements = [];

    public EntitlementsService(IStoreController store)
    {
        this.store = store;
        store.PurchasesFetched += OnPurchasesFetched;
        store.PurchaseConfirmed += AddIfConfirmed;
        store.EntitlementChecked += OnEntitlementChecked;
        store.ProcessPendingOrdersOnPurchasesFetched = true;
    }

    public event Action? EntitlementsChanged;

    public IReadOnlySet<string> OwnedNonConsumables => owned;

    public IReadOnlyDictionary<string, SubscriptionStatusSnapshot> Subscriptions => subs;

    public bool IsOwned(string id) => owned.Contains(id);

    public bool IsSubscriptionActive(string id) => GetSubscription(id).IsActive;

    /// <summary>
    /// An id with no recorded subscription gives the default snapshot, not an error.
    /// </summary>
    public SubscriptionStatusSnapshot GetSubscription(string id) => subs.GetValueOrDefault(id);

    public EntitlementStatus GetEntitlementStatus(string id) => entitlements.GetValueOrDefault(id);

    public void RefreshAll() => store.FetchPurchases();

    /// <summary>
    /// True means only that the check was requested; the answer comes through OnEntitlementChecked.
    /// An unknown product gives false and no request.
    /// </summary>
    public bool RequestEntitlementCheck(string id)
    {
        if (FindProduct(id) is not { } product)
            return false;

        store.CheckEntitlement(product);
        return true;
    }

    public void RaiseChanged() => EntitlementsChanged?.Invoke();

    internal Product? FindProduct(string? id) => store.Products.FirstOrDefault(product => product.Definition.Id == id);

    private void OnPurchasesFetched(IReadOnlyList<ConfirmedOrder>? orders)
    {
        // Starting empty lets purchases that the store no longer lists disappear. A null list
        // counts as no purchases; checked statuses are kept.
        owned.Clear();
        subs.Clear();
        foreach (var order in orders ?? [])
            Add(order);
        // Raised once after the whole list, so listeners don't see it half rebuilt.
        RaiseChanged();
    }

    private void OnEntitlementChecked(Entitlement entitlement)
    {
        // Records the status whatever it is, but never takes an id out of the owned set; only a
        // fetch does that.
        if (entitlement.Product?.Definition.Id is { Length: > 0 } id)
            entitlements[id] = entitlement.Status;
        AddIfConfirmed(entitlement.Order);
    }

    private void AddIfConfirmed(Order? order)
    {
        // Pending or missing orders grant nothing and raise no event.
        if (order is not ConfirmedOrder confirmed)
            return;

        Add(confirmed);
        RaiseChanged();
    }

    private void Add(ConfirmedOrder order)
    {
        foreach (var purchase in order.Info.PurchasedProducts)
        {
            var definition = FindProduct(ResolveCatalogProductId(purchase))?.Definition;
            // Consumables match neither branch and are not recorded, and neither are products
            // missing from the catalogue.
            if (definition?.Type == ProductType.NonConsumable)
                owned.Add(definition.Id);
            else if (definition?.Type == ProductType.Subscription)
                subs[definition.Id] = SubscriptionStatusSnapshot.From(definition.Id, purchase.Subscription);
        }
    }

    private string? ResolveCatalogProductId(PurchasedProduct purchase)
    {
        // Tries the catalogue id first, then the store's own id, then the id in the subscription
        // details, since a purchase may carry any of these.
        var product = FindProduct(purchase.ProductId)
            ?? FindByStoreId(purchase.ProductId)
            ?? FindByStoreId(purchase.Subscription?.ProductId);
        if (product == null)
        {
            Log.Warning($"[IapEntitlements] Unknown purchased product id: '{purchase.ProductId}'. "
                + "Ensure your catalog IDs match store product IDs.");
        }

        return product?.Definition.Id;
    }

    /// <summary>
    /// Ignores case, unlike FindProduct; a null id matches nothing.
    /// </summary>
    private Product? FindByStoreId(string? id) =>
        store.Products.FirstOrDefault(
            product => product.Definition.StoreSpecificId.Equals(id, StringComparison.OrdinalIgnoreCase));
}
