namespace Tavrin.Game.Progression.Currencies;

/// <summary>A currency's display options.</summary>
public sealed class CurrencyData
{
    /// <summary>Its panel is shown even while the player has none of it.</summary>
    public bool DisplayAlways { get; init; }

    public void Init(Currency currency) { }
}
