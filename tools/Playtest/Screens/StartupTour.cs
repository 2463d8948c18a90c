using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Screens;

internal sealed class StartupTour : ITour
{
    public void Walk(Album album)
    {
        using var game = new GameDriver();
        game.Host.RunSeconds(1);
        album.Shoot("loading");
    }
}
