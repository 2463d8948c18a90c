/*
 * Converts level records to JSON and back, both alone and laid over an existing record. Read
 * parses the text and turns malformed JSON into InvalidLevelException, and Load adds the check by
 * LevelValidator. Given a basis, Read passes through FillIn, which picks each top-level member
 * from the text or the basis. WriteCompact omits what equals a fresh object's value, so reading
 * relies on the same initializers to restore it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Tavrin.Game.Puzzle.Levels;

/// <summary>The JSON form of a level record: members by name, enumerations by number, integer pairs as {"x", "y"}.</summary>
public static class LevelJson
{
    /// <summary>
    /// Reading and writing share these settings, so names match both ways. The contracts made at
    /// build time are asked first, and reflection serves the types they lack.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        TypeInfoResolver = JsonTypeInfoResolver.Combine(
            ContentContracts.KeepingDefaults(LevelContracts.Default), new DefaultJsonTypeInfoResolver()),
    };

    /// <summary>Reads a record and checks that it can be played.</summary>
    /// <exception cref="InvalidLevelException">It cannot.</exception>
    public static LevelData Load(string json, FigureSet figures)
    {
        var level = Read(json);
        LevelValidator.Validate(level, figures);
        return level;
    }

    /// <summary>Reads a record unchecked. A member that is absent takes its value from the basis, or else its default.</summary>
    public static LevelData Read(string json, LevelData? basis = null)
    {
        try
        {
            using var given = JsonDocument.Parse(json);
            // A bare null would otherwise deserialize to null and pass as a default level, and the
            // property lookup in FillIn needs an object.
            if (given.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("It is not an object.");

            var level = given.Deserialize<LevelData>(Options) ?? new LevelData();
            return basis == null ? level : FillIn(level, basis, given.RootElement);
        }
        catch (JsonException error)
        {
            throw new InvalidLevelException($"The text is not a level record: {error.Message}", error);
        }
    }

    /// <summary>The whole record, every member written out.</summary>
    public static string Write(LevelData level) => JsonSerializer.Serialize(level, Options);

    /// <summary>The record as it is kept in content/levels: default members left out, one element a line.</summary>
    public static string WriteCompact(LevelData level)
    {
        // Emptied, the elements equal the default and drop out of the head. They are written last
        // instead, which makes the comma after each head member valid.
        var head = WithoutDefaults(level with { LevelElements = [] });
        var members = head.Select(member => $"  \"{member.Key}\": {member.Value?.ToJsonString()},\n");
        var elements = level.LevelElements.Select(element => "    " + Compact(element).ToJsonString());
        return $"{{\n{string.Concat(members)}  \"levelElements\": [\n{string.Join(",\n", elements)}\n  ]\n}}\n";
    }

    private static LevelData FillIn(LevelData level, LevelData basis, JsonElement given)
    {
        // An explicit null counts as absent. The LevelElements setter turns null into an empty
        // array, which would otherwise replace the basis's grid.
        bool Has(string member) => given.TryGetProperty(member, out var value) && value.ValueKind != JsonValueKind.Null;

        // A member added to LevelData must be listed here too, or a merge resets it to its
        // default.
        return new LevelData
        {
            Size = Has("size") ? level.Size : basis.Size,
            LevelElements = Has("levelElements") ? level.LevelElements : basis.LevelElements,
            Duration = Has("duration") ? level.Duration : basis.Duration,
            Type = Has("type") ? level.Type : basis.Type,
            SpecialNote = Has("specialNote") ? level.SpecialNote : basis.SpecialNote,
            UseInRandomizer = Has("useInRandomizer") ? level.UseInRandomizer : basis.UseInRandomizer,
        };
    }

    private static JsonObject Compact(LevelElementData element)
    {
        var json = WithoutDefaults(element, keep: "position");
        // An empty list is already gone as a default, so only lists with entries are rebuilt, each
        // entry without its own defaults.
        if (json.ContainsKey("blockEffects"))
            json["blockEffects"] = new JsonArray([.. element.BlockEffects.Select(effect => WithoutDefaults(effect))]);
        if (json.ContainsKey("gateEffects"))
            json["gateEffects"] = new JsonArray([.. element.GateEffects.Select(effect => WithoutDefaults(effect))]);
        return json;
    }

    /// <summary>
    /// Compares top-level members with those of a new T: a Duration of 115 is dropped and 90 stays.
    /// Changing an initializer therefore changes what stored records that omit the member mean.
    /// </summary>
    private static JsonObject WithoutDefaults<T>(T record, string? keep = null) where T : new()
    {
        var json = ToObject(record);
        foreach (var (name, standard) in ToObject(new T()))
        {
            if (name != keep && JsonNode.DeepEquals(json[name], standard))
                json.Remove(name);
        }

        return json;
    }

    private static JsonObject ToObject<T>(T record) => JsonSerializer.SerializeToNode(record, Options) as JsonObject ?? [];
}
