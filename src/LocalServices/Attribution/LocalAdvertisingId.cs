using Tavrin.Platform.Attribution;

namespace Tavrin.LocalServices.Attribution;

/// <summary>The device's advertising id: a random one, made for this install.</summary>
public sealed class LocalAdvertisingId(string id) : IAdvertisingIdSource
{
    public Faults Faults { get; } = new("advertising id");

    public void RequestAdvertisingId(AdvertisingIdCallback onResult) => Faults.Answer(
        () => onResult(id, trackingEnabled: true, error: null),
        () => onResult(null, trackingEnabled: false, "The advertising id is unavailable."));
}
