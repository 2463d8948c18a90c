/*
 * Reads the product catalogue once, at construction, and flattens each item into a listing with
 * its total coins. Lookups by product id then come from the dictionary, which isn't changed
 * afterwards.
 */
using System.Text.Json.Serialization;

namespace Tavrin.LocalServices.Store;

/// <summary>One product as the store sells it and the rewards server credits it.</summary>
public sealed record Listing(string Id, string Title, Sprite? Picture, decimal Price, int Coins);

/// <summary>The store's and the server's reading of the game's own catalogue, so that what is promised is what is paid.</summary>
public sealed class Listings
{
    private readonly Dictionary<string, Listing> byId = [];

    public Listings()
    {
        var items = ContentFolder.Read<Catalogue>("products.json").StoreItems;
        foreach (var item in items)
        {
            // An item may take its rewards from the first item whose key type it names. This goes
            // one step only, and an item that names none, or one that isn't found, uses its own.
            var source = items.FirstOrDefault(other => other.ProductKeyType == item.RewardsOf) ?? item;
            var rewards = source.RewardsSet?.Rewards ?? [];
            // Missing lists and null rewards count as nothing: currencies of 100 and 50 beside a
            // null reward give 150. Sum throws if the total overflows an int.
            int coins = rewards.SelectMany(reward => reward?.Currencies ?? []).Sum(currency => currency.Amount);
            // When ids repeat, the first item in the catalogue wins.
            byId.TryAdd(item.AndroidID, new Listing(item.AndroidID, item.Title, item.Picture, item.DefaultUSDPrice, coins));
        }
    }

    public Listing? Find(string productId) => byId.GetValueOrDefault(productId);

    [JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Skip)]
    internal sealed record Catalogue(Item[] StoreItems);

    [JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Skip)]
    internal sealed record Item(
        string ProductKeyType,
        string AndroidID = "",
        string Title = "",
        Sprite? Picture = null,
        decimal DefaultUSDPrice = 0.99m,
        RewardsSet? RewardsSet = null,
        string? RewardsOf = null);

    [JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Skip)]
    internal sealed record RewardsSet(Reward?[]? Rewards = null);

    [JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Skip)]
    internal sealed record Reward(Currency[]? Currencies = null);

    [JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Skip)]
    internal sealed record Currency(int Amount = 0);
}
