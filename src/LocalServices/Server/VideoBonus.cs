using System.Data.Common;

namespace Tavrin.LocalServices.Server;

/// <summary>
/// The coins for a video after a win. The ad network says only who watched, so the bonus goes to a win just claimed: the last
/// thing to happen to the player's tickets, since the server started. Videos in a level find an open or a lost ticket there;
/// one in the menu right after a win can't be told from the bonus video, and pays the bonus if that is still open.
/// </summary>
public sealed class VideoBonus(Bank bank)
{
    private readonly long startedAt = bank.Now;

    public void OnVideoWatched(string userId)
    {
        try
        {
            Pay(userId);
        }
        catch (DbException error)
        {
            Log.Error($"[Server] A video's bonus could not be paid: {error.Message}");
        }
    }

    private void Pay(string userId) => bank.Database.InTransaction(transaction =>
    {
        string? puzzleId = transaction.Row(
            row => row.GetString(0),
            """
            SELECT puzzle_id
            FROM (SELECT * FROM tickets WHERE user_id = $1 ORDER BY COALESCE(settled_at, issued_at) DESC, rowid DESC LIMIT 1)
            WHERE won AND settled_at >= $2
            """,
            userId, startedAt);
        if (puzzleId is not null)
            bank.Ledger.Post(transaction, userId, "video:" + puzzleId, bank.Economy.VideoBonusCoins);
        return puzzleId;
    });
}
