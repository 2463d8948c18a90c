/*
 * Pictures startup without a network, the retry, and then the running game with a toast and after
 * the connection drops again.
 */
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Screens;

internal sealed class StartupTour : ITour
{
    public void Walk(Album album)
    {
        using var game = new GameDriver();
        // Cut before WaitForStartup, so that loading meets the failure and offers Retry.
        game.Host.Network.IsReachable = false;
        album.Shoot("loading-connection-error", game, after: 2);

        game.Host.Network.IsReachable = true;
        game.Tap("Retry");
        album.Shoot("loading", game, after: 1);

        game.WaitForStartup();
        SystemMessage.ShowMessage("Network error. Please try again later");
        album.Shoot("toast", game, after: 0.5);

        game.Host.Network.IsReachable = false;
        album.Shoot("offline", game, after: 7);
    }
}
