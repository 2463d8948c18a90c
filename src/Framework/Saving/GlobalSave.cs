using EngineTime = Tavrin.Engine.Timing.Time;

namespace Tavrin;

/// <summary>The root of the save file: every record, and the time played.</summary>
public sealed class GlobalSave
{
    private SavedDataContainer[] saveObjects;
    private List<SavedDataContainer> saveObjectsList = [];

    public GlobalSave() : this([], 0, default, 0) { }

    internal GlobalSave(SavedDataContainer[] saveObjects, float gameTime, DateTime lastExitTime, float lastFlushTime) =>
        (this.saveObjects, FlushedGameTime, LastExitTime, LastFlushTime) = (saveObjects, gameTime, lastExitTime, lastFlushTime);

    /// <summary>The containers as of the last load or flush.</summary>
    public IReadOnlyList<SavedDataContainer> SaveObjects => saveObjects;

    /// <summary>The engine's time, as last told to the save.</summary>
    public float Time { get; set; }

    public float GameTime => FlushedGameTime + (Time - LastFlushTime);
    public DateTime LastExitTime { get; private set; }

    internal float FlushedGameTime { get; private set; }
    internal float LastFlushTime { get; private set; }

    public void Init(float time)
    {
        saveObjectsList = [.. saveObjects];
        foreach (var container in saveObjectsList)
            container.Restored = false;

        Time = LastFlushTime = time;

        // Time played only grows from nothing, so the game never wrote anything else, and counting on from it would
        // keep it wrong for good.
        if (!float.IsFinite(FlushedGameTime) || FlushedGameTime < 0)
        {
            Log.Error(FormattableString.Invariant(
                $"[Save Controller]: The saved game time of {FlushedGameTime} seconds is impossible and starts again from 0."));
            FlushedGameTime = 0;
        }
    }

    /// <exception cref="InvalidCastException">The key already holds a record of another type.</exception>
    public T GetSaveObject<T>(int hash) where T : class, ISaveObject, new()
    {
        var container = saveObjectsList.Find(candidate => candidate.Hash == hash);
        if (container is null)
            saveObjectsList.Add(container = new SavedDataContainer(hash, new T()));
        else if (!container.Restored)
            container.Restore<T>();

        return container.SaveObject as T ?? throw new InvalidCastException($"The save key {hash} holds no {typeof(T).Name}.");
    }

    public void Flush(bool updateLastExitTime)
    {
        saveObjects = [.. saveObjectsList];
        foreach (var container in saveObjects)
            container.Flush();

        FlushedGameTime = GameTime;
        LastFlushTime = Time;
        if (updateLastExitTime)
            LastExitTime = EngineTime.LocalNow;
    }

    public void Info()
    {
        foreach (var container in saveObjectsList)
        {
            Log.Info(FormattableString.Invariant($"Hash: {container.Hash}"));
            Log.Info($"Save Object: {(container.SaveObject is { } record ? RecordJson.ToJson(record) : container.Json)}");
        }
    }

    /// <summary>The last flush as a copy that shares nothing changeable with the game, for another thread to write.</summary>
    internal GlobalSave Snapshot() =>
        new([.. saveObjects.Select(container => container.Snapshot())], FlushedGameTime, LastExitTime, LastFlushTime)
        {
            Time = Time,
        };
}
