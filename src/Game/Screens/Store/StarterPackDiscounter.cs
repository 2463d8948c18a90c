using Tavrin.Game.Backend.Clock;
using Tavrin.Game.Monetization.Purchases;
using Tavrin.Game.Services.AppServices;

namespace Tavrin.Game.Screens.Store;

/// <summary>Sits beside the starter pack's holder, and swaps in the cheaper product while the discount lasts.</summary>
/// <param name="discountButton">From <see cref="BuildButton"/>; it may be anywhere in the scene.</param>
public sealed class StarterPackDiscounter(
    VerticalLayout scrollContent, RectNode discountBanner, Label bannerTimer, RectNode? discountButton)
    : Component
{
    /// <summary>The list's top padding while there is no discount, before the discounter has decided.</summary>
    public const int UndiscountedTopPadding = 115;

    private readonly Label?[] timerTexts = [bannerTimer, discountButton?.GetInChildren<Label>()];
    private DiscountWindow? window;
    private bool discountActive;
    private bool isBought;
    private long lastWholeSecondShown = -1;

    public ProductKeyType NonDiscountedProduct { get; init; } = ProductKeyType.StarterPack;

    public int NonDiscountContentTopPadding { get; init; } = UndiscountedTopPadding;

    public ProductKeyType DiscountedProduct { get; init; } = ProductKeyType.StarterPackDiscounted;

    /// <summary>Leaves room above the list for the banner.</summary>
    public int DiscountContentTopPadding { get; init; } = 320;

    /// <summary>In hours.</summary>
    public float DiscountLength { get; init; } = 24;

    private IAPRewardsHolder Holder => Node.Require<IAPRewardsHolder>();

    private double DiscountTimeLeftSeconds =>
        !isBought && InitFirebase.RemoteConfigSnapshot.enable_starter_pack_discount ? window?.SecondsLeft ?? 0 : 0;

    /// <summary>
    /// A button, 200 by 230, with the countdown. Place it on a page and hand it to <see cref="UIStore.Build"/>.
    /// </summary>
    public static RectNode BuildButton() =>
        View.Box("Starter Pack Offer",
                Ui.Rays(250, Palette.Gold).At(Anchor.Center, 0, 24),
                Ui.Icon("products/starter_pack", 164).At(Anchor.Center, 0, 24),
                Ui.Tag("00:00:00").Width(190).At(Anchor.Bottom, 0, 30))
            .Sized(200, 230).OnClick().Inactive();

    // Heard for as long as the component lives: the holder hides their node as soon as the pack is bought.
    protected override void OnCreated()
    {
        IAPManager.PurchaseCompleted += OnPurchaseCompleted;
        discountButton?.OnClick(OpenStore);
    }

    protected override void OnStarted() => IAPManager.SubscribeOnPurchaseModuleInitted(InitializeDiscount);

    protected override void OnUpdate()
    {
        if (window == null)
            return;

        DiscountWindow.FollowServerTime();
        double secondsLeft = DiscountTimeLeftSeconds;
        if (discountActive != secondsLeft > 0)
            Switch(secondsLeft > 0);
        ShowTime(secondsLeft);
    }

    protected override void OnDisabled()
    {
        discountButton?.SetActive(false);
        scrollContent.Padding = scrollContent.Padding with { Top = NonDiscountContentTopPadding };
    }

    protected override void OnDestroyed()
    {
        IAPManager.Initialized -= InitializeDiscount;
        IAPManager.PurchaseCompleted -= OnPurchaseCompleted;
    }

    private static void OpenStore()
    {
        AudioController.PlayButtonSound();
        UIController.ShowPage<UIStore>();
    }

    private void InitializeDiscount()
    {
        window = new DiscountWindow(DiscountLength);
        isBought = Holder.IsAnyMutuallyExclusivePurchased();
        Switch(DiscountTimeLeftSeconds > 0);
        ShowTime(DiscountTimeLeftSeconds);
    }

    private void OnPurchaseCompleted(ProductKeyType key)
    {
        if (key is not (ProductKeyType.StarterPack or ProductKeyType.StarterPackDiscounted))
            return;

        isBought = true;
        Switch(isActive: false);
    }

    private void Switch(bool isActive)
    {
        discountActive = isActive;
        discountBanner.SetActive(isActive);
        discountButton?.SetActive(isActive);
        int top = isActive ? DiscountContentTopPadding : NonDiscountContentTopPadding;
        scrollContent.Padding = scrollContent.Padding with { Top = top };
        Holder.UpdateProduct(isActive ? DiscountedProduct : NonDiscountedProduct);
    }

    private void ShowTime(double secondsLeft)
    {
        if (lastWholeSecondShown == (long)secondsLeft)
            return;

        // Without a string, since this also ticks behind a level.
        lastWholeSecondShown = (long)secondsLeft;
        var text = TimeUtil.SecondsToHms(secondsLeft, stackalloc char[TimeUtil.LongestHms]);
        foreach (var timerText in timerTexts)
            timerText?.SetText(text);
    }
}
