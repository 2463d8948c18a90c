namespace Tavrin.Game.Progression.Currencies;

/// <summary>The game's currencies. The number goes into the save key, the name into remote sections and price texts.</summary>
public enum CurrencyType
{
    Coins = 0,
}
