namespace Tavrin.Game.Screens.DailyRewards;

/// <summary>What the popup shows for one day of the cycle, counted from 1.</summary>
public abstract record DailyRewardBase(int DayIndex);

public sealed record DailyRewardSingle(int DayIndex, DailyRewardInfo DailyReward) : DailyRewardBase(DayIndex);

public sealed record DailyRewardMultiple(int DayIndex, DailyRewardInfo[] DailyRewardInfos) : DailyRewardBase(DayIndex);

public sealed record DailyRewardInfo(string RewardText, Sprite? RewardIcon, bool AlignTextRight = false);
