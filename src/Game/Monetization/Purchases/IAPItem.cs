/*
 * Describes one product for sale and counts how often it was bought. IAPManager.Init calls Init to
 * attach the saved count, then may replace the default price with a remote one. When a purchase is
 * confirmed, OnProductPurchased raises the count and gives the rewards.
 */
using Tavrin.Game.Progression.Rewards;
using Tavrin.Platform.Store;

namespace Tavrin.Game.Monetization.Purchases;

/// <summary>One product of the catalogue.</summary>
public sealed class IAPItem : IChecked
{
    private const float HighestPrice = 100_000;

    private Save? save;

    /// <summary>The store's id of the product.</summary>
    public string AndroidID { get; set; } = "";

    public string IOSID { get; set; } = "";

    public string ID => AndroidID;

    public ProductKeyType ProductKeyType { get; set; }

    public ProductType ProductType { get; set; }

    public string Title { get; set; } = "";

    public Sprite? Picture { get; set; }

    public float DefaultUSDPrice { get; set; } = 0.99f;

    public RewardsSet? RewardsSet { get; set; }

    /// <summary>Another product whose rewards this one sells at its own price.</summary>
    public ProductKeyType? RewardsOf { get; set; }

    /// <summary>
    /// Reads 0 until Init has attached the save.
    /// </summary>
    public int TimesPurchased => save?.TimesPurchased ?? 0;

    /// <summary>
    /// Needs no catalogue item, so an offer can ask about a product by key alone; GoldSmall is
    /// saved under "iap_GoldSmall".
    /// </summary>
    public static Save SaveOf(ProductKeyType key) => SaveController.GetSaveObject<Save>($"iap_{key}");

    public void Init() => save = SaveOf(ProductKeyType);

    public void OnProductPurchased()
    {
        save?.TimesPurchased += 1;
        RewardsSet?.ApplyReward();
    }

    public void OverrideDefaultPrice(IAPRemoteConfigData.IAP? entry)
    {
        // Both limits are allowed. With 1.49 the price becomes 1.49; with -1 or 100001 it stays as
        // it was and an error is logged. A null entry means no override and changes nothing.
        if (entry is { price: >= 0 and <= HighestPrice })
            DefaultUSDPrice = entry.price;
        else if (entry != null)
            Log.Error($"[IAP Manager]: The remote price of {ID} is ignored: it must be from 0 to {HighestPrice}.");
    }

    public void Check(ContentCheck check)
    {
        check.Positive(DefaultUSDPrice);
        // IAPSettings copies the named product's set at the end of deserialization, so a set still
        // null here means that the product wasn't found or had no rewards then.
        check.Require(RewardsSet != null || RewardsOf == null, nameof(RewardsOf), "must name a product that has rewards.");
        if (RewardsSet != null)
            check.Nested(RewardsSet);
    }

    public sealed class Save : ISaveObject
    {
        public int TimesPurchased;

        public bool IsPurchased => TimesPurchased > 0;

        public void Flush() { }
    }
}
