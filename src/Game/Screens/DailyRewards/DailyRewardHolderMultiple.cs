/*
 * Fills a tile that has several reward lines, pairing the lines with the day's rewards in order.
 */
using Tavrin.Game.Progression.Rewards;

namespace Tavrin.Game.Screens.DailyRewards;

/// <summary>A day with several rewards side by side.</summary>
public sealed class DailyRewardHolderMultiple(RewardsSet rewardsSet, Tone tone, DailyRewardInfoHolder[] infoHolders)
    : DailyRewardHolderBase(rewardsSet, tone, infoHolders)
{
    public override void UpdateRewards(string dayText, DailyRewardBase dailyReward)
    {
        DayText.Text = dayText;
        var entry = dailyReward as DailyRewardMultiple ?? throw Mismatch(dayText, " expected type multiple recived t");
        // Zip stops at the shorter side: with three lines and two rewards the third line stays as
        // it was, and a surplus reward is not shown.
        foreach (var (line, info) in infoHolders.Zip(entry.DailyRewardInfos))
            line.Show(info);
    }
}
