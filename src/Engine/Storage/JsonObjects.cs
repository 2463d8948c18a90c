using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavrin.Engine.Storage;

/// <summary>Reads a JSON object whole, so that damage shows at once and not when some member is first asked for.</summary>
internal static class JsonObjects
{
    /// <exception cref="JsonException">The text is not a sound object.</exception>
    public static JsonObject Parse(string json, JsonDocumentOptions options = default)
    {
        options.AllowDuplicateProperties = false;
        try
        {
            var parsed = JsonNode.Parse(json, null, options) as JsonObject ?? throw new JsonException("must hold a JSON object.");

            // Strings are decoded only on demand, and an escape for half a character fails then.
            parsed.ToJsonString();
            return parsed;
        }
        catch (InvalidOperationException exception)
        {
            throw new JsonException(exception.Message, exception);
        }
    }
}
