/*
 * Starts the game with three ping addresses from a range reserved for documentation, and pictures
 * it 35 seconds after startup.
 */
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Screens;

internal sealed class OfflineTour : ITour
{
    public void Walk(Album album)
    {
        using var game = new GameDriver("""
            { "pingAddress1": "192.0.2.1", "pingAddress2": "192.0.2.2", "pingAddress3": "192.0.2.3" }
            """).WaitForStartup();
        game.Host.RunSeconds(35);
        album.Shoot("no-internet");
    }
}
