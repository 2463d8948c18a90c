/*
 * Sends the two web requests of a puzzle ticket and writes what came of them into the
 * PuzzleSession that the caller passes in. RequestTicketAsync stores the ticket's fields, and
 * ClaimOnceIssuedAsync waits for that before SendClaimAsync sends the same fields back. Besides
 * the return value, isAnswered and refusedWith tell ClaimPuzzleIfAnyAsync how to finish the win,
 * and isAccepted feeds IsLastWinClaimed.
 */
using Tavrin.Game.Backend.Protocol;
using static Tavrin.Game.Backend.Requests.WebRequestHelper;

namespace Tavrin.Game.Backend;

// The two requests of a ticket. Each is one attempt, and neither fails its task.
public sealed partial class CoinsBackendBridge
{
    private const int IssueTimeoutSeconds = 10;

    private static async Task<bool> RequestTicketAsync(PuzzleSession session, string? uid, bool streak)
    {
        try
        {
            string url = $"{Url(PUZZLE_API, "puzzle", uid, session.levelId)}?streak={streak}";
            using var reply = await SendAsync(NewGet(url, IssueTimeoutSeconds));
            if (!IsSuccess(reply.ResponseCode))
            {
                Log.Warning($"[puzzle] Issue failed {reply.ResponseCode}: {Log.Excerpt(reply.ResponseText)}");
                // A refusal counts as an answer although no ticket came; any other failing code
                // leaves the session unanswered.
                session.isAnswered = IsRefusal(reply.ResponseCode);
                session.refusedWith = session.isAnswered ? reply.ResponseCode : 0;
                return false;
            }

            var issued = BackendJson.Read<PuzzleIssueResponse>(reply.ResponseText);
            // An empty reply reads as null and fails this pattern too. The session is written only
            // after it, so a bad payload leaves no half-filled ticket.
            if (issued is not { puzzleId.Length: > 0, ticket.Length: > 0 })
            {
                Log.Warning("[puzzle] Unexpected issue payload: " + Secrets.Hidden(reply.ResponseText));
                return false;
            }

            session.puzzleId = issued.puzzleId;
            session.ticket = issued.ticket;
            session.issuedAt = issued.issued_at;
            // The claim sends this id back, so the backend's own wins; a reply without one keeps
            // the session's.
            session.levelId = string.IsNullOrEmpty(issued.levelId) ? session.levelId : issued.levelId;
            session.streakCandidate = issued.streakCandidate;
            Log.Info($"[puzzle] Issued puzzle {Log.Excerpt(session.puzzleId)} for {Log.Excerpt(session.levelId)}");
            return true;
        }
        catch (Exception error)
        {
            Log.Warning("[puzzle] Issue exception: " + error.Message);
            return false;
        }
    }

    private static async Task<PuzzleClaimResponse?> SendClaimAsync(
        PuzzleSession session, string? uid, long durationMs, bool streakFailed)
    {
        var claim = new PuzzleClaimRequest
        {
            puzzleId = session.puzzleId,
            ticket = session.ticket,
            issued_at = session.issuedAt,
            levelId = session.levelId,
            client_duration_ms = durationMs,
            streakFailed = streakFailed,
        };
        try
        {
            Log.Info("[puzzle] send json " + Secrets.Hidden(BackendJson.Write(claim)));
            using var reply = await SendAsync(NewVerifyReq(Url(PUZZLE_API, "claim", uid), BackendJson.Write(claim)));
            Log.Info("[puzzle] recived txt " + Log.Excerpt(reply.ResponseText));

            var payload = ReadClaimReply(reply.ResponseCode, reply.ResponseText);
            // A payload counts as an answer even when its accepted is false, and a 202 counts
            // without any payload.
            session.isAnswered = payload is not null || reply.ResponseCode == 202 || IsRefusal(reply.ResponseCode);
            session.refusedWith = payload is null && IsRefusal(reply.ResponseCode) ? reply.ResponseCode : 0;
            session.isAccepted = payload is { accepted: true };
            return payload;
        }
        catch (Exception error)
        {
            Log.Warning("[puzzle] Claim exception: " + error.Message);
            return null;
        }
    }

    /// <summary>
    /// Gives a payload only for a 200 whose body holds a record. An empty 200 body reads as null
    /// and is logged as rejected, while malformed JSON throws into SendClaimAsync's catch, which
    /// leaves the session's flags as they were.
    /// </summary>
    private static PuzzleClaimResponse? ReadClaimReply(int status, string text)
    {
        if (status == 200 && BackendJson.Read<PuzzleClaimResponse>(text) is { } payload)
            return payload;

        Log.Warning(status switch
        {
            200 => "[puzzle] Claim 200 but rejected payload: " + Log.Excerpt(text),
            202 => $"[puzzle] Claim deferred ({status}): {Log.Excerpt(text)}",
            _ => $"[puzzle] Claim failed {status}: {Log.Excerpt(text)}",
        });
        return null;
    }
}
