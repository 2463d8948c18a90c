/*
 * Holds the store's tabs, products and coins-for-ads offer, and prepares them for use. ShowSkinsOf
 * gives the products their 3D models, and Init groups them by tab for the controller. Init uses
 * TabId as a plain index, and relies on the rule in Check that it is in range.
 */
using System.Text.Json.Serialization;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Puzzle.Blocks;

namespace Tavrin.Game.Screens.SkinStore;

/// <summary>The skin store's catalogue.</summary>
public sealed class SkinStoreDatabase : IChecked
{
    public const string FileName = "skins.json";

    public required TabData[] Tabs { get; init; }

    public required SkinStoreProductData[] Products { get; init; }

    public int CoinsForAds { get; init; }

    public CurrencyType CurrencyForAds { get; init; }

    [JsonIgnore]
    public SkinTab[] TabTypes { get; } = Enum.GetValues<SkinTab>();

    /// <summary>Gives each product a model made of its skin's own blocks.</summary>
    /// <exception cref="ContentException">A product names no skin.</exception>
    public void ShowSkinsOf(LevelSkinDatabase skins)
    {
        // Numbers the products before dropping the dummies, so that an error gives the place in
        // the whole list: after a dummy at 0, the next product is still products[1].
        foreach (var (index, product) in Products.Index().Where(entry => !entry.Item.IsDummy))
        {
            product.PreviewPrefab = skins.GetSkinData(product.SkinId) is LevelSkinData skin
                ? SkinPreview3D.ModelOf(skin)
                : throw new ContentException(FileName, $"products[{index}].skinId", "names no skin.");
        }
    }

    /// <summary>Binds each product's save, and groups the products by their tab.</summary>
    public ILookup<TabData, SkinStoreProductData> Init()
    {
        foreach (var product in Products)
            product.Init();
        // Saves are bound above, before the products are handed out, so the video counts are ready
        // for the first tile.
        return Products.ToLookup(product => Tabs[product.TabId]);
    }

    public void Check(ContentCheck check)
    {
        check.NotEmpty(Tabs);
        foreach (var (index, product) in Products.Index())
        {
            check.Require(Tabs.IsInRange(product.TabId), $"products[{index}].tabId", "names no tab.");
            // Dummies need a positive cost too; the default of 1 meets this.
            check.Positive(product.Cost, $"products[{index}].cost");
        }
    }
}
