/*
 * Turns a length in minutes into infinite lives, and into the tile that previews them.
 */
using Tavrin.Game.Progression.Rewards;

namespace Tavrin.Game.Progression.Lives;

/// <summary>Infinite lives for a while, on top of any that are running.</summary>
[RegisterReward(typeof(LivesInfiniteModeRewardView))]
public sealed class LivesInfiniteModeReward(float durationInMinutes = 60) : Reward, IChecked
{
    private const int PREVIEW_SORTING_ORDER = 0;

    public float DurationInMinutes { get; } = durationInMinutes;

    /// <summary>
    /// EnableInfiniteMode counts in seconds: the default 60 minutes become 3600.
    /// </summary>
    public override void ApplyReward() => LivesSystem.EnableInfiniteMode(DurationInMinutes * 60);

    public override List<IRewardPreview> GetRewardPreviews()
    {
        var data = LivesSystem.Data;
        // Exactly 60 minutes still takes the minutes pattern; 90 takes the hours one.
        string text = TimeUtils.GetFormatedTime(DurationInMinutes, DurationInMinutes > 60 ? "{hh} hr" : "{mm} min");
        return [new RewardPreview(data.RewardPreviewSprite, text, PREVIEW_SORTING_ORDER, data.RewardInfiniteModePreviewPrefab)];
    }

    public void Check(ContentCheck check) => check.Positive(DurationInMinutes);
}
