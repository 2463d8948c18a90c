using System.Text.Json;

namespace Tavrin;

/// <summary>One record of the save under its key: its text, and the live record once somebody has asked for it.</summary>
public sealed class SavedDataContainer
{
    public SavedDataContainer(int hash, ISaveObject saveObject)
        : this(hash, json: null, restored: true) => SaveObject = saveObject;

    internal SavedDataContainer(int hash, string? json, bool restored) => (Hash, Json, Restored) = (hash, json, restored);

    public int Hash { get; }
    public string? Json { get; private set; }
    public ISaveObject? SaveObject { get; private set; }

    /// <summary>
    /// Until then the text is written back as it was read, so a build that doesn't know a record can't lose it.
    /// </summary>
    public bool Restored { get; internal set; }

    /// <summary>
    /// Reads the record from its text. A damaged text, or one that cannot be true, is logged whole, and its owner
    /// starts afresh.
    /// </summary>
    public void Restore<T>() where T : class, ISaveObject, new()
    {
        try
        {
            var record = RecordJson.FromJson<T>(Json ?? "");
            SaveObject = (record as ICheckedSaveObject)?.WhyImpossible() is { } reason
                ? StartAfresh<T>("impossible", reason)
                : record;
        }
        catch (JsonException exception)
        {
            SaveObject = StartAfresh<T>("damaged", exception.Message);
        }

        Restored = true;
    }

    public void Flush()
    {
        SaveObject?.Flush();
        if (Restored && SaveObject is not null)
            Json = RecordJson.ToJson(SaveObject);
    }

    internal SavedDataContainer Snapshot() => new(Hash, Json, Restored);

    private T StartAfresh<T>(string fault, string reason) where T : class, ISaveObject, new()
    {
        Log.Error($"[Save Controller]: The saved {typeof(T).Name} is {fault} and starts afresh. {reason} It was: {Json}");
        Serializer.KeepCopy(SaveController.SAVE_FILE_NAME);
        return new T();
    }
}
