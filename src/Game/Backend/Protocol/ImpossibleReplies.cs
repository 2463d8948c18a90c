using Tavrin.Game.Backend.Requests;

namespace Tavrin.Game.Backend.Protocol;

/// <summary>
/// Replies that are well formed and still can't be true. They fail like unreadable ones, so that the state from the last
/// good reply stays.
/// </summary>
internal static class ImpossibleReplies
{
    /// <exception cref="BackendException">A balance is below nothing.</exception>
    public static Balances Checked(Balances balances) =>
        FaultOf(balances) is { } fault ? throw new BackendException(fault) : balances;

    public static string? FaultOf(Balances balances) => balances is { soft: >= 0, hard: >= 0 }
        ? null
        : $"Impossible balances in payload: soft={balances.soft}, hard={balances.hard}.";

    /// <exception cref="BackendException">The cycle has no days, the count lies outside it, or a reward is negative.</exception>
    public static DailyRewardStatusResponse Checked(DailyRewardStatusResponse status)
    {
        string? fault = status switch
        {
            { cycleDays: <= 0 } => $"a cycle of {status.cycleDays} days",
            _ when status.daysCompletedInCycle < 0 || status.daysCompletedInCycle > status.cycleDays =>
                $"{status.daysCompletedInCycle} days done of a cycle of {status.cycleDays}",
            { pendingReward.coins: < 0 } or { coinsAwardedNow: < 0 } => "a negative reward",
            _ => null,
        };
        return fault is null ? status : throw new BackendException($"Impossible daily status: {fault}.");
    }
}
