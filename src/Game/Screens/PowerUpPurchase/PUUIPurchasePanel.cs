/*
 * Offers one power-up at a time for currency or for a video. Show stores the offer and has
 * UIController show the page, whose PlayShowAnimation fills in the layout from it. Both sale
 * handlers share isBuying, so neither can start while the other is under way, and both end a
 * successful sale in CloseAfterSale.
 */
using System.Globalization;
using Tavrin.Game.Monetization.Ads;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Screens.Decoration;

namespace Tavrin.Game.Screens.PowerUpPurchase;

/// <summary>Sells a power-up that has run out, for coins or for a video, while the level stands still.</summary>
public sealed partial class PUUIPurchasePanel : UIPage, IPopupWindow, IPausePopup
{
    /// <summary>
    /// Null until the first Show, and then the latest offer, even after the page is closed.
    /// </summary>
    private PUSettings? settings;
    private bool isBuying;

    public bool IsOpened => Canvas.Enabled;

    public static void Show(PUSettings settings)
    {
        if (!UIController.HasPage<PUUIPurchasePanel>() || UIController.GetPage<PUUIPurchasePanel>() is not { } page)
        {
            Log.Error("PUUIPurchasePanel is not found in the scene!");
            return;
        }
        // Set before the page is shown, since PlayShowAnimation reads it.
        page.settings = settings;
        UIController.ShowPage(page);
    }

    public override void Init()
    {
        frame.CloseButton.Clicked += OnCloseButtonClicked;
        frame.DimmerButton.Clicked += OnCloseButtonClicked;
        purchaseButton.Clicked += () => BuyForCoins().Forget();
        purchaseRVButton.Clicked += BuyForVideo;
        NotchSaveArea.RegisterRectTransform(frame.SafeArea);
    }

    public override void PlayShowAnimation()
    {
        if (settings == null)
        {
            Log.Error("PUSettings is not set for PUUIPurchasePanel!");
            return;
        }

        currencyPanel.Init();
        frame.Title.Text = settings.Title;
        powerUpPurchasePreview.Sprite = settings.Icon;
        powerUpPurchaseDescriptionText.Text = settings.Description;
        powerUpPurchasePriceText.Text = settings.Price.ToString(CultureInfo.InvariantCulture);
        powerUpPurchaseAmountText.Text = $"x{settings.PurchaseAmount}";
        powerUpPurchaseIcon.Sprite = CurrencyController.GetCurrency(settings.CurrencyType).Icon;
        purchaseButton.Node.SetActive(settings.IsCurrencyPurchaseType());
        purchaseRVButton.Node.SetActive(!settings.IsCurrencyPurchaseType());
        frame.Panel.PopIn(0.25f, unscaledTime: true);
        UIController.OnPageOpened(this);
    }

    public override void PlayHideAnimation() => UIController.OnPageClosed(this);

    // One purchase at a time, or a double click would pay twice.
    private async Task BuyForCoins()
    {
        if (isBuying || settings is not { } offer)
            return;
        AudioController.PlayButtonSound();
        isBuying = true;
        try
        {
            // A refused purchase leaves the page open, so the player can try again or close it.
            if (await PUController.PurchasePowerUp(offer.Type))
                CloseAfterSale();
        }
        finally
        {
            // Runs after a refusal or an exception as well; a flag left set would block both sale
            // buttons.
            isBuying = false;
        }
    }

    private void BuyForVideo()
    {
        if (isBuying || settings is not { } offer)
            return;
        AudioController.PlayButtonSound();
        isBuying = true;
        // The offer was taken at the click, so the callback grants that power-up even if Show has
        // stored another since.
        AdsManager.ShowRewardBasedVideo(OnVideoEnded, $"PU{offer.Type}", showErrorMessage: true);

        void OnVideoEnded(bool isRewarded)
        {
            // Cleared before the result is looked at, so a video without a reward can be tried
            // again.
            isBuying = false;
            if (!isRewarded)
                return;
            PUController.AddPowerUp(offer.Type, offer.PurchaseAmount);
            CloseAfterSale();
        }
    }

    // The player may have left the level while the sale went through.
    private void CloseAfterSale()
    {
        AudioController.PlaySound(AudioController.AudioClips.actionDone);
        // The sound plays either way, but only a living page can be hidden.
        if (IsAlive)
            UIController.HidePage(this);
    }

    private void OnCloseButtonClicked()
    {
        AudioController.PlayButtonSound();
        UIController.HidePage(this);
    }
}
