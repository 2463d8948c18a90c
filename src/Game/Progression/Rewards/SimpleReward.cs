namespace Tavrin.Game.Progression.Rewards;

/// <summary>A slot for one reward, which a designer may leave empty.</summary>
public sealed record SimpleReward(Reward? Reward = null)
{
    public void ApplyReward() => Reward?.ApplyReward();

    public IRewardPreview? GetPreview() => Reward?.GetRewardPreviews()?.FirstOrDefault();
}
