/*
 * Answers address lookups with a fixed place and network, for the address in the route or else the
 * caller's own, and with the VPN flag as it stands at that request.
 */
using Tavrin.LocalServices.Server.Http;

namespace Tavrin.LocalServices.Server.Endpoints;

/// <summary>Stands in for the VPN-detection service. It takes any key and gives every address the same answer.</summary>
public sealed class VpnEndpoints
{
    /// <summary>
    /// The setting gives only the starting value; setting the property changes the replies that
    /// follow.
    /// </summary>
    public bool IsVpn { get; set; } = Settings.Value("sampleVpnDetected", false);

    internal void Map(Api api)
    {
        api.Public("GET", "/api/", call => Describe(call, call.RemoteAddress));
        api.Public("GET", "/api/{address}", call => Describe(call, call.Route("address")));
    }

    private Reply Describe(Call call, string ip)
    {
        Call.Require(call.Query("key").Length > 0, "key must not be empty");
        return Reply.Json(new
        {
            ip,
            security = new { vpn = IsVpn, proxy = false, tor = false, relay = false },
            location = new { city = "Sample City", country = "Sample Country" },
            network = new { isp = "Sample VPN detection" },
        });
    }
}
