/*
 * Decides what the skin store sells and carries out selecting, buying and unlocking. Init must run
 * before the rest: it binds the saves, pairs each product with its skin, gives the page its tab
 * callback and unlocks the starting products. A tap on a tile then comes in through SelectProduct
 * or BuyProduct, which change the skin through SkinsProvider and have the page redrawn. Whether a
 * product is unlocked or in use is read from the skin each time, so the controller keeps no copy
 * that could go stale.
 */
using Tavrin.Game.Monetization.Ads;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Progression.Skins;

namespace Tavrin.Game.Screens.SkinStore;

/// <summary>The skin store's rules: what is on offer, what it costs, and what a purchase unlocks.</summary>
[StaticUnload]
public sealed class SkinStoreController(SkinStoreDatabase database) : Component
{
    /// <summary>
    /// Filled by Init, with the catalogue's TabData objects themselves as keys. Until then a lookup
    /// for a tab throws.
    /// </summary>
    private Dictionary<TabData, List<SkinStoreProductContainer>> products = [];
    private UISkinStore? storeUI;
    private bool isSpending;

    public static SkinStoreController? Instance { get; private set; }

    public SkinStoreDatabase Database => database;

    public ISkinsProvider? SkinsProvider { get; private set; }

    /// <summary>
    /// Reads the first tab at construction, so the catalogue must have at least one;
    /// SkinStoreDatabase.Check demands it.
    /// </summary>
    public TabData SelectedTabData { get; private set; } = database.Tabs[0];

    public int TabsCount => database.Tabs.Length;

    public int CoinsForAdsAmount => database.CoinsForAds;

    public CurrencyType CoinsForAdsCurrency => database.CurrencyForAds;

    public static void UnloadStatic() => Instance = null;

    public void Init(ISkinsProvider skinsProvider)
    {
        Instance = this;
        SkinsProvider = skinsProvider;
        // Binds the saved video counts before anything reads them. A tab without products gets an
        // empty list, since a lookup answers an unknown key with an empty sequence.
        var offers = database.Init();
        products = database.Tabs.ToDictionary(tab => tab, tab => offers[tab].Select(WithSkin).ToList());

        storeUI = UIController.GetPage<UISkinStore>();
        storeUI?.InitTabs(OnTabClicked);

        // DistinctBy keeps the first tab of each type. With tabs typed 01, 01, 02, only the first
        // and the third give away their first product.
        foreach (var tab in database.Tabs.DistinctBy(tab => tab.Type))
        {
            // An empty tab fails the pattern. A dummy in first place passes it, but has no skin,
            // so UnlockAndSelect changes nothing.
            if (products[tab] is [{ IsUnlocked: false } first, ..])
                UnlockAndSelect(first, select: false);
        }
        SelectedTabData = database.Tabs[0];

        // A dummy is never looked up, and its null skin is what bars it from being bought or
        // selected.
        SkinStoreProductContainer WithSkin(SkinStoreProductData product) =>
            new(product, product.IsDummy ? null : skinsProvider.GetSkinData(product.SkinId));
    }

    public TabData GetTab(int tabId) => database.Tabs[tabId];

    public List<SkinStoreProductContainer> GetProducts(TabData tab) => products[tab];

    public int PagesCount(TabData tab) => products[tab].Count;

    /// <summary>
    /// The selection must change before the page is told, because the page reads SelectedTabData
    /// back while it redraws.
    /// </summary>
    public void OnTabClicked(TabData data)
    {
        SelectedTabData = data;
        storeUI?.SetSelectedTab(data);
    }

    /// <summary>
    /// Null when the skin in use belongs to another tab, so no tile of this tab is outlined then.
    /// </summary>
    public SkinStoreProductContainer? GetSelectedProductContainer() => products[SelectedTabData].Find(IsInUse);

    /// <summary>The product whose skin the board draws, in whichever tab it is.</summary>
    public SkinStoreProductContainer? GetProductInUse() => products.Values.SelectMany(tab => tab).FirstOrDefault(IsInUse);

    /// <summary>
    /// Refuses a locked product or a dummy with false, and leaves the current skin as it was.
    /// </summary>
    public bool SelectProduct(SkinStoreProductContainer container)
    {
        if (container.SkinData is not { IsUnlocked: true } skin)
            return false;
        SkinsProvider?.SelectSkin(skin);
        Redraw();
        return true;
    }

    public void UnlockAndSelect(SkinStoreProductContainer container, bool select)
    {
        if (container.SkinData is { } skin)
            SkinsProvider?.UnlockSkin(skin);
        if (select)
            SelectProduct(container);
    }

    /// <returns>Whether the product is owned now. A video answers false at once, and unlocks later.</returns>
    public async Task<bool> BuyProduct(SkinStoreProductContainer container, bool select = true, bool free = false)
    {
        if (container.SkinData == null)
            return false;
        if (container.IsUnlocked)
            return SelectProduct(container);

        // Videos are counted one at a time: this call only starts one, and OnVideoEnded does the
        // unlocking once enough have been watched.
        if (!free && container.ProductData.Purchase == SkinStoreProductData.PurchaseType.RewardedVideo)
        {
            AdsManager.ShowRewardBasedVideo(watched => OnVideoEnded(watched, container, select), "Default");
            return false;
        }
        // A failed payment may mean that the skin was unlocked while the spend was under way. It
        // is then owned without being paid for here, and is selected.
        if (!free && !await Pay(container))
            return container.IsUnlocked && SelectProduct(container);

        UnlockAndSelect(container, select);
        // Saves only after the unlock, so that the new skin is in place when the save is written.
        SaveController.Save(forceSave: true, useThreads: false);
        return true;
    }

    /// <summary>
    /// Dummies drop out because they have no skin. Null when nothing is left to unlock.
    /// </summary>
    public SkinStoreProductContainer? GetRandomLockedProduct() =>
        AnyOf(products.Values.SelectMany(tab => tab).Where(product => product.SkinData is { IsUnlocked: false }));

    public SkinStoreProductContainer? GetRandomUnlockedProduct(TabData tab) =>
        AnyOf(products[tab].Where(product => product.IsUnlocked));

    public SkinStoreProductContainer? GetRandomProduct(TabData tab) => AnyOf(products[tab]);

    private bool IsInUse(SkinStoreProductContainer product) =>
        product.SkinData is { } skin && SkinsProvider?.IsSkinSelected(skin) == true;

    private static SkinStoreProductContainer? AnyOf(IEnumerable<SkinStoreProductContainer> candidates) =>
        candidates.ToList() is { Count: > 0 } list ? list.GetRandomItem() : null;

    // One spend at a time, or a double click would pay twice; and none for a skin that a reward has unlocked meanwhile.
    private async Task<bool> Pay(SkinStoreProductContainer container)
    {
        if (isSpending)
            return false;
        isSpending = true;
        try
        {
            var product = container.ProductData;
            return await CurrencyController.Substract(
                product.Currency, product.Cost, isStillWanted: () => !container.IsUnlocked);
        }
        finally
        {
            // Cleared even when the spend throws, or no later purchase could be paid for.
            isSpending = false;
        }
    }

    private void OnVideoEnded(bool watched, SkinStoreProductContainer container, bool select)
    {
        if (!watched)
            return;
        // The count lives in the product's save, so it carries on from earlier sessions. With a
        // cost of 3, the first two videos only raise it to 1 and 2, and the third unlocks the
        // skin.
        if (++container.ProductData.RewardedVideoWatchedAmount >= container.ProductData.Cost)
            UnlockAndSelect(container, select);
        SaveController.MarkAsSaveIsRequired();
        // Needed even without an unlock, so that the tile shows the new count.
        Redraw();
    }

    // A spend may end after the page has closed, or after the whole menu has gone.
    private void Redraw()
    {
        if (storeUI is { IsAlive: true, IsPageDisplayed: true })
            storeUI.InitStoreUI(resetScroll: false);
    }
}
