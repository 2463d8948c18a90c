namespace Tavrin.Platform.Store;

public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}

/// <summary>A product as the game names it, and as the store does.</summary>
public sealed record ProductDefinition(string Id, string StoreSpecificId, ProductType Type);

/// <summary>A product that the store sells, at its price in the player's currency.</summary>
public sealed record Product(ProductDefinition Definition, decimal LocalizedPrice, string IsoCurrencyCode);

public sealed record ProductFetchFailure(string Reason, IReadOnlyList<ProductDefinition>? FailedProducts);
