using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Progression.Rewards;
using Tavrin.Platform.Rewards;

namespace Tavrin.Game.Screens.DailyRewards;

/// <summary>What each day of the cycle gives: the coins that the backend pays, and on some days a gift besides.</summary>
public sealed class DailyRewardSettings(Economy economy, DailyGifts gifts)
{
    public const string FileName = "daily.json";

    /// <summary>Worked out when asked for, because the pictures come from the running game's currencies and power-ups.</summary>
    public List<DailyRewardBase> Rewards => [.. Enumerable.Range(1, CycleDays).Select(EntryFor)];

    public int CycleDays => economy.DailyCoins.Count;

    public RewardsSet SetFor(int day) => RewardsSet.Of([new CurrencyReward([CoinsFor(day)]), .. GiftsFor(day)]);

    /// <summary>How many things the day's widget must be able to show.</summary>
    public int LinesFor(int day) => 1 + GiftsFor(day).Sum(gift => gift is PUReward powerUps ? powerUps.PowerUps.Length : 1);

    private CurrencyAmount CoinsFor(int day) => new(CurrencyType.Coins, economy.DailyCoins[day - 1]);

    private IReadOnlyList<Reward?> GiftsFor(int day) => gifts.Days.GetValueOrDefault(day)?.Rewards ?? [];

    private DailyRewardBase EntryFor(int day)
    {
        DailyRewardInfo[] infos =
            [.. SetFor(day).GetPreviews().Select(preview => new DailyRewardInfo(preview.Text, preview.Icon))];
        return LinesFor(day) == 1 ? new DailyRewardSingle(day, infos[0]) : new DailyRewardMultiple(day, infos);
    }
}

/// <summary>The gifts by day of the cycle, counted from 1.</summary>
public sealed record DailyGifts(Dictionary<int, RewardsSet> Days) : IChecked
{
    public void Check(ContentCheck check)
    {
        foreach (var (day, set) in Days)
        {
            check.Nested(set, $"days.{day}");
            bool givesCoins = set.Rewards.OfType<CurrencyReward>().Any();
            check.Require(!givesCoins, $"days.{day}", $"a day's coins belong in {Economy.FileName}.");
        }
    }
}
