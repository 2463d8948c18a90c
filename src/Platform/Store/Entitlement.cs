namespace Tavrin.Platform.Store;

public enum EntitlementStatus
{
    Unknown,
    NotEntitled,
    EntitledUntilConsumed,
    FullyEntitled,
}

/// <summary>The store's answer to whether the player may have a product, with the order that says so.</summary>
public sealed record Entitlement(Product? Product, EntitlementStatus Status, Order? Order);
