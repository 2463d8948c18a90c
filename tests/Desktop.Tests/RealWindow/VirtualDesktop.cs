using System.Globalization;
using System.Runtime.InteropServices;
using Tavrin.Desktop.Windowing;

namespace Tavrin.Desktop.Tests.RealWindow;

/// <summary>An X server of the test's own, with a real mouse pointer that xdotool moves.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private readonly ChildProcess server = new("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x800x24", "-nolisten", "tcp"]);
    private readonly string display;

    public VirtualDesktop() => display = $":{server.WaitForLine(_ => true)}";

    public ChildProcess LaunchGame(params string[] arguments) => LaunchGameFrom(AppContext.BaseDirectory, arguments);

    public ChildProcess LaunchGameFrom(string folder, params string[] arguments) =>
        new("dotnet", [Path.Combine(folder, "Brindlefox.dll"), .. arguments], display);

    /// <summary>
    /// A window of this process. The display is named to the C library too, which keeps an environment of its own.
    /// </summary>
    public GameWindow OpenWindow(int width, int height)
    {
        Environment.SetEnvironmentVariable("DISPLAY", display);
        Assert.Equal(0, SetNativeVariable("DISPLAY", display, overwrite: 1));
        return new GameWindow(new WindowOptions { Size = (width, height), WaitsForDisplay = false, HasSound = false });
    }

    /// <summary>Presses at the first point, glides through the others and lets go. Points are in the game's own pixels.</summary>
    public void Drag(params Vector2[] points)
    {
        var window = Xdotool($"search --sync --onlyvisible --name ^{GameWindow.Title}$").First();
        var geometry = Xdotool($"getwindowgeometry --shell {window}").Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        var scale = (float)geometry["HEIGHT"] / Screen.DesignHeight;

        string MoveTo(Vector2 point) =>
            $"mousemove --window {window} {(int)(point.X * scale)} {(int)((Screen.DesignHeight - point.Y) * scale)}";

        var glide = points.Zip(points.Skip(1))
            .SelectMany(leg => Enumerable.Range(1, 5).Select(step => Vector2.Lerp(leg.First, leg.Second, step / 5f)))
            .Select(point => $"{MoveTo(point)} sleep 0.04");
        Xdotool(string.Join(' ', [MoveTo(points[0]), "sleep 0.2 mousedown 1 sleep 0.2", .. glide, "sleep 0.4 mouseup 1"]));
    }

    public void Dispose()
    {
        // Asked to end rather than killed, so that it removes its socket.
        using (server)
            server.Terminate();
    }

    public IReadOnlyCollection<string> Xdotool(string commands)
    {
        using var tool = new ChildProcess("xdotool", commands.Split(' '), display);
        tool.Finish();
        return tool.Output;
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
