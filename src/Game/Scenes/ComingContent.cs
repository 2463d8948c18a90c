namespace Tavrin.Game.Scenes;

/// <summary>
/// The content, perhaps not yet read. The loading scene's first steps need only its start-up settings, and the rest is
/// read on other threads, from a moment of the launch's choosing: it is needed once the modules start.
/// </summary>
public sealed class ComingContent
{
    private readonly Lazy<Task<GameContent>> read;
    private readonly Lazy<ProjectInitSettings> modules;

    /// <summary>Content read already.</summary>
    public ComingContent(GameContent content)
        : this(content.Startup, () => content)
    {
    }

    /// <param name="startup">Read at once: the loading scene is made of it.</param>
    /// <param name="read">Reads the rest, once, on another thread, when <see cref="Begin"/> is called or it is needed.</param>
    public ComingContent(StartupSettings startup, Func<GameContent> read)
    {
        Startup = startup;
        this.read = new Lazy<Task<GameContent>>(() => Task.Run(read));
        modules = new Lazy<ProjectInitSettings>(() => LoadingScene.ArrangeModules(Value));
    }

    public StartupSettings Startup { get; }

    /// <summary>Whether the content has been read, or has failed to be.</summary>
    public bool IsDone => read.IsValueCreated && read.Value.IsCompleted;

    /// <summary>The content, reading it first or waiting for it when it isn't in yet.</summary>
    /// <exception cref="StartupException">A content file is faulty.</exception>
    public GameContent Value => read.Value.GetAwaiter().GetResult();

    /// <summary>The modules that start-up.json lists, made of the content.</summary>
    /// <exception cref="StartupException">A content file is faulty, or the list names a module there is none of.</exception>
    internal ProjectInitSettings Modules => modules.Value;

    /// <summary>Starts reading the content, when it hasn't started yet.</summary>
    public void Begin() => _ = read.Value;

    /// <summary>Waits for the content, and arranges the modules, so that a fault in either stops the start here.</summary>
    /// <exception cref="StartupException">A content file is faulty, or the list names a module there is none of.</exception>
    public void Wait() => _ = Modules;
}
