namespace Tavrin.Platform.Attribution;

/// <summary>Tells where an install came from and takes campaign events. Calls and callbacks may be on any thread.</summary>
public interface IAttributionSdk
{
    void Start(AttributionConfig config);

    void GetAttribution(Action<AttributionRecord?> onResult);

    /// <summary>The id that this service knows the device by.</summary>
    void GetDeviceId(Action<string?> onResult);

    /// <summary>The store's advertising id; all zeros when the player has limited ad tracking.</summary>
    void GetAdvertisingId(Action<string?> onResult);

    void TrackEvent(AttributionEvent attributionEvent);

    void TrackAdRevenue(AdRevenue revenue);
}

/// <summary>The ad network and campaign that an install is credited to.</summary>
public sealed record AttributionRecord(string? Network, string? Campaign);

/// <summary>An event, named by the token that the attribution service issued for it.</summary>
public sealed record AttributionEvent(string Token, double? Revenue = null, string? Currency = null);

/// <summary>What one ad impression earned.</summary>
public sealed record AdRevenue(string Source, double Revenue, string Currency, string? Network, string? Unit, string? Placement);
