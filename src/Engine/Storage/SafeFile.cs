namespace Tavrin.Engine.Storage;

/// <summary>File handling for data that must survive a crash or a full disk.</summary>
public static class SafeFile
{
    /// <summary>Written beside the file, flushed and renamed into place, so a failure leaves the old file whole.</summary>
    /// <param name="mode">Who may use the new file, from its first byte; absent, the system's default.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, UnixFileMode? mode = null)
    {
        // A draft made afresh: a pipe or a link left in its place would keep the write waiting, or lead it elsewhere.
        string draft = path + ".tmp";
        File.Delete(draft);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (mode is { } only && !OperatingSystem.IsWindows())
            options.UnixCreateMode = only;
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>
    /// Moves an unreadable file aside, under a name that replaces no earlier one, and returns that name. Whatever stands
    /// in the file's place goes: a link itself, not what it leads to, and a folder too.
    /// </summary>
    public static string KeepDamaged(string path)
    {
        string kept = path + ".damaged";
        for (int number = 2; PathStatus.Of(kept).Kind != PathKind.Missing; number++)
            kept = $"{path}.damaged-{number}";
        if (PathStatus.Of(path).Kind == PathKind.Folder)
            Directory.Move(path, kept);
        else
            File.Move(path, kept);
        return kept;
    }

    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
