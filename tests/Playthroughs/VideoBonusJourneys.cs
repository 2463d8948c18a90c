/*
 * Wins a tiny board and then watches a rewarded video, comparing the local balance, and mostly the
 * server's too, with the total after a plain win. The tests vary what surrounds the video: whether
 * it is watched through, whether the backend knows of the win, and whether it was started from the
 * win page or the store.
 */
using Tavrin.Game.Monetization.Ads;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playthroughs;

public sealed class VideoBonusJourneys
{
    private const int CoinsAfterAWin = 520;

    [Theory]
    [InlineData(true, 80)]
    [InlineData(false, 0)]
    public void The_video_after_a_win_pays_what_the_page_promises_if_it_is_watched_to_the_end(bool isWatched, int bonus)
    {
        using var game = new GameDriver(GameDriver.Undisturbed).WaitForStartup();
        Win(game);

        game.Tap("Bonus");
        if (!isWatched)
            game.Tap("Close ad");
        game.Host.RunSeconds(15);

        Assert.Equal(CoinsAfterAWin + bonus, game.Services.CoinsOnServer);
        Assert.Equal(CoinsAfterAWin + bonus, CurrencyController.Get(CurrencyType.Coins));
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void The_video_waits_until_the_backend_has_heard_of_the_win()
    {
        using var game = new GameDriver(GameDriver.Undisturbed).WaitForStartup();
        var backend = new BackendTap(game.Host);
        // The trouble must begin before the win, so that the claim made by winning is the request
        // that fails.
        backend.Cause(Trouble.Down, "claim");
        Win(game);
        game.Host.RunSeconds(3);
        backend.Cause(Trouble.None);

        game.Tap("Bonus");

        Assert.False(game.Services.Ads.Rewarded.IsShowing);
        Assert.True(GameDriver.Shows("Network error"));

        // These seconds give the claim time to be sent again now that the backend answers; only
        // then does the same button start the video.
        game.Host.RunSeconds(4);
        game.Tap("Bonus");
        game.Host.RunSeconds(15);

        Assert.Equal(CoinsAfterAWin + 80, CurrencyController.Get(CurrencyType.Coins));
    }

    [Fact]
    public void A_video_watched_elsewhere_after_a_win_pays_only_its_own_reward()
    {
        using var game = new GameDriver(GameDriver.Undisturbed).WaitForStartup();
        Win(game);
        game.LeaveLevel("Menu");

        game.OpenStore().Tap(SceneDirector.Find<AdsRewardsHolder>()!.Node);
        game.Host.RunSeconds(15);

        Assert.True(GameDriver.Shows("Video gift"));
        // The total stays at 520: a store video must not also pay the 80 still on offer when the
        // win page was left.
        Assert.Equal(CoinsAfterAWin, game.Services.CoinsOnServer);
        Assert.Equal(CoinsAfterAWin, CurrencyController.Get(CurrencyType.Coins));
    }

    private static void Win(GameDriver game)
    {
        game.StartLevel(new BoardDrawing("""
            #R#
            #r#
            ###
            """));
        // Rows count up from the bottom, so this drags r from the centre to the R in the top row,
        // which wins with one move.
        game.Drag((1, 1), (1, 2));
    }
}
