namespace Pellaro;

/// <summary>The partner wrapper's one-of-a-kind component. A second one takes its whole node with it.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>Null before the first one is created and after it is destroyed.</summary>
    public static T? Instance { get; private set; }

    public bool dontDestroyOnLoad { get; init; }

    /// <summary>Heard only by the one that stays.</summary>
    protected virtual void OnAwake() { }

    protected sealed override void OnCreated()
    {
        if (Instance is not null)
        {
            Log.Warning($"[{typeof(T).Name}] A singleton already exists, newest will be destroyed.");
            Enabled = false;
            Node.Destroy();
            return;
        }

        Instance = (T)this;
        Log.Info($"[{typeof(T).Name}] Singleton created! (DDOL:{dontDestroyOnLoad})");
        if (dontDestroyOnLoad)
            Node.KeepAcrossScenes();
        OnAwake();
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
