/*
 * Turns currency, ad and purchase actions into events on one static bus. The On methods wrap their
 * arguments in a data record and raise EventFired, to which each BaseAnalyticsModule subscribes in
 * its constructor. Some also call the analytics or attribution service directly, so those calls
 * don't depend on a module. The bus keeps nothing, so a module gets only the events raised after
 * it was created.
 */
using Tavrin.Game.Monetization.Purchases;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Platform;
using Tavrin.Platform.AppServices;
using Tavrin.Platform.Store;

namespace Tavrin.Game.Monetization.Analytics;

/// <summary>The analytics bus. Ad and purchase events also go straight to the analytics and attribution services.</summary>
[StaticUnload]
public static class AnalyticsController
{
    public delegate void AnalyticsEventCallback(AnalyticsEventType type, IAnalyticsEventData? data);

    public static event AnalyticsEventCallback? EventFired;

    public static void TrackEvent(AnalyticsEventType type, IAnalyticsEventData? data = null) => EventFired?.Invoke(type, data);

    /// <summary>
    /// The dictionary is passed on by reference, and a module that isn't ready holds it until
    /// later, so the caller must not change it afterwards.
    /// </summary>
    public static void OnCurrencySource(string source, Dictionary<CurrencyType, int> currenciesDelta) =>
        TrackEvent(AnalyticsEventType.CurrencySource, new AnalyticsCurrencyData(source, currenciesDelta));

    public static void OnCurrencySink(string sink, Dictionary<CurrencyType, int> currenciesDelta) =>
        TrackEvent(AnalyticsEventType.CurrencySink, new AnalyticsCurrencyData(sink, currenciesDelta));

    public static void OnRVClicked(string source)
    {
        Sdks.Current.Analytics.LogEvent("rv_button_click");
        TrackEvent(AnalyticsEventType.RVClicked, new AnalyticsRVData(source));
    }

    public static void OnInterstitialDisplayed(string source)
    {
        Sdks.Current.Analytics.LogEvent("interstitial_shown");
        AdjustEventHelper.Track("int_shown");
        TrackEvent(AnalyticsEventType.InterstitialDisplayed, new AnalyticsIntData(source));
    }

    public static void OnIAPClicked(IAPItem item) => TrackEvent(AnalyticsEventType.IAPClicked, new AnalyticsIAPData(item));

    public static void OnIAPPurchased(AnalyticsIAPData data)
    {
        TrackEvent(AnalyticsEventType.IAPPurchased, data);
        Sdks.Current.Attribution.TrackEvent(AdjustEventHelper.GetIAPEvent(data.Item));
        AdjustEventHelper.Track("buylAP_Block");
    }

    public static void OnIAPFailed(IAPItem item, PurchaseFailureReason reason)
    {
        // The name of the enum member is sent, so renaming a member changes the reported value.
        Sdks.Current.Analytics.LogEvent("iap_fail", new AnalyticsParameter("failure_reason", reason.ToString()));
        TrackEvent(AnalyticsEventType.IAPFailed, new AnalyticsIAPFailData(item, reason));
    }

    /// <summary>
    /// Drops all subscribers, so modules must be created again to hear later events.
    /// </summary>
    public static void UnloadStatic() => EventFired = null;
}
