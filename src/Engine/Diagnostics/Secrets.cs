using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavrin.Engine.Diagnostics;

/// <summary>
/// What the log may say of a ticket, a store token, an ID token or a key: a short fingerprint, enough to tell two apart and
/// to match a line to a record, and nothing that could be used in its place. Logs are copied into reports and shared.
/// </summary>
public static class Secrets
{
    // Past this a text is no record of ours, and only its length is worth a line.
    private const int MostCharsLookedInto = 64 * 1024;

    // Quotes stay quotes in the log; what could break a line is escaped by the excerpt.
    private static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The first eight hexadecimal digits of the secret's SHA-256, after a '#'; "none" for none.</summary>
    public static string Fingerprint(string? secret) => string.IsNullOrEmpty(secret)
        ? "none"
        : "#" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)))[..8];

    /// <summary>
    /// A JSON text made fit for the log: every member named for a secret (a ticket, a token, a secret or a key), at any
    /// depth, holds its fingerprint in place of its value, and the whole is an <see cref="Log.Excerpt"/>. A text that is no
    /// JSON may hold anything, so only its length is told.
    /// </summary>
    public static string Hidden(string? json)
    {
        json ??= "";
        if (json.Length > MostCharsLookedInto)
            return $"({json.Length} characters)";

        try
        {
            var node = JsonNode.Parse(json);
            Hide(node);
            return Log.Excerpt(node?.ToJsonString(Plain) ?? "null");
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException)
        {
            // Members named twice are refused too, and only when they are first looked at.
            return $"({json.Length} characters that can't be read as JSON)";
        }
    }

    private static void Hide(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject members:
                foreach (var (name, value) in members.ToList())
                {
                    if (IsSecret(name) && value is not null)
                        members[name] = Fingerprint(TextOf(value));
                    else
                        Hide(value);
                }
                break;
            case JsonArray items:
                foreach (var item in items)
                    Hide(item);
                break;
        }
    }

    // A ticket's text has the fingerprint that a line naming the ticket itself would show.
    private static string TextOf(JsonNode value) =>
        value.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : value.ToJsonString();

    private static bool IsSecret(string name) =>
        name.EndsWith("token", StringComparison.OrdinalIgnoreCase)
        || name.EndsWith("ticket", StringComparison.OrdinalIgnoreCase)
        || name.EndsWith("secret", StringComparison.OrdinalIgnoreCase)
        || name.Equals("key", StringComparison.OrdinalIgnoreCase);
}
