using System.Text.Json.Serialization;

namespace Tavrin.Game.Progression.Lives;

/// <summary>The designer's values for lives. The remote section "lives" replaces the numbers when it is present.</summary>
public sealed record LivesData : IChecked
{
    public int MaxLivesCount { get; init; } = 5;

    /// <summary>Seconds to regain one life.</summary>
    public int OneLifeRestorationDuration { get; init; } = 1200;

    public Sprite? RewardPreviewSprite { get; init; }

    [JsonIgnore]
    public Template? RewardPreviewPrefab { get; init; }

    [JsonIgnore]
    public Template? RewardMaxLivesPreviewPrefab { get; init; }

    [JsonIgnore]
    public Template? RewardInfiniteModePreviewPrefab { get; init; }

    public void Check(ContentCheck check)
    {
        check.Positive(MaxLivesCount);
        check.Positive(OneLifeRestorationDuration);
    }
}
