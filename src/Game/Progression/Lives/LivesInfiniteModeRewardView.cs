using Tavrin.Game.Progression.Rewards;

namespace Tavrin.Game.Progression.Lives;

/// <summary>Shows how long the infinite lives on offer last.</summary>
public sealed class LivesInfiniteModeRewardView(Label? durationText, string durationFormat = "{hh}hrs") : RewardView
{
    protected override void OnInitialized()
    {
        if (Reward is LivesInfiniteModeReward reward)
            durationText?.Text = TimeUtils.GetFormatedTime(reward.DurationInMinutes, durationFormat);
    }
}
