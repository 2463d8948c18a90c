/*
 * Issues a ticket for a level attempt and settles it from the claim that follows. Issue stores a
 * random secret with the player, level and streak flag under a new puzzle id. Settle finds that
 * row, checks the claim against it, marks it settled, pays a win and moves the streak, all in one
 * transaction. Ledger keys built from the puzzle id tie the payments to the ticket, and a repeated
 * claim is answered without paying again.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Serialization;
using Tavrin.LocalServices.Server.Http;
using Tavrin.LocalServices.Server.Store;

namespace Tavrin.LocalServices.Server.Endpoints;

/// <summary>A ticket for every attempt at a level, settled once: coins for a win, and the streak counted.</summary>
internal sealed class TicketEndpoints(Bank bank)
{
    /// <summary>
    /// StreakFailed is what tells a loss from a win: a claim that leaves it out counts as a win.
    /// </summary>
    private sealed record Claim(
        string PuzzleId,
        string Ticket,
        string LevelId,
        [property: JsonPropertyName("client_duration_ms")] long DurationMs,
        bool StreakFailed = false);

    /// <summary>
    /// Settled stands for a settled_at that is not null. Won has meaning only once the ticket is
    /// settled, or after Settle has put the new outcome in.
    /// </summary>
    private sealed record Ticket(string Secret, string LevelId, bool InStreak, bool Settled, bool Won);

    public void Map(Api api)
    {
        api.Player("GET", "/velmora3d/puzzle/{uid}/{levelId}", Issue);
        api.Player("POST", "/velmora3d/claim/{uid}", Settle);
    }

    private Reply Issue(Call call)
    {
        var levelId = call.Route("levelId");
        Call.Require(levelId.Length <= 64, "levelId must have at most 64 characters");
        Call.Require(bool.TryParse(call.Query("streak"), out var inStreak), "streak must be True or False");

        var puzzleId = Guid.NewGuid().ToString("N");
        // The 32 is a length in characters, so the secret carries 128 random bits.
        var ticket = RandomNumberGenerator.GetHexString(32, lowercase: true);
        var now = bank.Now;
        bank.Database.InTransaction(transaction => transaction.Execute(
            "INSERT INTO tickets (puzzle_id, user_id, secret, level_id, in_streak, issued_at) VALUES ($1, $2, $3, $4, $5, $6)",
            puzzleId, call.UserId, ticket, levelId, inStreak, now));

        var issuedAt = now.ToString(CultureInfo.InvariantCulture);
        return Reply.Json(new { puzzleId, issued_at = issuedAt, levelId, ticket, streakCandidate = inStreak });
    }

    private Reply Settle(Call call)
    {
        var claim = call.Body<Claim>();
        Call.Require(claim.DurationMs >= 0, "client_duration_ms must not be negative");

        return bank.Database.InTransaction(transaction =>
        {
            // Find throws on any mismatch, so from here on the ticket is this player's, and its
            // level and secret agree with the claim.
            var ticket = Find(transaction, call.UserId, claim);
            var won = !claim.StreakFailed;

            // Asked again, most likely because the first reply was lost: a streak that this win completed is told again.
            // Only the claim that settled the ticket is answered so; the other outcome is not that claim.
            if (ticket.Settled)
            {
                // The win was paid when the ticket was settled, so a repeat reports 0 coins. After
                // a settled win, a second win claim is accepted and a loss claim gets 422.
                return ticket.Won == won
                    ? Settled(ticket, coins: 0, streak: CompletedBefore(transaction, call.UserId, claim.PuzzleId))
                    : throw new RefusalException($"this ticket was settled as a {(ticket.Won ? "win" : "loss")}", 422);
            }

            transaction.Execute(
                "UPDATE tickets SET settled_at = $2, won = $3 WHERE puzzle_id = $1", claim.PuzzleId, bank.Now, won);
            if (won)
                bank.Ledger.Post(transaction, call.UserId, "win:" + claim.PuzzleId, bank.Economy.WinCoins);

            // A ticket issued outside a streak leaves the streak as it is, even on a loss, and the
            // reply has null for it.
            var streak = ticket.InStreak ? CountStreak(transaction, call.UserId, claim.PuzzleId, won) : null;
            // The copy keeps Settled as it was loaded, which is false here, so already_claimed is
            // true only in the answer to a repeat.
            return Settled(ticket with { Won = won }, won ? bank.Economy.WinCoins : 0, streak);
        });
    }

    private static Ticket Find(Transaction transaction, string userId, Claim claim)
    {
        var ticket = transaction.Row(
            row => new Ticket(row.GetString(0), row.GetString(1), row.GetBoolean(2), !row.IsDBNull(3), row.GetBoolean(4)),
            "SELECT secret, level_id, in_streak, settled_at, won FROM tickets WHERE puzzle_id = $1 AND user_id = $2",
            claim.PuzzleId, userId);

        // An unknown id, another player's ticket, a wrong level and a wrong secret all get the
        // same 404. The comparison's time does not depend on where the secrets differ.
        if (ticket is null || ticket.LevelId != claim.LevelId ||
            !CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(ticket.Secret), Encoding.UTF8.GetBytes(claim.Ticket)))
        {
            throw new RefusalException("no such ticket was issued to this player", 404);
        }

        return ticket;
    }

    private object CountStreak(Transaction transaction, string userId, string puzzleId, bool won)
    {
        var before = transaction.Number("SELECT wins FROM streaks WHERE user_id = $1", userId);
        var completions = transaction.Number("SELECT completions FROM streaks WHERE user_id = $1", userId);
        // With a goal of 5 and 4 wins before, a win makes current 5: the bonus is posted, the
        // reply shows 5, and 0 is stored so that the next streak starts afresh. A loss also stores
        // 0, but reports a reset only if there were wins to lose.
        var current = won ? before + 1 : 0;
        var completed = current >= bank.Economy.StreakGoal;
        if (completed)
        {
            completions++;
            bank.Ledger.Post(transaction, userId, StreakKey(puzzleId), bank.Economy.StreakCoins);
        }

        transaction.Execute("INSERT OR REPLACE INTO streaks VALUES ($1, $2, $3)", userId, completed ? 0 : current, completions);
        return new
        {
            eligible = true,
            current,
            reset = !won && before > 0,
            completed,
            completed_now = completed,
            completed_count = completions,
            goal = bank.Economy.StreakGoal,
            bonus_awarded_now = completed ? bank.Economy.StreakCoins : 0,
        };
    }

    /// <summary>
    /// The bonus posted under this ticket's key is the proof that it completed a streak. Without it
    /// the result is null, also for a win that only moved the streak on. The count of completions
    /// is today's, so it may include later streaks.
    /// </summary>
    private object? CompletedBefore(Transaction transaction, string userId, string puzzleId)
    {
        if (transaction.Number("SELECT 1 FROM ledger WHERE user_id = $1 AND key = $2", userId, StreakKey(puzzleId)) != 1)
            return null;

        return new
        {
            eligible = true,
            current = bank.Economy.StreakGoal,
            reset = false,
            completed = true,
            completed_now = true,
            completed_count = transaction.Number("SELECT completions FROM streaks WHERE user_id = $1", userId),
            goal = bank.Economy.StreakGoal,
            bonus_awarded_now = 0,
        };
    }

    /// <summary>
    /// CountStreak posts under this key and CompletedBefore looks for it, so both must build it
    /// here.
    /// </summary>
    private static string StreakKey(string puzzleId) => "streak:" + puzzleId;

    private static Reply Settled(Ticket ticket, int coins, object? streak) => Reply.Json(new
    {
        accepted = ticket.Won,
        coins_awarded_now = coins,
        currency = Bank.Currency,
        levelId = ticket.LevelId,
        already_claimed = ticket.Settled,
        streak,
    });
}
