/*
 * Gathers what IAttributionSdk.Start needs into one immutable record: the token, the environment,
 * the switches, and the callback for a changed attribution, which may run on any thread.
 */
namespace Tavrin.Platform.Attribution;

/// <summary>Everything the attribution service is started with.</summary>
public sealed record AttributionConfig(
    string AppToken,
    AttributionEnvironment Environment,
    AttributionOptions Options,
    Action<AttributionRecord> AttributionChanged);

/// <summary>Whether the traffic counts, or is only a trial.</summary>
public enum AttributionEnvironment
{
    /// <summary>
    /// Being first, it has the value 0, so an environment left at its default is Sandbox, not
    /// Production.
    /// </summary>
    Sandbox,
    Production,
}

/// <summary>The attribution service's switches.</summary>
public sealed record AttributionOptions
{
    public string LogLevel { get; init; } = "Info";
    public bool SendInBackground { get; init; }
    /// <summary>
    /// On unless an initializer turns it off, like AdServices, AdvertisingIdReading and
    /// StoreAdNetworkAttribution; the other bool switches start false.
    /// </summary>
    public bool LaunchDeferredDeepLink { get; init; } = true;
    public string? DefaultTracker { get; init; }
    public bool CoppaCompliance { get; init; }
    public bool CostDataInAttribution { get; init; }
    public bool PreinstallTracking { get; init; }
    public string? PreinstallFilePath { get; init; }
    public bool AdServices { get; init; } = true;
    public bool AdvertisingIdReading { get; init; } = true;
    public bool DeepLinkMatching { get; init; }
    public bool StoreAdNetworkAttribution { get; init; } = true;
}
