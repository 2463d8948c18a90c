namespace Tavrin.Engine.Storage;

/// <summary>The player's data folder, held by one copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private const int LeastFreeBytes = 256 * 1024;

    private readonly FileStream lockFile;
    private readonly bool isTemporary;

    private DataFolder(string path, FileStream lockFile, bool isTemporary) =>
        (Path, this.lockFile, this.isTemporary) = (path, lockFile, isTemporary);

    public string Path { get; }

    public void Dispose()
    {
        lockFile.Dispose();
        if (isTemporary)
            Directory.Delete(Path, recursive: true);
    }

    internal static DataFolder Claim(string? wanted)
    {
        try
        {
            var folder = wanted == null ? Directory.CreateTempSubdirectory("brindlefox-") : Directory.CreateDirectory(wanted);
            string path = folder.FullName;
            MakePrivate(path);
            TryWriting(path);
            return new DataFolder(path, Lock(path), isTemporary: wanted == null);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder \"{wanted}\" can't be written to: {exception.Message}", exception);
        }
    }

    // It holds the wallet's secrets and tickets, which are nobody else's business on a shared machine.
    private static void MakePrivate(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        var mode = File.GetUnixFileMode(folder);
        try
        {
            if ((mode & ~OwnerOnly) != 0)
                File.SetUnixFileMode(folder, mode & OwnerOnly);
        }
        catch (UnauthorizedAccessException exception)
        {
            Log.Warning($"[Storage] Other users may read the data folder \"{folder}\": {exception.Message}");
        }
    }

    // An old lock file opens in a full or read-only folder too, where a whole evening's play would then be lost. The probe
    // is made afresh: a pipe left under its name would keep the start waiting.
    private static void TryWriting(string folder)
    {
        string path = System.IO.Path.Combine(folder, $"probe-{Environment.ProcessId}");
        File.Delete(path);
        using var probe = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0, FileOptions.DeleteOnClose);
        probe.Write(new byte[LeastFreeBytes]);
    }

    // The system drops the lock with the process, so a killed game never blocks the next one.
    private static FileStream Lock(string folder)
    {
        try
        {
            string path = System.IO.Path.Combine(folder, "lock");

            // It holds nothing, but a folder in its place would refuse the start, and a device would be locked for all.
            if (PathStatus.OfTarget(path).Kind is not (PathKind.File or PathKind.Missing))
                Log.Warning($"[Storage] {path} is not an ordinary file, and is kept as {SafeFile.KeepDamaged(path)}");
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            throw new StartupException(
                $"Another copy of the game is already running on the data folder \"{folder}\".", exception);
        }
    }

    // "Would block" on Linux and macOS, a sharing violation on Windows.
    private static bool IsHeldElsewhere(IOException exception) => exception.HResult is 11 or 35 or unchecked((int)0x80070020);
}
