/*
 * Fills a tile that has one reward line, and throws through Mismatch when the entry is not a
 * single reward.
 */
using Tavrin.Game.Progression.Rewards;

namespace Tavrin.Game.Screens.DailyRewards;

/// <summary>A day with one reward.</summary>
public sealed class DailyRewardHolderSingle(RewardsSet rewardsSet, Tone tone, DailyRewardInfoHolder infoHolder)
    : DailyRewardHolderBase(rewardsSet, tone, [infoHolder])
{
    public override void UpdateRewards(string dayText, DailyRewardBase dailyReward)
    {
        DayText.Text = dayText;
        infoHolder.Show((dailyReward as DailyRewardSingle ?? throw Mismatch(dayText)).DailyReward);
    }
}
