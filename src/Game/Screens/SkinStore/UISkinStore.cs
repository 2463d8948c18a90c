/*
 * Shows the selected tab's products and a preview of the skin in use, and animates the page in and
 * out. Init makes the tile pool and subscribes to the balance; the controller then adds the tabs
 * through InitTabs. InitStoreUI is the full redraw, reached from a tab change, from the opening
 * animation and from the controller after a selection or a video. A balance change takes a shorter
 * path and only refreshes the tiles. The page keeps no tab choice of its own, but reads the
 * controller's.
 */
using Tavrin.Game.Monetization.Ads;
using Tavrin.Game.Progression.Currencies;

namespace Tavrin.Game.Screens.SkinStore;

/// <summary>The skin store's page: a preview above, and a panel of tabs and tiles that rises from below.</summary>
public sealed partial class UISkinStore : UIPage
{
    private const float PANEL_BOTTOM_OFFSET_Y = -2000;
    private const string STORE_ITEM_POOL_NAME = "StoreItem";
    /// <summary>
    /// 2 rows of 3 columns: 6 products fit without scrolling.
    /// </summary>
    private const int ProductsInView = UISkinItemsGrid.Rows * UISkinItemsGrid.VisibleColumns;
    private const float Overshoot = 100;
    private const float FadeSeconds = 0.3f;

    private readonly List<UISkinStoreTab> tabs = [];
    private PoolGeneric<UISkinItem>? storeItemPool;
    /// <summary>
    /// The product in use if it is in the open tab, else null. Kept so that a balance change can
    /// refresh the tiles without a new search.
    /// </summary>
    private SkinStoreProductContainer? selectedContainer;
    private SkinPreview3D? preview3D;
    private float startedStorePanelRectPositionY;
    private TweenCase? panelSlide;

    public IReadOnlyList<SkinStoreProductContainer> CurrentProducts { get; private set; } = [];

    public IReadOnlyList<SkinStoreProductContainer> LockedProducts { get; private set; } = [];

    private Currency OfferCurrency => CurrencyController.GetCurrency(controller.CoinsForAdsCurrency);

    public override void Init()
    {
        // Read before any slide has moved the panel, since both animations take this as its
        // resting place.
        startedStorePanelRectPositionY = storePanel.AnchoredPosition.Y;
        storeItemPool = new PoolGeneric<UISkinItem>(storeItemPrefab, STORE_ITEM_POOL_NAME, storeGrid.Node);
        coinsForAdsText.Text = "GET\n" + controller.CoinsForAdsAmount;
        currencyPanel.Init(controller.CoinsForAdsCurrency);
        // OnDestroyed takes this off again, or the currency would go on calling a destroyed page.
        OfferCurrency.OnCurrencyChanged += OnBalanceChanged;
        closeButton.Clicked += OnCloseButtonClicked;
        NotchSaveArea.RegisterRectTransform(safeArea);
    }

    public void InitTabs(SimpleTabDelegate onTabClicked)
    {
        // A tab with SpawnTab off gets no handle, though the controller still holds its products.
        // A second call would add a second set of handles.
        foreach (var tab in controller.Database.Tabs.Where(tab => tab.SpawnTab))
            tabs.Add(tabsContainer.AddChild(UISkinStoreTab.Build(tab, onTabClicked)).Require<UISkinStoreTab>());
    }

    public void SetSelectedTab(TabData tabData)
    {
        foreach (var tab in tabs)
            tab.SetSelectedStatus(tab.Data == tabData);
        InitStoreUI(resetScroll: true);
    }

    /// <summary>
    /// The scroll goes back to the start for a change of tab, but stays put after a purchase or a
    /// selection, so that the tapped tile doesn't move away.
    /// </summary>
    public void InitStoreUI(bool resetScroll)
    {
        // Before Init there is no pool to draw tiles from.
        if (storeItemPool == null)
            return;
        var tab = controller.SelectedTabData;
        // Comes before storeGrid.Init, which takes its tiles from this same pool.
        storeItemPool.ReturnToPoolEverything();
        selectedContainer = controller.GetSelectedProductContainer();

        // The skin in use, whichever tab offers it, for it is what the board will draw.
        ShowPreview(tab, controller.GetProductInUse()?.ProductData);
        previewBackgroundImage.Sprite = tab.BackgroundImage;
        previewBackgroundImage.Color = tab.BackgroundColor;
        panelBackground.Color = scrollFadeImage.Color = tab.PanelColor;

        storeGrid.Init(controller, storeItemPool, selectedContainer);
        if (resetScroll)
            productsScroll.Progress = 0;
        UpdateCurrentPage(redrawStore: true);
    }

    public void UpdateCurrentPage(bool redrawStore)
    {
        CurrentProducts = controller.GetProducts(controller.SelectedTabData);
        // Dummies count as locked, so they have to be left out by name.
        LockedProducts = [.. CurrentProducts.Where(product => !product.IsUnlocked && !product.ProductData.IsDummy)];
        if (redrawStore)
            storeGrid.UpdateItems(selectedContainer);

        // Negative when the tab has room to spare. The products are then centred, without
        // scrollbar or fade.
        int outOfView = CurrentProducts.Count - ProductsInView;
        productsScroll.Enabled = outOfView > 0;
        scrollbar.Node.SetActive(outOfView > 0);
        scrollFadeImage.Node.SetActive(outOfView > 0);
        // One step for the first view and one for each further column. With 11 products, 5 are out
        // of view: 5 / 2 rounds up to 3 columns, which makes 4 steps.
        scrollbar.NumberOfSteps = (int)MathF.Ceiling((float)outOfView / UISkinItemsGrid.Rows) + 1;
        productsScroll.Content.StretchDown(outOfView > 0 ? Anchor.Left : Anchor.Center);
    }

    public override void PlayShowAnimation()
    {
        previewCanvasGroup.Alpha = 0;
        previewCanvasGroup.DOFade(1, FadeSeconds);
        // Fills the page before the panel starts to rise, so that it comes up with its contents.
        SetSelectedTab(controller.SelectedTabData);

        storePanel.AnchoredPosition = storePanel.AnchoredPosition with { Y = PANEL_BOTTOM_OFFSET_Y };
        // Rises 100 past its resting place in 0.4 seconds and settles in 0.2. The page counts as
        // open only after that.
        SlidePanel(startedStorePanelRectPositionY + Overshoot, 0.4f, () =>
            SlidePanel(startedStorePanelRectPositionY, 0.2f, () => UIController.OnPageOpened(this)));

        closeButton.Node.LocalScale = Vector3.Zero;
        closeButton.Node.DOScale(1, FadeSeconds).SetEasing(Ease.Type.SineOut);
        coinsForAdsButton.Node.SetActive(false);
        coinsForAdsCurrencyImage.Sprite = OfferCurrency.Icon;
        currencyPanelFade.Show(FadeSeconds);
        AdsManager.HideBanner();
    }

    public override void PlayHideAnimation()
    {
        closeButton.Node.DOScale(0, FadeSeconds).SetEasing(Ease.Type.SineIn);
        // The 3D model goes at once, while the rest of the preview fades.
        DestroyPreview3D();
        previewCanvasGroup.DOFade(0, FadeSeconds);

        SlidePanel(startedStorePanelRectPositionY + Overshoot, 0.2f, () => SlidePanel(PANEL_BOTTOM_OFFSET_Y, 0.4f, () =>
        {
            // A redraw during the slide, say from a purchase that ends late, may have built a new
            // stage, so it is cleared again at the end.
            DestroyPreview3D();
            UIController.OnPageClosed(this);
            AdsManager.ShowBanner();
        }));
        currencyPanelFade.Hide(FadeSeconds);
    }

    protected override void OnDestroyed()
    {
        // Without a pool, Init never ran, and there is no subscription to remove either.
        if (storeItemPool == null)
            return;
        PoolManager.DestroyPool(storeItemPool);
        OfferCurrency.OnCurrencyChanged -= OnBalanceChanged;
    }

    private void ShowPreview(TabData tab, SkinStoreProductData? product)
    {
        // The old stage goes first, whatever the new tab shows, so at most one is kept.
        DestroyPreview3D();
        previewNameText.Text = product?.Name ?? "";
        preview2DImage.Node.SetActive(product != null && tab.PreviewType == PreviewType.Preview_2D);
        preview2DImage.Sprite = product?.Preview2DSprite;
        // With no product in use, or in a 2D tab, no stage is built and the 3D image stays empty.
        if (product == null || tab.PreviewType != PreviewType.Preview_3D)
            return;

        preview3D = tab.PreviewPrefab.Instantiate().Require<SkinPreview3D>();
        preview3D.SpawnProduct(product);
        preview3DImage.Texture = preview3D.Texture;
    }

    private void DestroyPreview3D()
    {
        // The texture belongs to the stage's camera, so the image must let go of it along with the
        // stage.
        preview3D?.Node.DestroyNow();
        preview3D = null;
        preview3DImage.Texture = null;
    }

    private void SlidePanel(float y, float seconds, SimpleCallback then)
    {
        // Stops the slide under way, or two tweens would pull at the same position. The new one
        // starts from wherever the panel is, as when the page closes while still rising.
        panelSlide.KillActive();
        panelSlide = storePanel.DOAnchoredPosition(storePanel.AnchoredPosition with { Y = y }, seconds)
            .SetEasing(Ease.Type.SineInOut).OnComplete(then);
    }

    // Coins arrive from the backend in their own time, and may bring a skin within reach.
    private void OnBalanceChanged(Currency currency, int difference) => storeGrid.UpdateItems(selectedContainer);

    private void OnCloseButtonClicked()
    {
        AudioController.PlayButtonSound();
        UIController.HidePage(this);
    }
}
