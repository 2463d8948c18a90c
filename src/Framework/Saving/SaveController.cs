namespace Tavrin.Framework.Saving;

/// <summary>Loads the save once, hands its records to their owners, and writes it back when it has changed.</summary>
[StaticUnload]
public static class SaveController
{
    public const string SAVE_FILE_NAME = "save";

    private static GlobalSave? globalSave;
    private static bool isSaveRequired;
    private static SaveWriteQueue writes = new();

    public static event SimpleCallback? OnSaveLoaded;

    public static bool IsSaveLoaded => globalSave is not null;
    public static float GameTime => globalSave?.GameTime ?? 0;
    public static DateTime LastExitTime => globalSave?.LastExitTime ?? default;

    /// <summary>The game holds something that the file does not. A failed write leaves it so.</summary>
    public static bool IsSaveRequired => isSaveRequired || LastWriteFailed;

    internal static bool LastWriteFailed => writes.LastWriteFailed;

    private static BaseSaveWrapper Wrapper => BaseSaveWrapper.ActiveWrapper;

    /// <param name="autoSaveDelay">Seconds of game time between autosaves; 0 for none.</param>
    /// <param name="overrideTime">The time to count play from, or -1 for the engine's.</param>
    public static void Init(float autoSaveDelay = 0, bool clearSave = false, float overrideTime = -1)
    {
        Serializer.Init();
        new SceneNode("[SAVE CALLBACK RECIEVER]").With(new EngineCallbackReciever(autoSaveDelay)).KeepAcrossScenes();

        float time = overrideTime == -1 ? Time.Now : overrideTime;
        if (clearSave)
            StartClear(time);
        else
            Load(time);
    }

    /// <summary>The record kept under the full name of its class. Ask once, keep it, and change it in place.</summary>
    public static T GetSaveObject<T>() where T : class, ISaveObject, new() => GetSaveObject<T>(typeof(T).ToString());

    public static T GetSaveObject<T>(string uniqueName) where T : class, ISaveObject, new() =>
        GetSaveObject<T>(StableHash.Of(uniqueName));

    public static T GetSaveObject<T>(int hash) where T : class, ISaveObject, new()
    {
        if (globalSave is not null)
            return globalSave.GetSaveObject<T>(hash);

        // Only a wrong order of modules gets here, so callers are not asked to expect null.
        Log.Error("Save controller has not been initialized");
        return null!;
    }

    public static void MarkAsSaveIsRequired() => isSaveRequired = true;

    /// <summary>Writes when something has changed. Without threads, the file is on disk when this returns.</summary>
    public static void Save(bool forceSave = false, bool useThreads = true)
    {
        // The change may already be on its way in a background write, which leaves nothing marked as changed.
        if (!useThreads)
            WaitForWrites();
        if (globalSave is null || !(forceSave || IsSaveRequired))
            return;

        globalSave.Flush(updateLastExitTime: true);
        var snapshot = globalSave.Snapshot();
        isSaveRequired = false;

        if (useThreads && Wrapper.UseThreads())
            writes.Enqueue(() => Wrapper.Save(snapshot, SAVE_FILE_NAME));
        else
            writes.RunNow(() => Wrapper.Save(snapshot, SAVE_FILE_NAME));

        // A background write that fails later says so itself, and leaves the save required.
        if (!writes.LastWriteFailed)
            Log.Info("[Save Controller]: Game is saved!");
    }

    /// <summary>Blocks until every save asked for so far has been written, or has failed.</summary>
    public static void WaitForWrites() => writes.WaitUntilIdle();

    public static void SaveCustom(GlobalSave globalSave) => WriteAtOnce(globalSave, SAVE_FILE_NAME);

    public static void PresetsSave(string fullFileName)
    {
        if (globalSave is not null)
            WriteAtOnce(globalSave, fullFileName);
    }

    public static void DeleteSaveFile()
    {
        WaitForWrites();
        Wrapper.Delete(SAVE_FILE_NAME);
    }

    /// <summary>The file's contents as a root of their own, apart from the running game's.</summary>
    public static GlobalSave GetGlobalSave() => Read(Time.Now);

    public static void UpdateTime(float time) => globalSave?.Time = time;

    public static void Info() => globalSave?.Info();

    public static void UnloadStatic()
    {
        WaitForWrites();
        writes = new SaveWriteQueue();
        globalSave = null;
        isSaveRequired = false;
        OnSaveLoaded = null;
    }

    private static void StartClear(float time)
    {
        globalSave = new GlobalSave();
        globalSave.Init(time);
        Log.Info("[Save Controller]: Created clear save!");
    }

    private static void Load(float time)
    {
        if (IsSaveLoaded)
            return;

        globalSave = Read(time);
        Log.Info("[Save Controller]: Save is loaded!");
        OnSaveLoaded?.Invoke();
    }

    private static GlobalSave Read(float time)
    {
        WaitForWrites();
        var save = Wrapper.Load(SAVE_FILE_NAME);
        save.Init(time);
        return save;
    }

    private static void WriteAtOnce(GlobalSave save, string fileName)
    {
        WaitForWrites();
        save.Flush(updateLastExitTime: false);
        Wrapper.Save(save, fileName);
    }
}
