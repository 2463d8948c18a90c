using Tavrin.Game.Puzzle;
using Tavrin.Game.Services.AppServices;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Screens;

internal sealed class ReviewTour : ITour
{
    public void Walk(Album album)
    {
        using var game = new GameDriver().WaitForStartup();
        game.AtMenuBefore((int)InitFirebase.RemoteConfigSnapshot.rate_us_level).EnterLevel();
        GameController.GameComplete();
        game.Host.RunSeconds(4);
        album.Shoot("review-prompt");
    }
}
