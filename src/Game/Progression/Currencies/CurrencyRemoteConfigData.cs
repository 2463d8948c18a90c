using Newtonsoft.Json;

namespace Tavrin.Game.Progression.Currencies;

/// <summary>The remote section that overrides what a new player starts with.</summary>
[JsonConverter(typeof(CurrencyContainerConverter))]
public sealed class CurrencyRemoteConfigData : RemoteConfigData
{
    public const string SectionKey = "currencies";

    public List<Currency> array = [new(nameof(CurrencyType.Coins), 0)];

    public override string Key => SectionKey;

    public override bool PrettyPrint => true;

    public List<Dictionary<string, int>> SerializedList =>
        [.. array.Select(entry => new Dictionary<string, int> { [entry.name] = entry.defaultCount })];

    public Currency? GetCurrencyOverride(CurrencyType currencyType) => array.Find(entry => entry.name == currencyType.ToString());

    /// <summary>The starting amount of the currency of that name.</summary>
    public sealed record Currency(string name, int defaultCount);
}
