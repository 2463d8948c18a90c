/*
 * Gives product popups their shared opening, closing and purchase handling. A derived page passes
 * in its frame and extends Init or PlayShowAnimation, calling the base versions. Opening fades in
 * the backdrop and then the panel; all ways of closing go through UIController.HidePage.
 */
using Tavrin.Game.Monetization.Ads;
using Tavrin.Game.Monetization.Purchases;

namespace Tavrin.Game.Screens.Offers;

/// <summary>A popup that sells one product. It hides the banner while it is open, and any purchase closes it.</summary>
public abstract class UIIAPOffer(PopupFrame frame) : UIPage, IPopupWindow
{
    private const float FadeSeconds = 0.2f;

    private readonly UIScaleAnimation panelScalable = new(frame.Panel);
    private readonly UIFadeAnimation backFade = new(frame.Node);

    public bool IsOpened => Canvas.Enabled;

    public override void Init()
    {
        frame.DimmerButton.Clicked += OnBackgroundClicked;
        frame.CloseButton.Clicked += OnCloseButtonClicked;
        // Both parts start hidden, so the first showing has something to animate from.
        backFade.Hide(immediately: true);
        panelScalable.Hide(immediately: true);
    }

    public override void PlayShowAnimation()
    {
        backFade.Show(FadeSeconds, onCompleted: () => panelScalable.Show(duration: 0.3f));
        UIController.OnPageOpened(this);
        AdsManager.HideBanner();
    }

    public override void PlayHideAnimation()
    {
        backFade.Hide(FadeSeconds);
        // The page is reported closed when the panel has finished shrinking, 0.4 s, as the
        // backdrop needs just 0.2 s.
        panelScalable.Hide(duration: 0.4f, onCompleted: () => UIController.OnPageClosed(this));
        AdsManager.ShowBanner();
    }

    protected override void OnEnabled() => IAPManager.PurchaseCompleted += OnPurchaseCompleted;

    protected override void OnDisabled() => IAPManager.PurchaseCompleted -= OnPurchaseCompleted;

    private void OnPurchaseCompleted(ProductKeyType product)
    {
        // The component may be enabled while its canvas is not, and then there is nothing to hide.
        // The product is not looked at.
        if (IsOpened)
            UIController.HidePage(this);
    }

    private void OnCloseButtonClicked()
    {
        AudioController.PlayButtonSound();
        UIController.HidePage(this);
    }

    private void OnBackgroundClicked() => UIController.HidePage(this);
}
