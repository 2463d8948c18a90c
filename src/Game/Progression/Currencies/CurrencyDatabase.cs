/*
 * Holds the currencies that CurrencyController.Init reads, and builds this game's set from its
 * economy settings. For gives coins the economy's starting amount, a panel that stays at zero, and
 * preview icons listed by rising amount up to int.MaxValue.
 */
using Tavrin.Game.Progression.Rewards;
using Tavrin.Platform.Rewards;

namespace Tavrin.Game.Progression.Currencies;

/// <summary>Every currency of the game, each once.</summary>
public sealed class CurrencyDatabase(params Currency[] currencies)
{
    /// <summary>
    /// Returns the array itself. CurrencyController keeps it and finds entries by index, so it must
    /// not be reordered.
    /// </summary>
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
            AppearAudioClip = AudioClip.Named("coin_appear"),
            CollectAudioClip = AudioClip.Named("coin_collect"),
        },
        PreviewSettings = new CurrencyRewardPreviewSettings
        {
            Overrides =
            [
                new(200, "products/coins_1"),
                new(1000, "products/coins_2"),
                new(5000, "products/coins_3"),
                new(20_000, "products/coins_4"),
                new(int.MaxValue, "products/coins_5"),
            ],
        },
    });
}
