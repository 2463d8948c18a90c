namespace Tavrin.Playtest.Screens;

/// <summary>Saves what the real window shows of the running game.</summary>
public sealed class Album(DirectoryInfo folder, int height) : IDisposable
{
    // JOIN(GameWindow): hold one window of this height for all tours (each tour runs hosts of its own).
    public int Height => height;

    public void Shoot(string name)
    {
        string path = Path.Combine(folder.FullName, $"{name}.png");
        // JOIN(GameWindow): draw the current host's frame and save it at the path.
        Console.WriteLine(path);
    }

    public void Dispose()
    {
    }
}
