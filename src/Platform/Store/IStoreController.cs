namespace Tavrin.Platform.Store;

/// <summary>
/// The platform's store. A purchase is pending once it is paid, and is delivered again at every start until the game
/// confirms it. Every event comes on the main thread.
/// </summary>
public interface IStoreController
{
    event Action<string>? Disconnected;

    event Action<IReadOnlyList<Product>>? ProductsFetched;

    event Action<ProductFetchFailure>? ProductsFetchFailed;

    event Action<PendingOrder>? PurchasePending;

    /// <summary>The answer to <see cref="ConfirmPurchase"/>: a confirmed order, or a failed one.</summary>
    event Action<Order>? PurchaseConfirmed;

    event Action<FailedOrder>? PurchaseFailed;

    /// <summary>Brings the confirmed orders that still entitle the player to something.</summary>
    event Action<IReadOnlyList<ConfirmedOrder>?>? PurchasesFetched;

    event Action<Entitlement>? EntitlementChecked;

    /// <summary>The game's identifier in the store.</summary>
    string PackageName { get; }

    /// <summary>Empty until products have been fetched.</summary>
    IReadOnlyList<Product> Products { get; }

    /// <summary>Whether fetching purchases also raises <see cref="PurchasePending"/> for each unconfirmed order.</summary>
    bool ProcessPendingOrdersOnPurchasesFetched { get; set; }

    Task Connect();

    /// <summary>False when this store has no use for an account id.</summary>
    bool TrySetObfuscatedAccountId(string accountId);

    void FetchProducts(IReadOnlyList<ProductDefinition> definitions);

    void FetchPurchases();

    void Purchase(string productId);

    void ConfirmPurchase(PendingOrder order);

    /// <summary>Fetches the purchases, then answers with whether that worked and why not.</summary>
    void RestoreTransactions(Action<bool, string?> onResult);

    void CheckEntitlement(Product product);
}
