/*
 * Pictures the offer and survey walls in two games, one after the other, because the settings that
 * choose the kind of wall are passed in when a game is created. Within each game the taps continue
 * from the previous picture.
 */
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Screens;

internal sealed class WallsTour : ITour
{
    public void Walk(Album album)
    {
        using (var game = new GameDriver().WaitForStartup())
        {
            Shoot(game, "walls-side-buttons");
            Shoot(game, "offerwall-web", "Offers");
            Shoot(game, "offerwall-offer", "Tick-Tock Tea");
            Shoot(game, "offerwall-offer-done", "Forest mint", "Pour the tea");
            Shoot(game, "survey-wall", "Close wall", "Surveys");
            Shoot(game, "survey-question", "Puzzle habits");
            Shoot(game, "survey-wall-one-done", "On a break", "A quick win", "More surveys");

            // From here on every intercepted request gets a 503, so this comes after the pictures
            // that need working pages.
            game.Host.Network.Intercept = _ => Task.FromResult(new WebResponse(503));
            Shoot(game, "wall-page-failed", "Your play style");
        }

        const string OtherWays = """
            { "remoteConfig": { "offerwall_selector": 1 }, "surveyWall": { "useExternalDeviceBrowser": true } }
            """;
        using (var game = new GameDriver(OtherWays).WaitForStartup())
        {
            Shoot(game, "offerwall-sdk", "Offers");
            Shoot(game, "wall-in-browser", "Close wall", "Surveys");
        }

        // Taps the named buttons in order, then waits a second; with no names it only waits.
        void Shoot(GameDriver game, string name, params string[] taps)
        {
            foreach (string button in taps)
                game.Tap(button);
            game.Host.RunSeconds(1);
            album.Shoot(name);
        }
    }
}
