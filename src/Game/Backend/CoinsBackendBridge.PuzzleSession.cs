using System.Text.Json.Serialization;
using Tavrin.Game.Backend.Protocol;

namespace Tavrin.Game.Backend;

public sealed partial class CoinsBackendBridge
{
    /// <summary>One attempt at a level and its ticket. What a late claim needs is stored while a win is unsettled.</summary>
    private sealed class PuzzleSession
    {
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

        [JsonIgnore]
        public bool HasTicket => !string.IsNullOrEmpty(puzzleId) && !string.IsNullOrEmpty(ticket);

        /// <summary>Why a stored win cannot be paid: its level cannot exist.</summary>
        public static string? WhyRefused(PuzzleSession win) => win.levelIndex is < -1 or > LevelSave.MostLevels
            ? $"A recorded win of the level index {win.levelIndex}, which cannot exist, is not paid."
            : null;

        /// <summary>The whole record: one that repeats another is that win again.</summary>
        public static string Identity(PuzzleSession win) => BackendJson.Write(win);

        public void StopTheClock() => durationMs = (long)MathF.Max(0, (Time.Realtime - startedAtRealtime) * 1000);
    }
}
