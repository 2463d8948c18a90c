/*
 * Covers three parts of analytics: reading the token table and milestone numbers, reporting coin
 * milestones once, and replaying early events to a module that starts late. The parsing tests call
 * AdjustEventHelper directly, the milestone test counts new journal lines in a driven game, and
 * the last one uses the nested Recorder.
 */
using Tavrin.Game.Monetization.Analytics;
using Tavrin.Game.Monetization.Purchases;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Playtest.Driving;

namespace Tavrin.Game.Tests.Monetization;

public sealed class AnalyticsTests
{
    [Fact]
    public void The_token_table_forgives_quotes_blanks_and_repeats()
    {
        using var host = new HeadlessHost();

        AdjustEventHelper.Parse("token,name\r\n\r\n \"aaa\" , \"reached_level_2\",note\n"
            + "lonely\n,nameless\nold,passed_max_level\nnew,passed_max_level");

        // Quotes, blanks and a third column are ignored, and of two rows with the same name the
        // later wins. Level 7 has no row of its own, so it falls back to passed_max_level.
        Assert.Equal(["aaa", "new"], [AdjustEventHelper.GetLevelEvent(2).Token, AdjustEventHelper.GetLevelEvent(7).Token]);
        Assert.Empty(host.Errors);
        // A row with an empty token is as good as missing: each lookup gives an empty text and
        // logs one error.
        Assert.Equal(["", ""], [AdjustEventHelper.GetToken("nameless"), AdjustEventHelper.GetIAPEvent(new IAPItem()).Token]);
        Assert.Equal(2, host.Errors.Count);
    }

    /// <summary>
    /// K multiplies by a thousand and M by a million, in either case, and a fraction left over is
    /// cut off, so 12.9 gives 12. Other suffixes and texts without a number are refused.
    /// </summary>
    [Theory]
    [InlineData(" 2.5K ", 2500)]
    [InlineData("1m", 1_000_000)]
    [InlineData("12.9", 12)]
    [InlineData("3b", null)]
    [InlineData("NaN", null)]
    [InlineData("k", null)]
    [InlineData("", null)]
    public void A_milestone_may_carry_a_suffix(string text, int? expected) =>
        Assert.Equal(expected, AdjustEventHelper.TryParseNumberWithSuffix(text, out int value) ? value : null);

    [Fact]
    public void A_coin_milestone_is_reported_once_in_the_life_of_an_install()
    {
        using var game = new GameDriver().WaitForStartup();
        Assert.Equal(3, MilestonesWhileCoinsBecome(5200, 4000, 6000));

        game.Restart();
        game.WaitForStartup();
        // The drop to 0 must not rearm milestones passed before the restart, so the climb to
        // 10,000 reports only the one that is new.
        Assert.Equal(1, MilestonesWhileCoinsBecome(0, 10_000));

        // Counts all new journal lines, so nothing else may be journaled while the balances are
        // set.
        int MilestonesWhileCoinsBecome(params int[] balances)
        {
            int before = game.Services.Journal.Recent.Count;
            Array.ForEach(balances, balance => CurrencyController.Set(CurrencyType.Coins, balance));
            return game.Services.Journal.Recent.Count - before;
        }
    }

    [Fact]
    public void A_module_hears_the_events_from_before_its_start_in_order()
    {
        using var host = new HeadlessHost();
        var module = new Recorder();
        AnalyticsController.OnCurrencySink("first", []);
        AnalyticsController.OnCurrencySource("unhandled", []);
        AnalyticsController.OnCurrencySink("second", []);
        Assert.Empty(module.Heard);

        module.Init();
        // The second call must neither replay the early events nor report another start.
        module.Init();
        AnalyticsController.OnCurrencySink("third", []);

        Assert.Equal(["first", "second", "started", "third"], module.Heard);
    }

    private sealed class Recorder : BaseAnalyticsModule
    {
        public List<string?> Heard { get; } = [];

        /// <summary>
        /// Only sinks are handled, so the source event sent early leaves no trace in Heard.
        /// </summary>
        protected override Dictionary<AnalyticsEventType, Action<IAnalyticsEventData?>> GetHandlers() =>
            new() { [AnalyticsEventType.CurrencySink] = data => Heard.Add((data as AnalyticsCurrencyData)?.Source) };

        protected override void OnInitialized() => Heard.Add("started");
    }
}
