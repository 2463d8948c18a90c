/*
 * Shoots the daily rewards in one game, then the skin store and the win streak in a second. The
 * first needs settings of its own and moves its clock two days on, and it is disposed of before
 * the second launches. SkinStore has to close the store again, as Streak begins with a picture of
 * the menu.
 */
using Tavrin.Game.Puzzle;
using Tavrin.Game.Puzzle.Levels;
using Tavrin.Game.Screens.WinStreak;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Screens;

/// <summary>What brings a player back: daily rewards, the win streak and the skin store.</summary>
internal sealed class LoyaltyTour : ITour
{
    public void Walk(Album album)
    {
        DailyRewards(album);
        using var game = new GameDriver("""{ "remoteConfig": { "streak_challange_level_start": 0 } }""").WaitForStartup();
        SkinStore(game, album);
        Streak(game, album);
    }

    private static void DailyRewards(Album album)
    {
        using var game = new GameDriver(GameDriver.WithDailyRewards).WaitForStartup();
        // Claims on day one and day two, each time restarting a day later, so the picture after
        // the loop shows day three with its reward still to claim.
        for (int day = 1; day <= 2; day++)
        {
            game.Tap("Claim");
            game.CollectRewards();
            game.Restart(later: TimeSpan.FromDays(1));
            game.WaitForStartup();
        }
        album.Shoot("daily-rewards", game, after: 2);
        game.Tap("Claim");
        game.CollectRewards();
        game.Tap("Daily");
        album.Shoot("daily-rewards-claimed", game, after: 2);
        game.Tap("Close");
        ActiveSession.Current.SetLevelIndex(30);
        // Loaded after the level index is raised, so that the menu is built for a player that far
        // on.
        SceneDirector.Load(GameConsts.SCENE_MENU);
        album.Shoot("menu-every-button", game, after: 4);
    }

    private static void SkinStore(GameDriver game, Album album)
    {
        game.Tap("Skins");
        album.Shoot("skin-store-3d", game, after: 1);
        game.Tap("Colour aid");
        game.Tap("Emblems");
        album.Shoot("skin-store-2d", game, after: 1);
        // Back to the first tab, now with Emblems picked, which the first picture could not show.
        game.Tap("Blocks");
        album.Shoot("skin-store-3d-colour-aid-in-use", game, after: 1);
        game.Tap("Bricks");
        game.Tap("Close");
    }

    private static void Streak(GameDriver game, Album album)
    {
        album.Shoot("menu-with-streak", game, after: 2);
        // Three wins in a row; the last 2 seconds also serve the picture after the loop, which
        // adds no wait.
        for (int win = 0; win < 3; win++)
        {
            game.StartLevel(2);
            GameController.GameComplete();
            game.Host.RunSeconds(2);
        }
        album.Shoot("win-streak");

        // A finished streak whose reply came with the popup closed: the menu opens it to hand the prize over.
        Preferences.SetInt("winStreakCount", SceneDirector.Find<UIWinStreakPopUp>()!.StreakGoal);
        Preferences.SetInt("streakRewardsDue", 1);
        SceneDirector.Load(GameConsts.SCENE_MENU);
        album.Shoot("win-streak-prize", game, after: 3);
    }
}
