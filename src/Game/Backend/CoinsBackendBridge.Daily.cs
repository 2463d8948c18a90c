/*
 * Asks the backend where the player stands in the daily cycle and claims the day's reward.
 * CheckDaily stores each status it gets in LatestDailyStatus; ClaimDailyIfAvailable starts from
 * that status, fetching one only if none is held, and replaces it with the claim's reply. A claim
 * is noted on the device before it goes out and struck off once a reply confirms it, so
 * TakeDayClaimedUnanswered can settle one whose answer was lost. Failures of either request are
 * logged here and don't reach the caller.
 */
using System.Globalization;
using Tavrin.Game.Backend.Protocol;
using Tavrin.Game.Backend.Requests;
using Tavrin.Game.Services.SignIn;
using static Tavrin.Game.Backend.Requests.WebRequestHelper;

namespace Tavrin.Game.Backend;

// The daily cycle is kept by the backend, in the player's time zone. Its coins arrive through a grant wait, like any others.
public sealed partial class CoinsBackendBridge
{
    private const int DailyAttempts = 3;
    private const int DailyStatusTimeoutSeconds = 10;

    /// <summary>The last status that a check or a claim brought.</summary>
    public DailyRewardStatusResponse? LatestDailyStatus { get; private set; }

    /// <summary>Null when the backend gave no status.</summary>
    public async Task<DailyRewardStatusResponse?> CheckDaily()
    {
        if (FirebaseAnonLogin.UID is not { Length: > 0 } uid)
        {
            Log.Warning("[daily] UID missing, skipping daily check.");
            return null;
        }

        try
        {
            // The assignment runs only after a successful reply, so a failed check leaves the
            // earlier status in place.
            return LatestDailyStatus = await GetDailyStatusAsync(uid);
        }
        catch (Exception error)
        {
            Log.Warning("[daily] Status failed: " + error.Message);
            return null;
        }
    }

    /// <summary>The claim's reply, or the status from before when nothing was due or the claim failed.</summary>
    public async Task<DailyRewardStatusResponse?> ClaimDailyIfAvailable()
    {
        if (FirebaseAnonLogin.UID is not { Length: > 0 } uid)
        {
            Log.Warning("[daily] UID missing, cannot claim.");
            return null;
        }

        var status = LatestDailyStatus ?? await CheckDaily();
        if (status is not { claimAvailable: true })
            return status;

        NoteDailyClaim(status);
        // Holds TakeDayClaimedUnanswered back until the reply is stored and settled; otherwise the
        // same day could be given twice.
        isDailyClaimInFlight = true;
        try
        {
            var reply = LatestDailyStatus = await ClaimDailyAsync(uid);
            // Without this confirmation the note stays. If it reads "4,5", a later status with 5
            // total claims yields day 5.
            if (reply.claimed)
                SettleDailyClaim();
            return reply;
        }
        catch (Exception error)
        {
            Log.Warning("[daily] Claim failed: " + error.Message);
            return LatestDailyStatus;
        }
        finally
        {
            isDailyClaimInFlight = false;
        }
    }

    private static Task<DailyRewardStatusResponse> GetDailyStatusAsync(string uid)
    {
        // The invariant culture keeps a plain minus sign in the query, as in -180.
        string offset = GetLocalTzOffsetMinutes().ToString(CultureInfo.InvariantCulture);
        string url = $"{Url(GAME_ID, DAILY_API, uid)}?tzOffsetMinutes={offset}";
        return SendDailyAsync("Daily status", () => NewGet(url, DailyStatusTimeoutSeconds));
    }

    private static Task<DailyRewardStatusResponse> ClaimDailyAsync(string uid)
    {
        string body = BackendJson.Write(new DailyClaimRequest(GetLocalTzOffsetMinutes()));
        return SendDailyAsync("Daily claim", () => NewVerifyReq(Url(GAME_ID, DAILY_API, uid), body));
    }

    /// <summary>
    /// A payload that reads as null throws, so callers handle it like any failed request.
    /// </summary>
    private static Task<DailyRewardStatusResponse> SendDailyAsync(string name, Func<WebRequest> build) =>
        new RetryingRequest<DailyRewardStatusResponse>
        {
            Name = name,
            Attempts = DailyAttempts,
            Build = build,
            LogsReplies = true,
            DescribeFailure = reply => Log.Excerpt(reply.ResponseText),
            Read = text => Task.FromResult(ImpossibleReplies.Checked(
                BackendJson.Read<DailyRewardStatusResponse>(text) ?? throw new BackendException($"{name} payload missing."))),
        }.SendAsync();

    private static int GetLocalTzOffsetMinutes()
    {
        try
        {
            // Taken for the present moment, so daylight saving counts: UTC+5:30 gives 330.
            return (int)Math.Round(Time.TimeZone.GetUtcOffset(Time.UtcNow).TotalMinutes);
        }
        catch (Exception)
        {
            // With no readable time zone, the day is reckoned in UTC.
            return 0;
        }
    }
}
