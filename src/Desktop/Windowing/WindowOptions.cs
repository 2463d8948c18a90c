namespace Tavrin.Desktop.Windowing;

/// <summary>How a <see cref="GameWindow"/> opens. The defaults are the player's.</summary>
public sealed record WindowOptions
{
    /// <summary>In pixels. Absent: fitted to the monitor.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Off, frames are shown as fast as they are drawn, as tools want.</summary>
    public bool WaitsForDisplay { get; init; } = true;

    public bool HasSound { get; init; } = true;
}
