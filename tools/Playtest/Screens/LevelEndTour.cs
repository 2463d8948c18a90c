using Tavrin.Game.Puzzle.Effects;
using Tavrin.Game.Screens.Announcement;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Screens;

/// <summary>The pages that end a level, reached through the developer panel.</summary>
internal sealed class LevelEndTour : ITour
{
    public void Walk(Album album)
    {
        using (var game = InLevel("""{ "devPanel": true }"""))
        {
            game.Tap("Developer");
            Shoot(game, 0.5, "developer-panel");
            FeatureAnnouncementPopup.RegisterFeature(new FeatureAnnouncementPopupData
            {
                ShowAnnouncementPopup = true,
                PreviewSprite = "features/ice",
                Description = "A frozen block thaws when enough other blocks have left the board.",
            });
            game.Tap("Complete level");
            Shoot(game, 2, "announcement");
            game.Tap("Got it!");
            Shoot(game, 1.8, "level-complete");
            game.EnterLevel("Next level");

            Fail(game, "revive-by-video");
            Shoot(game, 5, "level-failed");
        }

        using (var game = InLevel("""{ "devPanel": true, "remoteConfig": { "revive_using_rv": false } }"""))
            Fail(game, "revive-by-coins");

        void Fail(GameDriver game, string name)
        {
            game.Tap("Developer");
            game.Tap("Fail level");
            Shoot(game, 1.3, name);
        }

        void Shoot(GameDriver game, double afterSeconds, string name)
        {
            game.Host.RunSeconds(afterSeconds);
            album.Shoot(name);
        }
    }

    private static GameDriver InLevel(string settings) => new GameDriver(settings).WaitForStartup().StartLevel(2);
}
