namespace Tavrin.Game.Progression.Rewards;

/// <summary>Whatever shows views of rewards. A view marks it dirty when the player may have come to own its reward.</summary>
public interface IRewardHolder
{
    bool IsDirty { get; }

    void MarkAsDirty();
}
