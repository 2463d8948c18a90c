/*
 * Enters the levels that teach something, in rising order within one game, and pictures each step.
 */
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Screens;

/// <summary>Each step of each tutorial.</summary>
internal sealed class TutorialTour : ITour
{
    public void Walk(Album album)
    {
        using var game = new GameDriver().WaitForStartup().EnterLevel();
        album.Shoot("tutorial-first-block", game, after: 1.4);
        // Makes the first move of level 1's known solution, which brings on the tutorial's second
        // step.
        game.Drag(Moves.SolutionOf(1).Drags[0]);
        album.Shoot("tutorial-second-block", game, after: 1.2);

        game.AtMenuBefore(4).EnterLevel();
        album.Shoot("tutorial-freeze", game, after: 0.3);

        foreach (var (level, button) in new[] { (7, "Hammer"), (9, "Magnet") })
        {
            // Level 7 with "Hammer" gives tutorial-hammer, then tutorial-hammer-aim once the
            // button is tapped.
            game.AtMenuBefore(level).EnterLevel();
            album.Shoot($"tutorial-{button.ToLowerInvariant()}");
            game.Tap(button);
            album.Shoot($"tutorial-{button.ToLowerInvariant()}-aim", game, after: 1);
        }
    }
}
