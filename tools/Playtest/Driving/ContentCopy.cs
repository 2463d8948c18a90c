using Tavrin.Game.Scenes;
using Tavrin.Playtest.Chaos;

namespace Tavrin.Playtest.Driving;

/// <summary>The shipped content, in a folder of its own where a test may damage a file.</summary>
public sealed class ContentCopy : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("brindlefox-content-");

    public ContentCopy()
    {
        string shipped = Path.Combine(AppContext.BaseDirectory, "content");
        foreach (string file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(Folder, Path.GetRelativePath(shipped, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
    }

    public string Folder => Path.Combine(root.FullName, "content");

    public string DataFolder => Path.Combine(root.FullName, "data");

    /// <summary>What the launch reads before the first frame, on another thread: null when it has all been read.</summary>
    /// <exception cref="TimeoutException">The reading never ends.</exception>
    public static Exception? ReadAsTheLaunchDoes()
    {
        var reading = Task.Run(() =>
        {
            _ = new GameContent();
            AudioClip.LoadAll();
            Sprite.LoadAll();
        });
        try
        {
            return reading.Wait(Patience) ? null : throw new TimeoutException("The content is still being read.");
        }
        catch (AggregateException failure)
        {
            return failure.InnerException;
        }
    }

    /// <summary>Puts the text in the file's place, or else the stand-in.</summary>
    /// <returns>The file's full path.</returns>
    public string Replace(string file, string? text, StandIn? standIn)
    {
        string path = Path.Combine(Folder, file);
        if (text != null)
            File.WriteAllText(path, text);
        else
            standIn?.Put(path);
        return path;
    }

    public void Dispose()
    {
        // The tests without a host of their own read from the folder of the last one: the shipped content, again.
        using (new HeadlessHost(new HostOptions { DataFolder = DataFolder }))
            root.Delete(recursive: true);
    }
}
