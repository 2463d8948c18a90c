using Tavrin.Game.Backend.Backlog;
using Tavrin.Game.Backend.Protocol;
using Tavrin.Game.Backend.Requests;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Progression.Lives;
using Tavrin.Game.Puzzle.Levels;
using static Tavrin.Game.Backend.Requests.WebRequestHelper;

namespace Tavrin.Game.Backend;

// Coins that the backend hasn't acknowledged yet: those saved on the device, and wins it was away for. They are written down
// before they are sent and struck off after the answer, and the backend pays each once, however often it is asked.
public sealed partial class CoinsBackendBridge
{
    private const string MIGRATION_FLAG = "has_migrated";
    private const string UnmigratedCoinsKey = "unmigrated_coins";

    private readonly StoredQueue<PuzzleSession> unsettledWins = new(
        "unsettled_wins", new PreferenceShelf(), PuzzleSession.WhyRefused, PuzzleSession.Identity);
    private Task catchUp = Task.CompletedTask;
    private Task migration = Task.CompletedTask;

    private bool HasBacklog => Preferences.HasKey(UnmigratedCoinsKey) || unsettledWins.Waiting.Any();

    // Kept apart from the Coins amount, which the next wallet read overwrites whether or not the migration went through.
    private static void NoteCoinsToMigrate()
    {
        int saved = Preferences.GetInt(UnmigratedCoinsKey, CurrencyController.Get(CurrencyType.Coins));
        if (Preferences.HasKey(MIGRATION_FLAG) || saved <= 0)
        {
            MarkMigrated();
            return;
        }

        Preferences.SetInt(UnmigratedCoinsKey, saved);
        Preferences.Save();
    }

    private static void MarkMigrated()
    {
        Preferences.SetInt(MIGRATION_FLAG, 1);
        Preferences.DeleteKey(UnmigratedCoinsKey);
        Preferences.Save();
    }

    // A win is written down here before the save is written, and a kill between the two leaves a win that the save has
    // not passed. Passing it now, before the menu shows it and the backend settles it, makes the win whole.
    private void PassWinsTheSaveMissed()
    {
        var progress = ActiveSession.Current;
        if (!unsettledWins.Waiting.Any(win => win.levelIndex == progress.DisplayLevelIndex))
            return;

        Log.Info($"[puzzle] The save missed the win of level {progress.DisplayLevelIndex + 1}, which is passed now.");
        progress.PassWonLevel();
        // The save missed the release of the level's life too, and the start took that life for an interrupted level.
        LivesSystem.ReturnLifeOfWonLevel();
        SaveController.Save(useThreads: false);
    }

    /// <summary>Hands over the backlog, as far as the backend takes it. Never fails; callers share one run.</summary>
    private Task CatchUpAsync(string? uid) => catchUp.IsCompleted ? catchUp = HandOverBacklogAsync(uid) : catchUp;

    private async Task HandOverBacklogAsync(string? uid)
    {
        await MigrationAsync(uid);

        // A round at a time, written down once before its claims and once after: however long the list, each win costs the
        // same to settle.
        while (unsettledWins.TakeAll() is { Count: > 0 } round)
        {
            await SettleLateAsync(round, uid);
            unsettledWins.FinishAll(round, win => win.isAnswered, PuzzleSession.WhyRefusedNow);
            if (!round.TrueForAll(win => win.isAnswered))
                return;
        }
    }

    /// <summary>Hands over the coins saved on the device, when there are any. Never fails; callers share one run.</summary>
    private Task MigrationAsync(string? uid) =>
        migration.IsCompleted && Preferences.HasKey(UnmigratedCoinsKey) ? migration = MigrateAsync(uid) : migration;

    private static async Task MigrateAsync(string? uid)
    {
        try
        {
            await CallMigrateOnceAsync(uid, Preferences.GetInt(UnmigratedCoinsKey), 0);
            MarkMigrated();
        }
        catch (Exception error)
        {
            Log.Error($"Migration failed: {error}");
        }
    }

    private static async Task CallMigrateOnceAsync(string? uid, int targetSoft, int targetHard)
    {
        string body = BackendJson.Write(new MigrateRequest(targetSoft, targetHard));
        using var reply = await SendAsync(NewVerifyReq(Url(GAME_ID, "migrate", uid), body));
        Log.Info(reply.ResponseCode switch
        {
            200 => "Migration OK: " + Log.Excerpt(reply.ResponseText),
            409 => "Already migrated: " + Log.Excerpt(reply.ResponseText),
            _ => throw new BackendException($"Migrate failed [{reply.ResponseCode}]: {Log.Excerpt(reply.ResponseText)}"),
        });
    }

    // The round's tickets are on disk before its first claim, so a claim asked again after a crash is of the same ticket,
    // which the backend pays once.
    private async Task SettleLateAsync(List<PuzzleSession> round, string? uid)
    {
        var ready = new List<PuzzleSession>(round.Count);
        foreach (var win in round)
        {
            // The backend saw none of the losses in between either, so a win without a ticket stays out of the streak.
            if (win.HasTicket || await RequestTicketAsync(win, uid, streak: false))
                ready.Add(win);
            else if (!win.isAnswered)
                break;
        }

        unsettledWins.Save();
        foreach (var win in ready)
        {
            if (await SendClaimAsync(win, uid, win.durationMs, streakFailed: false) is { } payload)
                ApplyStreakUi(payload);
            if (!win.isAnswered)
                return;
        }
    }
}
