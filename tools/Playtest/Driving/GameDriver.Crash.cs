namespace Tavrin.Playtest.Driving;

public sealed partial class GameDriver
{
    // What the game itself writes. The rest of the folder belongs to the stand-ins for the world outside.
    private static readonly string[] GameFiles = [SaveController.SAVE_FILE_NAME, Preferences.FileName];

    /// <summary>
    /// Launches again on the files as they are this instant, as after a kill: whatever quitting writes is undone.
    /// </summary>
    public GameDriver Crash()
    {
        SaveController.WaitForWrites();
        return CrashAt(ReadFiles(DataFiles()));
    }

    /// <summary>Launches again on the files of a moment, as after a kill then.</summary>
    public GameDriver CrashAt(IReadOnlyDictionary<string, byte[]> moment)
    {
        Restart(whileClosed: () =>
        {
            Array.ForEach(DataFiles(), File.Delete);
            foreach (var (path, bytes) in moment)
                File.WriteAllBytes(path, bytes);
        });
        return this;
    }

    /// <summary>
    /// The moments at which a kill could fall while the work runs, one at every line that the log gets, each different from
    /// the one before. A moment holds the game's files as they were then, and the rest as before the work: whatever the
    /// backend made of a request in flight is lost with the process that held it.
    /// </summary>
    public List<IReadOnlyDictionary<string, byte[]>> MomentsOf(Action work)
    {
        SaveController.WaitForWrites();
        var before = ReadFiles(DataFiles());
        var moments = new List<IReadOnlyDictionary<string, byte[]>>();
        var gate = new Lock();

        void Take()
        {
            var moment = new Dictionary<string, byte[]>(before);
            foreach (string path in GameFiles.Select(file => Path.Combine(DataPath, file)))
            {
                if (File.Exists(path))
                    moment[path] = File.ReadAllBytes(path);
                else
                    moment.Remove(path);
            }

            lock (gate)
            {
                if (moments is not [.., var last] || !GameFiles.All(file => SameFile(last, moment, file)))
                    moments.Add(moment);
            }
        }

        void OnLogged(LogEntry _) => Take();

        Take();
        Log.Written += OnLogged;
        try
        {
            work();
        }
        finally
        {
            Log.Written -= OnLogged;
        }

        Take();
        return moments;
    }

    private bool SameFile(IReadOnlyDictionary<string, byte[]> one, IReadOnlyDictionary<string, byte[]> other, string file)
    {
        string path = Path.Combine(DataPath, file);
        return one.TryGetValue(path, out var bytes) == other.TryGetValue(path, out var otherBytes)
            && (bytes ?? []).AsSpan().SequenceEqual(otherBytes ?? []);
    }

    private static Dictionary<string, byte[]> ReadFiles(string[] paths) => paths.ToDictionary(path => path, File.ReadAllBytes);

    // Opening the lock file, even to read it, is refused while the game holds it.
    private string[] DataFiles() =>
        Array.FindAll(Directory.GetFiles(DataPath, "*", SearchOption.AllDirectories), path => Path.GetFileName(path) != "lock");
}
