using Tavrin.Game.Progression.Rewards;

namespace Tavrin.Game.Progression.Lives;

/// <summary>Shows how many lives are on offer.</summary>
public sealed class LivesRewardView(Label amountText) : RewardView
{
    protected override void OnInitialized()
    {
        if (Reward is LivesReward reward)
            amountText.Text = $"x{reward.LivesAmount}";
    }
}
