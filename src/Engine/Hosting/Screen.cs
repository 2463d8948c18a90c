namespace Tavrin.Engine.Hosting;

/// <summary>The screen as the game sees it: logical pixels from the bottom left, whatever the window's real size.</summary>
[StaticUnload]
public static class Screen
{
    public const int DesignWidth = 1080;
    public const int DesignHeight = 1920;
    public const int NeverSleep = -1;

    private static Rect? safeArea;

    public static int Width { get; set; } = DesignWidth;

    public static int Height { get; set; } = DesignHeight;

    public static Vector2 Size => new(Width, Height);

    public static float Dpi => 400;

    public static ScreenOrientation Orientation => Height >= Width ? ScreenOrientation.Portrait : ScreenOrientation.Landscape;

    /// <summary>The part that no cut-out covers: all of it, unless a host says otherwise.</summary>
    public static Rect SafeArea
    {
        get => safeArea ?? new Rect(0, 0, Width, Height);
        set => safeArea = value;
    }

    /// <summary>The display's refreshes a second, or 0 when unknown.</summary>
    public static int RefreshRate { get; set; }

    /// <summary>Idle seconds before the display may sleep. A desktop keeps to its own power settings.</summary>
    public static int SleepTimeout { get; set; } = NeverSleep;

    public static void UnloadStatic() =>
        (Width, Height, safeArea, RefreshRate, SleepTimeout) = (DesignWidth, DesignHeight, null, 0, NeverSleep);
}

public enum ScreenOrientation
{
    AutoRotation,
    Portrait,
    Landscape,
}
