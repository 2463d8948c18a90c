/*
 * Produces damaged input from dice. Bytes cuts or flips raw bytes, while Json rebuilds a document
 * with some values replaced, so it still parses. Records applies Json to the records inside a
 * binary save and rewrites each length prefix, which keeps the file readable. The arrays passed in
 * are left unchanged.
 */
using System.Text;
using System.Text.Json.Nodes;
using Tavrin.Framework.Saving.Format;
using Tavrin.Playtest.Chaos;

namespace Tavrin.Playthroughs.Hardship;

/// <summary>Damages data: blindly, or with care for its form, so that the damage gets past the parser to the game.</summary>
internal sealed class Vandal(Dice dice)
{
    /// <summary>
    /// These all fit an int, up to both its limits; those in WideNumbers do not, being too large or
    /// fractional.
    /// </summary>
    private static readonly string[] Numbers =
    [
        "0", "-1", "-7", "1", "2", "3", "5", "9", "33", "1000", "2147483647", "-2147483648",
    ];

    private static readonly string[] WideNumbers =
        ["9223372036854775807", "-6067993060854775809", "0.5", "1e38", "-1e38", "1e300"];

    private static readonly string[] Texts =
    [
        "", "NaN", "-1", "1e300", "99999999999999", "1,5", "{0}", "../x", "[null]", "[{}]", "\u0000", new('W', 3000),
    ];

    /// <summary>
    /// Parsed as JSON, so the inner quotes make "text" a string, whereas the entries of Texts are
    /// used as string values directly.
    /// </summary>
    private static readonly string[] Misfits = ["null", "[]", "[null]", "{}", "true", "\"text\"", "7"];

    public byte[] Bytes(byte[] whole)
    {
        // An empty array has no byte to flip, so it takes this way too.
        if (whole.Length == 0 || dice.Chance(0.3))
            return whole[..dice.Next(whole.Length)];

        byte[] damaged = [.. whole];
        // One flip and one more for each full 500 bytes: 1200 bytes get 3. The mask is 1 to 255,
        // since XOR with 0 would change nothing.
        for (int flips = 1 + whole.Length / 500; flips > 0; flips--)
            damaged[dice.Next(damaged.Length)] ^= (byte)dice.Next(1, 256);
        return damaged;
    }

    /// <summary>Still JSON, with about that share of its values replaced, mostly by others of their kind.</summary>
    public string Json(string whole, double share) => Damage(JsonNode.Parse(whole), share)?.ToJsonString() ?? "null";

    /// <summary>Still a save file, with <see cref="Json"/> done to its records.</summary>
    public byte[] Records(byte[] save, double share)
    {
        foreach (string json in SaveFileReader.FromBytes(save).SaveObjects.Select(record => record.Json).OfType<string>())
        {
            // Searching with the length prefix finds the stored string as a whole. "{}" is stored
            // as 02 7B 7D; if it becomes "null", 04 6E 75 6C 6C takes its place, and the reader
            // still finds what follows.
            byte[] stored = AsStored(json);
            if (save.AsSpan().IndexOf(stored) is >= 0 and int at)
                save = [.. save[..at], .. AsStored(Json(json, share)), .. save[(at + stored.Length)..]];
        }

        return save;
    }

    /// <summary>
    /// BinaryWriter puts the UTF-8 byte count before the text, seven bits to a byte, so 300 bytes
    /// of text get the two-byte prefix AC 02.
    /// </summary>
    private static byte[] AsStored(string text)
    {
        using var bytes = new MemoryStream();
        new BinaryWriter(bytes, Encoding.UTF8).Write(text);
        return bytes.ToArray();
    }

    /// <summary>
    /// Each node first risks becoming a misfit, at an eighth of the share: 0.05 for a share of 0.4.
    /// Otherwise containers are rebuilt with their names and order kept. Untouched values are
    /// cloned because a JsonNode can have only one parent; a JSON null stays null.
    /// </summary>
    private JsonNode? Damage(JsonNode? node, double share) => node switch
    {
        _ when dice.Chance(share / 8) => JsonNode.Parse(dice.OneOf(Misfits)),
        JsonObject members =>
            new JsonObject(members.Select(member => KeyValuePair.Create(member.Key, Damage(member.Value, share)))),
        JsonArray items => new JsonArray([.. items.Select(item => Damage(item, share))]),
        JsonValue value when dice.Chance(share) => AnotherOfItsKind(value),
        _ => node?.DeepClone(),
    };

    /// <summary>
    /// A value that fits an int draws from Numbers nine times in ten; a fraction or a larger number
    /// goes straight to WideNumbers. A draw may happen to equal the old value.
    /// </summary>
    private JsonNode? AnotherOfItsKind(JsonValue value) =>
        value.TryGetValue(out bool flag) ? !flag
        : value.TryGetValue(out string? _) ? dice.OneOf(Texts)
        : JsonNode.Parse(dice.OneOf(value.TryGetValue(out int _) && dice.Chance(0.9) ? Numbers : WideNumbers));
}
