namespace Tavrin.Platform;

/// <summary>Where the web services are. No address ends in a slash.</summary>
public sealed class ServiceAddresses
{
    /// <summary>The rewards backend, ending in "/v1".</summary>
    public required string Backend { get; init; }

    /// <summary>The host of the web offerwall.</summary>
    public required string Offerwall { get; init; }

    /// <summary>Answers a HEAD request with 200 while there is a connection.</summary>
    public required string Probe { get; init; }

    /// <summary>Answers with the caller's public address, as plain text.</summary>
    public required string IpEcho { get; init; }

    public required string IpReputation { get; init; }

    public required string IpReputationKey { get; init; }

    /// <summary>The host of the VPN-detection service.</summary>
    public required string VpnDetection { get; init; }

    public required string VpnDetectionKey { get; init; }
}
