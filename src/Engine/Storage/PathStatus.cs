using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tavrin.Engine.Storage;

public enum PathKind
{
    Missing,
    Folder,
    File,
    Link,

    /// <summary>A pipe, a socket or a device: a read from it may wait for ever, or never end.</summary>
    Other,
}

/// <summary>What a path is, or what an opened file is.</summary>
/// <param name="Owner">Who it belongs to, where the system can say.</param>
/// <param name="Names">How many names the file has: another one is a hard link, which a write would go through.</param>
public readonly partial record struct PathStatus(PathKind Kind, long Size = 0, uint? Owner = null, UnixFileMode Mode = 0, uint Names = 1)
{
    /// <summary>Who runs the game, where the system has owners for its files.</summary>
    public static uint? CurrentUser => OperatingSystem.IsLinux() ? Linux.geteuid() : null;

    /// <summary>The path itself: a link is taken as a link and not followed.</summary>
    /// <exception cref="IOException">The system can't tell.</exception>
    public static PathStatus Of(string path) =>
        Linux.Status(path, followLinks: false) ?? Portably(path);

    /// <summary>What the path leads to, at the end of its links: <see cref="PathKind.Missing"/> when that is nothing.</summary>
    /// <exception cref="IOException">The system can't tell.</exception>
    public static PathStatus OfTarget(string path) =>
        Linux.Status(path, followLinks: true) ?? PortablyAtTarget(path);

    /// <summary>A file already open, which nobody can swap for another any more.</summary>
    /// <exception cref="IOException">The system can't tell.</exception>
    public static PathStatus Of(SafeFileHandle file) => Linux.Status(file) ?? Portably(file);

    // Where nothing lower is at hand: a pipe passes for a file there, and owners and hard links go unseen.
    private static PathStatus Portably(string path)
    {
        var file = new FileInfo(path);
        if (file.LinkTarget != null)
            return new PathStatus(PathKind.Link);
        return PortablyAtTarget(path);
    }

    private static PathStatus PortablyAtTarget(string path)
    {
        if (Directory.Exists(path))
            return new PathStatus(PathKind.Folder);
        var file = new FileInfo(path);
        return file.Exists ? new PathStatus(PathKind.File, file.Length) : new PathStatus(PathKind.Missing);
    }

    // Only what can seek has a length: a pipe, a socket and a character device can't.
    private static PathStatus Portably(SafeFileHandle file)
    {
        try
        {
            return new PathStatus(PathKind.File, RandomAccess.GetLength(file));
        }
        catch (NotSupportedException)
        {
            return new PathStatus(PathKind.Other);
        }
    }

    /// <summary>The kernel's record of a file, read the same way on every processor.</summary>
    private static partial class Linux
    {
        private const int CurrentFolder = -100;
        private const int DontFollowLinks = 0x100;
        private const int ThisFile = 0x1000;
        private const uint BasicFacts = 0x7ff;
        private const int NoSuchEntry = 2;
        private const int NotAFolder = 20;
        private const int NotImplemented = 38;
        private const int TypeBits = 0xf000;

        // A C library older than the call, or a kernel that lacks it: the portable answers have to do.
        private static bool isMissing = !OperatingSystem.IsLinux();

        [LibraryImport("libc")]
        public static partial uint geteuid();

        public static PathStatus? Status(string path, bool followLinks) =>
            Status(CurrentFolder, path, followLinks ? 0 : DontFollowLinks, path);

        public static PathStatus? Status(SafeFileHandle file)
        {
            bool isHeld = false;
            try
            {
                file.DangerousAddRef(ref isHeld);
                return Status((int)file.DangerousGetHandle(), "", ThisFile, "The open file");
            }
            finally
            {
                if (isHeld)
                    file.DangerousRelease();
            }
        }

        private static PathStatus? Status(int folder, string path, int flags, string name)
        {
            if (isMissing)
                return null;

            Facts facts;
            try
            {
                if (statx(folder, path, flags, BasicFacts, out facts) == 0)
                    return Read(facts);
            }
            catch (EntryPointNotFoundException)
            {
                isMissing = true;
                return null;
            }

            int error = Marshal.GetLastPInvokeError();
            if (error is NoSuchEntry or NotAFolder)
                return new PathStatus(PathKind.Missing);
            if (error == NotImplemented)
            {
                isMissing = true;
                return null;
            }
            throw new IOException($"{name} can't be looked at: {Marshal.GetPInvokeErrorMessage(error)}");
        }

        private static PathStatus Read(Facts facts)
        {
            var kind = (facts.Mode & TypeBits) switch
            {
                0x4000 => PathKind.Folder,
                0x8000 => PathKind.File,
                0xa000 => PathKind.Link,
                _ => PathKind.Other,
            };
            return new PathStatus(kind, facts.Size, facts.Owner, (UnixFileMode)(facts.Mode & 0xfff), facts.Names);
        }

        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int statx(int folder, string path, int flags, uint mask, out Facts facts);

        /// <summary>The fields of the kernel's record that are looked at; the record is 256 bytes long.</summary>
        [StructLayout(LayoutKind.Explicit, Size = 256)]
        private struct Facts
        {
            [FieldOffset(16)] public uint Names;
            [FieldOffset(20)] public uint Owner;
            [FieldOffset(28)] public ushort Mode;
            [FieldOffset(40)] public long Size;
        }
    }
}
