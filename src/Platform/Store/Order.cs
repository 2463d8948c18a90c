namespace Tavrin.Platform.Store;

/// <summary>One purchase at some stage. The cart has null in place of a product that the store no longer knows.</summary>
public abstract record Order(IReadOnlyList<Product?>? Cart, OrderInfo Info);

/// <summary>Paid, and waiting for the game to confirm it.</summary>
public sealed record PendingOrder(IReadOnlyList<Product?>? Cart, OrderInfo Info) : Order(Cart, Info);

public sealed record ConfirmedOrder(IReadOnlyList<Product?>? Cart, OrderInfo Info) : Order(Cart, Info);

public sealed record FailedOrder(IReadOnlyList<Product?>? Cart, PurchaseFailureReason Reason, string Details)
    : Order(Cart, new OrderInfo("", "", []));

/// <summary>The store's proof of a purchase.</summary>
public sealed record OrderInfo(string TransactionId, string Receipt, IReadOnlyList<PurchasedProduct> PurchasedProducts);

public sealed record PurchasedProduct(string? ProductId, SubscriptionInfo? Subscription = null);

/// <summary>What the store knows of a subscription; null where it can't tell.</summary>
public sealed record SubscriptionInfo(
    string? ProductId,
    bool IsExpired,
    DateTime? ExpiresAtUtc = null,
    TimeSpan? Remaining = null,
    bool AutoRenews = false,
    bool IsCancelled = false,
    DateTime? PurchasedAtUtc = null,
    string? RawJson = null);
