using System.Text.Json;
using Tavrin.Platform.Store;

namespace Tavrin.Game.Services.Utilities;

/// <summary>Digs the purchase token out of a store receipt, which is JSON inside JSON inside JSON.</summary>
public static class GoogleIapUtils
{
    public static string? GetGooglePurchaseToken(Order? order) => ReadPurchaseToken(order?.Info.Receipt);

    /// <summary>Null for a receipt of another store, or one that is damaged in any way.</summary>
    public static string? ReadPurchaseToken(string? receipt)
    {
        var envelope = MiniJsonDeserialize(receipt);
        if (!string.Equals(Text(envelope, "Store"), "GooglePlay", StringComparison.OrdinalIgnoreCase))
            return null;

        var payload = MiniJsonDeserialize(Text(envelope, "Payload"));
        var purchase = MiniJsonDeserialize(Text(payload, "json"));
        return Text(purchase, "purchaseToken");
    }

    /// <summary>The members of a JSON object; null when the text is anything else.</summary>
    public static Dictionary<string, JsonElement>? MiniJsonDeserialize(string? json)
    {
        try
        {
            return string.IsNullOrEmpty(json) ? null : JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json);
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return null;
        }
    }

    public static bool TryGetValue(Dictionary<string, JsonElement>? dict, string key, out JsonElement? value)
    {
        value = dict is not null && dict.TryGetValue(key, out var found) ? found : null;
        return value is not null;
    }

    private static string? Text(Dictionary<string, JsonElement>? dict, string key)
    {
        try
        {
            return TryGetValue(dict, key, out var value) ? value?.GetString() : null;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
