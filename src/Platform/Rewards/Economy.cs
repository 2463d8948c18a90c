namespace Tavrin.Platform.Rewards;

/// <summary>What the rewards server pays. The screens read the same file, so they promise exactly that.</summary>
/// <param name="VideoBonusMultiplier">The video after a win pays this many times <paramref name="WinCoins"/> on top.</param>
/// <param name="StreakGoal">Wins in a row that the streak's prize asks for, each a check mark on its popup.</param>
/// <param name="DailyCoins">One amount for each day of the daily cycle.</param>
public sealed record Economy(
    int StartingCoins,
    int WinCoins,
    int VideoBonusMultiplier,
    int StreakGoal,
    int StreakCoins,
    IReadOnlyList<int> DailyCoins)
{
    public const string FileName = "economy.json";

    /// <summary>The check marks that the win-streak popup has room for.</summary>
    public const int MostStreakGoal = 10;

    public int VideoBonusCoins => WinCoins * VideoBonusMultiplier;

    /// <param name="require">Takes whether a rule holds, the member it is about, and the problem when it doesn't.</param>
    public Economy Checked(Action<bool, string, string> require)
    {
        require(StartingCoins >= 0, nameof(StartingCoins), "must not be negative.");
        require(WinCoins > 0, nameof(WinCoins), "must be above 0.");
        require(VideoBonusMultiplier > 0, nameof(VideoBonusMultiplier), "must be above 0.");
        require(StreakGoal is > 0 and <= MostStreakGoal, nameof(StreakGoal), $"must be from 1 to {MostStreakGoal}.");
        require(StreakCoins >= 0, nameof(StreakCoins), "must not be negative.");
        require(DailyCoins.Count > 0 && DailyCoins.Min() >= 0, nameof(DailyCoins), "needs a day at least, and none below 0.");
        return this;
    }
}
