/*
 * Checks which device ids reach the backend at start-up and when they count as synced. Faults are
 * set on the local attribution and advertising id services before the sync runs, and the tap then
 * shows the body that was sent, if any.
 */
using Tavrin.Game.Backend;
using Tavrin.Playtest.Driving;

namespace Tavrin.Game.Tests.Backend;

public sealed class IdSyncerTests
{
    [Fact]
    public void Ids_are_tidied_and_sent_again_at_each_start_until_the_backend_takes_them()
    {
        using var game = new BackendRig();
        game.Services.Attribution.DeviceId = " ";
        game.Services.Attribution.AdvertisingId = " AB-CD ";
        game.Tap.Cause(Trouble.Busy, "/device-ids");
        game.Start();
        // A blank id becomes null, and the other is trimmed and put in lower case.
        Assert.Equal("""{"adid":null,"gps_adid":"ab-cd","idfa":null}""", SentBody(game));

        // The refused ids were not marked as synced, so the new start sends them to a healthy
        // backend.
        game.Restart().Start();

        Assert.Equal("1", Preferences.GetString("IdAlreadySynced"));
    }

    [Fact]
    public void A_silent_attribution_service_leaves_the_advertising_id_to_the_device()
    {
        using var game = new BackendRig();
        game.Services.Attribution.Faults.IsFailing = true;
        game.Start();

        Assert.Equal($$"""{"adid":null,"gps_adid":"{{game.Services.Attribution.AdvertisingId}}","idfa":null}""", SentBody(game));
    }

    [Fact]
    public void An_attribution_service_that_throws_is_given_its_time_before_the_device_is_asked()
    {
        using var game = new BackendRig().Started();
        game.Services.Attribution.Faults.Throws = true;
        float askedAt = Time.Realtime;

        game.Host.Await(IdSyncer.SyncIdsAsync());

        // A throw does not shorten the wait: the request leaves only after the 2.5 seconds allowed
        // for attribution.
        Assert.InRange(Assert.Single(game.Tap.SentTo("/device-ids")).At - askedAt, 2.5, 2.6);
        Assert.Equal($$"""{"adid":null,"gps_adid":"{{game.Services.Attribution.AdvertisingId}}","idfa":null}""", SentBody(game));
        Assert.True(game.HasLogged("[IdSyncer] The attribution SDK's request timed out"));
    }

    [Fact]
    public void A_player_who_limits_tracking_has_nothing_sent()
    {
        using var game = new BackendRig();
        game.Services.Attribution.DeviceId = null;
        // The zero id counts as no id, and with the device's own lookup failing too, nothing is
        // left to send.
        game.Services.Attribution.AdvertisingId = IdSyncer.ZERO_UUID;
        game.Services.AdvertisingId.Faults.IsFailing = true;
        game.Start();

        Assert.Empty(game.Tap.SentTo("/device-ids"));
        Assert.Contains("analytics id_syncer_fail", game.Services.Journal.Recent);
        Assert.False(Preferences.HasKey("IdAlreadySynced"));
    }

    /// <summary>
    /// Fails unless exactly one request was sent, so it also rules out a retry within the same
    /// start.
    /// </summary>
    private static string SentBody(BackendRig game) => Assert.Single(game.Tap.SentTo("/device-ids")).Request.BodyText;
}
