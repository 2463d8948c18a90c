namespace Tavrin.Engine.Storage;

public enum FileFault
{
    Missing,

    /// <summary>A pipe, a socket, a device or a folder stands in its place.</summary>
    NotOrdinary,

    /// <summary>It is larger than any file of its kind could be.</summary>
    TooLarge,

    /// <summary>The system refused it, say for want of permission.</summary>
    Failed,
}

/// <summary>A file of the game's own that can't be used. The message says why, without the path.</summary>
public sealed class FileRefusedException(string path, FileFault fault, string problem, Exception? cause = null)
    : IOException(problem, cause)
{
    public string Path { get; } = path;

    public FileFault Fault { get; } = fault;

    /// <summary>What stands there can't be what belongs there, and is kept aside as a damaged file would be.</summary>
    public bool IsDamage => Fault is FileFault.NotOrdinary or FileFault.TooLarge;
}
