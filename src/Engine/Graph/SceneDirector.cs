namespace Tavrin.Engine.Graph;

/// <summary>Holds the build list and the active scene, and swaps scenes between frames.</summary>
[StaticUnload]
public static class SceneDirector
{
    private static readonly Queue<(int Index, AsyncOperation Operation)> Requests = [];

    public static event Action<Scene>? SceneLoaded;

    public static IReadOnlyList<SceneDefinition> BuildList { get; set; } = [];

    public static Scene Active { get; private set; } = new("Untitled", -1);

    /// <summary>The home of the nodes that are kept across loads.</summary>
    public static Scene Persistent { get; } = new("Persistent", -1);

    /// <summary>Replaces the active scene at the start of the next frame. An unknown scene is logged and gives null.</summary>
    public static AsyncOperation? Load(string name)
    {
        int index = BuildList.Select(scene => scene.Name).ToList().IndexOf(name);
        return Request(index, $"'{name}'");
    }

    /// <inheritdoc cref="Load(string)"/>
    public static AsyncOperation? Load(int buildIndex) => Request(buildIndex, $"number {buildIndex}");

    /// <summary>Every match in the active and the persistent scene. A search, so not for every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Active.Roots.Concat(Persistent.Roots).Where(root => includeInactive || root.IsActive))
            root.GetAllInChildren(includeInactive, found);
        return found;
    }

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static void UnloadStatic()
    {
        Requests.Clear();
        SceneLoaded = null;
        BuildList = [];
        Active = new Scene("Untitled", -1);
    }

    internal static void LoadRequested()
    {
        if (!Requests.TryDequeue(out var request))
            return;

        Replace(request.Index);
        request.Operation.Finish();
    }

    // A method of its own, so that its closure is not allocated in the frames that load nothing.
    private static void Replace(int index)
    {
        var definition = BuildList[index];
        Active.DestroyAll();
        Active = new Scene(definition.Name, index);
        Time.MarkSceneLoad();
        Log.Guard(() => Active.AddAll(definition.Build()));
        Log.Guard(() => SceneLoaded?.Invoke(Active));
    }

    internal static void DestroyEverything()
    {
        Active.DestroyAll();
        Persistent.DestroyAll();
        Active.DestroyAll();
    }

    private static AsyncOperation? Request(int index, string description)
    {
        if (index < 0 || index >= BuildList.Count)
        {
            Log.Error($"[Scenes]: Scene {description} is not in the build list.");
            return null;
        }
        var operation = new AsyncOperation();
        Requests.Enqueue((index, operation));
        return operation;
    }
}
