namespace Tavrin.Game.Progression.Rewards;

/// <summary>Rewards that are given together. Whoever shows an offer of the set hears when it has been given.</summary>
public sealed class RewardsSet : IChecked
{
    public event SimpleCallback? RewardRecieved;

    /// <summary>Empty entries are skipped.</summary>
    public IReadOnlyList<Reward?> Rewards { get; init; } = [];

    /// <summary>For designers only.</summary>
    public string Notes { get; init; } = "";

    internal IEnumerable<Reward> Filled => Rewards.OfType<Reward>();

    public static RewardsSet Of(params Reward?[] rewards) => new() { Rewards = rewards };

    public void ApplyReward()
    {
        foreach (var reward in Filled)
            reward.ApplyReward();

        RewardRecieved?.Invoke();
    }

    public List<IRewardPreview> GetPreviews() => [.. Filled.SelectMany(reward => reward.GetRewardPreviews() ?? [])];

    public void Check(ContentCheck check)
    {
        foreach (var (index, reward) in Rewards.Index())
        {
            if (reward is IChecked checkable)
                check.Nested(checkable, $"{nameof(Rewards)}[{index}]");
        }
    }
}
