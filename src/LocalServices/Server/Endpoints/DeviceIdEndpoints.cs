/*
 * Takes up to three advertising ids for the signed-in player, refuses the call when all are blank,
 * and writes them in one row under the player's id.
 */
using System.Text.Json.Serialization;
using Tavrin.LocalServices.Server.Http;

namespace Tavrin.LocalServices.Server.Endpoints;

/// <summary>Keeps the advertising ids of a player's device.</summary>
internal sealed class DeviceIdEndpoints(Bank bank)
{
    private sealed record DeviceIds(
        string? Adid = null,
        [property: JsonPropertyName("gps_adid")] string? GpsAdid = null,
        string? Idfa = null);

    public void Map(Api api) => api.Player("POST", "/block/device-ids/{uid}", Store);

    private Reply Store(Call call)
    {
        var ids = call.Body<DeviceIds>();
        Call.Require(!string.IsNullOrWhiteSpace(ids.Adid + ids.GpsAdid + ids.Idfa), "at least one id must be given");

        // The row holds only what this body gave: an omitted id is written as null, not carried
        // over from before.
        bank.Database.InTransaction(transaction => transaction.Execute(
            "INSERT OR REPLACE INTO device_ids VALUES ($1, $2, $3, $4)", call.UserId, ids.Adid, ids.GpsAdid, ids.Idfa));
        return new Reply(204);
    }
}
