/*
 * Fills the grid with a pooled tile for each product of the selected tab, and refreshes those
 * tiles in place afterwards. The page must return the old tiles to the pool before Init, which
 * only drops its own references to them.
 */
namespace Tavrin.Game.Screens.SkinStore;

/// <summary>The tiles of the open tab, taken from a pool.</summary>
public sealed class UISkinItemsGrid(GridLayout layout) : Component
{
    public const int Rows = 2;
    public const int VisibleColumns = 3;

    private readonly List<UISkinItem> items = [];

    public void Init(SkinStoreController controller, PoolGeneric<UISkinItem> pool, SkinStoreProductContainer? selected)
    {
        var products = controller.GetProducts(controller.SelectedTabData);
        // Up to 3 products stand in a single row; from 4 on there are two.
        layout.Rows = products.Count <= VisibleColumns ? 1 : Rows;
        items.Clear();
        foreach (var product in products)
        {
            // When the pool gives no tile, filling stops and the remaining products aren't shown.
            if (pool.GetPooledComponent() is not { } item)
                return;
            item.Init(controller, product, selected: product == selected);
            items.Add(item);
        }
    }

    public void UpdateItems(SkinStoreProductContainer? selected)
    {
        foreach (var item in items)
        {
            item.SetSelectedStatus(item.Data == selected);
            item.UpdatePriceText();
        }
    }
}
