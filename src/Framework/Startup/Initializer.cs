namespace Tavrin.Framework.Startup;

/// <summary>The start-up node. Whatever hangs on it lives as long as the process.</summary>
[StaticUnload]
public sealed class Initializer(ProjectInitSettings initSettings, SDKInitializer sdkInitializer) : Component
{
    private static Initializer? initializer;
    private static SceneNode? gameObject;

    private bool areSdksStarted;

    /// <summary>Where services add their components. A service started without the loading scene gets a bare node.</summary>
    public static SceneNode GameObject => gameObject ??= SceneDirector.Persistent.Add(new SceneNode(nameof(Initializer)));

    public static ProjectInitSettings? InitSettings { get; private set; }

    public static void UnloadStatic() => (initializer, gameObject, InitSettings) = (null, null, null);

    public void Init()
    {
        if (initializer != null)
            return;

        (initializer, gameObject, InitSettings) = (this, Node, initSettings);
        Node.GetInChildren<SystemMessage>()?.Init();
        FrameworkHooks.InitAnalytics?.Invoke();
        Node.KeepAcrossScenes();
    }

    public void InitModules()
    {
        initSettings.Init();

        if (Node.GetInChildren<MusicSource>() is not { } globalMusicSource || globalMusicSource.IsActive())
            return;

        globalMusicSource.Init();
        globalMusicSource.Activate();
    }

    public void InitSDKs()
    {
        // A retry comes through here again, and no SDK may be started twice.
        if (areSdksStarted)
            return;

        areSdksStarted = true;
        sdkInitializer.Init();
    }
}
