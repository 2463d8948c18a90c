namespace Tavrin.Game.Progression.Rewards;

/// <summary>The ordinary preview of a reward.</summary>
public sealed record RewardPreview(Sprite? Icon, string Text, int SortingOrder = 0, Template? CustomPrefab = null)
    : IRewardPreview
{
    public Template? GetCustomUIPrefab() => CustomPrefab;
}
