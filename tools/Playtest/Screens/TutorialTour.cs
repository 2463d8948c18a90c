using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Screens;

/// <summary>Each step of each tutorial.</summary>
internal sealed class TutorialTour : ITour
{
    public void Walk(Album album)
    {
        using var game = new GameDriver().WaitForStartup().EnterLevel();
        album.Shoot("tutorial-first-block", game, after: 1.4);
        game.Drag(Moves.SolutionOf(1).Drags[0]);
        album.Shoot("tutorial-second-block", game, after: 1.2);
    }
}
