using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Tavrin.Desktop.Windowing;

namespace Tavrin.Desktop.Tests.RealWindow;

/// <summary>
/// An X server of the test's own, with a real mouse pointer that xdotool moves, and a cache folder of its own for the games
/// it shows: none of them touches the user's.
/// </summary>
internal sealed class VirtualDesktop : IDisposable
{
    // It doesn't reset when its last client leaves, which would turn away a game that comes just then.
    private readonly ChildProcess server =
        new("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x800x24", "-nolisten", "tcp", "-noreset"]);
    private readonly string display;
    private readonly DirectoryInfo? ownCache;

    /// <param name="cacheHome">The games' cache folder; without one, the desktop makes one and removes it at the end.</param>
    public VirtualDesktop(string? cacheHome = null)
    {
        display = $":{server.WaitForLine(_ => true)}";
        ownCache = cacheHome == null ? Directory.CreateTempSubdirectory("brindlefox-cache-") : null;
        CacheHome = cacheHome ?? ownCache!.FullName;
    }

    public string CacheHome { get; }

    public ChildProcess LaunchGame(params string[] arguments) => LaunchGameFrom(AppContext.BaseDirectory, arguments);

    public ChildProcess LaunchGameFrom(string folder, params string[] arguments) =>
        new("dotnet", [Path.Combine(folder, "Brindlefox.dll"), .. arguments], display, CacheHome);

    /// <param name="environment">Variables that the game is given besides.</param>
    public ChildProcess LaunchGameWith(IReadOnlyDictionary<string, string> environment, params string[] arguments) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Brindlefox.dll"), .. arguments], display, CacheHome, environment);

    /// <summary>
    /// A window of this process. The display is named to the C library too, which keeps an environment of its own, and so
    /// is the cache folder, where the graphics driver keeps its compiled shaders.
    /// </summary>
    public GameWindow OpenWindow(int width, int height)
    {
        Environment.SetEnvironmentVariable("DISPLAY", display);
        Assert.Equal(0, SetNativeVariable("DISPLAY", display, overwrite: 1));
        Assert.Equal(0, SetNativeVariable("XDG_CACHE_HOME", CacheHome, overwrite: 1));
        return new GameWindow(new WindowOptions { Size = (width, height), WaitsForDisplay = false, HasSound = false });
    }

    /// <summary>Presses at the first point, glides through the others and lets go. Points are in the game's own pixels.</summary>
    public void Drag(params Vector2[] points)
    {
        var (window, _, height) = FindTheWindow();
        var scale = (float)height / Screen.DesignHeight;

        string MoveTo(Vector2 point) =>
            $"mousemove --window {window} {(int)(point.X * scale)} {(int)((Screen.DesignHeight - point.Y) * scale)}";

        var glide = points.Zip(points.Skip(1))
            .SelectMany(leg => Enumerable.Range(1, 5).Select(step => Vector2.Lerp(leg.First, leg.Second, step / 5f)))
            .Select(point => $"{MoveTo(point)} sleep 0.04");
        Xdotool(string.Join(' ', [MoveTo(points[0]), "sleep 0.2 mousedown 1 sleep 0.2", .. glide, "sleep 0.4 mouseup 1"]));
    }

    /// <summary>The game's window, once it shows, and its size in pixels.</summary>
    public (string Window, int Width, int Height) FindTheWindow()
    {
        var window = Xdotool($"search --sync --onlyvisible --name ^{GameWindow.Title}$").First();
        var geometry = Xdotool($"getwindowgeometry --shell {window}").Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return (window, geometry["WIDTH"], geometry["HEIGHT"]);
    }

    public void Dispose()
    {
        // Asked to end rather than killed, so that it removes its socket.
        using (server)
            server.Terminate();
        ownCache?.Delete(recursive: true);
    }

    /// <summary>Waits until the game's window is there, hidden at first: from then on it can be asked to close.</summary>
    public void WaitForTheWindow(ChildProcess game)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(60) && !game.HasExited; Thread.Sleep(10))
        {
            using var search = new ChildProcess("xdotool", ["search", "--name", $"^{GameWindow.Title}$"], display);
            if (search.TryFinish(TimeSpan.FromSeconds(10)) == 0)
                return;
        }
        game.Finish();
        throw new TimeoutException("The game's window never showed.");
    }

    /// <summary>Asks the game's window to close, as the close button of a window manager or a session's end does.</summary>
    public void CloseTheWindow()
    {
        string window = Xdotool($"search --sync --name ^{GameWindow.Title}$").First();
        nint connection = XOpenDisplay(display);
        Assert.NotEqual(0, connection);
        try
        {
            // A client message of the window manager's protocol, laid out in the longs of an XEvent.
            var message = new long[24];
            message[0] = ClientMessage;
            message[4] = long.Parse(window, CultureInfo.InvariantCulture);
            message[5] = XInternAtom(connection, "WM_PROTOCOLS", onlyIfExists: false);
            message[6] = 32;
            message[7] = XInternAtom(connection, "WM_DELETE_WINDOW", onlyIfExists: false);
            Assert.NotEqual(0, XSendEvent(connection, (nint)message[4], propagate: false, eventMask: 0, message));
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    public IReadOnlyCollection<string> Xdotool(string commands)
    {
        using var tool = new ChildProcess("xdotool", commands.Split(' '), display);
        tool.Finish();
        return tool.Output;
    }

    private const int ClientMessage = 33;

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern long XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nint window, bool propagate, long eventMask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
