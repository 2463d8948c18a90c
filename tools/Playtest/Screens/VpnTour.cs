/*
 * Starts the game with a VPN reported as detected and pictures the blocking screen.
 */
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Screens;

internal sealed class VpnTour : ITour
{
    public void Walk(Album album)
    {
        using var game = new GameDriver("""{ "sampleVpnDetected": true }""").WaitForStartup();
        game.Host.RunSeconds(1);
        album.Shoot("vpn-blocked");
    }
}
