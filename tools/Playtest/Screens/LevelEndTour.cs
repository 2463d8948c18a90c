/*
 * Runs three games, one for each set of launch settings, all put into level 1 by InLevel. The
 * first is won and then lost, the second is lost with revive_using_rv off, and the third only
 * opens the developer panel. The local Shoot runs the game before each picture, so waits add up.
 */
using Tavrin.Game.Puzzle;
using Tavrin.Game.Puzzle.Effects;
using Tavrin.Game.Screens.Announcement;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Screens;

/// <summary>The pages that end a level, and the developer panel's short cuts to them.</summary>
internal sealed class LevelEndTour : ITour
{
    private const string CoinRevive = """{ "remoteConfig": { "revive_using_rv": false, "allow_banner": false } }""";

    public void Walk(Album album)
    {
        using (var game = InLevel())
        {
            // Registered before the win, so that the announcement comes up ahead of the
            // level-complete page.
            FeatureAnnouncementPopup.RegisterFeature(new FeatureAnnouncementPopupData
            {
                ShowAnnouncementPopup = true,
                PreviewSprite = "features/ice",
                Description = "A frozen block thaws when enough other blocks have left the board.",
            });
            GameController.GameComplete();
            Shoot(game, 2, "announcement");
            game.Tap("Got it!");
            Shoot(game, 3, "level-complete");

            game.EnterLevel("Next level").RunOutOfTime();
            Shoot(game, 1.3, "revive-by-video");
            // Nothing is tapped on the revive page: 5 seconds more, 6.3 in all, and the failure
            // page is up.
            Shoot(game, 5, "level-failed");
        }

        using (var game = InLevel(CoinRevive))
        {
            game.RunOutOfTime();
            Shoot(game, 1.3, "revive-by-coins");
        }

        using (var game = InLevel("""{ "devPanel": true }"""))
        {
            game.Tap("Developer");
            Shoot(game, 0.5, "developer-panel");
        }

        void Shoot(GameDriver game, double afterSeconds, string name)
        {
            game.Host.RunSeconds(afterSeconds);
            album.Shoot(name);
        }
    }

    /// <summary>
    /// The caller owns the driver and has to dispose of it.
    /// </summary>
    private static GameDriver InLevel(string? settings = null) => new GameDriver(settings).WaitForStartup().StartLevel(1);
}
