namespace Tavrin.Engine.Hosting;

/// <summary>What the game knows of the program around it, and what it may ask of it.</summary>
[StaticUnload]
public static class App
{
    public static event Action<bool>? FocusChanged;

    /// <summary>Raised once on the way out, after focus is lost and while every node still exists.</summary>
    public static event Action? Quitting;

    /// <summary>An http or https address that the game wants shown outside itself.</summary>
    public static event Action<Uri>? UrlOpened;

    public static string DataPath => EngineHost.Current.DataFolder.Path;

    public static bool IsNetworkReachable => EngineHost.Current.Network.IsReachable;

    public static bool IsFocused { get; private set; } = true;

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Frames a second; 0 leaves the pace to the display.</summary>
    public static int TargetFrameRate { get; set; }

    public static void Quit() => IsQuitRequested = true;

    public static void SetFocus(bool focused)
    {
        if (IsFocused == focused)
            return;
        IsFocused = focused;
        foreach (var listener in Delegate.EnumerateInvocationList(FocusChanged))
            Notify(listener, focused);
    }

    /// <summary>Anything but a web address is refused: the system would open a file or start a program for it.</summary>
    public static bool OpenUrl(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Error("[App]: Only http and https addresses are opened.");
            return false;
        }
        UrlOpened?.Invoke(uri);
        return true;
    }

    public static void UnloadStatic()
    {
        (FocusChanged, Quitting, UrlOpened) = (null, null, null);
        (IsFocused, IsQuitRequested, TargetFrameRate) = (true, false, 0);
    }

    internal static void RaiseQuitting()
    {
        SetFocus(false);
        foreach (var listener in Delegate.EnumerateInvocationList(Quitting))
            Log.Guard(listener);
    }

    private static void Notify(Action<bool> listener, bool focused) => Log.Guard(() => listener(focused));
}
