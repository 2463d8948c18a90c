namespace Tavrin.Engine.Storage;

/// <summary>File handling for data that must survive a crash or a full disk.</summary>
public static class SafeFile
{
    /// <summary>Written beside the file, flushed and renamed into place, so a failure leaves the old file whole.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Moves an unreadable file aside, under a name that replaces no earlier one, and returns that name.</summary>
    public static string KeepDamaged(string path)
    {
        string kept = path + ".damaged";
        for (int number = 2; File.Exists(kept); number++)
            kept = $"{path}.damaged-{number}";
        File.Move(path, kept);
        return kept;
    }

    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
