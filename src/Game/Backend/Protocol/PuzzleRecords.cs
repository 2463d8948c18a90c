using System.Text.Json.Serialization;

namespace Tavrin.Game.Backend.Protocol;

/// <summary>The ticket for one attempt at a level.</summary>
public sealed class PuzzleIssueResponse
{
    public string? puzzleId;
    public string? issued_at;
    public string? levelId;
    public string? ticket;
    public bool streakCandidate;
}

/// <summary>Settles a ticket. A win leaves <see cref="streakFailed"/> out altogether.</summary>
public sealed record PuzzleClaimRequest
{
    public string? puzzleId;
    public string? ticket;
    public string? issued_at;
    public string? levelId;
    public long client_duration_ms;

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public bool streakFailed;
}

/// <summary>What a settled ticket paid, and where it left the streak.</summary>
public sealed class PuzzleClaimResponse
{
    public bool accepted;
    public int coins_awarded_now;
    public string? currency;
    public string? levelId;
    public bool already_claimed;
    public PuzzleStreakResponse? streak;
    public int? bonus_awarded_now;
}

/// <summary>The win streak as the backend counts it.</summary>
public sealed class PuzzleStreakResponse
{
    public bool eligible;
    public int? current;
    public bool reset;
    public bool completed;
    public bool completed_now;
    public int? completed_count;
    public int? goal;
    public int? bonus_awarded_now;
}
