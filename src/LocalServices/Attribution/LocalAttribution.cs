/*
 * Answers questions about the install from settable properties, through Faults and so on a later
 * frame, while tracked events go to the journal within the caller's own call. A property is read
 * when its callback runs, so a value set during the latency is the one reported.
 */
using Tavrin.LocalServices.AppServices;
using Tavrin.Platform.Attribution;

namespace Tavrin.LocalServices.Attribution;

/// <summary>Calls every install organic and writes its events to the journal. When failing, it stays silent.</summary>
public sealed class LocalAttribution(EventJournal journal, string deviceId, string advertisingId) : IAttributionSdk
{
    public Faults Faults { get; } = new("attribution");

    public AttributionRecord Record { get; set; } = new("Organic", null);

    public string? DeviceId { get; set; } = deviceId;

    public string? AdvertisingId { get; set; } = advertisingId;

    /// <summary>
    /// Answer gets no failure action here or in the getters below, so a failing service never calls
    /// back; with Throws set, the call itself throws.
    /// </summary>
    public void Start(AttributionConfig config) => Faults.Answer(() => config.AttributionChanged(Record));

    public void GetAttribution(Action<AttributionRecord?> onResult) => Faults.Answer(() => onResult(Record));

    public void GetDeviceId(Action<string?> onResult) => Faults.Answer(() => onResult(DeviceId));

    public void GetAdvertisingId(Action<string?> onResult) => Faults.Answer(() => onResult(AdvertisingId));

    public void TrackEvent(AttributionEvent attributionEvent) =>
        journal.Write($"attribution {attributionEvent.Token} {attributionEvent.Revenue} {attributionEvent.Currency}");

    public void TrackAdRevenue(AdRevenue revenue) => journal.Write(
        $"ad-revenue {revenue.Source} {revenue.Revenue} {revenue.Currency} {revenue.Network} {revenue.Unit} {revenue.Placement}");
}
