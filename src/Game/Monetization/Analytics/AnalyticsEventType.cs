/*
 * Names the events of the analytics bus, with explicit numbers so that adding or reordering
 * members changes no existing value.
 */
namespace Tavrin.Game.Monetization.Analytics;

public enum AnalyticsEventType
{
    CurrencySource = 10,
    CurrencySink = 11,
    IAPClicked = 20,
    IAPPurchased = 21,
    IAPFailed = 22,
    IAPFirstPurchase = 23,
    AdFreePeriodExpired = 25,
    RVClicked = 26,
    InterstitialDisplayed = 27,
}
