using System.Runtime.InteropServices;

namespace Tavrin.Engine.Content;

/// <summary>
/// Whether a path leads to an ordinary file: a pipe or a device would keep a read waiting, or reading, for ever.
/// </summary>
internal static class OrdinaryFile
{
    /// <summary>
    /// False for a pipe, a socket, a device or a folder, there or at the end of its links. A path that leads nowhere is
    /// left to the read, which says what is wrong with it. Elsewhere than on Linux only a folder is told apart.
    /// </summary>
    public static bool IsAt(string path) => OperatingSystem.IsLinux() ? Linux.IsOrdinary(path) : !Directory.Exists(path);

    private static class Linux
    {
        private const int CurrentFolder = -100;
        private const int FollowLinks = 0;
        private const uint TypeOnly = 0x1;
        private const int TypeBits = 0xf000;
        private const int Ordinary = 0x8000;

        public static bool IsOrdinary(string path)
        {
            // The kernel's record of a file, the same on every processor; its type lies in the mode at byte 28.
            var facts = new byte[256];
            if (statx(CurrentFolder, path, FollowLinks, TypeOnly, facts) != 0)
                return true;
            return (BitConverter.ToUInt16(facts, 28) & TypeBits) == Ordinary;
        }

        [DllImport("libc", SetLastError = true)]
        private static extern int statx(
            int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] facts);
    }
}
