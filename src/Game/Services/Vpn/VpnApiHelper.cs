using System.Text.Json;
using Tavrin.Game.Backend.Requests;
using Tavrin.Game.Services.AppServices;
using Tavrin.Platform;

namespace Tavrin.Game.Services.Vpn;

/// <summary>Asks the VPN-detection service, and blocks a player who is on one. A failed check blocks nobody.</summary>
public static class VpnApiHelper
{
    private const int GateTimeoutSeconds = 20;

    public static string BaseUrl => Sdks.Current.Addresses.VpnDetection + "/api/";

    public static string DefaultApiKey => Sdks.Current.Addresses.VpnDetectionKey;

    /// <summary>The gate: on a VPN it shows the popup, which stays for the rest of the process.</summary>
    public static async Task<bool> IsUserOnVpnAsync()
    {
        if (!await IsUserOnVpnAsync(GateTimeoutSeconds))
            return false;

        if (VPNPopup.Instance is { } popup)
        {
            popup.Node.SetActive(true);
            InitFirebase.LogOrQueueEvent("vpn_blocked");
        }
        else
        {
            Log.Error("[VPN] Missing Popup");
        }

        return true;
    }

    /// <summary>The check alone.</summary>
    public static async Task<bool> IsUserOnVpnAsync(int timeoutSeconds)
    {
        if (string.IsNullOrWhiteSpace(DefaultApiKey))
        {
            Log.Warning("[VPN] VpnApiHelper.DefaultApiKey is not set.");
            return false;
        }

        var result = await CheckSelfAsync(DefaultApiKey, timeoutSeconds);
        if (!result.Success)
            Log.Warning($"[VPN] check failed ({result.StatusCode}): {result.Error}");
        return result.IsVpn ?? false;
    }

    public static Task<VpnCheckResult> CheckSelfAsync(string? apiKey, int timeoutSeconds) =>
        CheckAsync(apiKey, null, timeoutSeconds);

    /// <param name="ipAddress">Blank for the caller's own address.</param>
    public static async Task<VpnCheckResult> CheckAsync(string? apiKey, string? ipAddress, int timeoutSeconds)
    {
        if (string.IsNullOrWhiteSpace(apiKey))
            return VpnCheckResult.Fail("API key is required.", 0, null);

        string address = string.IsNullOrWhiteSpace(ipAddress) ? "" : Uri.EscapeDataString(ipAddress);
        using var request = WebRequestHelper.NewGet($"{BaseUrl}{address}?key={Uri.EscapeDataString(apiKey)}", timeoutSeconds);
        await WebRequestHelper.SendWebRequestAsync(request);
        return request.Result == WebResult.Success
            ? Read(request.ResponseText, request.ResponseCode, apiKey)
            : VpnCheckResult.Fail("Network error: " + request.Error, request.ResponseCode, null);
    }

    private static VpnCheckResult Read(string body, long status, string apiKey)
    {
        try
        {
            var response = RecordJson.FromJson<VpnApiResponse>(body);
            return response.security is { } security
                ? VpnCheckResult.CreateSuccess(security.vpn, status, response, body)
                : VpnCheckResult.Fail("Missing security data in response.", status, body);
        }
        catch (JsonException error)
        {
            // The parser quotes the reply, and a refusal in plain text may quote the key.
            return VpnCheckResult.Fail("JSON parse error: " + error.Message.Replace(apiKey, "***"), status, body);
        }
    }
}
