namespace Tavrin.Playtest.Driving;

public sealed partial class GameDriver
{
    /// <summary>
    /// Launches again on the files as they are this instant, as after a kill: whatever quitting writes is undone.
    /// </summary>
    public GameDriver Crash()
    {
        SaveController.WaitForWrites();
        var files = DataFiles().ToDictionary(path => path, File.ReadAllBytes);
        Restart(whileClosed: () =>
        {
            Array.ForEach(DataFiles(), File.Delete);
            foreach (var (path, bytes) in files)
                File.WriteAllBytes(path, bytes);
        });
        return this;
    }

    // Opening the lock file, even to read it, is refused while the game holds it.
    private string[] DataFiles() =>
        Array.FindAll(Directory.GetFiles(DataPath, "*", SearchOption.AllDirectories), path => Path.GetFileName(path) != "lock");
}
