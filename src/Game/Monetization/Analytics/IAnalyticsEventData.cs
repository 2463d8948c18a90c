/*
 * Defines the records that travel with bus events. A handler gets only the interface and must cast
 * to the record that its event type is sent with, such as AnalyticsCurrencyData for CurrencySource
 * and CurrencySink. The data may be null, as it is for IAPFirstPurchase.
 */
using Tavrin.Game.Monetization.Purchases;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Platform.Store;

namespace Tavrin.Game.Monetization.Analytics;

/// <summary>What goes with an event of the analytics bus.</summary>
public interface IAnalyticsEventData;

public sealed record AnalyticsCurrencyData(string Source, Dictionary<CurrencyType, int> CurrenciesDelta) : IAnalyticsEventData;

/// <summary>
/// IAPClicked fills in only Item, so its handlers see a price of 0 and null for the rest.
/// </summary>
public sealed record AnalyticsIAPData(
    IAPItem Item,
    string? Receipt = null,
    float LocalizedPrice = 0,
    string? StoreSpecificId = null,
    string? IsoCurrencyCode = null) : IAnalyticsEventData;

public sealed record AnalyticsIAPFailData(IAPItem Item, PurchaseFailureReason FailureReason) : IAnalyticsEventData;

public sealed record AnalyticsRVData(string Source) : IAnalyticsEventData;

public sealed record AnalyticsIntData(string Source) : IAnalyticsEventData;

public sealed record AnalyticsLevelData(string Status, int LevelID) : IAnalyticsEventData;
