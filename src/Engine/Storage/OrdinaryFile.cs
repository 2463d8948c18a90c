using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Tavrin.Engine.Storage;

/// <summary>
/// The one way the game opens its own files, to read or to append. Only an ordinary file is used: a pipe or a device
/// would keep the game waiting, or reading, for ever, and is refused without a wait. A read stops at a bound of the
/// file's kind. Every failure is a <see cref="FileRefusedException"/>.
/// </summary>
public static partial class OrdinaryFile
{
    private const int FirstStreamBuffer = 64 * 1024;

    /// <param name="bound">The most bytes that a file of its kind may hold.</param>
    /// <param name="orStream">Reads a pipe or a device too, up to the bound: one that the player names is theirs to feed.</param>
    /// <exception cref="FileRefusedException">It is missing, is no ordinary file, is larger than the bound or can't be read.</exception>
    public static byte[] Read(string path, long bound, bool orStream = false) =>
        Use(path, () =>
        {
            using var file = orStream ? OpenWaiting(path) : OpenWithoutWaiting(path, forAppending: false);
            var status = PathStatus.Of(file);
            if (status.Kind == PathKind.Folder || (status.Kind != PathKind.File && !orStream))
                throw NotOrdinary(path);
            if (status.Kind == PathKind.File && status.Size > bound)
                throw TooLarge(path, bound);

            using var stream = new FileStream(file, FileAccess.Read, bufferSize: 0);
            return ReadUpTo(path, stream, bound, status.Kind == PathKind.File ? status.Size : FirstStreamBuffer);
        });

    /// <summary>As <see cref="Read"/>, decoded as UTF-8 unless a byte order mark says otherwise.</summary>
    /// <exception cref="FileRefusedException">It is missing, is no ordinary file, is larger than the bound or can't be read.</exception>
    public static string ReadText(string path, long bound, bool orStream = false)
    {
        using var reader = new StreamReader(new MemoryStream(Read(path, bound, orStream)), Encoding.UTF8, true);
        return reader.ReadToEnd();
    }

    /// <summary>Adds the text at the end of the file, made when it is missing.</summary>
    /// <returns>The file's length now.</returns>
    /// <exception cref="FileRefusedException">It is no ordinary file, or can't be written.</exception>
    public static long Append(string path, string text) =>
        Use(path, () =>
        {
            using var file = OpenWithoutWaiting(path, forAppending: true);
            if (PathStatus.Of(file).Kind != PathKind.File)
                throw NotOrdinary(path);

            using var stream = new FileStream(file, FileAccess.Write, bufferSize: 0);
            stream.Seek(0, SeekOrigin.End);
            stream.Write(Encoding.UTF8.GetBytes(text));
            return stream.Length;
        });

    private static T Use<T>(string path, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (FileRefusedException)
        {
            throw;
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException or ArgumentException)
        {
            throw new FileRefusedException(path, FileFault.Missing, "the file is missing.", exception);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            throw new FileRefusedException(path, FileFault.Failed, exception.Message, exception);
        }
    }

    private static byte[] ReadUpTo(string path, Stream stream, long bound, long expected)
    {
        // One byte over the bound tells a file that is too long from one that just fits.
        var buffer = new byte[Math.Min(bound, expected) + 1];
        int length = 0;
        while (true)
        {
            if (length == buffer.Length)
            {
                if (length > bound)
                    throw TooLarge(path, bound);
                Array.Resize(ref buffer, (int)Math.Min(bound + 1, 2L * buffer.Length));
            }

            int read = stream.Read(buffer, length, buffer.Length - length);
            if (read == 0)
                return buffer[..length];
            length += read;
        }
    }

    private static FileRefusedException NotOrdinary(string path) =>
        new(path, FileFault.NotOrdinary, "it is not an ordinary file.");

    private static FileRefusedException TooLarge(string path, long bound) =>
        new(path, FileFault.TooLarge, $"it is larger than {bound:N0} bytes, which no such file is.");

    // What the player names may wait for whoever writes into it; a folder is never more than a folder.
    private static SafeFileHandle OpenWaiting(string path) =>
        Directory.Exists(path) ? throw NotOrdinary(path) : File.OpenHandle(path, FileMode.Open, FileAccess.Read);

    // Opened without waiting for a writer or a reader, and looked at once open, so that nothing can be swapped in between.
    private static SafeFileHandle OpenWithoutWaiting(string path, bool forAppending)
    {
        if (!Unix.IsAt)
            return File.OpenHandle(path, forAppending ? FileMode.OpenOrCreate : FileMode.Open, forAppending ? FileAccess.Write : FileAccess.Read);

        var file = Unix.Open(path, forAppending);
        if (file is null && forAppending)
        {
            // Nothing is there, so nothing can make the creation wait.
            try
            {
                return File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write);
            }
            catch (IOException) when (PathStatus.Of(path).Kind != PathKind.Missing)
            {
                // A file made meanwhile by another is opened instead; a link that leads nowhere is not followed.
                file = Unix.Open(path, forAppending) ?? throw NotOrdinary(path);
            }
        }

        return file ?? throw new FileRefusedException(path, FileFault.Missing, "the file is missing.");
    }

    private static partial class Unix
    {
        private const int NoSuchEntry = 2;
        private const int NotAFolder = 20;
        private const int NoReader = 6;
        private const int IsAFolder = 21;

        public static bool IsAt => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

        // The flags' numbers differ between the two systems: write only, append, don't wait, no terminal, closed on exec.
        private static int Flags(bool forAppending) => OperatingSystem.IsMacOS()
            ? (forAppending ? 0x1 | 0x8 : 0) | 0x4 | 0x20000 | 0x1000000
            : (forAppending ? 0x1 | 0x400 : 0) | 0x800 | 0x100 | 0x80000;

        /// <returns>Null when nothing is there.</returns>
        public static SafeFileHandle? Open(string path, bool forAppending)
        {
            int descriptor = open(path, Flags(forAppending));
            if (descriptor >= 0)
                return new SafeFileHandle(descriptor, ownsHandle: true);

            int error = Marshal.GetLastPInvokeError();
            return error switch
            {
                NoSuchEntry or NotAFolder => null,

                // A pipe that nobody reads, and a folder, which can't be written as a file.
                NoReader or IsAFolder => throw NotOrdinary(path),
                _ => throw new FileRefusedException(path, FileFault.Failed, Marshal.GetPInvokeErrorMessage(error)),
            };
        }

        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int open(string path, int flags);
    }
}
