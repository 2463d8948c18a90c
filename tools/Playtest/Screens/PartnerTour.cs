/*
 * Follows the partner sticker to its card and on to the install step, each tap needing the screen
 * before it.
 */
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Screens;

internal sealed class PartnerTour : ITour
{
    public void Walk(Album album)
    {
        using var game = new GameDriver().WaitForStartup();
        game.Host.RunSeconds(5);
        album.Shoot("partner-sticker");

        game.Tap("Partner sticker");
        album.Shoot("partner-card");

        game.Tap("Get the app");
        album.Shoot("partner-install");
    }
}
