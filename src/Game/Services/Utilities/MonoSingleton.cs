namespace Tavrin.Game.Services.Utilities;

/// <summary>A component that exists once: the first one created stays, and any other removes itself.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    /// <summary>Null before the first one is created and after it is destroyed.</summary>
    public static T? Instance { get; private set; }

    /// <summary>An override calls this first.</summary>
    protected override void OnCreated()
    {
        if (Instance is not null && Instance != this)
        {
            Log.Info("More Than one T exists");
            Destroy();
            return;
        }

        Instance = (T)this;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
