using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavrin.Game.Backend.Backlog;

/// <summary>
/// Records taken out of a list of waiting work because they can't be read, or the backend would refuse them, or has: kept
/// beside the list under its name and "_damaged", for a person to look at. Nothing reads them back.
/// </summary>
/// <remarks>
/// Added to at every start, newest last, so that what an earlier start set aside is still there. Bounded, for the shelf is
/// written whole at every change: a true record has a few hundred characters, so 1,024 keep any of them whole, and a longer
/// one is cut; 100 of them are more than a person would read, and keep the list below about 100 KB.
/// </remarks>
internal sealed class SetAsideRecords(string key, IShelf shelf)
{
    public const int MostRecords = 100;
    public const int MostChars = 1024;

    // Read by a person, and never put in a page.
    private static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public string Key => key;

    /// <summary>Each a JSON value, or any text, which is kept as a JSON string.</summary>
    public void Add(IReadOnlyCollection<string> records)
    {
        if (records.Count == 0)
            return;

        var kept = Stored();
        kept.AddRange(records.Select(Entry));
        if (kept.Count > MostRecords)
            kept.RemoveRange(0, kept.Count - MostRecords);
        shelf[key] = new JsonArray([.. kept]).ToJsonString(Plain);
    }

    // One that is no JSON value, or too long, is kept as its text, cut.
    private static JsonNode? Entry(string record)
    {
        if (record.Length <= MostChars)
        {
            try
            {
                return JsonNode.Parse(record);
            }
            catch (JsonException)
            {
            }
        }

        return JsonValue.Create(Log.Excerpt(record, MostChars));
    }

    // What this class wrote is short already, and a cut one a little longer than the bound: cut again, it would change at
    // every start. Only what older builds kept whole is cut now.
    private static JsonNode? Kept(JsonNode? entry) =>
        entry?.ToJsonString(Plain) is { Length: > 2 * MostChars } text ? Entry(text) : entry?.DeepClone();

    // Older builds kept a single text here; it stays, as one record.
    private List<JsonNode?> Stored()
    {
        string stored = shelf[key];
        if (stored.Length == 0)
            return [];

        try
        {
            if (JsonNode.Parse(stored) is JsonArray list)
                return [.. list.TakeLast(MostRecords).Select(Kept)];
        }
        catch (JsonException)
        {
        }

        return [Entry(stored)];
    }
}
