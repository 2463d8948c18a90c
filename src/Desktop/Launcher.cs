using System.ComponentModel;
using System.Diagnostics;
using System.Runtime;
using Tavrin.Desktop.Caching;
using Tavrin.Desktop.Windowing;
using Tavrin.Game.Scenes;
using Tavrin.LocalServices;

namespace Tavrin.Desktop;

/// <summary>Plays the game in a window until it is closed.</summary>
internal static class Launcher
{
    private const string LaunchNote = "launch.jitprofile";

    // What the first steps of a launch allocate, with room to spare.
    private const long LaunchAllocations = 64 * 1024 * 1024;

    public static string DefaultDataFolder => Path.Combine(SystemDataFolder(), "Brindlefox");

    /// <summary>What can be made again at any time, and so is kept apart from the player's data.</summary>
    public static string CacheFolder => Path.Combine(SystemCacheFolder(), "Brindlefox");

    /// <summary>
    /// Has the runtime note in the cache folder which code this launch compiles, and compile, on other cores and ahead of
    /// its use, what the last launch noted. The note is written when the game ends in good order; without one, or
    /// without a cache folder, the launch only takes longer.
    /// </summary>
    public static void CompileAheadAsLastTime()
    {
        if (!Path.IsPathFullyQualified(CacheFolder) || !LaunchNotePlace.TryReady(CacheFolder, LaunchNote, PathStatus.Of))
            return;

        ProfileOptimization.SetProfileRoot(CacheFolder);
        ProfileOptimization.StartProfile(LaunchNote);
    }

    /// <summary>Where the system keeps a program's data for its user.</summary>
    private static string SystemDataFolder()
    {
        const Environment.SpecialFolderOption asIs = Environment.SpecialFolderOption.DoNotVerify;
        if (OperatingSystem.IsWindows())
            return Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, asIs);
        if (OperatingSystem.IsMacOS())
        {
            string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, asIs);
            return Path.Combine(home, "Library", "Application Support");
        }

        // $XDG_DATA_HOME, or ~/.local/share without it.
        return Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, asIs);
    }

    /// <summary>Where the system keeps a program's caches for its user.</summary>
    private static string SystemCacheFolder()
    {
        const Environment.SpecialFolderOption asIs = Environment.SpecialFolderOption.DoNotVerify;
        if (OperatingSystem.IsWindows())
            return Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, asIs);

        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, asIs);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Caches");

        // $XDG_CACHE_HOME, or ~/.cache without it; a relative one is to be ignored.
        string? chosen = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        return Path.IsPathFullyQualified(chosen ?? "") ? chosen! : Path.Combine(home, ".cache");
    }

    /// <returns>The exit code.</returns>
    public static int Run(HostOptions options)
    {
        try
        {
            PutOffCollections();
            Log.Written += entry => Console.WriteLine(entry);
            using var host = LaunchTrace.Step("host", () => new EngineHost(options, TimeProvider.System, new Random(), CreateNetwork()));

            // The window opens on this thread, while the services start and the game begins on others. The content is read
            // once start-up's first steps wait for the network: they need the services alone, and reading beside them
            // would only slow them down.
            App.UrlOpened += OpenInBrowser;
            var services = Task.Run(() => StartServices(host.Network));
            var headStart = new HeadStart(host, () => LaunchTrace.Step("content", ReadContent), services);
            LaunchTrace.Begin("window");
            using var window = TryOpenWindow(out var noWindow);

            // The first frame drawn on a new window costs several ordinary ones, and this one needs nothing of the game.
            window?.DrawEmpty();
            LaunchTrace.End("window");
            var (game, lastFrame) = headStart.TakeOver(isWindowOpen: window != null);
            ResumeCollections();
            using var session = game;
            if (window == null)
                return Refuse(noWindow);

            window.Run(session.Host, lastFrame);
            return Settings.Fault is { } fault ? Refuse(fault) : 0;
        }
        catch (StartupException exception)
        {
            return Refuse(exception);
        }
    }

    /// <summary>
    /// A collection stops every thread, and the first steps of a launch, on several threads at once, allocate enough for
    /// a few: they run without one, until start-up waits for its data or they need more than was set aside.
    /// </summary>
    private static void PutOffCollections()
    {
        try
        {
            GC.TryStartNoGCRegion(LaunchAllocations);
        }
        catch (ArgumentOutOfRangeException)
        {
            // A collector that can't set so much aside collects as it always does.
        }
    }

    /// <summary>
    /// The collection that was put off is made at once: start-up now waits for its data, which a pause doesn't hold up,
    /// where the next allocations would have made it at a moment of their own, perhaps the end of that wait.
    /// </summary>
    private static void ResumeCollections()
    {
        try
        {
            if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
                GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // The launch needed more, and the collector has taken over already.
        }

        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }

    private static GameContent ReadContent()
    {
        var sounds = Task.Run(AudioClip.LoadAll);
        var pictures = Task.Run(Sprite.LoadAll);
        var content = new GameContent();
        sounds.GetAwaiter().GetResult();
        pictures.GetAwaiter().GetResult();
        return content;
    }

    private static LocalPlatform StartServices(INetwork network)
    {
        var services = LaunchTrace.Step("services", () => new LocalPlatform());
        _ = services.WarmUpAsync(network);
        return services;
    }

    // The failure is held back, so that faulty files are named first even on a machine without a display.
    private static GameWindow? TryOpenWindow(out StartupException? failure)
    {
        try
        {
            failure = null;
            return new GameWindow(WindowOptions.Player());
        }
        catch (StartupException exception)
        {
            failure = exception;
            return null;
        }
    }

    private static int Refuse(StartupException? reason)
    {
        string message = $"Brindlefox can't start. {reason?.Message}";
        Console.Error.WriteLine(message);
        if (OperatingSystem.IsWindows())
            WindowsMessageBox.Show(GameWindow.Title, message);
        return 1;
    }

    private static void OpenInBrowser(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"[App]: No browser could open {address.Host}: {exception.Message}");
        }
    }

    private static SystemNetwork CreateNetwork()
    {
        // The settings are loaded by the host, which needs its network first.
        var addresses = new Lazy<AddressSettings>();
        return new SystemNetwork(needsInternet: () => addresses.Value.NeedsInternet);
    }
}
