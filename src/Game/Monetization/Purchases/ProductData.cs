/*
 * Gives screens one price record whether or not the store has answered. Built from a store
 * product, it takes that product's type, price and currency; built from a type alone, it has no
 * Product and keeps the defaults.
 */
using Tavrin.Platform.Store;

namespace Tavrin.Game.Monetization.Purchases;

/// <summary>What screens know of a product. Without the store's word it costs USD 0.00.</summary>
public sealed class ProductData(ProductType productType = ProductType.Consumable)
{
    public ProductData(Product product)
        : this(product.Definition.Type)
    {
        (Product, Price, ISOCurrencyCode) = (product, product.LocalizedPrice, product.IsoCurrencyCode);
    }

    public ProductType ProductType => productType;

    public decimal Price { get; } = 0.00m;

    public string ISOCurrencyCode { get; } = "USD";

    public bool IsSubscribed { get; init; }

    public Product? Product { get; }

    /// <summary>
    /// Formats the same in every locale, code first, as in "EUR 4.99". A decimal keeps its trailing
    /// zeros, so the default prints as "USD 0.00".
    /// </summary>
    public string GetLocalPrice() => FormattableString.Invariant($"{ISOCurrencyCode} {Price}");
}
