namespace Tavrin.Game.Backend.Protocol;

/// <summary>Claims the day's reward in the player's time zone, given in minutes east of UTC.</summary>
public sealed record DailyClaimRequest(int tzOffsetMinutes);

/// <summary>The daily cycle, as a status check or a claim reports it. Times are Unix milliseconds.</summary>
public sealed class DailyRewardStatusResponse
{
    public bool ok;
    public string? error;
    public bool claimAvailable;
    public int secondsUntilNextClaim;
    public long nextClaimAt;
    public long serverTime;
    public int daysCompletedInCycle;
    public int nextDay;
    public int totalClaims;
    public long? lastClaimAt;
    public int cycleDays;
    public int cooldownSeconds;
    public DailyRewardPendingReward? pendingReward;
    public int resetHourLocal;
    public int tzOffsetMinutes;
    public long nextResetAt;
    public bool claimed;
    public int? claimedDay;
    public int? coinsAwardedNow;
    public string? currency;
    public string? txnId;
}

/// <summary>What the next daily claim pays.</summary>
public sealed class DailyRewardPendingReward
{
    public int day;
    public int coins;
    public string? currency;
}
