using System.Diagnostics;

namespace Tavrin.Playtest.Chaos;

/// <summary>What a mishap, or another program, may leave in the place of a file.</summary>
public enum StandIn
{
    /// <summary>A named pipe that nobody ever writes to.</summary>
    Pipe,

    /// <summary>A link to a device that never runs dry.</summary>
    Device,

    Folder,

    /// <summary>A file of 1 GB, which takes no room on the disk.</summary>
    Huge,
}

public static class StandIns
{
    /// <summary>Puts the stand-in where the file was, or would be.</summary>
    public static void Put(this StandIn standIn, string path)
    {
        if (Directory.Exists(path) && !File.Exists(path))
            Directory.Delete(path, recursive: true);
        File.Delete(path);
        switch (standIn)
        {
            case StandIn.Pipe:
                using (var mkfifo = Process.Start("mkfifo", [path]))
                {
                    mkfifo.WaitForExit();
                    if (mkfifo.ExitCode != 0)
                        throw new IOException($"No pipe could be made at {path}.");
                }
                break;
            case StandIn.Device:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case StandIn.Folder:
                Directory.CreateDirectory(path);
                break;
            case StandIn.Huge:
                using (var huge = File.Create(path))
                    huge.SetLength(1L << 30);
                break;
        }
    }
}
