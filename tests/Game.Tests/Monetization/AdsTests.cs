/*
 * Checks when ads may show, what their callers are told, and how failures, remote settings and
 * no-ads periods change that. Most tests start a GameDriver with a JSON settings text, call
 * AdsManager, move simulated time on and tap the ad's buttons. Callbacks write to the shared
 * answers list, so its order shows who was answered first and its length shows that nobody was
 * answered twice. Time has to be run between steps, because delays, loading panels and videos
 * advance only with the host.
 */
using Tavrin.Game.Monetization;
using Tavrin.Game.Monetization.Ads;
using Tavrin.Game.Monetization.Analytics;
using Tavrin.Game.Puzzle;
using Tavrin.Game.Puzzle.Levels;
using Tavrin.Game.Services.AppServices;
using Tavrin.LocalServices;
using Tavrin.Platform;
using Tavrin.Playtest.Driving;

namespace Tavrin.Game.Tests.Monetization;

public sealed class AdsTests
{
    /// <summary>
    /// Makes interstitials due from level 1, at each level and after one second, so tests of other
    /// rules need not wait out the shipped pace.
    /// </summary>
    private const string EagerAds = """
        {
          "remoteConfig": {
            "interstitial_pattern_level": 1, "interstitial_ad_frequency": 1, "min_inter_delay_sec": 1, "max_inter_delay_sec": 1
          }
        }
        """;

    /// <summary>
    /// The test framework builds a new instance for each case, so the list starts empty each time.
    /// </summary>
    private readonly List<string> answers = [];

    [Fact]
    public void The_shipped_pace_spares_the_first_ten_levels_and_keeps_both_levels_and_minutes_between_ads()
    {
        using var game = new GameDriver().WaitForStartup();
        // The calls build on each other. Level 12 fails at 0 seconds for lack of time. At 301
        // seconds level 11 is still too early, but level 12 passes. After that ad, level 16 fails
        // at 170 seconds; at 301 level 15 has the time but is only three levels on, and level 16,
        // four levels on, passes.
        Assert.False(IsShownAt(12, afterSeconds: 0));
        Assert.False(IsShownAt(11, afterSeconds: 301));
        Assert.True(IsShownAt(12, afterSeconds: 0));
        Assert.False(IsShownAt(16, afterSeconds: 170));
        Assert.False(IsShownAt(15, afterSeconds: 131));
        Assert.True(IsShownAt(16, afterSeconds: 0));

        // Levels are counted from 1 here and from 0 in the session. An ad that shows is closed at
        // once, so it can't block the next call.
        bool IsShownAt(int level, int afterSeconds)
        {
            game.Host.RunSeconds(afterSeconds);
            ActiveSession.Current.SetLevelIndex(level - 1);
            AdsManager.ShowInterstitial(null);
            bool isShown = game.Services.Ads.Interstitial.IsShowing;
            if (isShown)
                game.Tap("Close ad");
            return isShown;
        }
    }

    /// <summary>
    /// A delay of zero or less counts as not set and leaves the designed value: 40 seconds before
    /// the first ad, 30 between later ones. So -5 and 50 give 30 to 50. A maximum below the minimum
    /// is lifted to it, so 40 and 20 give exactly 40.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, 40, 40)]
    [InlineData(0, 0, false, 30, 30)]
    [InlineData(40, 20, false, 40, 40)]
    [InlineData(-5, 50, false, 30, 50)]
    [InlineData(100, 200, true, 100, 200)]
    public void Remote_delays_replace_the_designed_ones(int min, int max, bool isFirst, float low, float high)
    {
        using var host = new HeadlessHost();
        var rules =
            new AdRules(new AdsSettings(), null, new RemoteConfigValues { min_inter_delay_sec = min, max_inter_delay_sec = max });

        Assert.InRange(rules.GetNextInterstitialDelay(isFirst), low, high);
    }

    [Fact]
    public void Leaving_a_level_waits_for_its_interstitial()
    {
        using var game = new GameDriver(EagerAds).WaitForStartup().StartLevel(3);
        GameController.LoadMenu(() => answers.Add("left"));
        // The ad stays open for these five seconds, and the callback must not run until it is
        // closed.
        game.Host.RunSeconds(5);
        Assert.Empty(answers);

        game.Tap("Close ad");

        Assert.Equal(["left"], answers);
    }

    [Fact]
    public void Every_caller_is_answered_once_and_every_answer_to_an_interstitial_is_reported()
    {
        using var game = new GameDriver(EagerAds).WaitForStartup();
        // The veto applies only to the call that respects conditions. The next one ignores it and
        // opens its ad, so the second interstitial and the video are refused while that ad is up.
        // The first caller is therefore answered last, when the ad closes.
        AdsManager.InterstitialConditions = () => false;
        AdsManager.ShowInterstitial(shown => answers.Add($"vetoed {shown}"));
        AdsManager.ShowInterstitial(shown => answers.Add($"first {shown}"), ignoreConditions: true);
        AdsManager.ShowInterstitial(shown => answers.Add($"second {shown}"), ignoreConditions: true);
        AdsManager.ShowRewardBasedVideo(earned => answers.Add($"video {earned}"));

        game.Tap("Close ad");
        game.Host.RunSeconds(2);

        Assert.Equal(["vetoed False", "second False", "video False", "first True"], answers);
        string[] reports = ["analytics interstitial_shown", $"attribution {AdjustEventHelper.GetToken("int_shown")}"];
        // Three of the four calls were for interstitials, and refused ones are reported as well.
        // The video adds nothing to these lines.
        Assert.All(reports, report => Assert.Equal(3, game.Services.Journal.Recent.Count(line => line == report)));
    }

    /// <summary>
    /// The panel lasts one second. At 0.5 seconds the first interstitial has not opened, so it is
    /// answered False and the second takes over. At 1.5 it is on screen, so the second is refused.
    /// A waiting video is not replaced, and its own False comes from being closed before the reward
    /// is earned.
    /// </summary>
    [Theory]
    [InlineData("interstitial", 0.5, "first False", "second True")]
    [InlineData("interstitial", 1.5, "second False", "first True")]
    [InlineData("video", 0.5, "second False", "first False")]
    public void A_second_interstitial_takes_the_place_of_one_still_behind_the_loading_panel(
        string first, double wait, string answeredFirst, string answeredLast)
    {
        using var game = new GameDriver("""
            {
              "monetization": { "adsSettings": { "loadingAdDuration": 1 } },
              "remoteConfig": { "interstitial_pattern_level": 1, "min_inter_delay_sec": 1, "max_inter_delay_sec": 1 }
            }
            """);
        // Two seconds get past the one-second minimum delay, so the interstitial is due when it is
        // asked for.
        game.WaitForStartup().Host.RunSeconds(2);
        if (first == "video")
            AdsManager.ShowRewardBasedVideo(shown => answers.Add($"first {shown}"));
        else
            AdsManager.ShowInterstitial(shown => answers.Add($"first {shown}"));
        game.Host.RunSeconds(wait);

        AdsManager.ShowInterstitial(shown => answers.Add($"second {shown}"));
        game.Host.RunSeconds(1.5);
        var ads = game.Services.Ads;
        Assert.Equal((first == "video", first != "video"), (ads.Rewarded.IsShowing, ads.Interstitial.IsShowing));
        game.Tap("Close ad");
        game.Host.RunSeconds(2);

        // Each caller is answered once: one left unanswered would never leave its level.
        Assert.Equal([answeredFirst, answeredLast], answers);
        Assert.False(GameDriver.Shows("Ad is loading.."));
    }

    [Fact]
    public void Without_an_interstitial_provider_the_extra_conditions_are_not_asked()
    {
        using var game = new GameDriver("""
            {
              "monetization": { "adsSettings": { "interstitialType": "Disable" } },
              "remoteConfig": { "interstitial_pattern_level": 1, "min_inter_delay_sec": 1, "max_inter_delay_sec": 1 }
            }
            """);
        game.WaitForStartup().Host.RunSeconds(2);
        int asked = 0;
        // Would allow the ad and count the question, so the False below can only come from the
        // disabled provider, and a count of 0 proves the condition was not run.
        AdsManager.InterstitialConditions = () => ++asked > 0;

        AdsManager.ShowInterstitial(shown => answers.Add($"{shown}"));
        game.Host.RunFrames(2);

        Assert.Equal(["False"], answers);
        Assert.Equal(0, asked);
    }

    [Fact]
    public void Without_settings_the_manager_says_so_and_still_answers()
    {
        using var host = new HeadlessHost();
        using var services = new LocalPlatform();
        Sdks.Current = services.Sdks;
        // Refused interstitials are reported too, and looking up a token that is missing logs an
        // error. Without this row the check for exactly one error would fail.
        AdjustEventHelper.Parse("token,name\nt-1,int_shown");

        AdsManager.Init(new MonetizationSettings());
        AdsManager.ShowInterstitial(shown => answers.Add($"{shown}"));
        AdsManager.ShowRewardBasedVideo(earned => answers.Add($"{earned}"));
        host.RunFrames(2);

        Assert.Equal(["[AdsManager]: Settings don't exist!"], host.Errors);
        Assert.Equal(["False", "False"], answers);
    }

    /// <summary>
    /// Left alone, the video plays to its end within the six seconds and earns the reward, while
    /// closing it early does not. The dummy ad decides by the button tapped. With no provider the
    /// player sees a network error and the caller still gets False.
    /// </summary>
    [Theory]
    [InlineData(AdProvider.Applovin, null, true)]
    [InlineData(AdProvider.Applovin, "Close ad", false)]
    [InlineData(AdProvider.Dummy, "GET REWARD", true)]
    [InlineData(AdProvider.Dummy, "CLOSE", false)]
    [InlineData(AdProvider.Disable, null, false)]
    public void A_video_answers_once_on_the_main_thread(AdProvider provider, string? button, bool isEarned)
    {
        using var game = new GameDriver($$"""{ "monetization": { "adsSettings": { "rewardedVideoType": "{{provider}}" } } }""");
        game.WaitForStartup();

        // The thread id is recorded inside the callback and compared with the test's own, so an
        // answer from a worker thread would fail.
        AdsManager.ShowRewardBasedVideo(earned => answers.Add($"{earned} {Environment.CurrentManagedThreadId}"));
        Assert.Equal(provider == AdProvider.Disable, GameDriver.Shows("Network error"));
        if (button != null)
            game.Tap(button);
        game.Host.RunSeconds(6);

        Assert.Equal([$"{isEarned} {Environment.CurrentManagedThreadId}"], answers);
        Assert.Equal(isEarned, game.Services.Journal.Recent.Contains("analytics rewarded_video_shown"));
        Assert.Equal(provider != AdProvider.Disable, AdsManager.IsRewardBasedVideoLoaded());
    }

    [Fact]
    public void A_video_can_wait_behind_the_loading_panel_and_its_revenue_is_reported_once()
    {
        using var game = new GameDriver("""{ "monetization": { "adsSettings": { "loadingAdDuration": 1 } } }""").WaitForStartup();
        // The game is paused, so the loading panel and the video must run on unscaled time, or the
        // answer would not come.
        Time.Scale = 0;

        AdsManager.ShowRewardBasedVideo(earned => answers.Add($"{earned}"));
        game.Host.RunSeconds(0.5);
        Assert.True(GameDriver.Shows("Ad is loading..") && !game.Services.Ads.Rewarded.IsShowing);
        game.Host.RunSeconds(7);

        Assert.Equal(["True"], answers);
        Assert.False(GameDriver.Shows("Ad is loading.."));
        // Keeps the first word of each journal line about this video. Exactly one analytics line
        // and one revenue line may appear, in that order.
        Assert.Equal(
            ["analytics", "ad-revenue"],
            game.Services.Journal.Recent.Where(line => line.Contains("sample-video")).Select(line => line.Split(' ')[0]));
    }

    [Theory]
    [InlineData("""{ "remoteConfig": { "allow_banner": false } }""", true)]
    [InlineData("""{ "remoteConfig": { "allow_bannerinter": false } }""", false)]
    [InlineData("""{ "remoteSections": "{\"ads\":{\"useBanner\":false}}" }""", true)]
    public void A_remote_switch_takes_the_banner_away_and_leaves_the_videos(string settings, bool hasInterstitials)
    {
        using var game = new GameDriver(settings).WaitForStartup();
        ActiveSession.Current.SetLevelIndex(20);

        // Asked for outright, the banner must still stay hidden. Only the switch that covers both
        // kinds takes the interstitials too, and videos stay loaded in all three cases.
        AdsManager.EnableBanner();

        Assert.False(game.Services.Ads.Banner.IsShowing);
        Assert.Equal((hasInterstitials, true), (AdsManager.IsInterstitialLoaded(), AdsManager.IsRewardBasedVideoLoaded()));
    }

    [Fact]
    public void An_interstitial_that_fails_lets_its_caller_go_on_and_is_loaded_again_ever_more_slowly()
    {
        using var game = new GameDriver(EagerAds).WaitForStartup();
        var (ads, start) = (game.Services.Ads, Time.Realtime);
        (ads.Interstitial.FailsToDisplay, ads.Faults.IsFailing) = (true, true);
        // Records when each load fails, in whole seconds from the start. Failures at 2, 5 and 9
        // show the wait growing from 3 to 4 seconds. Loads are allowed again at 10, and a retry
        // within the next five must succeed.
        ads.Interstitial.LoadFailed += _ => answers.Add($"no fill at {MathF.Round(Time.Realtime - start)}");

        AdsManager.ShowInterstitial(shown => answers.Add($"{shown}"), ignoreConditions: true);
        game.Host.RunSeconds(10);
        ads.Faults.IsFailing = false;
        game.Host.RunSeconds(5);

        Assert.Equal(["False", "no fill at 2", "no fill at 5", "no fill at 9"], answers);
        Assert.True(AdsManager.IsInterstitialLoaded());
    }

    [Fact]
    public void A_no_ads_period_only_ever_grows_and_its_end_is_reported_once()
    {
        using var game = new GameDriver().WaitForStartup();
        // The shorter and the negative period must leave the 600 seconds alone. After 400 there
        // are 200 left and no banner. At 800 the period is over, the banner is back and the end is
        // reported. A further start must not report it again.
        AdsManager.DisableForcedAd(600);
        AdsManager.DisableForcedAd(300);
        AdsManager.DisableForcedAd(-1);

        Assert.Equal((false, 0), RestartAfter(400));
        Assert.Equal((true, 1), RestartAfter(400));
        Assert.Equal((true, 1), RestartAfter(0));

        AdsManager.DisableForcedAdForever();
        // A limited period must not replace the endless one, so the banner is still gone after 400
        // seconds.
        AdsManager.DisableForcedAd(60);
        Assert.Equal((false, 1), RestartAfter(400));

        (bool HasBanner, int Expiries) RestartAfter(int seconds)
        {
            game.Restart(TimeSpan.FromSeconds(seconds));
            // Subscribes after the restart but before startup, because the end of a period is
            // reported while the game starts. The answers are not cleared, so the count is a total
            // over all restarts.
            AnalyticsController.EventFired += (type, _) => answers.Add($"{type}");
            game.WaitForStartup();
            return (game.Services.Ads.Banner.IsShowing, answers.Count(type => type == "AdFreePeriodExpired"));
        }
    }
}
