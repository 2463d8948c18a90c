/*
 * Shows one product and passes taps on it to the controller. Tiles are pooled: OnCreated wires the
 * button, and Init then gives the tile a product, again at each reuse. UpdatePriceText and
 * SetSelectedStatus can be called later on their own, when the balance or the selection changes.
 */
using Tavrin.Game.Progression.Currencies;

namespace Tavrin.Game.Screens.SkinStore;

/// <summary>One product's tile: a tap selects it, or buys it first.</summary>
public sealed partial class UISkinItem : Component
{
    private readonly SimpleBounce bounce = new();

    public SkinStoreController? Controller { get; private set; }

    public SkinStoreProductContainer? Data { get; private set; }

    public bool IsSelected { get; private set; }

    public void Init(SkinStoreController controller, SkinStoreProductContainer data, bool selected)
    {
        (Controller, Data) = (controller, data);
        nameText.Text = data.ProductData.Name;
        productImage.Sprite = data.IsUnlocked ? data.ProductData.OpenedSprite : data.ProductData.LockedSprite;
        productMaskImage.Color = controller.SelectedTabData.ProductBackgroundColor;
        padlock.SetActive(!data.IsUnlocked);
        // A dummy has no skin and so counts as locked: it gets the padlock, but no price.
        costBackground.Node.SetActive(!data.IsUnlocked && !data.ProductData.IsDummy);
        UpdatePriceText();
        SetSelectedStatus(selected);
    }

    public void UpdatePriceText()
    {
        // Nothing to do before Init, or for an owned product, whose price is hidden.
        if (Data is not { IsUnlocked: false, ProductData: var product })
            return;
        bool isForVideos = IsForVideos(product);
        costBackground.Color = isForVideos ? rewardedPurchaseTypeBackColor : inGamePurchaseTypeBackColor;
        currencyImage.Sprite = isForVideos ? UISkinStore.AdsIcon : CurrencyController.GetCurrency(product.Currency).Icon;
        // Videos show progress, such as 1/3 after one of three; a currency price shows the cost
        // alone.
        costText.Text = isForVideos ? $"{product.RewardedVideoWatchedAmount}/{product.Cost}" : $"{product.Cost}";
        costText.TextColor = IsWithinReach(product) ? availableCostColor : notAvailableCostColor;
    }

    public void SetSelectedStatus(bool isSelected)
    {
        IsSelected = isSelected;
        selectionOutlineImage.Node.SetActive(isSelected);
        // Depends on the balance as well as the selection, so it must be worked out again when
        // coins arrive. A locked skin that costs more than the player has can't be tapped, while
        // one for videos can.
        button.Interactable = !isSelected && Data is { ProductData: { IsDummy: false } product }
            && (Data.IsUnlocked || IsWithinReach(product));
    }

    public void OnButtonClicked()
    {
        AudioController.PlayButtonSound();
        bounce.Bounce();
        // The purchase isn't awaited, as the controller redraws the page itself when it selects
        // the skin or a video has been watched.
        if (Data is { IsUnlocked: true })
            Controller?.SelectProduct(Data);
        else if (Data != null)
            Controller?.BuyProduct(Data, select: true, free: false).Forget();
    }

    protected override void OnCreated()
    {
        bounce.Init(Node);
        // Attached here and not in Init, which runs at each reuse and would make one tap count
        // several times.
        button.Clicked += OnButtonClicked;
    }

    private static bool IsForVideos(SkinStoreProductData product) =>
        product.Purchase == SkinStoreProductData.PurchaseType.RewardedVideo;

    private static bool IsWithinReach(SkinStoreProductData product) =>
        IsForVideos(product) || CurrencyController.HasAmount(product.Currency, product.Cost);
}
