namespace Tavrin.Engine.Content;

/// <summary>
/// Whether a path leads to an ordinary file: a pipe or a device would keep a read waiting, or reading, for ever.
/// </summary>
internal static class OrdinaryFile
{
    /// <summary>
    /// False for a pipe, a socket, a device or a folder, there or at the end of its links. A path that leads nowhere is
    /// left to the read, which says what is wrong with it.
    /// </summary>
    public static bool IsAt(string path) => PathStatus.OfTarget(path).Kind is PathKind.File or PathKind.Missing;
}
