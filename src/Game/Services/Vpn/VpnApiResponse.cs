/*
 * Carries the VPN-detection service's reply as plain fields grouped in three nullable sections,
 * with no logic of its own. A section nothing has filled stays null, so a reader has to test
 * security before it reads vpn.
 */
namespace Tavrin.Game.Services.Vpn;

/// <summary>The VPN-detection service's reply. Only <see cref="Security.vpn"/> decides anything.</summary>
public sealed class VpnApiResponse
{
    public string? ip;
    public Security? security;
    public Location? location;
    public Network? network;

    public sealed class Security
    {
        /// <summary>
        /// A bool that nothing sets stays false, so a value missing from a present section reads as
        /// "no".
        /// </summary>
        public bool vpn;
        public bool proxy;
        public bool tor;
        public bool relay;
    }

    public sealed class Location
    {
        public string? city;
        public string? region;
        public string? country;
        public string? country_code;
        public string? continent_code;
        public float latitude;
        public float longitude;
        public string? time_zone;
    }

    public sealed class Network
    {
        public string? autonomous_system_number;
        public string? autonomous_system_organization;
        public string? connection_type;
        public string? isp;
    }
}
