using Tavrin.Platform.Rewards;

namespace Tavrin.Game.Progression.Currencies;

/// <summary>Every currency of the game, each once.</summary>
public sealed class CurrencyDatabase(params Currency[] currencies)
{
    public Currency[] Currencies => currencies;

    /// <summary>The game's one currency: coins.</summary>
    public static CurrencyDatabase For(Economy economy) => new(new Currency
    {
        CurrencyType = CurrencyType.Coins,
        DefaultAmount = economy.StartingCoins,
        Icon = "icons/coin",
        Data = new CurrencyData { DisplayAlways = true },
        FloatingCloud = new Currency.FloatingCloudCase
        {
            AddToCloud = true,
        },
    });
}
