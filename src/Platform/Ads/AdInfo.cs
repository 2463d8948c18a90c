namespace Tavrin.Platform.Ads;

/// <summary>One ad: where it came from, and what showing it earns in US dollars.</summary>
public sealed record AdInfo(string AdUnitId, string Format, string NetworkName, double Revenue, string? Placement = null);
