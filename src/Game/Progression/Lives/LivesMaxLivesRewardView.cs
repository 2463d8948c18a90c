/*
 * Writes the reward's maximum through textFormat, where {0} is the number, and leaves the label
 * alone for any other kind of reward.
 */
using System.Globalization;
using Tavrin.Game.Progression.Rewards;

namespace Tavrin.Game.Progression.Lives;

/// <summary>Shows the maximum of lives on offer.</summary>
public sealed class LivesMaxLivesRewardView(Label maxLivesText, string textFormat = "{0}") : RewardView
{
    protected override void OnInitialized()
    {
        if (Reward is LivesMaxLivesReward reward)
            maxLivesText.Text = string.Format(CultureInfo.InvariantCulture, textFormat, reward.MaxLivesAmount);
    }
}
