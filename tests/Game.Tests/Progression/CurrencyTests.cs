/*
 * Checks how an amount is shortened for display, and where a new player's starting coins come
 * from: the remote section if it is usable, otherwise the game's own content.
 */
using System.Globalization;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Scenes;

namespace Tavrin.Game.Tests.Progression;

public sealed class CurrencyTests
{
    /// <summary>
    /// 999999 becomes 999K and not 1000K, which would need a fourth digit. Expected texts are
    /// written with a point and converted to the current culture's separator.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1050, "1.05K")]
    [InlineData(1500, "1.5K")]
    [InlineData(12345, "12.3K")]
    [InlineData(999999, "999K")]
    [InlineData(1000000, "1M")]
    [InlineData(int.MaxValue, "2.15B")]
    public void An_amount_is_shown_in_three_digits(int amount, string text) => Assert.Equal(
        text.Replace(".", CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator), CurrencyHelper.Format(amount));

    /// <summary>
    /// Null means the fallback to StartingCoins: the name is case-sensitive and the amount must be
    /// a number. In the first case the later 250 wins over the earlier 2.
    /// </summary>
    [Theory]
    [InlineData("""{"defaultCount":[{"Gems":1,"Coins":2},{"Coins":250}]}""", 250)]
    [InlineData("""{"defaultCount":[{"coins":250}]}""", null)]
    [InlineData("""{"defaultCount":[{"Coins":"many"}]}""", null)]
    public void A_remote_section_that_names_the_coins_sets_what_a_new_player_starts_with(string section, int? expected)
    {
        using var host = new HeadlessHost();
        var content = new GameContent();
        RemoteConfigController.Init($$"""{"currencies":{{section}}}""");
        SaveController.Init();

        CurrencyController.Init(content.Currencies);

        Assert.Equal(expected ?? content.Economy.StartingCoins, SaveController.GetSaveObject<Currency.Save>("currency:0").amount);
    }
}
