/*
 * Finds the view class registered for a reward class, or null without one.
 */
namespace Tavrin.Game.Progression.Rewards;

/// <summary>Look-ups in <see cref="RewardsMap"/>.</summary>
public static class RewardsUtils
{
    public static Type? GetViewTypeFor(Type rewardType) => RewardsMap.ViewMap.GetValueOrDefault(rewardType);
}
