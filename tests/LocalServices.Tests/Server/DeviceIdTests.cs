/*
 * Posts device ids for two players over HTTP, then reads the device_ids table directly to see what
 * was stored. A call replaces its player's whole row: a null in the later call clears the earlier
 * value, and another player's call leaves the row alone.
 */
namespace Tavrin.LocalServices.Tests.Server;

public sealed class DeviceIdTests
{
    [Fact]
    public void A_players_device_ids_are_kept_and_the_latest_replace_the_earlier()
    {
        using var server = new ServerRig();

        server.Call("/block/device-ids/{uid}", """{"adid":"a1","gps_adid":"g1","idfa":null}""");
        server.Call("/block/device-ids/{uid}", """{"adid":"a2","gps_adid":null,"idfa":"i2"}""");
        server.Call("/block/device-ids/{uid}", """{"adid":"theirs","gps_adid":null,"idfa":null}""", server.Rival);

        // gps_adid goes from g1 to null, so the second call is not merged with the first.
        Assert.Equal(new Ids("a2", null, "i2"), IdsOf(server, server.Uid));
        Assert.Equal(new Ids("theirs", null, null), IdsOf(server, server.Rival));
    }

    private sealed record Ids(string? Adid, string? GpsAdid, string? Idfa);

    // Nothing asks the server for them, so they are read from its books.
    private static Ids? IdsOf(ServerRig server, string player) => server.Services.Server.Bank.Database.InTransaction(
        transaction => transaction.Row(
            row => new Ids(Text(row, 0), Text(row, 1), Text(row, 2)),
            "SELECT adid, gps_adid, idfa FROM device_ids WHERE user_id = $1",
            player));

    /// <summary>
    /// GetString throws on a database null, so the column is tested first.
    /// </summary>
    private static string? Text(System.Data.Common.DbDataReader row, int column) =>
        row.IsDBNull(column) ? null : row.GetString(column);
}
