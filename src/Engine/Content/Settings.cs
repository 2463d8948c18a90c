using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavrin.Engine.Content;

/// <summary>Addresses, ids and switches: the shipped settings.json, with the members of any override laid over it.</summary>
public static class Settings
{
    private const string FileName = "settings.json";

    private static readonly JsonDocumentOptions Dialect = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private static readonly Dictionary<string, string> Sources = [];
    private static JsonObject root = [];

    /// <summary>A member that was faulty when it was read. No retry can mend that, so the game is asked to quit.</summary>
    public static ContentException? Fault { get; private set; }

    /// <summary>A top-level member, read and checked as <typeparamref name="T"/>. An absent one reads as <c>{}</c>.</summary>
    public static T Section<T>(string name) => Parse<T>(name, TextOf(name) ?? "{}");

    /// <summary>A top-level member that is a plain value.</summary>
    public static T Value<T>(string name, T fallback) =>
        TextOf(name) is { } value ? Parse<T>(name, value) : fallback;

    internal static void Load(string? overrideFile, string? overrideJson)
    {
        root = [];
        Fault = null;
        Sources.Clear();
        LayOver(ContentFolder.ReadText(FileName), ContentFolder.PathOf(FileName));
        if (overrideFile != null)
            LayOver(ContentFolder.ReadFile(overrideFile, ReadOverride), overrideFile);
        if (overrideJson != null)
            LayOver(overrideJson, "settings override");
    }

    // The player's own file, which may well be a pipe: `--settings <(make-settings)`.
    private static string ReadOverride(string path) => OrdinaryFile.ReadText(path, ContentFolder.LargestText, orStream: true);

    // The content is read on several threads at once, and a member's nodes are built when it is first looked at.
    private static string? TextOf(string name)
    {
        lock (Sources)
            return root[name]?.ToJsonString();
    }

    private static T Parse<T>(string name, string json)
    {
        try
        {
            return ContentJson.Parse<T>(json, ContentJson.Lenient, Sources.GetValueOrDefault(name, FileName), name);
        }
        catch (ContentException exception)
        {
            Fault ??= exception;
            App.Quit();
            throw;
        }
    }

    private static void LayOver(string json, string file)
    {
        try
        {
            var layer = JsonObjects.Parse(json, Dialect);
            foreach (var (name, _) in layer)
                Sources[name] = file;
            Merge(root, layer);
        }
        catch (JsonException exception)
        {
            throw new ContentException(file, null, exception.Message, exception);
        }
    }

    private static void Merge(JsonObject target, JsonObject layer)
    {
        foreach (var (name, value) in layer)
        {
            if (value is JsonObject inner && target[name] is JsonObject existing)
                Merge(existing, inner);
            else
                target[name] = value?.DeepClone();
        }
    }
}
