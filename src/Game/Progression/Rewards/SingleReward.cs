namespace Tavrin.Game.Progression.Rewards;

/// <summary>One reward with its view, for a widget that needs no set and no holder.</summary>
public sealed class SingleReward(Reward? reward, RewardView? rewardView) : IRewardHolder
{
    public bool IsDirty { get; private set; }

    public void Init()
    {
        if (reward is not null)
            rewardView?.Init(reward, this);
    }

    public void ApplyReward()
    {
        reward?.ApplyReward();
        rewardView?.OnPurchased();
    }

    public void MarkAsDirty() => IsDirty = true;
}
