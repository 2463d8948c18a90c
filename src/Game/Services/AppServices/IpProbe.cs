/*
 * Asks one web service for the device's public address and a second for that address's reputation,
 * then sends the result as the vpn_check event. InitFirebase starts Run as a routine once the
 * services are ready, and each yield gives control back while a request runs. A failed request, an
 * empty address or a malformed body ends the probe with a warning, and no result goes back to the
 * caller.
 */
using System.Collections;
using System.Text.Json;
using Tavrin.Platform;
using Tavrin.Platform.AppServices;

namespace Tavrin.Game.Services.AppServices;

/// <summary>Looks up the reputation of the device's public address, for the log and for analytics only.</summary>
internal static class IpProbe
{
    private const string UserAgent = "Brindlefox/2.6.5 (Tavrin)";
    private const int TimeoutSeconds = 10;

    private sealed class IPHubData
    {
        /// <summary>
        /// Spelled as the JSON key is, since the serializer matches names by exact case by default.
        /// An object without the key leaves 0.
        /// </summary>
        public int block { get; init; }
    }

    public static IEnumerator Run()
    {
        using var echo = NewRequest(Sdks.Current.Addresses.IpEcho);
        yield return echo.Send();
        if (!Succeeded(echo))
            yield break;

        // Line breaks or spaces around the echoed text would otherwise be escaped into the path of
        // the second request.
        string address = echo.ResponseText.Trim();
        if (address.Length == 0)
        {
            Log.Warning("The IP echo gave an empty address.");
            yield break;
        }

        using var reputation = NewRequest($"{Sdks.Current.Addresses.IpReputation}/ip/{Uri.EscapeDataString(address)}");
        reputation.Headers["X-Key"] = Sdks.Current.Addresses.IpReputationKey;
        yield return reputation.Send();
        if (Succeeded(reputation))
            Report(reputation.ResponseText);
    }

    private static WebRequest NewRequest(string url) =>
        new("GET", url) { Timeout = TimeoutSeconds, Headers = { ["User-Agent"] = UserAgent } };

    private static bool Succeeded(WebRequest request)
    {
        if (request.Result == WebResult.Success)
            return true;

        // The text after the last slash names the request in the log. In a URL without a slash,
        // LastIndexOf gives -1, the slice starts at 0 and the whole URL is used.
        string name = request.Url[(request.Url.LastIndexOf('/') + 1)..];
        Log.Warning($"{name}: HTTP {request.ResponseCode} {request.Error} body='{request.ResponseText}'");
        return false;
    }

    private static void Report(string body)
    {
        try
        {
            // A blank body, or the JSON literal null, is reported as -1, which keeps it apart from
            // a real block of 0. Malformed JSON throws instead, and then no event is sent.
            int block = (string.IsNullOrWhiteSpace(body) ? null : JsonSerializer.Deserialize<IPHubData>(body))?.block ?? -1;
            Log.Info($"IPHub block={block}");
            Sdks.Current.Analytics.LogEvent("vpn_check", new AnalyticsParameter("block", block));
        }
        catch (JsonException)
        {
            Log.Warning($"iphub: unexpected body '{body}'");
        }
    }
}
