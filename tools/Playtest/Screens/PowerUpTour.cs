/*
 * Pictures the power-ups locked, in use, and then on offer for purchase, all in one running game.
 * The order matters, because the purchase pictures depend on what the earlier taps have used up.
 */
using Tavrin.Game.Puzzle.PowerUps;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Screens;

internal sealed class PowerUpTour : ITour
{
    public void Walk(Album album)
    {
        using var game = new GameDriver().WaitForStartup().StartLevel(5);
        album.Shoot("power-ups-locked");

        game.StartLevel(50).Tap(nameof(PUType.FreezeTimer));
        album.Shoot("power-up-freeze", game, after: 1);

        game.StartLevel(55).Tap(nameof(PUType.Hammer));
        album.Shoot("power-up-selected", game, after: 0.5);
        TapABlock(game);
        album.Shoot("power-up-hammer", game, after: 0.55);
        // This wait adds to the one before, so the hit is taken about 0.85 seconds after the
        // click.
        album.Shoot("power-up-hammer-hit", game, after: 0.3);

        game.Tap(nameof(PUType.Magnet));
        TapABlock(game);
        album.Shoot("power-up-magnet", game, after: 1.2);

        game.Host.RunSeconds(2);
        game.Tap(nameof(PUType.Magnet));
        album.Shoot("power-up-purchase", game, after: 1);
        game.Tap("Close");
        PUController.ResetPowerUps();
        game.Tap(nameof(PUType.FreezeTimer));
        album.Shoot("power-up-purchase-video", game, after: 1);
    }

    private static void TapABlock(GameDriver game)
    {
        // Takes the block in the middle of the list, index 3 of 7, so the board must hold at least
        // one.
        var cell = GameDriver.Blocks[GameDriver.Blocks.Count / 2].GetOccupiedCells()[0];
        game.Click(GameDriver.PointOf(cell.X, cell.Y));
    }
}
