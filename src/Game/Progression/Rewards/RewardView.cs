namespace Tavrin.Game.Progression.Rewards;

/// <summary>Draws one kind of reward on the widgets of an offer.</summary>
public abstract class RewardView
{
    private IRewardHolder? holder;

    public Reward? Reward { get; private set; }

    public void Init(Reward reward, IRewardHolder? holder)
    {
        Reward = reward;
        this.holder = holder;
        OnInitialized();
    }

    public void MarkAsDirty() => holder?.MarkAsDirty();

    /// <summary>The reward has been given.</summary>
    public virtual void OnPurchased() { }

    public virtual void OnDestroy() { }

    /// <summary>Draws the reward that has just been bound.</summary>
    protected abstract void OnInitialized();
}
