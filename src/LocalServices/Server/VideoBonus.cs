using System.Data.Common;
using Tavrin.LocalServices.Server.Store;

namespace Tavrin.LocalServices.Server;

/// <summary>
/// The coins for the video that a level-complete page offers. The ad network names the player and hands on what the game
/// gave it with the show, the puzzle id of the win. Any other video earns nothing here, and each win pays its bonus once.
/// </summary>
public sealed class VideoBonus(Bank bank)
{
    public void OnVideoWatched(string userId, string? puzzleId)
    {
        if (string.IsNullOrEmpty(puzzleId))
            return;

        try
        {
            Pay(userId, puzzleId);
        }
        catch (Exception error) when (error is DbException or DatabaseHeldException)
        {
            Log.Error($"[Server] A video's bonus could not be paid: {error.Message}");
        }
        catch (DatabaseClosedException)
        {
            // The game is closing, and the bonus goes unpaid as a request to a closing server would.
        }
    }

    private void Pay(string userId, string puzzleId) => bank.Database.InTransaction(transaction =>
    {
        bool isWin = transaction.Number(
            "SELECT 1 FROM tickets WHERE user_id = $1 AND puzzle_id = $2 AND won", userId, puzzleId) == 1;
        if (isWin)
            bank.Ledger.Post(transaction, userId, "video:" + puzzleId, bank.Economy.VideoBonusCoins);
        return isWin;
    });
}
