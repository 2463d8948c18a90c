using Tavrin.Desktop.Windowing;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Screens;

/// <summary>
/// Saves what the real window shows of the running game. One window serves all tours, each with hosts of its own.
/// </summary>
public sealed class Album(DirectoryInfo folder, int height) : IDisposable
{
    private readonly GameWindow window = new(new WindowOptions
    {
        Size = (height * Screen.DesignWidth / Screen.DesignHeight, height),
        WaitsForDisplay = false,
        HasSound = false,
    });

    public void Shoot(string name)
    {
        string path = Path.Combine(folder.FullName, $"{name}.png");
        window.SaveScreenshot(path);
        Console.WriteLine(path);
    }

    /// <summary>The same, once the game has run for so many seconds.</summary>
    public void Shoot(string name, GameDriver game, double after)
    {
        game.Host.RunSeconds(after);
        Shoot(name);
    }

    public void Dispose() => window.Dispose();
}
