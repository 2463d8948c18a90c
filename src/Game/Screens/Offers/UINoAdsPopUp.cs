/*
 * Adds the price and a persistent count of showings to the shared offer popup.
 */
using Tavrin.Game.Monetization.Purchases;
using Tavrin.Platform;
using Tavrin.Platform.AppServices;

namespace Tavrin.Game.Screens.Offers;

/// <summary>Offers a game without forced ads, and counts how often it has.</summary>
public sealed partial class UINoAdsPopUp(PopupFrame frame, IAPButton buyButton) : UIIAPOffer(frame)
{
    private const string ShownAmountKey = "no_ads_shown_amount";

    public override void Init()
    {
        base.Init();
        IAPManager.SubscribeOnPurchaseModuleInitted(ShowPrice);
        // Fills the button at once as well, without waiting for the purchase module; ShowPrice can
        // run repeatedly.
        ShowPrice();
    }

    public override void PlayShowAnimation()
    {
        base.PlayShowAnimation();

        // A missing key counts as 0, so the first showing stores and reports 1.
        int shown = Preferences.GetInt(ShownAmountKey, 0) + 1;
        Preferences.SetInt(ShownAmountKey, shown);
        Preferences.Save();
        Log.Info($"[Firebase] no ads popup shown {shown} times.");
        Sdks.Current.Analytics.LogEvent("No_Ads_IAP", new AnalyticsParameter("Popup_shown_Count", shown));
    }

    /// <summary>
    /// Keeps the event from calling into a destroyed popup.
    /// </summary>
    protected override void OnDestroyed() => IAPManager.Initialized -= ShowPrice;

    private void ShowPrice() => buyButton.Init(ProductKeyType.NoAds);
}
