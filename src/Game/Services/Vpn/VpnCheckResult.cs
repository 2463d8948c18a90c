namespace Tavrin.Game.Services.Vpn;

/// <summary>How one question to the VPN-detection service ended.</summary>
public sealed class VpnCheckResult
{
    private VpnCheckResult() { }

    public bool Success { get; private init; }

    /// <summary>Null unless the check succeeded.</summary>
    public bool? IsVpn { get; private init; }

    /// <summary>The HTTP status, or 0 when no answer came.</summary>
    public long StatusCode { get; private init; }

    public string? Error { get; private init; }

    public string? RawJson { get; private init; }

    public VpnApiResponse? Response { get; private init; }

    public static VpnCheckResult Fail(string error, long statusCode, string? rawJson) =>
        new() { Error = error, StatusCode = statusCode, RawJson = rawJson };

    public static VpnCheckResult CreateSuccess(bool isVpn, long statusCode, VpnApiResponse response, string rawJson) =>
        new() { Success = true, IsVpn = isVpn, StatusCode = statusCode, Response = response, RawJson = rawJson };
}
