namespace Tavrin.Framework.Startup;

/// <summary>The start-up node. Whatever hangs on it lives as long as the process.</summary>
/// <param name="initSettings">
/// Asked for when they are first needed, as the modules start: until then they may be in the making.
/// </param>
[StaticUnload]
public sealed class Initializer(Func<ProjectInitSettings> initSettings, SDKInitializer sdkInitializer) : Component
{
    private static Initializer? initializer;
    private static SceneNode? gameObject;

    private readonly Lazy<ProjectInitSettings> settings = new(initSettings);
    private bool areSdksStarted;

    public Initializer(ProjectInitSettings initSettings, SDKInitializer sdkInitializer)
        : this(() => initSettings, sdkInitializer)
    {
    }

    /// <summary>Where services add their components. A service started without the loading scene gets a bare node.</summary>
    public static SceneNode GameObject => gameObject ??= SceneDirector.Persistent.Add(new SceneNode(nameof(Initializer)));

    public static ProjectInitSettings? InitSettings => initializer?.settings.Value;

    public static void UnloadStatic() => (initializer, gameObject) = (null, null);

    public void Init()
    {
        if (initializer != null)
            return;

        (initializer, gameObject) = (this, Node);
        Node.GetInChildren<SystemMessage>()?.Init();
        FrameworkHooks.InitAnalytics?.Invoke();
        Node.KeepAcrossScenes();
    }

    public void InitModules()
    {
        settings.Value.Init();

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
