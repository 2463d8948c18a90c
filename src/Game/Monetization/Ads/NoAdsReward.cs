/*
 * Switches forced ads off through AdsManager, for good or for DisableSeconds, and describes that
 * time for the offer's preview and view.
 */
using Tavrin.Game.Progression.Rewards;

namespace Tavrin.Game.Monetization.Ads;

/// <summary>A time without the banner and interstitials, or an end to them.</summary>
[RegisterReward(typeof(NoAdsRewardView))]
public sealed class NoAdsReward(bool disableAdsForever = true, int disableSeconds = 0, bool disableOfferIfNoAdsPurchased = false)
    : Reward, IChecked
{
    private const int PREVIEW_SORTING_ORDER = 15;
    /// <summary>
    /// Compared in seconds: 3600 still takes the minutes pattern, with 60 passed as the minutes,
    /// and 3660 is the first value to take the hours pattern. The division by 60 drops odd seconds,
    /// so 90 counts as 1 minute.
    /// </summary>
    private const int ShownInHoursFrom = 3660;

    public bool DisableAdsForever { get; } = disableAdsForever;

    public int DisableSeconds { get; } = disableSeconds;

    public bool DisableOfferIfNoAdsPurchased { get; } = disableOfferIfNoAdsPurchased;

    internal string DurationText =>
        TimeUtils.GetFormatedTime(DisableSeconds / 60, DisableSeconds < ShownInHoursFrom ? "{mm}mins" : "{hh}hrs");

    public override void ApplyReward()
    {
        if (DisableAdsForever)
            AdsManager.DisableForcedAdForever();
        else
            AdsManager.DisableForcedAd(DisableSeconds);
    }

    public override List<IRewardPreview> GetRewardPreviews()
    {
        string text = DisableAdsForever ? "Ads Disabled" : DurationText;
        return [new RewardPreview(AdsManager.Settings?.NoAdsRewardSprite, text, PREVIEW_SORTING_ORDER)];
    }

    /// <summary>
    /// Looks at the present state of forced ads, not at whether this reward was the one that ended
    /// them.
    /// </summary>
    public override bool CheckDisableState() => DisableOfferIfNoAdsPurchased && !AdsManager.IsForcedAdEnabled();

    public void Check(ContentCheck check) => check.NotNegative(DisableSeconds);
}
