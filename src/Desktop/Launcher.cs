using System.ComponentModel;
using System.Diagnostics;
using Tavrin.Desktop.Windowing;
using Tavrin.LocalServices;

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
            AudioClip.LoadAll();
            Sprite.LoadAll();
            using var window = new GameWindow();
            App.UrlOpened += OpenInBrowser;
            window.Run(session.Host);
            return Settings.Fault is { } fault ? Refuse(fault) : 0;
        }
        catch (StartupException exception)
        {
            return Refuse(exception);
        }
    }

    private static int Refuse(StartupException reason)
    {
        Console.Error.WriteLine($"Brindlefox can't start. {reason.Message}");
        return 1;
    }

    private static void OpenInBrowser(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"[App]: No browser could open {address.Host}: {exception.Message}");
        }
    }

    private static SystemNetwork CreateNetwork()
    {
        // The settings are loaded by the host, which needs its network first.
        var addresses = new Lazy<AddressSettings>();
        return new SystemNetwork(needsInternet: () => addresses.Value.NeedsInternet);
    }
}
