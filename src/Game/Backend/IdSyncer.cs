/*
 * Collects the device's attribution id and advertising id and posts them to the backend.
 * SyncIdsAsync runs both lookups, cleans the results with Normalize and sends them if at least one
 * is left. The advertising id comes from the attribution SDK, or from the engine's request when
 * the SDK gives nothing usable. SyncedKey is set only after a 200 or 204, and it isn't read here,
 * so a caller has to check it to avoid a second sync.
 */
using Tavrin.Game.Backend.Protocol;
using Tavrin.Game.Backend.Requests;
using Tavrin.Game.Services.SignIn;
using Tavrin.Game.Services.Utilities;
using Tavrin.Platform;

namespace Tavrin.Game.Backend;

/// <summary>Tells the rewards backend the device's advertising ids, once for an install.</summary>
public static class IdSyncer
{
    public const string SyncedKey = "IdAlreadySynced";

    /// <summary>The advertising id of a player who has limited ad tracking.</summary>
    public const string ZERO_UUID = "00000000-0000-0000-0000-000000000000";

    private const string GAME_ID = CoinsBackendBridge.GAME_ID;
    private const int ADVERTISING_ID_TIMEOUT_MS = 2500;
    private const int POST_TIMEOUT_SECONDS = 8;

    internal sealed record DeviceIdsPayload(string? adid, string? gps_adid, string? idfa);

    public static async Task SyncIdsAsync()
    {
        string? uid = FirebaseAnonLogin.UID;
        if (string.IsNullOrWhiteSpace(uid))
            throw new BackendException("IdSyncer: UID missing. Call FirebaseAnonLogin first.");

        // Both lookups start before either is awaited, so their waits overlap. The longest path is
        // the SDK's 2500 ms and then the engine's 2500 ms, about 5 seconds in all.
        var attributionId = SdkAnswer.OrNull<string>(Sdks.Current.Attribution.GetDeviceId, ADVERTISING_ID_TIMEOUT_MS);
        var advertisingId = GetPreferredAdvertisingIdAsync();
        var ids = new DeviceIdsPayload(Normalize(await attributionId), Normalize(await advertisingId), idfa: null);
        // idfa is passed as null above, so these two decide. Leaving here keeps SyncedKey unset,
        // and a later call can try again.
        if (ids is { adid: null, gps_adid: null })
        {
            Log.Warning("[IdSyncer] No IDs available (LTD/ATT/permissions). Skipping sync.");
            Sdks.Current.Analytics.LogEvent("id_syncer_fail");
            return;
        }

        Log.Info("[IdSyncer] Sending IDs to backend…");
        var request = WebRequestHelper.NewVerifyReq(WebRequestHelper.Url(GAME_ID, "device-ids", uid), BackendJson.Write(ids));
        request.Timeout = POST_TIMEOUT_SECONDS;
        using var reply = await WebRequestHelper.SendAsync(request);
        if (reply.ResponseCode is not (200 or 204))
            throw new BackendException($"Id sync failed [{reply.ResponseCode}]: {Log.Excerpt(reply.ResponseText)}");

        Log.Info("[IdSyncer] ID sync OK");
        Preferences.SetString(SyncedKey, "1");
    }

    private static async Task<string?> GetPreferredAdvertisingIdAsync()
    {
        // Tells an SDK that answered with an unusable id from one that stayed silent. Only the
        // warning depends on it; both cases go on to the engine.
        bool hasAnswered = false;
        string? id = await SdkAnswer.Within<string>(
            answer =>
            {
                try
                {
                    Sdks.Current.Attribution.GetAdvertisingId(found =>
                    {
                        hasAnswered = true;
                        answer(found);
                    });
                }
                catch (Exception)
                {
                    // Left unanswered: the timer decides, as it does for a request that was lost.
                }
            },
            ADVERTISING_ID_TIMEOUT_MS);
        // Normalize is only a test here: the id is returned as it came, and SyncIdsAsync cleans
        // it.
        if (Normalize(id) is not null)
            return id;

        if (!hasAnswered)
            Log.Warning("[IdSyncer] The attribution SDK's request timed out; using the engine's advertising id request instead.");
        return await GetEngineAdvertisingIdAsync();
    }

    private static async Task<string?> GetEngineAdvertisingIdAsync()
    {
        await Task.Yield();
        // An error text discards the id, even if one came with it.
        return await SdkAnswer.OrNull<string>(
            answer => Sdks.Current.AdvertisingId.RequestAdvertisingId(
                (id, _, error) => answer(string.IsNullOrEmpty(error) ? id : null)),
            ADVERTISING_ID_TIMEOUT_MS);
    }

    /// <summary>
    /// Trims and lowercases before comparing, so " AB-1 " becomes "ab-1", while null, blank text
    /// and ZERO_UUID all become null.
    /// </summary>
    private static string? Normalize(string? id) =>
        id?.Trim().ToLowerInvariant() is { Length: > 0 } text and not ZERO_UUID ? text : null;
}
