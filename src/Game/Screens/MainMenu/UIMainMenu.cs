/*
 * Connects the main menu's controls and animates them at each showing. Init prepares the panels
 * and buttons once, and PlayShowAnimation then slides and scales them into place. The no ads
 * button depends on whether forced ads are enabled, both at each showing and, while the page is
 * enabled, through the ForcedAdDisabled event.
 */
using Tavrin.Game.Monetization.Ads;
using Tavrin.Game.Screens.Offers;
using Tavrin.Game.Screens.SkinStore;
using Tavrin.Game.Screens.Store;

namespace Tavrin.Game.Screens.MainMenu;

/// <summary>The game's front door: the level map, the player's lives and coins, and the ways to the shops.</summary>
public sealed partial class UIMainMenu : UIPage
{
    /// <summary>
    /// More than a button's width of 152 plus the margin of 40, so a shifted button clears the edge
    /// of its area. The left column uses it with the sign reversed.
    /// </summary>
    private const float BUTTONS_RIGHT_OFFSET_X = 300;

    public override void Init()
    {
        coinsPanel.Init();
        staticMapPanel.Init();

        // Each button remembers its present X as its resting place, so this has to come before the
        // first Show.
        noAdsButton.Init(BUTTONS_RIGHT_OFFSET_X);
        storeButton.Init(BUTTONS_RIGHT_OFFSET_X);
        skinsStoreButton.Init(BUTTONS_RIGHT_OFFSET_X);

        noAdsButton.Button.Clicked += NoAdButton;
        storeButton.Button.Clicked += StoreButton;
        skinsStoreButton.Button.Clicked += OnSkinsStoreButtonClicked;
        coinsPanel.AddButton?.Clicked += AddCoinsButton;

        NotchSaveArea.RegisterRectTransform(safeAreaRectTransform);
    }

    public override void PlayShowAnimation()
    {
        coinsLabelScalable.Show();
        new UIScaleAnimation(tapToPlayRect).Show();

        if (AdsManager.IsForcedAdEnabled())
            noAdsButton.Show();
        else
            noAdsButton.Hide(immediately: true);
        storeButton.Show();
        skinsStoreButton.Show();
        SlideInLeftColumn();

        UIController.OnPageOpened(this);
    }

    public override void PlayHideAnimation() => UIController.OnPageClosed(this);

    protected override void OnEnabled() => AdsManager.ForcedAdDisabled += ForceAdPurchased;

    protected override void OnDisabled() => AdsManager.ForcedAdDisabled -= ForceAdPurchased;

    private static void NoAdButton()
    {
        UIController.ShowPage<UINoAdsPopUp>();
        AudioController.PlayButtonSound();
    }

    private static void StoreButton()
    {
        UIController.ShowPage<UIStore>();
        AudioController.PlayButtonSound();
    }

    private static void AddCoinsButton() => StoreButton();

    private static void OnSkinsStoreButtonClicked()
    {
        UIController.ShowPage<UISkinStore>();
        AudioController.PlayButtonSound();
    }

    private void ForceAdPurchased()
    {
        // Hide is ignored while a slide is active, so without this a purchase during the slide in
        // would leave the button on screen.
        noAdsButton.Stop();
        noAdsButton.Hide(immediately: true);
    }

    private void SlideInLeftColumn()
    {
        // Jumps to X = -300 and eases to X = 40; the height stays the same.
        leftColumn.AnchoredPosition = LeftColumnPosition with { X = -BUTTONS_RIGHT_OFFSET_X };
        leftColumn.DOAnchoredPosition(LeftColumnPosition, 0.5f, unscaledTime: true).SetEasing(Ease.Type.CubicOut);
    }
}
