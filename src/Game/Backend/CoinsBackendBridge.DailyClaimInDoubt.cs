using System.Globalization;
using Tavrin.Game.Backend.Protocol;

namespace Tavrin.Game.Backend;

// A claim whose reply was lost may still have been made: the backend keeps the coins, and the day's other goods are the
// game's to give. The claim is noted before it is sent, and a later status that counts one claim more settles it.
public sealed partial class CoinsBackendBridge
{
    private const string DailyClaimInDoubtKey = "daily_claim_unanswered";

    // The status that the claim went out on. A status is news only when it came later, or after a restart.
    private DailyRewardStatusResponse? statusWhenClaimed;

    // A status that overtakes the claim's own reply must not give the day that the reply is about to give.
    private bool isDailyClaimInFlight;

    /// <summary>A daily claim went out and no reply has said whether it was made.</summary>
    public bool IsDailyClaimInDoubt => Preferences.HasKey(DailyClaimInDoubtKey);

    /// <summary>
    /// The day of a claim in doubt once a later status shows that the backend made it; null until then, and after that
    /// once. A status that offers the claim again shows that it was not made.
    /// </summary>
    public int? TakeDayClaimedUnanswered()
    {
        if (isDailyClaimInFlight || LatestDailyStatus is not { } status || status == statusWhenClaimed
            || Preferences.GetString(DailyClaimInDoubtKey).Split(',') is not [var claimsText, var dayText]
            || !int.TryParse(claimsText, CultureInfo.InvariantCulture, out int claimsBefore)
            || !int.TryParse(dayText, CultureInfo.InvariantCulture, out int day))
        {
            return null;
        }

        if (status.totalClaims > claimsBefore)
        {
            SettleDailyClaim();
            return day;
        }

        if (status.claimAvailable)
            SettleDailyClaim();
        return null;
    }

    private void NoteDailyClaim(DailyRewardStatusResponse status)
    {
        statusWhenClaimed = status;
        Preferences.SetString(DailyClaimInDoubtKey, FormattableString.Invariant($"{status.totalClaims},{status.nextDay}"));
        Preferences.Save();
    }

    private void SettleDailyClaim()
    {
        statusWhenClaimed = null;
        Preferences.DeleteKey(DailyClaimInDoubtKey);
        Preferences.Save();
    }
}
