using Tavrin.Game.Puzzle;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Screens;

internal sealed class ReviewTour : ITour
{
    public void Walk(Album album)
    {
        using var game = new GameDriver("""{ "remoteConfig": { "rate_us_level": 1 } }""").WaitForStartup().EnterLevel();
        GameController.GameComplete();
        game.Host.RunSeconds(4);
        album.Shoot("review-prompt");
    }
}
