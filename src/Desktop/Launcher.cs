namespace Tavrin.Desktop;

/// <summary>Plays the game in a window until it is closed.</summary>
internal static class Launcher
{
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Brindlefox");

    /// <returns>The exit code.</returns>
    public static int Run(HostOptions options)
    {
        try
        {
            Log.Written += entry => Console.WriteLine(entry);
            using var session = new GameSession(new EngineHost(options, TimeProvider.System, new Random(), CreateNetwork()));
            // JOIN(GameWindow): open the window; until it closes: report input, session.Host.Step(seconds), draw. Open App.UrlOpened addresses.
            return 0;
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine($"Brindlefox can't start. {exception.Message}");
            return 1;
        }
    }

    // JOIN(BackendSettings): the internet is needed only when backend.baseUrl names another machine.
    private static SystemNetwork CreateNetwork() => new(needsInternet: () => false);
}
