using Tavrin.Game.Puzzle;
using Tavrin.Game.Services.AppServices;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Screens;

internal sealed class ReviewTour : ITour
{
    public void Walk(Album album)
    {
        using var game = new GameDriver().WaitForStartup();
        int level = (int)InitFirebase.RemoteConfigSnapshot.rate_us_level;
        game.AtMenuBefore(level).EnterLevel();

        // A player who got here by playing has been told of this level's features already.
        NewFeatures.TakeFor(level - 1);
        GameController.GameComplete();
        game.Host.RunSeconds(4);
        album.Shoot("review-prompt");
    }
}
