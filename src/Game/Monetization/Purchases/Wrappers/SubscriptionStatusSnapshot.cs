/*
 * Copies the store's subscription info into a read-only value that can be kept and logged apart
 * from the store's object.
 */
using Tavrin.Platform.Store;

namespace Tavrin.Game.Monetization.Purchases.Wrappers;

/// <summary>A subscription as the store last described it.</summary>
public readonly record struct SubscriptionStatusSnapshot(
    string? CatalogProductId,
    bool IsActive = false,
    DateTime? ExpireAtUtc = null,
    TimeSpan? Remaining = null,
    bool AutoRenews = false,
    bool IsCancelled = false,
    string? StoreProductId = null,
    DateTime? PurchaseDateUtc = null,
    string? RawJson = null)
{
    /// <summary>
    /// Without info only the id is set, and the defaults read as an inactive subscription. Active
    /// means not expired, so a cancelled one stays active until it runs out.
    /// </summary>
    public static SubscriptionStatusSnapshot From(string id, SubscriptionInfo? info) => info == null
        ? new(id)
        : new(id, !info.IsExpired, info.ExpiresAtUtc, info.Remaining, info.AutoRenews, info.IsCancelled, info.ProductId,
            info.PurchasedAtUtc, info.RawJson);

    public override string ToString() =>
        $"[{CatalogProductId}] Active={IsActive}, Expire={ExpireAtUtc:O}, AutoRenews={AutoRenews}, Cancelled={IsCancelled}";
}
