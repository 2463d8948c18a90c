/*
 * Checks when the partner's library is launched, what is reported about it and where its sticker
 * may appear. The library's side is played by Services.Partner, whose Raise sends events as the
 * library would and whose Launches counts the launches of the current run. Reports are read back
 * from the journal, and counts that outlive a restart come from Preferences.
 */
using Pellaro.Glimra;
using Tavrin.Game.Monetization.Analytics;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playthroughs;

/// <summary>The partner's loyalty app beside the game.</summary>
public sealed class PartnerJourneys
{
    private const string Sticker = "Partner sticker";

    [Fact]
    public void The_first_start_launches_late_and_taps_are_counted_across_restarts()
    {
        using var game = new GameDriver();
        // Measured before waiting for startup, since the launch happens about four seconds after
        // it is requested.
        Assert.InRange(SecondsFromRequestToLaunch(game), 3.9, 4.1);
        game.WaitForStartup();
        // Opens the sticker twice and follows the link once, hence the counts of 2 and 1 below.
        Array.ForEach([Sticker, "Close", Sticker, "Get the app", "Close"], button => game.Tap(button));
        Assert.Equal((2, 1), (Reported(game, "pellaro_opened"), Reported(game, "pellaro_install_clicked")));

        game.Restart();
        // Later starts wait only about half a second, because the first launch has been
        // remembered.
        Assert.InRange(SecondsFromRequestToLaunch(game), 0.4, 0.6);
        game.WaitForStartup().Tap(Sticker);
        game.Host.RunFrames();

        // The two openings before the restart were saved, and this one makes three.
        Assert.Contains("analytics opened_pellaro_progress opened_amount=3", game.Services.Journal.Recent);
        // The count starts afresh with each run, so this is the second start's own launch.
        Assert.Equal(1, game.Services.Partner.Launches);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void With_the_switch_off_nothing_is_launched_heard_or_stored()
    {
        using var game = new GameDriver("""{ "remoteConfig": { "allow_pellaro": false } }""").WaitForStartup();
        game.Services.Partner.Raise("PROGRESS_METER_CLICK");
        // Longer than the four seconds of a first launch, so a launch that was merely late would
        // show.
        game.Host.RunSeconds(6);

        Assert.Equal(0, game.Services.Partner.Launches);
        Assert.False(Preferences.HasKey("pellaro_first_launch_done") || Preferences.HasKey("pellaro_opened"));
    }

    [Theory]
    [InlineData("NotEligible", "pellaro_not_eligible", false)]
    [InlineData("AlreadyInstalled", "pellaro_already_installed", true)]
    public void What_the_partner_says_at_launch_is_reported_once(string standing, string reported, bool hasSticker)
    {
        using var game = new GameDriver($$"""{ "samplePartnerStanding": "{{standing}}" }""").WaitForStartup();
        game.Host.RunSeconds(5);

        // Both standings are reported once, but only a player who is not eligible loses the
        // sticker.
        Assert.Equal((1, hasSticker), (Reported(game, reported), GameDriver.CanTap(Sticker)));
    }

    [Fact]
    public void The_sticker_touches_no_control_of_the_menu_and_stays_out_of_other_pages()
    {
        using var game = new GameDriver().WaitForStartup().AtMenuBefore(20);
        game.Host.RunSeconds(5);
        var controls = EventSystem.ReachableHandlers();
        var sticker = Assert.Single(controls, node => node.Name == Sticker);
        // Only an overlap with some area counts; controls that share an edge with the sticker
        // pass.
        Assert.DoesNotContain(
            controls, node => node != sticker && node.ScreenRect.Intersect(sticker.ScreenRect) is { Width: > 0, Height: > 0 });

        game.Tap("Store");
        game.Host.RunSeconds(1);
        Assert.False(GameDriver.CanTap(Sticker));

        game.AtMenuBefore(1).Host.RunSeconds(1);
        Assert.True(GameDriver.CanTap(Sticker));
        game.EnterLevel();
        Assert.False(GameDriver.CanTap(Sticker));
    }

    [Fact]
    public void Events_from_another_thread_wait_for_the_frame_and_odd_ones_are_only_logged()
    {
        using var game = new GameDriver().WaitForStartup();
        game.Host.RunSeconds(5);
        int reportedBefore = game.Services.Journal.Recent.Count;
        var library = new Thread(() => Array.ForEach([null, "CONFETTI", "PROGRESS_METER_CLICK"], game.Services.Partner.Raise));
        library.Start();
        // The thread has finished raising, so the empty preference below shows that events are
        // held for the next frame and not handled on the caller's thread.
        library.Join();
        Assert.False(Preferences.HasKey("pellaro_opened"));

        game.Host.RunFrames();

        // Of null, an unknown name and a click, only the click is counted. It adds two lines to
        // the journal.
        Assert.Equal((1, reportedBefore + 2), (Preferences.GetInt("pellaro_opened"), game.Services.Journal.Recent.Count));
        Assert.Contains(game.Host.Logged, entry => entry.Message == "CONFETTI");
        Assert.Empty(game.Host.Errors);
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(11, false)]
    public void A_launch_counts_as_failed_after_ten_silent_seconds(double latency, bool succeeds)
    {
        // The switch keeps the game from launching by itself, so the call below is the only launch
        // and meets the latency set here.
        using var game = new GameDriver("""{ "remoteConfig": { "allow_pellaro": false } }""").WaitForStartup();
        game.Services.Partner.Faults.Latency = latency;

        Assert.Equal(succeeds, game.Host.Await(Assert.IsType<GlimraManager>(GlimraManager.Instance).Launch()));
    }

    /// <summary>
    /// Journal lines carry the event's token and not its name, so the name is translated first.
    /// </summary>
    private static int Reported(GameDriver game, string name) =>
        game.Services.Journal.Recent.Count(line => line.Contains("attribution " + AdjustEventHelper.GetToken(name)));

    // The review's trigger level is logged in the frame that asks for the launch.
    private static double SecondsFromRequestToLaunch(GameDriver game)
    {
        game.Host.RunUntil(() => game.Host.Logged.Any(entry => entry.Message.Contains("trigger level")));
        float requestedAt = Time.Realtime;
        // Both waits end on the frame that meets their condition, so the result is exact only to
        // about a frame. The callers allow a tenth of a second either way.
        game.Host.RunUntil(() => game.Services.Partner.Launches > 0);
        return Time.Realtime - requestedAt;
    }
}
