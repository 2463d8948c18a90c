using System.Text.Json.Serialization;
using Tavrin.Game.Backend.Protocol;

namespace Tavrin.Game.Backend;

public sealed partial class CoinsBackendBridge
{
    /// <summary>One attempt at a level and its ticket. What a late claim needs is stored while a win is unsettled.</summary>
    private sealed class PuzzleSession
    {
        /// <summary>The longest level id that the backend takes.</summary>
        public const int MostLevelIdChars = 64;

        public string? puzzleId;
        public string? ticket;
        public string? issuedAt;
        public string? levelId;
        public long durationMs;

        /// <summary>When the win was written down, in UTC ticks; 0 in wins stored by older builds.</summary>
        /// <remarks>No two wins are written at one instant, so a record that repeats another, this too, is one win twice.</remarks>
        public long wonAtTicks;

        /// <summary>The level's displayed index, by which a start-up sees whether the save has passed the win.</summary>
        /// <remarks>Wins stored by older builds lack it, and read as -1: those builds saved the level before the win.</remarks>
        public int levelIndex = -1;

        [JsonIgnore] public float startedAtRealtime { get; set; }
        [JsonIgnore] public Task<bool>? issueTask { get; set; }
        [JsonIgnore] public bool claimAttempted { get; set; }
        [JsonIgnore] public bool streakCandidate { get; set; }

        /// <summary>The backend has had its say, yes or no: asking again would change nothing.</summary>
        [JsonIgnore] public bool isAnswered { get; set; }

        [JsonIgnore] public bool isAccepted { get; set; }

        /// <summary>The status with which the backend refused the ticket or the claim for good; 0 while it hasn't.</summary>
        [JsonIgnore] public int refusedWith { get; set; }

        [JsonIgnore]
        public bool HasTicket => !string.IsNullOrEmpty(puzzleId) && !string.IsNullOrEmpty(ticket);

        /// <summary>Why a stored win cannot be paid: its level cannot exist, or the backend would refuse its claim.</summary>
        public static string? WhyRefused(PuzzleSession win) => win switch
        {
            { levelIndex: < -1 or > LevelSave.MostLevels } =>
                $"A recorded win of the level index {win.levelIndex}, which cannot exist, is not paid.",
            { levelId: null or "" } => "A recorded win without a level id is not paid.",
            { levelId.Length: > MostLevelIdChars } =>
                $"A recorded win of a level id of {win.levelId.Length} characters, more than the backend takes, is not paid.",
            { durationMs: < 0 } => $"A recorded win that took {win.durationMs} ms, less than none, is not paid.",
            _ => null,
        };

        /// <summary>Why the backend's last answer leaves nothing to ask again.</summary>
        public static string? WhyRefusedNow(PuzzleSession win) =>
            win.refusedWith == 0 ? null : $"The backend refused a recorded win for good, with the status {win.refusedWith}.";

        /// <summary>The whole record: one that repeats another is that win again.</summary>
        public static string Identity(PuzzleSession win) => BackendJson.Write(win);

        public void StopTheClock() => durationMs = (long)MathF.Max(0, (Time.Realtime - startedAtRealtime) * 1000);
    }
}
