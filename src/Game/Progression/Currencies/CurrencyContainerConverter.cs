/*
 * Converts between the section's list of one-entry objects and CurrencyRemoteConfigData. Writing
 * goes through SerializedList, which gives the shape that ReadJson expects.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tavrin.Game.Progression.Currencies;

/// <summary>Reads and writes the "currencies" section: <c>{"defaultCount":[{"Coins":250}]}</c>.</summary>
public sealed class CurrencyContainerConverter : JsonConverter<CurrencyRemoteConfigData>
{
    private const string ListKey = "defaultCount";

    public override CurrencyRemoteConfigData ReadJson(JsonReader reader, Type objectType,
        CurrencyRemoteConfigData? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        // A missing key, or a value that isn't an array, gives an empty section, so no starting
        // amount is overridden.
        var entries = JObject.Load(reader)[ListKey] as JArray ?? [];
        var section = new CurrencyRemoteConfigData { array = [] };
        // Entries that aren't objects are skipped, and only the first property of an object
        // counts: {"Coins":250,"Other":5} gives Coins 250 alone.
        foreach (var amount in entries.OfType<JObject>().SelectMany(entry => entry.Properties().Take(1)))
            section.array.Add(new(amount.Name, (int)amount.Value));
        return section;
    }

    public override void WriteJson(JsonWriter writer, CurrencyRemoteConfigData? value, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        writer.WritePropertyName(ListKey);
        serializer.Serialize(writer, value?.SerializedList ?? []);
        writer.WriteEndObject();
    }
}
