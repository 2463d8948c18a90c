namespace Tavrin.Platform.Attribution;

/// <summary>The device's own answer for the advertising id, for when the attribution service has none.</summary>
public interface IAdvertisingIdSource
{
    void RequestAdvertisingId(AdvertisingIdCallback onResult);
}

/// <summary>Takes an advertising id, which is good only when <paramref name="error"/> is empty.</summary>
public delegate void AdvertisingIdCallback(string? id, bool trackingEnabled, string? error);
