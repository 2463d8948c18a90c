using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavrin.Engine.Storage;

/// <summary>Small named values in the data folder. A change is on disk by the frame's end, or at <see cref="Save"/>.</summary>
[StaticUnload]
public static class Preferences
{
    public const string FileName = "preferences.json";

    private const float SecondsBetweenFailedWrites = 5;

    // The lists of what waits for the rewards server are the bulk, at most 1,000 records of a few hundred bytes each.
    private const long LargestFile = 16 * 1024 * 1024;

    private static JsonObject? values;
    private static bool isChanged;
    private static float nextAttemptAt;

    private static string FilePath => Path.Combine(App.DataPath, FileName);

    private static JsonObject Values => values ??= Load();

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>A text value as it stands, and any other as its JSON; empty when there is none.</summary>
    public static string GetText(string key) => Values[key] switch
    {
        null => "",
        JsonValue stored when stored.TryGetValue(out string? text) => text,
        var other => other.ToJsonString(),
    };

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>JSON holds finite numbers only: any other is refused, or no preference could be written again.</summary>
    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(key, value);
        else
            Log.Error($"[Preferences]: \"{key}\" was given a number that is not finite.");
    }

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key) => isChanged |= Values.Remove(key);

    /// <summary>Writes now. False when the write failed: that is logged, and tried again later.</summary>
    public static bool Save()
    {
        if (!isChanged)
            return true;
        try
        {
            SafeFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values));
            isChanged = false;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"[Preferences]: Could not be written: {exception.Message}");
            nextAttemptAt = Time.Realtime + SecondsBetweenFailedWrites;
        }
        return !isChanged;
    }

    public static void UnloadStatic() => (values, isChanged, nextAttemptAt) = (null, false, 0);

    internal static void SaveIfChanged()
    {
        if (isChanged && Time.Realtime >= nextAttemptAt)
            Save();
    }

    private static T Get<T>(string key, T fallback) =>
        Values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private static void Set(string key, JsonNode? value)
    {
        if (JsonNode.DeepEquals(Values[key], value))
            return;
        Values[key] = value;
        isChanged = true;
    }

    private static JsonObject Load()
    {
        try
        {
            // Read as text, so that bytes that aren't UTF-8 can't fail later, when their value is first asked for.
            return JsonObjects.Parse(OrdinaryFile.ReadText(FilePath, LargestFile));
        }
        catch (FileRefusedException refusal) when (refusal.Fault == FileFault.Missing)
        {
            return [];
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFailure())
        {
            Log.Error($"[Preferences]: Could not be read, starting afresh: {exception.Message}");
            Log.Guard(() => Log.Warning($"[Preferences]: The damaged file is kept as {SafeFile.KeepDamaged(FilePath)}"));
            return [];
        }
    }
}
