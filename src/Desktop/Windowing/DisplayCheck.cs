using System.Runtime.InteropServices;

namespace Tavrin.Desktop.Windowing;

/// <summary>Finds out beforehand whether a window can open, because Raylib crashes when it can't.</summary>
internal static class DisplayCheck
{
    /// <returns>
    /// A connection to hold until the window is open: a bare X server resets when its last client leaves, and turns the
    /// next one away while it does.
    /// </returns>
    /// <exception cref="StartupException">There is no display, or nothing to draw on it with.</exception>
    public static IDisposable? Require()
    {
        if (!OperatingSystem.IsLinux())
            return null;

        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
            throw new StartupException("There is no display to open the window on: DISPLAY is not set.");
        RequireLibrary(X11.Library, "libx11-6");
        RequireLibrary(X11.GlLibrary, "libgl1");

        nint display = X11.XOpenDisplay(0);
        if (display == 0)
            throw new StartupException($"There is no display to open the window on: '{name}' does not answer.");
        if (X11.QueryGlExtension(display, out _, out _) != 0)
            return new Connection(display);

        X11.XCloseDisplay(display);
        throw new StartupException($"The display '{name}' has no OpenGL. On Debian, install libgl1-mesa-dri.");
    }

    /// <summary>Whether the open window is drawn by the processor, for want of a graphics card.</summary>
    public static bool IsSoftwareRenderer() =>
        OperatingSystem.IsLinux() && Marshal.PtrToStringUTF8(X11.GetGlString(X11.GlRendererName))?.Contains("llvmpipe") == true;

    private static void RequireLibrary(string file, string package)
    {
        if (!NativeLibrary.TryLoad(file, out _))
            throw new StartupException($"The window can't open without {file}. On Debian, install {package}.");
    }

    private sealed class Connection(nint display) : IDisposable
    {
        public void Dispose() => X11.XCloseDisplay(display);
    }
}
