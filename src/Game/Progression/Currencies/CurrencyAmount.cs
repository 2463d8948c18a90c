using System.Globalization;

namespace Tavrin.Game.Progression.Currencies;

/// <summary>So much of a currency: a price or a reward.</summary>
public sealed record CurrencyAmount(CurrencyType currencyType, int amount)
{
    private const string TEXT_FORMAT = "<sprite name={0}>{1}";

    public Currency Currency => CurrencyController.GetCurrency(currencyType);

    public string FormattedPrice => CurrencyHelper.Format(amount);

    /// <summary>Rich text: the currency's icon, then the plain amount.</summary>
    public string GetTextWithIcon() => string.Format(CultureInfo.InvariantCulture, TEXT_FORMAT, currencyType, amount);
}
