using Tavrin.Game.Progression.Rewards;

namespace Tavrin.Game.Progression.Lives;

/// <summary>A new maximum of lives, for good.</summary>
[RegisterReward(typeof(LivesMaxLivesRewardView))]
public sealed class LivesMaxLivesReward(int maxLivesAmount = 5) : Reward, IChecked
{
    private const int PREVIEW_SORTING_ORDER = 0;

    public int MaxLivesAmount { get; } = maxLivesAmount;

    public override void ApplyReward()
    {
        LivesSystem.OverrideMaxLivesCount(MaxLivesAmount, refillCurrentLives: false);

        // Saves the maximum, and starts filling the new room instead of calling it full.
        LivesSystem.UpdateNewLife();
    }

    public override List<IRewardPreview> GetRewardPreviews()
    {
        var data = LivesSystem.Data;
        string text = $"{MaxLivesAmount}";
        return [new RewardPreview(data.RewardPreviewSprite, text, PREVIEW_SORTING_ORDER, data.RewardMaxLivesPreviewPrefab)];
    }

    public void Check(ContentCheck check) => check.Positive(MaxLivesAmount);
}
