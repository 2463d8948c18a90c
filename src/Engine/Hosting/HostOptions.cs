namespace Tavrin.Engine.Hosting;

/// <summary>Where a host finds its files, and how it departs from the shipped settings.</summary>
public sealed record HostOptions
{
    /// <summary>The player's data folder. Absent: a throw-away folder that goes with the host.</summary>
    public string? DataFolder { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>A file whose members override the shipped settings.</summary>
    public string? SettingsFile { get; init; }

    /// <summary>JSON text whose members override both.</summary>
    public string? SettingsJson { get; init; }
}
