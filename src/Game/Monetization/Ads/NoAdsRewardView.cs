using Tavrin.Game.Progression.Rewards;

namespace Tavrin.Game.Monetization.Ads;

/// <summary>Shows how long the ads stay away, and has its offer looked at again when they do.</summary>
public sealed class NoAdsRewardView(Label? durationText) : RewardView
{
    public override void OnDestroy() => AdsManager.ForcedAdDisabled -= OnForcedAdDisabled;

    protected override void OnInitialized()
    {
        if (Reward is NoAdsReward reward)
            durationText?.Text = reward.DisableAdsForever ? "Disable Ads" : reward.DurationText;
        AdsManager.ForcedAdDisabled += OnForcedAdDisabled;
    }

    private void OnForcedAdDisabled() => MarkAsDirty();
}
