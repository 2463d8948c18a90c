using System.Text.Json.Serialization;
using Tavrin.Game.Monetization.Ads;
using Tavrin.Game.Progression.Lives;
using Tavrin.Game.Progression.Skins;

namespace Tavrin.Game.Progression.Rewards;

/// <summary>Something the player can be given. In a content file: <c>{ "kind": "lives", "livesAmount": 2 }</c>.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(LivesReward), "lives")]
[JsonDerivedType(typeof(LivesMaxLivesReward), "maxLives")]
[JsonDerivedType(typeof(PUReward), "powerUp")]
[JsonDerivedType(typeof(NoAdsReward), "noAds")]
[JsonDerivedType(typeof(CurrencyReward), "currency")]
[JsonDerivedType(typeof(SkinReward), "skin")]
[JsonDerivedType(typeof(LivesInfiniteModeReward), "infiniteLives")]
public abstract class Reward
{
    public abstract void ApplyReward();

    /// <summary>How the reward is shown on the rewards-received page; null for not at all.</summary>
    public virtual List<IRewardPreview>? GetRewardPreviews() => null;

    /// <summary>True when the reward can no longer be offered, because the player has it already.</summary>
    public virtual bool CheckDisableState() => false;
}
