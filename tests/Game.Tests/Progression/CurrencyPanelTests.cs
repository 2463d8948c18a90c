/*
 * Checks two displays of the coin balance after CurrencyController.Set changes it: a simple panel
 * that can be held still, and a column that drops a currency left at zero. Each test builds its
 * own small scene on a headless host and reads the text shown.
 */
using Tavrin.Game.Progression.Currencies;

namespace Tavrin.Game.Tests.Progression;

public sealed class CurrencyPanelTests
{
    [Fact]
    public void A_panel_holds_its_number_while_its_page_counts_and_catches_up_afterwards()
    {
        using var game = new ProgressionBench();
        SceneDirector.Active.Add(View.Canvas("UI", 0, CurrencyUIPanelSimple.Build().Ref(out CurrencyUIPanelSimple panel)));
        CurrencyController.Set(CurrencyType.Coins, 12_345);

        // While disabled the panel ignores the change to 7; Activate must then read the current
        // balance, as no further change will come.
        panel.Disable();
        CurrencyController.Set(CurrencyType.Coins, 7);
        Assert.Equal("12.3K", panel.Text);

        panel.Activate();
        Assert.Equal("7", panel.Text);
    }

    [Fact]
    public void A_currency_that_stays_at_zero_for_five_seconds_leaves_the_column_until_there_is_some_again()
    {
        using var host = new HeadlessHost();
        SaveController.Init();
        new TweenInitModule().CreateComponent();
        CurrencyController.Init(new CurrencyDatabase(new Currency { Icon = "icons/coin", DefaultAmount = 10 }));
        SceneDirector.Active.Add(View.Canvas("UI", 0, View.Column(0).As(out RectNode column)));
        column.Add(new CurrencyUIController(column)).Init(CurrencyController.Currencies);

        // Four seconds at zero are under the limit of five. The 1500 that follows ends that wait,
        // so the later zero needs its own full five seconds.
        Assert.Equal(["0"], ShownAfter(0, seconds: 4));
        Assert.Equal(["1.5K"], ShownAfter(1500, seconds: 4));
        Assert.Empty(ShownAfter(0, seconds: 6));
        Assert.Equal(["3"], ShownAfter(3, seconds: 1));

        // Returns the texts of the panels still in the scene; an empty array means the currency
        // has left the column.
        string[] ShownAfter(int amount, double seconds)
        {
            CurrencyController.Set(CurrencyType.Coins, amount);
            host.RunSeconds(seconds);
            return [.. SceneDirector.FindAll<CurrencyUI>().Select(panel => panel.Text.Text)];
        }
    }
}
