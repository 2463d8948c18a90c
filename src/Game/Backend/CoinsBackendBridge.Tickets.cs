using Tavrin.Game.Backend.Protocol;
using Tavrin.Game.Puzzle;
using Tavrin.Game.Puzzle.Levels;
using Tavrin.Game.Screens.WinStreak;
using Tavrin.Game.Services.SignIn;

namespace Tavrin.Game.Backend;

// Every attempt at a level is bracketed by a ticket: asked for at its start, and claimed at its end, won or not.
public sealed partial class CoinsBackendBridge
{
    private PuzzleSession? _activePuzzleSession;
    private PuzzleSession? lastWin;

    /// <summary>Whether the backend has accepted the claim of the latest win. Until then it can pay no bonus for it.</summary>
    public bool IsLastWinClaimed => lastWin is { isAccepted: true };

    /// <summary>The backend's puzzle id of the latest win, by which a video names the win whose bonus it earns.</summary>
    public string? LastWinPuzzleId => lastWin?.puzzleId;

    private void OnLevelScenarioChanged(LevelScenario scenario)
    {
        if (scenario == LevelScenario.LevelStarted)
        {
            StartPuzzleSession();
            return;
        }

        Log.Info(scenario switch
        {
            LevelScenario.LevelCompleted => "[puzzle]level completed",
            LevelScenario.LevelFailed => "[puzzle]level failed",
            _ => "[puzzle]level Quit",
        });
        ClaimPuzzleIfAnyAsync(streakFailed: scenario != LevelScenario.LevelCompleted).Forget();
    }

    private void StartPuzzleSession()
    {
        if (FirebaseAnonLogin.UID is not { Length: > 0 } uid)
        {
            Log.Warning("[puzzle] Cannot issue puzzle: UID missing.");
            return;
        }

        var progress = ActiveSession.Current;
        var session = new PuzzleSession
        {
            levelId = BuildLevelId(progress),
            levelIndex = progress.DisplayLevelIndex,
            startedAtRealtime = Time.Realtime,
        };
        session.issueTask = IssuePuzzleAsync(session, uid);
        _activePuzzleSession = session;
    }

    private static string BuildLevelId(ActiveSession progress)
    {
        int shown = progress.DisplayLevelIndex + 1;
        return $"level-{shown}-r{(progress.LevelIndex < 0 ? shown : progress.LevelIndex + 1)}";
    }

    private async Task<bool> IssuePuzzleAsync(PuzzleSession session, string uid)
    {
        bool streak = UIWinStreakPopUp.IsStreakAvailableOrActive(session.levelIndex);
        Log.Info($"[puzzle] is part of streak {streak}");
        bool isIssued = await RequestTicketAsync(session, uid, streak);

        // The backend is plainly there, so what it missed need not wait for the next refresh.
        if (isIssued && HasBacklog)
            RefreshBalanceAsync(force: true).Forget();
        return isIssued;
    }

    private async Task ClaimPuzzleIfAnyAsync(bool streakFailed)
    {
        if (_activePuzzleSession is not { claimAttempted: false } session)
            return;

        session.claimAttempted = true;
        session.StopTheClock();
        // On disk before the first wait, for the win's save follows as soon as the level has told of it.
        if (!streakFailed)
        {
            session.wonAtTicks = Time.UtcNow.Ticks;
            lastWin = unsettledWins.Begin(session);
        }

        var payload = await ClaimOnceIssuedAsync(session, streakFailed);

        unsettledWins.Finish(session, session.isAnswered, PuzzleSession.WhyRefusedNow(session));
        if (_activePuzzleSession == session)
            _activePuzzleSession = null;
        if (payload is null)
            return;

        ApplyStreakUi(payload);
        if (!payload.accepted)
            return;

        Log.Info($"[puzzle] Claim accepted for {Log.Excerpt(session.levelId)}, coins={payload.coins_awarded_now}");
        try
        {
            await WaitForGrant(FirebaseAnonLogin.UID);
        }
        catch (Exception error)
        {
            Log.Warning("[puzzle] WaitForGrant after claim failed: " + error.Message);
        }
    }

    private async Task<PuzzleClaimResponse?> ClaimOnceIssuedAsync(PuzzleSession session, bool streakFailed)
    {
        try
        {
            await (session.issueTask ?? Task.CompletedTask);
        }
        catch (Exception error)
        {
            Log.Warning("[puzzle] Issue task failed before claim: " + error.Message);
        }

        if (!session.HasTicket)
        {
            Log.Warning("[puzzle] Claim skipped: missing ticket or puzzle id.");
            return null;
        }

        if (FirebaseAnonLogin.UID is not { Length: > 0 } uid)
        {
            Log.Warning("[puzzle] Claim skipped: UID missing.");
            return null;
        }

        // The ticket is on disk before it is claimed; otherwise a crash now would have this win paid again on a new one.
        session.StopTheClock();
        unsettledWins.Save();
        return await SendClaimAsync(session, uid, session.durationMs, streakFailed);
    }

    private static void ApplyStreakUi(PuzzleClaimResponse payload)
    {
        int bonus = (payload.streak?.bonus_awarded_now ?? 0) + (payload.bonus_awarded_now ?? 0);
        int coinsAwarded = payload.coins_awarded_now + bonus;
        UIWinStreakPopUp.ApplyBackendStreak(payload.streak, coinsAwarded);
    }
}
