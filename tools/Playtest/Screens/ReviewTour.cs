using Tavrin.Game.Puzzle;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Screens;

internal sealed class ReviewTour : ITour
{
    public void Walk(Album album)
    {
        using var game = new GameDriver().WaitForStartup().AtMenuBefore(15).EnterLevel();
        GameController.GameComplete();
        game.Host.RunSeconds(4);
        album.Shoot("review-prompt");
    }
}
