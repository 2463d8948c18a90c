/*
 * Gives lives their default numbers, art and reward tiles. LivesSystem.Init receives the record
 * and takes the maximum and the duration from it only when the remote section is absent. The
 * rewards read their preview sprite and templates from it through LivesSystem.Data.
 */
using System.Text.Json.Serialization;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Progression.Rewards;

namespace Tavrin.Game.Progression.Lives;

/// <summary>The designer's values for lives. The remote section "lives" replaces the numbers when it is present.</summary>
public sealed record LivesData : IChecked
{
    /// <summary>
    /// Read only while the save has no maximum, so a new value doesn't reach players who have one.
    /// </summary>
    public int MaxLivesCount { get; init; } = 5;

    /// <summary>Seconds to regain one life.</summary>
    public int OneLifeRestorationDuration { get; init; } = 1200;

    public CurrencyAmount RefillPrice { get; init; } = new(CurrencyType.Coins, 900);

    public AudioClip? LifeRecievedAudio { get; init; }
    public Sprite? RewardPreviewSprite { get; init; }

    [JsonIgnore]
    public Template? RewardPreviewPrefab { get; init; } = RewardTiles.Plain;

    [JsonIgnore]
    public Template? RewardMaxLivesPreviewPrefab { get; init; } = RewardTiles.Tagged("Max lives", Tone.Violet);

    [JsonIgnore]
    public Template? RewardInfiniteModePreviewPrefab { get; init; } = RewardTiles.Tagged("Infinite", Tone.Sky);

    public void Check(ContentCheck check)
    {
        check.Positive(MaxLivesCount);
        // LivesSave.WhyImpossible rejects a saved maximum above the same bound.
        check.Require(MaxLivesCount <= LivesSave.MostLives, nameof(MaxLivesCount), $"must be at most {LivesSave.MostLives}.");
        check.Positive(OneLifeRestorationDuration);
        check.Require(RefillPrice.amount > 0, nameof(RefillPrice), "its amount must be above 0.");
    }
}
