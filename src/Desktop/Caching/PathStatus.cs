using System.Runtime.InteropServices;

namespace Tavrin.Desktop.Caching;

internal enum PathKind
{
    Missing,
    Folder,
    File,
    Link,

    /// <summary>A pipe, a socket or a device: nothing to keep a note in.</summary>
    Other,
}

/// <summary>What a path itself is, a link taken as a link and not followed.</summary>
/// <param name="Owner">Who it belongs to, where the system can say.</param>
/// <param name="Names">How many names the file has: another one is a hard link, which a write would go through.</param>
internal readonly partial record struct PathStatus(PathKind Kind, long Size = 0, uint? Owner = null, UnixFileMode Mode = 0, uint Names = 1)
{
    /// <summary>Who runs the game, where the system has owners for its files.</summary>
    public static uint? CurrentUser => OperatingSystem.IsLinux() ? Linux.geteuid() : null;

    /// <exception cref="IOException">The system can't tell.</exception>
    public static PathStatus Of(string path) => OperatingSystem.IsLinux() ? Linux.Status(path) : Portably(path);

    // Where nothing lower is at hand: a pipe passes for a file there, and owners and hard links go unseen.
    private static PathStatus Portably(string path)
    {
        var file = new FileInfo(path);
        if (file.LinkTarget != null)
            return new PathStatus(PathKind.Link);
        if (Directory.Exists(path))
            return new PathStatus(PathKind.Folder);
        return file.Exists ? new PathStatus(PathKind.File, file.Length) : new PathStatus(PathKind.Missing);
    }

    private static unsafe partial class Linux
    {
        private const int CurrentFolder = -100;
        private const int DontFollowLinks = 0x100;
        private const uint BasicFacts = 0x7ff;
        private const int NoSuchEntry = 2;
        private const int NotAFolder = 20;
        private const int TypeBits = 0xf000;

        [LibraryImport("libc")]
        public static partial uint geteuid();

        public static PathStatus Status(string path)
        {
            // The kernel's record of a file, the same on every processor.
            var facts = stackalloc byte[256];
            if (statx(CurrentFolder, path, DontFollowLinks, BasicFacts, facts) != 0)
            {
                int error = Marshal.GetLastPInvokeError();
                if (error is NoSuchEntry or NotAFolder)
                    return new PathStatus(PathKind.Missing);
                throw new IOException($"{path} can't be looked at: {Marshal.GetPInvokeErrorMessage(error)}");
            }

            uint names = *(uint*)(facts + 16);
            uint owner = *(uint*)(facts + 20);
            int mode = *(ushort*)(facts + 28);
            long size = *(long*)(facts + 40);
            var kind = (mode & TypeBits) switch
            {
                0x4000 => PathKind.Folder,
                0x8000 => PathKind.File,
                0xa000 => PathKind.Link,
                _ => PathKind.Other,
            };
            return new PathStatus(kind, size, owner, (UnixFileMode)(mode & 0xfff), names);
        }

        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int statx(int folder, string path, int flags, uint mask, byte* facts);
    }
}
