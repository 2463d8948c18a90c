namespace Tavrin.LocalServices.Server;

/// <summary>
/// The coins for a video after a win. The ad network says only who watched, so the bonus goes to a win just claimed: the
/// player's newest ticket, won since the server started. Any other video finds an open or a lost ticket there, and pays nothing.
/// </summary>
public sealed class VideoBonus(Bank bank)
{
    private readonly long startedAt = bank.Now;

    public void OnVideoWatched(string userId) => bank.Database.InTransaction(transaction =>
    {
        string? puzzleId = transaction.Row(
            row => row.GetString(0),
            """
            SELECT puzzle_id FROM tickets
            WHERE rowid = (SELECT MAX(rowid) FROM tickets WHERE user_id = $1) AND won AND settled_at >= $2
            """,
            userId, startedAt);
        if (puzzleId is not null)
            bank.Ledger.Post(transaction, userId, "video:" + puzzleId, bank.Economy.VideoBonusCoins);
        return puzzleId;
    });
}
