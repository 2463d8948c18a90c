/*
 * Serves a player's daily reward: a read reports the state, and a claim adds a row and posts its
 * coins. Both check the client's zone offset in minutes, then work in one transaction from the
 * player's latest claim. NextClaimAt decides whether a claim is open, and Status builds the reply
 * for both paths. Claim numbers run on without end, and the day in the cycle is derived from them.
 */
using System.Globalization;
using Tavrin.LocalServices.Server.Http;
using Tavrin.LocalServices.Server.Store;

namespace Tavrin.LocalServices.Server.Endpoints;

/// <summary>The daily cycle: one claim a day, from the player's own midnight. A missed day costs no progress.</summary>
internal sealed class DailyEndpoints(Bank bank)
{
    private const long MinuteMs = 60_000;
    private const long DayMs = 24 * 60 * MinuteMs;
    private const int WidestOffsetMinutes = 14 * 60;

    private sealed record ClaimRequest(int TzOffsetMinutes);

    /// <summary>A player's claim: its number, and on which day since 1970 by the player's calendar.</summary>
    private sealed record Claim(int Number, long LocalDay, long At);

    /// <summary>
    /// The list must not be empty, since DayOf takes a remainder by its count.
    /// </summary>
    private int CycleDays => bank.Economy.DailyCoins.Count;

    public void Map(Api api)
    {
        api.Player("GET", "/block/daily-rewards/{uid}", Read);
        api.Player("POST", "/block/daily-rewards/{uid}", ClaimToday);
    }

    private Reply Read(Call call)
    {
        var isNumber = int.TryParse(call.Query("tzOffsetMinutes"), CultureInfo.InvariantCulture, out var offset);
        Call.Require(isNumber, "tzOffsetMinutes must be a whole number");
        CheckOffset(offset);
        return bank.Database.InTransaction(transaction => Status(LastClaim(transaction, call), offset, claimedNow: false));
    }

    private Reply ClaimToday(Call call)
    {
        var offset = call.Body<ClaimRequest>().TzOffsetMinutes;
        CheckOffset(offset);
        return bank.Database.InTransaction(transaction =>
        {
            var now = bank.Now;
            var last = LastClaim(transaction, call);
            // Coming too early is no error: the usual status goes back with claimed false, and
            // nothing is written.
            if (now < NextClaimAt(last, offset))
                return Status(last, offset, claimedNow: false);

            var claim = new Claim((last?.Number ?? 0) + 1, LocalDay(now, offset), now);
            transaction.Execute(
                "INSERT INTO daily_claims VALUES ($1, $2, $3, $4)", call.UserId, claim.Number, claim.LocalDay, now);
            bank.Ledger.Post(transaction, call.UserId, LedgerKey(claim.Number), CoinsOf(claim.Number));
            return Status(claim, offset, claimedNow: true);
        });
    }

    private Reply Status(Claim? last, int offset, bool claimedNow)
    {
        var now = bank.Now;
        var total = last?.Number ?? 0;
        // Raised to now when the time has passed, or is 0 for a first claim, so the wait is never
        // negative.
        var nextClaimAt = Math.Max(now, NextClaimAt(last, offset));
        // With a cycle of 7 and 7 claims made, the completed days read 7 during the wait and 0
        // once the next claim opens.
        var available = nextClaimAt == now;
        return Reply.Json(new
        {
            ok = true,
            claimAvailable = available,
            secondsUntilNextClaim = (int)Math.Ceiling((nextClaimAt - now) / 1000.0),
            nextClaimAt,
            serverTime = now,
            // A finished cycle counts as finished until the next one opens.
            daysCompletedInCycle = available ? total % CycleDays : DayOf(total),
            nextDay = DayOf(total + 1),
            totalClaims = total,
            lastClaimAt = last?.At,
            cycleDays = CycleDays,
            cooldownSeconds = DayMs / 1000,
            pendingReward = new { day = DayOf(total + 1), coins = CoinsOf(total + 1), currency = Bank.Currency },
            resetHourLocal = 0,
            tzOffsetMinutes = offset,
            nextResetAt = available ? StartOf(LocalDay(now, offset) + 1, offset) : nextClaimAt,
            claimed = claimedNow,
            claimedDay = claimedNow ? DayOf(total) : (int?)null,
            coinsAwardedNow = claimedNow ? CoinsOf(total) : (int?)null,
            currency = Bank.Currency,
            txnId = claimedNow ? LedgerKey(total) : null,
        });
    }

    /// <summary>
    /// The highest number is also the player's total of claims. Null means that there was no claim
    /// yet.
    /// </summary>
    private static Claim? LastClaim(Transaction transaction, Call call) => transaction.Row(
        row => new Claim(row.GetInt32(0), row.GetInt64(1), row.GetInt64(2)),
        "SELECT number, local_day, at FROM daily_claims WHERE user_id = $1 ORDER BY number DESC LIMIT 1", call.UserId);

    // The last claim is dated by its own zone and by this one, and the later date counts, so hopping zones repeats no day.
    private static long NextClaimAt(Claim? last, int offset) =>
        last is null ? 0 : StartOf(Math.Max(last.LocalDay, LocalDay(last.At, offset)) + 1, offset);

    /// <summary>
    /// The offset counts minutes east of UTC. At 60, 23:30 UTC on day 0 is 84,600,000 + 3,600,000 =
    /// 88,200,000 ms, which falls in day 1.
    /// </summary>
    private static long LocalDay(long time, int offset) => (time + offset * MinuteMs) / DayMs;

    /// <summary>
    /// The way back from LocalDay, giving the UTC time of that local midnight. Day 1 at offset 60
    /// starts at 86,400,000 - 3,600,000 = 82,800,000, which is 23:00 UTC on day 0.
    /// </summary>
    private static long StartOf(long localDay, int offset) => localDay * DayMs - offset * MinuteMs;

    private static void CheckOffset(int offset) =>
        Call.Require(offset is >= -WidestOffsetMinutes and <= WidestOffsetMinutes, "tzOffsetMinutes is no time zone's offset");

    /// <summary>
    /// Equal for all players with the same claim number, so it names a posting only together with
    /// the user id.
    /// </summary>
    private static string LedgerKey(int claimNumber) => $"daily:{claimNumber}";

    /// <summary>
    /// Claim numbers start at 1. With a cycle of 7, claim 7 is day 7 and claim 8 is day 1 again.
    /// </summary>
    private int DayOf(int claimNumber) => (claimNumber - 1) % CycleDays + 1;

    private int CoinsOf(int claimNumber) => bank.Economy.DailyCoins[DayOf(claimNumber) - 1];
}
