using System.Globalization;

namespace Tavrin.Desktop.Windowing;

/// <summary>How a <see cref="GameWindow"/> opens. The defaults are the player's.</summary>
public sealed record WindowOptions
{
    /// <summary>
    /// Names the size of the player's window, as WIDTHxHEIGHT in pixels, in place of the fit to the monitor: the bench
    /// times the launch in the window that it measures.
    /// </summary>
    public const string SizeVariable = "BRINDLEFOX_WINDOW_SIZE";

    /// <summary>In pixels. Absent: fitted to the monitor.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Off, frames are shown as fast as they are drawn, as tools want.</summary>
    public bool WaitsForDisplay { get; init; } = true;

    public bool HasSound { get; init; } = true;

    /// <summary>The player's window, in the size that the environment names, if it names one.</summary>
    public static WindowOptions Player() => new() { Size = NamedSize() };

    /// <summary>The size as <see cref="SizeVariable"/> names it.</summary>
    public static string Name((int Width, int Height) size) => $"{size.Width}x{size.Height}";

    private static (int Width, int Height)? NamedSize()
    {
        string? named = Environment.GetEnvironmentVariable(SizeVariable);
        if (named == null)
            return null;

        string[] sides = named.Split('x');
        if (sides.Length == 2 && IsSide(sides[0], out int width) && IsSide(sides[1], out int height))
            return (width, height);

        Log.Warning($"[Window]: {SizeVariable} names no size, as WIDTHxHEIGHT, and the window is fitted to the monitor: {named}");
        return null;
    }

    private static bool IsSide(string text, out int pixels) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out pixels) && pixels > 0;
}
