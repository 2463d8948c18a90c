/*
 * Converts between the remote price list and its JSON, in which each price is an object with the
 * store id as its property name.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tavrin.Game.Monetization.Purchases;

/// <summary>Reads and writes the "iaps" section: <c>{"price":[{"store.id":1.49}]}</c>.</summary>
public sealed class IAPContainerConverter : JsonConverter<IAPRemoteConfigData>
{
    private const string ListKey = "price";

    public override IAPRemoteConfigData ReadJson(
        JsonReader reader, Type objectType, IAPRemoteConfigData? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        // A "price" that is missing or not an array gives an empty list, and entries that aren't
        // objects are skipped. Only the first property counts: {"a":1.49,"b":2} yields just a at
        // 1.49.
        var prices = (JObject.Load(reader)[ListKey] as JArray ?? []).OfType<JObject>()
            .SelectMany(entry => entry.Properties().Take(1));
        return new IAPRemoteConfigData
        {
            array = [.. prices.Select(price => new IAPRemoteConfigData.IAP(price.Name, (float)price.Value))],
        };
    }

    /// <summary>
    /// Writes a plain dictionary, since serializing the value itself would call this converter
    /// again.
    /// </summary>
    public override void WriteJson(JsonWriter writer, IAPRemoteConfigData? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, new Dictionary<string, object> { [ListKey] = value?.SerializedList ?? [] });
}
