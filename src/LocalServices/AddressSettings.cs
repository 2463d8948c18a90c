/*
 * Decides which address each service is reached at. Two sections are read from the settings, and
 * Resolve takes each address given there or falls back to one on the embedded server. The
 * sections' Check methods hold the rules for what may be written: the allowed schemes and, for the
 * backend, the version ending. NeedsInternet looks at the backend's address alone.
 */
using Tavrin.Platform;

namespace Tavrin.LocalServices;

/// <summary>The addresses in the settings. Each one that is absent is served by the embedded server.</summary>
public sealed class AddressSettings
{
    private readonly BackendSection backend = Settings.Section<BackendSection>("backend");
    private readonly WebSection web = Settings.Section<WebSection>("webServices");

    /// <summary>Whether the backend is on another machine.</summary>
    public bool NeedsInternet => backend.BaseUrl is not null && !new Uri(backend.BaseUrl).IsLoopback;

    /// <param name="embeddedOfferwall">The embedded server's offerwall, whose address is the player's proof.</param>
    public ServiceAddresses Resolve(string embeddedServer, string embeddedOfferwall) => new()
    {
        Backend = backend.BaseUrl?.TrimEnd('/') ?? embeddedServer + "/v1",
        Offerwall = web.OfferwallUrl?.TrimEnd('/') ?? embeddedOfferwall,
        Probe = web.ProbeUrl ?? embeddedServer + "/probe",
        IpEcho = web.IpEchoUrl ?? embeddedServer + "/echo",
        IpReputation = web.IpReputationUrl?.TrimEnd('/') ?? embeddedServer + "/reputation",
        IpReputationKey = web.IpReputationKey,
        VpnDetection = web.VpnDetectionUrl?.TrimEnd('/') ?? embeddedServer,
        VpnDetectionKey = web.VpnDetectionKey,
    };

    // Tokens and keys travel to these addresses, so nothing leaves the machine in the clear.
    private static void CheckAddress(ContentCheck check, string? address, string member) => check.Require(
        address is null || (Uri.TryCreate(address, UriKind.Absolute, out var uri) && IsSafe(uri)),
        member,
        "must be an https address, or an http address on this machine.");

    /// <summary>
    /// Https may go to any host, while http passes only for a loopback host such as localhost.
    /// Other schemes fail.
    /// </summary>
    private static bool IsSafe(Uri uri) =>
        uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback);

    internal sealed record BackendSection(string? BaseUrl = null) : IChecked
    {
        public void Check(ContentCheck check)
        {
            CheckAddress(check, BaseUrl, nameof(BaseUrl));
            // Resolve trims a closing slash too, so "/v1/" passes as well as "/v1". The comparison
            // is exact, so "/V1" fails. An absent address passes, because Resolve adds "/v1" to
            // the embedded one itself.
            bool endsInVersion = BaseUrl?.TrimEnd('/').EndsWith("/v1", StringComparison.Ordinal) ?? true;
            check.Require(endsInVersion, nameof(BaseUrl), "must end in \"/v1\".");
        }
    }

    /// <summary>
    /// A null address means the embedded server. Resolve trims the closing slash of the offerwall,
    /// reputation and VPN addresses, as OfferwallUI does when it needs a clean base to append
    /// "/offers/" to; the probe and echo addresses are used as written.
    /// </summary>
    internal sealed record WebSection(
        string? OfferwallUrl = null,
        string? ProbeUrl = null,
        string? IpEchoUrl = null,
        string? IpReputationUrl = null,
        string IpReputationKey = "",
        string? VpnDetectionUrl = null,
        string VpnDetectionKey = "") : IChecked
    {
        /// <summary>
        /// Each address is checked under its own name, so that a complaint points at the member to
        /// correct. Null passes.
        /// </summary>
        public void Check(ContentCheck check)
        {
            CheckAddress(check, OfferwallUrl, nameof(OfferwallUrl));
            CheckAddress(check, ProbeUrl, nameof(ProbeUrl));
            CheckAddress(check, IpEchoUrl, nameof(IpEchoUrl));
            CheckAddress(check, IpReputationUrl, nameof(IpReputationUrl));
            CheckAddress(check, VpnDetectionUrl, nameof(VpnDetectionUrl));
        }
    }
}
