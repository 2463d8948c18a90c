namespace Tavrin.Engine.Hosting;

/// <summary>
/// Runs the engine: owns the clock, the generator, the network and the data folder, and steps the frames.
/// A host draws nothing itself; a window draws whatever host is current after a step. One host lives at a time.
/// </summary>
public class EngineHost : IDisposable
{
    private static EngineHost? current;

    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

    /// <exception cref="StartupException">The settings are faulty, or the data folder can't be used.</exception>
    public EngineHost(HostOptions options, TimeProvider clock, Random generator, INetwork network)
    {
        if (current != null)
            throw new InvalidOperationException("Another host is still running in this process.");

        (Clock, Generator, Network) = (clock, generator, network);
        ContentFolder.Root = options.ContentFolder;
        Settings.Load(options.SettingsFile, options.SettingsJson);
        DataFolder = DataFolder.Claim(options.DataFolder);
        current = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    /// <summary>
    /// Raised when the game has ended and the data folder is still held: the moment to close what else uses it.
    /// </summary>
    public event Action? Stopped;

    public static EngineHost Current => current ?? throw new InvalidOperationException("No host is running.");

    /// <summary>The wall clock. Safe to read from any thread.</summary>
    public TimeProvider Clock { get; }

    public INetwork Network { get; }

    public DataFolder DataFolder { get; }

    public MainThread MainThread { get; } = new();

    internal Random Generator { get; }

    /// <summary>Runs one frame, up to the point where it can be drawn.</summary>
    public virtual void Step(double realSeconds)
    {
        SynchronizationContext.SetSynchronizationContext(MainThread);
        Time.BeginFrame(realSeconds);
        SceneDirector.LoadRequested();

        Pointer.BeginFrame();
        EventSystem.Dispatch();

        Delay.CompleteDue();
        MainThread.RunQueued();

        while (Time.TakeFixedStep())
            Lifecycle.FixedUpdate();
        Lifecycle.Update();
        Routine.ResumeAll();
        Lifecycle.LateUpdate();

        CanvasSystem.UpdateLayout();
        Lifecycle.DestroyDoomed();
        Preferences.SaveIfChanged();
        Time.EndFrame();
    }

    /// <summary>
    /// Runs, between two frames, what other threads have handed over since the last one began: a reply that comes while
    /// the loop waits for the next frame is taken up at once, and whatever it starts is under way a frame sooner.
    /// </summary>
    public void RunHandedOver()
    {
        SynchronizationContext.SetSynchronizationContext(MainThread);
        MainThread.RunQueued();
    }

    /// <summary>Quits in good order: focus is lost, <see cref="App.Quitting"/> is raised, and everything is destroyed.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        SynchronizationContext.SetSynchronizationContext(MainThread);
        App.RaiseQuitting();
        SceneDirector.DestroyEverything();
        Preferences.Save();
        Log.Guard(Stopped);
        StaticUnloadAttribute.UnloadAll();

        Network.Dispose();
        DataFolder.Dispose();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        current = null;
        GC.SuppressFinalize(this);
    }
}
