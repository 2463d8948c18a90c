/*
 * Adds a fixed number of lives when applied, and previews it as a tile.
 */
using Tavrin.Game.Progression.Rewards;

namespace Tavrin.Game.Progression.Lives;

/// <summary>Extra lives, which may go above the maximum.</summary>
[RegisterReward(typeof(LivesRewardView))]
public sealed class LivesReward(int livesAmount = 1) : Reward, IChecked
{
    private const int PREVIEW_SORTING_ORDER = 0;

    public int LivesAmount { get; } = livesAmount;

    /// <summary>
    /// With overrideMax the cap is LivesSave.MostLives instead of the maximum: 5 of 5 plus 1 gives
    /// 6, where it would otherwise stay 5.
    /// </summary>
    public override void ApplyReward() => LivesSystem.AddLife(LivesAmount, overrideMax: true);

    public override List<IRewardPreview> GetRewardPreviews()
    {
        var data = LivesSystem.Data;
        return [new RewardPreview(data.RewardPreviewSprite, $"+{LivesAmount}", PREVIEW_SORTING_ORDER, data.RewardPreviewPrefab)];
    }

    public void Check(ContentCheck check) => check.Positive(LivesAmount);
}
